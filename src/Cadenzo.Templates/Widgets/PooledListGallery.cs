/*
 * Registers a gallery page for the pooled list, where rows are added one by one and filled
 * straight away, with no update callback. Page sets up the scroll content as a top-aligned column,
 * gives the list a hidden pattern row, initialises it and then adds one row per friend.
 */
using System.Numerics;
using Cadenzo.Engine;
using UIFramework.Pooled;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

// The older pooled list: a column of friends, each a live item from the list's pool.
static class PooledListGallery
{
    static readonly string[] Friends = ["Miso", "Pepper", "Biscuit", "Luna", "Noodle", "Ginger", "Pickles", "Mochi"];

    public static void Register() => Gallery.Add("Widgets pooled list", Page, 1.0);

    static SceneObject Page()
    {
        var area = WidgetSamples.Area("Friends", new Vector2(1000, 1400), new Vector2(0, -120));
        var scroll = area.Get<ScrollRect>()!;
        var content = scroll.Content!;
        // Stretched across the top edge with its pivot there, the content keeps the viewport's
        // width and grows downwards.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(0, 0);
        var column = content.Object.AddBehaviour<VerticalLayout>();
        (column.Spacing, column.ChildAlignment) = (22, TextAlign.Top);
        var template = WidgetSamples.ListRow("friend", 170, Palette.Mint).Object;
        // Hidden and parented to the area, not the content, so the pattern takes no place in the
        // column.
        template.SetActive(false);
        template.Transform.SetParent(area.Transform, keepWorld: false);
        var list = area.AddBehaviour<UIListView>();
        (list.listItem, list.scrollRect, list.contentRect) = (template, scroll, content);
        list.Init();
        var page = CanvasRoot("WidgetsGallery", 0, Backdrop(), Title("Pooled list").At(new Vector2(0.5f, 1), new Vector2(0, -120)), area);
        // A friend is skipped if AddItem gives nothing or the item has no cell. Biscuit, at i = 2,
        // reads "Level 7 · online".
        for (var i = 0; i < Friends.Length; i++)
            if (list.AddItem(0, false)?.Get<UIFramework.UIComponent.UIRecyclableCell>() is { } row)
                WidgetSamples.Fill(row, Friends[i], $"Level {3 + i * 2} · {(i % 2 == 0 ? "online" : "napping")}",
                    WidgetSamples.Kinds[i % WidgetSamples.Kinds.Length], WidgetSamples.Colours[i % WidgetSamples.Colours.Length]);
        return page;
    }
}
