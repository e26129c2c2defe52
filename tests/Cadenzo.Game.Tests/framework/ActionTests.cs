/*
 * Checks ActionKit's delays, callbacks, sequences and repeats. An action is driven either by hand,
 * where each Execute call passes a time step and answers whether the action has finished, or by
 * Start on a host behaviour, after which Frames moves it along. The first Execute only starts an
 * action, so the step counts below include one extra. The last test covers how actions return to
 * their pool.
 */
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Game.Tests.framework;

public class ActionTests : GameTest
{
    sealed class Host : Behaviour;

    [Fact]
    public void A_delay_counts_the_time_of_earlier_steps_only()
    {
        var done = 0;
        var delay = ActionKit.Delay(0.5f, () => done++);
        delay.Execute(0.2f); // start step
        delay.Execute(0.2f);
        delay.Execute(0.2f);
        delay.Execute(0.2f);
        Assert.Equal(0, done); // 0.4 s before the third execute
        // After the start step, the calls find 0, 0.2, 0.4 and 0.6 s already counted, so this
        // fifth one is the first to pass 0.5.
        Assert.True(delay.Execute(0.2f));
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_sequence_runs_instant_children_back_to_back_and_waits_at_a_delay()
    {
        var marks = new List<string>();
        var host = new SceneObject("host").AddBehaviour<Host>();
        var finished = false;
        ActionKit.Sequence()
            .Callback(() => marks.Add("a"))
            .Delay(1f)
            .Callback(() => marks.Add("b"))
            .Start(host, () => finished = true);
        Assert.Equal(["a"], marks);
        // 59 frames fall short of the second. The three after them leave room for the start step
        // and for the running step, whose own time is not counted.
        Frames(59);
        Assert.Equal(["a"], marks);
        Frames(3);
        Assert.Equal(["a", "b"], marks);
        Assert.True(finished);
    }

    [Fact]
    public void A_paused_or_inactive_host_holds_its_delay_and_deinit_drops_the_finish()
    {
        var host = new SceneObject("host").AddBehaviour<Host>();
        var fired = 0;
        var finishes = 0;
        var controller = ActionKit.Delay(0.1f, () => fired++).Start(host, () => finishes++);
        controller.Pause();
        // Twenty frames are far more than the delay needs, so time leaking through the pause or
        // the inactive host would fire it.
        Frames(20);
        controller.Resume();
        host.Object.SetActive(false);
        Frames(20);
        Assert.Equal(0, fired);
        host.Object.SetActive(true);
        Frames(8);
        Assert.Equal(1, fired);
        Assert.Equal(1, finishes);

        var stopped = ActionKit.Delay(0.1f, () => fired++).Start(host, () => finishes++);
        stopped.Deinit();
        Frames(20);
        Assert.Equal(1, fired);
        Assert.Equal(1, finishes);
    }

    [Theory]
    [InlineData(2, 2, true)]
    [InlineData(0, 5, false)]
    [InlineData(-1, 5, false)]
    public void Repeat_runs_its_body_once_per_step(int count, int expectedRuns, bool finishes)
    {
        var runs = 0;
        var seq = ActionKit.Sequence().Repeat(count, r => r.Callback(() => runs++));
        seq.Execute(0.1f); // start step: the repeat only starts
        Assert.Equal(0, runs);
        var done = false;
        // Execution goes on after a finish, so done gathers the answers. A count of 2 stops at two
        // runs, while 0 and -1 repeat without end and run in all five steps.
        for (var i = 0; i < 5; i++) done |= seq.Execute(0.1f);
        Assert.Equal(expectedRuns, runs);
        Assert.Equal(finishes, done);
    }

    [Fact]
    public void Released_actions_go_back_to_their_pool_a_frame_later_with_a_new_id()
    {
        var a = (Delay)ActionKit.Delay(1, null);
        var oldId = a.ActionID;
        a.Deinit();
        Assert.True(a.Deinited);
        // The released action is not handed out within the same frame, so code still holding it
        // does not share it with a new user at once.
        Assert.NotSame(a, ActionKit.Delay(1, null));
        Frames(1);
        var reused = (Delay)ActionKit.Delay(1, null);
        Assert.Same(a, reused);
        Assert.False(reused.Deinited);
        Assert.True(reused.ActionID > oldId);
    }
}
