/*
 * Adds glow to the picture already in framebuffer 0, so Apply has to come after the drawing that
 * should glow. Ensure first fits three static render targets to the viewport; the picture is then
 * copied through _full into _a, and Pass blurs it from _a into _b and back. A last quad adds _a
 * onto the viewport.
 */
using System.Numerics;
using Cadenzo.Engine;
using Raylib_cs;

namespace Cadenzo.Desktop;

/// <summary>
/// Glow around bright pixels: the anti-aliased picture is resolved, shrunk to a quarter, blurred
/// both ways, and added back over the viewport. At a quarter size the blur is cheap even in software.
/// </summary>
static class BloomPass
{
    /// <summary>
    /// _a and _b are a pair because a pass must not read the texture it is drawing into.
    /// </summary>
    static RenderTexture2D _full, _a, _b;
    static int _width, _height;

    public static void Apply(ViewportRect vp)
    {
        Ensure(vp.Width, vp.Height);
        int qw = _a.Texture.Width, qh = _a.Texture.Height;
        // An anti-aliased source can only be resolved at equal size, so the first blit keeps the
        // size and a second one, from _full, does the shrinking.
        Gl.BindFramebuffer(Gl.ReadFramebuffer, 0);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, _full.Id);
        Gl.Blit(vp.X, vp.Y, vp.Width, vp.Height, 0, 0, vp.Width, vp.Height);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, _full.Id);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, _a.Id);
        Gl.Blit(0, 0, vp.Width, vp.Height, 0, 0, qw, qh);

        var p = ShaderLibrary.Bloom;
        p.Use();
        p.Set("uViewProj", Matrix4x4.Identity);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableColorBlend();
        // The threshold goes to the first pass alone, since the second reads what that one let
        // through. Steps are in texture coordinates: a 540 wide viewport gives qw = 135 and a step
        // of 1.5 / 135, one and a half quarter-size pixels.
        Pass(p, _a, _b, new Vector2(1.5f / qw, 0), RenderSettings.BloomThreshold, 1, qw, qh);
        Pass(p, _b, _a, new Vector2(0, 1.5f / qh), 0, 1, qw, qh);

        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(vp.X, vp.Y, vp.Width, vp.Height);
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendFactors(Gl.One, Gl.One, Gl.FuncAdd);
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Custom);
        // The blend change left the window library's program bound: ours again before its uniforms.
        p.Use();
        p.Set("uStep", Vector2.Zero);
        p.Set("uThreshold", 0f);
        p.Set("uIntensity", RenderSettings.BloomIntensity);
        p.Texture("_MainTex", _a.Texture.Id);
        Renderer.SubmitQuad();
    }

    static void Pass(ShaderProgram p, RenderTexture2D from, RenderTexture2D to, Vector2 step, float threshold, float intensity, int w, int h)
    {
        Rlgl.EnableFramebuffer(to.Id);
        Rlgl.Viewport(0, 0, w, h);
        p.Set("uStep", step);
        p.Set("uThreshold", threshold);
        p.Set("uIntensity", intensity);
        p.Texture("_MainTex", from.Texture.Id);
        Renderer.SubmitQuad();
    }

    static void Ensure(int width, int height)
    {
        if (_width == width && _height == height) return;
        if (_width > 0)
            foreach (var t in (ReadOnlySpan<RenderTexture2D>)[_full, _a, _b]) Raylib.UnloadRenderTexture(t);
        (_width, _height) = (width, height);
        _full = Raylib.LoadRenderTexture(width, height);
        // Integer division would give 0 for a side under 4 pixels, hence the floor of 1.
        _a = Raylib.LoadRenderTexture(Math.Max(1, width / 4), Math.Max(1, height / 4));
        _b = Raylib.LoadRenderTexture(Math.Max(1, width / 4), Math.Max(1, height / 4));
        foreach (var t in (ReadOnlySpan<RenderTexture2D>)[_full, _a, _b])
            Raylib.SetTextureFilter(t.Texture, TextureFilter.Bilinear);
    }
}
