/*
 * Samples the easing curves as plain functions from progress to value: the ends and smoothness for
 * the whole enum, and the exact midpoint for a few.
 */
namespace Cadenzo.Engine.Tests.Tweening;

public class EaseTests
{
    public static TheoryData<Ease> AllEases => [.. Enum.GetValues<Ease>()];

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_zero_ends_at_one_and_stays_continuous(Ease ease)
    {
        Assert.Equal(0f, Eases.Evaluate(ease, 0f));
        Assert.Equal(1f, Eases.Evaluate(ease, 1f));
        // No jumps between neighbouring samples: a seam in a piecewise curve shows as a pop on screen.
        var previous = 0f;
        // Neighbouring samples lie 0.001 apart, so the 0.05 limit allows a slope of up to 50.
        for (var i = 1; i <= 1000; i++)
        {
            var v = Eases.Evaluate(ease, i / 1000f);
            Assert.True(MathF.Abs(v - previous) < 0.05f, $"{ease} jumps at {i / 1000f}: {previous} -> {v}");
            previous = v;
        }
    }

    /// <summary>
    /// QuadIn gives 0.5 * 0.5 = 0.25, and QuadOut mirrors it as 1 - 0.25 = 0.75.
    /// </summary>
    [Theory]
    [InlineData(Ease.QuadIn, 0.25f)]
    [InlineData(Ease.QuadOut, 0.75f)]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.SineInOut, 0.5f)]
    [InlineData(Ease.BounceOut, 0.765625f)]
    public void Midpoints_have_the_expected_shape(Ease ease, float atHalf) =>
        Assert.Equal(atHalf, Eases.Evaluate(ease, 0.5f), 4);
}
