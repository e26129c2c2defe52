using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>
/// The start screen's intro: the song card and play rise into place each time the group is shown,
/// and only then do the doors around them come in, so the eye lands on play first.
/// </summary>
sealed class StartIntro : Behaviour
{
    public InternalStartPlayUIPanel? Panel;
    const float Duration = 0.35f, Rise = 90;
    float _t = 1;
    bool _told = true;
    CanvasGroup? _group;

    protected override void OnEnable()
    {
        _t = 0;
        _told = false;
        _group = Object.GetOrAdd<CanvasGroup>();
        Apply();
    }

    protected override void OnUpdate()
    {
        if (_told) return;
        _t = MathF.Min(1, _t + Time.UnscaledDelta / Duration);
        Apply();
        if (_t < 1) return;
        _told = true;
        Panel?.ShowUI();
    }

    void Apply()
    {
        var ease = 1 - (1 - _t) * (1 - _t) * (1 - _t);
        Rect.AnchoredPosition = new Vector2(0, -Rise * (1 - ease));
        _group!.Alpha = ease;
    }
}

/// <summary>A gentle pulse that says "tap me" without moving the target out from under the finger.</summary>
sealed class Breathe : Behaviour
{
    public float Amount = 0.035f;
    public float Speed = 3.2f;
    float _t;

    protected override void OnUpdate()
    {
        _t += Time.UnscaledDelta;
        var s = 1 + Amount * MathF.Sin(_t * Speed);
        Transform.LocalScale = new Vector3(s, s, 1);
    }
}

/// <summary>Keeps a round thing turning, like a record on its player.</summary>
sealed class Spin : Behaviour
{
    public float DegreesPerSecond = -60;

    protected override void OnUpdate() =>
        Transform.LocalEulerAngles += new Vector3(0, 0, DegreesPerSecond * Time.UnscaledDelta);
}
