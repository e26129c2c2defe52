namespace VelmoFramework;

/// <summary>Waits until the earlier steps' times add up to the delay, then calls back.</summary>
public sealed class Delay : PooledAction<Delay>
{
    static readonly SimpleObjectPool<Delay> mPool = new(() => new Delay(), null, 10);

    public float DelayTime;
    public Func<float>? DelayTimeFactory;
    public Action? OnDelayFinish;
    public float CurrentSeconds;

    protected override SimpleObjectPool<Delay> Pool => mPool;

    public static Delay Allocate(float delayTime, Action? onDelayFinish = null)
    {
        var d = Take(mPool);
        d.Reset();
        d.DelayTime = delayTime;
        d.OnDelayFinish = onDelayFinish;
        return d;
    }

    public override void OnStart()
    {
        if (DelayTimeFactory is not null) DelayTime = DelayTimeFactory();
    }

    public override void OnExecute(float dt)
    {
        // Compares the time before this step, then adds it: a delay of 0 ends on its first execute.
        if (CurrentSeconds >= DelayTime)
        {
            this.Finish();
            OnDelayFinish?.Invoke();
        }
        CurrentSeconds += dt;
    }

    public override void Reset()
    {
        base.Reset();
        CurrentSeconds = 0;
    }

    protected override void Release()
    {
        OnDelayFinish = null;
        DelayTimeFactory = null;
    }
}
