using System.Collections;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// From the level scene's load to the first roll of the ball: the level asset, the track, the
// ball, the calibration delay and the start of the run.
public sealed partial class GameControllerForRuntime
{
    // A load that fails in a blink would make the retry button look dead; the try stays in view this long.
    const double LeastTryInView = 1.5;
    double _loadStarted;

    /// <summary>Loads the current song's level; on a failure the loading overlay offers a retry.</summary>
    public override void Initialize()
    {
        var data = GameCacheData.Instance ?? throw new InvalidOperationException("The saved state is not in the boot scene");
        if (data.GetMusicInfo(data.PlayerPlayMusicID) is not { } level) return;
        musicInfo = level;
        IsLoadingSong = true;
        _loadStarted = Time.UnscaledSeconds;
        GlobalController.GetSystem<ILoadSystem>().LoadMap(this, level, OnMapLoaded, OnMapFailed);
    }

    void OnMapLoaded(MapData asset)
    {
        IsLoadingSong = false;
        mapSrc = asset;
        if (LoadingUIPanel.Instance is { } overlay)
        {
            overlay.Hide(false, true);
            overlay.IsInitLoading = false;
        }
        GameManager.Instance?.OnGameMapLoadFinish();
    }

    void OnMapFailed()
    {
        IsLoadingSong = false;
        var wait = LeastTryInView - (Time.UnscaledSeconds - _loadStarted);
        if (wait <= 0) LoadingUIPanel.Instance?.ShowFailed(Initialize);
        else ActionKit.Delay((float)wait, () => LoadingUIPanel.Instance?.ShowFailed(Initialize)).Start(this);
    }

    /// <summary>Asks the loading system for the current song's level asset.</summary>
    void TryLoadMusic() => throw new NotImplementedException();

    /// <summary>The level asset is in: build the track and the run record, spawn the ball.</summary>
    void LoadFinish(MapData asset) => throw new NotImplementedException();

    /// <summary>Builds the track object from the level and loads its song into the player.</summary>
    void InitMap(MapData src) => throw new NotImplementedException();

    /// <summary>Sets up the song, the rail, the themes, the camera and the run record of a first build.</summary>
    void InitGame() => throw new NotImplementedException();

    /// <summary>Spawns the ball of the given character, or of the selected one when none is given.</summary>
    IEnumerator InitRole(RoleAssets? roleAssets) => throw new NotImplementedException();

    public void RefreshRole() => throw new NotImplementedException();

    public void RefreshRoleWithRoleAsset(RoleAssets roleAssets) => throw new NotImplementedException();

    public void RefreshVolume() => throw new NotImplementedException();

    public void RefreshVibration() => throw new NotImplementedException();

    public void ShowHideRole(bool isShow) => throw new NotImplementedException();

    public void ShowHideTrailing(bool isShow) => throw new NotImplementedException();

    public void ShowHideShopTrailing(bool isShow) => throw new NotImplementedException();

    /// <summary>Applies the calibration delay to the rail and the start jump.</summary>
    public override void RefreshUserDelayTime() => throw new NotImplementedException();

    /// <summary>Rescales the head start for the current endless loop.</summary>
    public override void RefreshUserDelayLength() => throw new NotImplementedException();

    /// <summary>Moves the "Start" jump to the rail's head start, keeping its landing where it was.</summary>
    void SetStartCubeData(float startZ) => throw new NotImplementedException();

    public override void StartRun() => throw new NotImplementedException();

    /// <summary>
    /// Schedules the song to start from its beginning after <paramref name="delay"/> seconds, plus a
    /// positive calibration. It is the run's one pending start: paused with the run and cancelled
    /// by a fall, a restart or a reset of the game state.
    /// </summary>
    public void DelayPlay(float delay) => throw new NotImplementedException();

    /// <summary>Starts the tutorial watcher, which pauses the run whenever the pointer is let go.</summary>
    void GuideLogic() => throw new NotImplementedException();
}
