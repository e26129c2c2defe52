using System.Globalization;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>
/// The boot scene's full-screen loading overlay: the start-up screen, the level-loading face with
/// its bar and tip, the failure node with its retry, and the notice that no ad is ready. It is
/// not a panel of the panel manager, so it can cover the screen before that manager exists.
/// </summary>
public sealed partial class LoadingUIPanel : Behaviour
{
    public static LoadingUIPanel? Instance;

    public Image? fillImage;
    public Text? progressText;
    /// <summary>The bar with its fill and percentage.</summary>
    public SceneObject? progressBar;
    public SceneObject? failNode;
    public SceneObject? progressNode;
    public SceneObject? initNode;
    public SceneObject? logoAndroid, logoIos;
    /// <summary>Set from creation and again at the start-up screen; the automatic pop-ups read it and screens clear it.</summary>
    public static bool isFirstLoading = true;
    /// <summary>The highest progress shown since the overlay was last shown.</summary>
    public float cache;
    /// <summary>From the start-up screen until the first level is built.</summary>
    public bool IsInitLoading;
    public Action? failClickEvent;
    public double startTime, endTime;
    public SceneObject? goTips, goNormal;
    /// <summary>How often the normal artwork has been chosen this run.</summary>
    public int loadingNumber;
    /// <summary>False while a loading shows; the start-play button waits for it.</summary>
    public static bool isLodingOver;
    public Text? loadingText, downLoadText, tileText;
    public SceneObject? content;
    /// <summary>The start-up screen's word on a table that would not load; hidden otherwise.</summary>
    public Text? tableErrorText;

    protected override void OnWake()
    {
        if (Instance.IsAlive()) return;
        Instance = this;
        Progress(0);
        logoIos?.SetActive(false);
        logoAndroid?.SetActive(true);
        TypeEventSystem.Global.Register<Evt_ShowNoAd>(_ => ShowNoAd()).UnRegisterWhenSceneObjectDestroyed(this);
    }

    protected override void OnDestruction()
    {
        if (Instance == this) Instance = null;
    }

    public void ShowInit()
    {
        loadingNumber = 0;
        isFirstLoading = true;
        IsInitLoading = true;
        // A challenge run does not survive a restart.
        if (GameCacheData.Instance is { } data) data.ChallengeLevelPattern = 0;
        Show(true);
        progressNode?.SetActive(false);
        initNode?.SetActive(true);
    }

    public void HideInit()
    {
        initNode?.SetActive(false);
        progressNode?.SetActive(true);
        Hide(true, true);
    }

    public void Show(bool isFirst)
    {
        content?.SetActive(true);
        isLodingOver = false;
        // The first two loadings of a run show the normal artwork, the later ones the tips.
        var normal = loadingNumber < 2 || isFirst;
        if (normal) loadingNumber++;
        goNormal?.SetActive(normal);
        goTips?.SetActive(!normal);
        cache = 0;
        Progress(0);
        ShowFailNode(false);
        startTime = Time.UnscaledSeconds;
        var (loading, tip) = LoadingTexts.For(GameCacheData.Instance?.LanguageTypeData ?? -1);
        if (loadingText is not null) loadingText.Value = loading;
        if (downLoadText is not null) downLoadText.Value = loading;
        if (tileText is not null) tileText.Value = tip;
    }

    /// <param name="p">From 0 to 1; a lower value than already shown is ignored, so the bar never runs back.</param>
    public void Progress(float p)
    {
        if (p < cache) return;
        cache = p;
        if (fillImage is not null) fillImage.FillAmount = p;
        // Rounded to the float's own precision before rounding up, or 0.6 would show as 61 per cent.
        if (progressText is not null)
            progressText.Value = string.Format(CultureInfo.InvariantCulture, "{0}%", (int)Math.Ceiling(Math.Round(p * 100.0, 4)));
    }

    public void Hide(bool isInitGame, bool hidebannder)
    {
        content?.SetActive(false);
        ShowFailNode(false);
        failClickEvent = null;
        endTime = Time.UnscaledSeconds;
        AnalyticsUtility.Track_Loading((int)Math.Ceiling(endTime - startTime), isInitGame ? "Login" : "LevelIn");
        if (hidebannder && GameCacheData.Instance is { } data && !IsInitLoading) data.HideBanner();
        isLodingOver = true;
    }

    public void ShowFailed(Action onFailed)
    {
        ShowFailNode(true);
        failClickEvent = onFailed;
    }

    /// <summary>The retry button; the action stays set until the next hide, so a second failure can retry again.</summary>
    public void FailClick()
    {
        ShowFailNode(false);
        failClickEvent?.Invoke();
    }

    // The percentage sits just under the card, and a failed load has no progress to show beside it:
    // the bar is away while the card is up.
    void ShowFailNode(bool shown)
    {
        failNode?.SetActive(shown);
        progressBar?.SetActive(!shown);
    }

    /// <summary>Shows which table broke and why, in the player's language, instead of leaving the screen up with nothing to say.</summary>
    public void ShowTableError(string error)
    {
        if (tableErrorText is null) return;
        tableErrorText.Value = LoadingTexts.TableError(GameCacheData.Instance?.LanguageTypeData ?? -1) + "\n" + error;
        tableErrorText.Object.SetActive(true);
    }
}
