namespace Cadenzo.Engine;

/// <summary>
/// Advances every playing animator once per step, after the updates and tweens, in the order they
/// were enabled. An animator that rests on a still pose leaves the list until something could change
/// that pose, and comes back in its old place, so the order of their writes stays as it was.
/// </summary>
internal static class Animators
{
    readonly record struct Entry(Animator Animator, long Seq)
    {
        public bool Live => Animator.Listed && Animator.Seq == Seq;
    }

    // Sorted by Seq. An entry left behind (switched off, or resting since this pass) is dropped
    // after the pass; one enabled again joins at the end under a new Seq.
    static readonly List<Entry> Live = [];
    static long _lastSeq;
    // The pass in progress: the entry being run, and the end of the entries it runs.
    static int _at = -1, _end;
    static bool _gaps;

    /// <summary>Seconds of scaled and of real time that the passes have stepped, for a resting animator to catch up on.</summary>
    internal static double Scaled, Unscaled;

    public static void Add(Animator a)
    {
        a.Seq = ++_lastSeq;
        a.Listed = true;
        Live.Add(new Entry(a, a.Seq));
    }

    public static void Remove(Animator a)
    {
        if (!a.Listed) return;
        a.Listed = false;
        _gaps = true;
    }

    /// <summary>
    /// Puts a resting animator back in its place; says whether it runs in the pass in progress
    /// (it would have, had it stayed), so that it does not count this step's time twice.
    /// </summary>
    public static bool Return(Animator a)
    {
        a.Listed = true;
        int lo = 0, hi = Live.Count;
        while (lo < hi)
        {
            var mid = (lo + hi) >>> 1;
            if (Live[mid].Seq < a.Seq) lo = mid + 1;
            else hi = mid;
        }
        // Still there when it went to rest in this pass, behind the one running now.
        if (lo < Live.Count && Live[lo].Seq == a.Seq && Live[lo].Animator == a) return false;
        Live.Insert(lo, new Entry(a, a.Seq));
        if (_at < 0) return false;
        _end++;
        if (lo > _at) return true;
        _at++;
        return false;
    }

    public static void Step()
    {
        Scaled += Time.Delta;
        Unscaled += Time.UnscaledDelta;
        // Counted first: one that joins during the pass (shown by another's event) starts next step.
        _end = Live.Count;
        for (_at = 0; _at < _end; _at++)
        {
            var e = Live[_at];
            if (e.Live) Lifecycle.Invoke(e.Animator, static x => ((Animator)x).Tick());
        }
        _at = -1;
        if (!_gaps) return;
        _gaps = false;
        Live.RemoveAll(static e => !e.Live);
    }

    public static void Reset()
    {
        foreach (var e in Live) e.Animator.Listed = false;
        Live.Clear();
        _at = -1;
        _gaps = false;
    }
}
