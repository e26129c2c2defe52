namespace Cadenzo.Engine;

public sealed partial class Animator
{
    /// <summary>One layer's playing state, and the state it is blending away from.</summary>
    sealed class LayerRun(int index)
    {
        public readonly int Index = index;
        public MotionState? State;
        public float Time;
        bool _fresh;
        float _before;
        public MotionState? From;
        public float FromTime;
        bool _fromFresh;
        public float Fade, FadeDuration;
        // The writes of the last pose of RestOf, a state of one clip that does not loop: once its
        // playhead is past the end, every step's pose is that one, so it is written again as it was.
        public MotionState? RestOf;
        public readonly List<RestWrite> Rest = [];
        public float RestLength;
        // Whether RestOf has a way out to test each step.
        public bool RestTransits;
        // Whether other code's writes to every value of the pose can be seen (see Animator.Rest).
        public bool RestWatched;

        /// <summary>Holds its kept pose with nothing to test: its steps would only write the pose again.</summary>
        public bool CanRest(Animator a) =>
            RestOf == State && From is null && Time >= RestLength && !RestTransits && RestWatched && Rate(State!, a) >= 0;

        /// <summary>Back to nothing playing, as a new run, so that a pooled effect's restart keeps its layers.</summary>
        public void Clear()
        {
            State = From = null;
            Time = _before = FromTime = Fade = FadeDuration = 0;
            _fresh = _fromFresh = false;
        }

        public float Length(MotionState s, Animator a) => s.Length(a.Weights(s));

        public void Enter(MotionState s, float normalizedTime, Animator a)
        {
            State = s;
            RestOf = null;
            Time = normalizedTime * Length(s, a);
            // An exit time counts from here, also when an event switched states in the middle of a step.
            _before = Time;
            // The first advance includes its start, so that an event at time 0 fires on entry.
            _fresh = true;
        }

        public void BlendInto(MotionState s, float seconds, float normalizedTime, Animator a)
        {
            if (seconds <= 0 || State is null)
            {
                Enter(s, normalizedTime, a);
                From = null;
                return;
            }
            From = State;
            FromTime = Time;
            _fromFresh = _fresh;
            Fade = 0;
            FadeDuration = seconds;
            Enter(s, normalizedTime, a);
        }

        /// <summary>
        /// Moves the playhead of a layer that holds its kept pose, and says whether it did. Past the
        /// end of a clip that does not loop no event is left to fire.
        /// </summary>
        public bool AdvanceAtRest(float dt, Animator a)
        {
            if (RestOf != State || From is not null || Time < RestLength) return false;
            _before = Time;
            Time += dt * Rate(State!, a);
            return true;
        }

        /// <summary>Moves the playheads on and fires the events they passed.</summary>
        public void Advance(float dt, Animator a)
        {
            var s = State!;
            _before = Time;
            Time += dt * Rate(s, a);
            a.FireEvents(s, _before, Time, _fresh);
            _fresh = false;
            if (From is not { } from) return;
            var fromBefore = FromTime;
            FromTime += dt * Rate(from, a);
            a.FireEvents(from, fromBefore, FromTime, _fromFresh);
            _fromFresh = false;
            Fade += dt;
        }

        /// <summary>
        /// After the pose of this step is applied, so that a clip that ends into its exit shows its last
        /// pose; the next state is first seen in the next step. A blend is not interrupted.
        /// </summary>
        public void Transit(Animator a)
        {
            if (From is not null)
            {
                if (Fade >= FadeDuration) From = null;
                return;
            }
            var s = State!;
            var length = Length(s, a);
            if (Pick(s, _before / length, Time / length, a) is not { } t) return;
            foreach (var (p, _) in t.Conditions) a.Consume(p);
            BlendInto(t.Target!, t.Duration, t.Offset, a);
        }

        public static float Rate(MotionState s, Animator a) => s.Speed * (s.SpeedBy is { } p ? a.Value(p) : 1);

        MotionTransition? Pick(MotionState s, float before, float now, Animator a)
        {
            if (Index == 0)
                foreach (var t in a._graph!.FromAny)
                    if (t.Target != s && Passes(t, s, before, now, a)) return t;
            foreach (var t in s.Transitions)
                if (Passes(t, s, before, now, a)) return t;
            return null;
        }

        static bool Passes(MotionTransition t, MotionState s, float before, float now, Animator a)
        {
            if (t.ExitTime is { } exit && !Crossed(exit, before, now, s.Loop)) return false;
            foreach (var (p, test) in t.Conditions)
                if (!test(a.Value(p))) return false;
            return true;
        }

        // On a loop an exit time below 1 is met once per pass, as the playhead goes by it.
        static bool Crossed(float exit, float before, float now, bool loop) =>
            loop && exit < 1 ? MathF.Floor(now - exit) > MathF.Floor(before - exit) : now >= exit;
    }

    float[] _weights = new float[4];

    /// <summary>The clip weights of a state for the current parameters; reused, so read before the next call.</summary>
    float[] Weights(MotionState s)
    {
        if (_weights.Length < s.Clips.Length) _weights = new float[s.Clips.Length];
        s.Weights(s.BlendBy is { } p ? Value(p) : 0, _weights.AsSpan(0, s.Clips.Length));
        return _weights;
    }

    void Sample(LayerRun run)
    {
        var holds = run.From is null && HoldsLastPose(run);
        if (holds && run.RestOf == run.State)
        {
            Replay(run.Rest);
            return;
        }
        if (run.From is { } from)
        {
            var w = Math.Clamp(run.Fade / run.FadeDuration, 0, 1);
            SampleState(from, run.FromTime, 1 - w);
            SampleState(run.State!, run.Time, w);
        }
        else SampleState(run.State!, run.Time, 1);
        if (!holds)
        {
            ApplyPose(null);
            return;
        }
        var state = run.State!;
        var bindings = _bindingsForgotten;
        run.RestOf = null;
        ApplyPose(run.Rest);
        // Unless a write switched states, or dropped the bindings, under it.
        if (run.State != state || bindings != _bindingsForgotten) return;
        run.RestOf = state;
        run.RestLength = state.Length(Weights(state));
        run.RestTransits = state.Transitions.Count > 0 || (run.Index == 0 && _graph!.FromAny.Count > 0);
        run.RestWatched = true;
        foreach (var w in run.Rest)
            if (w.Slot.Channel > Channel.Active) run.RestWatched = false;
    }

    bool HoldsLastPose(LayerRun run)
    {
        var s = run.State!;
        return s.Clips.Length == 1 && !s.Clips[0].Clip.Loop && run.Time >= s.Length(Weights(s));
    }

    void Replay(List<RestWrite> rest)
    {
        for (var i = 0; i < rest.Count; i++)
        {
            var (slot, value, strongest) = rest[i];
            if (slot.Target.Object.IsDestroyed) continue;
            slot.Strongest = strongest;
            Write(slot, value);
        }
    }

    void SampleState(MotionState s, float time, float weight)
    {
        if (s.Clips.Length == 0 || weight <= 0) return;
        var w = Weights(s);
        var normalized = time / s.Length(w);
        Span<float> own = stackalloc float[s.Clips.Length];
        w.AsSpan(0, own.Length).CopyTo(own);
        for (var i = 0; i < s.Clips.Length; i++)
        {
            if (own[i] <= 0) continue;
            var clip = s.Clips[i].Clip;
            clip.Sample(ClipTime(clip, normalized * clip.Length), this, weight * own[i]);
        }
    }

    static float ClipTime(MotionClip clip, float time)
    {
        if (!clip.Loop) return MathF.Min(time, clip.Length);
        var t = time % clip.Length;
        return t < 0 ? t + clip.Length : t;
    }
}
