/*
 * Tests the jump pads: the finish and start pads that close and open a loop in endless mode, and
 * the trigger that slides a sideways pad into place. Pad and SidewaysPad build the pads, Endless
 * sets the mode and the loop count, and the tests touch pads by hand or let frames notice a ball
 * that has gone past. The loop count in currentGameData links the two kinds of loop pad: the
 * finish raises it and the start reads it. A touched pad stays spent until ResetElement.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.gameplay.TrackElements;

public class JumpTests : ElementTest
{
    /// <summary>
    /// Counts end-of-song events. xUnit builds a new instance for each test case, so it starts at
    /// zero every time.
    /// </summary>
    int _endJumps;
    readonly IUnRegister _listening;
    readonly InternalUIController _hud;
    readonly SceneObject _endScenery = new("EndScenery");

    public JumpTests()
    {
        _listening = TypeEventSystem.Global.Register<Evt_OnEndJumpTrigger>(_ => _endJumps++);
        _hud = Hud;
        Data.ExternalGuide = 1;
        _endScenery.SetActive(false);
        Themes.goEndTheme = [_endScenery];
    }

    /// <summary>
    /// The event system is global, so the handler has to be removed or it would go on counting for
    /// a disposed test.
    /// </summary>
    public override void Dispose()
    {
        _listening.UnRegister();
        base.Dispose();
    }

    /// <summary>
    /// The name picks the kind as well as the role: "Start" is a plain jump and any other name a
    /// big jump.
    /// </summary>
    Jump Pad(string name, float z) => Place<Jump>(name, new Vector3(0, 0, z), name == "Start" ? CubeType.Jump : CubeType.BigJump,
        new ElementData { name = name, pos = new Vector3(0, 0, z), jumpDistance = 5 });

    /// <summary>
    /// The mode is held both on the controller and in the game data, so both are set together;
    /// loops is the number already finished.
    /// </summary>
    void Endless(int loops)
    {
        Ctrl.IfiniteMode = Ctrl.currentGameData.IsIfiniteMode = true;
        Ctrl.currentGameData.IfiniteCount = loops;
    }

    [Fact]
    public void The_finish_jump_of_a_song_ends_it_at_the_first_touch()
    {
        var finish = Pad("FinishJump", 200);
        BallAt(0, 200);
        finish.TriggerEnter(Ball);
        // The ball is put back on the pad, so the second touch differs from the first only in the
        // pad being spent.
        BallAt(0, 200);
        finish.TriggerEnter(Ball);
        Assert.Equal(1, _endJumps);
        Assert.True(_endScenery.ActiveSelf);
    }

    [Fact]
    public void In_endless_mode_the_finish_jump_counts_three_loops_and_hides_the_pause_button_between_them()
    {
        Endless(0);
        var finish = Pad("FinishJump", 200);
        var seen = new List<(int, int, bool, bool)>();
        for (var contact = 1; contact <= 3; contact++)
        {
            BallAt(0, 200);
            finish.TriggerEnter(Ball);
            // Each entry holds the loop count, end events, pause button and end scenery. Contacts
            // one and two only raise the count and hide the button; the third raises the event,
            // shows the scenery and leaves the button alone.
            seen.Add((Ctrl.currentGameData.IfiniteCount, _endJumps, _hud.PauseButtonShown, _endScenery.ActiveSelf));
            // The loop's recycling brings the pad round again.
            finish.ResetElement();
            // Despite the method's name, true shows the button. It is shown again here so that the
            // next contact has something to hide.
            _hud.StopButtonHide(true);
        }
        Assert.Equal([(1, 0, false, false), (2, 0, false, false), (3, 1, true, true)], seen);
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 11)]
    public void The_start_pad_starts_a_later_loop_and_brings_the_pause_button_back(int loops, float railSpeed)
    {
        // With no loop finished the rail keeps its speed of 10; with one finished it rises to 11.
        Endless(loops);
        Rail.SpeedForward = 10;
        _hud.StopButtonHide(false);
        var start = Pad("Start", 0);
        BallAt(0.9f, 0);
        // An empty judgement shows that the start pad does not score the ball, even 0.9 off
        // centre.
        Assert.Equal("", Judged(() => start.TriggerEnter(Ball)));
        Assert.Equal(railSpeed, Rail.SpeedForward, 4);
        Assert.True(_hud.PauseButtonShown);
    }

    [Fact]
    public void A_live_ball_that_goes_by_the_loop_pads_untouched_still_counts_and_starts_its_loops_as_a_touch_would()
    {
        Endless(0);
        KeepBallUp();
        var finish = Pad("FinishJump", 60);
        Ctrl.Playing = Ctrl.Running = true;
        // One unit short of the pad nothing may count yet; at 61.2 the ball is 1.2 past it and the
        // miss is taken as a touch.
        BallAt(0, 59);
        Frames(1);
        Assert.Equal(0, Ctrl.currentGameData.IfiniteCount);
        BallAt(0, 61.2f);
        // The second frame checks that a missed pad counts once and not on every frame the ball
        // stays past it.
        Frames(2);
        Assert.Equal((1, false), (Ctrl.currentGameData.IfiniteCount, _hud.PauseButtonShown));

        var start = Pad("Start", 100);
        Rail.SpeedForward = 10;
        // The finish above has raised the count to 1, so this start pad belongs to a later loop
        // and lifts the speed from 10 to 11.
        BallAt(0, 101.2f);
        Frames(1);
        Assert.Equal(11, Rail.SpeedForward, 4);
        Assert.True(_hud.PauseButtonShown);

        // A dying ball, and any ball outside endless mode, leaves them be.
        finish.ResetElement();
        BallAt(0, 61.2f, BaseBall.BallState.DropDie);
        Frames(1);
        Ctrl.IfiniteMode = false;
        BallAt(0, 61.2f);
        Frames(1);
        Assert.Equal((1, false), (Ctrl.currentGameData.IfiniteCount, finish.triggered));
        Assert.True(start.triggered);

        // The last loop's finish, missed, still ends the song's scenery.
        Ctrl.IfiniteMode = true;
        // The finish is still unspent after the two ignored passes, so this one takes the count
        // from 2 to 3 and raises the first end event.
        Ctrl.currentGameData.IfiniteCount = 2;
        BallAt(0, 61.2f);
        Frames(1);
        Assert.Equal((3, 1, true), (Ctrl.currentGameData.IfiniteCount, _endJumps, _endScenery.ActiveSelf));
    }

    // A trigger at z 20 and the sideways pad it moves, which waits 1.5 to the left carrying an animated coin.
    (JumpTrigger Trigger, JumpHorizontalMoveOnce Pad, NewCoinPickable Coin) SidewaysPad()
    {
        var trigger = Place<JumpTrigger>("JumpTrigger", new Vector3(0, 0, 20), CubeType.Jump, new ElementData { pos = new Vector3(0, 0, 20), jumpDistance = 10 });
        // Filled by the dressing callback and read by the setup callback after it, so Place has to
        // run them in that order.
        SceneObject root = null!;
        var record = new ElementData { name = "JumpTriggerMove", pos = new Vector3(0, 0, 30), jumpDistance = 10, moveDir = 0, moveTime = 0.2f, moveDistance = 1.5f };
        var pad = Place<JumpHorizontalMoveOnce>("JumpTriggerMove", record.pos, CubeType.Jump, record, o =>
        {
            root = o;
            var coin = Child(o, "Coin");
            Child(coin, "Tq8_Coin");
            Anim(coin, "Normal", "Start");
            coin.AddBehaviour<NewCoinPickable>();
        }, p => p.arrow = Child(root, "Arrow"));
        // Moves the pad from its recorded place to its waiting place, moveDistance to the left: 0
        // - 1.5 = -1.5.
        pad.ChangeStartPosition();
        trigger.AddChild(pad);
        return (trigger, pad, pad._coinPickable!);
    }

    [Fact]
    public void A_sideways_pad_waits_beside_its_place_and_slides_in_once_when_its_trigger_is_touched()
    {
        var (trigger, pad, coin) = SidewaysPad();
        Assert.Equal((-1.5f, 90f), (pad.Transform.Position.X, pad.arrow!.Transform.EulerAngles.Y), new Rounded());
        Assert.True(pad.arrow.ActiveSelf);
        // A local x of 1000 parks the coin far off the track until the pad moves.
        Assert.Equal((1000f, 0f), (coin.Transform.LocalPosition.X, pad.posX));
        Assert.Equal(-1.5f, pad.IfResetPosition.X);

        BallAt(0, 20);
        trigger.TriggerEnter(Ball);
        Assert.False(pad.arrow.ActiveSelf);
        Assert.Equal((0f, "Start"), (coin.Transform.LocalPosition.X, coin._animator!.StateName));
        // Thirteen frames are about 0.217 s, just over the move time of 0.2 s, so the slide has
        // ended.
        Frames(13);
        Assert.Equal(0, pad.Transform.Position.X, 4);
        Assert.True(pad.hasMoved);
        // Neither trigger nor pad has been reset, so a second touch must not shift the pad again.
        BallAt(0, 20);
        trigger.TriggerEnter(Ball);
        Frames(13);
        Assert.Equal(0, pad.Transform.Position.X, 4);

        // Endless recycling brings it back to waiting, its coin parked until the next move.
        pad.ResetElement();
        trigger.ResetElement();
        Assert.Equal((-1.5f, 1000f), (pad.Transform.Position.X, coin.Transform.LocalPosition.X), new Rounded());
        BallAt(0, 20);
        trigger.TriggerEnter(Ball);
        Assert.Equal(0, coin.Transform.LocalPosition.X);
    }

    [Fact]
    public void A_trigger_in_a_straightened_stretch_still_launches_but_moves_no_pads()
    {
        var (trigger, pad, _) = SidewaysPad();
        // The tag holds back only the pads: the ball still jumps, while the pad stays at -1.5
        // until ResetElement lifts the tag.
        trigger.TagRivive();
        BallAt(0, 20);
        trigger.TriggerEnter(Ball);
        Frames(13);
        Assert.Equal(BaseBall.BallState.JumpUp, Ball.CurrentState);
        Assert.Equal(-1.5f, pad.Transform.Position.X, 4);
        trigger.ResetElement();
        BallAt(0, 20);
        trigger.TriggerEnter(Ball);
        Frames(13);
        Assert.Equal(0, pad.Transform.Position.X, 4);
    }

    /// <summary>
    /// Compares pairs of floats to within 0.001, since positions and angles pick up rounding. The
    /// hash is constant because two pairs that count as equal must never hash differently.
    /// </summary>
    sealed class Rounded : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 1e-3f && MathF.Abs(a.Item2 - b.Item2) < 1e-3f;
        public int GetHashCode((float, float) v) => 0;
    }
}
