using System.Numerics;
using System.Reflection;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Cadenzo.Desktop;

/// <summary>
/// The few OpenGL calls that the window library's own layer does not offer (32-bit indices,
/// instancing, winding, clip distances, blits, reads), taken from the loader inside its native library.
/// </summary>
static unsafe class Gl
{
    public const int Triangles = 0x0004, UnsignedInt = 0x1405, UnsignedByte = 0x1401, Float = 0x1406;
    public const int Cw = 0x0900, Ccw = 0x0901, Rgba = 0x1908;
    public const int ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, ColorBufferBit = 0x4000, Linear = 0x2601;
    public const int ClipDistance0 = 0x3000, DepthBufferBit = 0x0100, StencilBufferBit = 0x0400;
    public const int One = 1, SrcAlpha = 0x0302, OneMinusSrcAlpha = 0x0303, FuncAdd = 0x8006;

    static delegate* unmanaged<int, int, int, void*, void> _drawElements;
    static delegate* unmanaged<int, int, int, void*, int, void> _drawElementsInstanced;
    static delegate* unmanaged<int, void> _frontFace;
    static delegate* unmanaged<void> _flush;
    static delegate* unmanaged<int, void> _clear;
    static delegate* unmanaged<int, void> _enable;
    static delegate* unmanaged<int, void> _disable;
    static delegate* unmanaged<int, int, int, int, int, int, void*, void> _readPixels;
    static delegate* unmanaged<int, int, byte, float*, void> _uniformMatrix4;
    static delegate* unmanaged<int, uint, void> _bindFramebuffer;
    static delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> _blitFramebuffer;

    /// <summary>Resolves the calls; only valid once the window and its context exist.</summary>
    public static void Load()
    {
        var lib = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, DllImportSearchPath.AssemblyDirectory | DllImportSearchPath.SafeDirectories);
        nint F(string name) => *(nint*)NativeLibrary.GetExport(lib, "glad_" + name);
        _drawElements = (delegate* unmanaged<int, int, int, void*, void>)F("glDrawElements");
        _drawElementsInstanced = (delegate* unmanaged<int, int, int, void*, int, void>)F("glDrawElementsInstanced");
        _frontFace = (delegate* unmanaged<int, void>)F("glFrontFace");
        _flush = (delegate* unmanaged<void>)F("glFlush");
        _clear = (delegate* unmanaged<int, void>)F("glClear");
        _enable = (delegate* unmanaged<int, void>)F("glEnable");
        _disable = (delegate* unmanaged<int, void>)F("glDisable");
        _readPixels = (delegate* unmanaged<int, int, int, int, int, int, void*, void>)F("glReadPixels");
        _uniformMatrix4 = (delegate* unmanaged<int, int, byte, float*, void>)F("glUniformMatrix4fv");
        _bindFramebuffer = (delegate* unmanaged<int, uint, void>)F("glBindFramebuffer");
        _blitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)F("glBlitFramebuffer");
    }

    public static void DrawElements(int count, int instances)
    {
        if (instances == 1) _drawElements(Triangles, count, UnsignedInt, null);
        else _drawElementsInstanced(Triangles, count, UnsignedInt, null, instances);
    }

    public static void FrontFace(int mode) => _frontFace(mode);

    /// <summary>Hands what has been drawn so far to the rasteriser without waiting for it.</summary>
    public static void Flush() => _flush();

    /// <summary>
    /// Clears depth, and colour when asked. Stencil goes with depth: nothing draws with it, and the
    /// software rasteriser clears both as one fill of each sample, where depth alone is a masked
    /// write to each.
    /// </summary>
    public static void Clear(bool color) => _clear(DepthBufferBit | StencilBufferBit | (color ? ColorBufferBit : 0));

    public static void Enable(int capability, bool on)
    {
        if (on) _enable(capability);
        else _disable(capability);
    }

    /// <summary>
    /// Row-vector matrices as they lie in memory, untransposed: the shader then sees their
    /// transpose and multiplies column vectors, which is the same product.
    /// </summary>
    public static void UniformMatrices(int location, ReadOnlySpan<Matrix4x4> matrices)
    {
        if (location < 0 || matrices.IsEmpty) return;
        fixed (Matrix4x4* m = matrices) _uniformMatrix4(location, matrices.Length, 0, (float*)m);
    }

    public static void UniformMatrix(int location, Matrix4x4 m) => UniformMatrices(location, new ReadOnlySpan<Matrix4x4>(in m));

    public static void ReadPixels(int x, int y, int width, int height, byte[] into)
    {
        fixed (byte* p = into) _readPixels(x, y, width, height, Rgba, UnsignedByte, p);
    }

    public static void BindFramebuffer(int target, uint id) => _bindFramebuffer(target, id);

    public static void Blit(int sx, int sy, int sw, int sh, int dx, int dy, int dw, int dh) =>
        _blitFramebuffer(sx, sy, sx + sw, sy + sh, dx, dy, dx + dw, dy + dh, ColorBufferBit, Linear);
}
