using Cadenzo.Engine;
using Cadenzo.Platform;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>
/// The start-up driver and owner of the game states; it lives on the boot scene. It counts the
/// start, starts asset delivery, loads the tables, reports the login, picks the first song and,
/// after a short wait on the start-up screen, enters its level.
/// </summary>
public sealed partial class GameManager : Behaviour
{
    public static GameManager? Instance;

    /// <summary>Written by the ad layer as its banner is shown and hidden.</summary>
    public bool IsBannerExist;

    /// <summary>The login has been reported; until then a leave is a leave from the start-up screen.</summary>
    public bool isStart;

    /// <summary>No value until the tables are asked for, false while they come in, true once their completion ran.</summary>
    public bool? dataTableFlag;

    /// <summary>How long the start-up screen stays up after the login, whatever the loading took.</summary>
    public const float StartUpWait = 3.0f;

    protected override void OnWake()
    {
        if (!Instance.IsAlive()) Instance = this;
        FSM = new FSM<GameState>();
    }

    protected override void OnDestruction()
    {
        if (Instance == this) Instance = null;
    }

    public void Init()
    {
        LoadingUIPanel.Instance?.ShowInit();
        RefreshDay();
        InitAA();
    }

    public void InitAA()
    {
        var aa = AAManager.Instance ?? throw new InvalidOperationException("The boot scene has no asset delivery starter");
        aa.onAAInitCompleted += OnAAInitCompleted;
        aa.AAInit();
    }

    public void OnAAInitCompleted() => InitDataTables();

    public void InitDataTables()
    {
        zr_const.Init();
        DataCfg.Init();
        dataTableFlag = false;
        // A broken table would keep the start-up screen up with nothing to say; it says which and why.
        if (DataCfg.LoadError is { } error) LoadingUIPanel.Instance?.ShowTableError(error);
    }

    protected override void OnUpdate()
    {
        if (dataTableFlag != false || !zr_const.hasInit || !DataCfg.hasInit) return;
        dataTableFlag = true;
        OnDataTablesInitCompleted();
    }

    public void OnDataTablesInitCompleted()
    {
        var data = GameCacheData.Instance ?? throw new InvalidOperationException("The saved state is not in the boot scene");
        data.InitData();
        InitSDK();
        ChooseFirstSong(data);
        GameStateCreate();
        ActionKit.Delay(StartUpWait, () =>
        {
            LoadingUIPanel.Instance?.HideInit();
            GotoLevel();
        }).Start(this);
    }

    public void InitSDK()
    {
        var data = GameCacheData.Instance!;
        data.IncrementTodayLaunchCount();
        if (loginTime == 1)
        {
            AnalyticsUtility.UserSetOnce_First_LoginTime();
            AnalyticsUtility.UserSetOnce_FirstVersion();
        }
        if (isDayFirst) AnalyticsUtility.UserAdd_PlayDays();
        AnalyticsUtility.UserSet_PhoneModel();
        AnalyticsUtility.UserSet_OSVersion();
        AnalyticsUtility.UserSet_NowVersion();
        AnalyticsUtility.UserSet_Scene();
        AnalyticsUtility.UserSet_last_game_start_time();
        AnalyticsUtility.UserAdd_OpenNum();
        var (logType, pushId) = AndroidNotificationSender.OpenedBy is { } id ? ("Push", id) : ("App", 0);
        AnalyticsUtility.Track_Login(isDayNew, isDayFirst, logType, pushId, data.LoginDayNumber);
        isStart = true;
        PlatformServices.Social.Init();
    }

    /// <summary>A player still in the tutorial gets its song; everyone else their next song, when there is one.</summary>
    static void ChooseFirstSong(GameCacheData data)
    {
        if (data.ExternalGuide == 0)
        {
            data.playLevelType = "guide";
            data.LastNameID = data.ExternalResurrectionGuide != 0 ? "None" : "New";
            // Made current, and not only reported: the level entered next is the tutorial's.
            data.PlayerPlayMusicID = data.GuideMusicName;
            AnalyticsUtility.Track_Level_In(data.GuideMusicName, isDayNew, "guide", "Normal");
            return;
        }
        var next = data.GetNextOrdinaryMusic;
        if (next != "-1") data.SetPlayMusic(next);
        data.playLevelType = "login";
    }
}
