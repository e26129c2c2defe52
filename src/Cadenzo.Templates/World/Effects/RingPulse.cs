using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>
/// A ring of light that widens and fades each time it is shown. Each pooled copy has its own
/// material, since the fade is written into it.
/// </summary>
sealed class RingPulse : Behaviour
{
    public float Reach = 1.6f;
    public float Seconds = 0.45f;

    float _age;
    MeshRenderer? _renderer;
    Color _tint;

    protected override void OnWake()
    {
        _renderer = Object.Get<MeshRenderer>();
        if (_renderer?.Material is { } m)
        {
            _renderer.Material = m.Clone();
            _tint = m.Color;
        }
    }

    protected override void OnEnable()
    {
        _age = 0;
        Show(0);
    }

    protected override void OnUpdate()
    {
        _age += Time.Delta;
        Show(Math.Clamp(_age / Seconds, 0, 1));
    }

    void Show(float t)
    {
        var eased = 1 - (1 - t) * (1 - t) * (1 - t);
        Transform.LocalScale = new Vector3(0.3f + (Reach - 0.3f) * eased, 1, 0.3f + (Reach - 0.3f) * eased);
        if (_renderer?.Material is { } m) m.Color = _tint * (1 - t);
    }
}
