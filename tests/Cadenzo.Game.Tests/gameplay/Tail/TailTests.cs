/*
 * Exercises RoleTail, which strings cat copies behind the player, and the VerticalDampController
 * that trails a leader's height. The constructor gives each test a fresh tail with three slot
 * transforms, and Init must run after the slots are added. Tests then feed it copies built by
 * Member and step time with Frames to see pulses and revivals unfold.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.gameplay.Tail;

public class TailTests : GameTest
{
    readonly RoleTail _tail;

    public TailTests()
    {
        var obj = new SceneObject("RoleTail");
        _tail = obj.AddBehaviour<RoleTail>();
        _tail.initSpacing = 0.6f;
        for (var i = 0; i < 3; i++) _tail.allRoot.Add(new SceneObject("Slot" + i, obj.Transform).Transform);
        _tail.Init();
    }

    /// <summary>
    /// Makes the copy's own transform the TailModel's goModel, so that a pulse on the model can be
    /// read straight from the copy's LocalScale.
    /// </summary>
    static SceneObject Member(string name)
    {
        var copy = new SceneObject(name);
        copy.AddBehaviour<TailModel>().goModel = copy.Transform;
        return copy;
    }

    [Fact]
    public void Members_take_the_slots_in_order_and_copies_beyond_the_last_slot_vanish()
    {
        // Spacing counts from the tail's origin, so slot index 2 stands at 3 * 0.6 = 1.8, not 1.2.
        Assert.Equal(1.8f, _tail.allRoot[2].LocalPosition.Z, 4);
        var copies = Enumerable.Range(0, 4).Select(i => Member("Cat" + i)).ToList();
        foreach (var copy in copies) _tail.ShowTail(copy);
        Assert.Equal(3, _tail.allGoTali.Count);
        Assert.Same(_tail.allRoot[1], copies[1].Transform.Parent);
        Assert.Equal(Vector3.Zero, copies[1].Transform.LocalPosition);
        Assert.False(copies[3].ActiveSelf);
        Assert.Equal(3, _tail.count);

        // A reset must empty the list as well as the slots, or the next copy would land behind the
        // old ones.
        _tail.ResetElement();
        var next = Member("Next");
        _tail.ShowTail(next);
        Assert.Same(_tail.allRoot[0], next.Transform.Parent);
        Assert.Equal([next.Get<TailModel>()!], _tail.allGoTali);
    }

    [Fact]
    public void A_pulse_runs_down_the_tail_one_member_after_another()
    {
        var first = Member("First");
        var second = Member("Second");
        _tail.ShowTail(first);
        _tail.ShowTail(second);
        _tail.PlayAnimator();
        Frames(3);
        // 50 ms in: the first has swollen, the second waits its turn.
        Assert.True(first.Transform.LocalScale.X > 1.2f);
        Assert.Equal(1, second.Transform.LocalScale.X, 3);
        Frames(6);
        Assert.True(second.Transform.LocalScale.X > 1.2f);
        Frames(12);
        Assert.Equal(1, first.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_hidden_tail_plays_no_pulse_and_a_revived_one_brings_its_members_back_one_by_one()
    {
        var members = Enumerable.Range(0, 3).Select(i => Member("Cat" + i)).ToList();
        foreach (var m in members) _tail.ShowTail(m);
        Frames(30);
        _tail.Hide();
        _tail.PlayAnimator();
        Assert.Null(_tail._pulsePass);

        _tail.RecoverShow();
        Assert.True(members[0].ActiveSelf);
        Assert.False(members[1].ActiveSelf);
        // Members return two frames apart: the first at once, the second by frame 2, the third by
        // frame 4.
        Frames(2);
        Assert.True(members[1].ActiveSelf);
        Assert.False(members[2].ActiveSelf);
        Frames(2);
        Assert.True(members[2].ActiveSelf);
    }

    [Fact]
    public void A_lagging_height_stays_between_the_ground_and_its_ceiling()
    {
        var leader = new SceneObject("Leader");
        leader.Transform.Position = new Vector3(0, 5, 0);
        var follower = new SceneObject("Follower").AddBehaviour<VerticalDampController>();
        follower.followTarget = leader.Transform;
        follower.verticalDamp = 0.5f;
        // One frame covers only a small part of the climb, which shows the height is eased and not
        // copied.
        Frames(1);
        Assert.InRange(follower.Transform.Position.Y, 0.01f, 0.1f);
        // The 1200 frames let the easing settle: a leader at 5 is held to 1.8, one at -3 to 0.
        Frames(1200);
        Assert.Equal(1.8f, follower.Transform.Position.Y, 4);
        leader.Transform.Position = new Vector3(0, -3, 0);
        Frames(1200);
        Assert.Equal(0, follower.Transform.Position.Y, 4);
    }
}
