/*
 * Defines two small pooled actions: one runs a callback as it starts, the other polls a condition
 * on each execute and finishes once it holds. Both are set up by a static Allocate and drop their
 * delegates in Release when they are deinited.
 */
namespace VelmoFramework;

/// <summary>Calls back and finishes in the step that starts it.</summary>
public sealed class CallbackAction : PooledAction<CallbackAction>
{
    static readonly SimpleObjectPool<CallbackAction> mPool = new(() => new CallbackAction(), null, 10);

    Action? mCallback;

    protected override SimpleObjectPool<CallbackAction> Pool => mPool;

    public static CallbackAction Allocate(Action? callback)
    {
        var c = Take(mPool);
        // A reused object may still have the Finished status of its last run; without this reset
        // Execute would return true and skip the callback.
        c.Reset();
        c.mCallback = callback;
        return c;
    }

    public override void OnStart()
    {
        mCallback?.Invoke();
        this.Finish();
    }

    public override void OnExecute(float dt) { }

    protected override void Release() => mCallback = null;
}

/// <summary>Finishes on the first execute at which its condition holds, never in its start step.</summary>
public sealed class ConditionAction : PooledAction<ConditionAction>
{
    static readonly SimpleObjectPool<ConditionAction> mPool = new(() => new ConditionAction(), null, 10);

    Func<bool>? mCondition;
    Action? mOnCondition;

    protected override SimpleObjectPool<ConditionAction> Pool => mPool;

    public static ConditionAction Allocate(Func<bool> condition, Action? onCondition = null)
    {
        var c = Take(mPool);
        c.Reset();
        c.mCondition = condition;
        c.mOnCondition = onCondition;
        return c;
    }

    public override void OnStart() { }

    public override void OnExecute(float dt)
    {
        // With no condition the action waits until it is deinited.
        if (mCondition is null || !mCondition()) return;
        mOnCondition?.Invoke();
        this.Finish();
    }

    protected override void Release()
    {
        mCondition = null;
        mOnCondition = null;
    }
}
