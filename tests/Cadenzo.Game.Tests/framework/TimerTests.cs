/*
 * Tests the timer manager by scheduling callbacks and stepping frames, then checking what ran and
 * in which order. A refused request is told by the id -1.
 */
using Cadenzo.Engine;

namespace Cadenzo.Game.Tests.framework;

public class TimerTests : GameTest
{
    /// <summary>
    /// The manager outlives a test, so it is forgotten before each one to keep old timers out.
    /// </summary>
    public TimerTests() => Singleton<TimerManager>.ForgetForTests();

    [Fact]
    public void One_shots_fire_in_timeout_order_and_equal_timeouts_go_in_front()
    {
        var timers = TimerManager.Instance;
        var order = new List<string>();
        timers.Delay(0.05f, () => order.Add("late"));
        timers.Delay(0.01f, () => order.Add("first"));
        timers.Delay(0.01f, () => order.Add("second"));
        var stopped = timers.Delay(0.01f, () => order.Add("stopped"));
        timers.Stop(stopped);
        Frames(10);
        Assert.Equal(["second", "first", "late"], order);
        Assert.Equal(-1, timers.Delay(1, null));
    }

    [Fact]
    public void An_interval_fires_at_most_once_a_frame_and_owners_bound_timers()
    {
        var timers = TimerManager.Instance;
        var fires = 0;
        var owner = new SceneObject("owner");
        // Several periods of 0.001 s pass in a frame, but missed ones are not caught up: 30 frames
        // give 30 fires.
        timers.Interval(0.001f, () => fires++);
        var owned = 0;
        // The 0.05 s timer above fires within 10 frames, so 30 frames are long enough for this one
        // to come due had its owner lived.
        timers.Delay(0.1f, () => owned++, owner);
        SceneObject.Destroy(owner);
        Frames(30);
        Assert.Equal(30, fires);
        Assert.Equal(0, owned);
    }

    [Fact]
    public void A_failing_callback_is_swallowed_and_the_pass_goes_on()
    {
        var timers = TimerManager.Instance;
        var after = false;
        timers.Delay(0, () => throw new InvalidOperationException("boom"));
        timers.Delay(0, () => after = true);
        Frames(2);
        Assert.True(after);
        Assert.Single(Failures); // tests hear of what players never see
        Failures.Clear();
    }

    [Fact]
    public void Nothing_is_scheduled_after_the_quit()
    {
        // Fetched before the quit, so the refusal is that of Delay and Interval themselves.
        var timers = TimerManager.Instance;
        GameLoop.Quit();
        Assert.Equal(-1, timers.Delay(1, () => { }));
        Assert.Equal(-1, timers.Interval(1, () => { }));
    }
}
