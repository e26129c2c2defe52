namespace Cadenzo.Engine;

/// <summary>
/// Keyframed motion of an object and its children, addressed by path ("" is the animated object,
/// "Body/Eyes" a grandchild), with events at times. Built once, shared by every animator that plays it:
/// <code>
/// new MotionClip("Blink", loop: true)
///     .ScaleY("Body/Eyes", KeyCurve.Lines((0, 1), (0.05f, 0.1f), (0.1f, 1)))
///     .Event(0.05f, "OnBlink");
/// </code>
/// </summary>
public sealed partial class MotionClip
{
    readonly float _length;
    // The length taken from the keys, worked out again once a track or an event is added.
    float _keyedLength = -1;
    internal readonly List<MotionTrack> Tracks = [];
    internal readonly List<MotionEvent> Events = [];

    /// <param name="length">Seconds; 0 takes the last key of any track.</param>
    public MotionClip(string name, float length = 0, bool loop = false)
    {
        Name = name;
        _length = length;
        Loop = loop;
    }

    public string Name { get; }
    public bool Loop { get; }

    public float Length
    {
        get
        {
            if (_length > 0) return _length;
            if (_keyedLength >= 0) return _keyedLength;
            var last = 0f;
            foreach (var t in Tracks) last = MathF.Max(last, t.Curve.Duration);
            foreach (var e in Events) last = MathF.Max(last, e.Time);
            // A clip of one pose still needs a length for normalised time to mean anything.
            return _keyedLength = last > 0 ? last : 1f / 60f;
        }
    }

    /// <summary>Calls a method of that name on the behaviours of the animator's object (or a handler given to <see cref="Animator.On(string, Action)"/>).</summary>
    public MotionClip Event(float time, string method, object? argument = null)
    {
        Events.Add(new MotionEvent(time, method, argument, null));
        _keyedLength = -1;
        Events.Sort(static (a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    /// <summary>Calls back with the animator that passed the time.</summary>
    public MotionClip Event(float time, Action<Animator> callback)
    {
        Events.Add(new MotionEvent(time, null, null, callback));
        _keyedLength = -1;
        Events.Sort(static (a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    MotionClip Add(string path, Channel channel, KeyCurve? curve)
    {
        if (curve is not null) AddTrack(new MotionTrack(path, channel, curve, null));
        return this;
    }

    MotionClip AddTrack(MotionTrack track)
    {
        Tracks.Add(track);
        _keyedLength = -1;
        return this;
    }

    internal void Sample(float time, Animator into, float weight)
    {
        var slots = into.BindingsOf(this);
        for (var i = 0; i < Tracks.Count; i++)
            into.Accumulate(slots[i], Tracks[i].Curve.Evaluate(time), weight);
    }
}

/// <summary>An event on a clip: a method name with its argument, or a callback.</summary>
internal sealed record MotionEvent(float Time, string? Method, object? Argument, Action<Animator>? Callback);
