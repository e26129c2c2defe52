using System.Numerics;

namespace Cadenzo.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A sphere centred on the origin, poles on the y axis.</summary>
    public static Mesh Sphere(float radius, int slices = 32, int stacks = 20)
    {
        var b = new MeshBuilder();
        b.AddGrid(slices, stacks, (u, v) =>
        {
            var n = OnSphere(u, v);
            return (n * radius, n);
        });
        return b.ToMesh("sphere");
    }

    /// <summary>
    /// A capsule along y, <paramref name="height"/> tall overall: the body of a round cat when squashed
    /// and stretched, since its caps keep their shape.
    /// </summary>
    public static Mesh Capsule(float radius, float height, int slices = 32, int stacks = 20)
    {
        var shaft = MathF.Max(0, height / 2 - radius);
        stacks += stacks % 2;
        var b = new MeshBuilder();
        // One row more than a sphere: the equator is doubled, and the band between the two copies
        // is the straight shaft joining the hemispheres.
        b.AddGrid(slices, stacks + 1, (u, v) =>
        {
            var row = (int)MathF.Round(v * (stacks + 1));
            var lower = row <= stacks / 2;
            var n = OnSphere(u, (lower ? row : row - 1) / (float)stacks);
            return (n * radius + new Vector3(0, lower ? -shaft : shaft, 0), n);
        });
        return b.ToMesh("capsule");
    }

    /// <summary>A closed cylinder along y, centred.</summary>
    public static Mesh Cylinder(float radius, float height, int slices = 32)
    {
        var b = new MeshBuilder();
        b.AddGrid(slices, 1, (u, v) =>
        {
            var n = Around(u);
            return (n * radius + new Vector3(0, (v - 0.5f) * height, 0), n);
        });
        foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
        {
            var up = new Vector3(0, side, 0);
            b.AddGrid(slices, 1, (u, v) => (Around(u) * radius * v + up * height / 2, up));
        }
        return b.ToMesh("cylinder");
    }

    /// <summary>
    /// A ring lying flat on the ground around the y axis: <paramref name="radius"/> to the middle of
    /// its tube, <paramref name="tube"/> the tube's own radius. The hit ring is one.
    /// </summary>
    public static Mesh Torus(float radius, float tube, int segments = 48, int sides = 12)
    {
        var b = new MeshBuilder();
        b.AddGrid(segments, sides, (u, v) =>
        {
            var centre = Around(u) * radius;
            var a = v * MathF.Tau;
            var n = Around(u) * MathF.Cos(a) + Vector3.UnitY * MathF.Sin(a);
            return (centre + n * tube, n);
        });
        return b.ToMesh("torus");
    }

    static Vector3 Around(float u) => new(MathF.Cos(u * MathF.Tau), 0, MathF.Sin(u * MathF.Tau));

    static Vector3 OnSphere(float u, float v)
    {
        var polar = (1 - v) * MathF.PI;
        var ring = MathF.Sin(polar);
        return new Vector3(Around(u).X * ring, MathF.Cos(polar), Around(u).Z * ring);
    }
}
