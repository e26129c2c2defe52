/*
 * Opens the coin, rating and star task pop-ups through UIManager and repeats their claim calls,
 * then compares the stored gold with a single payment. Closing and reopening a panel starts a new
 * opening, which may pay again if its own rule allows. The constructor registers the real
 * templates, fixes the clock at 7 March 2030 and sets the coin pop-up's reward to 100.
 */
using Cadenzo.Engine;
using Cadenzo.Game.Tests.game;
using Cadenzo.Templates;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.meta;

/// <summary>The pop-ups that pay coins, on their real templates: each opening pays at most once, however it is tapped.</summary>
public class OneGrantTests : GameDataTest
{
    readonly UIManager _ui;

    public OneGrantTests()
    {
        InterfaceRoot.Register();
        TemplateLibrary.Register("UI/Panel/Gold_UIPanel", GoldTemplate.Build);
        TemplateLibrary.Register("UI/Panel/RateUs", RateUsTemplate.Build);
        TemplateLibrary.Register("UI/Panel/PopReward_UIPanel", PopRewardTemplate.Build);
        InterfaceRoot.Build();
        _ui = UIManager.Instance;
        Clock.Set(new DateTime(2030, 3, 7, 15, 0, 0));
        zr_const.GoldUINumber = 100;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_the_days_fifth_ad_no_sixth_is_offered_whoever_opens_the_pop_up(bool fromShortage)
    {
        // The count of five only stands with today's stamp beside it; with an older stamp, opening
        // the panel would set the count back to 0.
        Data.GoldAdUpDataTime = DayStamp.Today();
        Data.GoldAdNumber = 5;
        var gold = _ui.OpenPanel<GoldUIPanel>(fromShortage)!;
        Assert.False(gold.getButton!.Object.ActiveSelf);
        Assert.False(gold.goRed!.ActiveSelf);
        Assert.Equal("0", gold.redText!.Value);
    }

    [Fact]
    public void A_reward_pays_once_per_opening_and_a_later_day_starts_the_count_again()
    {
        var gold = _ui.OpenPanel<GoldUIPanel>(false)!;
        Assert.Equal("5", gold.redText!.Value);
        gold.PlayVideoRewards();
        // The second call falls in the same opening, so gold is 100 and not 200, one ad is
        // counted, and 5 - 1 = 4 are left.
        gold.PlayVideoRewards();
        Assert.Equal(100, Data.PlayerGold);
        Assert.Equal(1, Data.GoldAdNumber);
        Assert.Equal("4", gold.redText.Value);

        // The day changes before the panel is reopened, because the stored stamp is compared at
        // opening. The test goes on using gold afterwards, so it relies on the reopened panel
        // being the same object.
        Clock.Set(new DateTime(2030, 3, 8, 9, 0, 0));
        _ui.ClosePanel<GoldUIPanel>(false);
        _ui.OpenPanel<GoldUIPanel>(false);
        Assert.Equal(0, Data.GoldAdNumber);
        Assert.Equal("2030_3_8", Data.GoldAdUpDataTime);
        Assert.True(gold.getButton!.Object.ActiveSelf);
    }

    [Fact]
    public void The_rating_gift_is_claimed_once_and_the_request_is_stored_at_opening()
    {
        var rate = _ui.OpenPanel<RateUsUIPanel>(false)!;
        // Stored before any star is tapped, so a player who just closes the pop-up counts as asked
        // too.
        Assert.Equal(1, Data.RateUsNumber);
        Assert.Equal(5, rate.starNumber);
        // The argument is the number of stars lit, counted from the left, and not an index: 2
        // lights the first two.
        rate.ButtonClick(2);
        Assert.Equal([true, true, false, false, false], rate.starList.Select(star => star.ActiveSelf));
        rate.goGet!.SetActive(true);
        rate.getButton!.Click();
        rate.getButton.Click();
        Assert.Equal(RateUsUIPanel.Reward, Data.PlayerGold);
        Assert.False(rate.IsActive);
    }

    [Fact]
    public void A_star_tasks_coins_are_paid_once_and_a_cat_is_given_the_moment_its_pop_up_opens()
    {
        // The role's name matches rewardValue 5 of the second task, which is how that task finds
        // the cat to give.
        Data.Roles.Add(Role("5", RoleUnlockType.StarTask));
        Data.StarTasks =
        [
            new() { id = 1, needStarCount = 5, rewardType = RewardType.Coin, rewardValue = 200 },
            new() { id = 2, needStarCount = 9, rewardType = RewardType.Role, rewardValue = 5 },
        ];
        var pop = _ui.OpenPanel<PopRewardUIPanel>()!;
        Assert.True(pop.stateCoin!.ActiveSelf);
        Assert.Equal("x200", pop.txtValue!.Value);
        pop.ClickCloseBtn();
        // One close pays the 200. The second close, the ad button and the ad's reward all come
        // after that payment and must add nothing.
        pop.ClickCloseBtn();
        pop.ClickAdBtn();
        pop.PlayVideoRewards();
        Assert.Equal(200, Data.PlayerGold);

        _ui.ClosePanel<PopRewardUIPanel>(false);
        // The first task is done, so this opening shows the second. The cat is unlocked and
        // selected before any tap, and the close below adds no coins.
        _ui.OpenPanel<PopRewardUIPanel>();
        Assert.True(pop.stateOther!.ActiveSelf);
        Assert.Equal(1, Data.GetRoleUnlock("5"));
        Assert.Equal("5", Data.GetSelectedRole());
        Assert.Null(GlobalController.GetSystem<IStarTaskSystem>().GetFirstStarTaskData());
        pop.ClickCloseBtn();
        Assert.Equal(200, Data.PlayerGold);
    }
}
