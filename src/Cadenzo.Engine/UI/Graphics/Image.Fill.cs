/*
 * Draws the part of an image given by _fill as quads added to the batch. Straight fills cut the
 * rectangle down to one quad, while radial fills build a fan of wedges whose outer points come
 * from Edge. Texture coordinates follow each point's place in the full rectangle, so the sprite is
 * cropped, not squeezed.
 */
using System.Numerics;

namespace Cadenzo.Engine;

public sealed partial class Image
{
    void EmitFilled(UiBatch batch, Texture tex, Vector2 min, Vector2 max, Vector2 uv0, Vector2 uv1)
    {
        if (_fill <= 0) return;
        var size = max - min;
        Vector2 Uv(Vector2 p)
        {
            var t = (p - min) / size;
            return new Vector2(uv0.X + (uv1.X - uv0.X) * t.X, uv1.Y - (uv1.Y - uv0.Y) * t.Y);
        }

        if (FillMethod != FillMethod.Radial360)
        {
            var (a, b) = (min, max);
            var horizontal = FillMethod == FillMethod.Horizontal;
            var fromFar = horizontal ? FillOrigin == FillOrigin.Right : FillOrigin == FillOrigin.Top;
            if (horizontal)
            {
                if (fromFar) a.X = max.X - size.X * _fill; else b.X = min.X + size.X * _fill;
            }
            else if (fromFar) a.Y = max.Y - size.Y * _fill;
            else b.Y = min.Y + size.Y * _fill;
            batch.Quad(tex, [a, new(b.X, a.Y), b, new(a.X, b.Y)], [Uv(a), Uv(new(b.X, a.Y)), Uv(b), Uv(new(a.X, b.Y))], Color);
            return;
        }

        // A fan from the centre, cut at every 45 degrees so each wedge meets the edge on one side.
        var centre = (min + max) * 0.5f;
        var start = FillOrigin switch { FillOrigin.Bottom => -90f, FillOrigin.Right => 0f, FillOrigin.Top => 90f, _ => 180f };
        // Angles grow anticlockwise from the right, so a clockwise sweep is negative: 0.25 from
        // Top gives -90, drawn as two wedges, 90 to 45 and 45 to 0.
        var sweep = 360f * _fill * (FillClockwise ? -1 : 1);
        var steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(sweep) / 45f));
        for (var i = 0; i < steps; i++)
        {
            var p1 = Edge(centre, size, start + sweep * i / steps);
            var p2 = Edge(centre, size, start + sweep * (i + 1) / steps);
            // Repeating p2 collapses the quad into a triangle.
            batch.Quad(tex, [centre, p1, p2, p2], [Uv(centre), Uv(p1), Uv(p2), Uv(p2)], Color);
        }
    }

    /// <summary>Where a ray from the centre at this angle leaves the rectangle.</summary>
    static Vector2 Edge(Vector2 centre, Vector2 size, float degrees)
    {
        var rad = degrees * MathF.PI / 180f;
        var dir = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
        var half = size * 0.5f;
        // A ray almost parallel to the left and right sides gets a huge distance, avoiding
        // division by zero and leaving ty to win the Min.
        var tx = MathF.Abs(dir.X) < 1e-6f ? float.MaxValue : half.X / MathF.Abs(dir.X);
        var ty = MathF.Abs(dir.Y) < 1e-6f ? float.MaxValue : half.Y / MathF.Abs(dir.Y);
        return centre + dir * MathF.Min(tx, ty);
    }
}
