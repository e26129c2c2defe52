using System.Numerics;

namespace Cadenzo.Engine.Tests.Rendering;

public class MeshBuilderTests
{
    // Each shape with its expected bounds and the point its normals point away from (for a ring,
    // the centre of the tube nearest the vertex).
    public static TheoryData<string> Shapes => ["box", "sphere", "capsule", "cylinder", "torus", "plane"];

    static (Mesh Mesh, Vector3 Min, Vector3 Max, Func<Vector3, Vector3> Inside) Make(string shape) => shape switch
    {
        "box" => (MeshBuilder.RoundedBox(new Vector3(2, 0.4f, 3), 0.15f), new(-1, -0.2f, -1.5f), new(1, 0.2f, 1.5f), p => Vector3.Clamp(p, new(-0.85f, -0.05f, -1.35f), new(0.85f, 0.05f, 1.35f))),
        "sphere" => (MeshBuilder.Sphere(0.5f), new(-0.5f), new(0.5f), _ => Vector3.Zero),
        "capsule" => (MeshBuilder.Capsule(0.5f, 2), new(-0.5f, -1, -0.5f), new(0.5f, 1, 0.5f), p => new(0, Math.Clamp(p.Y, -0.5f, 0.5f), 0)),
        "cylinder" => (MeshBuilder.Cylinder(1, 2), new(-1, -1, -1), new(1, 1, 1), p => new(0, Math.Clamp(p.Y, -0.5f, 0.5f), 0)),
        "torus" => (MeshBuilder.Torus(2, 0.25f), new(-2.25f, -0.25f, -2.25f), new(2.25f, 0.25f, 2.25f), p => Vector3.Normalize(p with { Y = 0 }) * 2),
        "plane" => (MeshBuilder.Plane(4, 6, 3), new(-2, 0, -3), new(2, 0, 3), p => p - Vector3.UnitY),
        _ => throw new ArgumentException(shape),
    };

    [Theory, MemberData(nameof(Shapes))]
    public void Normals_and_faces_point_outward_and_bounds_fit(string shape)
    {
        var (finest, min, max, inside) = Make(shape);
        AssertNear(min, finest.BoundsMin);
        AssertNear(max, finest.BoundsMax);
        // Every coarser build is the same shape, within the finest one's bounds (culling goes by them).
        for (var mesh = finest; mesh is not null; mesh = mesh.Coarser)
        {
            Assert.Equal(Vector3.Max(mesh.BoundsMax, max + new Vector3(1e-3f)), max + new Vector3(1e-3f));
            Assert.Equal(Vector3.Min(mesh.BoundsMin, min - new Vector3(1e-3f)), min - new Vector3(1e-3f));
            AssertFaces(shape, mesh, inside);
        }
    }

    static void AssertFaces(string shape, Mesh mesh, Func<Vector3, Vector3> inside)
    {
        Assert.Equal(mesh.Positions.Length, mesh.Normals.Length);
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var p = mesh.Positions[i];
            Assert.True(Vector3.Dot(mesh.Normals[i], p - inside(p)) > 0, $"{shape}: normal {i} at {p} points inward");
            Assert.InRange(mesh.Normals[i].Length(), 0.99f, 1.01f);
        }
        // Front faces are clockwise seen from outside: in the game's left-handed space the cross
        // product of the first two edges then points out of the shape.
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            Vector3 a = mesh.Positions[mesh.Indices[t]], b = mesh.Positions[mesh.Indices[t + 1]], c = mesh.Positions[mesh.Indices[t + 2]];
            var face = Vector3.Cross(b - a, c - a);
            var centroid = (a + b + c) / 3;
            Assert.True(Vector3.Dot(face, centroid - inside(centroid)) > 0, $"{shape}: triangle {t / 3} faces inward");
        }
    }

    [Theory]
    [InlineData("box", 3)]
    [InlineData("sphere", 3)]
    [InlineData("capsule", 3)]
    [InlineData("cylinder", 3)]
    [InlineData("torus", 2)]
    [InlineData("plane", 1)]
    public void A_round_shape_gives_way_to_coarser_builds_only_when_small_on_screen(string shape, int builds)
    {
        var mesh = Make(shape).Mesh;
        var chain = new List<Mesh>();
        for (var m = mesh; m is not null; m = m.Coarser) chain.Add(m);
        Assert.Equal(builds, chain.Count);
        for (var i = 1; i < chain.Count; i++)
        {
            Assert.True(chain[i].Indices.Length < chain[i - 1].Indices.Length, $"{shape}: build {i} is not coarser");
            // The coarser the build, the smaller it must be before it takes over.
            Assert.True(chain[i - 1].CoarserUpTo > 0 && (i == 1 || chain[i - 1].CoarserUpTo < chain[i - 2].CoarserUpTo));
        }
        Assert.Same(mesh, mesh.ForPixelsPerUnit(10_000));
        Assert.Same(chain[^1], mesh.ForPixelsPerUnit(0.01f));
        if (chain.Count > 1)
        {
            Assert.Same(chain[1], mesh.ForPixelsPerUnit(mesh.CoarserUpTo));
            Assert.Same(mesh, mesh.ForPixelsPerUnit(mesh.CoarserUpTo * 1.01f));
        }
    }

    [Fact]
    public void A_coarser_sphere_takes_over_while_each_of_its_slices_spans_at_most_three_pixels()
    {
        // Radius 0.5 in 12 slices: a slice is 0.26 units round, so at 11.5 pixels a unit it spans 3.
        var sphere = MeshBuilder.Sphere(0.5f, 24, 16);
        Assert.Equal(3 / (0.5f * MathF.Tau / 12), sphere.CoarserUpTo, 3);
    }

    [Fact]
    public void A_clockwise_triangle_seen_from_the_camera_faces_it()
    {
        // The host culls on this convention, so the builder's notion of "outward" must match it.
        var b = new MeshBuilder();
        var n = -Vector3.UnitZ;
        var i0 = b.AddVertex(new(0, 0, 0), n, default);
        var i1 = b.AddVertex(new(1, 0, 0), n, default);
        var i2 = b.AddVertex(new(0, 1, 0), n, default);
        b.AddTriangle(i0, i1, i2);
        var m = b.ToMesh("t");
        // Seen from z = -1 looking ahead: up, then right is clockwise.
        Assert.Equal([0, 2, 1], m.Indices);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
