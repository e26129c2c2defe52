using Cadenzo.Engine;
using Cadenzo.Game.Tests.game;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.meta.Shop;

/// <summary>Which cats the shops list, how long a trial has left, and how a bonus prints.</summary>
public class ShopRuleTests : GameDataTest
{
    public ShopRuleTests() => Clock.Set(new DateTime(2030, 3, 20, 10, 55, 0));

    public static TheoryData<RoleUnlockType, Action<GameCacheData>, bool> Listings() => new()
    {
        { RoleUnlockType.Gold, _ => { }, true },
        { RoleUnlockType.Advertising, _ => { }, true },
        { RoleUnlockType.GameNumber, d => Prefs.SetInt("RoleProgress_x", 4), false },
        { RoleUnlockType.GameNumber, d => Prefs.SetInt("RoleProgress_x", 5), true },
        { RoleUnlockType.Reward, _ => { }, false },
        { RoleUnlockType.StarTask, _ => { }, false },
        { RoleUnlockType.StarTask, d => d.SetRoleUnlock("x", 1), true },
        { RoleUnlockType.Monopoly, _ => { }, false },
        { RoleUnlockType.Monopoly, d => d.MonopolyPlayDiceNumber = 2, true },
        { RoleUnlockType.PlayDice, d => (d.MonopolyPlayDiceNumber, d.SievePlayDiceNumberTime) = (1, "2030_3_6"), false },
        { RoleUnlockType.PlayDice, d => (d.MonopolyPlayDiceNumber, d.SievePlayDiceNumberTime) = (1, "2030_3_5"), true },
        { RoleUnlockType.PlayDice, d => (d.MonopolyPlayDiceNumber, d.SievePlayDiceNumberTime) = (0, "2030_3_1"), false },
    };

    [Theory]
    [MemberData(nameof(Listings))]
    public void A_locked_cat_is_listed_by_its_kind_and_its_events_state(RoleUnlockType kind, Action<GameCacheData> state, bool listed)
    {
        Data.Roles = [Role("1", RoleUnlockType.None), Role("x", kind)];
        state(Data);
        var names = NewRoleShopUIPanel.ListRoles(Data).Select(role => role.Name).ToList();
        Assert.Equal(listed, names.Contains("x"));
        // The first cat needs nothing, so listing it stores it as owned.
        Assert.Contains("1", names);
        Assert.Equal(1, Data.GetRoleUnlock("1"));
    }

    [Theory]
    // An ended trial answers with its whole length, which nothing counts down any more.
    [InlineData("2030_3_20_10_45_0", 10, 600, 2)]   // a ten-minute trial begun ten minutes ago is over
    [InlineData("2030_3_20_10_50_0", 10, 300, 1)]   // five minutes left
    [InlineData("2030_3_19_11_0_0", 1440, 300, 1)]  // across midnight: 23 h 55 min of a day's trial gone
    [InlineData("-1", 10, 600, 1)]                  // no start stored counts nothing gone
    [InlineData("2030_3_20_10_55_0", 0, 0, 2)]      // a trial of no length ends at once
    public void The_trial_counts_whole_seconds_from_its_stored_start(string start, float minutes, int left, int state)
    {
        Data.onTrialTime = minutes;
        Data.NewRoleOnTrialData = 1;
        Data.NewRoleOnTrialTimeData = start;
        var panel = new SceneObject("Trial").AddBehaviour<NewRoleOnTrialUIPanel>();
        Assert.Equal(left, panel.UpdateTime());
        Assert.Equal(state, Data.NewRoleOnTrialData);
    }

    [Theory]
    [InlineData(0.15f, "15")]
    [InlineData(0.05f, "5")]
    [InlineData(0.125f, "12.5")]
    public void A_coin_bonus_prints_as_the_percentage_it_is(float fraction, string shown) =>
        Assert.Equal(shown, ShopWords.Percent(fraction));
}
