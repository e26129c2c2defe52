/*
 * Runs its children one after another as a single action. OnStart begins the first child and
 * OnExecute steps the current one; when a child ends, TryExecuteUntilNextNotFinished starts the
 * following ones until one stays unfinished or the list ends. The sequence owns what is appended:
 * resetting or deiniting it does the same to its children.
 */
namespace VelmoFramework;

/// <summary>
/// Children in order. Within one step every child that finishes in its own start step runs back to
/// back; the chain stops at the first child that needs a later step.
/// </summary>
public sealed class Sequence : PooledAction<Sequence>, ISequence
{
    static readonly SimpleObjectPool<Sequence> mPool = new(() => new Sequence(), null, 10);

    IAction? mCurrentAction;
    int mCurrentActionIndex;
    readonly List<IAction> mActions = ListPool<IAction>.Get(8);

    protected override SimpleObjectPool<Sequence> Pool => mPool;

    public static Sequence Allocate()
    {
        var s = Take(mPool);
        s.Reset();
        return s;
    }

    public ISequence Append(IAction action)
    {
        mActions.Add(action);
        return this;
    }

    public override void OnStart()
    {
        if (mActions.Count == 0)
        {
            this.Finish();
            return;
        }
        mCurrentActionIndex = 0;
        mCurrentAction = mActions[0];
        mCurrentAction.Reset();
        TryExecuteUntilNextNotFinished();
    }

    void TryExecuteUntilNextNotFinished()
    {
        // A reset child takes only its start step here, so time left over from the child before it
        // is not passed on. For callback, delay, callback, the first step calls back and starts
        // the delay, and the step that ends the delay also makes the last call and finishes the
        // sequence.
        while (mCurrentAction is not null && mCurrentAction.Execute(0))
        {
            mCurrentActionIndex++;
            if (mCurrentActionIndex < mActions.Count)
            {
                mCurrentAction = mActions[mCurrentActionIndex];
                mCurrentAction.Reset();
            }
            else
            {
                mCurrentAction = null;
                this.Finish();
            }
        }
    }

    public override void OnExecute(float dt)
    {
        if (mCurrentAction is null)
        {
            this.Finish();
            return;
        }
        if (!mCurrentAction.Execute(dt)) return;
        mCurrentActionIndex++;
        if (mCurrentActionIndex < mActions.Count)
        {
            mCurrentAction = mActions[mCurrentActionIndex];
            mCurrentAction.Reset();
            TryExecuteUntilNextNotFinished();
        }
        else this.Finish();
    }

    public override void Reset()
    {
        base.Reset();
        mCurrentActionIndex = 0;
        foreach (var a in mActions) a.Reset();
    }

    protected override void Release()
    {
        foreach (var a in mActions) a.Deinit();
        // The list stays with the pooled object, so it must be empty before the next use.
        mActions.Clear();
    }
}
