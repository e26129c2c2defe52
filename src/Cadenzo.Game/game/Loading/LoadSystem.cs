/*
 * Loads a song's level, its audio clip and its icon through three independent routines, all run by
 * one LoadSystemMono. A load call stops the running routine of its kind, records the requester and
 * starts a new one. That routine releases the previous handle, asks for the download size, loads
 * the asset, reports any download and calls back only if the requester is alive. Level and clip
 * come from the same MapData key but use separate handles, so a preview leaves the level's handle
 * alone.
 */
using System.Collections;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

/// <summary>
/// One request slot per kind. Each kind holds its last handle until its next load starts, so a
/// level stays loaded while it is played and a requester that went away still leaves it held.
/// </summary>
public sealed class LoadSystem : AbstractSystem, ILoadSystem
{
    // The kinds as the download report numbers them.
    const int IconType = 2, ClipType = 3, LevelType = 4;
    /// <summary>
    /// Seconds between two progress updates of the loading panel.
    /// </summary>
    const double ProgressPoll = 0.1;

    LoadSystemMono? _mono;
    Routine? _mapRoutine;
    AssetHandle<MapData>? opHandle;
    Behaviour? _mapRequestContext;
    Routine? _clipRoutine;
    AssetHandle<MapData>? opClipHandle;
    Behaviour? _musicRequestContext;
    AssetHandle<Texture>? iconTextureHandle;
    Behaviour? textureContext;
    Action<Texture>? onSuccess;
    Action? onFail;
    Routine? _iconRoutine;

    LoadSystemMono Mono => _mono ?? throw new InvalidOperationException("The loading system is not initialised");

    protected override void OnInit()
    {
        // Registered before _mono is set. Every load goes through Mono, which throws until then,
        // so no MapData request can precede the registration.
        MapDataLoader.Register();
        _mono = new SceneObject("[LoadSystem]").AddBehaviour<LoadSystemMono>();
    }

    public void LoadMap(Behaviour context, datatable_level level, Action<MapData>? onSuccess, Action? onFail)
    {
        // Stopping comes before the context changes; otherwise the old routine would check the new
        // requester and deliver the old level to its own callbacks.
        Mono.StopRoutine(_mapRoutine);
        _mapRoutine = null;
        _mapRequestContext = context;
        _mapRoutine = Mono.StartRoutine(LoadMapRoutine(level.musicPath, onSuccess, onFail));
    }

    IEnumerator LoadMapRoutine(string musicPath, Action<MapData>? success, Action? fail)
    {
        // Also releases a load left unfinished by a stopped routine. A map handed out earlier must
        // no longer be in use here.
        if (opHandle is { IsValid: true }) opHandle.Release();
        var key = AssetUtility.GetLevelMapPath(musicPath);
        var size = AssetSystem.GetDownloadSize(key);
        yield return size;
        var needDownload = Report(size.Result, 1, LevelType, key, null);
        // The local serves this routine, while the field keeps the handle for the next load to
        // release.
        var handle = opHandle = AssetSystem.LoadAsync<MapData>(key);
        // Polled rather than yielded on, so that the panel can show the percentage while the load
        // runs.
        while (!handle.IsDone)
        {
            yield return Wait.Seconds(ProgressPoll);
            LoadingUIPanel.Instance?.Progress(handle.PercentComplete);
        }
        // A load that succeeds with a null result takes the failure branch.
        if (handle.Status == AssetStatus.Succeeded && handle.Result is { } map)
        {
            if (needDownload) Report(size.Result, 2, LevelType, key, null);
            // A load that finished before the first poll still fills the bar.
            LoadingUIPanel.Instance?.Progress(1);
            if (_mapRequestContext.IsAlive()) success?.Invoke(map);
        }
        else
        {
            if (needDownload) Report(size.Result, 3, LevelType, key, handle.Error);
            LogManager.LogWarning($"The level of {musicPath} did not load: {handle.Error}");
            if (_mapRequestContext.IsAlive()) fail?.Invoke();
        }
    }

    public void LoadMusicClip(Behaviour context, string musicPath, Action<AudioClip>? onSuccess, Action? onFail)
    {
        StopLoadMusic();
        _musicRequestContext = context;
        // An unknown song previews the tutorial song, as the catalogue reads it.
        var row = GameCacheData.Instance?.GetMusicInfo(musicPath);
        // Without a GameCacheData or a row, the path is used as requested.
        _clipRoutine = Mono.StartRoutine(LoadClipRoutine(row?.musicPath ?? musicPath, onSuccess, onFail));
    }

    IEnumerator LoadClipRoutine(string musicPath, Action<AudioClip>? success, Action? fail)
    {
        if (opClipHandle is { IsValid: true }) opClipHandle.Release();
        var key = AssetUtility.GetLevelMapPath(musicPath);
        var size = AssetSystem.GetDownloadSize(key);
        yield return size;
        var needDownload = Report(size.Result, 1, ClipType, key, null);
        var handle = opClipHandle = AssetSystem.LoadAsync<MapData>(key);
        yield return handle;
        // A map without a clip counts as a failure, although its handle stays held until the next
        // clip load.
        if (handle.Status == AssetStatus.Succeeded && handle.Result?.songTiming.clip is { } clip)
        {
            if (needDownload) Report(size.Result, 2, ClipType, key, null);
            if (_musicRequestContext.IsAlive()) success?.Invoke(clip);
        }
        else
        {
            if (needDownload) Report(size.Result, 3, ClipType, key, handle.Error);
            if (_musicRequestContext.IsAlive()) fail?.Invoke();
        }
    }

    public void StopLoadMusic()
    {
        // Neither callback of the stopped request will run; the handle stays until the next clip
        // load releases it.
        Mono.StopRoutine(_clipRoutine);
        _clipRoutine = null;
    }

    public void LoadMusicIconTexture(Behaviour context, string musicIcon, Action<Texture>? onSuccess, Action? onFail)
    {
        Mono.StopRoutine(_iconRoutine);
        textureContext = context;
        // Unlike the other kinds, the icon's callbacks live in fields that the routine reads at
        // its end, so they may only be replaced once the old routine is stopped.
        this.onSuccess = onSuccess;
        this.onFail = onFail;
        _iconRoutine = Mono.StartRoutine(LoadIconRoutine(AssetUtility.GetMusicIconPath(musicIcon)));
    }

    IEnumerator LoadIconRoutine(string key)
    {
        if (iconTextureHandle is { IsValid: true }) iconTextureHandle.Release();
        var size = AssetSystem.GetDownloadSize(key);
        yield return size;
        var needDownload = Report(size.Result, 1, IconType, key, null);
        var handle = iconTextureHandle = AssetSystem.LoadAsync<Texture>(key);
        yield return handle;
        if (handle.Status != AssetStatus.Succeeded)
        {
            if (needDownload) Report(size.Result, 3, IconType, key, handle.Error);
            if (textureContext.IsAlive()) onFail?.Invoke();
        }
        else if (handle.Result is { } texture)
        {
            if (needDownload) Report(size.Result, 2, IconType, key, null);
            if (textureContext.IsAlive()) onSuccess?.Invoke(texture);
        }
    }

    // Only assets that had to be downloaded are reported; true when this one is such an asset.
    static bool Report(long size, int state, int type, string key, AssetError? error)
    {
        // State 1 is sent before the load, 2 on success and 3 on failure. A size of 0 returns
        // false, which callers keep in needDownload to skip the outcome too; a size of 2048 sends
        // 1, then 2 or 3.
        if (size <= 0) return false;
        AnalyticsUtility.Track_Resource_Update(state, type, key, size, error);
        return true;
    }
}
