using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Playtest.Play;

/// <summary>
/// Where an interface object lies on the 1080 x 1920 canvas (y up), from its anchors, pivot,
/// position, size and scale, resolved through its parents as the interface resolves them.
/// </summary>
static class CanvasRects
{
    readonly record struct Space(Vector2 Origin, Vector2 Scale)
    {
        public Vector2 ToCanvas(Vector2 local) => Origin + local * Scale;
    }

    public static (Vector2 Min, Vector2 Max) Of(RectTransform rect)
    {
        var (space, min, max) = Resolve(rect);
        var a = space.ToCanvas(min);
        var b = space.ToCanvas(max);
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    public static Vector2 Centre(RectTransform rect)
    {
        var (min, max) = Of(rect);
        return (min + max) / 2;
    }

    // Returns the object's own space (origin at its pivot) and its rectangle in that space.
    static (Space Space, Vector2 Min, Vector2 Max) Resolve(RectTransform rect)
    {
        var (parentSpace, pMin, pMax) = rect.Parent is RectTransform parent
            ? Resolve(parent)
            : (new Space(Vector2.Zero, Vector2.One), Vector2.Zero, new Vector2(Screen.CanvasWidth, Screen.CanvasHeight));
        var pSize = pMax - pMin;
        var boxMin = pMin + pSize * rect.AnchorMin;
        var boxSize = pSize * (rect.AnchorMax - rect.AnchorMin);
        var size = boxSize + rect.SizeDelta;
        var pivotInParent = boxMin + boxSize * rect.Pivot + rect.AnchoredPosition;
        var scale = new Vector2(rect.LocalScale.X, rect.LocalScale.Y);
        var space = new Space(parentSpace.ToCanvas(pivotInParent), parentSpace.Scale * scale);
        return (space, -size * rect.Pivot, size * (Vector2.One - rect.Pivot));
    }
}
