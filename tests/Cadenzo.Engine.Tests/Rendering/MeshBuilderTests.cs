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
        var (mesh, min, max, inside) = Make(shape);
        AssertNear(min, mesh.BoundsMin);
        AssertNear(max, mesh.BoundsMax);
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
