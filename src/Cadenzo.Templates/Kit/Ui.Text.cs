using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Templates;

public static partial class Ui
{
    public static SceneObject Title(string text, float width = 640) => Label(text, TextSize.Title, width, Palette.Ink);
    public static SceneObject Body(string text, float width = 640) => Label(text, TextSize.Body, width, Palette.Ink);
    public static SceneObject Caption(string text, float width = 640) => Label(text, TextSize.Caption, width, Palette.Muted);

    /// <summary>
    /// A label one line high that shrinks to fit its width, so that the longest of the five
    /// languages still fits where English was laid out.
    /// </summary>
    public static SceneObject Label(string text, TextSize size, float width, Color colour, int lines = 1)
    {
        var o = SceneObject.CreateUI("Label");
        var points = size.Points();
        o.Rect!.SizeDelta = new Vector2(width, points * 1.3f * lines + 8);
        var t = o.AddBehaviour<Text>();
        t.Value = text;
        t.Size = points;
        t.Weight = size.Weight();
        t.Color = colour;
        t.Wrap = lines > 1;
        t.ShrinkToFit = true;
        t.MinSize = points * 0.5f;
        t.RaycastTarget = false;
        if (size == TextSize.Title)
        {
            t.OutlineColor = Palette.Shade;
            t.OutlineWidth = 4;
        }
        return o;
    }

    public static Text TextOf(this SceneObject o) => o.GetInChildren<Text>(includeInactive: true)!;

    /// <summary>An icon of the set, in its own colours or tinted.</summary>
    public static SceneObject Icon(string name, float size = 96, Color? tint = null)
    {
        var o = SceneObject.CreateUI("Icon_" + name);
        o.Rect!.SizeDelta = new Vector2(size);
        var image = o.AddBehaviour<Image>();
        image.Sprite = Sprite.FromArt(Icons.Art(name));
        image.PreserveAspect = true;
        image.Color = tint ?? Color.White;
        image.RaycastTarget = false;
        return o;
    }

    /// <summary>
    /// A round medallion that sits astride a card's top edge, outside the card's stack, to say
    /// at a glance what the pop-up is about.
    /// </summary>
    public static SceneObject Emblem(string icon, Color colour, float size = 184)
    {
        var ring = Node("Emblem", new Vector2(size), Icon(icon, size * 0.5f));
        var image = ring.AddBehaviour<Image>();
        image.Sprite = KitArt.Medallion();
        image.Color = colour;
        image.RaycastTarget = false;
        ring.AddBehaviour<LayoutElement>().Ignore = true;
        return ring.At(new Vector2(0.5f, 1), new Vector2(0, size * 0.45f));
    }

    /// <summary>A small pill with a word or a number on it, such as "NEW" or a count.</summary>
    public static SceneObject Badge(string text, Color colour, string? icon = null)
    {
        var label = Label(text, TextSize.Caption, 400, Palette.Ink);
        var t = label.TextOf();
        t.ShrinkToFit = false;
        t.Weight = FontWeight.Bold;
        t.OutlineColor = Palette.Shade;
        t.OutlineWidth = 2;
        label.AddBehaviour<ContentSizeFitter>().FitWidth = true;
        UiPart[] parts = icon is null ? [label] : [Icon(icon, 52), label];
        var o = Row(8, parts).Named("Badge");
        var row = o.Get<HorizontalLayout>()!;
        row.Padding = new Padding(28, 28, 6, 6);
        var image = o.AddBehaviour<Image>();
        image.Sprite = KitArt.Pill();
        image.Type = ImageType.Sliced;
        image.Color = colour;
        return o;
    }
}
