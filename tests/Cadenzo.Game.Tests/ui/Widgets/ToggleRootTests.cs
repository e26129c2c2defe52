/*
 * Checks how a toggle root keeps its selection rules and reports changes for radio, check box and
 * multiterm types. A helper builds a bar, registers a shared report list and puts the bar on a
 * canvas; tests then change toggles by code or by a simulated tap and compare reports with states.
 * Setting IsOn or calling SetToggleIndex adds no report in these tests, while taps and
 * SelectToggles do, which lets a test prepare a state without disturbing the list.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Templates;
using Cadenzo.Zel;
using UIFramework.UIComponent;

namespace Cadenzo.Game.Tests.ui.Widgets;

/// <summary>Toggle roots of pill tabs, tapped by the pointer as a player would.</summary>
public class ToggleRootTests : GameTest
{
    readonly List<int> _reports = [];

    // Bounds left out are the kit's own for the type.
    UIToggleRoot Bar(ToggleType type, int count, int? min = null, int? max = null)
    {
        // Labels run from T0, so a label's number equals the toggle's index.
        var root = ToggleBars.Bar("Bar", type, [.. Enumerable.Range(0, count).Select(i => $"T{i}")]);
        (root.minSelect, root.maxSelect) = (min ?? root.minSelect, max ?? root.maxSelect);
        root.SetToggleSelect(_reports.Add);
        Ui.CanvasRoot("Screen", 0, root);
        Frames(2);
        return root;
    }

    static bool[] States(UIToggleRoot root) => [.. root.m_Toggles.Select(t => t.IsOn)];

    void Tap(UIToggleRoot root, int index)
    {
        // The toggle's centre is in canvas units and the tap in screen pixels, hence the scaling.
        Input.FeedTap(root.m_Toggles[index].Rect.CanvasBounds.Center * (Screen.Width / Screen.CanvasWidth));
        Frames(2);
    }

    [Fact]
    public void A_radio_bar_opened_on_a_tab_reports_a_new_tab_once_and_a_second_tap_nothing()
    {
        var root = Bar(ToggleType.Radio, 5);
        // Selects T0 silently, so the first entry in the reports comes from the tap on 3.
        root.SetToggleIndex(0);
        Tap(root, 3);
        Tap(root, 3);
        Assert.Equal([3], _reports);
        Assert.Equal([false, false, false, true, false], States(root));
        Tap(root, 1);
        Assert.Equal([3, 1], _reports);
        Assert.Equal(1, root.GetSelectIndex());
    }

    [Theory]
    [InlineData(ToggleType.Radio, new[] { false, false, true, false })]
    [InlineData(ToggleType.CheckBox, new[] { true, false, true, false })]
    public void A_kit_bar_keeps_the_tapped_tab_or_box_on(ToggleType type, bool[] after)
    {
        var root = Bar(type, 4);
        root.m_Toggles[0].IsOn = true;
        Tap(root, 2);
        Assert.Equal([2], _reports);
        // The same steps part the two types: a radio bar drops T0 when T2 is tapped, a check box
        // bar keeps both on.
        Assert.Equal(after, States(root));
    }

    [Fact]
    public void Check_boxes_report_the_highest_box_that_is_on_unless_it_was_the_last_report()
    {
        var root = Bar(ToggleType.CheckBox, 5);
        Assert.Equal([false, false, false, false, false], States(root));
        root.m_Toggles[1].IsOn = true;
        root.m_Toggles[4].IsOn = true;
        // Boxes 1, 2 and 4 are now on, so 4 is reported although 2 was tapped. Tapping 3 leaves 4
        // the highest and reports nothing; tapping 4 switches it off and 3 is reported.
        Tap(root, 2);
        Tap(root, 3);
        Tap(root, 4);
        Assert.Equal([4, 3], _reports);
        Assert.Equal([1, 2, 3], root.GetSelectIndexs());
        Assert.Equal(3, root.GetSelectCount());
    }

    [Fact]
    public void A_multiterm_root_reports_first_then_keeps_its_bounds()
    {
        var root = Bar(ToggleType.Multiterm, 3, min: 1, max: 2);
        // With a minimum of one, the root switches the first toggle on by itself and reports
        // nothing.
        Assert.Equal([true, false, false], States(root));
        // The last one on, switched off: the report comes, then it is on again.
        root.SetToggleIndex(2);
        root.m_Toggles[2].IsOn = false;
        Tap(root, 0);
        Assert.Equal([0], _reports);
        Assert.Equal([true, false, false], States(root));
        Tap(root, 1);
        Tap(root, 2);
        // T1 fits within the maximum of two. T2 would be a third, so its tap is reported and then
        // undone.
        Assert.Equal([0, 1, 2], _reports);
        Assert.Equal([true, true, false], States(root));
    }

    [Fact]
    public void Indexes_outside_the_bar_are_ignored_and_only_a_multiterm_root_takes_several()
    {
        var radio = Bar(ToggleType.Radio, 5);
        radio.SetToggleIndex(7);
        radio.SelectToggle(-1);
        // A radio root refuses the whole list, even though both indexes exist.
        radio.SelectToggles([2, 4]);
        Assert.Empty(_reports);
        Assert.Equal(0, radio.GetSelectIndex());
        Assert.True(radio.m_Toggles[0].IsOn);

        var multi = Bar(ToggleType.Multiterm, 3, max: 3);
        multi.SelectToggles([2, 9, 0]);
        // The missing index 9 is skipped without stopping the rest, and reports follow the order
        // given. The list is shared with the radio bar, which left it empty.
        Assert.Equal([2, 0], _reports);
        Assert.Equal(0, multi.lastSelectIndex);
        multi.m_Toggles[2].Interactable = false;
        // 0 and 2 have been selected, so 1 is the one left.
        Assert.Equal(1, multi.GetFreeToggleIndex());
    }

    [Fact]
    public void A_toggle_added_later_joins_the_group_under_the_root_and_answers_taps()
    {
        var root = Bar(ToggleType.Radio, 2);
        var loose = Ui.Node("Loose", new Vector2(220, 110));
        loose.AddBehaviour<Image>();
        var extra = loose.AddBehaviour<XUIToggle>();
        // An odd scale, so that the reset to one on joining can be seen.
        loose.Transform.LocalScale = new Vector3(3, 3, 1);
        root.AddToggleItem(extra);
        Frames(2);
        Assert.Equal((root.Transform, Vector3.One), (extra.Transform.Parent, extra.Transform.LocalScale));
        // The newcomer is on after joining and T0 has gone off, without a report.
        Assert.Equal([false, false, true], States(root));
        Tap(root, 0);
        Assert.Equal([0], _reports);
        Assert.Equal([true, false, false], States(root));
    }

    [Fact]
    public void A_toggle_without_animation_switches_its_ticks_and_one_with_animation_leaves_them()
    {
        var root = Bar(ToggleType.CheckBox, 2);
        var animated = root.m_Toggles[1];
        var anim = animated.Object.AddBehaviour<UIAnimation>();
        anim.targetRect = animated.Rect;
        // Taken at start, like every toggle's animation.
        animated.uiAnimation = anim;
        static bool Tick(XUIToggle t) => t.checkMarkChilds.Single().ActiveSelf;
        // Taken before any tap, because an animated toggle must keep this tick state while its
        // value still becomes 1.
        var before = Tick(animated);

        Tap(root, 0);
        Tap(root, 1);
        Assert.True(Tick(root.m_Toggles[0]));
        Assert.Equal((before, 1), (Tick(animated), animated.currentValueStatus));
        Tap(root, 0);
        Assert.False(Tick(root.m_Toggles[0]));
    }
}
