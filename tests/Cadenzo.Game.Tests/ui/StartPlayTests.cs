/*
 * Drives the start screen over a prepared run: opening it, pressing its buttons, letting time pass
 * and reading what reached the run. The base fixture supplies the song row, the HUD, the UI and a
 * list of calls made on the run. Stored player data decides which form the screen takes, so tests
 * set the guide and challenge values before the Init that should see them. Presses meant to count
 * come only after the opening pause.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.ui;

public class StartPlayTests : RunScreenTest
{
    /// <summary>
    /// Opens the panel in its ordinary form. Without GuideInternalStart set to 1 beforehand, the
    /// first-run hint comes up and has to be reckoned with.
    /// </summary>
    InternalStartPlayUIPanel Open()
    {
        var start = Ui.OpenPanel<InternalStartPlayUIPanel>()!;
        start.Init(Row, false);
        return start;
    }

    [Fact]
    public void Play_waits_out_the_opening_pause_and_the_first_run_hint_then_starts_the_run()
    {
        var start = Open();
        Assert.True(start.goGuide!.ActiveSelf);
        start.guideButton!.Click();
        // The pause ends somewhere between the two presses: 0.3 seconds in, a press is ignored,
        // and at 0.6 it starts the run.
        Seconds(0.3);
        start.playButton!.Click();
        Assert.Empty(Run.Calls);
        Seconds(0.3);
        start.playButton.Click();
        Assert.Equal(["start"], Run.Calls);
        Assert.False(start.Object.ActiveSelf);
        Assert.False(Hud.isStop);
        Assert.Contains(Reports, r => r.name == "Level_Start");

        // The hint comes once per start of the game.
        start.Init(Row, false);
        Assert.False(start.goGuide.ActiveSelf);
    }

    /// <summary>
    /// The intro brings the buttons in over time, so each form is checked after a full second, when
    /// a late animation step could have switched a hidden one back on. The same panel is reused to
    /// show that a later Init also restores what an earlier one hid.
    /// </summary>
    [Fact]
    public void The_doors_the_hint_or_a_challenge_hid_stay_hidden_after_the_intro()
    {
        var start = Open();
        Seconds(1);
        Assert.False(start.musicButton!.Object.ActiveSelf);
        Assert.False(start.playVideoButton!.Object.ActiveSelf);

        Data.ChallengeLevelPattern = 1;
        start.Init(Row, false);
        Seconds(1);
        Assert.False(start.musicButton.Object.ActiveSelf);
        Assert.True(start.BackButton!.Object.ActiveSelf);
        Assert.True(start.playVideoButton.Object.ActiveSelf);

        Data.ChallengeLevelPattern = 0;
        start.Init(Row, false);
        Seconds(1);
        Assert.True(start.musicButton.Object.ActiveSelf);
    }

    /// <summary>
    /// The endless call has to come before the start call, and the list comparison checks that
    /// order. In the revive form, waiting out the pause is not enough: the press does nothing until
    /// the HUD's dim is shut.
    /// </summary>
    [Fact]
    public void A_challenge_is_always_played_endless_and_the_revive_form_resumes_only_once_the_dim_is_gone()
    {
        Data.GuideInternalStart = 1;
        Data.ChallengeLevelPattern = 1;
        var start = Open();
        Seconds(0.6);
        start.playButton!.Click();
        Assert.Equal(["endless", "start"], Run.Calls);

        start.InitDeath(Row, default, true);
        Seconds(0.6);
        start.playButton.Click();
        Assert.False(Hud.isStop);
        Assert.Equal(["endless", "start"], Run.Calls);
        Hud.ShutBG();
        start.playButton.Click();
        Assert.Equal("revive start", Run.Calls[^1]);
    }

    /// <summary>
    /// Sets by hand the state an interrupted flight leaves, a dead button with its flag still
    /// raised, and expects Init to clear both.
    /// </summary>
    [Fact]
    public void A_cut_short_heart_flight_leaves_the_extra_heart_pressable_at_the_next_opening()
    {
        Data.GuideInternalStart = 1;
        var start = Open();
        start.playVideoButton!.Interactable = false;
        start.isPlayVideoButton = true;
        start.Init(Row, false);
        Assert.True(start.playVideoButton.Interactable);
        Assert.False(start.isPlayVideoButton);
    }

    [Fact]
    public void A_bought_heart_flies_from_the_start_screens_heart_and_its_button_goes_pressable_again()
    {
        Data.GuideInternalStart = 1;
        var start = Open();
        Seconds(1);
        var button = start.playVideoButton!;
        Assert.True(button.Object.ActiveSelf);
        // As the ad's reward leaves it: dead until the heart is on its way.
        button.Interactable = false;
        Hud.HPInit(4, true);
        var origin = start.GetStartLovePos();
        SceneObject? flyer = null;
        // Stops at the first frame in which the flying copy is active, so its position is read
        // close to the start of the flight. It is known by sharing the name of the HUD's heart.
        for (var i = 0; i < 30 && flyer is null; i++)
        {
            Frames(1);
            flyer = Hud.Transform.Children.Select(c => c.Object).FirstOrDefault(o => o.Name == Hud.goLove!.Name && o.ActiveSelf);
        }
        Assert.NotNull(flyer);
        var target = Hud.HPList[2].Rect!.CanvasBounds.Center;
        var at = flyer.Rect!.CanvasBounds.Center;
        // The two distances work together: within 60 of the origin, and the origin over 200 from
        // the target, puts the heart more than 140 from its goal. A heart appearing at the HUD
        // would fail.
        Assert.True(Vector2.Distance(at, origin) < 60, $"the heart set off at {at}, not at the button's heart at {origin}");
        Assert.True(Vector2.Distance(origin, target) > 200);
        Assert.False(button.Object.ActiveSelf);
        Assert.True(button.Interactable);
    }

    /// <summary>
    /// The bar's panel may be hidden, but the objects above the bar must stay active; otherwise
    /// ShowHide could switch the bar on and it would still not be active in the hierarchy.
    /// </summary>
    [Fact]
    public void The_coin_bar_stays_open_under_the_start_screen_so_the_next_screen_can_show_it()
    {
        Data.GuideInternalStart = 1;
        var start = Open();
        Seconds(0.6);
        start.playButton!.Click();
        var bar = Ui.GetPanel<TokensUIPanel>()!;
        Assert.False(bar.IsShown);
        bar.ShowHide(true);
        Assert.True(bar.goBar!.Object.ActiveInHierarchy);
    }

    /// <summary>
    /// The same Init runs twice with its second argument true, and only GuideInternalStart differs,
    /// so that value decides whether the preview plays. The silent clip gives the source two
    /// seconds to play: 16000 samples at 8000 a second.
    /// </summary>
    [Fact]
    public void After_a_death_the_lobby_preview_picks_up_again_but_not_before_the_first_songs_are_done()
    {
        var preview = Ui.GetPanel<AudioUIPanel>()!.bgAudioSource!;
        preview.Clip = AudioClip.Create("preview", new float[16000], 1, 8000);
        Open().Init(Row, true);
        Assert.False(preview.IsPlaying);
        Data.GuideInternalStart = 1;
        Ui.GetPanel<InternalStartPlayUIPanel>()!.Init(Row, true);
        Assert.True(preview.IsPlaying);
    }

    /// <summary>
    /// The stamps fail in different ways: too few parts, a month of 13, and plain text. None may
    /// stop the dice from opening, and today's stamp replaces them.
    /// </summary>
    [Theory]
    [InlineData("-1")]
    [InlineData("2030_13_1")]
    [InlineData("yesterday")]
    public void A_dice_stamp_that_is_not_a_day_starts_the_board_today(string stamp)
    {
        Data.playDiceDatas = [new PlayDiceDatas(), new PlayDiceDatas()];
        Data.SievePlayDiceNumberTime = stamp;
        var start = Open();
        start.PlayDice();
        Assert.Equal(DayStamp.Today(), Data.SievePlayDiceNumberTime);
        Assert.True(start.isPlayDice);
        Assert.True(start.playDiceButton!.Object.ActiveSelf);
    }

    /// <summary>
    /// Levels come in blocks of five, and the last level of a block stays in it: 5 fills the first
    /// strip, 6 opens the next at 0.2. Level 8 is third in the block from 6, so the fill is 3 / 5 =
    /// 0.6. Level 0 shows the first block empty.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 2, 3, 4, 5 }, 0f)]
    [InlineData(1, new[] { 1, 2, 3, 4, 5 }, 0.2f)]
    [InlineData(5, new[] { 1, 2, 3, 4, 5 }, 1f)]
    [InlineData(6, new[] { 6, 7, 8, 9, 10 }, 0.2f)]
    [InlineData(8, new[] { 6, 7, 8, 9, 10 }, 0.6f)]
    [InlineData(10, new[] { 6, 7, 8, 9, 10 }, 1f)]
    public void The_level_strip_shows_the_five_levels_around_the_players(int level, int[] numbers, float fill)
    {
        var (shown, filled) = InternalStartPlayUIPanel.LevelStrip(level);
        Assert.Equal(numbers, shown);
        Assert.Equal(fill, filled, 3);
    }
}
