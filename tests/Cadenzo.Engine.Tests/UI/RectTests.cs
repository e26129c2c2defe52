/*
 * Checks how rectangles resolve from anchors, pivot, offsets and parents to canvas bounds, how the
 * point test treats rotation and scale, and how layout reacts to changes in the tree. Bounds are
 * read straight after setting the properties, whereas layout tests run a frame after each change
 * before reading positions. Expected numbers assume a 1080 by 1920 canvas with the origin at the
 * bottom left.
 */
using System.Numerics;

namespace Cadenzo.Engine.Tests;

public sealed class RectTests : UiTest
{
    /// <summary>
    /// Size delta is added to the span between the anchors. In the fifth case the width is 1080 -
    /// 40 = 1040 and the height 0 + 200; the pivot sits on the top edge at 1920 - 50 = 1870, so the
    /// bottom is at 1670.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Vector4> Cases => new()
    {
        // anchor min, anchor max, pivot, anchored position, size delta -> x, y, width, height
        { new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(100), new(490, 910, 100, 100) },
        { Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10, 20), new(100, 50), new(10, 20, 100, 50) },
        { Vector2.One, Vector2.One, Vector2.One, new(-10, -20), new(100, 50), new(970, 1850, 100, 50) },
        { Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, new(-100, -200), new(50, 100, 980, 1720) },
        { new(0, 1), Vector2.One, new(0.5f, 1), new(0, -50), new(-40, 200), new(20, 1670, 1040, 200) },
        { new(0.5f, 0), new(0.5f, 0), new(0.5f, 0), new(0, 150), new(300, 80), new(390, 150, 300, 80) },
    };

    [Theory, MemberData(nameof(Cases))]
    public void Anchors_and_pivot_resolve_to_the_canvas(Vector2 min, Vector2 max, Vector2 pivot, Vector2 pos, Vector2 size, Vector4 expected)
    {
        var r = SceneObject.CreateUI("r", Root.Transform).Rect!;
        r.AnchorMin = min;
        r.AnchorMax = max;
        r.Pivot = pivot;
        r.AnchoredPosition = pos;
        r.SizeDelta = size;
        var b = r.CanvasBounds;
        Assert.Equal(expected, new Vector4(b.X, b.Y, b.Width, b.Height), new VectorEq());
    }

    [Fact]
    public void Offsets_keep_the_other_corner_and_nested_rects_follow_their_parent()
    {
        var panel = Box("panel", Root.Transform, Vector2.Zero, new(400, 400)).Rect!;
        var child = SceneObject.CreateUI("child", panel).Rect!;
        // The panel covers 340 to 740 across and 760 to 1160 up. The insets leave 400 - 10 - 30 =
        // 360 by 400 - 20 - 40 = 340, starting at (350, 780).
        child.Fill(left: 10, bottom: 20, right: 30, top: 40);
        Assert.Equal(new UiRect(350, 780, 360, 340), child.CanvasBounds);
        // Only the lower left corner moves, to (340, 760). The upper right stays at (710, 1120),
        // so the size grows to 370 by 360.
        child.OffsetMin = new Vector2(0, 0);
        Assert.Equal(new UiRect(340, 760, 370, 360), child.CanvasBounds);
    }

    [Fact]
    public void Point_test_respects_rotation_and_ignores_a_flat_z_scale()
    {
        var bar = Box("bar", Root.Transform, Vector2.Zero, new(400, 40)).Rect!;
        var centre = new Vector2(540, 960);
        Assert.True(bar.Contains(centre + new Vector2(150, 0)));
        bar.LocalEulerAngles = new Vector3(0, 0, 90);
        Assert.False(bar.Contains(centre + new Vector2(150, 0)));
        Assert.True(bar.Contains(centre + new Vector2(0, 150)));
        // Half the length leaves 100 units on either side of the centre, so 90 is inside and 150
        // is not. A z scale of 0 makes the full 3D matrix impossible to invert, and the test must
        // still work.
        bar.LocalScale = new Vector3(0.5f, 1, 0);
        Assert.True(bar.Contains(centre + new Vector2(0, 90)));
        Assert.False(bar.Contains(centre + new Vector2(0, 150)));
    }

    sealed class VectorEq : IEqualityComparer<Vector4>
    {
        public bool Equals(Vector4 a, Vector4 b) => Vector4.Distance(a, b) < 0.01f;
        /// <summary>
        /// Vectors within the tolerance count as equal and must therefore share a hash code; a
        /// constant guarantees that.
        /// </summary>
        public int GetHashCode(Vector4 v) => 0;
    }

    [Fact]
    public void Layout_follows_the_tree_as_groups_and_rows_come_and_go()
    {
        var list = Box("list", Root.Transform, Vector2.Zero, new(400, 600));
        var a = Box("a", list.Transform, Vector2.Zero, new(400, 100));
        var b = Box("b", list.Transform, Vector2.Zero, new(400, 100));
        Frames(1);
        // Without a layout group the boxes keep their own positions, here the same one.
        Assert.Equal(a.Rect!.AnchoredPosition, b.Rect!.AnchoredPosition);

        list.AddBehaviour<VerticalLayout>();
        Frames(1);
        Assert.Equal(a.Rect.AnchoredPosition.Y - 100, b.Rect.AnchoredPosition.Y, 3);
        var c = Box("c", list.Transform, Vector2.Zero, new(400, 100));
        Frames(1);
        Assert.Equal(b.Rect.AnchoredPosition.Y - 100, c.Rect!.AnchoredPosition.Y, 3);
        // An inactive row gives up its place, so c closes up directly beneath a.
        b.SetActive(false);
        Frames(1);
        Assert.Equal(a.Rect.AnchoredPosition.Y - 100, c.Rect.AnchoredPosition.Y, 3);
        c.Transform.SetAsFirstSibling();
        Frames(1);
        Assert.Equal(c.Rect.AnchoredPosition.Y - 100, a.Rect.AnchoredPosition.Y, 3);

        // Fitted to its rows: taller by one once a row is shown again.
        var fitter = list.AddBehaviour<ContentSizeFitter>();
        fitter.FitHeight = true;
        Frames(1);
        // Two rows of 100 are shown, a and c; b is still inactive and adds nothing until it
        // returns below.
        Assert.Equal(200, list.Rect!.SizeDelta.Y, 3);
        b.SetActive(true);
        Frames(1);
        Assert.Equal(300, list.Rect.SizeDelta.Y, 3);
    }
}
