using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

/// <summary>The house's little bounces: a slot or seat swells or dips and comes back to exactly its size.</summary>
static class HouseMotion
{
    const float Half = 0.15f;

    /// <summary>To the peak and back, each half eased; the second tween slot is kept empty, the pair being one tween.</summary>
    public static void Pop(Transform t, ref Tween? there, ref Tween? back, float peak)
    {
        there?.Kill();
        back?.Kill();
        back = null;
        t.LocalScale = Vector3.One;
        there = Tweens.Virtual(0, 2, Half * 2, x =>
            {
                var k = x < 1 ? Smooth(x) : 1 - Smooth(x - 1);
                t.LocalScale = new Vector3(1 + (peak - 1) * k);
            })
            .SetTarget(t)
            .OnComplete(() => t.LocalScale = Vector3.One);
    }

    static float Smooth(float x) => x * x * (3 - 2 * x);
}
