using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>
/// Welds placed, tinted shapes into one mesh with vertex colours, so that a cat or a pad with its
/// trim goes to the screen as one call instead of one per part.
/// </summary>
sealed class Sculpt
{
    readonly List<Vector3> _positions = [];
    readonly List<Vector3> _normals = [];
    readonly List<Vector2> _uvs = [];
    readonly List<Color> _colors = [];
    readonly List<int> _indices = [];

    public Sculpt Add(Mesh shape, Color tint, Vector3 at, Vector3? scale = null, Vector3? euler = null) =>
        Add(shape, tint, Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Mathx.FromEuler(euler ?? Vector3.Zero))
            * Matrix4x4.CreateTranslation(at));

    /// <summary>
    /// A shape laid in a plane: its local x stays x, its local z turns to <paramref name="towards"/>,
    /// for arcs that must run over a round body at a slant.
    /// </summary>
    public Sculpt AddFacing(Mesh shape, Color tint, Vector3 towards, float scale, Vector3 at = default)
    {
        var d = Vector3.Normalize(towards);
        var n = Vector3.Cross(d, Vector3.UnitX);
        var m = new Matrix4x4(1, 0, 0, 0, n.X, n.Y, n.Z, 0, d.X, d.Y, d.Z, 0, 0, 0, 0, 1);
        return Add(shape, tint, Matrix4x4.CreateScale(scale) * m * Matrix4x4.CreateTranslation(at));
    }

    public Sculpt Add(Mesh shape, Color tint, Matrix4x4 m)
    {
        // Normals go through the inverse transpose, or a squashed sphere would light like a round one.
        Matrix4x4.Invert(m, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var first = _positions.Count;
        for (var i = 0; i < shape.Positions.Length; i++)
        {
            _positions.Add(Vector3.Transform(shape.Positions[i], m));
            var n = Vector3.TransformNormal(shape.Normals[i], normalMatrix);
            _normals.Add(n.LengthSquared() > 0 ? Vector3.Normalize(n) : Vector3.UnitY);
            _uvs.Add(i < shape.Uvs.Length ? shape.Uvs[i] : Vector2.Zero);
            _colors.Add(tint);
        }
        foreach (var index in shape.Indices) _indices.Add(first + index);
        return this;
    }

    public Mesh ToMesh(string name) => Mesh.From(name, _positions, _normals, _uvs, _indices, _colors);
}
