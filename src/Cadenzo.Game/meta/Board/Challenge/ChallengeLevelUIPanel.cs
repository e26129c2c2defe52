using Cadenzo.Engine;
using VelmoFramework;
using static Cadenzo.Zel.UiWiring;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The day's challenge song. The start view offers it, the first entry of the day for one ad; the
/// settlement view, opened when a challenge run ends, pays the reward steps its stars reach and
/// takes the player back to the song before the challenge.
/// </summary>
[UIPanel("ChallengeLevel_UIPanel")]
public partial class ChallengeLevelUIPanel : BaseUIPanel
{
    public Button? closeButton, adButton, getDounleButton, getNormalButton, overCloseButton, getButton, levelInButton;
    public Text? musicNameText, goGetText, goldShowText;
    public Image? progressImage, getImage;
    public SceneObject? goStartTips, goEndTips, goStart, goEnd, goGet, goGoldShowText, goTitle, goBG, goBGOver;
    public RectTransform? goldRect, startGold, rewardOneRect, rewardTwoRect;
    public Sprite? spriteOne, spriteDuoble;
    public List<Text> goldTextList = [];
    public List<Text> scoresTextList = [];
    public List<SceneObject> scoresImageList = [];
    public List<SceneObject> duigouLsit = [];

    public datatable_level? musicInfoItem;
    public bool isGetDouble;
    public int goldNumber;
    public int showType;
    public int star;
    public int rewardType;
    /// <summary>The normal or the doubled reward may still be taken.</summary>
    public bool isRewrd;
    /// <summary>The big reward display may still be taken.</summary>
    public bool isRewrdGet;
    public bool isAuto;
    public bool isNewDouble;

    // Set once the view is being left, so that a coin flight ending after a close leaves only once.
    bool _leaving;
    Tween? _bar;

    static GameCacheData Data => GameCacheData.Instance!;

    public override void OnCreated()
    {
        Wire(closeButton, CloseButtonClick);
        Wire(overCloseButton, OverCloseButtonClick);
        Wire(adButton, AdButtonClick);
        Wire(getDounleButton, GetDounleButtonClick);
        Wire(getNormalButton, GetNormalButtonClick);
        Wire(getButton, GetButtonClick);
        Wire(levelInButton, LevelInButton);
    }

    public override void OnOpened()
    {
        var settle = Arg<bool>(0);
        star = Arg<int>(1);
        showType = Arg<int>(2);
        var best = Arg<int>(3);
        var asPopUp = Arg<bool>(4);
        isAuto = Arg<bool>(5);
        Transform.SetAsLastSibling();
        foreach (var o in new[] { goGet, goStartTips, goEndTips, goStart, goEnd, goBG, goBGOver }) o?.SetActive(false);
        isGetDouble = false;
        isNewDouble = false;
        _leaving = false;
        goldNumber = 0;
        foreach (var mark in scoresImageList) mark.SetActive(false);
        Object.SetActive(true);
        rewardType = Data.ChallengeLevelRewardNumber;
        isRewrd = isRewrdGet = false;
        if (settle) OpenSettlement(best);
        else OpenStart(asPopUp);
        ShowPaidSteps(Data.ChallengeLevelRewardNumber);
        if (isAuto) AutoShow();
    }

    T? Arg<T>(int index) => PanelData.Length > index && PanelData[index] is T value ? value : default;

    /// <summary>Opened as a pop-up: counted for the day and for this run of the game.</summary>
    public void AutoShow()
    {
        Data.ChallengeLevelNumber += 1;
        Data.pushChallengeLevelNumber += 1;
        LoadingUIPanel.isFirstLoading = false;
        AutoUIPanelController.Instance.LevelNumber = 0;
    }

    /// <summary>The package or challenge pop-up's turn; nothing in the game asks for it.</summary>
    public void PushOrChallengeLevel()
    {
        if (Data.pushChallengeLevelNumber % 2 != 0 || Data.ChallengeLevelNumber > 4 || Data.GetChallengeLevelMusicStar() > 8) return;
        LoadingUIPanel.isFirstLoading = false;
        AutoUIPanelController.Instance.LevelNumber = 0;
    }

    // One tick per step paid today; a paid step's amount is no longer on offer.
    void ShowPaidSteps(int paid)
    {
        foreach (var tick in duigouLsit) tick.SetActive(false);
        for (var i = 0; i < goldTextList.Count - 1; i++) goldTextList[i].Object.SetActive(true);
        var ticks = paid > 2 ? duigouLsit.Count : duigouLsit.Count - 3 + paid;
        for (var i = 0; i < ticks && i < duigouLsit.Count; i++) duigouLsit[i].SetActive(true);
        if (paid == 1 && goldTextList.Count > 0) goldTextList[0].Object.SetActive(false);
        if (paid >= 2) foreach (var t in goldTextList) t.Object.SetActive(false);
    }

    /// <summary>Closes the panel without destroying it.</summary>
    public void Hide()
    {
        _bar?.Kill();
        UIManager.Instance.ClosePanel<ChallengeLevelUIPanel>(false);
    }
}
