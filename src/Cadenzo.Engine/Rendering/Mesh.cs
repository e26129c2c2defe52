using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>
/// Triangles with normals, texture coordinates and vertex colours, in the game's left-handed
/// space (clockwise front faces seen from outside). The host uploads it when Version changes.
/// </summary>
public sealed class Mesh
{
    public string Name { get; set; } = "";
    public Vector3[] Positions { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];
    public Vector2[] Uvs { get; set; } = [];
    public Color[]? Colors { get; set; }
    public int[] Indices { get; set; } = [];
    public int Version { get; private set; }
    /// <summary>Local bounds, for culling.</summary>
    public Vector3 BoundsMin { get; private set; }
    public Vector3 BoundsMax { get; private set; }
    public object? HostHandle { get; set; }
    /// <summary>
    /// The same shape built with fewer triangles, which draws the same picture while one unit of
    /// this mesh spans at most <see cref="CoarserUpTo"/> pixels on screen; it may have a coarser one
    /// of its own.
    /// </summary>
    public Mesh? Coarser { get; private set; }
    public float CoarserUpTo { get; private set; }
    /// <summary>The distance from the origin to the farthest corner of the bounds.</summary>
    public float BoundsRadius { get; private set; }

    /// <summary>Gives the mesh a coarser build for when it is small on screen, as <see cref="Coarser"/> says.</summary>
    public void SetCoarser(Mesh coarser, float upToPixelsPerUnit)
    {
        Coarser = coarser;
        CoarserUpTo = upToPixelsPerUnit;
    }

    /// <summary>The build to draw when one unit of this mesh spans that many pixels on screen.</summary>
    public Mesh ForPixelsPerUnit(float pixels)
    {
        var mesh = this;
        while (mesh.Coarser is { } coarser && pixels <= mesh.CoarserUpTo) mesh = coarser;
        return mesh;
    }

    /// <summary>A committed mesh from the lists that a builder has filled.</summary>
    public static Mesh From(string name, List<Vector3> positions, List<Vector3> normals, List<Vector2> uvs, List<int> indices, List<Color>? colors = null)
    {
        var mesh = new Mesh
        {
            Name = name,
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Colors = colors is null ? null : [.. colors],
            Indices = [.. indices],
        };
        mesh.Commit();
        return mesh;
    }

    /// <summary>Call after changing the arrays: recomputes bounds and asks for a re-upload.</summary>
    public void Commit()
    {
        if (Positions.Length > 0)
        {
            var min = new Vector3(float.MaxValue);
            var max = new Vector3(float.MinValue);
            foreach (var p in Positions)
            {
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
            BoundsMin = min;
            BoundsMax = max;
            BoundsRadius = Vector3.Max(Vector3.Abs(min), Vector3.Abs(max)).Length();
        }
        Version++;
    }
}
