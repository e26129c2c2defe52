/*
 * Tests the player's saved progress: stars, best scores, balances and song unlocks. Most tests
 * write raw values into Prefs or go through the setters, then compare what the getters return with
 * what is stored. Catalogue must run before counts over songs are read, because the star total
 * adds up the songs it lists. The base class gathers the reports that the setters send.
 */
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.game;

public class ProgressTests : GameDataTest
{
    [Fact]
    public void A_better_star_value_adds_its_gain_to_the_total()
    {
        Catalogue(Songs(2));
        Prefs.SetInt("MusicStarCrownCount_s1", 2);
        Prefs.SetInt("MusicStarCrownCount_s2", 4);
        Assert.Equal(6, Data.GetAllStarCount());

        // Only the gain is added: 3 replaces 2, so starCrownCount is 1 and the total goes from 6
        // to 7.
        Data.SetMusicStarCrownCount("s1", 3);
        Assert.Equal((1, 7, 3), (Data.starCrownCount, Data.GetAllStarCount(), Prefs.GetInt("MusicStarCrownCount_s1")));
        Assert.Contains(("user", "Stars", (object?)1), Reports);

        // A lower value is no gain: the stored 3 stays and starCrownCount falls back to 0.
        Data.SetMusicStarCrownCount("s1", 2);
        Assert.Equal((0, 7, 3), (Data.starCrownCount, Data.GetAllStarCount(), Prefs.GetInt("MusicStarCrownCount_s1")));
    }

    [Fact]
    public void Endless_loops_store_star_values_above_six()
    {
        Catalogue(Songs(1));
        Data.SetMusicStarCrownCount("s1", 9);
        Assert.Equal(9, Prefs.GetInt("MusicStarCrownCount_s1"));
        Assert.Equal(9, Data.GetSumStarNumber());
    }

    [Fact]
    public void Star_values_the_game_never_wrote_add_up_without_overflowing()
    {
        Catalogue(Songs(3));
        Prefs.SetInt("MusicStarCrownCount_s1", 2_000_000_000);
        Prefs.SetInt("MusicStarCrownCount_s2", 2_000_000_000);
        // The true sum of 4,000,000,000 does not fit an int, so both getters stop at int.MaxValue.
        Assert.Equal((int.MaxValue, int.MaxValue), (Data.GetAllStarCount(), Data.GetSumStarNumber()));

        Data.SetMusicStarCrownCount("s3", 3);
        Assert.Equal(int.MaxValue, Data.GetAllStarCount());
    }

    [Fact]
    public void The_total_is_not_fixed_before_the_catalogue_exists_nor_corrupted_by_an_early_gain()
    {
        Prefs.SetInt("MusicStarCrownCount_s1", 2);
        // With no catalogue there are no songs to add up. This 0 must not be kept as the total, or
        // the stars already stored would be lost from it.
        Assert.Equal(0, Data.GetAllStarCount());
        Data.SetMusicStarCrownCount("s2", 3);

        Catalogue(Songs(2));

        // The 2 stored directly and the 3 set early are each counted once.
        Assert.Equal(5, Data.GetAllStarCount());
    }

    [Fact]
    public void Counts_over_the_catalogue()
    {
        Catalogue(Songs(3));
        Data.SetMusicStarCrownCount("s1", 5);
        Data.SetMusicStarCrownCount("s2", 2);
        Data.SetMaxScore("s2", 10);

        // The sum takes star values as they are, 5 + 2 = 7, and only s1 reaches three stars.
        Assert.Equal((1, 3, 7, 1), (Data.GetThreeStarNumber(), Data.GetStarNumber, Data.GetSumStarNumber(), Data.CompleteLevelNumber()));
    }

    [Fact]
    public void Best_values_only_rise()
    {
        Assert.True(Data.SetMaxScore("a", 50));
        // Equalling the best is not a new best, so the result is false.
        Assert.False(Data.SetMaxScore("a", 50));
        Assert.False(Data.SetMaxScore("a", 20));
        Data.SetEndlessPatternStar("a", 4);
        Data.SetEndlessPatternStar("a", 1);
        Assert.Equal((50, 4), (Prefs.GetInt("MaxScore_a"), Prefs.GetInt("EndlessPatternStar_a")));
        Data.SetEndlessPatternScore("a", 50);
        Assert.False(Prefs.HasKey("EndlessPatternScore_a"));
    }

    /// <summary>
    /// The last two numbers are the resulting balance and the reported change. The report carries
    /// the amount asked, not the amount moved: taking 50 from 30 leaves 0 but reports -50.
    /// </summary>
    [Theory]
    [InlineData(IncreaseOrDecrease.Decrease, 30, 50, 0, -50)]
    [InlineData(IncreaseOrDecrease.Decrease, 80, 50, 30, -50)]
    [InlineData(IncreaseOrDecrease.Increase, 30, 50, 80, 50)]
    // A grant that would pass the largest balance stops there instead of wrapping into debt.
    [InlineData(IncreaseOrDecrease.Increase, int.MaxValue - 10, 50, int.MaxValue, 50)]
    // A stored balance below zero is nonsense, and counts as none.
    [InlineData(IncreaseOrDecrease.Increase, -40, 50, 50, 50)]
    [InlineData(IncreaseOrDecrease.Decrease, -40, 10, 0, -10)]
    public void Balances_change_by_the_amount_asked_and_stay_between_zero_and_the_largest_balance(IncreaseOrDecrease iod, int balance, int value, int expected, int reported)
    {
        Prefs.SetInt("PlayerGold", balance);
        Prefs.SetInt("PlayerDiamond", balance);
        // The coin sound comes from the always-open audio panel, so the interface is up.
        Cadenzo.Templates.InterfaceRoot.Register();
        Cadenzo.Templates.InterfaceRoot.Build();
        _ = VelmoFramework.UIManager.Instance;
        var sounds = 0;
        void Count(string _) => sounds++;
        // The event is static, so the handler is removed in the finally block even when an
        // assertion fails.
        AudioUIPanel.Played += Count;
        try
        {
            Assert.Equal(expected, Data.PlayerGoldUpdate(iod, value));
            Assert.Equal(expected, Data.PlayerDiamondUpdate(iod, value));
        }
        finally { AudioUIPanel.Played -= Count; }

        Assert.Equal((expected, expected), (Data.PlayerGold, Data.PlayerDiamond));
        Assert.Contains(("user", "Coins", (object?)reported), Reports);
        Assert.Contains(("user", "Diamonds", (object?)reported), Reports);
        // Both balances were changed, yet a decrease gives one sound: the coins play it, the
        // diamonds do not. An increase is silent.
        Assert.Equal(iod == IncreaseOrDecrease.Decrease ? 1 : 0, sounds);
    }

    [Fact]
    public void Negative_counts_in_the_store_read_as_their_defaults()
    {
        Catalogue(Song(1, "s1"), Song(2, "s2"));
        Prefs.SetInt("LoginRewardWeek_", -3);
        Prefs.SetInt("PlayLevelNumber_", -1);
        Prefs.SetInt("MusicUnlock_s2", -1);
        Prefs.SetInt("LanguageTypeData_", -7);

        // The language falls back to -1, the other three to 0.
        Assert.Equal((0, 0, 0, -1), (Data.GetLoginRewardWeek(), Data.PlayLevelNumber, Data.GetMusicUnlock("s2"), Data.LanguageTypeData));
    }

    [Fact]
    public void Songs_without_an_unlock_open_at_settlements_only_while_the_tutorial_song_is_locked()
    {
        Catalogue(Song(1, "s1"), Song(2, "s2"), Song(3, "ad", unlock: MusicUnlockType.Advertising), Song(4, "s4"));
        Data.UnlockAllMusic();
        // The advertising song stays locked because it has an unlock of its own.
        Assert.Equal([1, 1, 0], new[] { "s1", "s2", "ad" }.Select(Data.GetMusicUnlock));

        Data.SetMusicUnlock("s4", 0);
        // The tutorial song s1 was opened by the first call, so this one does nothing and s4 stays
        // locked.
        Data.UnlockAllMusic();
        Assert.Equal(0, Data.GetMusicUnlock("s4"));
    }
}
