using System.Numerics;
using SkiaSharp;

namespace Cadenzo.Engine.Tests;

/// <summary>
/// Draws a UiDrawList into a picture the way the window will, so that tests and people can look
/// at the interface without a window: premultiplied textures, tinted, cut by their clip rectangles.
/// </summary>
public static class UiSnapshot
{
    public static SKBitmap Draw(UiDrawList list, float scale = 0.5f, SKColor? background = null)
    {
        var w = (int)(Screen.CanvasWidth * scale);
        var h = (int)(Screen.CanvasHeight * scale);
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(background ?? new SKColor(20, 16, 40));
        var images = new Dictionary<Texture, SKImage>();
        SKPoint ToPixels(Vector2 p) => new(p.X * scale, h - p.Y * scale);
        foreach (var q in list.Quads)
        {
            if (!images.TryGetValue(q.Texture, out var image))
            {
                var info = new SKImageInfo(q.Texture.Width, q.Texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
                image = SKImage.FromPixelCopy(info, q.Texture.Pixels);
                images[q.Texture] = image;
            }
            canvas.Save();
            var clip = q.Clip;
            canvas.ClipRect(SKRect.Create(clip.X * scale, h - (clip.Y + clip.W) * scale, clip.Z * scale, clip.W * scale));
            using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            var tw = q.Texture.Width;
            var th = q.Texture.Height;
            SKPoint Uv(Vector2 uv) => new(uv.X * tw, uv.Y * th);
            var c = q.Color.Premultiplied;
            var colour = new SKColor((byte)(c.X * 255), (byte)(c.Y * 255), (byte)(c.Z * 255), (byte)(c.W * 255));
            var positions = new[] { ToPixels(q.P0), ToPixels(q.P1), ToPixels(q.P2), ToPixels(q.P0), ToPixels(q.P2), ToPixels(q.P3) };
            var uvs = new[] { Uv(q.Uv0), Uv(q.Uv1), Uv(q.Uv2), Uv(q.Uv0), Uv(q.Uv2), Uv(q.Uv3) };
            var colours = Enumerable.Repeat(colour, 6).ToArray();
            using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, uvs, colours);
            canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
            canvas.Restore();
        }
        foreach (var image in images.Values) image.Dispose();
        return bitmap;
    }

    /// <summary>Collects the interface now and saves it as a PNG under the test output's snapshots folder.</summary>
    public static string Save(string name, float scale = 0.5f)
    {
        var list = new UiDrawList();
        UiDraw.Collect(list);
        using var bitmap = Draw(list, scale);
        var dir = Path.Combine(AppContext.BaseDirectory, "snapshots");
        Directory.CreateDirectory(dir);
        var file = Path.Combine(dir, name + ".png");
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(file, data.ToArray());
        return file;
    }

    /// <summary>The pixel at a canvas point of a picture drawn at the given scale.</summary>
    public static SKColor At(SKBitmap bitmap, Vector2 canvasPoint, float scale = 0.5f) =>
        bitmap.GetPixel((int)(canvasPoint.X * scale), (int)(bitmap.Height - canvasPoint.Y * scale));
}
