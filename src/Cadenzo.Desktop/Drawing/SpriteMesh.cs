using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Desktop;

/// <summary>
/// Quads and strips built on the CPU each frame in world space: billboards, ribbons, shadows. Its
/// arrays only grow, so a busy frame does not resize them again.
/// </summary>
sealed class SpriteMesh
{
    readonly Mesh _mesh = new() { Name = "sprites" };
    Vector3[] _pos = new Vector3[256];
    Vector3[] _normal = new Vector3[256];
    Vector2[] _uv = new Vector2[256];
    Color[] _color = new Color[256];
    int[] _index = new int[384];
    int _vertices, _indices;

    public bool IsEmpty => _vertices == 0;

    public void Begin() => _vertices = _indices = 0;

    public void Billboard(in Billboard b, Vector3 right, Vector3 up)
    {
        var (sin, cos) = MathF.SinCos(b.Rotation * Mathx.Deg2Rad);
        var r = (right * cos + up * sin) * (b.Size.X / 2);
        var u = (up * cos - right * sin) * (b.Size.Y / 2);
        Quad(b.Position - r - u, b.Position + r - u, b.Position + r + u, b.Position - r + u, b.Color, Vector3.Cross(u, r));
    }

    /// <summary>A strip through the points whose width always faces the eye.</summary>
    public void Ribbon(ReadOnlySpan<(Vector3 Point, float Width, Color Color)> points, Vector3 eye)
    {
        var first = _vertices;
        for (var i = 0; i < points.Length; i++)
        {
            var p = points[i].Point;
            var along = points[Math.Min(i + 1, points.Length - 1)].Point - points[Math.Max(i - 1, 0)].Point;
            var side = Vector3.Cross(along, eye - p);
            side = side.LengthSquared() > 1e-12f ? Vector3.Normalize(side) * (points[i].Width / 2) : Vector3.Zero;
            // Across the strip the texture runs edge to edge; along it, its middle row, so a round
            // texture gives a trail soft at its sides and even along its length.
            Vertex(p - side, new Vector2(0, 0.5f), points[i].Color, Vector3.UnitY);
            Vertex(p + side, new Vector2(1, 0.5f), points[i].Color, Vector3.UnitY);
        }
        for (var i = 0; i < points.Length - 1; i++)
        {
            var a = first + i * 2;
            Triangle(a, a + 1, a + 3);
            Triangle(a, a + 3, a + 2);
        }
    }

    public void GroundQuad(Vector3 centre, float size, float alpha)
    {
        var h = size / 2;
        Quad(centre + new Vector3(-h, 0, -h), centre + new Vector3(h, 0, -h), centre + new Vector3(h, 0, h), centre + new Vector3(-h, 0, h),
            new Color(0, 0, 0, alpha), Vector3.UnitY);
    }

    /// <summary>An interface quad in canvas units, its colour premultiplied for the interface shader.</summary>
    public void Canvas(in UiQuad q, bool flipV)
    {
        var i = _vertices;
        Vertex(new Vector3(q.P0, 0), Flip(q.Uv0, flipV), Premultiplied(q.Shaded ? q.C0 : q.Color), Vector3.UnitZ);
        Vertex(new Vector3(q.P1, 0), Flip(q.Uv1, flipV), Premultiplied(q.Shaded ? q.C1 : q.Color), Vector3.UnitZ);
        Vertex(new Vector3(q.P2, 0), Flip(q.Uv2, flipV), Premultiplied(q.Shaded ? q.C2 : q.Color), Vector3.UnitZ);
        Vertex(new Vector3(q.P3, 0), Flip(q.Uv3, flipV), Premultiplied(q.Shaded ? q.C3 : q.Color), Vector3.UnitZ);
        Triangle(i, i + 1, i + 2);
        Triangle(i, i + 2, i + 3);
    }

    static Color Premultiplied(Color c) => new(c.R * c.A, c.G * c.A, c.B * c.A, c.A);

    // A camera's texture has its first row at the bottom, unlike an uploaded image.
    static Vector2 Flip(Vector2 uv, bool flip) => flip ? uv with { Y = 1 - uv.Y } : uv;

    public Mesh Commit()
    {
        _mesh.Positions = _pos[.._vertices];
        _mesh.Normals = _normal[.._vertices];
        _mesh.Uvs = _uv[.._vertices];
        _mesh.Colors = _color[.._vertices];
        _mesh.Indices = _index[.._indices];
        _mesh.Commit();
        return _mesh;
    }

    void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, Vector3 normal)
    {
        var i = _vertices;
        Vertex(a, new Vector2(0, 0), color, normal);
        Vertex(b, new Vector2(1, 0), color, normal);
        Vertex(c, new Vector2(1, 1), color, normal);
        Vertex(d, new Vector2(0, 1), color, normal);
        Triangle(i, i + 1, i + 2);
        Triangle(i, i + 2, i + 3);
    }

    void Vertex(Vector3 p, Vector2 uv, Color c, Vector3 n)
    {
        if (_vertices == _pos.Length)
        {
            var size = _pos.Length * 2;
            Array.Resize(ref _pos, size);
            Array.Resize(ref _normal, size);
            Array.Resize(ref _uv, size);
            Array.Resize(ref _color, size);
        }
        _pos[_vertices] = p;
        _normal[_vertices] = n;
        _uv[_vertices] = uv;
        _color[_vertices++] = c;
    }

    void Triangle(int a, int b, int c)
    {
        if (_indices + 3 > _index.Length) Array.Resize(ref _index, _index.Length * 2);
        _index[_indices++] = a;
        _index[_indices++] = b;
        _index[_indices++] = c;
    }
}
