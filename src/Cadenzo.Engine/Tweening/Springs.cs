using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>The offsets behind punches and shakes: they start and end at zero, so the object comes back to rest.</summary>
static class Springs
{
    /// <summary>A decaying swing at progress <paramref name="p"/>; <paramref name="elasticity"/> scales the swings back past the start.</summary>
    public static float Punch(float p, int vibrato, float elasticity)
    {
        if (p <= 0 || p >= 1) return 0;
        var swing = MathF.Sin(p * MathF.PI * Math.Max(1, vibrato));
        if (swing < 0) swing *= Math.Clamp(elasticity, 0, 1);
        return swing * (1 - p);
    }

    /// <summary>Jolts drawn once from the game's random source, so a replay shakes the same way.</summary>
    public sealed class Shake
    {
        readonly Vector3[] _points;

        public Shake(int vibrato)
        {
            _points = new Vector3[Math.Max(1, vibrato) + 2];
            for (var i = 1; i < _points.Length - 1; i++)
                _points[i] = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        }

        public Vector3 At(float p)
        {
            if (p <= 0 || p >= 1) return Vector3.Zero;
            var x = p * (_points.Length - 1);
            var i = (int)x;
            return Vector3.Lerp(_points[i], _points[i + 1], x - i) * (1 - p);
        }
    }
}
