namespace Cadenzo.Engine;

/// <summary>
/// Tweens and callbacks laid out on one timeline, played as one tween. Parts belong to the
/// sequence once placed: it plays them, loops them and kills them.
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<(float At, Tween? Part, Action? Callback)> _entries = [];
    float _lastAt;
    // Where the timeline was last shown; below 0 means nothing shown yet in this pass.
    float _cursor = -1;
    int _cursorPass;

    internal Sequence() => SetEaseCore(Ease.Linear);

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween part) => Insert(Duration, part);

    /// <summary>Adds a tween that starts together with the one added last.</summary>
    public Sequence Join(Tween part)
    {
        var at = _lastAt;
        return Insert(at, part);
    }

    /// <summary>Adds a tween that starts <paramref name="at"/> seconds into the sequence.</summary>
    public Sequence Insert(float at, Tween part)
    {
        if (part.Owner is not null || !part.IsAlive)
            throw new InvalidOperationException("A tween can be placed in one sequence only, while it is alive");
        if (part.Loops < 0)
        {
            Log.Warning("An endless tween placed in a sequence plays one pass");
            part.SetLoopsCore(1, part.LoopMode);
        }
        part.Owner = this;
        at = Math.Max(0, at);
        _entries.Add((at, part, null));
        _lastAt = at;
        Duration = Math.Max(Duration, at + part.Span);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        Duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float at, Action callback)
    {
        at = Math.Max(0, at);
        _entries.Add((at, null, callback));
        Duration = Math.Max(Duration, at);
        return this;
    }

    protected override void Evaluate(float time, int increments, int pass)
    {
        // An ease on a sequence bends its whole timeline; the default is linear, so parts keep their own timing.
        if (Duration > 0 && Ease != Ease.Linear) time = Eases.Evaluate(Ease, time / Duration) * Duration;
        if (pass != _cursorPass && LoopMode != LoopMode.Yoyo)
        {
            // A new pass from the start: put every part back, latest first, so the earliest start values win.
            Back(0);
            _cursor = -1;
        }
        _cursorPass = pass;
        if (time >= _cursor) Forward(time);
        else Back(time);
        _cursor = time;
    }

    void Forward(float time)
    {
        foreach (var (at, part, callback) in _entries)
        {
            if (at > time) continue;
            if (part is not null) part.PlaceInSequence(time - at);
            else if (at > _cursor) Call(callback!);
        }
    }

    void Back(float time)
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var (at, part, _) = _entries[i];
            if (part is { HasStarted: true }) part.PlaceInSequence(time - at);
        }
    }

    static void Call(Action callback)
    {
        try { callback(); }
        catch (Exception e) { Log.Exception("Sequence callback failed", e); }
    }

    protected override void OnRestarted()
    {
        Back(0);
        _cursor = -1;
        _cursorPass = 0;
    }

    protected override void OnDied(bool silent)
    {
        foreach (var (_, part, _) in _entries) part?.Die(silent);
    }

    internal override bool TargetGone
    {
        get
        {
            if (base.TargetGone) return true;
            foreach (var (_, part, _) in _entries)
                if (part is { TargetGone: true }) return true;
            return false;
        }
    }
}
