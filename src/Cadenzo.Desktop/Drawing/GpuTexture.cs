/*
 * Mirrors engine textures on the GPU, on demand: IdOf finds or creates the GpuTexture in the
 * texture's HostHandle and brings it up to date before returning its id. Plain textures are
 * uploaded again when their Version differs from the stored one, while render textures are rebuilt
 * only when their size changes.
 */
using Cadenzo.Engine;
using Raylib_cs;

namespace Cadenzo.Desktop;

/// <summary>A texture on the GPU, kept in <see cref="Texture.HostHandle"/>; render textures own a framebuffer too.</summary>
sealed unsafe class GpuTexture
{
    int _version = -1;
    int _width, _height;

    public uint Id { get; private set; }
    public RenderTexture2D? Target { get; private set; }

    /// <summary>
    /// A null texture stands for plain white. The id can change after a resize, so ask again for
    /// each use rather than keeping it.
    /// </summary>
    public static uint IdOf(Texture? texture)
    {
        texture ??= Texture.White;
        if (texture.HostHandle is not GpuTexture gpu) texture.HostHandle = gpu = new GpuTexture();
        if (texture is RenderTexture rt) gpu.EnsureTarget(rt);
        else if (gpu._version != texture.Version) gpu.Upload(texture);
        return gpu.Id;
    }

    public static RenderTexture2D TargetOf(RenderTexture texture)
    {
        // Called for its effect: it makes sure that the handle and its target exist, which the
        // casts below rely on.
        IdOf(texture);
        return ((GpuTexture)texture.HostHandle!).Target!.Value;
    }

    void EnsureTarget(RenderTexture rt)
    {
        // The size compared is the one asked for, not the one clamped to 1 below, so a zero-sized
        // texture is not rebuilt on each call.
        if (Target is { } t && _width == rt.Width && _height == rt.Height) return;
        if (Target is { } old) Raylib.UnloadRenderTexture(old);
        var made = Raylib.LoadRenderTexture(Math.Max(1, rt.Width), Math.Max(1, rt.Height));
        Target = made;
        Id = made.Texture.Id;
        (_width, _height) = (rt.Width, rt.Height);
        Filter(rt);
    }

    void Upload(Texture texture)
    {
        _version = texture.Version;
        // Same size: the pixels are replaced in place, and the id and its filter settings stay.
        if (Id != 0 && _width == texture.Width && _height == texture.Height)
        {
            fixed (byte* p = texture.Pixels) Rlgl.UpdateTexture(Id, 0, 0, _width, _height, PixelFormat.UncompressedR8G8B8A8, p);
            return;
        }
        if (Id != 0) Rlgl.UnloadTexture(Id);
        (_width, _height) = (texture.Width, texture.Height);
        // Rows go up as they are, top row first, so texture coordinate v = 0 is the image's top.
        fixed (byte* p = texture.Pixels) Id = Rlgl.LoadTexture(p, _width, _height, PixelFormat.UncompressedR8G8B8A8, 1);
        Filter(texture);
    }

    void Filter(Texture texture)
    {
        var filter = texture.Smooth ? 0x2601 : 0x2600;
        var wrap = texture.Repeat ? 0x2901 : 0x812F;
        Rlgl.TextureParameters(Id, 0x2801, filter);
        Rlgl.TextureParameters(Id, 0x2800, filter);
        Rlgl.TextureParameters(Id, 0x2802, wrap);
        Rlgl.TextureParameters(Id, 0x2803, wrap);
    }
}
