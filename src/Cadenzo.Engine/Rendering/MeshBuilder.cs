using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>
/// Builds the game's procedural meshes: pads, balls, cats, rings. Every triangle is wound so that it
/// faces the way its vertices' normals point, which is what the host's face culling expects.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Vector3> _positions = [];
    readonly List<Vector3> _normals = [];
    readonly List<Vector2> _uvs = [];
    readonly List<int> _indices = [];

    public int VertexCount => _positions.Count;

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        _positions.Add(position);
        _normals.Add(normal);
        _uvs.Add(uv);
        return _positions.Count - 1;
    }

    /// <summary>
    /// Adds a triangle, turned if need be so that it faces along its normals. Shapes then never
    /// have to track winding by hand, which is where an inside-out pad comes from.
    /// </summary>
    public void AddTriangle(int a, int b, int c)
    {
        var pa = _positions[a];
        var face = Vector3.Cross(_positions[b] - pa, _positions[c] - pa);
        var normal = _normals[a] + _normals[b] + _normals[c];
        if (Vector3.Dot(face, normal) < 0) (b, c) = (c, b);
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    /// <summary>
    /// A grid of (columns + 1) x (rows + 1) vertices, from a function of (u, v) in [0, 1], joined into
    /// quads. Round shapes are all grids with their seams and poles allowed to repeat.
    /// </summary>
    public void AddGrid(int columns, int rows, Func<float, float, (Vector3 Position, Vector3 Normal)> at)
    {
        var first = VertexCount;
        for (var j = 0; j <= rows; j++)
            for (var i = 0; i <= columns; i++)
            {
                float u = i / (float)columns, v = j / (float)rows;
                var (p, n) = at(u, v);
                AddVertex(p, n, new Vector2(u, 1 - v));
            }
        for (var j = 0; j < rows; j++)
            for (var i = 0; i < columns; i++)
            {
                var a = first + j * (columns + 1) + i;
                var c = a + columns + 1;
                // A pole collapses one side of its quads; skip the triangle that has no area.
                if (_positions[a] != _positions[a + 1]) AddTriangle(a, a + 1, c + 1);
                if (_positions[c] != _positions[c + 1]) AddTriangle(a, c + 1, c);
            }
    }

    public Mesh ToMesh(string name) => Mesh.From(name, _positions, _normals, _uvs, _indices);
}
