/*
 * Registers the widget pages with the gallery and builds two of them, toggles and gradients.
 * Register hands over the page methods without calling them, then lets the list, grid, pager and
 * pooled list galleries add their own pages. Toggles gets its bars from ToggleBars and adjusts
 * them afterwards.
 */
using System.Numerics;
using Cadenzo.Engine;
using UIFramework.UIComponent;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>The interface widgets no screen opens yet, each on a page of the gallery.</summary>
public static class WidgetsGallery
{
    public static void Register()
    {
        Gallery.Add("Widgets toggles", Toggles);
        Gallery.Add("Widgets gradients", Gradients);
        ListGallery.Register();
        GridGallery.Register();
        PagerGallery.Register();
        PooledListGallery.Register();
    }

    static SceneObject Gradients()
    {
        // Each setter touches only the fields its sample is about; the others keep the
        // GradientText defaults.
        var sunset = Gradient("Sunset", g => (g.leftColor, g.rightColor) = (Palette.Pink, Palette.Amber));
        var rainbow = Gradient("Rainbow", g => (g.leftColor, g.rightColor, g.useMiddleColor) = (Palette.Pink, Palette.Mint, true));
        var rising = Gradient("Rising", g => (g.leftColor, g.rightColor, g.horizontal) = (Palette.Violet, Palette.Ink, false));
        var ghost = Gradient("Ghost", g => (g.leftColor, g.rightColor, g.applyToAlpha) = (Palette.Mint, Palette.Amber, false));
        ghost.TextOf().Color = Color.White.WithAlpha(0.5f);
        return CanvasRoot("WidgetsGallery", 0, Backdrop(),
            Column(50, Title("Gradients"), sunset, rainbow, rising, ghost).At(new Vector2(0.5f, 0.5f)));
    }

    static SceneObject Gradient(string words, Action<GradientText> set)
    {
        var label = Label(words, TextSize.Title, 800, Color.White);
        // The gradient goes on the object that carries the text, found through TextOf, since the
        // label may only wrap it.
        var text = label.TextOf().Object;
        set(text.AddBehaviour<GradientText>());
        return label;
    }

    static SceneObject Toggles()
    {
        var tabs = ToggleBars.Bar("Tabs", ToggleType.Radio, "Hot", "New", "Pop", "Rock");
        var checks = ToggleBars.Bar("Checks", ToggleType.CheckBox, "Music", "Sound", "Shake");
        // Bar gives every type but Radio the bounds 0 to the number of captions, here 0 to 3, so
        // the narrower 1 to 2 has to be set after it returns.
        var picks = ToggleBars.Bar("Picks", ToggleType.Multiterm, "Easy", "Hard", "Wild");
        (picks.minSelect, picks.maxSelect) = (1, 2);
        var heard = Caption("Tap a tab");
        tabs.SetToggleSelect(i => heard.TextOf().Value = $"Tab {i}");
        var page = CanvasRoot("WidgetsGallery", 0, Backdrop(),
            Column(60, Title("Toggles"), tabs, heard, checks, picks).At(new Vector2(0.5f, 0.5f)));
        // A screen opens on its first tab without hearing about it, and the boxes start half set.
        tabs.SetToggleIndex(2);
        // Tabs are children in caption order, so index 1 is "Sound".
        checks.Object.Transform.Children[1].Object.Get<XUIToggle>()!.IsOn = true;
        return page;
    }
}
