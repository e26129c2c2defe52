using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>
/// Turns an object about its own up axis, however it is tilted: a wheel of lights stood on its
/// edge, a ring of lights round a portal. The scene effect that turns props spins about the vertical.
/// </summary>
sealed class AxleSpin : Behaviour
{
    public float DegreesPerSecond = 30;

    protected override void OnUpdate() =>
        Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Y = (Transform.LocalEulerAngles.Y + DegreesPerSecond * Time.Delta) % 360 };
}
