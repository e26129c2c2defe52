using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

public enum ScratchMode { Erase = 0, Restore = 1 }

/// <summary>
/// The covering surface of a scratch card: a copy of the surface picture that the finger rubs
/// away (or paints back) under a round brush, drawn over whatever lies beneath it.
/// </summary>
public sealed class ScratchCard : Behaviour, IPressHandler, IDragHandler
{
    /// <summary>The brush's radius, in surface pixels, at a brush scale of 1.</summary>
    const float BrushRadius = 44;

    public Camera? MainCamera;
    /// <summary>What is drawn; its texture is the rubbed copy.</summary>
    public RawImage? Surface;
    public Vector2 BrushScale = Vector2.One;
    public ScratchMode Mode;
    public bool IsScratchDisabled;
    /// <summary>Told after every stroke, to measure the share rubbed away.</summary>
    public ScratchProgress? Progress;

    Texture? _original;
    Texture? _rubbed;
    bool _firstFrame = true;

    /// <summary>The surface as it was before any rubbing.</summary>
    public Texture? Original => _original;

    /// <summary>The rubbed copy the surface draws.</summary>
    public Texture? Rubbed => _rubbed;

    /// <summary>Takes <paramref name="original"/> as the picture to rub away, starting whole.</summary>
    public void SetSurface(Texture original)
    {
        _original = original;
        ResetRenderTexture();
    }

    /// <summary>Makes the rubbed copy whole again.</summary>
    public void ResetRenderTexture()
    {
        if (_original is null) return;
        _rubbed = new Texture(_original.Width, _original.Height, (byte[])_original.Pixels.Clone(), "scratch surface");
        if (Surface is not null) Surface.Texture = _rubbed;
        _firstFrame = true;
    }

    public void OnPress(PointerEvent e) => Rub(e.Position, e.Position);

    public void OnDrag(PointerEvent e) => Rub(e.Position - e.Delta, e.Position);

    /// <summary>A stroke between two canvas points, stamped often enough that a fast finger leaves no gaps.</summary>
    public void Rub(Vector2 from, Vector2 to)
    {
        if (IsScratchDisabled || _rubbed is null || _original is null || Object.Rect is not { } rect) return;
        if (_firstFrame)
        {
            _firstFrame = false;
            from = to;
        }
        if (!ToPixels(rect, from, out var a) || !ToPixels(rect, to, out var b)) return;
        var radius = BrushRadius * MathF.Max(0.1f, (BrushScale.X + BrushScale.Y) / 2);
        var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(a, b) / (radius * 0.35f)));
        for (var i = 0; i <= steps; i++) Stamp(Vector2.Lerp(a, b, i / (float)steps), radius);
        _rubbed.MarkChanged();
        Progress?.Measure(this);
    }

    bool ToPixels(RectTransform rect, Vector2 canvasPoint, out Vector2 pixel)
    {
        pixel = default;
        if (!rect.TryToLocal(canvasPoint, out var local)) return false;
        var r = rect.LocalRect;
        if (r.Width <= 0 || r.Height <= 0) return false;
        var u = (local.X - r.Min.X) / r.Width;
        var v = (local.Y - r.Min.Y) / r.Height;
        // Texture rows run from the top, canvas y runs up.
        pixel = new Vector2(u * _rubbed!.Width, (1 - v) * _rubbed.Height);
        return true;
    }

    // A soft-edged disc: erasing scales a pixel towards clear, restoring towards the original.
    void Stamp(Vector2 centre, float radius)
    {
        var pixels = _rubbed!.Pixels;
        var source = _original!.Pixels;
        var w = _rubbed.Width;
        int x0 = Math.Max(0, (int)(centre.X - radius)), x1 = Math.Min(w - 1, (int)(centre.X + radius));
        int y0 = Math.Max(0, (int)(centre.Y - radius)), y1 = Math.Min(_rubbed.Height - 1, (int)(centre.Y + radius));
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
            {
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), centre) / radius;
                if (d >= 1) continue;
                var strength = d < 0.7f ? 1 : (1 - d) / 0.3f;
                var at = (y * w + x) * 4;
                for (var c = 0; c < 4; c++)
                {
                    var target = Mode == ScratchMode.Erase ? 0 : source[at + c];
                    // Premultiplied pixels: every channel moves together, so no fringe is left.
                    pixels[at + c] = (byte)MathF.Round(pixels[at + c] + (target - pixels[at + c]) * strength);
                }
            }
    }
}
