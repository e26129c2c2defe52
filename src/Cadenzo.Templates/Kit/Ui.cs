using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>
/// The builders that templates are written with. Each makes one piece of the kit and returns it
/// unparented; containers adopt the pieces listed inside them, in order, so later ones draw on top.
/// </summary>
public static partial class Ui
{
    /// <summary>The strip at the bottom of every screen kept free for the banner.</summary>
    public const float BannerHeight = 150;

    public static SceneObject Node(string name, Vector2 size, params UiPart[] children)
    {
        var o = SceneObject.CreateUI(name);
        o.Rect!.SizeDelta = size;
        return Adopt(o, children);
    }

    public static SceneObject Adopt(SceneObject parent, IEnumerable<UiPart> children)
    {
        foreach (var c in children) c.Object.Transform.SetParent(parent.Transform, keepWorld: false);
        return parent;
    }

    /// <summary>A root of the interface over the whole viewport.</summary>
    public static SceneObject CanvasRoot(string name, int sortOrder, params UiPart[] children)
    {
        var o = SceneObject.CreateUI(name);
        o.AddBehaviour<Canvas>().SortOrder = sortOrder;
        return Adopt(o, children);
    }

    /// <summary>A panel: the behaviour that runs it, over the screen above the banner strip.</summary>
    public static SceneObject Panel<T>(Func<T, UiPart[]> build) where T : Behaviour, new()
    {
        var panel = new T();
        var children = build(panel);
        var o = SceneObject.CreateUI(typeof(T).Name);
        o.Rect!.Fill(bottom: BannerHeight);
        Adopt(o, children);
        o.Add(panel);
        return o;
    }

    /// <summary>Darkens everything behind a pop-up, banner strip included, and swallows taps on it.</summary>
    public static SceneObject Dimmer()
    {
        var o = SceneObject.CreateUI("Dimmer");
        o.Rect!.Fill(bottom: -BannerHeight);
        o.AddBehaviour<Image>().Color = Palette.Dim;
        o.AddBehaviour<FadeIn>();
        return o;
    }

    /// <summary>A rounded card that grows to its content, stacked from the top, and pops in when shown.</summary>
    public static SceneObject Card(float width, UiPart[] children, float padding = 56, float spacing = 36)
    {
        var o = Node("Card", new Vector2(width, 200), children);
        CardFace(o);
        var column = o.AddBehaviour<VerticalLayout>();
        column.Padding = new Padding(padding);
        column.Spacing = spacing;
        column.ChildAlignment = TextAlign.Top;
        o.AddBehaviour<ContentSizeFitter>().FitHeight = true;
        o.AddBehaviour<PopIn>();
        return o;
    }

    /// <summary>The rounded card look on an object, tinted, stretched by its sliced edges.</summary>
    public static Image CardFace(SceneObject o, Color? colour = null, bool takesTaps = true)
    {
        var image = o.AddBehaviour<Image>();
        image.Sprite = KitArt.Card();
        image.Type = ImageType.Sliced;
        if (colour is { } c) image.Color = c;
        image.RaycastTarget = takesTaps;
        return image;
    }

    /// <summary>Pieces one under another, centred.</summary>
    public static SceneObject Column(float spacing, params UiPart[] children) => Stack<VerticalLayout>("Column", spacing, children);

    /// <summary>Pieces side by side, centred.</summary>
    public static SceneObject Row(float spacing, params UiPart[] children) => Stack<HorizontalLayout>("Row", spacing, children);

    static SceneObject Stack<T>(string name, float spacing, UiPart[] children) where T : LayoutGroup, new()
    {
        var o = Node(name, Vector2.Zero, children);
        var g = o.AddBehaviour<T>();
        g.Spacing = spacing;
        g.ChildAlignment = TextAlign.Center;
        var fit = o.AddBehaviour<ContentSizeFitter>();
        fit.FitWidth = fit.FitHeight = true;
        return o;
    }

    /// <summary>Empty room in a stack.</summary>
    public static SceneObject Gap(float height) => Node("Gap", new Vector2(1, height));

    /// <summary>Puts a piece at a place of its parent: anchor and pivot at the same fraction, then an offset.</summary>
    public static SceneObject At(this SceneObject o, Vector2 anchor, Vector2 offset = default)
    {
        o.Rect!.AnchorMin = o.Rect.AnchorMax = o.Rect.Pivot = anchor;
        o.Rect.AnchoredPosition = offset;
        return o;
    }

    public static SceneObject Named(this SceneObject o, string name)
    {
        o.Name = name;
        return o;
    }
}
