using System.Numerics;
using Cadenzo.Engine;
using UIFramework.UIComponent;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// Toggle roots as the templates lay them out: a row of pill tabs, each with a pink face that
/// shows while on and a tick under it that the toggle switches itself.
/// </summary>
public static class ToggleBars
{
    public static UIToggleRoot Bar(string name, ToggleType type, params string[] captions)
    {
        var bar = Row(24, [.. captions.Select(Tab)]).Named(name);
        bar.AddBehaviour<ToggleGroup>();
        var root = bar.AddBehaviour<UIToggleRoot>();
        root.toggleType = type;
        // The root turns a tapped toggle back off past its upper bound: tabs keep exactly one on,
        // and boxes may be ticked all or none.
        (root.minSelect, root.maxSelect) = type == ToggleType.Radio ? (1, 1) : (0, captions.Length);
        return root;
    }

    static UiPart Tab(string caption)
    {
        var face = Node("Face", new Vector2(220, 110), Tick());
        Pill(face, Palette.Pink);
        var tab = Node(caption, new Vector2(220, 110), face, Label(caption, TextSize.Caption, 200, Palette.Ink));
        Pill(tab, Palette.Violet);
        var toggle = tab.AddBehaviour<XUIToggle>();
        toggle.OnMark = face;
        return tab;
    }

    static SceneObject Tick() => Icon("check", 44, Palette.Amber).Named("Tick").At(new Vector2(0.5f, 0), new Vector2(0, -30));

    static void Pill(SceneObject o, Color colour)
    {
        var image = o.AddBehaviour<Image>();
        image.Sprite = KitArt.Pill();
        image.Type = ImageType.Sliced;
        image.Color = colour;
    }
}
