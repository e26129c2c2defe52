using System.Collections;

namespace Cadenzo.Engine;

/// <summary>Something a routine can wait on.</summary>
public interface IWait
{
    bool KeepWaiting { get; }
}

/// <summary>The waits a routine can yield. Yielding null waits for the next step.</summary>
public static class Wait
{
    /// <summary>Game time, so it stands still while the game is paused by time scale or stalled.</summary>
    public static IWait Seconds(double seconds) => new SecondsWait(seconds, unscaled: false);

    /// <summary>Unscaled time: runs on while the time scale is 0.</summary>
    public static IWait Realtime(double seconds) => new SecondsWait(seconds, unscaled: true);

    public static IWait While(Func<bool> condition) => new WhileWait(condition);

    /// <summary>Resumes in the frame's end-of-frame phase, after late updates.</summary>
    public static readonly IWait EndOfFrame = new EndOfFrameWait();

    sealed class SecondsWait(double seconds, bool unscaled) : IWait
    {
        readonly double _until = (unscaled ? Time.UnscaledSeconds : Time.Seconds) + seconds;
        public bool KeepWaiting => (unscaled ? Time.UnscaledSeconds : Time.Seconds) < _until - 1e-9;
    }

    sealed class WhileWait(Func<bool> condition) : IWait
    {
        public bool KeepWaiting => condition();
    }

    internal sealed class EndOfFrameWait : IWait
    {
        public bool KeepWaiting => false;
    }
}

/// <summary>
/// A routine: a body that runs across frames on its behaviour, stopping when the behaviour is
/// disabled or destroyed. Nested enumerators run inline; a yielded routine is waited for.
/// </summary>
public sealed class Routine : IWait
{
    readonly Stack<IEnumerator> _stack = new();
    readonly Behaviour? _owner;
    object? _waitingOn;

    internal Routine(Behaviour? owner, IEnumerator body)
    {
        _owner = owner;
        _stack.Push(body);
    }

    public bool IsDone { get; private set; }
    bool IWait.KeepWaiting => !IsDone;
    internal bool WaitsForEndOfFrame => _waitingOn is Wait.EndOfFrameWait;

    public void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        _stack.Clear();
        _waitingOn = null;
        _owner?.ForgetRoutine(this);
    }

    internal bool Ready => _waitingOn switch
    {
        null => true,
        IWait w => !w.KeepWaiting,
        _ => true,
    };

    /// <summary>Runs the body until its next wait that is not yet over.</summary>
    internal void Advance()
    {
        for (var guard = 0; guard < 10_000; guard++)
        {
            if (IsDone) return;
            if (_stack.Count == 0)
            {
                Stop();
                return;
            }
            var top = _stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                if (_owner is not null) Log.BehaviourFailed(_owner, e);
                else Log.Exception("Routine failed", e);
                Stop();
                return;
            }
            if (IsDone) return;
            if (!moved)
            {
                _stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case null:
                    _waitingOn = NextStep.Instance;
                    return;
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                case IWait w when w is Wait.EndOfFrameWait:
                    _waitingOn = w;
                    return;
                case IWait w when !w.KeepWaiting:
                    // A finished routine is no wait at all; any other wait costs at least one step.
                    if (w is Routine) continue;
                    _waitingOn = w;
                    return;
                case IWait w:
                    _waitingOn = w;
                    return;
                default:
                    _waitingOn = NextStep.Instance;
                    return;
            }
        }
    }

    sealed class NextStep : IWait
    {
        public static readonly NextStep Instance = new();
        public bool KeepWaiting => false;
    }
}

/// <summary>Steps every running routine once per engine step.</summary>
internal static class RoutineRunner
{
    static readonly List<Routine> Running = [];
    static readonly List<Routine> Added = [];

    public static int Count => Running.Count + Added.Count;

    public static void Add(Routine r) => Added.Add(r);

    public static void Reset()
    {
        Running.Clear();
        Added.Clear();
    }

    public static void Step()
    {
        // Routines started during this phase have run to their first wait already; they resume next step.
        Running.AddRange(Added);
        Added.Clear();
        var n = Running.Count;
        for (var i = 0; i < n; i++)
        {
            var r = Running[i];
            if (r.IsDone || r.WaitsForEndOfFrame || !r.Ready) continue;
            r.Advance();
        }
        Running.RemoveAll(static r => r.IsDone);
    }

    public static void EndOfFrame()
    {
        var n = Running.Count;
        for (var i = 0; i < n; i++)
        {
            var r = Running[i];
            if (!r.IsDone && r.WaitsForEndOfFrame) r.Advance();
        }
        foreach (var r in Added.ToArray())
            if (!r.IsDone && r.WaitsForEndOfFrame) r.Advance();
        Running.RemoveAll(static r => r.IsDone);
    }
}
