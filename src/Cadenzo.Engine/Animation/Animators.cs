namespace Cadenzo.Engine;

/// <summary>Advances every playing animator once per step, after the updates and tweens.</summary>
internal static class Animators
{
    static readonly List<Animator?> Live = [];
    static bool _dirty;

    public static void Add(Animator a)
    {
        if (!Live.Contains(a)) Live.Add(a);
    }

    public static void Remove(Animator a)
    {
        var i = Live.IndexOf(a);
        if (i < 0) return;
        Live[i] = null;
        _dirty = true;
    }

    public static void Step()
    {
        // Counted first: an animator shown by another's event starts ticking next step.
        var n = Live.Count;
        for (var i = 0; i < n; i++)
            if (Live[i] is { } a) Lifecycle.Invoke(a, static x => ((Animator)x).Tick());
        if (!_dirty) return;
        _dirty = false;
        Live.RemoveAll(static a => a is null);
    }

    public static void Reset()
    {
        Live.Clear();
        _dirty = false;
    }
}
