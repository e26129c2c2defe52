/*
 * Turns a tween's linear progress into eased progress by a formula chosen per Ease member.
 * Evaluate settles the ends and then picks the curve, leaning on Pow and InOutPow for the power
 * curves and on BounceOut for the three bounces. In curves start slowly, Out curves are the same
 * shape turned round, and InOut curves join two half-size pieces at 0.5. Back and Elastic curves
 * leave the range 0 to 1 on the way, so whatever uses the result must accept that.
 */
namespace Cadenzo.Engine;

/// <summary>The shape of a tween's progress from its start value (0) to its end value (1).</summary>
public enum Ease
{
    Linear,
    SineIn, SineOut, SineInOut,
    QuadIn, QuadOut, QuadInOut,
    CubicIn, CubicOut, CubicInOut,
    QuartIn, QuartOut, QuartInOut,
    QuintIn, QuintOut, QuintInOut,
    ExpoIn, ExpoOut, ExpoInOut,
    CircIn, CircOut, CircInOut,
    BackIn, BackOut, BackInOut,
    ElasticIn, ElasticOut, ElasticInOut,
    BounceIn, BounceOut, BounceInOut,
}

/// <summary>Evaluates an <see cref="Ease"/> at a progress in [0, 1].</summary>
public static class Eases
{
    /// <summary>
    /// Sets how far the Back curves swing past the ends: BackIn dips to about -0.1 near t = 0.42,
    /// and BackOut peaks at about 1.1 near t = 0.58.
    /// </summary>
    const float Overshoot = 1.70158f;
    const float OvershootInOut = Overshoot * 1.525f;
    /// <summary>
    /// Radians per unit of the scaled progress, not a duration: with t * 10 the wave repeats every
    /// 0.3 of t, and with 20 * t below every 0.225.
    /// </summary>
    const float ElasticPeriod = 2f * MathF.PI / 3f;
    const float ElasticPeriodInOut = 2f * MathF.PI / 4.5f;

    public static float Evaluate(Ease ease, float t)
    {
        // The ends are exact for every curve, so a finished tween lands precisely on its end value.
        if (t <= 0) return 0;
        // Without the end checks ExpoIn would give 2^-10, about 0.001, at 0, and the Circ curves
        // would take roots of negative numbers outside the range.
        if (t >= 1) return 1;
        return ease switch
        {
            Ease.Linear => t,
            Ease.SineIn => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.SineOut => MathF.Sin(t * MathF.PI / 2),
            Ease.SineInOut => -(MathF.Cos(MathF.PI * t) - 1) / 2,
            Ease.QuadIn => Pow(t, 2),
            Ease.QuadOut => 1 - Pow(1 - t, 2),
            Ease.QuadInOut => InOutPow(t, 2),
            Ease.CubicIn => Pow(t, 3),
            Ease.CubicOut => 1 - Pow(1 - t, 3),
            Ease.CubicInOut => InOutPow(t, 3),
            Ease.QuartIn => Pow(t, 4),
            Ease.QuartOut => 1 - Pow(1 - t, 4),
            Ease.QuartInOut => InOutPow(t, 4),
            Ease.QuintIn => Pow(t, 5),
            Ease.QuintOut => 1 - Pow(1 - t, 5),
            Ease.QuintInOut => InOutPow(t, 5),
            Ease.ExpoIn => MathF.Pow(2, 10 * t - 10),
            Ease.ExpoOut => 1 - MathF.Pow(2, -10 * t),
            Ease.ExpoInOut => t < 0.5f ? MathF.Pow(2, 20 * t - 10) / 2 : (2 - MathF.Pow(2, -20 * t + 10)) / 2,
            Ease.CircIn => 1 - MathF.Sqrt(1 - t * t),
            Ease.CircOut => MathF.Sqrt(1 - Pow(t - 1, 2)),
            Ease.CircInOut => t < 0.5f
                ? (1 - MathF.Sqrt(1 - Pow(2 * t, 2))) / 2
                : (MathF.Sqrt(1 - Pow(-2 * t + 2, 2)) + 1) / 2,
            Ease.BackIn => (Overshoot + 1) * t * t * t - Overshoot * t * t,
            Ease.BackOut => 1 + (Overshoot + 1) * Pow(t - 1, 3) + Overshoot * Pow(t - 1, 2),
            Ease.BackInOut => t < 0.5f
                ? Pow(2 * t, 2) * ((OvershootInOut + 1) * 2 * t - OvershootInOut) / 2
                : (Pow(2 * t - 2, 2) * ((OvershootInOut + 1) * (t * 2 - 2) + OvershootInOut) + 2) / 2,
            Ease.ElasticIn => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((t * 10 - 10.75f) * ElasticPeriod),
            Ease.ElasticOut => MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * ElasticPeriod) + 1,
            Ease.ElasticInOut => t < 0.5f
                ? -(MathF.Pow(2, 20 * t - 10) * MathF.Sin((20 * t - 11.125f) * ElasticPeriodInOut)) / 2
                : MathF.Pow(2, -20 * t + 10) * MathF.Sin((20 * t - 11.125f) * ElasticPeriodInOut) / 2 + 1,
            Ease.BounceIn => 1 - BounceOut(1 - t),
            Ease.BounceOut => BounceOut(t),
            Ease.BounceInOut => t < 0.5f ? (1 - BounceOut(1 - 2 * t)) / 2 : (1 + BounceOut(2 * t - 1)) / 2,
            _ => t,
        };
    }

    /// <summary>
    /// Repeated multiplication keeps the sign for odd n, which BackOut needs: Pow(-0.5, 3) is
    /// -0.125.
    /// </summary>
    static float Pow(float x, int n)
    {
        var r = 1f;
        for (var i = 0; i < n; i++) r *= x;
        return r;
    }

    /// <summary>
    /// The factor 2^(n-1) makes both halves meet at 0.5. For n = 3, t = 0.25 gives 4 * 0.015625 =
    /// 0.0625 and t = 0.75 gives 1 - 0.125 / 2 = 0.9375.
    /// </summary>
    static float InOutPow(float t, int n) => t < 0.5f ? Pow(2, n - 1) * Pow(t, n) : 1 - Pow(-2 * t + 2, n) / 2;

    static float BounceOut(float t)
    {
        // Since n is d squared, each parabola reaches 1 where the next begins. The assignment
        // inside each product shifts t before the second factor reads it, so the shifted value is
        // squared: t = 0.5 becomes about -0.045, giving 0.0156 + 0.75 = 0.7656.
        const float n = 7.5625f, d = 2.75f;
        if (t < 1 / d) return n * t * t;
        if (t < 2 / d) return n * (t -= 1.5f / d) * t + 0.75f;
        if (t < 2.5f / d) return n * (t -= 2.25f / d) * t + 0.9375f;
        return n * (t -= 2.625f / d) * t + 0.984375f;
    }
}
