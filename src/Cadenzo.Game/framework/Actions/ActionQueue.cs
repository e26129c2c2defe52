using Cadenzo.Engine;

namespace VelmoFramework;

public interface IActionQueueCallback
{
    void Call();
}

/// <summary>Returns a released action to its pool, a frame after its release.</summary>
public sealed class ActionQueueRecycleCallback<T>(SimpleObjectPool<T> pool, T action) : IActionQueueCallback
{
    public SimpleObjectPool<T>? Pool = pool;
    public T? Action = action;

    public void Call()
    {
        if (Pool is not null && Action is not null) Pool.Recycle(Action);
        Pool = null;
        Action = default;
    }
}

/// <summary>Released actions wait here until the next frame, so that they stay readable in the step that released them.</summary>
public sealed class ActionQueue : Behaviour, ISingleton
{
    readonly List<IActionQueueCallback> mActionQueueCallbacks = [];

    public static void AddCallback(IActionQueueCallback callback) =>
        MonoSingletonProperty<ActionQueue>.Instance.mActionQueueCallbacks.Add(callback);

    public void OnSingletonInit() { }

    protected override void OnUpdate()
    {
        if (mActionQueueCallbacks.Count == 0) return;
        var batch = mActionQueueCallbacks.ToArray();
        mActionQueueCallbacks.Clear();
        foreach (var c in batch) c.Call();
    }
}
