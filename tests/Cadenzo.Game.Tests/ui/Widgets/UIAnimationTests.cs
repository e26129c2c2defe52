/*
 * Checks the UI animation component in its move, fade and scale modes, together with the timer
 * routine. The constructor prepares one target with a run time of half a second; each test sets
 * the modes and end values before Play and then steps frames to look at the middle and the end.
 * Play takes 0 to run forwards and 1 to run backwards.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.ui.Widgets;

public class UIAnimationTests : GameTest
{
    readonly UIAnimation _anim;
    readonly RectTransform _target;

    public UIAnimationTests()
    {
        var o = SceneObject.CreateUI("Animated");
        _target = o.Rect!;
        _anim = o.AddBehaviour<UIAnimation>();
        _anim.targetRect = _target;
        _anim.time = 0.5f;
    }

    [Fact]
    public void A_ping_pong_move_goes_out_from_the_origin_and_back_calling_its_action_at_each_end()
    {
        _anim.animationMode = UIAnimation.AnimatonModeEnum.Move;
        _anim.playMode = UIAnimation.PlayMode.PingPong;
        (_anim.originPos, _anim.finalPos) = (new Vector3(0, 0, 0), new Vector3(100, 50, 0));
        var ends = 0;
        _anim.Play(() => ends++, 0, false);
        // No frame has run yet, so Play itself must place the target at its origin.
        Assert.Equal(Vector2.Zero, _target.AnchoredPosition);
        Frames(15);
        Assert.InRange(_target.AnchoredPosition.X, 20, 80);
        Frames(20);
        Assert.Equal((new Vector2(100, 50), 1), (_target.AnchoredPosition, ends));
        _anim.Play(() => ends++, 1, false);
        // 35 frames outlast the half second, as 15 + 20 did on the way out.
        Frames(35);
        Assert.Equal((Vector2.Zero, 2), (_target.AnchoredPosition, ends));
    }

    [Theory]
    // Switched on, an end-play fade goes out to its faded alpha; switched off, it does nothing at all.
    [InlineData(1, 0.2f, 1)]
    [InlineData(0, 1f, 0)]
    public void An_end_play_fade_runs_only_backwards(int mode, float alpha, int actions)
    {
        _anim.animationMode = UIAnimation.AnimatonModeEnum.Alpha;
        _anim.playMode = UIAnimation.PlayMode.EndPlay;
        _anim.targetAplha = 0.2f;
        var ran = 0;
        _anim.Play(() => ran++, mode, false);
        Frames(40);
        // Mode 0 must leave alpha at 1 and must not call the action either.
        Assert.Equal((alpha, actions), (_target.Object.Get<CanvasGroup>()!.Alpha, ran));
    }

    [Fact]
    public void A_delayed_backward_scale_holds_the_final_scale_through_the_delay_and_a_curve_past_one_is_clamped()
    {
        _anim.animationMode = UIAnimation.AnimatonModeEnum.Scale;
        _anim.playMode = UIAnimation.PlayMode.PingPong;
        (_anim.originSize, _anim.finalSize, _anim.delayTime) = (new Vector2(1), new Vector2(2), 1);
        _anim.isCurve = true;
        // The curve ends at 1.5. Unclamped, the way from 2 to 1 would overshoot to 2 - 1.5 = 0.5;
        // clamped, it stops at 1.
        _anim.curve = KeyCurve.Lines((0, 0), (0.5f, 1.5f), (1, 1.5f));
        _anim.Play(null, 1, false);
        Frames(50);
        // Still within the one-second delay. The sizes have two components, so z is written as 0.
        Assert.Equal(new Vector3(2, 2, 0), _target.LocalScale);
        Frames(40);
        Assert.Equal(new Vector3(1, 1, 0), _target.LocalScale);
    }

    [Fact]
    public void A_timed_run_of_no_length_only_ends()
    {
        var (ticks, ends) = (0, 0);
        _anim.StartRoutine(XTimer.InTimingPa(0, _ => ticks++, () => ends++));
        // Read without stepping a frame: the end action runs inside StartRoutine, and no tick
        // comes first.
        Assert.Equal((0, 1), (ticks, ends));
    }
}
