/*
 * Drives a single ball through steering, jumping, tile contact and death without a run controller.
 * The constructor builds a rail and a ball, and a small behaviour on the rail calls UpdateRole
 * once per engine step, so Frames is what moves time on. Tests feed pointer input, send jump
 * commands or report tile contacts by hand, then read the ball's position, state and tile list.
 * The ball starts out invincible, and the slide speed lives in a static class, which is why
 * Dispose resets it.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.gameplay;

public class BallTests : GameTest
{
    // The run controller steps the ball; here the test does, once per engine step.
    sealed class Stepper : Behaviour
    {
        public BaseBall? Ball;
        protected override void OnUpdate() => Ball?.UpdateRole();
    }

    readonly Zel.Ball _ball;

    public BallTests()
    {
        // The steering distances in the tests rest on this 6: a drag over a quarter of the screen
        // asks for 1.5 units, over the whole width for 6.
        zr_const.SlideSpeed = 6;
        var rail = new SceneObject("Railway");
        var obj = new SceneObject("Ball");
        _ball = obj.AddBehaviour<Zel.Ball>();
        _ball.ballModelObj = new SceneObject("Model", obj.Transform);
        _ball.Initialize(rail.Transform, new Vector3(0, 0.25f, 0));
        rail.AddBehaviour<Stepper>().Ball = _ball;
        // Rolling on with no tile under it, as a ball does while invincible.
        _ball.IsInvincible = true;
    }

    public override void Dispose()
    {
        // The constants are static, so the slide speed would otherwise carry over into the next
        // test.
        zr_const.Reset();
        base.Dispose();
    }

    static Vector2 Centre => new(Screen.Width / 2f, Screen.Height / 2f);

    /// <summary>
    /// One step covers 0.25 of the gap, which puts the ball at 0.375 of the 1.5 asked for. Two
    /// steps leave 0.75 * 0.75 = 0.5625 of it, so the share is 0.4375 and the ball stands at
    /// 0.65625.
    /// </summary>
    [Theory]
    [InlineData(144, 0.25)]
    [InlineData(60, 0.25)]
    // A frame that the engine splits in two takes the quarter step twice.
    [InlineData(30, 0.4375)]
    public void Steering_closes_a_quarter_of_the_gap_each_engine_step(int fps, double share)
    {
        _ball.BeginMovement(true);
        // The press gets a frame of its own so that the ball takes the centre as the point from
        // which the later move is measured.
        Input.FeedPress(Centre);
        Frames(1, 1.0 / fps);
        // A quarter of the screen asks for a quarter of the slide speed: 1.5 units.
        Input.FeedMove(Centre + new Vector2(Screen.Width / 4f, 0));
        Frames(1, 1.0 / fps);
        Assert.Equal(1.5, _ball.destination, 4);
        Assert.Equal(1.5 * share, _ball.Transform.Position.X, 4);
    }

    [Fact]
    public void A_drag_is_kept_to_the_track_and_stops_where_the_pointer_is_let_go()
    {
        _ball.BeginMovement(true);
        Input.FeedPress(Centre);
        Frames(1);
        Input.FeedMove(Centre + new Vector2(Screen.Width, 0));
        Frames(1);
        // The destination itself is not limited: a full screen width asks for 6 units. The limit
        // of 1.5 applies to the ball's position, as the check after thirty more frames shows.
        Assert.Equal(6, _ball.destination, 4);
        Frames(30);
        Assert.Equal(1.5f, _ball.Transform.Position.X, 4);
        Input.FeedRelease(Centre + new Vector2(Screen.Width, 0));
        Frames(1);
        // With the pointer released, a move back to the centre must not steer, so the ball keeps
        // its 1.5.
        Input.FeedMove(Centre);
        Frames(10);
        Assert.Equal(1.5f, _ball.Transform.Position.X, 4);
    }

    /// <summary>
    /// The pointer already rests 100 pixels right of the centre when rolling starts. That spot
    /// becomes the origin of the drag, so there is no offset to steer by and x stays 0.
    /// </summary>
    [Fact]
    public void A_press_made_before_the_ball_rolls_is_taken_where_the_ball_starts_rolling()
    {
        Input.FeedPress(Centre + new Vector2(100, 0));
        Frames(1);
        _ball.BeginMovement(true);
        Frames(5);
        Assert.Equal(0, _ball.Transform.Position.X, 4);
    }

    /// <summary>
    /// Length over speed is the time spent on the platform, and the result stretches it to a whole
    /// number of loops: 25/10 * 0.8 = 2, 4/10 * 2.5 = 1, 15/10 * 4/3 = 2. Both 2.5 and 1.5 come to
    /// 2, so halves go to the even number. A length of zero gives the plain speed 1.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1)]
    [InlineData(25, 10, 0.8)]
    [InlineData(4, 10, 2.5)]
    [InlineData(15, 10, 4 / 3.0)]
    public void The_hold_clip_fits_a_whole_number_of_loops_to_the_platform(float length, float speed, double expected) =>
        Assert.Equal(expected, Ani_BallHoldCommand.HoldSpeed(length, speed), 4);

    /// <summary>
    /// A jump straight along z from 0 to 10, so the ball's z divided by 10 is its progress through
    /// the arc.
    /// </summary>
    static Call_BeginJumpCommand.Parameter Arc(float height) => new()
    {
        beginPos = Vector3.Zero,
        endPos = new Vector3(0, 0, 10),
        normalDir = Vector3.UnitZ,
        heightY = height,
    };

    [Fact]
    public void A_jump_rises_past_landings_and_ends_only_on_its_way_down()
    {
        _ball.jumpScale = 2;
        GlobalController.SendCommand(new Call_BeginJumpCommand(_ball, Arc(1)));
        Assert.Equal(BaseBall.BallState.JumpUp, _ball.CurrentState);
        var arc = _ball.jumpUtilInfo!;
        // The asked height of 1 times the jumpScale of 2.
        Assert.Equal(2, arc.maxHeight);
        // A second pad touched in the air keeps the arc.
        GlobalController.SendCommand(new Call_BeginJumpCommand(_ball, Arc(3)));
        Assert.Same(arc, _ball.jumpUtilInfo);
        Assert.Equal(2, arc.maxHeight);
        // An end command on the way up must be ignored, or the pad the ball takes off from could
        // end the jump at once.
        GlobalController.SendCommand(new Call_EndJumpCommand(_ball, 0));
        Assert.Equal(BaseBall.BallState.JumpUp, _ball.CurrentState);

        // 6 lies past the middle of the ten-unit arc, so the next step turns the rise into a fall.
        _ball.SetPositionZ(6);
        Frames(1);
        Assert.Equal(BaseBall.BallState.JumpDown, _ball.CurrentState);
        GlobalController.SendCommand(new Call_EndJumpCommand(_ball, 0.5f));
        Assert.Equal(BaseBall.BallState.Move, _ball.CurrentState);
        Assert.Null(_ball.jumpUtilInfo);
        // The landing height of 0.5 plus the 0.25 at which the ball was initialized.
        Assert.Equal(0.75f, _ball.Transform.Position.Y, 4);
    }

    [Fact]
    public void A_ball_behind_its_pad_stays_at_take_off_height_and_a_curve_shapes_only_the_jump_itself()
    {
        // One unit before the arc's start the progress would be negative; it is held at 0 instead,
        // which keeps the ball from dipping below its take-off height.
        _ball.SetPosition(new Vector3(0, 0.25f, -1));
        GlobalController.SendCommand(new Call_BeginJumpCommand(_ball, Arc(2)));
        Assert.Equal(0, _ball.Jumping());
        Assert.Equal(0.25f, _ball.Transform.Position.Y, 4);
        _ball.useCurve = true;
        _ball.curve = Curve.Constant(0.5f);
        // Progress here is 0.2, but within the arc the curve's value is used in its place, hence
        // 0.5.
        _ball.SetPositionZ(2);
        Assert.Equal(0.5f, _ball.Jumping());
        // Past the end the curve no longer counts and the raw progress 1.2 goes on. The parabola
        // then gives 4 * 2 * 1.2 * (1 - 1.2) = -1.92, and the starting height of 0.25 brings that
        // to -1.67, so the ball keeps falling below the track.
        _ball.SetPositionZ(12);
        Assert.Equal(1.2f, _ball.Jumping(), 4);
        Assert.Equal(-1.67f, _ball.Transform.Position.Y, 3);
    }

    [Fact]
    public void The_ball_keeps_the_tiles_it_is_over_and_forgets_the_ones_it_left()
    {
        var near = Tile("Jump", new Vector3(0.5f, 0, 0));
        var wide = Tile("Jump", new Vector3(1.2f, 0, 0));
        _ball.OnTileEnter(wide);
        _ball.OnTileEnter(near);
        Assert.Same(near, _ball.collideTileList[0]);
        Assert.Same(near, _ball.LastTile);
        _ball.UpdateResetTileList();
        // 1.2 units aside is beyond a tile's 0.85.
        Assert.Equal([near], _ball.collideTileList);
        // Moving on along z takes the ball off the near tile as well. CurrentTile empties with the
        // list, while LastTile still remembers the tile that was left.
        _ball.SetPositionZ(0.6f);
        _ball.UpdateResetTileList();
        Assert.Empty(_ball.collideTileList);
        Assert.Null(_ball.CurrentTile);
        Assert.Same(near, _ball.LastTile);
    }

    [Theory]
    [InlineData(0f, 0.65f, true)]
    // Half the box's width and 0.2 more, where any other tile allows 0.85.
    [InlineData(0f, 0.75f, false)]
    // Turned, the tile is measured across its own frame.
    [InlineData(90f, 0.75f, true)]
    public void A_hold_tile_is_as_wide_as_its_box_and_a_little_more(float turn, float x, bool kept)
    {
        // The limit is 0.5 + 0.2 = 0.7, so 0.65 stays and 0.75 goes. After a quarter turn the same
        // 0.75 lies along the tile's length and nothing of it across, so the tile is kept.
        var hold = Tile("Hold", Vector3.Zero);
        hold.Transform.EulerAngles = new Vector3(0, turn, 0);
        hold.Object.AddBehaviour<BoxCollider>().Size = new Vector3(1, 0.3f, 1);
        _ball.SetPosition(new Vector3(x, 0.25f, 0));
        _ball.OnTileEnter(hold);
        _ball.UpdateResetTileList();
        Assert.Equal(kept, _ball.CurrentTile == hold);
    }

    [Fact]
    public void A_ball_with_one_life_point_falls_to_its_death_off_the_track_and_ignores_contacts_then()
    {
        // Undoes the constructor's setting; with no tile underneath, a single step is then enough
        // to kill the ball.
        _ball.IsInvincible = false;
        _ball.BeginMovement(true);
        Frames(1);
        Assert.Equal(BaseBall.BallState.DropDie, _ball.CurrentState);
        Assert.True(_ball.IsDead);
        _ball.OnTileEnter(Tile("Jump", Vector3.Zero));
        Assert.Null(_ball.CurrentTile);
        var y = _ball.Transform.Position.Y;
        Frames(10);
        Assert.True(_ball.Transform.Position.Y < y - 0.9f);
    }

    /// <summary>
    /// If the copies shared their state objects, starting the first would also pull the second out
    /// of Static.
    /// </summary>
    [Fact]
    public void Balls_copied_from_one_template_keep_states_of_their_own()
    {
        var template = new SceneObject("Template").AddBehaviour<Zel.Ball>();
        var rail = new SceneObject("Rail").Transform;
        var first = SceneObject.Copy(template);
        var second = SceneObject.Copy(template);
        first.Initialize(rail, Vector3.Zero);
        second.Initialize(rail, Vector3.Zero);
        first.BeginMovement(true);
        Assert.Equal(BaseBall.BallState.Move, first.CurrentState);
        Assert.Equal(BaseBall.BallState.Static, second.CurrentState);
    }

    /// <summary>
    /// Makes a bare pad without a collider. The ball learns of it when a test calls OnTileEnter,
    /// not by touching it.
    /// </summary>
    static Pad Tile(string name, Vector3 at)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = at;
        return obj.AddBehaviour<Pad>();
    }
}
