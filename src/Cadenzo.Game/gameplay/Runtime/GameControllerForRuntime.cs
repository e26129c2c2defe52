using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>
/// The run controller of the theme scenes that are played: it builds the track from the song's
/// level, spawns the ball, drives the frame of a run and keeps its score, lives and ending.
/// </summary>
public sealed partial class GameControllerForRuntime : BaseGameController
{
    public static GameControllerForRuntime? Instance;

    /// <summary>The post-processing volume; active exactly when the stored setting SetPost is 0.</summary>
    public SceneObject? Volume;
    public SongPlayer? mplayer;
    public AudioSource? maudioSource;
    internal SongTiming? _songTiming;
    /// <summary>The moving rail; its object also carries the theme controller.</summary>
    public Railway? railway;
    public BaseBall? mainBall;
    /// <summary>A trail object; the first role spawn destroys it.</summary>
    public SceneObject? goLeftTrailing;
    public CameraUtility? camera;
    public datatable_level? musicInfo;
    /// <summary>The loaded level, kept so that a restart can rebuild the track.</summary>
    public MapData? mapSrc;
    public GameMap? map;
    public Vector3 revivePos;
    public Tile? reviveTile;
    /// <summary>The level is built and a ball is spawned; a run can start.</summary>
    public bool ready;
    public int hp;
    /// <summary>Revives used in this run.</summary>
    public int FuHuoCiShuAD { get; set; }
    /// <summary>Lets a fall end the run only once; cleared when the run starts or resumes.</summary>
    public bool temp;
    /// <summary>The current combo of perfect landings.</summary>
    public int doubleHitNumber;
    /// <summary>The trail shown while no run is going on.</summary>
    public SceneObject? goLeftShopTrailing;
    /// <summary>The rail's head start of a negative calibration, before any endless scaling.</summary>
    public float BaseUserDelayTime;
    /// <summary>The running role spawn, stopped before a new one starts.</summary>
    internal Routine? _roleRoutine;
    public RoleAssets? curUsedAssets;
    public ThemeController? curThemeController;
    /// <summary>The pending song start of the run; null once it has fired or was cancelled.</summary>
    internal IActionController? _playMusicController;
    /// <summary>The tutorial watcher.</summary>
    internal IActionController? _guideActionController;
    /// <summary>The current sideways autoplay glide.</summary>
    internal Tween? var;

    public int Hp
    {
        get => hp;
        set => hp = value;
    }

    /// <summary>Revives used in this run.</summary>
    public int FuHuoNumber => FuHuoCiShuAD;

    /// <summary>A copy of the run record.</summary>
    public GameData CurrentData => currentGameData;

    public override bool HasMoreHp => hp > 1;

    public override bool IfiniteFinish => currentGameData.IfiniteCount > 1;

    // Read afresh on every use, so the calibration screen needs no refresh call to take effect.
    public override float UserDelayTime => MusicSettings.StoredDelay;

    protected override void OnWake()
    {
        base.OnWake();
        Instance = this;
    }

    protected override void OnDestruction()
    {
        base.OnDestruction();
        if (Instance == this) Instance = null;
    }
}
