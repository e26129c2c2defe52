namespace VelmoFramework;

/// <summary>Waits until the earlier steps' times add up to the delay, then calls back.</summary>
public sealed class Delay : IAction
{
    static readonly SimpleObjectPool<Delay> mPool = new(() => new Delay(), null, 10);

    public float DelayTime;
    public Func<float>? DelayTimeFactory;
    public Action? OnDelayFinish;
    public float CurrentSeconds;

    public ulong ActionID { get; private set; }
    public ActionStatus Status { get; set; }
    public bool Deinited { get; private set; }
    public bool Paused { get; set; }

    public static Delay Allocate(float delayTime, Action? onDelayFinish = null)
    {
        var d = mPool.Allocate();
        d.ActionID = ActionIds.Next();
        d.Deinited = false;
        d.Reset();
        d.DelayTime = delayTime;
        d.OnDelayFinish = onDelayFinish;
        return d;
    }

    public void OnStart()
    {
        if (DelayTimeFactory is not null) DelayTime = DelayTimeFactory();
    }

    public void OnExecute(float dt)
    {
        // Compares the time before this step, then adds it: a delay of 0 ends on its first execute.
        if (CurrentSeconds >= DelayTime)
        {
            this.Finish();
            OnDelayFinish?.Invoke();
        }
        CurrentSeconds += dt;
    }

    public void OnFinish() { }

    public void Reset()
    {
        Status = ActionStatus.NotStart;
        Paused = false;
        CurrentSeconds = 0;
    }

    public void Deinit()
    {
        if (Deinited) return;
        Deinited = true;
        OnDelayFinish = null;
        DelayTimeFactory = null;
        ActionQueue.AddCallback(new ActionQueueRecycleCallback<Delay>(mPool, this));
    }
}
