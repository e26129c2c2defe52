using Cadenzo.Engine;

namespace VelmoFramework;

/// <summary>The name of a clip to load; kept in a pool of its own.</summary>
public sealed class AudioSearchKeys : IPoolable
{
    public string? AssetBundleName;
    public string? AssetName;

    public bool IsRecycled { get; set; }

    public override string ToString() => "AudioSearchKeys AssetName:" + AssetName + " AssetBundleName:" + AssetBundleName;

    public void OnRecycled()
    {
        AssetBundleName = null;
        AssetName = null;
    }

    public static AudioSearchKeys Allocate() => SafeObjectPool<AudioSearchKeys>.Instance.Allocate();

    public void Recycle2Cache() => SafeObjectPool<AudioSearchKeys>.Instance.Recycle(this);
}

public interface IAudioLoader
{
    void LoadClipAsync(AudioSearchKeys audioSearchKeys, Action<bool, AudioClip?> onLoad);
    void Unload();
}

public interface IAudioLoaderPool
{
    IAudioLoader AllocateLoader();
    void RecycleLoader(IAudioLoader loader);
}

public abstract class AbstractAudioLoaderPool : IAudioLoaderPool
{
    readonly Stack<IAudioLoader> mPool = new(16);

    public IAudioLoader AllocateLoader() => mPool.Count > 0 ? mPool.Pop() : CreateLoader();

    public void RecycleLoader(IAudioLoader loader) => mPool.Push(loader);

    protected abstract IAudioLoader CreateLoader();
}

public sealed class DefaultAudioLoaderPool : AbstractAudioLoaderPool
{
    protected override IAudioLoader CreateLoader() => new DefaultAudioLoader();
}

/// <summary>Loads a clip by resource path, in a later frame.</summary>
public sealed class DefaultAudioLoader : IAudioLoader
{
    AudioClip? mClip;

    public void LoadClipAsync(AudioSearchKeys audioSearchKeys, Action<bool, AudioClip?> onLoad)
    {
        var request = Resources.LoadAsync<AudioClip>(audioSearchKeys.AssetName ?? "");
        request.Completed += _ =>
        {
            mClip = request.Asset;
            onLoad(mClip.IsAlive(), mClip);
        };
    }

    // Clips loaded by path are shared with every other loader of the same name, so letting go is
    // all one loader may do; destroying it would silence the others.
    public void Unload() => mClip = null;
}

public sealed class AudioKitConfig
{
    public IAudioLoaderPool AudioLoaderPool = new DefaultAudioLoaderPool();
}
