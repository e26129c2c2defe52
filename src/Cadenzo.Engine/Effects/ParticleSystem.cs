using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>Where particles live once born.</summary>
public enum SimulationSpace
{
    /// <summary>Particles move with the system's object.</summary>
    Local,
    /// <summary>Particles stay where they were born when the object moves on: trails of sparks.</summary>
    World,
}

/// <summary>
/// Sparks, glows and confetti: camera-facing sprites born from a shape, moved by speed, gravity and
/// damping, and drawn through <see cref="WorldSprites"/> while enabled. Every random draw comes from
/// <see cref="Rng.Looks"/>, so a seeded run shows the same particles and they never shift the game's draws.
/// </summary>
public sealed partial class ParticleSystem : Behaviour, IBillboardSource
{
    /// <summary>Seconds of one cycle of emission.</summary>
    public float Duration { get; set; } = 5;
    public bool Looping { get; set; } = true;
    public bool PlayOnWake { get; set; } = true;
    public bool UseUnscaledTime { get; set; }

    public ValueRange StartLifetime { get; set; } = 1;
    public ValueRange StartSpeed { get; set; } = 5;
    public ValueRange StartSize { get; set; } = 1;
    /// <summary>Degrees.</summary>
    public ValueRange StartRotation { get; set; } = 0;
    /// <summary>Degrees per second.</summary>
    public ValueRange RotationSpeed { get; set; } = 0;
    public ColorRange StartColor { get; set; } = Color.White;

    /// <summary>Particles per second while playing.</summary>
    public float RateOverTime { get; set; } = 10;
    public List<Burst> Bursts { get; private set; } = [];

    public EmitShape Shape { get; set; } = EmitShape.Cone;
    public float Radius { get; set; } = 1;
    /// <summary>Degrees away from straight up at the rim of a cone.</summary>
    public float ConeAngle { get; set; } = 25;
    public Vector3 BoxSize { get; set; } = Vector3.One;

    /// <summary>Downward acceleration in units per second squared, along the world's -y.</summary>
    public float Gravity { get; set; }
    /// <summary>Share of speed lost per second, as a rate: 1 leaves about a third after one second.</summary>
    public float Damping { get; set; }
    public SimulationSpace Space { get; set; } = SimulationSpace.Local;
    /// <summary>Multiplies the start size over each particle's life.</summary>
    public Curve? SizeOverLifetime { get; set; }
    /// <summary>Multiplies the start colour over each particle's life.</summary>
    public Gradient? ColorOverLifetime { get; set; }
    public int MaxParticles { get; set; } = 1000;

    Material? _material;

    /// <summary>Never empty: falls back to <see cref="EffectMaterials.DefaultParticles"/>.</summary>
    public Material? Material
    {
        get => _material ?? EffectMaterials.DefaultParticles;
        set => _material = value;
    }
    public int Layer => Object.Layer;

    /// <summary>True from <see cref="Play"/> until stopped, or until a single cycle has ended and its particles are gone.</summary>
    public bool IsPlaying { get; private set; }
    public bool IsEmitting { get; private set; }
    /// <summary>Still emitting or still showing particles.</summary>
    public bool IsAlive => IsEmitting || _count > 0;
    public int ParticleCount => _count;
    /// <summary>Seconds into the current cycle.</summary>
    public float CycleTime => _time;

    protected internal override void OnWake()
    {
        Reserve();
        if (PlayOnWake) Play();
    }

    protected internal override void OnEnable() => WorldSprites.Add(this);
    protected internal override void OnDisable() => WorldSprites.Remove(this);
    protected internal override void OnDestruction() => WorldSprites.Remove(this);

    protected internal override void OnUpdate() => Simulate(UseUnscaledTime ? Time.UnscaledDelta : Time.Delta);

    /// <summary>Starts a cycle from its beginning; particles already alive carry on.</summary>
    public void Play()
    {
        if (IsEmitting) return;
        IsPlaying = IsEmitting = true;
        _time = 0;
        _rateCarry = 0;
    }

    /// <summary>Stops emitting; the particles alive live out their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = IsEmitting = false;
        if (clear) Clear();
    }

    public void Clear() => _count = 0;

    protected internal override void OnCopied(Behaviour original)
    {
        // A copy shares nothing mutable with its template: each pooled effect has its own particles,
        // and starts its own cycle when it wakes rather than joining the template's halfway.
        Bursts = [.. ((ParticleSystem)original).Bursts];
        _particles = [];
        _billboards = [];
        // Made here too, for the parts of a copy that stay hidden, and so do not wake, until it is shown.
        Reserve();
        _count = 0;
        IsPlaying = IsEmitting = false;
    }
}
