namespace Cadenzo.Engine;

/// <summary>
/// Behaviours that one phase of the step runs, in the order they joined. Leaving during a pass
/// takes effect at once; joining does from the next pass.
/// </summary>
internal sealed class StepList<T> where T : Behaviour
{
    readonly List<T?> _live = [];
    bool _dirty;

    public void Add(T b)
    {
        if (!_live.Contains(b)) _live.Add(b);
    }

    public void Remove(T b)
    {
        var i = _live.IndexOf(b);
        if (i < 0) return;
        _live[i] = null;
        _dirty = true;
    }

    public void Run(Action<Behaviour> step)
    {
        // Counted first: one that joins during the pass (shown by another's event) starts next step.
        var n = _live.Count;
        for (var i = 0; i < n; i++)
            if (_live[i] is { } b) Lifecycle.Invoke(b, step);
        if (!_dirty) return;
        _dirty = false;
        _live.RemoveAll(static b => b is null);
    }

    public void Clear()
    {
        _live.Clear();
        _dirty = false;
    }
}
