using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>Lets a picture float gently, so a waiting screen never looks frozen; a phase sets pieces hopping in turn.</summary>
sealed class Bob : Behaviour
{
    public float Phase;
    public float Height = 12;
    Vector2 _rest;
    float _t;

    protected override void OnStart() => _rest = Rect.AnchoredPosition;

    protected override void OnUpdate()
    {
        _t += Time.UnscaledDelta;
        Rect.AnchoredPosition = _rest + new Vector2(0, Height * MathF.Sin(_t * 2.2f + Phase));
    }
}
