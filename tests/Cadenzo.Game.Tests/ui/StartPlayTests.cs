using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.ui;

public class StartPlayTests : RunScreenTest
{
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
