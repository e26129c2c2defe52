using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>
/// Brings the decline in once the countdown has run for a moment. From then on the offer waits
/// at 0 for the player instead of ending by itself; the tutorial's free revive never gets one.
/// </summary>
sealed class DeclineLater : Behaviour
{
    public DeathUIPanel? Offer;
    public float After = 2;
    float _counted;

    protected override void OnEnable() => _counted = 0;

    protected override void OnUpdate()
    {
        if (Offer is not { isStop: false, IsSettling: false, goNoThanks: { } decline } || decline.Object.ActiveSelf) return;
        _counted += Time.Delta;
        if (_counted >= After) decline.Object.SetActive(true);
    }
}

/// <summary>The ring swells a little at each second, in time with the tick.</summary>
sealed class CountdownPulse : Behaviour
{
    public DeathUIPanel? Offer;
    const float Duration = 0.25f;
    Transform? _ring;
    float _t = 1;

    protected override void OnStart()
    {
        _ring = Offer?.countdownText?.Transform.Parent;
        if (Offer is not null) Offer.Ticked += Pulse;
    }

    void Pulse() => _t = 0;

    protected override void OnUpdate()
    {
        if (_ring is null || _t >= 1) return;
        _t = MathF.Min(1, _t + Time.UnscaledDelta / Duration);
        var s = 1 + 0.08f * MathF.Sin(MathF.PI * _t);
        _ring.LocalScale = new Vector3(s, s, 1);
    }
}
