/*
 * Drives a recycling list view through simulated frames and pointer input, and checks which rows
 * it binds, where its content stands and which events it raises. The constructor builds a canvas,
 * one row prefab and the list; each test then adds rows and runs a frame before it reads
 * positions, because binding and layout happen in the frame step. Fill, recycle and refresh events
 * go into one shared log in the order they occur. Positions are in canvas units with y growing
 * upwards, on a window 1920 high.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Templates;
using UIFramework.UIComponent;

namespace Cadenzo.Game.Tests.ui.Widgets;

/// <summary>A full-screen list of rows 200 high, worked by the pointer and the wheel.</summary>
public class ListViewTests : GameTest
{
    readonly UIListView _list;
    /// <summary>
    /// Tests clear this between phases, so that an assertion on the exact sequence sees only the
    /// events of its own phase.
    /// </summary>
    readonly List<string> _heard = [];

    public ListViewTests()
    {
        var canvas = Ui.CanvasRoot("Screen", 0);
        var root = SceneObject.CreateUI("List", canvas.Transform);
        root.Rect!.Fill();
        root.AddBehaviour<Image>().Color = Color.White with { A = 0 };
        var row = SceneObject.CreateUI("Row", root.Transform).AddBehaviour<UIRecyclableCell>();
        row.m_ItemSize = 200;
        var button = SceneObject.CreateUI("Buy", row.Object.Transform);
        button.AddBehaviour<Image>();
        button.AddBehaviour<Button>();
        _list = new UIListView { cellPrefabs = [row], defaultItemSize = 200 };
        root.Add(_list);
        _list.onCellUpdate += (_, _, _, i) => _heard.Add($"fill {i}");
        _list.onCellRecycle += (_, _, category, i) => _heard.Add($"recycle {category} {i}");
    }

    /// <summary>
    /// Input is fed in screen pixels while the tests think in canvas units; the width ratio serves
    /// both axes.
    /// </summary>
    static Vector2 Pixels(float x, float y) => new Vector2(x, y) * (Screen.Width / Screen.CanvasWidth);

    /// <summary>
    /// Each move gets its own frame, so the list sees a steady speed: distance divided by frames.
    /// The last step lands exactly on toY. With release false the pointer stays down and the caller
    /// must feed the release itself.
    /// </summary>
    static void Drag(float fromY, float toY, int frames = 20, bool release = true)
    {
        Input.FeedPress(Pixels(540, fromY));
        Frames(1);
        for (var i = 1; i <= frames; i++)
        {
            Input.FeedMove(Pixels(540, fromY + (toY - fromY) * i / frames));
            Frames(1);
        }
        if (!release) return;
        Input.FeedRelease(Pixels(540, toY));
        Frames(1);
    }

    /// <summary>
    /// Reads the cell without a null check, so row 0 must be bound when this is called.
    /// </summary>
    float FirstRowTop => _list.GetCellByIndex(0)!.Object.Rect!.CanvasBounds.Max.Y;

    [Fact]
    public void A_row_that_leaves_the_window_is_handed_to_the_row_coming_in_and_a_cleared_list_disables_its_rows()
    {
        _list.AddRange(100);
        Frames(1);
        // Ten rows of 200 make 2000, the first count to cover the 1920 window, so rows 0 to 9 are
        // filled.
        Assert.Equal(Enumerable.Range(0, 10).Select(i => $"fill {i}"), _heard);
        _heard.Clear();
        // The window now spans 200 to 2120: row 0 is out and row 10 comes in, while the nine rows
        // between are not filled again.
        _list.JumpTo(1);
        Frames(1);
        Assert.Equal(["recycle 0 10", "fill 10"], _heard);
        _heard.Clear();
        _list.Clear(false);
        Frames(1);
        // Clearing has no incoming row to hand a cell to, so each of the ten cells reports -1
        // twice.
        Assert.Equal(10, _heard.Count(h => h == "recycle -1 -1"));
        Assert.Null(_list.GetFirstVisibleCell());
    }

    [Fact]
    public void A_long_list_deep_in_its_middle_binds_only_the_rows_in_view()
    {
        var made = 0;
        _list.onCellCreate += (_, _, _, _) => made++;
        _list.AddRange(5000);
        _list.JumpTo(2500);
        Frames(3);
        Assert.Equal(2500, _list.GetFirstVisibleCell()!.itemIndex);
        // Ten cells cover the window when a row starts at its top edge, and an eleventh is needed
        // when rows are cut at both ends.
        Assert.InRange(made, 10, 11);
        // Row 2500 starts at 500,000 of a scroll range of 1,000,000 - 1920, which is about 0.501.
        Assert.Equal(0.5f, _list.scrollPosition, 2);
    }

    [Fact]
    public void A_fling_carries_on_after_release_and_a_pull_past_the_top_springs_back()
    {
        _list.AddRange(100);
        Frames(1);
        // 800 units in six frames, about 133 a frame, leaves the content moving fast at release.
        Drag(600, 1400, frames: 6);
        var released = _list.scrollPosition;
        Frames(30);
        Assert.True(_list.scrollPosition > released + 0.01f, $"no inertia: {released} then {_list.scrollPosition}");
        _list.JumpTo(0);
        Frames(1);
        Assert.Equal(1920, FirstRowTop, 1);
        // The pointer is held 400 below its start, so the pull past the edge can be measured
        // before the spring takes it back.
        Drag(1000, 600, release: false);
        // Past the edge the list follows the finger less and less.
        Assert.InRange(1920 - FirstRowTop, 50, 300);
        Input.FeedRelease(Pixels(540, 600));
        Frames(60);
        Assert.Equal(1920, FirstRowTop, 1);
    }

    [Fact]
    public void The_wheel_over_a_row_scrolls_its_list_a_notch_at_a_time()
    {
        _list.AddRange(100);
        Frames(1);
        Input.FeedMove(Pixels(540, 1500));
        Input.FeedWheel(-2);
        Frames(2);
        // Two notches down move the content 240, so one notch is worth 120.
        Assert.Equal(240, _list.scrollRect!.Content!.AnchoredPosition.Y, 1);
        // Five notches up would be 600, more than the 240 scrolled, so the list must stop at its
        // top.
        Input.FeedWheel(5);
        Frames(2);
        Assert.Equal(0, _list.scrollPosition);
    }

    /// <summary>
    /// Call it before adding rows, as the tests do. Pull events join the same log as fills and
    /// recycles, so tests filter or search for them.
    /// </summary>
    UIRefreshControl Refresher()
    {
        var control = _list.Object.AddBehaviour<UIRefreshControl>();
        control.m_RefreshGizmo.indicator = SceneObject.CreateUI("Spinner", _list.Object.Transform).Rect;
        _list.refreshControl = control;
        control.onPullStart += d => _heard.Add($"start {d}");
        control.onPullEnd += d => _heard.Add($"end {d}");
        control.onPullRefresh += d => _heard.Add($"refresh {d}");
        return control;
    }

    [Fact]
    public void A_short_pull_only_shows_the_indicator_and_a_long_one_refreshes_with_a_gap_until_the_owner_ends_it()
    {
        var control = Refresher();
        _list.AddRange(100);
        Frames(1);
        // A pull of 100 starts and ends without a refresh; the pull of 400 further down is long
        // enough to cause one.
        Drag(1000, 900);
        Frames(60);
        Assert.Equal(["start PullDown", "end PullDown"], _heard.Where(h => !h.StartsWith("fill") && !h.StartsWith("recycle")));
        Drag(1000, 600);
        Frames(60);
        Assert.True(control.IsRefreshing);
        Assert.Contains("refresh PullDown", _heard);
        // The first row rests 50 below the window's top for as long as the refresh runs, and only
        // EndRefreshing closes that gap.
        Assert.Equal(1920 - 50, FirstRowTop, 1);
        // While it refreshes the list does not follow the finger.
        Drag(1000, 1400);
        Frames(60);
        Assert.Equal(1920 - 50, FirstRowTop, 1);
        control.EndRefreshing();
        Frames(60);
        Assert.Equal(1920, FirstRowTop, 1);
        Assert.False(control.m_RefreshGizmo.showing);
    }

    [Fact]
    public void A_forced_load_is_taken_once_until_it_ends_and_a_disabling_end_stops_the_control()
    {
        var control = Refresher();
        _list.AddRange(100);
        Frames(1);
        control.ForceDoRefresh();
        // The second call comes while the first load is still running and must add no event.
        control.ForceDoRefresh();
        Assert.Single(_heard, "refresh PullUp");
        control.EndRefreshing(disable: true);
        // The same 400 pull that refreshes an enabled control must not even raise a start here.
        Drag(1000, 600);
        Frames(60);
        Assert.False(control.IsRefreshing);
        Assert.DoesNotContain("start PullDown", _heard);
    }

    [Fact]
    public void A_fixed_kind_gets_its_size_at_once_and_a_measured_kind_is_corrected_after_its_first_fill()
    {
        var root = _list.Object;
        var fixedRow = SceneObject.CreateUI("Banner", root.Transform).AddBehaviour<UIRecyclableCell>();
        (fixedRow.m_Identifier, fixedRow.m_ItemSize) = ("banner", 300);
        var measured = SceneObject.CreateUI("Note", root.Transform).AddBehaviour<UIRecyclableCell>();
        (measured.m_Identifier, measured.m_Changeless) = ("note", false);
        measured.Object.Rect!.SizeDelta = new Vector2(400, 450);
        var list = SceneObject.CreateUI("Mixed", Ui.CanvasRoot("Other", 1).Transform);
        list.Rect!.Fill();
        var view = new UIListView { cellPrefabs = [fixedRow, measured] };
        list.Add(view);
        view.onCellUpdate += (_, _, _, _) => { };
        view.AddOne("banner");
        view.AddOne("note");
        view.AddOne("banner");
        Frames(2);
        float Top(int i) => view.GetCellByIndex(i)!.Object.Rect!.CanvasBounds.Max.Y;
        // The distance between two neighbouring tops is the height of the upper row: 300 from the
        // banner's m_ItemSize, then 450 from the note's own rectangle.
        Assert.Equal(300, Top(0) - Top(1), 1);
        Assert.Equal(450, Top(1) - Top(2), 1);
        Assert.Equal(300, view.defaultItemSize);
    }

    [Fact]
    public void A_snapping_list_settles_on_the_nearest_row_and_says_which()
    {
        var snapped = new List<int>();
        _list.snapping = true;
        _list.onSnappingCompleted += (_, _, i) => snapped.Add(i);
        _list.AddRange(100);
        Frames(1);
        // 330 units at about 8 a frame, slow enough not to fling. Row 2 at 400 is 70 away and row
        // 1 at 200 is 130 away, so row 2 wins.
        Drag(600, 930, frames: 40);
        Frames(60);
        Assert.Equal([2], snapped);
        Assert.Equal(400, _list.scrollRect!.Content!.AnchoredPosition.Y, 1);
    }
}
