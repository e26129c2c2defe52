using System.Collections;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

/// <summary>
/// The song icons a screen has loaded, by address: each is held by one handle for the screen's
/// later rows. A second load of an address already held still loads, sharing the held load, and
/// lets its own handle go as soon as the picture is set.
/// </summary>
public sealed class SongIcons
{
    readonly Dictionary<string, AssetHandle<Texture>> _held = [];

    public int Count => _held.Count;

    /// <summary>Loads the song's icon into <paramref name="image"/>, reporting a download as the loads do.</summary>
    public IEnumerator Load(string name, Image image)
    {
        var key = AssetUtility.GetMusicIconPath(name);
        var size = AssetSystem.GetDownloadSize(key);
        yield return size;
        var downloaded = size.Result > 0;
        var handle = AssetSystem.LoadAsync<Texture>(key);
        yield return handle;
        if (handle is { Status: AssetStatus.Succeeded, Result: { } texture })
        {
            if (downloaded) AnalyticsUtility.Track_Resource_Update(2, 2, key, size.Result, null);
            if (!image.IsAlive())
            {
                handle.Release();
                yield break;
            }
            image.Sprite = new Sprite(texture);
            if (!_held.TryAdd(key, handle)) handle.Release();
        }
        else if (downloaded) AnalyticsUtility.Track_Resource_Update(3, 2, key, size.Result, handle.Error);
    }

    public void Release(string key)
    {
        if (string.IsNullOrEmpty(key) || !_held.Remove(key, out var handle)) return;
        handle.Release();
    }
}
