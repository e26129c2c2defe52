/*
 * Evaluates key curves built in several ways at chosen times and compares the results with
 * expected values. The theory's rows name curves by key because attribute arguments must be
 * constants and cannot hold a curve object.
 */
namespace Cadenzo.Engine.Tests.Animation;

public class KeyCurveTests
{
    /// <summary>
    /// The "slope" curve climbs 2 over a time of 1, so its chord has slope 2, equal to both
    /// tangents.
    /// </summary>
    static readonly Dictionary<string, KeyCurve> Curves = new()
    {
        ["lines"] = KeyCurve.Lines((0, 0), (1, 10), (2, 0)),
        ["steps"] = KeyCurve.Steps((0, 1), (0.5f, 0), (1, 1)),
        ["smooth"] = KeyCurve.Smooth((0, 0), (1, 1)),
        ["slope"] = new KeyCurve(new CurveKey(0, 0, OutTangent: 2), new CurveKey(1, 2, InTangent: 2)),
        ["outBack"] = KeyCurve.Eased(0, 0, 1, 1, KeyEase.OutBack),
        ["inQuad"] = KeyCurve.Eased(0, 0, 1, 1, KeyEase.InQuad),
    };

    /// <summary>
    /// Results are compared to two decimals: "smooth" at 0.1 gives 3·0.01 − 2·0.001 = 0.028, which
    /// passes as 0.03.
    /// </summary>
    [Theory]
    [InlineData("lines", -1, 0)] // holds before the first key
    [InlineData("lines", 0.5f, 5)]
    [InlineData("lines", 1.5f, 5)]
    [InlineData("lines", 3, 0)] // and after the last
    [InlineData("steps", 0.49f, 1)]
    [InlineData("steps", 0.5f, 0)]
    [InlineData("steps", 0.99f, 0)]
    [InlineData("smooth", 0.5f, 0.5f)]
    [InlineData("smooth", 0.1f, 0.028f)] // flat ends start slowly
    [InlineData("slope", 0.25f, 0.5f)] // tangents matching the chord give a straight line
    [InlineData("outBack", 0.7f, 1.08f)] // overshoots before settling
    [InlineData("outBack", 1, 1)]
    [InlineData("inQuad", 0.5f, 0.25f)]
    public void Evaluates(string curve, float time, float expected) =>
        Assert.Equal(expected, Curves[curve].Evaluate(time), 2);
}
