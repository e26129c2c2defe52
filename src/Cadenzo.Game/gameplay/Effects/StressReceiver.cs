using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// Shakes an object by a "trauma" amount that stress raises and time drains. The shake is an
/// offset laid over the object's own local placement and taken off again, so whatever else moves
/// the object keeps working.
/// </summary>
public sealed class StressReceiver : Behaviour
{
    // How fast the noise is walked: fast enough to read as a tremor rather than a sway.
    const float NoiseSpeed = 25f;

    public float _trauma;
    public Vector3 _lastPosition;
    public Vector3 _lastRotation;
    public float TraumaExponent = 1;
    public Vector3 MaximumAngularShake = Vector3.One * 5;
    public Vector3 MaximumTranslationShake = Vector3.One * 0.75f;

    public void InduceStress(float Stress) => _trauma = Math.Clamp(_trauma + Stress, 0, 1);

    protected override void OnUpdate()
    {
        var shake = MathF.Pow(_trauma, TraumaExponent);
        if (shake > 0)
        {
            var t = (float)Time.Seconds * NoiseSpeed;
            var position = Vector3.Multiply(MaximumTranslationShake, Wobble(0, t)) * shake;
            var rotation = Vector3.Multiply(MaximumAngularShake, Wobble(3, t)) * shake;
            Transform.LocalPosition += position - _lastPosition;
            Transform.LocalEulerAngles += rotation - _lastRotation;
            _lastPosition = position;
            _lastRotation = rotation;
            _trauma = MathF.Max(0, _trauma - Time.Delta);
        }
        else if (_lastPosition.LengthSquared() >= 1e-10f || _lastRotation.LengthSquared() >= 1e-10f)
        {
            Transform.LocalPosition -= _lastPosition;
            Transform.LocalEulerAngles -= _lastRotation;
            _lastPosition = Vector3.Zero;
            _lastRotation = Vector3.Zero;
        }
    }

    // Three independent noise tracks, each spread to [-1, 1].
    static Vector3 Wobble(int first, float t) => new(
        2 * Noise.Perlin(first, t) - 1,
        2 * Noise.Perlin(first + 1, t) - 1,
        2 * Noise.Perlin(first + 2, t) - 1);
}
