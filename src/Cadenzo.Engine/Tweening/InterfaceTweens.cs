/*
 * Builds tweens from closures that read and write a rectangle's position or a material's colour,
 * with that object as target, so they can be killed through it and take their start value when
 * they begin, not when made.
 */
using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>Tweens of interface rectangles and material colours.</summary>
public static class InterfaceTweens
{
    public static ValueTween<Vector2> AnchorTo(this RectTransform r, Vector2 end, float duration) =>
        Tweens.To(() => r.AnchoredPosition, v => r.AnchoredPosition = v, end, duration).SetTarget(r);

    /// <summary>
    /// Each write rereads the position and replaces only X, so Y can change meanwhile.
    /// </summary>
    public static ValueTween<float> AnchorXTo(this RectTransform r, float end, float duration) =>
        Tweens.To(() => r.AnchoredPosition.X, x => r.AnchoredPosition = r.AnchoredPosition with { X = x }, end, duration).SetTarget(r);

    public static ValueTween<Color> ColorTo(this Material m, Color end, float duration) =>
        Tweens.To(() => m.Color, c => m.Color = c, end, duration).SetTarget(m);

    /// <summary>A named colour of the material, such as "_Emission".</summary>
    public static ValueTween<Color> ColorTo(this Material m, string property, Color end, float duration) =>
        Tweens.To(() => m.GetColor(property), c => m.SetColor(property, c), end, duration).SetTarget(m);
}
