/*
 * Wraps one inner sequence and runs it again each time it finishes, until the count is reached.
 * Appended actions go into that sequence, which is taken in Allocate and deinited with the repeat.
 */
namespace VelmoFramework;

/// <summary>Runs its inner sequence n times; 0 or -1 repeat for ever, below -1 never runs.</summary>
public sealed class Repeat : PooledAction<Repeat>, IRepeat
{
    static readonly SimpleObjectPool<Repeat> mPool = new(() => new Repeat(), null, 5);

    Sequence mSequence = null!;
    int mRepeatCount = -1;
    int mCurrentRepeatCount;

    protected override SimpleObjectPool<Repeat> Pool => mPool;

    public static Repeat Allocate(int repeatCount = -1)
    {
        var r = Take(mPool);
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

    public override void OnStart() => mCurrentRepeatCount = 0;

    public override void OnExecute(float dt)
    {
        if (mRepeatCount is 0 or -1)
        {
            if (mSequence.Execute(dt)) mSequence.Reset();
            return;
        }
        // At most one round ends per execute: with a count of 2 and a single callback inside, the
        // first execute calls it and resets the sequence, and the second calls it again and
        // finishes.
        if (mCurrentRepeatCount >= mRepeatCount || !mSequence.Execute(dt)) return;
        mCurrentRepeatCount++;
        if (mCurrentRepeatCount < mRepeatCount) mSequence.Reset();
        else this.Finish();
    }

    public override void Reset()
    {
        base.Reset();
        mCurrentRepeatCount = 0;
        mSequence?.Reset();
    }

    protected override void Release() => mSequence.Deinit();
}
