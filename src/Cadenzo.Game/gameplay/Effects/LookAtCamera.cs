using Cadenzo.Engine;

namespace Cadenzo.Zel;

/// <summary>Keeps a flat prop (a glow card, a sign) turned towards the main camera, world up kept up.</summary>
public sealed class LookAtCamera : Behaviour
{
    // Late, so the camera has already followed the ball this frame when the prop turns to it.
    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } cam) Transform.LookAt(cam.Transform.Position, System.Numerics.Vector3.UnitY);
    }
}
