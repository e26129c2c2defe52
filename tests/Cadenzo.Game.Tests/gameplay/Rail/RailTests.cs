/*
 * Tests the rail's motion from the formula for one stretch up to ten minutes of frames. MoveData
 * computes positions from speeds and end points alone, while Railway needs its speed, Initialize
 * and the Move state before UpdateRailway moves it by the frame's length. The remaining cases
 * cover two pieces of static state: the tuning values, which are restored afterwards, and the
 * reference to the current rail.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.gameplay.Rail;

public class RailTests : GameTest
{
    [Fact]
    public void An_accelerating_stretch_reaches_its_target_and_then_holds_its_speed()
    {
        // Going from 10 to 20 over 15 units takes (400 - 100) / (2 * 15) = 10 units per second
        // squared, and so (20 - 10) / 10 = 1 s.
        var stretch = new MoveData(10, 20, Vector3.Zero, new Vector3(0, 0, 15), Vector3.UnitZ);
        Assert.Equal(10, stretch.Acceleration, 4);
        Assert.Equal(1, stretch.accelerateTime, 4);

        // Half-way in time: 10 * 0.5 + 10 * 0.25 / 2.
        Assert.True(stretch.GetNextPos(Vector3.Zero, 0.5f, out var half));
        Assert.Equal(6.25f, half.Z, 3);
        // From the begin point a step of 1.5 s ends 0.5 s past the target, 10 units beyond it.
        Assert.False(stretch.GetNextPos(Vector3.Zero, 1.5f, out var past));
        Assert.Equal(25, past.Z, 3);
        // A constant stretch just moves on.
        var steady = new MoveData(12, 12, Vector3.Zero, Vector3.Zero, Vector3.UnitZ);
        Assert.Equal(0, steady.Acceleration);
        Assert.False(steady.GetNextPos(new Vector3(0, 0, 3), 0.5f, out var next));
        Assert.Equal(9, next.Z, 4);
    }

    static Railway MovingRail(float speed)
    {
        var rail = new SceneObject("Railway").AddBehaviour<Railway>();
        rail.SpeedForward = speed;
        rail.Initialize();
        rail.ChangeStateTo(Railway.RailwayState.Move);
        return rail;
    }

    [Fact]
    public void The_rail_moves_its_speed_times_the_frame_and_keeps_its_action_on_a_repeated_state()
    {
        var rail = MovingRail(12);
        var action = rail.currentUpdate;
        // Asking for the state already in force must not replace the update action, hence the
        // check for the same instance.
        rail.ChangeStateTo(Railway.RailwayState.Move);
        Assert.Same(action, rail.currentUpdate);
        Frames(1);
        rail.UpdateRailway();
        // One default frame is 1/60 s, so 12 / 60 = 0.2.
        Assert.Equal(0.2f, rail.Transform.Position.Z, 5);
        rail.ResetRailway();
        Assert.Equal(Railway.RailwayState.Static, rail.CurrentState);
        Assert.Equal(0, rail.Transform.Position.Z);
    }

    [Fact]
    public void Ten_minutes_at_144_steps_a_second_leave_the_rail_where_the_clock_says()
    {
        var rail = MovingRail(13.7f);
        const int steps = 144 * 600;
        for (var i = 0; i < steps; i++)
        {
            GameLoop.Frame(1.0 / 144);
            rail.UpdateRailway();
        }
        // Summed in single precision the rail would be tenths of a unit off by now.
        Assert.Equal(13.7 * 600, rail.ExactZ, 0.005);
        Assert.Equal(13.7f * 600, rail.Transform.Position.Z, 0.01);
    }

    /// <summary>
    /// "7,5" must leave the old 3: the comma counts neither as a decimal point nor as a thousands
    /// separator, which would give 75.
    /// </summary>
    [Theory]
    [InlineData("7.5", 7.5f)]
    [InlineData("-2", -2f)]
    [InlineData("7,5", 3f)]
    [InlineData("", 3f)]
    [InlineData("fast", 3f)]
    public void The_tuning_fields_take_a_decimal_number_and_ignore_anything_else(string text, float expected)
    {
        var rail = new SceneObject("Railway").AddBehaviour<Railway>();
        try
        {
            zr_const.SlideSpeed = 3;
            zr_const.CameraDamp = 3;
            rail.set1(text);
            rail.set2(text);
            Assert.Equal(expected, zr_const.SlideSpeed);
            Assert.Equal(expected, zr_const.CameraDamp);
        }
        finally { zr_const.Reset(); }
    }

    [Fact]
    public void Only_its_own_death_clears_the_current_rail()
    {
        var old = new SceneObject("Old").AddBehaviour<Railway>();
        var current = new SceneObject("New").AddBehaviour<Railway>();
        // The newer rail has taken over as current by now, so the older one's removal, given a
        // frame to complete, must not clear the reference.
        SceneObject.Destroy(old.Object);
        Frames(1);
        Assert.Same(current, Railway.theRailway);
    }
}
