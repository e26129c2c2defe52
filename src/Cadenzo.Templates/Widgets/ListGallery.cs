/*
 * Registers two gallery pages made by the same builder: a list of 40 rows in two kinds, and that
 * list held open as if refreshing. Page prepares one pattern per kind, sets the callback that
 * fills a row, and then adds rows by kind name. For the refreshing page, HoldOpen adds a spinner
 * to the viewport and shifts the list down to uncover it.
 */
using System.Numerics;
using Cadenzo.Engine;
using UIFramework.UIComponent;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

// The recycling list with two kinds of row, and the same list held open by a pull-to-refresh.
static class ListGallery
{
    public static void Register()
    {
        Gallery.Add("Widgets list", () => Page("Song list", refreshing: false), 1.0);
        Gallery.Add("Widgets pull to refresh", () => Page("Pull to refresh", refreshing: true), 1.5);
    }

    static SceneObject Page(string title, bool refreshing)
    {
        var area = WidgetSamples.Area("List", new Vector2(1000, 1400), new Vector2(0, -120));
        var content = area.Get<ScrollRect>()!.Content!;
        // The names given here, the ones passed to AddOne and the one compared in the callback
        // must match, since the name decides which kind a row is.
        var normal = WidgetSamples.ListRow("normal", 170, Palette.Pink);
        var special = WidgetSamples.ListRow("special", 220, Palette.Amber);
        special.Object.Get<Image>()!.Color = Palette.Violet;
        normal.Object.Transform.SetParent(content, keepWorld: false);
        special.Object.Transform.SetParent(content, keepWorld: false);
        var list = area.AddBehaviour<UIListView>();
        (list.paddingStart, list.paddingEnd, list.spacing) = (20, 20, 22);
        list.cellPrefabs = [normal, special];
        list.onCellUpdate += (_, cell, _, i) =>
        {
            // The remainder wraps the index, so the sample tables can be shorter than the list.
            var n = i % WidgetSamples.Titles.Length;
            var hot = cell.identifier == "special";
            // Both kinds write every argument, so a reused row keeps nothing from its last use.
            // Row i = 4 is a normal one and reads "Track 5 · 3 min".
            WidgetSamples.Fill(cell, hot ? $"Pick of the week: {WidgetSamples.Titles[n]}" : WidgetSamples.Titles[n],
                hot ? "Tap to hear it first" : $"Track {i + 1} · {2 + i % 3} min",
                hot ? Icons.Crown : WidgetSamples.Kinds[i % WidgetSamples.Kinds.Length],
                hot ? Palette.Amber : WidgetSamples.Colours[i % WidgetSamples.Colours.Length]);
        };
        // Rows 2, 7, 12 and so on up to 37 are special: 8 of the 40.
        for (var i = 0; i < 40; i++) list.AddOne(i % 5 == 2 ? "special" : "normal");
        var page = CanvasRoot("WidgetsGallery", 0, Backdrop(), Title(title).At(new Vector2(0.5f, 1), new Vector2(0, -120)), area);
        if (refreshing) HoldOpen(area, list);
        return page;
    }

    // The spinner a pull reveals, and the list held open over it as a released pull leaves it.
    static void HoldOpen(SceneObject area, UIListView list)
    {
        var spinner = Row(20, Icon(Icons.Retry, 64, Palette.Mint), Caption("Refreshing")).Named("Spinner");
        var viewport = area.Get<ScrollRect>()!.Viewport!;
        // Belongs to the viewport rather than the content, so it stays put when the rows move. Its
        // height, the content's shift and the distance given to OnBeginRefreshing are all 140 and
        // must stay equal.
        var indicator = Node("Indicator", new Vector2(0, 140), spinner.At(new Vector2(0.5f, 0.5f))).At(new Vector2(0.5f, 1));
        indicator.Rect!.AnchorMin = new Vector2(0, 1);
        indicator.Rect.AnchorMax = Vector2.One;
        Adopt(viewport.Object, [indicator]);
        Tweens.Delay(0.3f, () =>
        {
            var content = area.Get<ScrollRect>()!.Content!;
            content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, -140);
            list.OnBeginRefreshing(PullDirection.PullDown, 140);
        }).SetTarget(area);
        // Children[0] is the icon, the first part given to Row, so the caption does not turn. One
        // full turn a second at linear pace ends at the angle where the next begins, so the loop
        // shows no jump.
        Tweens.To(() => 0f, z => spinner.Transform.Children[0].LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -z), MathF.Tau, 1)
            .SetEase(Ease.Linear).SetLoops(-1).SetTarget(spinner);
    }
}
