/*
 * Holds a rectangle as its lower left corner and size, deriving the other edges on demand, for
 * layout, hit tests and clipping.
 */
using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>An axis-aligned rectangle in canvas units, y up.</summary>
public readonly record struct UiRect(Vector2 Min, Vector2 Size)
{
    public UiRect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height)) { }

    public static readonly UiRect FullCanvas = new(0, 0, Screen.CanvasWidth, Screen.CanvasHeight);

    public float X => Min.X;
    public float Y => Min.Y;
    public float Width => Size.X;
    public float Height => Size.Y;
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size * 0.5f;

    /// <summary>
    /// All edges count as inside, so a point on a shared edge belongs to both neighbours.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= Min.X && p.Y >= Min.Y && p.X <= Max.X && p.Y <= Max.Y;

    /// <summary>
    /// Rectangles that don't overlap give a zero size, not a negative one: x spans 0 to 10 and 20
    /// to 30 give 20 with width 0.
    /// </summary>
    public UiRect Intersect(UiRect o)
    {
        var min = Vector2.Max(Min, o.Min);
        var max = Vector2.Min(Max, o.Max);
        return new UiRect(min, Vector2.Max(max - min, Vector2.Zero));
    }

    /// <summary>As the draw list's clip: x, y, width, height.</summary>
    public Vector4 ToClip() => new(Min.X, Min.Y, Size.X, Size.Y);
}
