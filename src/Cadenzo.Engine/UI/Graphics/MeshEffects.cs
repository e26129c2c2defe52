using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>A corner of an interface graphic's mesh: its place in the graphic's own space and its colour.</summary>
public struct UiVertex
{
    public Vector2 Position;
    public Color Color;
}

/// <summary>
/// Changes the mesh of the graphics on its object each time they are drawn, for looks that a plain
/// tint cannot give, such as a gradient across a text.
/// </summary>
public interface IMeshEffect
{
    void ModifyMesh(List<UiVertex> vertices);
}

internal static class MeshEffects
{
    static readonly List<UiVertex> Scratch = [];

    /// <summary>Runs the object's effects over the quads its graphics just added, four corners a quad.</summary>
    public static void Apply(SceneObject o, List<UiQuad> quads, int from, Matrix3x2 matrix, float alpha)
    {
        if (quads.Count <= from || !Matrix3x2.Invert(matrix, out var toLocal)) return;
        foreach (var b in o.Behaviours)
        {
            if (b is not IMeshEffect effect || !b.IsActiveAndEnabled) continue;
            Scratch.Clear();
            for (var i = from; i < quads.Count; i++)
            {
                var q = quads[i];
                // The effect sees the graphic's own colours, before a canvas group fades them.
                Add(q.P0, q.Shaded ? q.C0 : q.Color);
                Add(q.P1, q.Shaded ? q.C1 : q.Color);
                Add(q.P2, q.Shaded ? q.C2 : q.Color);
                Add(q.P3, q.Shaded ? q.C3 : q.Color);
            }
            effect.ModifyMesh(Scratch);
            for (var i = from; i < quads.Count; i++)
            {
                var k = (i - from) * 4;
                var q = quads[i];
                q.Shaded = true;
                (q.C0, q.C1, q.C2, q.C3) = (Faded(k), Faded(k + 1), Faded(k + 2), Faded(k + 3));
                quads[i] = q;
            }
        }

        void Add(Vector2 p, Color c) => Scratch.Add(new UiVertex
        {
            Position = Vector2.Transform(p, toLocal),
            Color = alpha > 0 ? c.WithAlpha(c.A / alpha) : c,
        });

        Color Faded(int k) => k < Scratch.Count ? Scratch[k].Color.WithAlpha(Scratch[k].Color.A * alpha) : Color.White;
    }
}
