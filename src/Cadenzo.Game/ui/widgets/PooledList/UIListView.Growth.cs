/*
 * Sizes the content by hand and takes items out of the list. Adding reaches Grow, which works from
 * the item count, while the AlignVertical overloads keep a running total in contentHeight for
 * items of differing heights. Removal drops an item's scroll listener, then hands the object to
 * the pool or destroys it.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using UIFramework.UIComponent;

namespace UIFramework.Pooled;

#pragma warning disable IDE1006

// The content is sized by hand: it grows to hold every row (or column) of items and, with a
// sort of -1 or 1, moves by one cell so that the view follows the newest item or stays put.
public partial class UIListView
{
    GridLayout? Grid => contentRect?.Object.Get<GridLayout>();
    /// <summary>
    /// Rounds up to whole lines: 7 items at 3 per line give 6 / 3 + 1 = 3. A horizontal list reads
    /// the result as columns.
    /// </summary>
    int Rows => (items.Count - 1) / Math.Max(1, ArrayCount) + 1;

    /// <summary>
    /// Expects the item to be in the list already, since Rows counts it. Each line takes a cell
    /// plus a gap, so 3 lines of 100 with gaps of 10 need 330. Content that is large enough keeps
    /// both its size and its position, so this never shrinks it.
    /// </summary>
    void Grow(SceneObject item, int sort)
    {
        if (contentRect is not { } content) return;
        if (Vertical)
        {
            if (!isAutoAlign) return;
            var (cell, gap) = Grid is { } g ? (g.CellSize.Y, g.CellSpacing.Y) : (item.Rect?.Size.Y ?? 0, VerticalSpacing);
            var need = (cell + gap) * Rows;
            if (content.SizeDelta.Y >= need) return;
            content.SizeDelta = content.SizeDelta with { Y = need };
            content.AnchoredPosition += new Vector2(0, cell * sort);
        }
        else
        {
            var horizontal = content.Object.Get<HorizontalLayout>()?.Spacing ?? 0;
            var (cell, gap) = Grid is { } g ? (g.CellSize.X, g.CellSpacing.X) : (listItem?.Rect?.Size.X ?? 0, horizontal);
            var need = (cell + gap) * Rows;
            if (content.SizeDelta.X >= need) return;
            content.SizeDelta = content.SizeDelta with { X = need };
            content.AnchoredPosition += new Vector2(cell * sort, 0);
        }
    }

    /// <summary>
    /// Adds one item's height to the running total; the content moves only when that total outgrows
    /// it.
    /// </summary>
    public void AlignVertical(float height, int sort)
    {
        if (contentRect is not { } content || content.Object.Get<VerticalLayout>() is not { } layout) return;
        contentHeight += layout.Spacing + height;
        if (content.SizeDelta.Y >= contentHeight) return;
        content.SizeDelta = content.SizeDelta with { Y = contentHeight };
        content.AnchoredPosition += new Vector2(0, (layout.Spacing + height) * sort);
    }

    /// <summary>
    /// Recomputes from the default size and position by replaying the listed items, so earlier
    /// growth does not add up twice.
    /// </summary>
    public void AlignVertical(int sort)
    {
        if (contentRect is not { } content) return;
        content.SizeDelta = defaultSize;
        content.AnchoredPosition = defaultPos;
        contentHeight = 0;
        if (content.Object.Get<VerticalLayout>() is { } layout)
            foreach (var item in items)
            {
                var x = (item.Rect?.Size.Y ?? 0) + layout.Spacing;
                contentHeight += x;
                if (content.SizeDelta.Y >= contentHeight) continue;
                content.SizeDelta = content.SizeDelta with { Y = contentHeight };
                content.AnchoredPosition += new Vector2(0, (x + layout.Spacing) * sort);
            }
        // The changed spacing makes the column lay itself out again, one frame later; the layout
        // is looked up anew because it may be gone by then.
        StartRoutine(XTimer.FrameNext(() =>
        {
            if (contentRect?.Object.Get<VerticalLayout>() is { } l) l.Spacing += 0.00001f + Rng.Looks.Value * 0.00009f;
        }));
    }

    /// <summary>
    /// Widens on every call, with no check whether the content already has room.
    /// </summary>
    public void AlignHorizontal(float width, int sort)
    {
        if (contentRect is not { } content) return;
        content.SizeDelta = content.SizeDelta with { X = content.SizeDelta.X + width };
        content.AnchoredPosition += new Vector2(sort * width, 0);
    }

    public void RemoveItemAt(int index) => RemoveItem(items[index]);

    public void RemoveItem(SceneObject item)
    {
        // Listeners are keyed by the object's hash code, the same key AddItem stores them under.
        scrollchangelistenergroup.Remove(item.GetHashCode());
        items.Remove(item);
        Recycle(item);
        if (contentRect is not { } content) return;
        if (Grid is not null) Grow(item, 1);
        else if (content.Object.Get<VerticalLayout>() is { } layout)
        {
            var step = TemplateHeight + layout.Spacing;
            // Counted after the removal: with a step of 110 and 5 items left, fit is 550, so
            // content of 660 shrinks to 550 and moves back by 110. Content no larger than its
            // default size or than fit is left alone.
            var fit = step * items.Count;
            Log.Info($"{items.Count}--{content.SizeDelta.Y}???{defaultSize.Y}----{fit}");
            if (content.SizeDelta.Y <= defaultSize.Y || content.SizeDelta.Y <= fit) return;
            content.SizeDelta = content.SizeDelta with { Y = fit };
            content.AnchoredPosition -= new Vector2(0, step);
        }
    }

    public void ClearItems() => Empty(destroy: false);
    public void DestroyAllItems() => Empty(destroy: true);

    /// <summary>
    /// Handles listed items only; objects already parked in the pool stay there. The list is
    /// cleared after the loop because changing it while it is enumerated would throw.
    /// </summary>
    void Empty(bool destroy)
    {
        contentHeight = 0;
        foreach (var item in items)
        {
            scrollchangelistenergroup.Remove(item.GetHashCode());
            if (destroy)
            {
                _slots.Remove(item);
                SceneObject.Destroy(item);
            }
            else Recycle(item);
        }
        InitContent();
        items.Clear();
    }

    void Recycle(SceneObject item)
    {
        // An object made elsewhere and listed through AddItem has no slot yet, so it gets one
        // here; later returns reuse it.
        if (!_slots.TryGetValue(item, out var slot)) _slots[item] = slot = new PooledItem { item = item };
        if (objectPool is not null) objectPool.RecycleObject(slot);
        else item.SetActive(false);
    }
}
