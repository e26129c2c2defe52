using System.Numerics;
using Cadenzo.Engine;
using Raylib_cs;

namespace Cadenzo.Desktop;

static partial class Renderer
{
    static readonly UiDrawList Interface = new();
    static readonly Matrix4x4 CanvasToClip =
        GlSpace.Clip(Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Screen.CanvasWidth, 0, Screen.CanvasHeight, -1, 1));

    /// <summary>
    /// The interface over the world: quads in canvas units, premultiplied, in list order. Neighbours
    /// with the same texture and clip go as one call.
    /// </summary>
    static void DrawInterface()
    {
        UiDraw.Collect(Interface);
        var quads = Interface.Quads;
        if (quads.Count == 0) return;
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendFactors(Gl.One, Gl.OneMinusSrcAlpha, Gl.FuncAdd);
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Custom);
        // After the blend change, which leaves the window library's program bound.
        var p = ShaderLibrary.Ui;
        p.Use();
        p.Set("uViewProj", CanvasToClip);
        Rlgl.EnableScissorTest();
        var i = 0;
        while (i < quads.Count)
        {
            var texture = quads[i].Texture ?? Texture.White;
            var clip = quads[i].Clip;
            Sprites.Begin();
            while (i < quads.Count && (quads[i].Texture ?? Texture.White) == texture && quads[i].Clip == clip)
                Sprites.Canvas(quads[i++], texture is RenderTexture);
            Scissor(clip);
            p.Texture("_MainTex", GpuTexture.IdOf(texture));
            Submit(Sprites.Commit(), 1);
        }
        Rlgl.DisableScissorTest();
    }

    // A clip of zero size means none was set: the whole canvas.
    static void Scissor(Vector4 clip)
    {
        if (clip.Z <= 0 || clip.W <= 0) clip = new Vector4(0, 0, Screen.CanvasWidth, Screen.CanvasHeight);
        var sx = _target.Width / Screen.CanvasWidth;
        var sy = _target.Height / Screen.CanvasHeight;
        var x0 = (int)MathF.Floor(clip.X * sx);
        var y0 = (int)MathF.Floor(clip.Y * sy);
        var x1 = (int)MathF.Ceiling((clip.X + clip.Z) * sx);
        var y1 = (int)MathF.Ceiling((clip.Y + clip.W) * sy);
        Rlgl.Scissor(_target.X + x0, _target.Y + y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
