using System.Numerics;
using Cadenzo.Engine;
using Raylib_cs;

namespace Cadenzo.Desktop;

/// <summary>The viewport inside the window, in framebuffer pixels from the bottom left.</summary>
readonly record struct ViewportRect(int X, int Y, int Width, int Height);

/// <summary>
/// Draws every camera of a frame: cameras with their own textures first, then the base cameras in
/// depth order, each followed by the overlay cameras of its stack, then bloom over the result.
/// </summary>
static partial class Renderer
{
    static readonly List<Camera> Order = [];

    /// <summary>Draw calls of the last frame, for the benchmark.</summary>
    public static int LastDrawCalls { get; private set; }

    static int _drawCalls;
    // Where the camera being drawn puts its pixels: the viewport, or its texture.
    static ViewportRect _target;
    static Vector3 _cameraPos;
    static Matrix4x4 _viewProj;

    /// <summary>Draws the frame into the window, whose buffers have just been cleared.</summary>
    public static void DrawFrame(ViewportRect viewport)
    {
        _drawCalls = 0;
        _windowDepthClear = true;
        Rlgl.DrawRenderBatchActive();
        GlSpace.BeginWorld();
        Order.Clear();
        Order.AddRange(Camera.Live);
        Order.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));

        foreach (var cam in Order)
        {
            if (cam.IsOverlay || cam.Target is null) continue;
            if (cam.Manual && cam.RenderRequests == 0) continue;
            cam.RenderRequests = 0;
            var rt = GpuTexture.TargetOf(cam.Target);
            Rlgl.EnableFramebuffer(rt.Id);
            _toWindow = false;
            DrawCameraWithStack(cam, new ViewportRect(0, 0, cam.Target.Width, cam.Target.Height));
            Rlgl.DisableFramebuffer();
            cam.Target.RenderedFrame = Time.FrameCount;
        }

        var bloom = false;
        var drawn = false;
        foreach (var cam in Order)
        {
            if (cam.IsOverlay || cam.Target is not null || cam.Manual) continue;
            _toWindow = true;
            DrawCameraWithStack(cam, viewport);
            bloom |= cam.PostProcessing;
            drawn = true;
        }
        if (!drawn) ClearViewport(viewport);
        if (bloom && RenderSettings.Bloom && PostVolume.AnyActive) BloomPass.Apply(viewport);
        // The interface lies over the screen whatever cameras there are, and after the bloom, so
        // that labels stay crisp while the world glows.
        _target = viewport;
        Rlgl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        DrawInterface();

        RestoreState();
        GlSpace.EndWorld();
        LastDrawCalls = _drawCalls;
    }

    static void DrawCameraWithStack(Camera cam, ViewportRect target)
    {
        DrawCamera(cam, target);
        foreach (var overlay in cam.Stack)
            if (overlay.IsActiveAndEnabled) DrawCamera(overlay, target);
    }

    static void DrawCamera(Camera cam, ViewportRect target)
    {
        _target = target;
        Rlgl.Viewport(target.X, target.Y, target.Width, target.Height);
        _cameraPos = cam.Transform.Position;
        var gameViewProj = cam.View * cam.Projection;
        // A mirror's picture is the camera's with x turned round, which also turns every face's winding.
        if (cam.Mirrored) gameViewProj *= Matrix4x4.CreateScale(-1, 1, 1);
        _viewProj = GlSpace.Clip(gameViewProj);
        Gl.FrontFace(cam.Mirrored ? Gl.Ccw : Gl.Cw);
        Clear(cam, gameViewProj);
        DrawWorld(cam, new Frustum(gameViewProj), gameViewProj);
        DrawSprites(cam);
        ClipPlane(null);
        Gl.FrontFace(Gl.Cw);
        if (_toWindow) _windowDepthClear = false;
    }

    // Whether the camera being drawn draws into the window rather than into a texture, and whether
    // the window's depth is still as its clear left it, so that the first camera need not clear it again.
    static bool _toWindow, _windowDepthClear;

    static void Clear(Camera cam, Matrix4x4 gameViewProj)
    {
        if (cam.Clear == CameraClear.Nothing) return;
        // Clears are bounded by the scissor, so the letterbox bars stay as they are.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(_target.X, _target.Y, _target.Width, _target.Height);
        // A clear leaves depth alone while depth writes are off, as they are after transparent surfaces.
        Rlgl.EnableDepthMask();
        var c = cam.Clear == CameraClear.SolidColor ? cam.Background : Color.Black;
        Rlgl.ClearColor(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));
        // The sky covers every pixel of the target, so its colour needs no clearing first.
        if (cam.Clear is CameraClear.DepthOnly or CameraClear.Sky)
        {
            if (!(_toWindow && _windowDepthClear)) Gl.Clear(color: false);
        }
        else Gl.Clear(color: true);
        Rlgl.DisableScissorTest();
        // The sky waits for the opaque surfaces and fills only what they left uncovered.
        _skyPending = cam.Clear == CameraClear.Sky;
    }

    static bool _skyPending;

    // With no camera at all (the first frames of a start) the viewport is still cleared, in the night blue behind every screen.
    static void ClearViewport(ViewportRect viewport)
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        var c = RenderSettings.SkyBottom;
        Rlgl.ClearColor(ToByte(c.R), ToByte(c.G), ToByte(c.B), 255);
        Rlgl.ClearScreenBuffers();
        Rlgl.DisableScissorTest();
    }

    // Drawn just behind the far plane with the depth test on and depth writes off, so that pixels
    // already covered by opaque surfaces are skipped before they are shaded.
    static void DrawSky(Matrix4x4 gameViewProj)
    {
        _skyPending = false;
        ClipPlane(null);
        Matrix4x4.Invert(gameViewProj, out var inverse);
        var sky = ShaderLibrary.Sky;
        sky.Use();
        sky.Set("uInverseViewProj", inverse);
        sky.Set("uCameraPos", _cameraPos);
        sky.Set("uTop", RenderSettings.SkyTop);
        sky.Set("uHorizon", RenderSettings.SkyHorizon);
        sky.Set("uBottom", RenderSettings.SkyBottom);
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableColorBlend();
        Submit(Quads.FullScreen, 1);
        Rlgl.EnableColorBlend();
        Rlgl.EnableDepthMask();
    }

    /// <summary>Draws a quad over the whole target with the program in use.</summary>
    internal static void SubmitQuad() => Submit(Quads.FullScreen, 1);

    static void Submit(Mesh mesh, int instances)
    {
        var gpu = GpuMesh.Of(mesh);
        ShaderProgram.Bind();
        gpu.Bind();
        Gl.DrawElements(gpu.IndexCount, instances);
        _drawCalls++;
    }


    static void RestoreState()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0, 255);
}
