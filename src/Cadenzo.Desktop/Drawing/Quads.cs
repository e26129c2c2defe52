using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Desktop;

/// <summary>Fixed quads that passes draw with: the whole target, and a unit square for shadows.</summary>
static class Quads
{
    /// <summary>Covers clip space; uvs run 0 to 1 from the bottom left, as a framebuffer's texture does.</summary>
    public static readonly Mesh FullScreen = Square();

    /// <summary>A 1 x 1 square flat on the ground, facing up, uvs 0 to 1 across it.</summary>
    public static readonly Mesh Ground = Flat();

    static Mesh Square()
    {
        var m = new Mesh
        {
            Name = "full screen",
            Positions = [new(-1, -1, 0), new(1, -1, 0), new(1, 1, 0), new(-1, 1, 0)],
            Normals = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
            Uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
            Indices = [0, 1, 2, 0, 2, 3],
        };
        m.Commit();
        return m;
    }

    static Mesh Flat()
    {
        var m = MeshBuilder.Plane(1, 1);
        m.Name = "ground quad";
        return m;
    }
}
