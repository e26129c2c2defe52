using System.Numerics;

namespace Cadenzo.Engine;

public sealed partial class Animator
{
    /// <summary>One animated value of one object, with this step's weighted sum.</summary>
    internal sealed partial class Slot(Animator owner, Transform target, Channel channel)
    {
        public readonly Animator Owner = owner;
        public readonly Transform Target = target;
        public readonly Channel Channel = channel;
        public Action<float>? Set;
        public Func<float>? Get;
        public IColorTarget? Color;
        public IAlphaTarget? Alpha;
        public float Sum, Weight, Strongest, StrongestWeight;
    }

    /// <summary>One write of a pose: the value, and the strongest state's value for a flag.</summary>
    internal readonly record struct RestWrite(Slot Slot, float Value, float Strongest);

    Dictionary<MotionClip, Slot?[]> _bindings = [];
    Dictionary<(Transform, Channel, object?), Slot> _slots = [];
    // Rotation is animated as Euler angles and kept here, because reading angles back from a
    // rotation folds them into [0, 360) and would make a spin of 720 degrees stand still.
    Dictionary<Transform, Vector3> _euler = [];
    List<Slot> _touched = [];

    /// <summary>Binds the clips' paths again, after children were added, renamed or removed.</summary>
    public void Rebind() => ForgetBindings();

    // Counts the times the bindings were dropped, for a pose kept while it happened.
    int _bindingsForgotten;

    void ForgetBindings()
    {
        Wake();
        // A kept pose writes through the old slots.
        foreach (var run in _layers) run.RestOf = null;
        _bindingsForgotten++;
        (_lastBound, _lastSlots) = (null, []);
        _bindings.Clear();
        _slots.Clear();
        _euler.Clear();
        _touched.Clear();
    }

    void ResetRuntime()
    {
        (_lastBound, _lastSlots) = (null, []);
        _bindings = [];
        _slots = [];
        _euler = [];
        _touched = [];
        _handlers = [];
        _warned = [];
        _weights = new float[4];
    }

    /// <summary>The slot of each track of a clip, bound on the clip's first sample; null where nothing answers the track.</summary>
    internal Slot?[] BindingsOf(MotionClip clip)
    {
        // Most animators play one clip at a time: the last one asked for is kept to hand.
        if (clip == _lastBound && _lastSlots.Length == clip.Tracks.Count) return _lastSlots;
        if (!_bindings.TryGetValue(clip, out var slots) || slots.Length != clip.Tracks.Count) slots = Bind(clip);
        (_lastBound, _lastSlots) = (clip, slots);
        return slots;
    }

    MotionClip? _lastBound;
    Slot?[] _lastSlots = [];

    Slot?[] Bind(MotionClip clip)
    {
        // A track added later binds then; those bound before find their slots again.
        var slots = new Slot?[clip.Tracks.Count];
        for (var i = 0; i < slots.Length; i++) slots[i] = Bind(clip.Tracks[i]);
        return _bindings[clip] = slots;
    }

    // Every track's slot, or none when a path is not there yet: a clip bound early is left to its
    // first play, which may find it.
    Slot?[]? BindAll(MotionClip clip)
    {
        var slots = new Slot?[clip.Tracks.Count];
        for (var i = 0; i < slots.Length; i++)
            if ((slots[i] = Bind(clip.Tracks[i])) is null) return null;
        return slots;
    }

    internal void Accumulate(Slot? slot, float value, float weight)
    {
        if (slot is null || slot.Target.Object.IsDestroyed) return;
        if (slot.Weight == 0)
        {
            _touched.Add(slot);
            // Taken at the first pose rather than at binding, which may come early (see Prepare).
            if (slot.Channel is Channel.RotationX or Channel.RotationY or Channel.RotationZ) _euler.TryAdd(slot.Target, slot.Target.LocalEulerAngles);
        }
        slot.Sum += value * weight;
        slot.Weight += weight;
        if (weight > slot.StrongestWeight)
        {
            slot.Strongest = value;
            slot.StrongestWeight = weight;
        }
    }

    Slot? Bind(MotionTrack track)
    {
        var target = track.Path.Length == 0 ? Transform : Transform.Find(track.Path);
        if (target is null) return null;
        var key = (target, track.Channel, track.Custom?.Key);
        if (_slots.TryGetValue(key, out var existing)) return existing;
        var slot = new Slot(this, target, track.Channel);
        switch (track.Channel)
        {
            case Channel.Red or Channel.Green or Channel.Blue or Channel.ColorAlpha:
                slot.Color = target.Object.Get<IColorTarget>();
                if (slot.Color is null) return null;
                break;
            case Channel.Alpha:
                slot.Alpha = target.Object.Get<IAlphaTarget>();
                slot.Color = slot.Alpha is null ? target.Object.Get<IColorTarget>() : null;
                if (slot.Alpha is null && slot.Color is null) return null;
                break;
            case Channel.Custom:
                if (track.Custom!.Bind(target.Object) is not { } accessors) return null;
                (slot.Set, slot.Get) = accessors;
                break;
        }
        _slots[key] = slot;
        return slot;
    }

    /// <summary>Writes this step's pose, and keeps each write in <paramref name="kept"/> when given.</summary>
    void ApplyPose(List<RestWrite>? kept)
    {
        kept?.Clear();
        foreach (var s in _touched)
        {
            if (!s.Target.Object.IsDestroyed)
            {
                // Where the states that blend do not all animate a value, the rest of the weight keeps what is there.
                var value = s.Weight >= 0.999f ? s.Sum / s.Weight
                    : Current(s) is { } now ? s.Sum + (1 - s.Weight) * now : s.Sum / s.Weight;
                kept?.Add(new RestWrite(s, value, s.Strongest));
                Write(s, value);
            }
            s.Sum = s.Weight = s.StrongestWeight = 0;
        }
        _touched.Clear();
    }

    float? Current(Slot s)
    {
        var t = s.Target;
        return s.Channel switch
        {
            Channel.PositionX => t.LocalPosition.X,
            Channel.PositionY => t.LocalPosition.Y,
            Channel.PositionZ => t.LocalPosition.Z,
            Channel.RotationX => _euler[t].X,
            Channel.RotationY => _euler[t].Y,
            Channel.RotationZ => _euler[t].Z,
            Channel.ScaleX => t.LocalScale.X,
            Channel.ScaleY => t.LocalScale.Y,
            Channel.ScaleZ => t.LocalScale.Z,
            Channel.Red => s.Color!.Color.R,
            Channel.Green => s.Color!.Color.G,
            Channel.Blue => s.Color!.Color.B,
            Channel.ColorAlpha => s.Color!.Color.A,
            Channel.Alpha => s.Alpha?.Alpha ?? s.Color!.Color.A,
            Channel.Custom => s.Get?.Invoke(),
            _ => null,
        };
    }

    void Write(Slot s, float v)
    {
        var t = s.Target;
        switch (s.Channel)
        {
            case Channel.PositionX: t.LocalPosition = t.LocalPosition with { X = v }; break;
            case Channel.PositionY: t.LocalPosition = t.LocalPosition with { Y = v }; break;
            case Channel.PositionZ: t.LocalPosition = t.LocalPosition with { Z = v }; break;
            case Channel.RotationX: t.LocalEulerAngles = _euler[t] = _euler[t] with { X = v }; break;
            case Channel.RotationY: t.LocalEulerAngles = _euler[t] = _euler[t] with { Y = v }; break;
            case Channel.RotationZ: t.LocalEulerAngles = _euler[t] = _euler[t] with { Z = v }; break;
            case Channel.ScaleX: t.LocalScale = t.LocalScale with { X = v }; break;
            case Channel.ScaleY: t.LocalScale = t.LocalScale with { Y = v }; break;
            case Channel.ScaleZ: t.LocalScale = t.LocalScale with { Z = v }; break;
            // A flag does not blend: the strongest state says whether the object shows.
            case Channel.Active: t.Object.SetActive(s.Strongest > 0.5f); break;
            case Channel.Red: s.Color!.Color = s.Color.Color with { R = v }; break;
            case Channel.Green: s.Color!.Color = s.Color.Color with { G = v }; break;
            case Channel.Blue: s.Color!.Color = s.Color.Color with { B = v }; break;
            case Channel.ColorAlpha: s.Color!.Color = s.Color.Color with { A = v }; break;
            case Channel.Alpha when s.Alpha is not null: s.Alpha.Alpha = v; break;
            case Channel.Alpha: s.Color!.Color = s.Color.Color with { A = v }; break;
            case Channel.Custom: s.Set!(v); break;
        }
    }
}
