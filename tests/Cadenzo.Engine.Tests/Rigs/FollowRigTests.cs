/*
 * Checks that a FollowRig keeps its camera at an offset from a target ball and looks at it, with
 * damping set separately for each axis. The constructor ties the rig to the ball with an offset of
 * 3 up and 6 back. Each test then moves, turns or destroys the ball and steps frames before
 * reading the camera's position.
 */
using System.Numerics;

namespace Cadenzo.Engine.Tests.Rigs;

public class FollowRigTests : EngineTest
{
    readonly SceneObject _ball = new("ball");
    readonly FollowRig _rig;

    public FollowRigTests()
    {
        _rig = new SceneObject("camera").AddBehaviour<FollowRig>();
        _rig.Target = _ball.Transform;
        _rig.Offset = new Vector3(0, 3, -6);
    }

    [Fact]
    public void Starts_at_its_offset_looking_at_the_target()
    {
        _ball.Transform.Position = new Vector3(1, 0, 20);
        Frames(1);
        // The ball's (1, 0, 20) plus the offset (0, 3, -6).
        Assert.Equal(new Vector3(1, 3, 14), _rig.Transform.Position);
        var toBall = Vector3.Normalize(_ball.Transform.Position - _rig.Transform.Position);
        Assert.Equal(1, Vector3.Dot(_rig.Transform.Forward, toBall), 4);
    }

    [Fact]
    public void A_damped_axis_converges_without_overshoot_while_undamped_ones_follow_exactly()
    {
        _rig.Damping = new Vector3(0.3f, 0, 0);
        // Lets the rig take its place behind the ball at x = 0 first, so that the drag below is a
        // change to be damped and not the starting position.
        Frames(1);
        _ball.Transform.Position = new Vector3(1.5f, 0, 0); // a sideways drag
        var last = 0f;
        for (var i = 0; i < 120; i++)
        {
            _ball.Transform.Position += new Vector3(0, 0, 0.2f); // rolling on
            Frames(1);
            var p = _rig.Transform.Position;
            Assert.Equal(_ball.Transform.Position.Z - 6, p.Z, 4);
            // Never moving back and never passing 1.5 is what rules out overshoot and oscillation.
            Assert.True(p.X >= last && p.X <= 1.5f, $"step {i}: x {p.X} after {last}");
            last = p.X;
        }
        Assert.Equal(1.5f, last, 2);

        // Damping off snaps at once: the camera sits straight behind the ball.
        _rig.Damping = Vector3.Zero;
        _ball.Transform.Position = new Vector3(-1, 0, 40);
        Frames(1);
        Assert.Equal(new Vector3(-1, 3, 34), _rig.Transform.Position);
    }

    [Fact]
    public void The_offset_turns_with_the_target_and_a_lost_target_freezes_the_rig()
    {
        _ball.Transform.EulerAngles = new Vector3(0, 90, 0); // facing +x
        Frames(1);
        // A yaw of 90 degrees carries the offset (0, 3, -6) to (-6, 3, 0): still behind a ball
        // that faces +x, at the same height.
        Assert.True(Vector3.Distance(new Vector3(-6, 3, 0), _rig.Transform.Position) < 1e-4f);

        // With its target destroyed, the rig must hold its last position over the following
        // frames.
        SceneObject.Destroy(_ball);
        Frames(2);
        Assert.True(Vector3.Distance(new Vector3(-6, 3, 0), _rig.Transform.Position) < 1e-4f);
    }
}
