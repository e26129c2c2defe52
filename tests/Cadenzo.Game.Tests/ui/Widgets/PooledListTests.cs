/*
 * Checks the pooled list component: how adding items grows the content, when cleared items are
 * used again, which templates are refused and when the child order is applied. Each test builds
 * its list through one helper, which takes the content's layout as a callback, and then works with
 * the objects that AddItem returns.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Templates;
using UIFramework.Pooled;

namespace Cadenzo.Game.Tests.ui.Widgets;

/// <summary>The older list: items pooled under a name, the content grown by hand.</summary>
public class PooledListTests : GameTest
{
    /// <summary>
    /// The layout goes onto the content before the list exists, and the inactive template is
    /// assigned before Init runs.
    /// </summary>
    static UIListView List(string name, Action<SceneObject> content)
    {
        var canvas = Ui.CanvasRoot("Screen", 0);
        var view = SceneObject.CreateUI(name, canvas.Transform);
        var box = SceneObject.CreateUI("Content", view.Transform);
        box.Rect!.SizeDelta = new Vector2(400, 150);
        content(box);
        var scroll = view.AddBehaviour<ScrollRect>();
        scroll.Content = box.Rect;
        var item = SceneObject.CreateUI("Item", canvas.Transform);
        item.Rect!.SizeDelta = new Vector2(150, 100);
        item.SetActive(false);
        var list = view.AddBehaviour<UIListView>();
        list.listItem = item;
        list.Init();
        return list;
    }

    [Fact]
    public void Three_items_two_to_a_row_grow_the_content_to_two_rows()
    {
        var list = List("Grid", box =>
        {
            var grid = box.AddBehaviour<GridLayout>();
            (grid.CellSize, grid.CellSpacing, grid.Columns) = (new Vector2(150, 100), new Vector2(10, 10), 2);
        });
        // Matches the grid's two columns, so three items need two rows.
        list.ArrayCount = 2;
        for (var i = 0; i < 3; i++) list.AddItem(0, false);
        // Two rows, each counted as 100 high plus 10 of spacing, replace the starting height of
        // 150.
        Assert.Equal(220, list.contentRect!.SizeDelta.Y);
        Assert.Equal(3, list.GetLength());
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Cleared_items_wait_in_the_pool_which_hands_one_out_only_past_its_two_spares(int before, bool reused)
    {
        var list = List("Pool" + before, box => box.AddBehaviour<VerticalLayout>());
        // ToList matters: Select is lazy, and without it no item would be added before ClearItems.
        var first = Enumerable.Range(0, before).Select(_ => list.AddItem(0, false)!).ToList();
        list.ClearItems();
        Assert.All(first, o => Assert.False(o.ActiveSelf));
        var next = list.AddItem(0, false)!;
        // With two items waiting the list makes a new one; with three it hands out one of them.
        Assert.Equal(reused, first.Contains(next));
        Assert.True(next.ActiveSelf);
    }

    [Fact]
    public void An_item_template_off_the_interface_layer_is_never_listed()
    {
        var list = List("Layers", box => box.AddBehaviour<VerticalLayout>());
        // Changed after Init, so the layer has to be checked when an item is added.
        list.listItem!.Layer = 3;
        Assert.Null(list.AddItem(0, false));
        Assert.Equal(0, list.GetLength());
    }

    [Fact]
    public void The_newest_item_goes_first_only_from_the_next_frame_when_the_order_runs_up_to_bottom()
    {
        var list = List("Order", box => box.AddBehaviour<VerticalLayout>());
        list.childOrder = UIListView.ChildOrderEnum.UpToBottom;
        list.AddItem(0, false);
        var newest = list.AddItem(0, false)!;
        // AddItem alone leaves the item off the first place; the reordering comes with the frames
        // that follow.
        Assert.NotEqual(0, newest.Transform.GetSiblingIndex());
        Frames(2);
        Assert.Equal(0, newest.Transform.GetSiblingIndex());
    }
}
