using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>
/// A slow sway and bob, for what floats or grows: kelp, lanterns, balloons, clouds. It moves by
/// an offset laid over the object's own placement, so the scenery drift can still carry it on.
/// </summary>
sealed class Drifting : Behaviour
{
    public float Angle = 6;
    public float Lift = 0.3f;
    public float Period = 3;

    Vector3 _lastLift;
    float _lastAngle;
    float _phase;

    // Each piece takes its phase from where it stands, so a row of them never moves in step.
    protected override void OnStart() => _phase = Transform.Position.X * 0.7f + Transform.Position.Z * 0.31f;

    protected override void OnUpdate()
    {
        var s = MathF.Sin(MathF.Tau * (float)Time.Seconds / Period + _phase);
        var lift = new Vector3(0, Lift * s, 0);
        var angle = Angle * s;
        Transform.LocalPosition += lift - _lastLift;
        Transform.LocalEulerAngles += new Vector3(0, 0, angle - _lastAngle);
        _lastLift = lift;
        _lastAngle = angle;
    }
}
