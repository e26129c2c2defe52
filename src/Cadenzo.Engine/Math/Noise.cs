namespace Cadenzo.Engine;

/// <summary>Smooth, repeatable gradient noise, for shakes and swaying scenery.</summary>
public static class Noise
{
    // A fixed shuffle of 0..255, doubled so that lookups never wrap; the same table every run keeps
    // a shake identical between a recording and its replay.
    static readonly byte[] Perm = BuildPermutation();

    static byte[] BuildPermutation()
    {
        var p = new byte[512];
        for (var i = 0; i < 256; i++) p[i] = (byte)i;
        // A small fixed linear congruential shuffle: no dependency on the game's seeded random source.
        uint state = 0x2545F491;
        for (var i = 255; i > 0; i--)
        {
            state = state * 1664525u + 1013904223u;
            var j = (int)(state >> 8) % (i + 1);
            (p[i], p[j]) = (p[j], p[i]);
        }
        for (var i = 0; i < 256; i++) p[i + 256] = p[i];
        return p;
    }

    /// <summary>Two-dimensional Perlin noise in [0, 1]; 0.5 at every whole-number point.</summary>
    public static float Perlin(float x, float y)
    {
        // Split in double so that large coordinates (seconds times 25 after an hour) keep their fraction.
        var fx = Math.Floor((double)x);
        var fy = Math.Floor((double)y);
        var xi = (int)((long)fx & 255);
        var yi = (int)((long)fy & 255);
        var dx = (float)(x - fx);
        var dy = (float)(y - fy);
        var u = Fade(dx);
        var v = Fade(dy);
        int a = Perm[xi] + yi, b = Perm[xi + 1] + yi;
        var n = Lerp(
            Lerp(Grad(Perm[a], dx, dy), Grad(Perm[b], dx - 1, dy), u),
            Lerp(Grad(Perm[a + 1], dx, dy - 1), Grad(Perm[b + 1], dx - 1, dy - 1), u),
            v);
        // With these gradients the raw value stays within [-1, 1]; the clamp only guards rounding.
        return Math.Clamp(0.5f + n * 0.5f, 0f, 1f);
    }

    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);
    static float Lerp(float a, float b, float t) => a + (b - a) * t;

    static float Grad(int hash, float x, float y) => (hash & 7) switch
    {
        0 => x + y,
        1 => -x + y,
        2 => x - y,
        3 => -x - y,
        4 => x,
        5 => -x,
        6 => y,
        _ => -y,
    };
}
