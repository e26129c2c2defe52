using Cadenzo.Engine;
using UIFramework.UIComponent;
using VelmoFramework;
using static Cadenzo.Zel.UiWiring;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>
/// The results after every run in a level: stars, score and coins, then the way on, by the next
/// song, the same song again, a song of the list below or the lobby.
/// </summary>
[UIPanel("Settlement_UIPanel")]
public partial class SettlementUIPanel : BaseUIPanel
{
    /// <summary>"AdWin", "ADFail" or "AdQuit", set by whoever opens the screen; never reset.</summary>
    public static string intentAdsType = "";

    public Text? musicNameText, scoreText;
    public SceneObject? goBest;
    /// <summary>Nine icons: three stars, three crowns, three trophies.</summary>
    public List<StarCrownShowAnimator> goStarList = [];
    /// <summary>The objects of the three groups of icons.</summary>
    public List<SceneObject> allGoStar = [];
    public readonly List<StarCrownShowAnimator> starCrownTrophyList = [];
    public SceneObject? goVictoryParticle;
    public RectTransform? goGoldStartPosition;
    /// <summary>Takes every tap while coins fly in.</summary>
    public SceneObject? maskGo;

    public Button? homeButton, replayButton, nextButton, adNextButton, retryButton, rightNextButton, rightAdNextButton;
    public UIListView? songListView;
    public MusicListDataManager? listDataManager;
    public SceneObject? musicLevelItem;
    public RectTransform? moveContent, topContent;
    /// <summary>How the run's stars filled the current star task, for a moment after the interstitial.</summary>
    public PopStarTaskInfo? popStarTaskInfo;

    static GameCacheData Data => GameCacheData.Instance!;
    static UIManager Ui => UIManager.Instance;

    public override void OnCreated()
    {
        Ui.HideSoundWave();
        Wire(homeButton, HomeButtonClick);
        Wire(retryButton, RetryButtonClick);
        Wire(replayButton, RetryButtonClick);
        Wire(nextButton, NextClick);
        Wire(rightNextButton, NextClick);
        Wire(adNextButton, AdNextClick);
        Wire(rightAdNextButton, AdNextClick);
        if (songListView is not null)
        {
            songListView.onCellUpdate += OnCellUpdate;
            songListView.onScrollPositionChanged += OnScrollPositionChanged;
        }
        musicLevelItem?.SetActive(false);
    }

    public override void OnOpened()
    {
        var scene = intentAdsType switch
        {
            "ADFail" => InterstitialADScene.Death_Return_Settle,
            "AdWin" => InterstitialADScene.Game_Success_Return_Settle,
            _ => InterstitialADScene.Stop_Return_Settle,
        };
        if (AdvertisingVideoController.Instance is { } ads) ads.PlayInsetScreenAdvertising(scene, intentAdsType, InterstitialDone);
        else InterstitialDone();
    }

    // Runs when the interstitial closes or fails, or at once when none was ready.
    void InterstitialDone()
    {
        if (!this.IsAlive() || !Object.ActiveInHierarchy || GameCacheData.Instance is not { } data) return;
        data.audioIconAdsType = "AdSettle";
        if (popStarTaskInfo is not null && GlobalController.GetSystem<IStarTaskSystem>().GetAddStarTaskData() is { } task)
            popStarTaskInfo.RefreshShow(task);
    }

    public override void OnClosed()
    {
        Ui.GetPanel<TokensUIPanel>()?.SetAnchoredPosition(default);
        ReleaseIcons();
    }

    public void Hide()
    {
        tweener?.Kill();
        tweener = null;
        Ui.ClosePanel<SettlementUIPanel>(false);
    }

    /// <summary>Reports the offer of the ad unlock once per fill.</summary>
    public void Ads_Show()
    {
        if (isReport) return;
        isReport = true;
        AnalyticsUtility.Track_Ads_Show("AdUnlockLevel2");
    }
}
