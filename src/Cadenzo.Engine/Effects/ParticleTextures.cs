namespace Cadenzo.Engine;

/// <summary>
/// White particle sprites drawn in code, premultiplied, to be tinted by each particle's colour.
/// Made once on first use; shapes are sampled 4 × 4 per pixel so their edges stay smooth when small.
/// </summary>
public static class ParticleTextures
{
    const int Size = 64;

    static Texture? _glow, _spark, _star, _heart, _note;

    /// <summary>A round glow that fades to nothing at its rim.</summary>
    public static Texture SoftGlow => _glow ??= Make("particle-glow", SpriteShapes.Glow, supersample: false);

    /// <summary>A thin bright streak along x, for sparks stretched along their flight.</summary>
    public static Texture Spark => _spark ??= Make("particle-spark", SpriteShapes.Streak, supersample: false);

    public static Texture Star => _star ??= Make("particle-star", SpriteShapes.Star, supersample: true);
    public static Texture Heart => _heart ??= Make("particle-heart", SpriteShapes.Heart, supersample: true);
    /// <summary>An eighth note, for the music's own confetti.</summary>
    public static Texture Note => _note ??= Make("particle-note", SpriteShapes.Note, supersample: true);

    /// <summary>Fills a square texture from a coverage function over x and y in [-1, 1], y up.</summary>
    internal static Texture Make(string name, Func<float, float, float> coverage, bool supersample, int size = Size)
    {
        var pixels = new byte[size * size * 4];
        var samples = supersample ? 4 : 1;
        for (var row = 0; row < size; row++)
            for (var col = 0; col < size; col++)
            {
                var sum = 0f;
                for (var sy = 0; sy < samples; sy++)
                    for (var sx = 0; sx < samples; sx++)
                    {
                        var x = (col + (sx + 0.5f) / samples) / size * 2 - 1;
                        var y = 1 - (row + (sy + 0.5f) / samples) / size * 2;
                        sum += Math.Clamp(coverage(x, y), 0, 1);
                    }
                // White, so premultiplied colour equals the alpha.
                var a = (byte)MathF.Round(sum / (samples * samples) * 255);
                var i = (row * size + col) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = pixels[i + 3] = a;
            }
        return new Texture(size, size, pixels, name);
    }
}

/// <summary>Coverage functions of the particle sprites, over x and y in [-1, 1] with y up.</summary>
static class SpriteShapes
{
    public static float Glow(float x, float y)
    {
        var falloff = MathF.Max(0, 1 - (x * x + y * y));
        return falloff * falloff;
    }

    public static float Streak(float x, float y)
    {
        var along = MathF.Max(0, 1 - x * x);
        return along * along * MathF.Exp(-y * y * 60);
    }

    public static float Star(float x, float y)
    {
        // Five points, one straight up. Folded into half a point, the edge is the straight line from
        // the tip to the notch; inside is the origin's side of it.
        const float tip = 0.95f, notch = 0.42f;
        var sector = MathF.Tau / 5;
        var r = MathF.Sqrt(x * x + y * y);
        var angle = MathF.Atan2(x, y);
        var phi = MathF.Abs(((angle % sector) + sector) % sector - sector / 2);
        phi = sector / 2 - phi;
        var (px, py) = (r * MathF.Cos(phi), r * MathF.Sin(phi));
        var (nx, ny) = (notch * MathF.Cos(sector / 2), notch * MathF.Sin(sector / 2));
        var cross = (nx - tip) * py - ny * (px - tip);
        return cross >= 0 ? 1 : 0;
    }

    public static float Heart(float x, float y)
    {
        // The classic sextic heart, scaled to fill the square with its tip at the bottom.
        var hx = x * 1.25f;
        var hy = y * 1.25f + 0.15f;
        var a = hx * hx + hy * hy - 1;
        return a * a * a - hx * hx * hy * hy * hy <= 0 ? 1 : 0;
    }

    public static float Note(float x, float y)
    {
        // A tilted oval head at the lower left, a stem up its right side and a flag off the top.
        var hx = x + 0.3f;
        var hy = y + 0.55f;
        var rx = hx * 0.94f + hy * 0.34f;
        var ry = -hx * 0.34f + hy * 0.94f;
        var head = rx * rx / 0.09f + ry * ry / 0.045f <= 1;
        var stem = x is >= -0.04f and <= 0.07f && y is >= -0.5f and <= 0.9f;
        var flagX = x - 0.07f;
        var flag = flagX >= 0 && flagX <= 0.45f && y <= 0.9f - flagX * 0.9f && y >= 0.9f - flagX * 0.9f - 0.28f + flagX * flagX * 0.6f;
        return head || stem || flag ? 1 : 0;
    }
}
