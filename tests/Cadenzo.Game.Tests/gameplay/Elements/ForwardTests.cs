/*
 * Tests the tiles that carry the ball forward (JustMoveForward) and the strip that spans a run of
 * them (ForwardArea). Forward places one tile and Strip joins placed tiles into a run. The tests
 * then put the ball where they want it, call the trigger methods by hand, and step frames only
 * where judging or movement needs time. Rail speed must be set before a touch, because the hold
 * sent to the animator is worked out from it.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.gameplay.TrackElements;

public class ForwardTests : ElementTest
{
    /// <summary>
    /// The se pair is centred on the tile, so a depth of 1 gives -0.5 to 0.5 and a tile at z 50
    /// covers 49.5 to 50.5.
    /// </summary>
    JustMoveForward Forward(float z, bool last = false, float jump = 0, float depth = 1) =>
        Place<JustMoveForward>("MoveForward", new Vector3(0, 0, z), CubeType.MoveForward,
            new ElementData { pos = new Vector3(0, 0, z), isLastForward = last, jumpDistance = jump, se = new Vector2(-depth / 2, depth / 2) },
            setup: t => t.forwardCheckdistance = 0.2f);

    // The strip as the track builder lays it: a child of the run's first tile.
    static ForwardArea Strip(JustMoveForward first, params JustMoveForward[] rest)
    {
        // Order matters: the marker nodes exist before the behaviour is added, the start tile is
        // set before the points, and SetFinish closes the run once its last point is in.
        var o = new SceneObject("FowardArea", first.Transform);
        Child(o, "Area/Dummy/Follow");
        Child(o, "Area/Dummy/End");
        var area = o.AddBehaviour<ForwardArea>();
        area.SetStart(first);
        first.forwardArea = area;
        foreach (var t in rest) area.AddPoint(t);
        area.SetFinish();
        return area;
    }

    float HoldSpeedSent(Action touch)
    {
        // A speed of -1 marks "nothing sent", so a touch that leaves the animator alone reads back
        // as -1.
        Ball._roleAnimator!.SetFloat("HoldSpeed", -1);
        touch();
        return Ball._roleAnimator.GetFloat("HoldSpeed");
    }

    [Fact]
    public void Only_the_first_tile_touched_in_a_run_sends_the_hold_for_the_whole_run()
    {
        Ball._roleAnimator = Anim(Ball.Object, "Idle", "Hold");
        Ball.BeginMovement(true);
        Rail.SpeedForward = 10;
        var (t1, t2, t3) = (Forward(100), Forward(106), Forward(112, last: true));
        var next = Forward(130);
        var area = Strip(t1, t2, t3);
        // The first tile is the start and not a point; the run's length is 112 - 100 = 12.
        Assert.Equal([t2, t3], area.points);
        Assert.Equal(12, t1._holdLength);

        BallAt(0, 100);
        // Twelve units at rail speed 10 last 1.2 seconds, hence a hold speed of 1 / 1.2.
        Assert.Equal(1 / 1.2f, HoldSpeedSent(() => t1.TriggerEnter(Ball)), 4);
        Assert.Equal(-1, HoldSpeedSent(() => t2.TriggerEnter(Ball)));
        Assert.Equal(-1, HoldSpeedSent(() => t3.TriggerEnter(Ball)));
        // Touching the last tile reopens the group, so the next tile outside the strip sends a
        // hold again.
        Assert.True(JustMoveForward.isNewGroup);
        Assert.Equal(1, HoldSpeedSent(() => next.TriggerEnter(Ball)));
    }

    [Fact]
    public void A_tile_carries_the_ball_once_it_is_past_the_middle_and_the_last_one_launches_it()
    {
        KeepBallUp();
        Ctrl.Playing = true;
        Rail.SpeedForward = 10;
        var tile = Forward(30);
        BallAt(0, 29.6f);
        tile.TriggerEnter(Ball);
        // Leaving before the middle cancels the touch: five frames on, the tile is neither judged
        // nor moved.
        tile.TriggerExit(Ball);
        Frames(5);
        Assert.Equal((false, 30f), (tile.isJudged, tile.Transform.Position.Z));

        BallAt(0.34f, 29.6f);
        tile.TriggerEnter(Ball);
        BallAt(0.34f, 30.1f);
        Assert.Equal("Perfect", Judged(() => Frames(1)));
        // The rail sets off with the ball as the run does.
        Rail.ChangeStateTo(Railway.RailwayState.Move);
        Frames(30);
        // The distance counts the judging frame and the 30 after it: 31 / 60 s at speed 10 is
        // about 5.17 units.
        Assert.Equal(30 + 10 * 31 / 60f, tile.Transform.Position.Z, 1);

        // A revive puts the run's tiles back to be judged again.
        tile.OnRevive();
        Assert.False(tile.isJudged);

        var last = Forward(60, last: true, jump: 20);
        BallAt(0, 59.6f);
        last.TriggerEnter(Ball);
        BallAt(0, 60.1f);
        Frames(1);
        Assert.Equal(BaseBall.BallState.JumpUp, Ball.CurrentState);
        // The launch ends jumpDistance past the tile, 60 + 20 = 80, and the last tile itself stays
        // at 60.
        Assert.Equal((80f, 3f), (Ball.jumpUtilInfo!.endPos.Z, Ball.jumpUtilInfo.maxHeight));
        Assert.Equal(60, last.Transform.Position.Z);
    }

    [Theory]
    [InlineData(51.1f, 1, true)]
    [InlineData(53.5f, 6, false)]
    [InlineData(52, 1, false)]
    public void A_carrying_tile_stops_at_a_tile_just_ahead_in_its_gap(float otherZ, float otherDepth, bool stops)
    {
        // The carrier's far edge is at 50.5. The others begin at 50.6, 50.5 and 51.5, so the gaps
        // are 0.1, 0 and 1, against a check distance of 0.2; only the first stops it.
        var carrier = Forward(50);
        Forward(otherZ, depth: otherDepth);
        Assert.Equal(stops, carrier.IsCollidingWithOtherTiles());
    }

    [Fact]
    public void The_strip_stretches_towards_the_farthest_tile_that_popped_in_and_stops_when_the_ball_leaves_the_run()
    {
        var (t1, t2, t3) = (Forward(100), Forward(106), Forward(112, last: true));
        var area = Strip(t1, t2, t3);
        var end = area.end!;
        t1.ResetElement();
        t2.ResetElement();
        t3.ResetElement();
        t1.InitGenerate();
        t2.InitGenerate();
        Assert.True(area.startMove);
        Frames(30);
        Assert.InRange(end.LocalPosition.Y, -6f, -1f);
        Frames(600);
        // The second tile lies 6 units past the first, and the strip grows along negative local y,
        // so it settles at -6.
        Assert.Equal(-6, end.LocalPosition.Y, 3);

        t3.InitGenerate();
        // The event goes out before a frame runs, so the third tile's pop-in never pulls the end
        // on towards -12.
        TypeEventSystem.Global.Send(new Evt_ForwardEnd(t3));
        Frames(60);
        Assert.Equal(-6, end.LocalPosition.Y, 3);
    }
}
