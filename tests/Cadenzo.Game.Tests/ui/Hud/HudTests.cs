/*
 * Tests the in-run HUD: streak effects, hearts, play clock, coin label, tutorial hint, tap targets
 * and the ad spinner. The constructor registers the templates, builds the interface, opens the
 * panel through UIManager and then calls Init and StartGame, in that order. The tests call the
 * HUD's methods or send a global event, step frames and read the panel's own fields. Sixty frames
 * count as one second.
 */
using Cadenzo.Engine;
using Cadenzo.Templates;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.ui.Hud;

/// <summary>The HUD made from its template, opened as the game opens it, with no run behind it.</summary>
public class HudTests : GameTest
{
    readonly InternalUIController _hud;

    public HudTests()
    {
        InterfaceRoot.Register();
        // The template must be registered before OpenPanel asks for the panel.
        TemplateLibrary.Register("UI/Panel/Internal_UIPanel", HudTemplate.Build);
        InterfaceRoot.Build();
        _hud = UIManager.Instance.OpenPanel<InternalUIController>()!;
        _hud.Init(null, false);
        _hud.StartGame();
    }

    /// <summary>
    /// The tier is (combo - 1) / 5 + 1 in whole numbers, at most 6. A multiple of five adds "5" to
    /// the state and "x5" to the effect. So 25 gives tier 5 and Perfect55, while 40 would be tier
    /// 8, is held at 6 and gives Perfect65.
    /// </summary>
    [Theory]
    [InlineData(1, "Perfect1", "Perfect1")]
    [InlineData(4, "Perfect1", "Perfect1")]
    [InlineData(5, "Perfect15", "Perfect1x5")]
    [InlineData(6, "Perfect2", "Perfect2")]
    [InlineData(25, "Perfect55", "Perfect5x5")]
    [InlineData(26, "Perfect6", "Perfect6")]
    [InlineData(30, "Perfect65", "Perfect6x5")]
    [InlineData(31, "Perfect6", "Perfect6")]
    [InlineData(35, "Perfect65", "Perfect6x5")]
    [InlineData(40, "Perfect65", "Perfect6x5")]
    public void A_perfect_plays_the_state_and_effect_of_its_streak(int combo, string state, string effect)
    {
        Assert.Equal((state, effect), InternalUIController.PerfectNames(combo));
        _hud.SetCombo(true, combo);
        Assert.Equal(state, _hud.comboAnimator!.StateName);
        Assert.Equal(effect, Assert.Single(_hud.activeGo).effectGo!.Name);
    }

    [Fact]
    public void A_sixth_judgement_within_a_second_updates_the_labels_but_shows_no_effect_and_a_great_keeps_the_count()
    {
        for (var n = 1; n <= 6; n++) _hud.SetCombo(true, n);
        // Five effects is the cap. The sixth call still moves the label to x6 and the animator to
        // tier 2.
        Assert.Equal(5, _hud.activeGo.Count);
        Assert.Equal("x6", _hud.comboText[0].Value);
        Assert.Equal("Perfect2", _hud.comboAnimator!.StateName);
        _hud.SetCombo(false, 0);
        // The great passes a combo of 0, yet the label must keep x6.
        Assert.Equal("x6", _hud.comboText[0].Value);
        Assert.Equal("Great", _hud.comboTextAnimator!.StateName);
        // 65 frames is just over a second, enough for the effects to expire and make room for the
        // next one.
        Frames(65);
        Assert.Empty(_hud.activeGo);
        _hud.SetCombo(true, 7);
        Assert.Single(_hud.activeGo);
    }

    [Fact]
    public void Four_life_points_show_three_hearts_and_the_last_fall_empties_the_hidden_one()
    {
        _hud.HPInit(4, false);
        Assert.Equal(4, _hud.HPList.Count);
        Assert.Equal(3, _hud.HPList.Count(h => h.ActiveSelf));
        Assert.False(_hud.HPList[3].ActiveSelf);

        // The first argument is the change and the second the life points left. Hearts empty from
        // index 0 upwards.
        _hud.SetPlayerHPUI(-1, 3);
        Assert.False(Fill(0).Enabled);
        Assert.True(Fill(1).Enabled);
        Assert.Equal((3, 1, 1), (_hud.energy, _hud.missTimes, _hud.numberHp));
        Assert.False(_hud.isStay);

        // Losing three points in one call counts as one miss, so missTimes goes from 1 to 2.
        // isStay turns true as energy reaches 0.
        _hud.SetPlayerHPUI(-3, 0);
        Assert.All(_hud.HPList, h => Assert.False(Fill(_hud.HPList.IndexOf(h)).Enabled));
        Assert.Equal((0, 2, true), (_hud.energy, _hud.missTimes, _hud.isStay));

        // Every heart is empty: the flash plays, but no further miss is counted.
        _hud.SetPlayerHPUI(-1, 0);
        Assert.Equal(2, _hud.missTimes);
        Assert.Equal("Miss", _hud.missAnimator!.StateName);
    }

    [Fact]
    public void Hearts_bought_on_the_start_screen_refill_and_the_heart_flies_into_its_place()
    {
        _hud.HPInit(5, true);
        Assert.True(Fill(2).Enabled);
        Assert.False(Fill(3).Enabled);
        // The heart's own image shows at once, while its fill waits until the flying heart arrives
        // within the next 40 frames.
        Assert.True(_hud.HPList[3].Get<Image>()!.Enabled);
        Frames(40);
        Assert.True(Fill(3).Enabled);
        Assert.False(_hud.HPList[4].ActiveSelf);
    }

    [Fact]
    public void The_play_clock_counts_only_while_the_run_is_not_stopped_and_rounds_up()
    {
        _hud.isStop = false;
        // 132 frames is 2.2 seconds, which rounds up to 3.
        Frames(132);
        Assert.Equal(3, _hud.duration);
        _hud.isStop = true;
        Frames(120);
        Assert.Equal(3, _hud.duration);
    }

    [Fact]
    public void A_new_attempt_brings_back_the_pause_group_that_the_finish_hid()
    {
        TypeEventSystem.Global.Send<Evt_OnEndJumpTrigger>();
        Assert.False(_hud.goStop!.ActiveSelf);
        // Init runs a second time on the same panel, so it must undo what the finish event hid.
        _hud.Init(null, true);
        Assert.True(_hud.goStop.ActiveSelf);
    }

    [Fact]
    public void The_coin_label_counts_up_on_real_time_even_when_the_game_stands_still()
    {
        Time.Scale = 0;
        _hud.SetCoinsNumber(40);
        // After 12 frames the label must be strictly between 0 and 40, which shows that it counts
        // rather than jumps.
        Frames(12);
        var midway = int.Parse(_hud.goCoinsText!.Value, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(midway, 1, 39);
        Frames(30);
        Assert.Equal("40", _hud.goCoinsText.Value);
    }

    [Fact]
    public void The_tutorial_hint_goes_on_when_the_finger_comes_down_not_when_it_lifts()
    {
        _hud.ShowGuide();
        var touch = _hud.guideGo!.Get<GuideTouch>()!;
        Assert.True(_hud.GuideShown);
        touch.OnPress(new PointerEvent());
        Assert.False(_hud.GuideShown);
    }

    [Fact]
    public void Over_a_run_only_the_pause_control_of_the_HUD_takes_a_tap()
    {
        // Hearts, the pause button and the invincibility display are all brought up first, so that
        // each of them could catch a tap.
        _hud.HPInit(4, false);
        _hud.StopButtonHide(true);
        _hud.ShowInvincibleTime(1);
        Frames(1);
        var pause = _hud.stopButton!.Transform;
        var onPause = 0;
        // Samples the 1080 by 1920 screen every 40 units, 27 by 48 points. Hits on objects outside
        // the HUD are skipped.
        for (var x = 20; x < 1080; x += 40)
            for (var y = 20; y < 1920; y += 40)
            {
                var hit = PointerDispatch.HitTest(new System.Numerics.Vector2(x, y));
                if (hit is null || !hit.Transform.IsChildOf(_hud.Transform)) continue;
                Assert.True(hit.Transform.IsChildOf(pause), $"'{hit.Name}' of the HUD takes a tap at ({x}, {y})");
                onPause++;
            }
        // Without this the test would also pass if no point hit the HUD at all.
        Assert.True(onPause > 0);
    }

    [Fact]
    public void The_ad_spinner_opens_once_over_every_pop_up_and_turns_a_fixed_step_a_frame()
    {
        TemplateLibrary.Register("UI/Panel/LoadUI", AdLoadingTemplate.Build);
        _hud.ShowHideLoad(true);
        var load = UIManager.Instance.GetPanel<LoadUI>()!;
        _hud.ShowHideLoad(true);
        Assert.Same(load, UIManager.Instance.GetPanel<LoadUI>());
        var layer = load.Transform.Parent!;
        // Being the last sibling proves something only if the layer holds other panels as well.
        Assert.True(layer.ChildCount > 1);
        Assert.Equal(layer.ChildCount - 1, load.Transform.GetSiblingIndex());

        var turned = load.goLoading!.LocalEulerAngles.Z;
        Frames(30);
        // Wraps the difference into -180 to 180. Turning from 10 to 325 degrees gives 315, then
        // 855 % 360 = 135, and minus 180 is -45. Over 30 frames that is 1.5 degrees a frame.
        turned = (load.goLoading.LocalEulerAngles.Z - turned + 540) % 360 - 180;
        Assert.Equal(-45f, turned, 1);

        _hud.ShowHideLoad(false);
        Assert.False(load.Object.ActiveSelf);
        // Hiding only deactivates the spinner and does not destroy it.
        Assert.True(load.IsAlive());
    }

    /// <summary>
    /// The fill is the heart's first child. The heart's own Image is a separate one and can stay
    /// enabled while the fill is off.
    /// </summary>
    Image Fill(int heart) => _hud.HPList[heart].Transform.GetChild(0).Object.Get<Image>()!;
}
