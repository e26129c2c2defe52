/*
 * Tests what happens at the moment the ball meets an element: the judgement, the change of ball
 * state and the hold animation. Each test places an element, sets the ball's position and state
 * with BallAt, and calls TriggerEnter or the judging method directly, so no frames need to run.
 * The ball's state before the touch decides the outcome, as a rising, falling or rolling ball is
 * handled differently.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.gameplay.TrackElements;

public class LandingTests : ElementTest
{
    /// <summary>
    /// The autoplay flag is static and would carry over into later tests if it were left on.
    /// </summary>
    public override void Dispose()
    {
        Launch.auto = false;
        base.Dispose();
    }

    // Every element here has a perfect range of 0.3 and stands on the centre line.
    [Theory]
    [InlineData("hold", 0.3f, false, "Perfect")]
    [InlineData("hold", 0.31f, false, "Great")]
    [InlineData("hold", 1, true, "Perfect")]
    [InlineData("follow", 2, false, "Perfect")]
    [InlineData("pad", 0.35f, false, "Perfect")]
    [InlineData("pad", 0.36f, false, "Great")]
    [InlineData("pad", 1, true, "Perfect")]
    [InlineData("followEnd", 2, false, "Perfect")]
    [InlineData("forward", 0.35f, false, "Perfect")]
    [InlineData("forward", 0.4f, true, "Great")]
    [InlineData("holdPoint", 0.3f, false, "Perfect")]
    [InlineData("holdPoint", 0.4f, true, "Great")]
    public void A_landing_is_perfect_within_the_range_of_its_element(string element, float offset, bool autoplay, string judged)
    {
        Launch.auto = autoplay;
        var at = new Vector3(0, 0, 30);
        var record = new ElementData { pos = at, jumpDistance = 10 };
        // Each entry is a delayed action, so the element is placed and touched inside Judged,
        // after the ball is in position. The forward tile is judged directly because its own touch
        // waits for the ball to pass the middle.
        Action land = element switch
        {
            "hold" => () => Place<Tile>("Hold_1", at, CubeType.Slider, record).TriggerEnter(Ball),
            "follow" => () => Place<FollowStart>("Follow", at, CubeType.Follow, record).TriggerEnter(Ball),
            "pad" => () => Place<Jump>("Jump", at, CubeType.Jump, record).TriggerEnter(Ball),
            "followEnd" => () => Place<Jump>("FollowEnd", at, CubeType.FollowEnd, record).TriggerEnter(Ball),
            "forward" => () => Place<JustMoveForward>("MoveForward", at, CubeType.MoveForward, record).PerformMusicJudgement(Ball),
            _ => () => Place<HoldPointItem>("Point", at, CubeType.None, record).TriggerEnter(Ball),
        };
        BallAt(offset, 30);
        Assert.Equal(judged, Judged(land));
    }

    [Fact]
    public void A_falling_ball_ends_its_jump_on_the_tile_and_a_rolling_one_rolls_on()
    {
        var tile = Place<Tile>("Tile", new Vector3(0, 0.5f, 30), CubeType.Jump);
        tile.Transform.Position = new Vector3(0, 0.5f, 30);
        Ball.jumpUtilInfo = new JumpUtil(Vector3.Zero, new Vector3(0, 0, 30), Vector3.UnitZ, 2, 0.25f);
        BallAt(0, 30, BaseBall.BallState.JumpDown);
        Ball.SetPositionY(-0.4f);
        tile.TriggerEnter(Ball);
        // The ball had sunk to -0.4; landing lifts it to 0.25 above the tile's height of 0.5.
        Assert.Equal((BaseBall.BallState.Move, 0.75f), (Ball.CurrentState, Ball.Transform.Position.Y));
        Assert.Same(tile, Ball.LastTile);

        // The ball is now in the Move state, so a touch leaves its height alone instead of
        // snapping it to 0.75.
        Ball.SetPositionY(0.3f);
        tile.TriggerEnter(Ball);
        Assert.Equal(0.3f, Ball.Transform.Position.Y);
    }

    [Fact]
    public void A_pad_touched_on_the_way_up_judges_without_a_jump_and_on_the_way_down_launches_at_once()
    {
        var pad = Place<Jump>("Jump", new Vector3(0, 0, 30), CubeType.Jump, new ElementData { pos = new Vector3(0, 0, 30), jumpDistance = 12 });
        Ball.jumpUtilInfo = new JumpUtil(Vector3.Zero, new Vector3(0, 0, 40), Vector3.UnitZ, 2, 0.25f);
        BallAt(0, 30, BaseBall.BallState.JumpUp);
        Assert.Equal("Perfect", Judged(() => pad.TriggerEnter(Ball)));
        // The jump in progress still ends at 40, so the touch on the way up was judged without a
        // new launch.
        Assert.Equal(40, Ball.jumpUtilInfo.endPos.Z);

        BallAt(0, 30, BaseBall.BallState.JumpDown);
        pad.TriggerEnter(Ball);
        Assert.Equal(BaseBall.BallState.JumpUp, Ball.CurrentState);
        // Twelve units at 0.3 a unit would rise 3.6; the pad caps its apex at 3.
        Assert.Equal((42f, 3f), (Ball.jumpUtilInfo!.endPos.Z, Ball.jumpUtilInfo.maxHeight));

        // The pad the ball died on launches it again after the revive, unjudged.
        pad.JumpDeath();
        // Five units off centre would score badly if judged, so the empty result proves that
        // judging is skipped.
        BallAt(5, 30);
        Assert.Equal("", Judged(() => pad.TriggerEnter(Ball)));
        Assert.Equal(BaseBall.BallState.JumpUp, Ball.CurrentState);
    }

    /// <summary>
    /// Only "Hold_1" takes its speed from the rail here: 12 units at speed 10 last 1.2 s, giving 10
    /// / 12. A speed of -1 means the touch sent none. "MoveForward_1" is placed as a plain Tile,
    /// which leaves the hold to JustMoveForward.
    /// </summary>
    [Theory]
    [InlineData("Hold_1", CubeType.Slider, "Hold", 10 / 12f)]
    [InlineData("Hold_Yu_1", CubeType.SliderYu, "Hold", 1)]
    [InlineData("Follow", CubeType.Follow, "Hold", 0.8f)]
    [InlineData("Tile", CubeType.Jump, "Hold", 1)]
    [InlineData("EndPlatform", CubeType.None, "End", -1)]
    [InlineData("MoveForward_1", CubeType.MoveForward, "Idle", -1)]
    public void Each_tile_times_the_ball_s_hold_to_its_own_length(string name, CubeType kind, string state, float holdSpeed)
    {
        var animator = Anim(Ball.Object, "Idle", "Hold", "End", "Jump");
        Ball._roleAnimator = animator;
        animator.SetFloat("HoldSpeed", -1);
        Rail.SpeedForward = 10;
        var record = new ElementData { pos = new Vector3(0, 0, 30), se = new Vector2(0, 12) };
        var tile = Place<Tile>(name, record.pos, kind, record);
        // Differs from the 12 units in se on purpose: if "Hold_1" used this length, its speed
        // would be 10 / 25 = 0.4.
        tile.holdLength = 25;
        BallAt(0, 30);
        tile.TriggerEnter(Ball);
        Assert.Equal(state, animator.StateName);
        Assert.Equal(holdSpeed, animator.GetFloat("HoldSpeed"), 4);
    }
}
