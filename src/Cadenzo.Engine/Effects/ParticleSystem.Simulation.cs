/*
 * Keeps the live particles packed in the first _count slots of _particles: Emit appends to them,
 * Move ages them and removes the dead, and Billboards turns them into sprites when read. Simulate
 * moves before it emits, so a newborn is not aged until the next step. EmitOver splits a step at
 * cycle ends, with _time as the place in the cycle and _rateCarry as the fraction of a particle
 * still owed.
 */
using System.Numerics;

namespace Cadenzo.Engine;

public sealed partial class ParticleSystem
{
    struct Particle
    {
        public Vector3 Position, Velocity;
        public float Age, Lifetime, Size, Rotation, Spin;
        public Color Color;
    }

    Particle[] _particles = [];
    Billboard[] _billboards = [];
    int _count;
    float _time;
    float _rateCarry;

    /// <summary>
    /// Makes room for as many particles as the settings can have alive at once. It runs as the system
    /// wakes and as it is copied; a hidden system that shows only in the middle of a run can be
    /// given its room while the level loads.
    /// </summary>
    public void Reserve()
    {
        var life = MathF.Max(StartLifetime.Min, StartLifetime.Max);
        // Bursts of earlier cycles can still be alive while looping: a life of 2 over a Duration
        // of 0.5 counts 4 + 1 = 5 cycles.
        var cycles = Looping ? Math.Ceiling(life / MathF.Max(Duration, 0.001f)) + 1 : 1;
        double alive = RateOverTime * life + 1;
        foreach (var burst in Bursts) alive += (double)burst.Count * Math.Max(1, burst.Cycles) * cycles;
        var size = (int)Math.Min(MaxParticles, Math.Ceiling(alive));
        if (_particles.Length < size) _particles = new Particle[size];
        if (_billboards.Length < size) _billboards = new Billboard[size];
    }

    /// <summary>Advances the system by <paramref name="seconds"/>: ages and moves particles, then emits.</summary>
    public void Simulate(float seconds)
    {
        if (seconds <= 0) return;
        Move(seconds);
        if (IsEmitting) EmitOver(seconds);
        if (!IsEmitting && _count == 0) IsPlaying = false;
    }

    void Move(float dt)
    {
        var gravity = new Vector3(0, -Gravity * dt, 0);
        // Local particles store velocity in the object's space, so the world's down is turned into
        // that space.
        if (Space == SimulationSpace.Local) gravity = Transform.InverseTransformDirection(gravity);
        // Exponential decay composes over steps: at Damping 1, two steps of 0.5 s keep 0.61 ×
        // 0.61, the same 0.37 as one of 1 s.
        var keep = Damping > 0 ? MathF.Exp(-Damping * dt) : 1;
        for (var i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // Order does not matter for additive sparks, and swapping keeps removal cheap.
                _particles[i--] = _particles[--_count];
                // The loop index was stepped back, so the next pass handles the particle just
                // swapped into this slot.
                continue;
            }
            p.Velocity = (p.Velocity + gravity) * keep;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
        }
    }

    void EmitOver(float dt)
    {
        // The floor makes each full cycle use up some time, so a Duration of 0 cannot loop
        // forever.
        var cycle = MathF.Max(Duration, 0.001f);
        while (dt > 0 && IsEmitting)
        {
            var remaining = cycle - _time;
            var span = MathF.Min(dt, remaining);
            foreach (var burst in Bursts)
                for (var k = 0; k < Math.Max(1, burst.Cycles); k++)
                {
                    var at = burst.Time + k * burst.Interval;
                    // The window includes its start but not its end, so a burst on the border of
                    // two steps fires once, and one at the cycle's end or later does not fire.
                    if (at >= _time && at < _time + span) Emit(burst.Count);
                }
            // At 10 per second a step of 0.05 s owes half a particle, so one is born every second
            // step.
            _rateCarry += RateOverTime * span;
            var n = (int)_rateCarry;
            _rateCarry -= n;
            Emit(n);
            if (dt < remaining)
            {
                _time += dt;
                break;
            }
            // Time beyond the cycle's end carries into the next: with 0.1 s remaining, a step of
            // 0.3 s leaves 0.2 s.
            dt -= remaining;
            if (Looping) _time = 0;
            else IsEmitting = false;
        }
    }

    /// <summary>Emits <paramref name="count"/> particles now, up to <see cref="MaxParticles"/>; works while stopped.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && _count < MaxParticles; i++)
        {
            // Doubles from at least 16 up to MaxParticles; the loop condition keeps _count below
            // that cap, so a slot is free afterwards.
            if (_count == _particles.Length) Array.Resize(ref _particles, Math.Min(MaxParticles, Math.Max(16, _count * 2)));
            var (position, direction) = EmitShapes.Sample(Shape, Radius, ConeAngle, BoxSize);
            var speed = StartSpeed.Sample();
            if (Space == SimulationSpace.World)
            {
                position = Transform.TransformPoint(position);
                direction = Transform.TransformDirection(direction);
            }
            // Lifetime is kept above zero because Billboards divides Age by it.
            _particles[_count++] = new Particle
            {
                Position = position,
                Velocity = direction * speed,
                Lifetime = MathF.Max(StartLifetime.Sample(), 1e-4f),
                Size = StartSize.Sample(),
                Rotation = StartRotation.Sample(),
                Spin = RotationSpeed.Sample(),
                Color = StartColor.Sample(),
            };
        }
    }

    /// <summary>This frame's particles in world space; rotation in degrees.</summary>
    public ReadOnlySpan<Billboard> Billboards
    {
        get
        {
            // Matches the particle array's length, so the buffer grows no more often than that
            // array does. Each read refills the same buffer, overwriting spans handed out earlier.
            if (_billboards.Length < _count) _billboards = new Billboard[_particles.Length];
            var local = Space == SimulationSpace.Local;
            var toWorld = Transform.LocalToWorld;
            var s = Transform.LossyScale;
            // Size is a single number, so the largest axis decides: a scale of (1, -3, 2) gives 3.
            var scale = local ? MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z))) : 1;
            for (var i = 0; i < _count; i++)
            {
                ref var p = ref _particles[i];
                var t = p.Age / p.Lifetime;
                var size = p.Size * scale * (SizeOverLifetime?.Evaluate(t) ?? 1);
                _billboards[i] = new Billboard
                {
                    Position = local ? Vector3.Transform(p.Position, toWorld) : p.Position,
                    Size = new Vector2(size),
                    Rotation = p.Rotation,
                    Color = ColorOverLifetime is null ? p.Color : p.Color * ColorOverLifetime.Evaluate(t),
                };
            }
            return _billboards.AsSpan(0, _count);
        }
    }
}
