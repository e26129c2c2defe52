using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Playtest.Play;

/// <summary>Where an interface object lies on the 1080 x 1920 canvas (y up), as the interface resolves it.</summary>
static class CanvasRects
{
    public static (Vector2 Min, Vector2 Max) Of(RectTransform rect)
    {
        var b = rect.CanvasBounds;
        return (b.Min, b.Max);
    }

    public static Vector2 Centre(RectTransform rect) => rect.CanvasBounds.Center;
}
