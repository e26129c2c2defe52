using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

/// <summary>The house's little bounces: a slot or seat swells or dips and comes back to exactly its size.</summary>
static class HouseMotion
{
    const float Half = 0.15f;
    /// <summary>The ease every tween starts with, given to each half on its own.</summary>
    const Ease HalfEase = Ease.QuadOut;

    /// <summary>
    /// To the peak and back, each half over its own 0.15 s with the tweens' usual ease, so the peak
    /// falls exactly halfway; the second tween slot is kept empty, the pair being one tween.
    /// </summary>
    public static void Pop(Transform t, ref Tween? there, ref Tween? back, float peak)
    {
        there?.Kill();
        back?.Kill();
        back = null;
        t.LocalScale = Vector3.One;
        there = Tweens.Virtual(0, 2, Half * 2, x =>
            {
                var k = x < 1 ? Eases.Evaluate(HalfEase, x) : 1 - Eases.Evaluate(HalfEase, x - 1);
                t.LocalScale = new Vector3(1 + (peak - 1) * k);
            })
            .SetEase(Ease.Linear)
            .SetTarget(t)
            .OnComplete(() => t.LocalScale = Vector3.One);
    }
}
