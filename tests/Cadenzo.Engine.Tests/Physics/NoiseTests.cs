/*
 * Sweeps Perlin noise over 20,000 points and checks its range, smoothness, repeatability and
 * variety in a single pass.
 */
namespace Cadenzo.Engine.Tests.Physics;

public class NoiseTests
{
    [Fact]
    public void Perlin_stays_in_range_is_smooth_repeatable_and_varied()
    {
        // Each bound starts at the opposite end of 0..1, so only real samples can bring it to
        // where the asserts want it.
        float lo = 1, hi = 0, worstStep = 0;
        for (var i = 0; i < 20000; i++)
        {
            var x = i * 0.01f - 37.3f;
            var y = (i % 97) * 0.37f + 1000f;
            var n = Noise.Perlin(x, y);
            lo = MathF.Min(lo, n);
            hi = MathF.Max(hi, n);
            worstStep = MathF.Max(worstStep, MathF.Abs(Noise.Perlin(x + 0.001f, y) - n));
            Assert.Equal(n, Noise.Perlin(x, y));
        }
        Assert.InRange(lo, 0f, 0.25f);
        Assert.InRange(hi, 0.75f, 1f);
        Assert.True(worstStep < 0.005f, $"a step of 0.001 moved the noise by {worstStep}");
        // Gradient noise is zero at whole-number coordinates, which lands on the middle of 0..1.
        Assert.Equal(0.5f, Noise.Perlin(3, 7), 5);
        Assert.NotEqual(Noise.Perlin(0.5f, 0.5f), Noise.Perlin(1.5f, 0.5f));
    }
}
