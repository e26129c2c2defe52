using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// Nine face-down cards, offered by the pop-up chain at every fifth three-star win: the first card
/// is free; then the rest are shown face up for a moment, turned down, and each further card costs
/// an ad. A card gives coins, a cat or a special song. A player's very first board is sure of a cat.
/// </summary>
[UIPanel("DailyReward_UIPanel", OpenUIType.Popup)]
public partial class DailyRewardUIPanel : BaseUIPanel
{
    public Button? closeButton, playVideoButton, roleUIButton;
    public Text? numberText, roleUIText;
    public SceneObject? OverText, goTimer, goText, goRoleUI, goRoleUIText;
    public Image? roleUIHead;
    public List<NewRewardItem> goList = [];

    public int playNumber = 9;
    public int rewardNumber;
    public bool isStart;
    public bool isAuto;
    public bool isFirstShow;
    public bool isTokenCtrl;
    public List<RewardData> firstRewarData = [];
    public List<RewardData> musicRoleRewardData = [];
    public List<RewardData> goldRewardDataList = [];
    public List<RewardData> freeFirstDataList = [];
    public List<RewardData> gameFirstDataList = [];
    public int goldMaxNumber;
    public List<string> roleShowIds = [];
    public List<int> musicShowIds = [];

    static GameCacheData Data => GameCacheData.Instance!;
    static TokensUIPanel? Bar => UIManager.Instance.GetPanel<TokensUIPanel>();

    public int RewardNumber => rewardNumber;

    public override void OnCreated()
    {
        if (roleUIButton is not null) roleUIButton.OnClick += () =>
        {
            ButtonClickAudio();
            goRoleUI?.SetActive(false);
            // The bar went away for the cat; it comes back with the rest of the board.
            Bar?.NewShowHide(true);
        };
        if (playVideoButton is not null) playVideoButton.OnClick += PlayVideoButtonClick;
        if (closeButton is not null) closeButton.OnClick += () =>
        {
            ButtonClickAudio();
            Hide();
        };
        foreach (var card in goList) card.Init(this);
        // A song started from the song pop-up closes the board, without the chain going on.
        TypeEventSystem.Global.Register<Evt_PopMusicStart>(_ =>
        {
            if (!Object.ActiveSelf) return;
            isAuto = false;
            Hide();
        }).UnRegisterWhenSceneObjectDestroyed(this);
    }

    public override void OnOpened()
    {
        isAuto = PanelData.Length > 0 && PanelData[0] is true;
        AutoOpenBanner("Other");
        goTimer?.SetActive(false);
        goRoleUI?.SetActive(false);
        AnalyticsUtility.Track_Ads_Show("AdFlop");
        foreach (var card in goList) card.Init(this);
        playVideoButton?.Object.SetActive(false);
        closeButton?.Object.SetActive(false);
        OverText?.SetActive(false);
        goText?.SetActive(true);
        if (numberText is not null) numberText.Value = "";
        isFirstShow = Data.FirstDailyReward == 0;
        roleShowIds.Clear();
        musicShowIds.Clear();
        RewradData();
        isStart = true;
        rewardNumber = 0;
        AnalyticsUtility.Track_Flop_Page_Open(0);
        if (isAuto) Data.SetDailyRewardSumNumber(Data.PlayLevelNumber);
        isTokenCtrl = false;
        if (Bar is { IsShown: false } bar)
        {
            bar.ShowHide(true);
            isTokenCtrl = true;
        }
    }

    public void Hide()
    {
        AutoCloseBanner();
        goRoleUI?.SetActive(false);
        Bar?.NewShowHide(true);
        UIManager.Instance.ClosePanel<DailyRewardUIPanel>(false);
        if (isTokenCtrl) Bar?.ShowHide(false);
        isTokenCtrl = false;
        if (isAuto) AutoUIPanelController.Instance.NextAutoUIPanel();
    }

    /// <summary>Shows the cat a card gave, with what it brings; the coin bar steps aside for it.</summary>
    public void ShowRoleUI(RoleAssets role)
    {
        Tweens.Delay(0.5f, () =>
        {
            if (!Object.ActiveSelf) return;
            goRoleUI?.SetActive(false);
            goRoleUI?.SetActive(true);
            if (roleUIHead is not null) roleUIHead.Sprite = BoardPictures.Head(role);
            Bar?.NewShowHide(false);
            Data.SetRoleUnlock(role.Name, 1);
            goRoleUIText?.SetActive(role.RoleAttributeType != AttributeType.None);
            if (roleUIText is not null) roleUIText.Value = PlayDiceUIPanel.AttributeLine(role);
        }).SetTarget(this);
    }
}
