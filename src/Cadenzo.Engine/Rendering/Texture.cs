namespace Cadenzo.Engine;

/// <summary>
/// An image in memory: RGBA8, premultiplied alpha, rows from the top. The drawing host uploads it
/// when <see cref="Version"/> changes and keeps its own handle in <see cref="HostHandle"/>.
/// </summary>
public class Texture : IMortal
{
    public Texture(int width, int height, byte[]? pixels = null, string name = "")
    {
        Width = width;
        Height = height;
        Pixels = pixels ?? new byte[width * height * 4];
        Name = name;
    }

    public string Name { get; set; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    public byte[] Pixels { get; private set; }
    /// <summary>Bumped on every change of the pixels, so the host re-uploads.</summary>
    public int Version { get; private set; }
    public bool Smooth { get; set; } = true;
    public bool Repeat { get; set; }
    public bool IsDestroyed { get; private set; }
    /// <summary>The drawing host's own object for this texture; the engine never reads it.</summary>
    public object? HostHandle { get; set; }

    public void SetPixels(int width, int height, byte[] pixels)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
        Version++;
    }

    public void MarkChanged() => Version++;

    public void Destroy() => IsDestroyed = true;

    /// <summary>A 1x1 white texture, the default for flat colours.</summary>
    public static Texture White { get; } = new(1, 1, [255, 255, 255, 255], "white");
}

/// <summary>A texture that a camera draws into: 3D previews inside panels, reflections.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height, string name = "") : base(width, height, [], name) { }

    /// <summary>Set by the drawing host after each frame that rendered into it.</summary>
    public int RenderedFrame { get; set; } = -1;
}
