using Cadenzo.Engine;
using VelmoFramework;
using static Cadenzo.Zel.UiWiring;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The dice board: a token walks up a winding path of squares, 1 to 6 at a roll, and the squares
/// it passes pay coins, a cat or a free roll; the last one pays a cat and coins together. A free
/// and an ad roll a day for the first week, then as many ad rolls as the player likes.
/// </summary>
[UIPanel("PlayDice_UIPanel", OpenUIType.Popup)]
public partial class PlayDiceUIPanel : BaseUIPanel
{
    public Button? freeButton, adButton, closeButton, noThanksButton, roleUIButton, goldUIButton;
    public SceneObject? goOverText, goPlayer, goRoleParent, goStart, goPoint, goMaxPoint, goEndPoint, goParent, goBG, goContent, goBGClick;
    public SceneObject? goRoleUI, goRoleUIText, goGoldUI;
    /// <summary>Under <see cref="goOverText"/>: the words for a day's rolls spent, and for a board finished.</summary>
    public SceneObject? goOverTodayText, goOverDoneText;
    public Image? roleUIHead, diceImage, playerHead;
    public Text? roleUIText, goldUIText;
    /// <summary>The die's six faces, shown in place of a die animation.</summary>
    public List<Sprite> diceFaces = [];

    public bool isAuto;
    public bool isSieveOver = true;
    public List<Transform> allPointPos = [];
    public int sieveNumber;
    public int random;
    public int dur;
    public bool isWireless;
    public float speed = 0.5f;
    public float currentHeight;
    public int surplusNumber;
    public bool isFree;
    public bool isOverRewad;
    public PlayDiceDatas? playDiceDatas;
    public int goldNumbers;
    public bool isGetRole;
    public RoleAssets? roleAssets;
    public bool isTokenCtrl;
    public Tween? sieveMoveTweener;

    bool _initPending;
    Tween? _scroll;

    static GameCacheData Data => GameCacheData.Instance!;
    static TokensUIPanel? Bar => UIManager.Instance.GetPanel<TokensUIPanel>();
    int Squares => Data.playDiceDatas.Count;

    public override void OnCreated()
    {
        Wire(noThanksButton, CloseButtonClick);
        Wire(closeButton, CloseButtonClick);
        Wire(freeButton, FreeButtonClick);
        Wire(adButton, AdButtonClick);
        Wire(roleUIButton, RoleUIButtonClick);
        Wire(goldUIButton, GoldUIButton);
    }

    public override void OnOpened()
    {
        isAuto = PanelData.Length > 0 && PanelData[0] is true;
        if (isAuto) AnalyticsUtility.Track_EventsActivity_In("Login");
        AutoOpenBanner("Other");
        goRoleUI?.SetActive(false);
        goGoldUI?.SetActive(false);
        isGetRole = false;
        roleAssets = null;
        isOverRewad = false;
        playDiceDatas = null;
        goOverText?.SetActive(false);
        noThanksButton?.Object.SetActive(false);
        sieveNumber = Data.SievePlayDiceNumber;
        Object.SetActive(true);
        if (playerHead is not null) playerHead.Sprite = BoardPictures.Head(Data.GetSelectedRoleAssets(""));
        _initPending = true;
        isTokenCtrl = false;
        if (Bar is { IsShown: false } bar)
        {
            bar.ShowHide(true);
            isTokenCtrl = true;
        }
    }

    // One frame after the opening, as the squares need the board's size.
    protected override void OnUpdate()
    {
        if (!_initPending) return;
        _initPending = false;
        InitTimer();
    }

    public void InitTimer()
    {
        _initPending = false;
        SetSieveState(true, true);
        diceImage?.Object.SetActive(false);
        CreatePoint();
        GoldData();
        DayRules();
        PlaceToken();
        SetMonopolyItem();
        var p = Data.SievePlayDiceNumber;
        for (var i = 0; i < p && i < allPointPos.Count; i++) allPointPos[i].Object.Get<PlayDiceItem>()?.GetInit();
    }

    void DayRules()
    {
        if (Data.SievePlayDiceNumberTime == DayStamp.Never || DayStamp.Parse(Data.SievePlayDiceNumberTime) is null)
        {
            Data.SievePlayDiceNumberTime = DayStamp.Today();
            dur = 0;
            isWireless = false;
            Offer(free: true, ad: false);
            return;
        }
        dur = BoardDay();
        Data.AutoPlayDiceUIPaneDays = dur;
        if (dur >= 7)
        {
            isWireless = true;
            Offer(free: false, ad: true);
            AnalyticsUtility.Track_Ads_Show("AdChrisDice");
            return;
        }
        isWireless = false;
        if (Data.SievePlayDiceNumberFreeDay != dur) Offer(free: true, ad: false);
        else if (Data.SievePlayDiceNumberAdDay == dur) NoRollLeft();
        else
        {
            Offer(free: false, ad: true);
            AnalyticsUtility.Track_Ads_Show("AdChrisDice");
        }
    }

    /// <summary>Whole days since the board's first day, 0 on that day.</summary>
    public static int BoardDay() =>
        DayStamp.Parse(GameCacheData.Instance!.SievePlayDiceNumberTime) is { } start ? Math.Max(0, (int)(Clock.Now.Date - start).TotalDays) : 0;

    void Offer(bool free, bool ad)
    {
        freeButton?.Object.SetActive(free);
        adButton?.Object.SetActive(ad);
        goOverText?.SetActive(false);
    }

    void NoRollLeft()
    {
        freeButton?.Object.SetActive(false);
        adButton?.Object.SetActive(false);
        ShowOverText();
    }

    void ShowOverText()
    {
        var done = Data.SievePlayDiceNumber >= Squares;
        goOverTodayText?.SetActive(!done);
        goOverDoneText?.SetActive(done);
        goOverText?.SetActive(true);
    }

    /// <summary>The coin card's amount, at once.</summary>
    public void GoldData()
    {
        if (goldUIText is not null) goldUIText.Value = CoinLine(goldNumbers);
    }

    static string CoinLine(int coins) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} x{1}", Utilitys.GetInfoById(50), coins);
}
