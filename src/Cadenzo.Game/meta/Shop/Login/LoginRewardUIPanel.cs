using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The seven-day login calendar: one day's reward a calendar day, coins taken double for an ad,
/// a cat or a song unlocked at once; after seven claimed days the next week follows, and the last
/// week repeats.
/// </summary>
[UIPanel("LoginReward_UIPanel", OpenUIType.Popup)]
public partial class LoginRewardUIPanel : BaseUIPanel
{
    public Button? rewardButton, doubleRewardButton, closeButton, roleUIButton;
    public SceneObject? goRoleUI, goRoleUIText;
    public Image? roleUIHead;
    public Text? roleUIText;
    /// <summary>The six tiles laid out by hand, then the seventh of this opening's week.</summary>
    public List<LoginRewardItem> alItem = [];
    public LoginRewardItem? loginBonusOne, loginBonusTwo;

    public bool isAuto;
    /// <summary>A claim can be made now.</summary>
    public bool isReward;
    public LoginBonus? loginBonus;
    public LoginRewardItem? loginRewardItem;
    /// <summary>The reward of the day to claim, taken from the week's record, not from whichever tile was last today's.</summary>
    LandReward? _today;
    /// <summary>This panel showed the coin bar, and hides it again.</summary>
    public bool isTokenCtrl;
    public float? defaultX;
    /// <summary>Today's reward was granted at this opening; no tap grants it again.</summary>
    bool _granted;
    /// <summary>A double claim's ad is on its way; another tap does not ask for a second one.</summary>
    bool _adPending;

    static GameCacheData Data => GameCacheData.Instance!;

    public override void OnCreated()
    {
        base.OnCreated();
        if (rewardButton is not null) rewardButton.OnClick += RewardButtonClick;
        if (doubleRewardButton is not null) doubleRewardButton.OnClick += DoubleRewardButtonClick;
        if (closeButton is not null) closeButton.OnClick += CloseButtonClick;
        if (roleUIButton is not null) roleUIButton.OnClick += RoleUIButtonClick;
    }

    public override void OnOpened()
    {
        base.OnOpened();
        isAuto = PanelData is [true, ..];
        isTokenCtrl = false;
        _granted = _adPending = false;
        UIManager.Instance.GetPanel<TokensUIPanel>()?.CurrencyData();
        Object.SetActive(true);
        var index = Data.GetLoginRewardUnlockNumber();
        goRoleUI?.SetActive(false);
        isReward = false;
        ShowButtons(claim: false);
        var stamp = Data.GetLoginReward();
        if (DayStamp.Parse(stamp) is not { } last)
        {
            ShowButtons(claim: true);
            isReward = true;
        }
        else if ((int)(Clock.Now - last).TotalDays is var days and > 0)
        {
            Data.SetContinuousLoginNumber(days == 1 ? Data.GetContinuousLoginNumber() + 1 : 0);
            isReward = true;
            if (index > 6)
            {
                Data.SetLoginRewardWeek();
                Data.SetResetLoginRewardUnlockNumber();
                index = 0;
            }
            ShowButtons(claim: true);
        }
        if (isAuto) Data.AutoLoginUIPanelTimer = DayStamp.Today();
        PlaceWeek(out var isLastWeek);
        loginRewardItem = null;
        _today = LoginBonusData(index);
        for (var i = 0; i < alItem.Count; i++) alItem[i].Init(i, this, index, LoginBonusData(i), isLastWeek);
        var coinsToday = _today?.landRweardType == LandRweardType.Diamond;
        doubleRewardButton?.Object.SetActive(isReward && coinsToday);
        if (isReward && coinsToday) AnalyticsUtility.Track_Ads_Show("AdDailyDouble");
        isTokenCtrl = TokenBar.ShowIfHidden();
        PlaceClaim();
        if (isAuto) AnalyticsUtility.Track_LoginUI(Data.GetContinuousLoginNumber(), index + 1, KindWord(LoginBonusData(index)));
        AutoOpenBanner("Other");
    }

    void ShowButtons(bool claim)
    {
        rewardButton?.Object.SetActive(claim);
        doubleRewardButton?.Object.SetActive(claim);
        closeButton?.Object.SetActive(!claim);
    }

    // The week shown, and its seventh tile: the big cat tile for a cat, the big tile for anything else.
    void PlaceWeek(out bool isLastWeek)
    {
        loginBonusOne?.Object.SetActive(false);
        loginBonusTwo?.Object.SetActive(false);
        var weeks = Data.landRewards;
        var week = Data.GetLoginRewardWeek();
        loginBonus = weeks.Count == 0 ? null : weeks[Math.Min(week, weeks.Count - 1)];
        var seventh = loginBonus?.SevenDay.landRweardType;
        isLastWeek = week >= weeks.Count || seventh == LandRweardType.Diamond;
        var tile = seventh == LandRweardType.Role && week < weeks.Count ? loginBonusOne : loginBonusTwo;
        if (loginBonus is null || tile is null) return;
        if (alItem.Count >= 7) alItem.RemoveAt(alItem.Count - 1);
        alItem.Add(tile);
        tile.Object.SetActive(true);
    }

    // Beside the double button when there is one, else in the middle.
    void PlaceClaim()
    {
        if (rewardButton?.Object.Rect is not { } rect) return;
        defaultX ??= rect.AnchoredPosition.X;
        var x = doubleRewardButton is { Object.ActiveSelf: true } ? defaultX.Value : 0;
        rect.AnchoredPosition = new Vector2(x, rect.AnchoredPosition.Y);
    }

    /// <summary>The week's reward of day 0 to 6; none for any other day.</summary>
    public LandReward? LoginBonusData(int index) => loginBonus is not { } week ? null : index switch
    {
        0 => week.OneDay,
        1 => week.TwoDay,
        2 => week.ThreeDay,
        3 => week.FourDay,
        4 => week.FiveDay,
        5 => week.SixDay,
        6 => week.SevenDay,
        _ => null,
    };

    static string KindWord(LandReward? reward) => reward?.landRweardType switch
    {
        LandRweardType.Diamond => "Gold",
        LandRweardType.Role => "Skin",
        LandRweardType.Music => "Song",
        _ => "",
    };
}
