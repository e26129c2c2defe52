namespace VelmoFramework;

/// <summary>Calls back and finishes in the step that starts it.</summary>
public sealed class CallbackAction : IAction
{
    static readonly SimpleObjectPool<CallbackAction> mPool = new(() => new CallbackAction(), null, 10);

    Action? mCallback;

    public ulong ActionID { get; private set; }
    public ActionStatus Status { get; set; }
    public bool Deinited { get; private set; }
    public bool Paused { get; set; }

    public static CallbackAction Allocate(Action? callback)
    {
        var c = mPool.Allocate();
        c.ActionID = ActionIds.Next();
        c.Deinited = false;
        c.Reset();
        c.mCallback = callback;
        return c;
    }

    public void OnStart()
    {
        mCallback?.Invoke();
        this.Finish();
    }

    public void OnExecute(float dt) { }
    public void OnFinish() { }

    public void Reset()
    {
        Status = ActionStatus.NotStart;
        Paused = false;
    }

    public void Deinit()
    {
        if (Deinited) return;
        Deinited = true;
        mCallback = null;
        ActionQueue.AddCallback(new ActionQueueRecycleCallback<CallbackAction>(mPool, this));
    }
}

/// <summary>Finishes on the first execute at which its condition holds, never in its start step.</summary>
public sealed class ConditionAction : IAction
{
    static readonly SimpleObjectPool<ConditionAction> mPool = new(() => new ConditionAction(), null, 10);

    Func<bool>? mCondition;
    Action? mOnCondition;

    public ulong ActionID { get; private set; }
    public ActionStatus Status { get; set; }
    public bool Deinited { get; private set; }
    public bool Paused { get; set; }

    public static ConditionAction Allocate(Func<bool> condition, Action? onCondition = null)
    {
        var c = mPool.Allocate();
        c.ActionID = ActionIds.Next();
        c.Deinited = false;
        c.Reset();
        c.mCondition = condition;
        c.mOnCondition = onCondition;
        return c;
    }

    public void OnStart() { }

    public void OnExecute(float dt)
    {
        if (mCondition is null || !mCondition()) return;
        mOnCondition?.Invoke();
        this.Finish();
    }

    public void OnFinish() { }

    public void Reset()
    {
        Status = ActionStatus.NotStart;
        Paused = false;
    }

    public void Deinit()
    {
        if (Deinited) return;
        Deinited = true;
        mCondition = null;
        mOnCondition = null;
        ActionQueue.AddCallback(new ActionQueueRecycleCallback<ConditionAction>(mPool, this));
    }
}
