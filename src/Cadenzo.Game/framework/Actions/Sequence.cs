namespace VelmoFramework;

/// <summary>
/// Children in order. Within one step every child that finishes in its own start step runs back to
/// back; the chain stops at the first child that needs a later step.
/// </summary>
public sealed class Sequence : ISequence
{
    static readonly SimpleObjectPool<Sequence> mPool = new(() => new Sequence(), null, 10);

    IAction? mCurrentAction;
    int mCurrentActionIndex;
    readonly List<IAction> mActions = ListPool<IAction>.Get(8);

    public ulong ActionID { get; private set; }
    public ActionStatus Status { get; set; }
    public bool Deinited { get; private set; }
    public bool Paused { get; set; }

    public static Sequence Allocate()
    {
        var s = mPool.Allocate();
        s.ActionID = ActionIds.Next();
        s.Deinited = false;
        s.Reset();
        return s;
    }

    public ISequence Append(IAction action)
    {
        mActions.Add(action);
        return this;
    }

    public void OnStart()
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

    public void OnExecute(float dt)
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

    public void OnFinish() { }

    public void Reset()
    {
        Status = ActionStatus.NotStart;
        Paused = false;
        mCurrentActionIndex = 0;
        foreach (var a in mActions) a.Reset();
    }

    public void Deinit()
    {
        if (Deinited) return;
        Deinited = true;
        foreach (var a in mActions) a.Deinit();
        mActions.Clear();
        ActionQueue.AddCallback(new ActionQueueRecycleCallback<Sequence>(mPool, this));
    }
}
