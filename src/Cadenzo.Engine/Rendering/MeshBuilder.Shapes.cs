using System.Numerics;

namespace Cadenzo.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A flat rectangle on the ground (x across, z ahead), facing up, centred.</summary>
    public static Mesh Plane(float width, float depth, int divisions = 1)
    {
        var b = new MeshBuilder();
        b.AddGrid(divisions, divisions, (u, v) => (new Vector3((u - 0.5f) * width, 0, (v - 0.5f) * depth), Vector3.UnitY));
        return b.ToMesh("plane");
    }

    /// <summary>
    /// A box with its edges and corners rounded to <paramref name="radius"/>, centred. The glow shader
    /// reads the bend of its normals to light the rim of a pad. It comes with coarser builds of
    /// itself, half the segments each, for when it is small on screen.
    /// </summary>
    public static Mesh RoundedBox(Vector3 size, float radius, int segments = 4)
    {
        var mesh = RoundedBoxOf(size, radius, segments);
        var finer = mesh;
        for (var s = segments / 2; s >= 1; s /= 2)
        {
            var coarser = RoundedBoxOf(size, radius, s);
            // A quarter turn of the edge in segments x 2 steps.
            finer.SetCoarser(coarser, PixelsUpTo(MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2), MathF.PI / (4 * s)));
            finer = coarser;
        }
        return mesh;
    }

    static Mesh RoundedBoxOf(Vector3 size, float radius, int segments)
    {
        var half = size / 2;
        radius = Math.Clamp(radius, 0.0001f, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var inner = half - new Vector3(radius);
        var b = new MeshBuilder();
        // Each face is a grid whose outer rows lie in the rounded band; every point is then pushed
        // out from the inner box by the radius, which bends those rows around the edge.
        Span<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (var f = 0; f < 6; f++)
        {
            var n = axes[f % 3] * (f < 3 ? 1 : -1);
            var t1 = axes[(f + 1) % 3];
            var t2 = axes[(f + 2) % 3];
            var cells = segments * 2 + 1;
            b.AddGrid(cells, cells, (u, v) =>
            {
                var p = n * Vector3.Dot(Vector3.Abs(n), half)
                    + t1 * Band(u, Vector3.Dot(t1, half), Vector3.Dot(t1, inner), segments)
                    + t2 * Band(v, Vector3.Dot(t2, half), Vector3.Dot(t2, inner), segments);
                var q = Vector3.Clamp(p, -inner, inner);
                var d = Vector3.Normalize(p - q);
                return (q + d * radius, d);
            });
        }
        return b.ToMesh("rounded box");
    }

    // A grid coordinate along one axis: segments steps through the lower band, one flat step, then
    // segments steps through the upper band.
    static float Band(float t, float half, float inner, int segments)
    {
        var cells = segments * 2 + 1;
        var k = t * cells;
        if (k <= segments) return -half + (half - inner) * (k / segments);
        if (k >= segments + 1) return inner + (half - inner) * ((k - segments - 1) / segments);
        return -inner + 2 * inner * (k - segments);
    }
}
