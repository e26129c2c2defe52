/*
 * Drives AutoUIPanelController through Init and NextAutoUIPanel and looks at which panels
 * UIManager then holds. The constructor registers an empty shell for each pop-up, fixes the clock
 * at 7 March 2030 and sets the stored data so that no kind is due. Each test then makes chosen
 * kinds due, starts the chain and checks what opened and what is still waiting in
 * plainSequenceList. The controller is a shared instance, so its list and counters have to be
 * reset before each test.
 */
using Cadenzo.Engine;
using Cadenzo.Game.Tests.game;
using Cadenzo.Templates;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.meta;

/// <summary>
/// The lobby's automatic chain over stand-in pop-ups: which kinds are due, in the editor's order,
/// at most two a visit, with a skipped package spending a turn.
/// </summary>
public class ChainTests : GameDataTest
{
    readonly UIManager _ui;
    static AutoUIPanelController Chain => AutoUIPanelController.Instance;

    public ChainTests()
    {
        InterfaceRoot.Register();
        Shell<LoginRewardUIPanel>("LoginReward_UIPanel");
        Shell<PlayDiceUIPanel>("PlayDice_UIPanel");
        Shell<DailyRewardUIPanel>("DailyReward_UIPanel");
        Shell<NewRoleOnTrialUIPanel>("NewRoleOnTrial_UIPanel");
        Shell<PushUIPanel>("Push_UIPanel");
        Shell<RateUsUIPanel>("RateUs");
        InterfaceRoot.Build();
        _ui = UIManager.Instance;
        Clock.Set(new DateTime(2030, 3, 7, 15, 0, 0));
        // One entry for each enum value, in value order. This order decides who goes first when
        // several kinds are due, and the tests rely on it: calendar before dice board before
        // rating, and package before rating before trial.
        Data.atuoUIPanel = [.. Enum.GetValues<AllAutoUIPanel>().Select(kind => new AtuoUIPanel { allAutoUIPanel = kind })];
        Data.playDiceDatas = [.. Enumerable.Range(0, 12).Select(_ => new PlayDiceDatas())];
        // A single entry with a positive weight leaves the package draw only one possible result.
        Data.pushDatas = [new() { landRweardType = LandRweardType.Diamond, goldNumber = 200, probability = 1 }];
        // Without this flag Init opens nothing, so every test that expects a pop-up depends on it.
        Data.GuideInternalStart = 1;
        // Nothing is due unless a test makes it so.
        Data.AutoLoginUIPanelTimer = DayStamp.Today();
        // 65 days before the test's clock, so the dice board's fifteen days are long over.
        Data.SievePlayDiceNumberTime = "2030_1_1";
        // 1 means the rating has already been asked for; DueRate sets it back to 0.
        Data.RateUsNumber = 1;
        Chain.plainSequenceList.Clear();
        Chain.number = 0;
        Chain.LevelNumber = 0;
        LoadingUIPanel.isFirstLoading = true;
    }

    /// <summary>
    /// Registers a panel with no content under the path it is opened by, so a test can see that it
    /// opened without building the real template.
    /// </summary>
    static void Shell<T>(string name) where T : BaseUIPanel, new() =>
        TemplateLibrary.Register("UI/Panel/" + name, () => Ui.Panel<T>(_ => []));

    bool Open<T>() where T : BaseUIPanel => _ui.IsExist<T>();

    /// <summary>
    /// Makes the rating due and nothing else. Five wins would also bring up the card board, so the
    /// board of five wins is marked as dealt.
    /// </summary>
    void DueRate()
    {
        Data.PlayLevelNumber = 5;
        Data.SetDailyRewardSumNumber(5);
        Data.RateUsNumber = 0;
    }

    [Fact]
    public void With_three_due_the_first_two_in_list_order_open_one_after_the_other_and_the_third_waits()
    {
        // With no stored day the calendar counts as unclaimed and the dice board as not yet
        // started, so both are due.
        Data.AutoLoginUIPanelTimer = DayStamp.Never;
        Data.SievePlayDiceNumberTime = DayStamp.Never;
        DueRate();

        Chain.Init();
        Assert.True(Open<LoginRewardUIPanel>());
        Assert.Equal([true], _ui.GetPanel<LoginRewardUIPanel>()!.PanelData);
        Assert.False(Open<PlayDiceUIPanel>());

        // The calendar hands back on hiding; the dice board takes the second turn.
        _ui.ClosePanel<LoginRewardUIPanel>(false);
        Chain.NextAutoUIPanel();
        Assert.True(Open<PlayDiceUIPanel>());

        // Two turns are spent, so this call opens nothing. The rating stays in the list, which
        // holds the kinds that are due but have not had a turn.
        Chain.NextAutoUIPanel();
        Assert.False(Open<RateUsUIPanel>());
        Assert.Equal([AllAutoUIPanel.RateUIPanel], Chain.plainSequenceList);
    }

    [Fact]
    public void A_sixth_package_of_the_day_is_skipped_and_spends_the_first_turn()
    {
        Data.GetPushNumberTime();
        Data.PushNumber = 5;
        // Launches today are what make the package due. The first test has none, and there the
        // package is missing from the waiting list.
        Data.IncrementTodayLaunchCount();
        Data.IncrementTodayLaunchCount();
        DueRate();
        // A cat on trial would be due third, behind the package and the rating.
        Catalogue(Song(1, "s1"));
        Data.SetMaxScore("s1", 10);

        Chain.Init();
        Assert.False(Open<PushUIPanel>());
        // The skipped package took turn one and the rating takes turn two, so nothing is left for
        // the trial. The package count stays at 5 because a skipped package is not counted.
        Assert.True(Open<RateUsUIPanel>());
        Assert.Equal(5, Data.PushNumber);

        _ui.GetPanel<RateUsUIPanel>()!.Hide();
        Assert.False(Open<NewRoleOnTrialUIPanel>());
    }

    [Fact]
    public void The_lobby_stays_quiet_before_the_tutorial_flag_and_inside_a_challenge()
    {
        DueRate();
        // A marker: if either Init got past its check and rebuilt the list, this entry would not
        // be left there alone.
        Chain.plainSequenceList.Add(AllAutoUIPanel.LoginUIPanel);
        Data.GuideInternalStart = 0;
        Chain.Init();
        Data.GuideInternalStart = 1;
        Data.ChallengeLevelPattern = 1;
        Chain.Init();

        Assert.False(Open<RateUsUIPanel>());
        Assert.Equal([AllAutoUIPanel.LoginUIPanel], Chain.plainSequenceList);
    }

    /// <summary>
    /// Due when wins are a positive multiple of five and differ from the count last dealt. 15
    /// against 10 qualifies and 12 is no multiple. 0 is a multiple and differs from -1, yet is
    /// still refused.
    /// </summary>
    [Theory]
    [InlineData(10, 10, false)] // the board of ten wins was dealt already
    [InlineData(15, 10, true)]
    [InlineData(12, 10, false)] // only every fifth win
    [InlineData(0, -1, false)]
    public void The_card_board_is_due_at_every_fifth_win_not_yet_dealt(int wins, int dealt, bool due)
    {
        Data.PlayLevelNumber = wins;
        Data.SetDailyRewardSumNumber(dealt);
        Chain.Init();
        Assert.Equal(due, Open<DailyRewardUIPanel>());
    }

    /// <summary>
    /// The board day is the number of days from the start to 7 March. A start on 6 March gives day
    /// 1, which equals the stored offer day 1, so nothing opens. The 12 squares advanced equal the
    /// number of entries in playDiceDatas.
    /// </summary>
    [Theory]
    [InlineData("2030_2_21", 0, 0, true)]  // fourteen days after its first day
    [InlineData("2030_2_20", 0, 0, false)] // fifteen days after: the board is over
    [InlineData("2030_3_6", 0, 1, false)]  // already offered on this board day
    [InlineData("2030_3_6", 12, 0, false)] // every square advanced
    public void The_dice_board_is_offered_once_a_board_day_until_fifteen_days_after_its_start(string start, int advanced, int offeredOnDay, bool due)
    {
        Data.SievePlayDiceNumberTime = start;
        Data.SievePlayDiceNumber = advanced;
        Data.AutoPlayDiceUIPaneDays = offeredOnDay;
        Chain.Init();
        Assert.Equal(due, Open<PlayDiceUIPanel>());
    }

    [Fact]
    public void A_package_with_nothing_to_offer_steps_aside_and_the_chain_goes_on()
    {
        // The music entry is the only one that can be drawn, as the other has weight 0, and this
        // test adds no song for it to give. The attempt still raises PushNumber to 1, unlike a
        // package skipped over the daily limit.
        Data.pushDatas = [new() { landRweardType = LandRweardType.Music, probability = 3 }, new() { landRweardType = LandRweardType.Diamond, probability = 0 }];
        Data.IncrementTodayLaunchCount();
        Data.IncrementTodayLaunchCount();
        DueRate();

        Chain.Init();
        Assert.False(Open<PushUIPanel>());
        Assert.Equal(1, Data.PushNumber);
        Assert.True(Open<RateUsUIPanel>());
    }

    [Theory]
    [InlineData(true, false)]  // a song given ends the chain for this visit
    [InlineData(false, true)]  // closed without the ad: nothing given, the chain goes on
    public void A_song_package_taken_ends_the_visits_chain_and_one_declined_hands_on(bool watched, bool rateOpens)
    {
        Catalogue(Song(1, "s1"));
        Data.pushDatas = [new() { landRweardType = LandRweardType.Music, probability = 1 }];
        Data.IncrementTodayLaunchCount();
        Data.IncrementTodayLaunchCount();
        DueRate();

        Chain.Init();
        var package = _ui.GetPanel<PushUIPanel>()!;
        Assert.True(Open<PushUIPanel>());
        // PlayVideoRewards is called directly, as if the ad had been watched to its end. The
        // rating is due in both cases, so whether it opens depends only on how the package was
        // left.
        if (watched) package.PlayVideoRewards();
        else package.CloseButtonClick();

        Assert.False(Open<PushUIPanel>());
        Assert.Equal(watched ? 1 : 0, Data.GetMusicUnlock("s1"));
        Assert.Equal(rateOpens, Open<RateUsUIPanel>());
    }
}
