/*
 * Registers a gallery page with four cards in a sideways scroll area and a bar of toggles beneath.
 * Page fills the scroll content from the Pages table, then gives the pager the toggle bar. After
 * 0.2 seconds it moves to index 1, the second page counting from zero.
 */
using System.Numerics;
using Cadenzo.Engine;
using UIFramework.UIComponent;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

// The view pager: four pages side by side, the toggle bar under them as page dots, resting on page 2.
static class PagerGallery
{
    /// <summary>
    /// Table order is page order, and the toggle bar in Page names four toggles by hand, so adding
    /// an entry means adding a toggle.
    /// </summary>
    static readonly (string Title, string Line, string Icon, Color Colour)[] Pages =
    [
        ("Daily songs", "A new tune every morning", Icons.Music, Palette.Pink),
        ("Star road", "Collect stars, earn crowns", Icons.Star, Palette.Amber),
        ("Cat house", "Furnish it floor by floor", Icons.Cat, Palette.Mint),
        ("Gifts", "Something waits each day", Icons.Gift, Palette.Violet),
    ];

    public static void Register() => Gallery.Add("Widgets pager", Page, 2.0);

    static SceneObject Page()
    {
        var area = WidgetSamples.Area("Pager", new Vector2(1080, 1100), new Vector2(0, 60));
        // Inertia is off so that the scroll area does not coast on after a drag while the pager
        // moves the page.
        var scroll = area.Get<ScrollRect>()!;
        (scroll.Horizontal, scroll.Vertical, scroll.Inertia) = (true, false, false);
        Adopt(scroll.Content!.Object, [.. Pages.Select(PageCard)]);
        // The layout leaves child sizes alone, so each page keeps its 1080 by 1100, the size of
        // the area itself.
        var row = scroll.Content.Object.AddBehaviour<HorizontalLayout>();
        (row.ControlChildWidth, row.ControlChildHeight) = (false, false);
        row.ChildAlignment = TextAlign.Center;
        var dots = ToggleBars.Bar("Dots", ToggleType.Radio, "1", "2", "3", "4");
        var pager = area.AddBehaviour<UIViewPager>();
        (pager.direction, pager.damping, pager.uiToggleRoot) = (UIViewPager.MoveDirection.Horizontal, 0.1f, dots);
        var page = CanvasRoot("WidgetsGallery", 0, Backdrop(), Title("Pager").At(new Vector2(0.5f, 1), new Vector2(0, -120)),
            area, dots.Object.At(new Vector2(0.5f, 0), new Vector2(0, 320)));
        // As if the second dot had been tapped: the page glides over and the dot lights.
        Tweens.Delay(0.2f, () => pager.Move(1)).SetTarget(area);
        return page;
    }

    static UiPart PageCard((string Title, string Line, string Icon, Color Colour) p)
    {
        // The gap keeps 200 units clear above the title, and the emblem is adopted by the card
        // afterwards instead of joining this list.
        var card = Ui.Card(760, [Gap(200), Title(p.Title, 640), Body(p.Line, 640)]);
        Adopt(card, [Emblem(p.Icon, p.Colour)]);
        return Node("Page", new Vector2(1080, 1100), card.At(new Vector2(0.5f, 0.5f)));
    }
}
