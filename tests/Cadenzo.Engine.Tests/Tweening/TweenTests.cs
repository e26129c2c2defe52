/*
 * Checks single tweens: when they read their start, how they loop, pause, restart and end, and
 * which clock they follow. Tests create a tween, advance the game loop through Run or Frames, and
 * look at the written value, the handle's state and the handler counts. Natural completion, a kill
 * with or without completion, and the loss of the target are kept apart, since they differ in the
 * final value and in whether OnComplete fires.
 */
using System.Numerics;

namespace Cadenzo.Engine.Tests.Tweening;

public class TweenTests : EngineTest
{
    // A power of two, so that step times add up exactly and a second is 64 steps.
    const double Step = 1.0 / 64;

    /// <summary>
    /// Rounds to whole frames, so times that are no multiple of 1/64 come out slightly off:
    /// Run(0.3) is 19 frames, about 0.297 seconds. Tests using such times leave a margin or do not
    /// check a midpoint.
    /// </summary>
    static void Run(double seconds) => Frames((int)Math.Round(seconds / Step), Step);

    [Fact]
    public void A_value_tween_reads_its_start_when_it_begins_and_lands_on_the_end()
    {
        var value = 2f;
        var updates = 0;
        var completed = 0;
        var tween = Tweens.To(() => value, v => value = v, 12f, 1f).SetEase(Ease.Linear)
            .OnUpdate(() => updates++).OnComplete(() => completed++);
        value = 4f; // changed before the first step: the tween starts from here
        Run(0.5);
        Assert.Equal(8f, value, 3);
        // Runs on to 1.25 seconds, 80 steps in all. The 16 steps after the end must bring neither
        // another update nor a second completion, so the update count stays at 64.
        Run(0.75);
        Assert.Equal(12f, value);
        Assert.Equal(1, completed);
        Assert.Equal(64, updates);
        Assert.False(tween.IsAlive);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void Pause_and_restart_hold_and_replay_time()
    {
        var value = 0f;
        var tween = Tweens.Virtual(0, 10, 1, v => value = v).SetEase(Ease.Linear);
        Run(0.25);
        Assert.Equal(2.5f, value, 3);
        tween.Pause();
        Run(0.5);
        Assert.Equal(2.5f, value, 3);
        Assert.False(tween.IsPlaying);
        // Restart also lifts the pause. A quarter second later the value is 2.5 again; merely
        // resuming would have given 5.
        tween.Restart();
        Run(0.25);
        Assert.Equal(2.5f, value, 3);
    }

    [Theory]
    // After 2.5 passes of a 0-to-10 tween of one second, linear.
    [InlineData(LoopMode.Restart, 5f)]
    [InlineData(LoopMode.Yoyo, 5f)]
    [InlineData(LoopMode.Incremental, 25f)]
    public void Loops_restart_yoyo_and_add_up(LoopMode mode, float afterTwoAndAHalf)
    {
        var samples = new List<float>();
        var value = 0f;
        Tweens.Virtual(0, 10, 1, v => value = v).SetEase(Ease.Linear).SetLoops(3, mode);
        // Sample i is taken at (i + 1) / 8 seconds, so samples[9] is at 1.25 and samples[19] at
        // 2.5. The 28 samples reach 3.5 seconds, past the end of the third pass.
        for (var i = 0; i < 28; i++)
        {
            Run(0.125);
            samples.Add(value);
        }
        Assert.Equal(afterTwoAndAHalf, samples[19], 3);
        // Incremental adds 10 a pass and ends at 30. Yoyo ends at 10 and not 0 because the third
        // pass, being odd, runs forward.
        var end = mode switch { LoopMode.Incremental => 30f, _ => 10f };
        Assert.Equal(end, samples[^1], 3);
        if (mode == LoopMode.Yoyo) Assert.Equal(7.5f, samples[9], 3); // on the way back in the second pass
        if (mode == LoopMode.Restart) Assert.Equal(2.5f, samples[9], 3); // from 0 again in the second pass
    }

    [Fact]
    public void Endless_loops_never_complete_until_killed()
    {
        var completed = false;
        var tween = Tweens.Virtual(0, 1, 0.3f, _ => { }).SetLoops(-1).OnComplete(() => completed = true);
        // Over 33 passes of 0.3 seconds.
        Run(10.0);
        Assert.True(tween.IsAlive);
        tween.Kill();
        Assert.False(completed);
        Assert.False(tween.IsAlive);
    }

    [Fact]
    public void Kill_with_complete_jumps_to_the_end_and_completes()
    {
        var value = 0f;
        var completed = 0;
        var tween = Tweens.Virtual(0, 10, 5, v => value = v).OnComplete(() => completed++);
        Run(0.1);
        tween.Kill(complete: true);
        Assert.Equal(10f, value);
        Assert.Equal(1, completed);
        Assert.False(tween.IsAlive);
    }

    [Fact]
    public void Unscaled_tweens_run_at_time_scale_zero_and_scaled_ones_wait()
    {
        Time.Scale = 0;
        float scaled = 0, unscaled = 0;
        Tweens.Virtual(0, 1, 1, v => scaled = v).SetEase(Ease.Linear);
        Tweens.Virtual(0, 1, 1, v => unscaled = v).SetEase(Ease.Linear).SetUnscaled();
        Run(0.5);
        Assert.Equal(0f, scaled);
        Assert.Equal(0.5f, unscaled, 3);
        Time.Scale = 2;
        // A quarter second at double speed is half a second of scaled time. The scaled tween
        // starts from 0 here, having gained nothing while the scale was zero.
        Run(0.25);
        Assert.Equal(0.5f, scaled, 3);
    }

    [Fact]
    public void A_tween_whose_target_is_destroyed_ends_silently()
    {
        var obj = new SceneObject("coin");
        var handlers = 0;
        var tween = obj.Transform.MoveTo(new Vector3(0, 5, 0), 1).OnComplete(() => handlers++);
        Run(0.3);
        SceneObject.Destroy(obj);
        // Outlasts the one-second move, so a tween that had survived its target would have
        // completed and called the handler.
        Run(2.0);
        Assert.False(tween.IsAlive);
        Assert.False(tween.IsComplete);
        Assert.Equal(0, handlers);
    }

    [Fact]
    public void Tweens_run_on_inactive_objects()
    {
        var obj = new SceneObject("hidden");
        obj.SetActive(false);
        obj.Transform.ScaleTo(3f, 0.5f);
        Run(0.6);
        Assert.Equal(new Vector3(3), obj.Transform.LocalScale);
    }

    [Fact]
    public void Killing_by_target_picks_only_that_objects_tweens()
    {
        var a = new SceneObject("a");
        var b = new SceneObject("b");
        var moveA = a.Transform.MoveTo(Vector3.One, 1);
        var scaleA = a.Transform.ScaleTo(2f, 1);
        var moveB = b.Transform.MoveTo(Vector3.One, 1);
        var free = Tweens.Virtual(0, 1, 1, _ => { });

        // The tweens were started from the object's Transform, yet killing by the object itself
        // finds both and returns their number. The free tween has no target and is left alone.
        Assert.Equal(2, Tweens.Kill(a));
        Assert.False(moveA.IsAlive || scaleA.IsAlive);
        Assert.True(moveB.IsAlive && free.IsAlive);
    }

    [Fact]
    public void A_tween_made_during_an_update_starts_in_the_next_step()
    {
        var obj = new SceneObject("maker");
        var maker = obj.AddBehaviour<TweenMaker>();
        // OnStart creates the tween within this frame, and the tween must not also advance in it.
        // The second frame gives it its first step, 1/64.
        Frames(1, Step);
        Assert.Equal(0f, maker.Value);
        Frames(1, Step);
        Assert.Equal(1 / 64f, maker.Value, 5);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_tween_goes_on()
    {
        var value = 0f;
        // The handler throws at every update, yet the setter must still bring the value to 1.
        Tweens.Virtual(0, 1, 0.2f, v => value = v).OnUpdate(() => throw new InvalidOperationException("boom"));
        Run(0.3);
        Assert.Equal(1f, value);
        Assert.NotEmpty(Failures);
        Failures.Clear();
    }

    [Fact]
    public void A_punch_comes_back_to_rest()
    {
        var obj = new SceneObject("badge");
        obj.Transform.LocalPosition = new Vector3(1, 2, 3);
        obj.Transform.PunchScale(new Vector3(0.3f), 0.5f);
        var moved = false;
        // Twenty frames of 0.05 make one second, twice the punch's length. The flag proves the
        // scale really changed, since a punch that did nothing would also end at rest.
        for (var i = 0; i < 20; i++)
        {
            Frames(1, 0.05);
            moved |= obj.Transform.LocalScale != Vector3.One;
        }
        Assert.True(moved);
        Assert.Equal(Vector3.One, obj.Transform.LocalScale);
        Assert.Equal(new Vector3(1, 2, 3), obj.Transform.LocalPosition);
    }

    [Fact]
    public void A_full_spin_by_euler_angles_turns_the_long_way_round()
    {
        var obj = new SceneObject("coin");
        // Start and end are the same orientation, so blending between the two rotations by the
        // shortest way would not turn at all. Half a turn at half time shows that the angles are
        // what is interpolated.
        obj.Transform.LocalRotateBy(new Vector3(0, 360, 0), 1).SetEase(Ease.Linear);
        Run(0.5);
        Assert.Equal(180f, obj.Transform.LocalEulerAngles.Y, 1);
        Run(0.75);
        // A quaternion and its negative are the same rotation, and a full turn may end on either,
        // so the sign of the dot product is dropped.
        Assert.True(MathF.Abs(Quaternion.Dot(Quaternion.Identity, obj.Transform.LocalRotation)) > 0.9999f);
    }

    sealed class TweenMaker : Behaviour
    {
        public float Value;
        protected internal override void OnStart() => Tweens.Virtual(0, 1, 1, v => Value = v).SetEase(Ease.Linear);
    }
}
