namespace VelmoFramework;

/// <summary>Runs its inner sequence n times; 0 or -1 repeat for ever, below -1 never runs.</summary>
public sealed class Repeat : IRepeat
{
    static readonly SimpleObjectPool<Repeat> mPool = new(() => new Repeat(), null, 5);

    Sequence mSequence = null!;
    int mRepeatCount = -1;
    int mCurrentRepeatCount;

    public ulong ActionID { get; private set; }
    public ActionStatus Status { get; set; }
    public bool Deinited { get; private set; }
    public bool Paused { get; set; }

    public static Repeat Allocate(int repeatCount = -1)
    {
        var r = mPool.Allocate();
        r.ActionID = ActionIds.Next();
        r.Deinited = false;
        r.mSequence = Sequence.Allocate();
        r.Reset();
        r.mRepeatCount = repeatCount;
        return r;
    }

    public ISequence Append(IAction action)
    {
        mSequence.Append(action);
        return this;
    }

    public void OnStart() => mCurrentRepeatCount = 0;

    public void OnExecute(float dt)
    {
        if (mRepeatCount is 0 or -1)
        {
            if (mSequence.Execute(dt)) mSequence.Reset();
            return;
        }
        if (mCurrentRepeatCount >= mRepeatCount || !mSequence.Execute(dt)) return;
        mCurrentRepeatCount++;
        if (mCurrentRepeatCount < mRepeatCount) mSequence.Reset();
        else this.Finish();
    }

    public void OnFinish() { }

    public void Reset()
    {
        Status = ActionStatus.NotStart;
        Paused = false;
        mCurrentRepeatCount = 0;
        mSequence?.Reset();
    }

    public void Deinit()
    {
        if (Deinited) return;
        Deinited = true;
        mSequence.Deinit();
        ActionQueue.AddCallback(new ActionQueueRecycleCallback<Repeat>(mPool, this));
    }
}
