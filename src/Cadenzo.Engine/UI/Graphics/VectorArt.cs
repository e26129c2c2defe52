using System.Numerics;
using SkiaSharp;
using Svg.Skia;

namespace Cadenzo.Engine;

/// <summary>
/// An SVG picture, rasterised once for each size it is drawn at so that edges stay sharp. Sizes
/// are rounded up to steps of 8 pixels, which keeps a fading or pulsing icon from making a new
/// texture every frame.
/// </summary>
public sealed class VectorArt
{
    readonly SKPicture _picture;
    readonly Dictionary<(int, int), Texture> _made = [];
    static readonly Dictionary<string, VectorArt> Loaded = new(StringComparer.Ordinal);

    VectorArt(SKPicture picture, string name)
    {
        _picture = picture;
        Name = name;
        Size = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
    }

    public string Name { get; }
    /// <summary>The picture's own size, from its view box.</summary>
    public Vector2 Size { get; }

    public static VectorArt FromSvg(string svg, string name = "")
    {
        var doc = new SKSvg();
        using var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(svg));
        var picture = doc.Load(stream) ?? throw new InvalidDataException($"Unreadable vector art '{name}'");
        return new VectorArt(picture, name);
    }

    /// <summary>Art under content/, loaded once.</summary>
    public static VectorArt Load(string contentPath)
    {
        if (Loaded.TryGetValue(contentPath, out var art)) return art;
        var file = Path.Combine(UiContent.Root, contentPath);
        art = FromSvg(File.ReadAllText(file), Path.GetFileNameWithoutExtension(file));
        Loaded[contentPath] = art;
        return art;
    }

    public Texture TextureAt(Vector2 pixelSize)
    {
        var w = Step(pixelSize.X);
        var h = Step(pixelSize.Y);
        if (_made.TryGetValue((w, h), out var t)) return t;
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(w / Math.Max(1, Size.X), h / Math.Max(1, Size.Y));
            canvas.Translate(-_picture.CullRect.Left, -_picture.CullRect.Top);
            canvas.DrawPicture(_picture);
        }
        t = new Texture(w, h, bitmap.Bytes, $"{Name}@{w}x{h}");
        _made[(w, h)] = t;
        return t;
    }

    /// <summary>Draws the picture into a box of a canvas that something else is painting.</summary>
    internal void DrawInto(SKCanvas canvas, SKRect box)
    {
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / Math.Max(1, Size.X), box.Height / Math.Max(1, Size.Y));
        canvas.Translate(-_picture.CullRect.Left, -_picture.CullRect.Top);
        canvas.DrawPicture(_picture);
        canvas.Restore();
    }

    static int Step(float v) => Math.Clamp((int)MathF.Ceiling(Math.Max(v, 1) / 8f) * 8, 8, 4096);

    internal static void Reset() => Loaded.Clear();
}
