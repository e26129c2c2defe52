/*
 * Checks the settlement's arithmetic and its timed displays on a panel assembled by hand, without
 * the interface root or a template. The static helpers for stars, bonus and multiplier are tested
 * as plain functions. The rest call the panel's methods, which write stars, scores and coins to
 * the stored data for the current song "s2", and run frames where an animation has to play out.
 */
using Cadenzo.Engine;
using Cadenzo.Game.Tests.game;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.ui;

public sealed class SettlementTests : GameDataTest
{
    readonly SettlementUIPanel _panel;

    /// <summary>
    /// The panel's lists have to be filled here because no template does it: nine stars and three
    /// groups, from which the trophy display picks by star count.
    /// </summary>
    public SettlementTests()
    {
        Catalogue(Songs(3));
        Data.PlayerPlayMusicID = "s2";
        _panel = new SceneObject("Settlement").AddBehaviour<SettlementUIPanel>();
        for (var i = 0; i < 9; i++) _panel.goStarList.Add(new SceneObject("Star" + i).AddBehaviour<StarCrownShowAnimator>());
        for (var g = 0; g < 3; g++) _panel.allGoStar.Add(new SceneObject("Group" + g));
    }

    /// <summary>
    /// The thresholds are 0.3, 0.65 and 1, each tested on the value and just below it.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.29f, 0)]
    [InlineData(0.3f, 1)]
    [InlineData(0.6499f, 1)]
    [InlineData(0.65f, 2)]
    [InlineData(0.9999f, 2)]
    [InlineData(1f, 3)]
    public void Base_stars_count_a_threshold_reached_exactly(float progress, int stars) =>
        Assert.Equal(stars, SettlementUIPanel.BaseStars(Data, progress));

    /// <summary>
    /// The bonus is truncated: 15% of 20 is 3, giving 23, while 12% is 2.4 and adds only 2.
    /// </summary>
    [Theory]
    [InlineData(20, 0.15f, 23)]
    [InlineData(20, 0.12f, 22)]
    [InlineData(20, 0f, 20)]
    public void A_gold_character_adds_its_bonus_cut_to_whole_coins(int coins, float percent, int credited) =>
        Assert.Equal(credited, SettlementUIPanel.WithBonus(coins, percent));

    /// <summary>
    /// Each band includes its lower edge, on the negative side too: 73 pays 2 but 72.9 pays 5, and
    /// -65 still pays 5 while -65.1 pays 2. The middle band is not symmetric about zero.
    /// </summary>
    [Theory]
    [InlineData(400f, 3)]
    [InlineData(333f, 3)]
    [InlineData(332.9f, 4)]
    [InlineData(203f, 4)]
    [InlineData(202.9f, 2)]
    [InlineData(73f, 2)]
    [InlineData(72.9f, 5)]
    [InlineData(0f, 5)]
    [InlineData(-65f, 5)]
    [InlineData(-65.1f, 2)]
    [InlineData(-203f, 2)]
    [InlineData(-203.1f, 4)]
    [InlineData(-333f, 4)]
    [InlineData(-333.1f, 3)]
    public void The_multiplier_bar_pays_most_in_the_middle(float x, int multiple) =>
        Assert.Equal(multiple, SettlementUIPanel.MultipleAt(x));

    [Fact]
    public void Endless_loops_past_two_store_nine_and_light_three_trophies()
    {
        // The fifth endless loop returns three stars for display but stores nine for the song, and
        // the running sum grows by the three.
        _panel.gameData = new BaseGameController.GameData { IsIfiniteMode = true, IfiniteCount = 5 };
        Assert.Equal(3, _panel.StarCrownSettlementMethods(1f));
        Assert.Equal(9, Data.GetMusicStarCrownCount("s2"));
        Assert.Equal(9, Data.GetEndlessPatternStar("s2"));
        Assert.Equal(3, Data.PlayGameStarSum);

        _panel.NewNewStarCrownTrophyAnimator(3);
        Assert.Equal([false, false, true], _panel.allGoStar.Select(g => g.ActiveSelf));
        Assert.Equal(_panel.goStarList.Skip(6), _panel.starCrownTrophyList);
        // Three stars at half-second steps need about 90 frames.
        Frames(100);
        Assert.All(_panel.starCrownTrophyList, star => Assert.False(star.isSettlement));
        Assert.All(_panel.goStarList.Take(6), star => Assert.True(star.isSettlement));
    }

    [Fact]
    public void Stars_light_one_by_one_half_a_second_apart()
    {
        _panel.NewNewStarCrownTrophyAnimator(2);
        int Lit() => _panel.starCrownTrophyList.Count(star => !star.isSettlement);
        // The counts are taken on both sides of each step: 27 and 33 frames around the first at
        // 30, then 63 just after the second at 60. The last wait shows that no third star follows.
        Frames(27);
        Assert.Equal(0, Lit());
        Frames(6);
        Assert.Equal(1, Lit());
        Frames(30);
        Assert.Equal(2, Lit());
        Frames(60);
        Assert.Equal(2, Lit());
    }

    [Fact]
    public void Replaying_a_won_song_adds_to_the_star_sum_but_not_to_its_stars_and_wins_once()
    {
        _panel.StarCrownSettlementMethods(1f);
        _panel.StarCrownSettlementMethods(1f);
        Assert.Equal(3, Data.GetMusicStarCrownCount("s2"));
        Assert.Equal(6, Data.PlayGameStarSum);
        Assert.Single(Reports, r => r.name == "af_levelwin");
    }

    [Fact]
    public void A_song_that_first_earned_one_star_never_reports_its_first_win()
    {
        // Progress of 0.3 stores one star, so the song is no longer at zero when the full win
        // comes, and that win goes unreported.
        _panel.StarCrownSettlementMethods(0.3f);
        _panel.StarCrownSettlementMethods(1f);
        Assert.Equal(3, Data.GetMusicStarCrownCount("s2"));
        Assert.DoesNotContain(Reports, r => r.name == "af_levelwin");
    }

    [Fact]
    public void A_new_best_shows_its_badge_only_when_the_count_up_ends()
    {
        _panel.goBest = new SceneObject("Best");
        _panel.scoreText = new SceneObject("Score").AddBehaviour<Text>();
        _panel.SetScore(1200);
        Assert.False(_panel.goBest.ActiveSelf);
        // The count-up is still running after 60 frames and has finished by 100.
        Frames(60);
        Assert.False(_panel.goBest.ActiveSelf);
        Frames(40);
        Assert.True(_panel.goBest.ActiveSelf);
        Assert.Equal("1200", _panel.scoreText.Value);

        // 900 is below the 1200 stored by the first call, so the badge must be hidden again and
        // stay so.
        _panel.SetScore(900);
        Frames(120);
        Assert.False(_panel.goBest.ActiveSelf);
    }

    [Theory]
    [InlineData(0.9f, 50)]
    [InlineData(1f, 70)]
    public void Coins_are_paid_only_for_three_stars_topped_up_to_the_least_a_settlement_pays(float progress, int balance)
    {
        // A settlement pays at least 20. With 7 coins collected the top-up is 13, and three stars
        // bring 50 to 70. At 0.9 the 13 is still worked out, but nothing is credited or reported.
        Data.settlementGold = [20];
        Prefs.SetInt("PlayerGold", 50);
        _panel.RefreshShow(new BaseGameController.GameData { Progress = progress, Coin = 7, Score = 100 }, 0);
        Assert.Equal(balance, Data.PlayerGold);
        Assert.Equal(13, _panel.gameData.ScoreNoConver);
        Assert.Equal(progress >= 1, Reports.Any(r => r.name == "Coins_Get"));
    }
}
