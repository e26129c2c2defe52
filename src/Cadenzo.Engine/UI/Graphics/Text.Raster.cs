using System.Numerics;
using SkiaSharp;

namespace Cadenzo.Engine;

public partial class Text
{
    Texture? _texture;
    int _madeKey;
    UiRect _madeBox;

    // A copy draws its own picture: sharing one texture would let either label overwrite the other.
    protected internal override void OnCopied(Behaviour original)
    {
        _texture = null;
        _madeKey = 0;
        _preferredKey = _layoutKey = 0;
    }

    protected internal override void OnDestruction() => _texture?.Destroy();

    internal override void Emit(UiBatch batch)
    {
        if (Value.Length == 0) return;
        var box = Rect.LocalRect;
        // Rounded up to quarter steps, so a label that pops in or pulses is not redrawn every frame.
        var scale = MathF.Ceiling(MathF.Max(0.05f, PixelSize.X / MathF.Max(1, box.Width)) * 4) / 4;
        // Plain words are drawn white and tinted when drawn, so a colour fade costs no new picture;
        // an outline or an inline sprite has colours of its own, so those are painted in.
        var bake = OutlineWidth > 0 && OutlineColor.A > 0 || Value.Contains("<sprite", StringComparison.Ordinal);
        var key = HashCode.Combine(Shape(box.Size), Alignment, Overflow, bake ? Color : Color.White, OutlineColor, scale);
        if (key != _madeKey || _texture is null) Raster(box, scale, key, bake ? Color : Color.White);
        batch.Quad(_texture!, _madeBox.Min, _madeBox.Max, Vector2.Zero, Vector2.One, bake ? Color.White : Color);
    }

    void Raster(UiRect box, float scale, int key, Color fillColour)
    {
        var (layout, size) = Layout(box.Size);
        // Text that overflows gets a larger picture, so it still shows past the rectangle's edge.
        var drawBox = box;
        if (Overflow == TextOverflow.Overflow)
        {
            var need = new Vector2(layout.Width + OutlineWidth * 2, layout.Height);
            var grow = Vector2.Max(need - box.Size, Vector2.Zero);
            var col = (int)Alignment % 3;
            var row = (int)Alignment / 3;
            var min = box.Min - new Vector2(grow.X * (col / 2f), grow.Y * (1 - row / 2f));
            drawBox = new UiRect(min, box.Size + grow);
        }
        var pad = OutlineWidth + size * 0.1f;
        var outer = new UiRect(drawBox.Min - new Vector2(pad), drawBox.Size + new Vector2(pad * 2));
        var w = Math.Clamp((int)MathF.Ceiling(outer.Width * scale), 1, 4096);
        var h = Math.Clamp((int)MathF.Ceiling(outer.Height * scale), 1, 4096);
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(scale);
            canvas.Translate(pad, pad);
            if (Overflow == TextOverflow.Truncate) canvas.ClipRect(new SKRect(0, 0, box.Width, box.Height));
            Paint(canvas, layout, size, drawBox.Size, fillColour);
        }
        if (_texture is null) _texture = new Texture(w, h, bitmap.Bytes, $"text:{Name}");
        else _texture.SetPixels(w, h, bitmap.Bytes);
        _madeBox = outer;
        _madeKey = key;
    }

    void Paint(SKCanvas canvas, TextLayout layout, float size, Vector2 box, Color fillColour)
    {
        using var font = Font(size);
        using var fill = new SKPaint { IsAntialias = true, Color = ToSk(fillColour) };
        using var stroke = new SKPaint
        {
            IsAntialias = true,
            Color = ToSk(OutlineColor),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = OutlineWidth * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var top = layout.Origin(box, Alignment, layout.Lines[0]).Y;
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            var x0 = layout.Origin(box, Alignment, line).X;
            // Skia's y runs down from the top of the picture.
            var baseline = top + i * layout.LineHeight + (layout.LineHeight - size * 1.3f) / 2 + layout.Ascent + size * 0.08f;
            foreach (var p in line.Pieces)
            {
                if (p.SpriteName is not null)
                {
                    if (InlineSprites(p.SpriteName) is { } art)
                        art.DrawInto(canvas, SKRect.Create(x0 + p.X + size * 0.05f, baseline - size * 0.9f, size, size));
                    continue;
                }
                if (OutlineWidth > 0 && OutlineColor.A > 0) canvas.DrawText(p.Word!, x0 + p.X, baseline, SKTextAlign.Left, font, stroke);
                canvas.DrawText(p.Word!, x0 + p.X, baseline, SKTextAlign.Left, font, fill);
            }
        }
    }

    static SKColor ToSk(Color c) => new((byte)(c.R * 255), (byte)(c.G * 255), (byte)(c.B * 255), (byte)(c.A * 255));
}
