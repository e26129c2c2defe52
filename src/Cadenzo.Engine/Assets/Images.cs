/*
 * Turns a picture file into a Texture holding four bytes per pixel. Load chooses by extension
 * between drawing an SVG and decoding a raster image; both routes fill a premultiplied RGBA
 * bitmap, which ToTexture copies out before it is disposed. Nothing is cached here, so each call
 * reads the file again.
 */
using SkiaSharp;
using Svg.Skia;

namespace Cadenzo.Engine;

/// <summary>Pictures from files, decoded once into premultiplied RGBA textures.</summary>
public static class Images
{
    public static Texture LoadPng(string file)
    {
        // The InvalidDataException thrown for undecodable data is one that Resources.Load catches,
        // logs and turns into null.
        using var decoded = SKImage.FromEncodedData(file) ?? throw new InvalidDataException($"Not a picture: {file}");
        using var bitmap = new SKBitmap(new SKImageInfo(decoded.Width, decoded.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Reading into a premultiplied RGBA target converts whatever the file held.
        if (!decoded.ReadPixels(bitmap.PeekPixels())) throw new InvalidDataException($"Could not decode {file}");
        return ToTexture(bitmap, Path.GetFileNameWithoutExtension(file));
    }

    /// <summary>An SVG drawn at the given size; without one, at the size the drawing declares.</summary>
    public static Texture LoadSvg(string file, int width = 0, int height = 0)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(file) ?? throw new InvalidDataException($"Not an SVG drawing: {file}");
        var bounds = picture.CullRect;
        // Each side falls back separately: a 100 by 50 drawing asked for at width 200, height 0
        // becomes 200 by 50, stretched.
        if (width <= 0) width = Math.Max(1, (int)Math.Ceiling(bounds.Width));
        if (height <= 0) height = Math.Max(1, (int)Math.Ceiling(bounds.Height));
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            if (bounds.Width > 0 && bounds.Height > 0)
            {
                // The later call acts on points first: with Left 10, Width 50 and a 100 pixel
                // target, x = 60 moves to 50, then scales to 100.
                canvas.Scale(width / bounds.Width, height / bounds.Height);
                canvas.Translate(-bounds.Left, -bounds.Top);
            }
            canvas.DrawPicture(picture);
        }
        return ToTexture(bitmap, Path.GetFileNameWithoutExtension(file));
    }

    /// <summary>By extension: .svg is drawn, anything else decoded.</summary>
    public static Texture Load(string file) =>
        file.EndsWith(".svg", StringComparison.OrdinalIgnoreCase) ? LoadSvg(file) : LoadPng(file);

    static Texture ToTexture(SKBitmap bitmap, string name)
    {
        // Four-byte pixels leave the rows unpadded, so one block copy takes the whole bitmap.
        var pixels = new byte[bitmap.Width * bitmap.Height * 4];
        System.Runtime.InteropServices.Marshal.Copy(bitmap.GetPixels(), pixels, 0, pixels.Length);
        return new Texture(bitmap.Width, bitmap.Height, pixels, name);
    }
}
