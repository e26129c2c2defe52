/*
 * Lays out the children of a row or column group along one main axis, with a flag choosing
 * vertical or horizontal. Measure sums the children's preferred sizes, and Arrange calls it first,
 * then walks the same list, handing each child to PlaceChild. Positions are worked out from the
 * top left with y growing downward and turned into y-up anchored positions only at the end.
 */
using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>The arithmetic shared by rows and columns: the main axis stacks, the cross axis aligns.</summary>
internal static class Stack
{
    public static Vector2 Measure(LayoutGroup g, List<RectTransform> children, bool vertical)
    {
        UiLayout.LaidOutChildren(g.Object, children);
        float main = 0, cross = 0;
        foreach (var c in children)
        {
            var p = UiLayout.Preferred(c.Object);
            main += vertical ? p.Y : p.X;
            cross = MathF.Max(cross, vertical ? p.X : p.Y);
        }
        main += g.Spacing * Math.Max(0, children.Count - 1);
        return vertical
            ? new Vector2(cross + g.Padding.Horizontal, main + g.Padding.Vertical)
            : new Vector2(main + g.Padding.Horizontal, cross + g.Padding.Vertical);
    }

    public static void Arrange(LayoutGroup g, List<RectTransform> children, bool vertical)
    {
        // Measure also refills the children list, which the loop below depends on.
        var total = Measure(g, children, vertical);
        var inner = g.Rect.Size - new Vector2(g.Padding.Horizontal, g.Padding.Vertical);
        var align = AlignOf(g.ChildAlignment);
        var free = g.Rect.Size - total;
        // The total already includes padding, so this is the leftover space before the first
        // child. It goes negative when children overflow, pushing them past the start edge unless
        // the alignment there is 0.
        var along = vertical ? free.Y * align.Y : free.X * align.X;
        foreach (var c in children)
        {
            var size = UiLayout.Preferred(c.Object);
            if (vertical && g.ControlChildWidth) size.X = inner.X;
            if (!vertical && g.ControlChildHeight) size.Y = inner.Y;
            Vector2 topLeft;
            if (vertical)
            {
                topLeft = new Vector2(g.Padding.Left + (inner.X - size.X) * align.X, g.Padding.Top + along);
                along += size.Y + g.Spacing;
            }
            else
            {
                topLeft = new Vector2(g.Padding.Left + along, g.Padding.Top + (inner.Y - size.Y) * align.Y);
                along += size.X + g.Spacing;
            }
            PlaceChild(c, topLeft, size);
        }
    }

    /// <summary>
    /// Reads the value as a cell in a three-wide grid: 5 gives column 2 and row 1, so (1, 0.5).
    /// </summary>
    public static Vector2 AlignOf(TextAlign a) => new((int)a % 3 / 2f, (int)a / 3 / 2f);

    public static void PlaceChild(RectTransform child, Vector2 topLeft, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = new Vector2(0, 1);
        child.SizeDelta = size;
        // A 100 by 40 child at (10, 20) with a centred pivot lands at (60, -40).
        child.AnchoredPosition = new Vector2(topLeft.X + size.X * child.Pivot.X, -(topLeft.Y + size.Y * (1 - child.Pivot.Y)));
    }
}
