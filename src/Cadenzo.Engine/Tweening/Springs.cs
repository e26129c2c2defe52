namespace Cadenzo.Engine;

/// <summary>The offset behind punches: it starts and ends at zero, so the object comes back to rest.</summary>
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
}
