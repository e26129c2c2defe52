namespace Cadenzo.Engine;

public enum AssetStatus
{
    Running,
    Succeeded,
    Failed,
}

/// <summary>Why a load failed, as a web request reports it: its response code, its text and the address it asked.</summary>
public sealed record AssetError(long ResponseCode, string Message, string Url = "")
{
    public override string ToString() => ResponseCode == 0 ? Message : $"ResponseCode {ResponseCode}: {Message}";
}

/// <summary>
/// Something the asset system does over steps: a catalogue check, a size query, a load. It
/// completes in a later step than the one that asked, on the main thread; a routine can yield it.
/// </summary>
public abstract class AssetOperation : IWait
{
    readonly long _askedInStep = Time.StepCount;
    Action<AssetOperation>? _completed;

    public AssetStatus Status { get; private set; } = AssetStatus.Running;
    public bool IsDone => Status != AssetStatus.Running;
    public AssetError? Error { get; private set; }
    /// <summary>From 0 to 1; 1 once done.</summary>
    public virtual float PercentComplete => IsDone ? 1f : 0f;
    /// <summary>False once released.</summary>
    public bool IsValid { get; private set; } = true;
    bool IWait.KeepWaiting => !IsDone;

    /// <summary>Called once when the operation ends; at once when it has already ended.</summary>
    public event Action<AssetOperation> Completed
    {
        add
        {
            if (IsDone) value(this);
            else _completed += value;
        }
        remove => _completed -= value;
    }

    public virtual void Release() => IsValid = false;

    // Never in the step that asked: callers can rely on their next line running before the result.
    internal bool Due => Time.StepCount > _askedInStep;

    /// <summary>Moves the work on by one step; true once it has ended.</summary>
    internal abstract bool Advance();

    internal void Finish(AssetStatus status, AssetError? error = null)
    {
        if (IsDone) return;
        Status = status;
        Error = error;
        var handlers = _completed;
        _completed = null;
        try { handlers?.Invoke(this); }
        catch (Exception e) { Log.Exception("An asset completion handler failed", e); }
    }
}

/// <summary>An operation with a result.</summary>
public abstract class AssetOperation<T> : AssetOperation
{
    public T? Result { get; protected set; }
}

/// <summary>An operation whose outcome is known when it is asked for, delivered a step later.</summary>
sealed class ReadyOperation<T>(T result, AssetStatus status, AssetError? error = null) : AssetOperation<T>
{
    internal override bool Advance()
    {
        Result = result;
        Finish(status, error);
        return true;
    }
}

/// <summary>A load of <see cref="Resources"/> that completes in a later step.</summary>
public sealed class ResourceLoad<T>(string path) : AssetOperation<T> where T : class
{
    public string Path { get; } = path;
    public T? Asset => Result;

    internal override bool Advance()
    {
        Result = Resources.Load<T>(Path);
        Finish(Result is null ? AssetStatus.Failed : AssetStatus.Succeeded,
            Result is null ? new AssetError(0, $"Nothing at '{Path}'") : null);
        return true;
    }
}
