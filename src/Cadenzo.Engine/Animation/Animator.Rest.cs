namespace Cadenzo.Engine;

public sealed partial class Animator
{
    // Where it stands in the step's list (see Animators).
    internal long Seq;
    internal bool Listed;

    // Resting: every layer holds its kept pose with no way out to test, so a step would only write
    // that pose again and move the playheads on. It is off the step's list until something could
    // change what it writes: a parameter, a state, its speed, its bindings, or a write by other code
    // to one of the values that it holds, which it then overwrites again as it always did.
    bool _resting;
    double _restScaled, _restUnscaled;

    /// <summary>After a step: goes to rest when nothing it does in the next steps could show.</summary>
    void RestIfStill()
    {
        if (_layers.Length == 0) return;
        foreach (var run in _layers)
            if (run.State is not null && !run.CanRest(this)) return;
        _resting = true;
        (_restScaled, _restUnscaled) = (Animators.Scaled, Animators.Unscaled);
        foreach (var run in _layers)
            if (run.State is not null)
                foreach (var w in run.Rest) w.Slot.Watch();
        Animators.Remove(this);
    }

    /// <summary>Back on the step's list, with the playheads where the steps it missed left them.</summary>
    internal void Wake()
    {
        if (!_resting) return;
        StopWatching();
        var runsThisStep = Animators.Return(this);
        var passed = UnscaledTime ? Animators.Unscaled - _restUnscaled : Animators.Scaled - _restScaled;
        // The pass in progress moves it on itself.
        if (runsThisStep) passed -= UnscaledTime ? Time.UnscaledDelta : Time.Delta;
        CatchUp(passed);
    }

    /// <summary>Moves the resting playheads on to now, for a reading of the state's time.</summary>
    void CatchUpResting()
    {
        if (!_resting) return;
        CatchUp(UnscaledTime ? Animators.Unscaled - _restUnscaled : Animators.Scaled - _restScaled);
        (_restScaled, _restUnscaled) = (Animators.Scaled, Animators.Unscaled);
    }

    void CatchUp(double passed)
    {
        var dt = (float)Math.Max(0, passed * Speed);
        if (dt > 0)
            foreach (var run in _layers)
                if (run.State is not null) run.Time += dt * LayerRun.Rate(run.State, this);
    }

    /// <summary>Off the list for good (switched off, destroyed or copied): nothing to catch up on.</summary>
    void StopResting()
    {
        if (!_resting) return;
        StopWatching();
    }

    void StopWatching()
    {
        _resting = false;
        foreach (var run in _layers)
            foreach (var w in run.Rest) w.Slot.Unwatch();
    }

    /// <summary>Wakes every animator resting on a value of this transform, which other code just changed.</summary>
    internal static void WakeWatchers(Transform t)
    {
        while (t.Watchers is { } slot) slot.Owner.Wake();
    }

    internal sealed partial class Slot
    {
        // A resting animator's slots on a transform, linked from it, so that a write there finds them.
        Slot? _nextWatcher, _previousWatcher;
        bool _watching;

        public void Watch()
        {
            if (_watching) return;
            _watching = true;
            _previousWatcher = null;
            _nextWatcher = Target.Watchers;
            if (_nextWatcher is not null) _nextWatcher._previousWatcher = this;
            Target.Watchers = this;
        }

        public void Unwatch()
        {
            if (!_watching) return;
            _watching = false;
            if (_previousWatcher is not null) _previousWatcher._nextWatcher = _nextWatcher;
            else Target.Watchers = _nextWatcher;
            if (_nextWatcher is not null) _nextWatcher._previousWatcher = _previousWatcher;
            _nextWatcher = _previousWatcher = null;
        }
    }
}
