namespace VelmoFramework;

/// <summary>
/// What every pooled action keeps alike: its id, status and flags, taking it from its pool with a new
/// id, and giving it back through the queue once it is deinited, so that a kind only says what it does.
/// </summary>
public abstract class PooledAction<T> : IAction where T : PooledAction<T>
{
    public ulong ActionID { get; private set; }
    public ActionStatus Status { get; set; }
    public bool Deinited { get; private set; }
    public bool Paused { get; set; }

    /// <summary>The kind's own pool, which the action returns to.</summary>
    protected abstract SimpleObjectPool<T> Pool { get; }

    /// <summary>An object from the pool with a fresh id; the caller resets it and sets its fields.</summary>
    protected static T Take(SimpleObjectPool<T> pool)
    {
        var action = pool.Allocate();
        action.ActionID = ActionIds.Next();
        action.Deinited = false;
        return action;
    }

    public abstract void OnStart();
    public abstract void OnExecute(float dt);
    public void OnFinish() { }

    public virtual void Reset()
    {
        Status = ActionStatus.NotStart;
        Paused = false;
    }

    public void Deinit()
    {
        if (Deinited) return;
        Deinited = true;
        Release();
        ActionQueue.AddCallback(new ActionQueueRecycleCallback<T>(Pool, (T)this));
    }

    /// <summary>Drops what the action holds before it goes back to the pool.</summary>
    protected abstract void Release();
}
