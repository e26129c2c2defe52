using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>
/// Welds placed, tinted shapes into one mesh with vertex colours, so that a cat or a pad with its
/// trim goes to the screen as one call instead of one per part.
/// </summary>
sealed class Sculpt
{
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
        _parts.Add((shape, tint, m));
        return this;
    }

    readonly List<(Mesh Shape, Color Tint, Matrix4x4 Place)> _parts = [];

    /// <summary>
    /// The welded mesh, with coarser builds of it welded from its parts' coarser builds, each taking
    /// over where the first of its parts to change would.
    /// </summary>
    public Mesh ToMesh(string name)
    {
        var shapes = new Mesh[_parts.Count];
        for (var i = 0; i < shapes.Length; i++) shapes[i] = _parts[i].Shape;
        var mesh = Weld(name, shapes);
        for (var finer = mesh; ;)
        {
            var upTo = float.MaxValue;
            var changed = false;
            for (var i = 0; i < shapes.Length; i++)
            {
                if (shapes[i].Coarser is not { } coarser) continue;
                // The part's own units are its scale times the sculpt's.
                upTo = MathF.Min(upTo, shapes[i].CoarserUpTo / Mathx.LargestScale(_parts[i].Place));
                shapes[i] = coarser;
                changed = true;
            }
            if (!changed) return mesh;
            var next = Weld(name, shapes);
            finer.SetCoarser(next, upTo);
            finer = next;
        }
    }

    Mesh Weld(string name, Mesh[] shapes)
    {
        List<Vector3> positions = [], normals = [];
        List<Vector2> uvs = [];
        List<Color> colors = [];
        List<int> indices = [];
        for (var p = 0; p < shapes.Length; p++)
        {
            var (_, tint, m) = _parts[p];
            var shape = shapes[p];
            // Normals go through the inverse transpose, or a squashed sphere would light like a round one.
            Matrix4x4.Invert(m, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            var first = positions.Count;
            for (var i = 0; i < shape.Positions.Length; i++)
            {
                positions.Add(Vector3.Transform(shape.Positions[i], m));
                var n = Vector3.TransformNormal(shape.Normals[i], normalMatrix);
                normals.Add(n.LengthSquared() > 0 ? Vector3.Normalize(n) : Vector3.UnitY);
                uvs.Add(i < shape.Uvs.Length ? shape.Uvs[i] : Vector2.Zero);
                colors.Add(tint);
            }
            foreach (var index in shape.Indices) indices.Add(first + index);
        }
        return Mesh.From(name, positions, normals, uvs, indices, colors);
    }
}
