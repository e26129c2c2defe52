using System.Numerics;
using Cadenzo.Engine;
using UIFramework.UIComponent;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

// A stepper whose button, held, counts on by itself, and a song title too long for its window,
// gliding by as a marquee.
static class ButtonGallery
{
    public static void Register() => Gallery.Add("Widgets buttons", Page, 4.0);

    static SceneObject Page()
    {
        var count = Label("0", TextSize.Title, 200, Palette.Ink);
        var plus = Node("Plus", new Vector2(160, 160), Icon(Icons.Star, 72, Palette.Ink));
        Face(plus, Palette.Amber);
        var stepper = plus.AddBehaviour<UIButton>();
        stepper._LongClick = true;
        // The button tints its face itself.
        (stepper.NormalColor, stepper.PressedColor) = (Palette.Amber, Color.Lerp(Palette.Amber, Palette.Ink, 0.25f));
        var total = 0;
        stepper.OnLongClick += _ => count.TextOf().Value = (++total).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var page = CanvasRoot("WidgetsGallery", 0, Backdrop(),
            Column(60, Title("Buttons"), Row(40, plus, count), Caption("Tap or hold to add"), Marquee()).At(new Vector2(0.5f, 0.5f)));
        return page;
    }

    static SceneObject Marquee()
    {
        // The label takes its text's width when the marquee starts; it is laid out wide enough for it.
        var label = Label("Purring Prelude in Moonlight, for Tabby, Two Kittens and a Tin Roof", TextSize.Body, 1400, Palette.Ink);
        label.Rect!.AnchorMin = label.Rect.AnchorMax = label.Rect.Pivot = new Vector2(0, 0.5f);
        var window = Node("Window", new Vector2(520, 90), label);
        window.AddBehaviour<RectMask>();
        Face(window, Palette.DeepViolet);
        var marquee = window.AddBehaviour<UITextScroll>();
        (marquee.ScrollRect, marquee.ScrollText) = (window.Rect, label.TextOf());
        return window;
    }

    static void Face(SceneObject o, Color colour)
    {
        var image = o.AddBehaviour<Image>();
        image.Sprite = KitArt.Pill();
        image.Type = ImageType.Sliced;
        image.Color = colour;
    }
}
