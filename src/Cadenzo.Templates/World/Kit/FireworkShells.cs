using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>Sends a looping burst of sparks somewhere new in the sky each time it goes off, so fireworks never repeat in one place.</summary>
sealed class FireworkShells : Behaviour
{
    public Vector3 Spread = new(8, 2, 8);

    ParticleSystem? _burst;
    Vector3 _home;
    float _last;

    protected override void OnStart()
    {
        _burst = Object.Get<ParticleSystem>();
        _home = Transform.LocalPosition;
        _burst?.Play();
    }

    protected override void OnUpdate()
    {
        if (_burst is null) return;
        // The cycle starting over is the next shell going up.
        if (_burst.CycleTime < _last)
            Transform.LocalPosition = _home + new Vector3(Rng.Looks.Range(-1f, 1f) * Spread.X, Rng.Looks.Range(-1f, 1f) * Spread.Y, Rng.Looks.Range(-1f, 1f) * Spread.Z);
        _last = _burst.CycleTime;
    }
}
