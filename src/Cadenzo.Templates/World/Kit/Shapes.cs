using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>
/// The world's meshes, each made once: every pad of a kind draws the same mesh, which is what
/// lets the host send a track's worth of them as one batch.
/// </summary>
static class Shapes
{
    static readonly Dictionary<string, Mesh> Made = new(StringComparer.Ordinal);

    public static Mesh Get(string name, Func<Mesh> make)
    {
        if (!Made.TryGetValue(name, out var mesh)) Made[name] = mesh = make();
        return mesh;
    }

    /// <summary>A landing pad, 1.2 wide and 1 deep, its top at y 0.05 and its bottom at y -0.25.</summary>
    public static Mesh Pad => Get("pad", () => Moved(MeshBuilder.RoundedBox(new Vector3(1.2f, 0.3f, 1f), 0.12f), new Vector3(0, -0.1f, 0)));

    /// <summary>The big jump pad: wider, with a raised lip.</summary>
    public static Mesh BigPad => Get("big pad", () => Moved(MeshBuilder.RoundedBox(new Vector3(1.5f, 0.34f, 1.3f), 0.16f), new Vector3(0, -0.12f, 0)));

    /// <summary>A unit strip along z from 0 to 1, stretched by its scale to any length.</summary>
    public static Mesh Strip => Get("strip", () => Moved(MeshBuilder.RoundedBox(new Vector3(1.2f, 0.3f, 1f), 0.02f), new Vector3(0, -0.1f, 0.5f)));

    public static Mesh Sphere => Get("sphere", () => MeshBuilder.Sphere(0.5f, 24, 16));
    public static Mesh SmallSphere => Get("small sphere", () => MeshBuilder.Sphere(0.5f, 12, 8));
    /// <summary>A sphere fine enough for a cat's parts and coarse enough for a tail of a dozen cats.</summary>
    public static Mesh Bead => Get("bead", () => MeshBuilder.Sphere(0.5f, 16, 10));
    public static Mesh Cube => Get("cube", () => MeshBuilder.RoundedBox(Vector3.One, 0.08f, 2));
    public static Mesh Cylinder => Get("cylinder", () => MeshBuilder.Cylinder(0.5f, 1f, 20));
    public static Mesh Ring => Get("ring", () => MeshBuilder.Torus(0.5f, 0.035f, 40, 8));
    public static Mesh Disc => Get("disc", () => MeshBuilder.Cylinder(0.5f, 0.02f, 28));
    public static Mesh Quad => Get("quad", () => MeshBuilder.Plane(1, 1));

    /// <summary>
    /// A round-bottomed point, 1 wide and 1 tall from y 0: a sphere drawn up to a tip, for ears,
    /// crown points and arrow heads.
    /// </summary>
    public static Mesh Point => Get("point", () =>
    {
        var mesh = MeshBuilder.Sphere(0.5f, 10, 8);
        // Its coarser builds are drawn up the same way.
        for (var build = mesh; build is not null; build = build.Coarser)
        {
            for (var i = 0; i < build.Positions.Length; i++)
            {
                var n = build.Normals[i];
                var t = (n.Y + 1) / 2;
                var narrow = (1 - t) * 1.15f;
                build.Positions[i] = new Vector3(n.X * 0.5f * narrow, t, n.Z * 0.5f * narrow);
                build.Normals[i] = Vector3.Normalize(new Vector3(n.X, 0.35f + n.Y * 0.4f, n.Z));
            }
            build.Commit();
        }
        return mesh;
    });

    /// <summary>
    /// Part of a ring of radius 0.5, <paramref name="degrees"/> long and centred on +z: the stripes
    /// over a cat's back, a headphone band.
    /// </summary>
    public static Mesh Arc(float degrees, float tube) => Get($"arc {degrees} {tube}", () =>
    {
        var b = new MeshBuilder();
        var span = degrees * MathF.PI / 180;
        b.AddGrid(16, 6, (u, v) =>
        {
            var angle = MathF.PI / 2 + (u - 0.5f) * span;
            var around = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            var a = v * MathF.Tau;
            var n = around * MathF.Cos(a) + Vector3.UnitY * MathF.Sin(a);
            return (around * 0.5f + n * tube, n);
        });
        return b.ToMesh("arc");
    });

    /// <summary>A copy of a mesh shifted by an offset, so a model's pivot can sit where the rules want it.</summary>
    public static Mesh Moved(Mesh mesh, Vector3 by)
    {
        for (var build = mesh; build is not null; build = build.Coarser)
        {
            for (var i = 0; i < build.Positions.Length; i++) build.Positions[i] += by;
            build.Commit();
        }
        return mesh;
    }
}
