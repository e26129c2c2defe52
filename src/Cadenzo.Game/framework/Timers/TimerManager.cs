using Cadenzo.Engine;

/// <summary>
/// One-shot and repeating callbacks by integer id on the service's own game-time clock, for plain
/// classes that own no scene object. A runner kept across scene loads steps it once per frame.
/// </summary>
public sealed class TimerManager : Singleton<TimerManager>
{
    public readonly record struct TimerEvent(float Timeout, Action Action, int TimerId, IMortal? Owner) : IComparable<TimerEvent>
    {
        public int CompareTo(TimerEvent other) => Timeout.CompareTo(other.Timeout);
    }

    public sealed class LoopTimerEvent(float interval, Action action, int timerId, IMortal? owner)
    {
        public float Time;
        public float Interval = interval;
        public Action Action = action;
        public int TimerId = timerId;
        public IMortal? Owner = owner;
    }

    int _nextTimerId;
    float _time;
    readonly List<TimerEvent> _timerEvents = [];
    readonly List<LoopTimerEvent> _loopTimerEvents = [];
    readonly HashSet<int> _removeEvents = [];
    bool _isShuttingDown;

    public TimerManager()
    {
        var runnerObject = new SceneObject("TimerRunner");
        var runner = runnerObject.AddBehaviour<TimerRunner>();
        runner.Action = UpdateInternal;
        SceneObject.KeepAcrossLoads(runnerObject);
        Application.Quitting += () => _isShuttingDown = true;
    }

    public int Delay(float delay, Action? callback, IMortal? owner = null)
    {
        if (callback is null || _isShuttingDown) return -1;
        var id = ++_nextTimerId;
        var e = new TimerEvent(_time + delay, WrapAction(callback, owner), id, owner);
        _timerEvents.Insert(InsertIndex(e.Timeout), e);
        return id;
    }

    public int Delay(Behaviour owner, float delay, Action? callback) => Delay(delay, callback, owner);

    public int Interval(float interval, Action? callback, IMortal? owner = null)
    {
        if (callback is null || _isShuttingDown) return -1;
        var id = ++_nextTimerId;
        _loopTimerEvents.Add(new LoopTimerEvent(interval, WrapAction(callback, owner), id, owner));
        return id;
    }

    /// <summary>Cancels lazily: the update drops the timer when it next reaches it.</summary>
    public void Stop(int timerId) => _removeEvents.Add(timerId);

    // An equal timeout goes in front of the one the search meets, so firing order among equals is the search's.
    int InsertIndex(float timeout)
    {
        int lo = 0, hi = _timerEvents.Count - 1;
        while (lo <= hi)
        {
            var probe = lo + (hi - lo) / 2;
            var t = _timerEvents[probe].Timeout;
            if (t < timeout) lo = probe + 1;
            else if (t > timeout) hi = probe - 1;
            else return probe;
        }
        return lo;
    }

    static Action WrapAction(Action callback, IMortal? owner) => () =>
    {
        if (owner is not null && !owner.IsAlive()) return;
        callback();
    };

    internal void UpdateInternal(float now, float delta)
    {
        if (_isShuttingDown) return;
        _time += delta;
        while (_timerEvents.Count > 0)
        {
            var first = _timerEvents[0];
            if (_removeEvents.Contains(first.TimerId) || first.Owner is { } o && !o.IsAlive())
            {
                _removeEvents.Remove(first.TimerId);
                _timerEvents.RemoveAt(0);
                continue;
            }
            if (first.Timeout > _time) break;
            _timerEvents.RemoveAt(0);
            Fire(first.Action);
        }
        for (var i = 0; i < _loopTimerEvents.Count; i++)
        {
            var loop = _loopTimerEvents[i];
            if (_removeEvents.Contains(loop.TimerId) || loop.Owner is { } o && !o.IsAlive())
            {
                _removeEvents.Remove(loop.TimerId);
                _loopTimerEvents.RemoveAt(i--);
                continue;
            }
            loop.Time += delta;
            if (loop.Interval > loop.Time) continue;
            Fire(loop.Action);
            loop.Time -= loop.Interval;
        }
    }

    static void Fire(Action action)
    {
        try { action(); }
        catch (Exception e)
        {
            LogManager.LogWarning(e);
            // Swallowed by design for players; tests still hear of it.
            Log.Swallowed("A timer callback failed", e);
        }
    }
}

/// <summary>Drives the timer service once per frame with the game time and the frame time.</summary>
public sealed class TimerRunner : Behaviour
{
    public Action<float, float>? Action;

    protected override void OnUpdate() => Action?.Invoke((float)Time.Seconds, Time.Delta);
}
