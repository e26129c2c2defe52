using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>
/// The run controller of a theme scene. So far it loads the current song's level when the scene
/// is switched in and hands back to the game manager; the track and the run come with gameplay.
/// </summary>
public abstract partial class BaseGameController : Behaviour
{
    /// <summary>The controller of the theme scene in play.</summary>
    public static BaseGameController? theCtrl;

    public MapData? mapData;

    // A load that fails in a blink would make the retry button look dead; the try stays in view this long.
    const double LeastTryInView = 1.5;
    double _loadStarted;

    /// <summary>A level asset is being loaded for the current song.</summary>
    public bool IsLoadingSong { get; private set; }

    protected override void OnWake() => theCtrl = this;

    protected override void OnDestruction()
    {
        if (theCtrl == this) theCtrl = null;
    }

    /// <summary>Loads the current song's level; on a failure the loading overlay offers a retry.</summary>
    public void Initialize()
    {
        var data = GameCacheData.Instance ?? throw new InvalidOperationException("The saved state is not in the boot scene");
        if (data.GetMusicInfo(data.PlayerPlayMusicID) is not { } level) return;
        IsLoadingSong = true;
        _loadStarted = Time.UnscaledSeconds;
        GlobalController.GetSystem<ILoadSystem>().LoadMap(this, level, OnMapLoaded, OnMapFailed);
    }

    void OnMapLoaded(MapData map)
    {
        IsLoadingSong = false;
        mapData = map;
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
}

/// <summary>The run controller of the theme scenes that are played.</summary>
public sealed class GameControllerForRuntime : BaseGameController
{
    public static GameControllerForRuntime? Instance;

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
