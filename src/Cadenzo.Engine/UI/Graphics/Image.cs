using System.Numerics;

namespace Cadenzo.Engine;

public enum ImageType { Simple, Sliced, Filled }
public enum FillMethod { Horizontal, Vertical, Radial360 }
/// <summary>Where a fill starts: Left or Bottom first, then Right or Top; radial fills start at the given edge.</summary>
public enum FillOrigin { Bottom, Right, Top, Left }

/// <summary>A sprite drawn into the rectangle: stretched, 9-sliced, or filled part way.</summary>
public sealed partial class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; }
    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;
    public FillOrigin FillOrigin { get; set; } = FillOrigin.Top;
    public bool FillClockwise { get; set; } = true;
    float _fill = 1;
    public float FillAmount { get => _fill; set => _fill = Math.Clamp(value, 0f, 1f); }
    /// <summary>Fits the sprite inside the rectangle without stretching it.</summary>
    public bool PreserveAspect { get; set; }

    internal override void Emit(UiBatch batch)
    {
        var r = Rect.LocalRect;
        var min = r.Min;
        var max = r.Max;
        if (PreserveAspect && Sprite is not null) (min, max) = Fit(r, Sprite.Aspect);
        var (tex, uv0, uv1) = Sprite?.Resolve(PixelSize * ((max - min) / Vector2.Max(r.Size, Vector2.One))) ?? (Texture.White, Vector2.Zero, Vector2.One);
        switch (Type)
        {
            case ImageType.Sliced when Sprite is { Art: null, Border: var b } && b != Vector4.Zero:
                EmitSliced(batch, tex, min, max, uv0, uv1, b);
                break;
            case ImageType.Filled:
                EmitFilled(batch, tex, min, max, uv0, uv1);
                break;
            default:
                batch.Quad(tex, min, max, uv0, uv1, Color);
                break;
        }
    }

    static (Vector2, Vector2) Fit(UiRect r, float aspect)
    {
        var size = r.Size;
        if (size.X / Math.Max(size.Y, 1e-3f) > aspect) size.X = size.Y * aspect;
        else size.Y = size.X / aspect;
        var min = r.Center - size * 0.5f;
        return (min, min + size);
    }

    void EmitSliced(UiBatch batch, Texture tex, Vector2 min, Vector2 max, Vector2 uv0, Vector2 uv1, Vector4 border)
    {
        var texSize = new Vector2(tex.Width, tex.Height);
        // Borders shrink together when the rectangle is smaller than the two of them.
        var k = MathF.Min(1, MathF.Min((max.X - min.X) / MathF.Max(border.X + border.Z, 1e-3f), (max.Y - min.Y) / MathF.Max(border.Y + border.W, 1e-3f)));
        ReadOnlySpan<float> xs = [min.X, min.X + border.X * k, max.X - border.Z * k, max.X];
        ReadOnlySpan<float> ys = [min.Y, min.Y + border.Y * k, max.Y - border.W * k, max.Y];
        ReadOnlySpan<float> us = [uv0.X, uv0.X + border.X / texSize.X, uv1.X - border.Z / texSize.X, uv1.X];
        // v runs from the top of the texture, the canvas from the bottom.
        ReadOnlySpan<float> vs = [uv1.Y, uv1.Y - border.Y / texSize.Y, uv0.Y + border.W / texSize.Y, uv0.Y];
        for (var j = 0; j < 3; j++)
            for (var i = 0; i < 3; i++)
                batch.Quad(tex, new Vector2(xs[i], ys[j]), new Vector2(xs[i + 1], ys[j + 1]),
                    new Vector2(us[i], vs[j + 1]), new Vector2(us[i + 1], vs[j]), Color);
    }
}
