using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>Spins scenery about the vertical at 100 degrees a second, from the turn it was placed with.</summary>
public sealed class Rotate : Behaviour
{
    const float DegreesPerSecond = 100f;

    public System.Numerics.Vector3 angle;

    protected override void OnEnable() => angle = Transform.EulerAngles;

    protected override void OnUpdate()
    {
        angle.Y += DegreesPerSecond * Time.Delta;
        Transform.EulerAngles = angle;
    }
}
