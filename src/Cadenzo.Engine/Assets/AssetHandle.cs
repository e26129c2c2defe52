namespace Cadenzo.Engine;

/// <summary>
/// One load of one address, shared by every handle that asked for it. It downloads first when
/// the asset has a download size, then reads the file with the loader of its type.
/// </summary>
sealed class AssetLoad(string address, Type type) : AssetOperation<object>
{
    long _downloaded;

    public string Address { get; } = address;
    public Type Type { get; } = type;
    public int Handles { get; set; }
    public long DownloadSize { get; private set; } = -1;

    // The download is most of a delivered load's time, so it is most of its progress.
    public override float PercentComplete => IsDone ? 1f
        : DownloadSize > 0 ? 0.9f * _downloaded / DownloadSize
        : 0f;

    internal override bool Advance()
    {
        if (DownloadSize < 0) DownloadSize = AssetSystem.DownloadSizeOf(Address);
        if (_downloaded < DownloadSize)
        {
            if (AssetSystem.Simulate.FailureOf(Address) is { } early)
            {
                Fail(early);
                return true;
            }
            _downloaded = Math.Min(DownloadSize, _downloaded + Math.Max(1, (long)(AssetSystem.Simulate.BytesPerSecond * Time.UnscaledDelta)));
            if (_downloaded < DownloadSize) return false;
            AssetSystem.Simulate.Downloaded(Address);
        }
        var (asset, error) = AssetSystem.ReadAsset(Address, Type);
        Result = asset;
        if (asset is null) Fail(error);
        else Finish(AssetStatus.Succeeded);
        return true;
    }

    void Fail(AssetError? error)
    {
        AssetSystem.Forget(this);
        Finish(AssetStatus.Failed, error);
    }
}

/// <summary>A counted claim on a loaded asset. Released once; the asset goes when its last handle does.</summary>
public sealed class AssetHandle<T> : AssetOperation<T> where T : class
{
    readonly AssetLoad _load;
    bool _released;

    internal AssetHandle(AssetLoad load) => _load = load;

    public string Address => _load.Address;
    public override float PercentComplete => _load.PercentComplete;

    internal override bool Advance()
    {
        if (!_load.IsDone) return false;
        Result = _load.Result as T;
        Finish(_load.Status, _load.Error);
        return true;
    }

    public override void Release()
    {
        if (_released) return;
        _released = true;
        base.Release();
        AssetSystem.ReleaseLoad(_load);
    }
}
