namespace Cadenzo.Engine;

/// <summary>What a tween does when one pass ends and another begins.</summary>
public enum LoopMode
{
    /// <summary>Jump back to the start value.</summary>
    Restart,
    /// <summary>Run back to the start value, then forward again.</summary>
    Yoyo,
    /// <summary>Carry on from the end value by the same change again.</summary>
    Incremental,
}

/// <summary>
/// A running animation of values over time: a single value or a <see cref="Sequence"/>. It plays as
/// soon as it is made, from the next step, and dies when it completes or is killed.
/// </summary>
public abstract class Tween
{
    float _position;
    int _loop;
    bool _started;
    bool _completeFired;

    public float Duration { get; protected set; }
    /// <summary>Passes to run; -1 runs forever.</summary>
    public int Loops { get; private set; } = 1;
    public LoopMode LoopMode { get; private set; }
    public Ease Ease { get; private set; } = Ease.QuadOut;
    /// <summary>Runs on real time, so it finishes while the game's time scale is 0.</summary>
    public bool IsUnscaled { get; private set; }
    public object? Target { get; private set; }

    public bool IsAlive { get; private set; } = true;
    public bool IsPlaying { get; private set; } = true;
    public bool IsComplete { get; private set; }
    /// <summary>The sequence this tween was placed in; it then runs only as part of it.</summary>
    internal Sequence? Owner { get; set; }
    internal long BornStep { get; } = Time.StepCount;

    internal Action? Updated, Completed;

    /// <summary>Time from the start to the end of the last pass; infinite when endless.</summary>
    public float TotalDuration => Loops < 0 ? float.PositiveInfinity : Duration * Loops;
    /// <summary>Time that this tween takes inside a sequence; one pass when endless.</summary>
    internal float Span => Loops < 0 ? Duration : Duration * Loops;

    internal void SetEaseCore(Ease ease) => Ease = ease;
    internal void SetUnscaledCore(bool unscaled) => IsUnscaled = unscaled;
    internal void SetTargetCore(object? target) => Target = target;

    internal void SetLoopsCore(int loops, LoopMode mode)
    {
        Loops = loops < 0 ? -1 : Math.Max(1, loops);
        LoopMode = mode;
    }

    public void Pause() => IsPlaying = false;
    public void Play() => IsPlaying = IsAlive;

    /// <summary>Back to the start, and playing. A dead tween stays dead.</summary>
    public void Restart()
    {
        if (!IsAlive) return;
        _completeFired = false;
        IsComplete = false;
        IsPlaying = true;
        if (!_started) return;
        OnRestarted();
        Seek(0);
    }

    /// <summary>Ends the tween now; with <paramref name="complete"/> it first jumps to its end and completes.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsAlive) return;
        if (Owner is not null)
        {
            // A part cannot leave a running sequence on its own; the sequence owns its timing.
            Owner.Kill(complete);
            return;
        }
        if (complete && Loops >= 0)
        {
            Begin();
            Seek(TotalDuration);
        }
        Die(silent: false);
    }

    internal void Die(bool silent)
    {
        if (!IsAlive) return;
        IsAlive = false;
        IsPlaying = false;
        OnDied(silent);
    }

    /// <summary>Advances a tween that runs on its own by one step of its clock.</summary>
    internal void Advance(float dt)
    {
        if (!IsPlaying || IsComplete) return;
        Begin();
        Seek(_position + dt);
        if (IsComplete) Die(silent: false);
    }

    /// <summary>Places a part of a sequence at <paramref name="local"/> seconds from its slot.</summary>
    internal void PlaceInSequence(float local)
    {
        if (local < 0)
        {
            if (_started) Seek(0);
            return;
        }
        Begin();
        if (local < _position) _completeFired = IsComplete = false;
        Seek(Math.Min(local, Loops < 0 ? Duration : TotalDuration));
    }

    internal bool HasStarted => _started;

    void Begin()
    {
        if (_started) return;
        _started = true;
        OnStartup();
    }

    /// <summary>Shows the state at <paramref name="position"/> seconds from the start, passing through every loop end on the way.</summary>
    void Seek(float position)
    {
        var total = TotalDuration;
        var done = position >= total;
        _position = done ? total : Math.Max(0, position);
        int loop;
        float local;
        if (Duration <= 0) (loop, local) = (done ? Math.Max(0, Loops - 1) : 0, 0);
        else if (done) (loop, local) = (Loops - 1, Duration);
        else
        {
            loop = (int)(_position / Duration);
            local = _position - loop * Duration;
        }
        if (loop < _loop) _loop = loop;
        // A long step can cross several ends; each pass is finished first so that callbacks and
        // incremental values are not skipped.
        while (_loop < loop)
        {
            Render(_loop, Duration);
            _loop++;
        }
        Render(loop, local);
        Fire(Updated, "update");
        if (done && !_completeFired)
        {
            _completeFired = true;
            IsComplete = true;
            Fire(Completed, "completion");
        }
    }

    void Render(int loop, float local)
    {
        var backwards = LoopMode == LoopMode.Yoyo && loop % 2 == 1;
        var time = backwards ? Duration - local : local;
        Evaluate(time, LoopMode == LoopMode.Incremental ? loop : 0, loop);
    }

    void Fire(Action? handler, string what)
    {
        if (handler is null) return;
        try { handler(); }
        catch (Exception e) { Log.Exception($"Tween {what} handler failed", e); }
    }

    /// <summary>Called once, when the tween first runs: capture start values here.</summary>
    protected virtual void OnStartup() { }

    /// <summary>Shows the tween at <paramref name="time"/> within one pass.</summary>
    /// <param name="increments">Whole changes to add on top, for incremental loops.</param>
    /// <param name="pass">The pass being shown, counting from 0.</param>
    protected abstract void Evaluate(float time, int increments, int pass);

    protected virtual void OnDied(bool silent) { }

    /// <summary>Called by <see cref="Restart"/> on a tween that had begun, before it is shown at its start.</summary>
    protected virtual void OnRestarted() { }

    /// <summary>True when the tween's target, or a part's, has been destroyed.</summary>
    internal virtual bool TargetGone => Target switch
    {
        IMortal m => m.IsDestroyed,
        _ => false,
    };
}
