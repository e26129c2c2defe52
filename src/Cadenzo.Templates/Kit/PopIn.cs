using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>Scales a pop-up in with a small overshoot and fades it up, each time it is shown.</summary>
public sealed class PopIn : Behaviour
{
    const float Duration = 0.32f;
    float _t;
    CanvasGroup? _group;

    protected override void OnEnable()
    {
        _t = 0;
        _group = Object.GetOrAdd<CanvasGroup>();
        Apply();
    }

    protected override void OnUpdate()
    {
        if (_t >= 1) return;
        // Pop-ups open over a paused game, so they run on unscaled time.
        _t = MathF.Min(1, _t + Time.UnscaledDelta / Duration);
        Apply();
    }

    void Apply()
    {
        // Eases out past the full size and settles back, which reads as a light bounce.
        const float overshoot = 1.9f;
        var x = _t - 1;
        var s = 0.72f + 0.28f * (1 + (overshoot + 1) * x * x * x + overshoot * x * x);
        Transform.LocalScale = new Vector3(s, s, 1);
        _group!.Alpha = MathF.Min(1, _t * 2.5f);
    }
}

/// <summary>Fades a graphic up to its set colour each time it is shown.</summary>
public sealed class FadeIn : Behaviour
{
    const float Duration = 0.2f;
    float _t;
    Graphic? _graphic;
    Color _full;

    protected override void OnWake()
    {
        _graphic = Object.Get<Graphic>();
        _full = _graphic?.Color ?? Color.White;
    }

    protected override void OnEnable() => _t = 0;

    protected override void OnUpdate()
    {
        if (_graphic is null || _t >= 1) return;
        _t = MathF.Min(1, _t + Time.UnscaledDelta / Duration);
        _graphic.Color = _full.WithAlpha(_full.A * _t);
    }
}
