using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Templates;

namespace Cadenzo.Game.Tests.templates;

public class ShapesTests
{
    [Fact]
    public void A_welded_mesh_has_coarser_builds_welded_from_its_parts_and_sized_by_their_scale()
    {
        var sphere = MeshBuilder.Sphere(0.5f, 24, 16);
        var mesh = new Sculpt()
            .Add(sphere, Color.White, Vector3.Zero, new Vector3(2))
            .Add(Shapes.Quad, Color.White, Vector3.UnitY)
            .ToMesh("welded");
        Assert.NotNull(mesh.Coarser);
        Assert.Equal(sphere.Coarser!.Indices.Length + Shapes.Quad.Indices.Length, mesh.Coarser!.Indices.Length);
        // Twice the size, so a unit of the weld spans twice the pixels of a unit of the sphere.
        Assert.Equal(sphere.CoarserUpTo / 2, mesh.CoarserUpTo, 3);
        Assert.Equal(mesh.BoundsMax.Y, mesh.Coarser.BoundsMax.Y, 3);
    }

    [Fact]
    public void Reshaped_and_moved_shapes_are_reshaped_and_moved_in_every_build()
    {
        // A point rises from y 0 to its tip at y 1; the pad's top lies at y 0.05.
        for (var build = Shapes.Point; build is not null; build = build.Coarser)
        {
            Assert.Equal(0, build.BoundsMin.Y, 3);
            Assert.Equal(1, build.BoundsMax.Y, 3);
        }
        for (var build = Shapes.Pad; build is not null; build = build.Coarser) Assert.Equal(0.05f, build.BoundsMax.Y, 3);
        Assert.NotNull(Shapes.Pad.Coarser);
    }
}
