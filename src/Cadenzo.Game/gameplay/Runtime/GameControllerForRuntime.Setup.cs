using System.Collections;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// From the level scene's load to a built track: the level asset, or the notice when it fails,
// then the track, the song and the run record. The ball is spawned once the track stands.
public sealed partial class GameControllerForRuntime
{
    // A load that fails in a blink would make the retry button look dead; the try stays in view this long.
    const double LeastTryInView = 1.5;
    const string LastLevelKey = "Last_Level_RUNTIME";
    static readonly System.Numerics.Vector3 BallOnRail = new(0, 0.25f, 0);
    // Tiles this near ahead of the rail are in place from the start; farther ones pop in.
    const float ShownAhead = 20;
    double _loadStarted;
    // The song asked for, which may be one the catalogue does not have.
    string _loadingSong = "";

    /// <summary>Loads the current song's level; on a failure the loading overlay offers another song.</summary>
    public override void Initialize()
    {
        RefreshVolume();
        RefreshVibration();
        TryLoadMusic();
    }

    /// <summary>Asks the loading system for the current song's level asset.</summary>
    void TryLoadMusic()
    {
        ready = false;
        IsLoadingSong = true;
        _loadStarted = Time.UnscaledSeconds;
        var data = GameCacheData.Instance ?? throw new InvalidOperationException("The saved state is not in the boot scene");
        _loadingSong = data.PlayerPlayMusicID;
        musicInfo = data.GetMusicInfo(_loadingSong);
        if (musicInfo is null)
        {
            // A song the catalogue no longer has is a failed load like any other, so the player
            // gets the notice and its way out rather than an overlay that never lifts.
            LogManager.LogWarning($"Song {_loadingSong} is not in the catalogue; no level to load");
            OnLoadFailed();
            return;
        }
        GlobalController.GetSystem<ILoadSystem>().LoadMap(this, musicInfo, LoadFinish, OnLoadFailed);
    }

    void OnLoadFailed()
    {
        var failed = _loadingSong;
        var wait = LeastTryInView - (Time.UnscaledSeconds - _loadStarted);
        if (wait <= 0) LoadingUIPanel.Instance?.ShowFailed(() => LoadFallback(failed));
        else ActionKit.Delay((float)wait, () => LoadingUIPanel.Instance?.ShowFailed(() => LoadFallback(failed))).Start(this);
    }

    // The tap on the failure notice: the last song that loaded, or the tutorial song when that is
    // none, or is the very song that failed, so that a broken level cannot hold the player for ever.
    internal void LoadFallback(string failed)
    {
        IsLoadingSong = false;
        if (GameCacheData.Instance is not { } data) return;
        var last = Prefs.GetString(LastLevelKey);
        data.SetNextMusicInfo(last.Length == 0 || last == failed ? data.GuideMusicName : last);
        if (data.ChallengeLevelPattern == 1) data.ChallengeLevelPattern = 0;
        AnalyticsUtility.UpdateLevel_In();
        GoNextLevel();
    }

    /// <summary>The level asset is in: build the track and the run record, spawn the ball.</summary>
    internal void LoadFinish(MapData asset)
    {
        if (musicInfo is not null) Prefs.SetString(LastLevelKey, musicInfo.musicPath);
        AnalyticsUtility.UpdateLevel_In();
        IsLoadingSong = false;
        InitMap(asset);
        InitGame();
        StartRole(null);
        // The level before this one, its song and its theme's art are no longer held by anything.
        AssetMemory.ReleaseUnused();
        IfiniteMode = false;
    }

    /// <summary>Builds the track object from the level and loads its song into the player.</summary>
    void InitMap(MapData src)
    {
        mapSrc = src;
        BuildTrack();
        _songTiming = src.songTiming;
        if (maudioSource.IsAlive()) maudioSource.Clip = src.songTiming.clip;
        mplayer?.Load(src.songTiming, 0);
        AudioUtility.PrepareToPlay();
    }

    // A new track object from the kept level, named after the song.
    void BuildTrack()
    {
        if (mapSrc is null) return;
        var track = new SceneObject(mapSrc.name);
        map = track.AddBehaviour<GameMap>();
        map.PreInitialize(mapSrc, null, false);
        track.Name = musicInfo?.musicPath ?? mapSrc.name;
    }

    /// <summary>Sets up the song, the rail, the themes, the camera and the run record of a first build.</summary>
    void InitGame()
    {
        if (maudioSource.IsAlive() && mplayer.IsAlive()) AudioUtility.InitializeAudio(maudioSource, mplayer);
        AudioUtility.SetPitch(1);
        map?.Initialize();
        if (railway.IsAlive()) map?.InitFollowMid(railway.Transform);
        // The elements' animations are bound while the level loads, not as each element first plays in the run.
        if (map is not null) Animator.PrepareAll(map.Object);
        if (railway.IsAlive() && mapSrc is not null)
        {
            railway.SpeedForward = mapSrc.forwardSpeed;
            railway.Initialize();
            curThemeController = railway.Object.Get<ThemeController>();
        }
        curThemeController?.ResetData(map?.GetThemeChangePointCount() ?? 1);
        curThemeController?.PrepareThemes();
        curThemeController?.UpdateIconTexture();
        if (camera.IsAlive() && railway.IsAlive())
        {
            camera.Transform.SetParent(railway.Transform, keepWorld: false);
            camera.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        }
        NewRecord();
        if (GameCacheData.Instance is { } data) data.levelInTime = Clock.Now;
        FuHuoCiShuAD = 0;
        doubleHitNumber = 0;
        hp = zr_const.IntHP;
        Hud?.HPInit(hp, false);
        if (LoadingUIPanel.Instance is { } overlay)
        {
            overlay.Hide(false, true);
            overlay.IsInitLoading = false;
        }
        GameManager.Instance?.OnGameMapLoadFinish();
        ShowNearTrack(withGround: true);
        if (musicInfo is { id: < 900, gold: 0 } && GameCacheData.Instance is { ChallengeLevelPattern: 0 } cache)
            cache.GetNextOrdinaryMusic = musicInfo.musicPath;
    }

    // The run record starts from nothing but the track's length.
    void NewRecord()
    {
        currentGameData = default;
        currentGameData.MaxLength = map?.MaxLength ?? 0;
    }

    // What the player sees before the run starts is in place at once; the rest pops in as the ball comes.
    void ShowNearTrack(bool withGround)
    {
        if (map is null) return;
        var limit = RailZ + ShownAhead;
        foreach (var tile in map.allCube)
            if (tile.IsAlive() && tile.Transform.Position.Z <= limit) tile.InitGenerate();
        foreach (var mid in map.followMids)
            if (mid.IsAlive() && mid.Transform.Position.Z <= limit) mid.InitGenerate();
        if (!withGround) return;
        foreach (var ground in map._followGrounds)
            if (ground.IsAlive() && ground.Transform.Position.Z <= limit) ground.InitGenerate();
    }

    float RailZ => railway.IsAlive() ? railway.Transform.Position.Z : 0;

    /// <summary>The HUD of the run, when it is open.</summary>
    static InternalUIController? Hud => UIManager.Existing?.GetPanel<InternalUIController>() is { } hud && hud.IsAlive() ? hud : null;
}
