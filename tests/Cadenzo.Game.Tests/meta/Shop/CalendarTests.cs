/*
 * Claims rewards on the login calendar and checks the stored gold, songs and claimed-day count,
 * and that the player can leave the panel afterwards. Week supplies the reward records and must
 * run before the panel opens. The number of days claimed so far picks the record to pay, and the
 * stored date of the last claim decides whether today still has one. The clock stays at 7 March
 * 2030, so another day is reached by changing that stored data.
 */
using Cadenzo.Engine;
using Cadenzo.Game.Tests.game;
using Cadenzo.Templates;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.meta.Shop;

/// <summary>The login calendar on its real template: one payout a day, and no claim that leaves it open for good.</summary>
public class CalendarTests : GameDataTest
{
    readonly UIManager _ui;

    public CalendarTests()
    {
        InterfaceRoot.Register();
        TemplateLibrary.Register("UI/Panel/LoginReward_UIPanel", CalendarTemplate.Build);
        InterfaceRoot.Build();
        _ui = UIManager.Instance;
        Clock.Set(new DateTime(2030, 3, 7, 15, 0, 0));
        Catalogue(Songs(2));
    }

    /// <summary>
    /// Only the first day varies between tests. Days 2 to 6 pay ten coins times their number and
    /// day 7 gives the song s2, so the gold total shows which day was paid.
    /// </summary>
    void Week(LandReward first) => Data.landRewards =
    [
        new()
        {
            OneDay = first, TwoDay = Coins(2), ThreeDay = Coins(3), FourDay = Coins(4), FiveDay = Coins(5), SixDay = Coins(6),
            SevenDay = new() { id = 7, landRweardType = LandRweardType.Music, musicName = "s2" },
        },
    ];

    static LandReward Coins(int id) => new() { id = id, landRweardType = LandRweardType.Diamond, diamondNumber = 10 * id };

    [Fact]
    public void A_second_tap_or_an_ad_that_pays_late_grants_nothing_more()
    {
        Week(Coins(1));
        var calendar = _ui.OpenPanel<LoginRewardUIPanel>(false)!;
        calendar.RewardButtonClick();
        calendar.RewardButtonClick();
        // The third attempt on one day's reward. Gold stays at 10 and one day is counted, so
        // neither the second tap nor the late ad paid.
        calendar.PlayVideoRewards();
        Assert.Equal(10, Data.PlayerGold);
        Assert.Equal(1, Data.GetLoginRewardUnlockNumber());
        // Opened again the same day, it offers nothing.
        _ui.ClosePanel<LoginRewardUIPanel>(false);
        calendar = _ui.OpenPanel<LoginRewardUIPanel>(false)!;
        Assert.False(calendar.isReward);
        Assert.True(calendar.closeButton!.Object.ActiveSelf);
    }

    /// <summary>
    /// The record carries both a song and 10 coins, but only the kind decides what is given: Music
    /// unlocks s2, while Free and DiamondAndRole give neither here. All three must still close the
    /// panel.
    /// </summary>
    [Theory]
    [InlineData(LandRweardType.Music, true)]
    [InlineData(LandRweardType.Free, false)]
    [InlineData(LandRweardType.DiamondAndRole, false)]
    public void A_claim_of_a_song_or_of_an_unpaid_kind_closes_at_once(LandRweardType kind, bool unlocksSong)
    {
        Week(new() { id = 1, landRweardType = kind, musicName = "s2", diamondNumber = 10 });
        var calendar = _ui.OpenPanel<LoginRewardUIPanel>(false)!;
        calendar.RewardButtonClick();
        Assert.False(calendar.Object.ActiveSelf);
        Assert.Equal(unlocksSong ? 1 : 0, Data.GetMusicUnlock("s2"));
        Assert.Equal(0, Data.PlayerGold);
    }

    [Fact]
    public void A_song_week_has_its_seventh_tile_showing_the_song()
    {
        Week(Coins(1));
        var calendar = _ui.OpenPanel<LoginRewardUIPanel>(false)!;
        Assert.Equal(7, calendar.alItem.Count);
        Assert.True(calendar.alItem[6].goSong!.ActiveSelf);
    }

    [Fact]
    public void The_claim_pays_the_days_record_even_with_no_tile_for_that_day()
    {
        Week(Coins(1));
        // This first opening makes day 1's tile today's, leaving a stale choice for the later
        // opening to get wrong.
        var calendar = _ui.OpenPanel<LoginRewardUIPanel>(false)!;
        _ui.ClosePanel<LoginRewardUIPanel>(false);
        // Day 7 of a week laid out with six tiles: the tile that was today's at the last opening is not today's now.
        calendar.loginBonusOne = calendar.loginBonusTwo = null;
        calendar.alItem.RemoveAt(6);
        // The last claim is dated yesterday, so today's is open, and six claimed days make today
        // the seventh.
        Data.SetLoginReward("2030_3_6");
        for (var day = 0; day < 6; day++) Data.SetLoginRewardUnlockNumber();
        calendar = _ui.OpenPanel<LoginRewardUIPanel>(false)!;
        calendar.RewardButtonClick();
        // Any gold here would mean the stale tile for day 1, worth 10 coins, had been paid instead
        // of day 7's song.
        Assert.Equal(0, Data.PlayerGold);
        Assert.Equal(1, Data.GetMusicUnlock("s2"));
        Assert.False(calendar.Object.ActiveSelf);
    }
}
