using Raylib_cs;

namespace Cadenzo.Desktop;

/// <summary>Pixels read back from the window, as a PNG.</summary>
static unsafe class Png
{
    /// <summary>Rows as OpenGL reads them, bottom first, turned top first and made opaque.</summary>
    public static byte[] TopDown(byte[] bottomUpRgba, int width, int height)
    {
        var row = width * 4;
        var flipped = new byte[bottomUpRgba.Length];
        for (var y = 0; y < height; y++)
            Buffer.BlockCopy(bottomUpRgba, (height - 1 - y) * row, flipped, y * row, row);
        // The window is opaque; what was read may carry any alpha.
        for (var i = 3; i < flipped.Length; i += 4) flipped[i] = 255;
        return flipped;
    }

    public static void Save(string path, int width, int height, byte[] flipped)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (dir is not null) Directory.CreateDirectory(dir);
        fixed (byte* p = flipped)
        {
            var image = new Image { Data = p, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            if (!Raylib.ExportImage(image, path)) throw new IOException($"Could not write {path}");
        }
    }
}
