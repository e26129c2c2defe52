using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>Turns a graphic's local quads into canvas quads, with the current tint, fade and clip.</summary>
internal sealed class UiBatch
{
    public UiDrawList List = null!;
    public Matrix3x2 Matrix;
    public float Alpha = 1;
    public Vector4 Clip;

    public void Quad(Texture texture, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        if (max.X <= min.X || max.Y <= min.Y) return;
        // Textures are stored top row first while the canvas runs y up, hence the flipped v.
        Quad(texture,
            [min, new(max.X, min.Y), max, new(min.X, max.Y)],
            [new(uvMin.X, uvMax.Y), uvMax, new(uvMax.X, uvMin.Y), uvMin],
            color);
    }

    public void Quad(Texture texture, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Color color)
    {
        var c = color.WithAlpha(color.A * Alpha);
        if (c.A <= 0) return;
        List.Quads.Add(new UiQuad
        {
            Texture = texture,
            P0 = Vector2.Transform(corners[0], Matrix),
            P1 = Vector2.Transform(corners[1], Matrix),
            P2 = Vector2.Transform(corners[2], Matrix),
            P3 = Vector2.Transform(corners[3], Matrix),
            Uv0 = uvs[0],
            Uv1 = uvs[1],
            Uv2 = uvs[2],
            Uv3 = uvs[3],
            Color = c,
            Clip = Clip,
        });
    }
}
