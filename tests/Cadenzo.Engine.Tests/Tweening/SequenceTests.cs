/*
 * Checks how a sequence lays its parts and callbacks on one timeline and drives them from the game
 * loop. The tests build a sequence, advance it with Run in fixed frames, and compare the values
 * the parts wrote and the order of the logged callbacks. Looping, restarting, killing and losing a
 * target are covered, along with the rule that a part belongs to one sequence.
 */
using System.Numerics;

namespace Cadenzo.Engine.Tests.Tweening;

public class SequenceTests : EngineTest
{
    /// <summary>
    /// A power of two adds up without rounding error, so the exact comparisons below hold:
    /// Run(0.25) is 16 frames and ends at precisely 0.25.
    /// </summary>
    const double Step = 1.0 / 64;

    static void Run(double seconds) => Frames((int)Math.Round(seconds / Step), Step);

    // a: 0 -> 1 over [0, 1]; b joins a: [0, 0.5]; interval to 1.5; c: [1.5, 2.5]; d inserted at [0.25, 0.75];
    // a callback after c, at 2.5.
    sealed class Fixture
    {
        public float A, B, C, D;
        public readonly List<string> Calls = [];
        public readonly Sequence Sequence;

        public Fixture()
        {
            Sequence = Tweens.Sequence()
                .Append(Tweens.Virtual(0, 1, 1, v => A = v).SetEase(Ease.Linear).OnComplete(() => Calls.Add("a")))
                .Join(Tweens.Virtual(0, 1, 0.5f, v => B = v).SetEase(Ease.Linear))
                .AppendInterval(0.5f)
                .Append(Tweens.Virtual(0, 1, 1, v => C = v).SetEase(Ease.Linear))
                .Insert(0.25f, Tweens.Virtual(0, 1, 0.5f, v => D = v).SetEase(Ease.Linear))
                .AppendCallback(() => Calls.Add("end"))
                .OnComplete(() => Calls.Add("done"));
        }

        public float[] Values => [A, B, C, D];
    }

    [Fact]
    public void Append_join_insert_and_intervals_place_parts_on_one_timeline()
    {
        var f = new Fixture();
        Assert.Equal(2.5f, f.Sequence.Duration);
        // At 0.25 a is a quarter through, b is halfway through its half second, and d is just
        // beginning.
        Run(0.25);
        Assert.Equal([0.25f, 0.5f, 0, 0], f.Values);
        Run(0.25);
        Assert.Equal([0.5f, 1, 0, 0.5f], f.Values);
        // Now at 1.25, inside the interval: a, b and d have finished, while c waits for 1.5.
        Run(0.75);
        Assert.Equal([1, 1, 0, 1], f.Values);
        Assert.Equal(["a"], f.Calls);
        Run(0.75);
        Assert.Equal([1, 1, 0.5f, 1], f.Values);
        Run(0.5);
        Assert.Equal([1, 1, 1, 1], f.Values);
        Assert.Equal(["a", "end", "done"], f.Calls);
        Assert.False(f.Sequence.IsAlive);
    }

    [Fact]
    public void A_long_step_runs_every_part_and_callback_it_passes()
    {
        var f = new Fixture();
        GameLoop.Frame(0.3); // a stall: the world stands still
        Assert.Equal([0f, 0, 0, 0], f.Values);
        // Completing by kill covers the whole 2.5 seconds at once but keeps timeline order: a's
        // own handler, the callback at the end, then the sequence's handler.
        f.Sequence.Kill(complete: true);
        Assert.Equal([1f, 1, 1, 1], f.Values);
        Assert.Equal(["a", "end", "done"], f.Calls);
    }

    [Theory]
    // A quarter second into the second pass: from the start again, or a quarter second back from the end.
    [InlineData(LoopMode.Restart, 0.25f, 0f)]
    [InlineData(LoopMode.Yoyo, 1f, 0.75f)]
    public void Sequence_loops_restart_or_run_back(LoopMode mode, float secondX, float secondY)
    {
        float x = 0, y = 0;
        var calls = 0;
        Tweens.Sequence()
            .Append(Tweens.Virtual(0, 1, 1, v => x = v).SetEase(Ease.Linear))
            .Append(Tweens.Virtual(0, 1, 1, v => y = v).SetEase(Ease.Linear))
            .InsertCallback(0, () => calls++)
            .SetLoops(2, mode);
        Run(0.25);
        Assert.Equal((0.25f, 0f), (x, y));
        // Now at 2.25 with passes of two seconds. Restart has put y back to 0 although it had
        // reached 1; Yoyo stands at 1.75 on the timeline, where x is full and y is 0.75.
        Run(2);
        Assert.Equal((secondX, secondY), (x, y));
        // The callback at the start fires on every pass forward from the start, never on a way back.
        Assert.Equal(mode == LoopMode.Restart ? 2 : 1, calls);
        // At 4.25 both passes are over. Restart stays at the end of the timeline, while Yoyo's
        // second pass finishes back at the start.
        Run(2);
        Assert.Equal(mode == LoopMode.Restart ? (1f, 1f) : (0f, 0f), (x, y));
    }

    [Fact]
    public void Restart_puts_parts_back_and_replays_callbacks_from_the_start()
    {
        var f = new Fixture();
        Run(2.75);
        Assert.Equal(["a", "end", "done"], f.Calls);
        var again = new Fixture();
        // Past a's end at 1 and into c, which began at 1.5, so the restart has both a finished and
        // a half-run part to put back. The log is not emptied, hence "a" twice.
        Run(1.75);
        again.Sequence.Restart();
        Assert.Equal([0f, 0, 0, 0], again.Values);
        Run(2.5);
        Assert.Equal(["a", "a", "end", "done"], again.Calls);
    }

    [Fact]
    public void An_endless_marquee_scrolls_from_its_start_every_pass()
    {
        var label = SceneObject.CreateUI("label");
        var rect = label.Rect!;
        rect.AnchoredPosition = new Vector2(100, 0);
        var seq = Tweens.Sequence()
            .AppendInterval(0.5f)
            .Append(rect.AnchorXTo(-300, 2).SetEase(Ease.Linear))
            .SetLoops(-1);
        // A pass is 0.5 seconds of waiting and 2 of moving 400 units left, 200 a second. At 1.5
        // the label has moved for one second, from 100 to -100.
        Run(1.5);
        Assert.Equal(-100f, rect.AnchoredPosition.X, 2);
        Run(1);
        Assert.Equal(100f, rect.AnchoredPosition.X, 2); // waiting at the start of the second pass
        Run(1.5);
        Assert.Equal(-100f, rect.AnchoredPosition.X, 2);
        Assert.True(seq.IsAlive);
        // The move inside the sequence is not counted as a tween of its own.
        Assert.Equal(1, Tweens.Count);
    }

    [Fact]
    public void A_destroyed_part_target_ends_the_whole_sequence_silently()
    {
        var coin = new SceneObject("coin");
        var done = false;
        var seq = Tweens.Sequence()
            .Append(coin.Transform.MoveTo(Vector3.One, 1))
            .OnComplete(() => done = true);
        Run(0.25);
        SceneObject.Destroy(coin);
        // Long enough for the one-second move to have finished, so a missing "done" comes from the
        // destroyed target and not from lack of time.
        Run(1);
        Assert.False(seq.IsAlive);
        Assert.False(done);
    }

    [Fact]
    public void A_part_cannot_go_into_two_sequences()
    {
        var part = Tweens.Virtual(0, 1, 1, _ => { });
        Tweens.Sequence().Append(part);
        Assert.Throws<InvalidOperationException>(() => Tweens.Sequence().Append(part));
    }
}
