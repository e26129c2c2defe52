/*
 * Walks each root canvas depth first and fills the caller's list with quads, parents before
 * children. One shared batch carries the current alpha, clip and matrix to the graphics, so Walk
 * sets them again for each object before anything is emitted. Layout is refreshed first, so the
 * matrices use settled sizes.
 */
using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>Collects the interface's quads for the host to draw, in draw order, back to front.</summary>
public static class UiDraw
{
    static readonly UiBatch Batch = new();

    public static void Collect(UiDrawList into)
    {
        into.Clear();
        UiLayout.Refresh();
        Batch.List = into;
        foreach (var canvas in Canvas.All)
            if (canvas.IsRoot) Walk(canvas.Object, 1, UiRect.FullCanvas);
    }

    static void Walk(SceneObject o, float alpha, UiRect clip)
    {
        if (!o.ActiveSelf || o.Rect is not { } rect) return;
        if (o.Get<CanvasGroup>() is { IsActiveAndEnabled: true } group) alpha *= group.Alpha;
        if (alpha <= 0) return;
        // Marks where this object's quads begin, so effects and culling leave earlier objects'
        // quads alone.
        var start = Batch.List.Quads.Count;
        Batch.Alpha = alpha;
        Batch.Clip = clip.ToClip();
        Batch.Matrix = rect.CanvasMatrix;
        foreach (var b in o.Behaviours)
            if (b is Graphic { IsActiveAndEnabled: true } g) g.Emit(Batch);
        MeshEffects.Apply(o, Batch.List.Quads, start, rect.CanvasMatrix, alpha);
        Cull(start, clip);
        // A mask narrows the clip for its children only, and by its axis-aligned bounds even when
        // it is rotated.
        var inner = o.Get<RectMask>() is { IsActiveAndEnabled: true } ? clip.Intersect(rect.CanvasBounds) : clip;
        foreach (var c in o.Transform.Children) Walk(c.Object, alpha, inner);
    }

    /// <summary>Drops quads wholly outside their clip, which keeps long lists cheap to draw.</summary>
    static void Cull(int from, UiRect clip)
    {
        var quads = Batch.List.Quads;
        // Goes backwards so that a removal doesn't shift quads still to be checked.
        for (var i = quads.Count - 1; i >= from; i--)
        {
            var q = quads[i];
            var min = Vector2.Min(Vector2.Min(q.P0, q.P1), Vector2.Min(q.P2, q.P3));
            var max = Vector2.Max(Vector2.Max(q.P0, q.P1), Vector2.Max(q.P2, q.P3));
            if (max.X <= clip.X || max.Y <= clip.Y || min.X >= clip.Max.X || min.Y >= clip.Max.Y) quads.RemoveAt(i);
        }
    }
}
