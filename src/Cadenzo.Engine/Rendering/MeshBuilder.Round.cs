using System.Numerics;

namespace Cadenzo.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A sphere centred on the origin, poles on the y axis, with coarser builds of itself (half the
    /// slices and stacks each) for when it is small on screen.
    /// </summary>
    public static Mesh Sphere(float radius, int slices = 32, int stacks = 20)
    {
        var mesh = SphereOf(radius, slices, stacks);
        var finer = mesh;
        for (int s = slices / 2, t = stacks / 2; s >= MinSlices && t >= MinStacks; s /= 2, t /= 2)
        {
            var coarser = SphereOf(radius, s, t);
            finer.SetCoarser(coarser, PixelsUpTo(radius, MathF.Max(MathF.Tau / s, MathF.PI / t)));
            finer = coarser;
        }
        return mesh;
    }

    // The coarsest round shapes that still read as round at the size where they take over.
    const int MinSlices = 6, MinStacks = 4;

    /// <summary>
    /// How many pixels one unit may span for a curve of that radius, drawn in straight steps of that
    /// angle, to look as it does finely built: each step spans at most three pixels, so the light
    /// across it turns as smoothly as on a near pad, and the outline keeps within a third of a pixel
    /// of the true curve.
    /// </summary>
    static float PixelsUpTo(float radius, float step) => StepPixels / (MathF.Max(radius, 1e-4f) * step);

    const float StepPixels = 3;

    static Mesh SphereOf(float radius, int slices, int stacks)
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
        var mesh = CapsuleOf(radius, height, slices, stacks);
        var finer = mesh;
        for (int s = slices / 2, t = stacks / 2; s >= MinSlices && t >= MinStacks; s /= 2, t /= 2)
        {
            var coarser = CapsuleOf(radius, height, s, t);
            finer.SetCoarser(coarser, PixelsUpTo(radius, MathF.Max(MathF.Tau / s, MathF.PI / (t + t % 2))));
            finer = coarser;
        }
        return mesh;
    }

    static Mesh CapsuleOf(float radius, float height, int slices, int stacks)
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

    /// <summary>A closed cylinder along y, centred, with coarser builds of itself for when it is small on screen.</summary>
    public static Mesh Cylinder(float radius, float height, int slices = 32)
    {
        var mesh = CylinderOf(radius, height, slices);
        var finer = mesh;
        for (var s = slices / 2; s >= MinSlices; s /= 2)
        {
            var coarser = CylinderOf(radius, height, s);
            finer.SetCoarser(coarser, PixelsUpTo(radius, MathF.Tau / s));
            finer = coarser;
        }
        return mesh;
    }

    static Mesh CylinderOf(float radius, float height, int slices)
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
        var mesh = TorusOf(radius, tube, segments, sides);
        var finer = mesh;
        for (int s = segments / 2, t = sides / 2; s >= MinSlices * 2 && t >= MinStacks; s /= 2, t /= 2)
        {
            var coarser = TorusOf(radius, tube, s, t);
            finer.SetCoarser(coarser, MathF.Min(PixelsUpTo(radius + tube, MathF.Tau / s), PixelsUpTo(tube, MathF.Tau / t)));
            finer = coarser;
        }
        return mesh;
    }

    static Mesh TorusOf(float radius, float tube, int segments, int sides)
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
