/*
 * Draws camera-facing billboards, ribbons and the round shadows under casters. Each path fills the
 * shared Sprites mesh between Begin and Commit and submits it as one call, so one batch must be
 * finished before the next begins. DrawShadows reads the Opaque list and view state that DrawWorld
 * has set up, and runs between the opaque and the transparent items.
 */
using System.Numerics;
using Cadenzo.Engine;
using Raylib_cs;

namespace Cadenzo.Desktop;

static partial class Renderer
{
    // Sparks and trails are additive, unlit light unless their source brings its own material.
    static readonly Material SpriteDefault = new(Shaders.Unlit, "sprites") { Blend = BlendMode.Additive, ZWrite = false, DoubleSided = true, MainTexture = SoftDot.Make() };
    static readonly SpriteMesh Sprites = new();
    /// <summary>
    /// Sprite vertices are built in world space already, so their one instance has no transform of
    /// its own.
    /// </summary>
    static readonly Matrix4x4[] Identity = [Matrix4x4.Identity];

    static void DrawSprites(Camera cam)
    {
        var right = cam.Transform.Right;
        var up = cam.Transform.Up;
        foreach (var source in WorldSprites.Billboards)
        {
            if ((cam.CullingMask & (1 << source.Layer)) == 0) continue;
            var list = source.Billboards;
            if (list.IsEmpty) continue;
            Sprites.Begin();
            foreach (ref readonly var b in list) Sprites.Billboard(b, right, up);
            DrawSpriteMesh(cam, source.Material);
        }
        foreach (var source in WorldSprites.Ribbons)
        {
            if ((cam.CullingMask & (1 << source.Layer)) == 0) continue;
            var points = source.Points;
            // A ribbon needs at least two points to have a length.
            if (points.Length < 2) continue;
            Sprites.Begin();
            Sprites.Ribbon(points, _cameraPos);
            DrawSpriteMesh(cam, source.Material);
        }
    }

    static void DrawSpriteMesh(Camera cam, Material? material)
    {
        // BeginMaterial comes first because it binds the program that the matrices below are
        // written to.
        var program = BeginMaterial(cam, material ?? SpriteDefault);
        Gl.UniformMatrices(program.Location("uModels"), Identity);
        Submit(Sprites.Commit(), 1);
    }

    /// <summary>
    /// The soft round shadow of each caster, laid on the top of whatever opaque mesh lies under it,
    /// fainter and wider the higher the caster is, so that a landing can be read.
    /// </summary>
    static void DrawShadows()
    {
        Sprites.Begin();
        foreach (var caster in Opaque)
        {
            if (!caster.Renderer.CastsShadow) continue;
            var (cMin, cMax) = WorldBounds(caster);
            var centre = (cMin + cMax) / 2;
            var ground = float.NegativeInfinity;
            foreach (var other in Opaque)
            {
                // Only meshes that cast no shadow count as ground, so casters never receive one
                // from each other.
                if (other.Renderer == caster.Renderer || other.Renderer.CastsShadow) continue;
                var (oMin, oMax) = WorldBounds(other);
                if (centre.X < oMin.X || centre.X > oMax.X || centre.Z < oMin.Z || centre.Z > oMax.Z) continue;
                // The highest top under the caster's centre wins. The 0.05 allowance still accepts
                // ground that the caster has sunk into slightly.
                if (oMax.Y <= cMin.Y + 0.05f && oMax.Y > ground) ground = oMax.Y;
            }
            if (float.IsNegativeInfinity(ground)) continue;
            var height = cMin.Y - ground;
            // A caster 1 unit wide and 2 units up gets a shadow 1.1 + 0.3 = 1.4 wide at strength
            // 0.5 - 0.2 = 0.3; from 4 units up the strength stays at 0.1.
            var size = MathF.Max(cMax.X - cMin.X, cMax.Z - cMin.Z) * (1.1f + height * 0.15f);
            var strength = Math.Clamp(0.5f - height * 0.1f, 0.1f, 0.5f);
            // Lifted by 0.01 so that it does not flicker against the surface it lies on.
            Sprites.GroundQuad(new Vector3(centre.X, ground + 0.01f, centre.Z), size, strength);
        }
        if (Sprites.IsEmpty) return;
        // The opaque batches may have left clipping on for a mirror camera, and this program runs
        // without it.
        ClipPlane(null);
        var p = ShaderLibrary.Shadow;
        p.Use();
        p.Set("uViewProj", _viewProj);
        Rlgl.EnableDepthTest();
        // Shadows are hidden by nearer surfaces but write no depth, so overlapping ones do not cut
        // each other out.
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendFactors(Gl.SrcAlpha, Gl.OneMinusSrcAlpha, Gl.FuncAdd);
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Custom);
        Submit(Sprites.Commit(), 1);
    }

    static (Vector3 Min, Vector3 Max) WorldBounds(in Item item)
    {
        // The renderer's own mesh, not the item's coarser build, so the bounds do not shift with
        // the level of detail.
        var mesh = item.Renderer.Mesh!;
        var centre = Vector3.Transform((mesh.BoundsMin + mesh.BoundsMax) / 2, item.World);
        var e = (mesh.BoundsMax - mesh.BoundsMin) / 2;
        var w = item.World;
        // Absolute matrix entries give the axis-aligned box around the turned one: half sizes of 1
        // in X and Z, turned 45 degrees about Y, become 0.707 + 0.707 = 1.414 in each.
        var extent = new Vector3(
            MathF.Abs(w.M11) * e.X + MathF.Abs(w.M21) * e.Y + MathF.Abs(w.M31) * e.Z,
            MathF.Abs(w.M12) * e.X + MathF.Abs(w.M22) * e.Y + MathF.Abs(w.M32) * e.Z,
            MathF.Abs(w.M13) * e.X + MathF.Abs(w.M23) * e.Y + MathF.Abs(w.M33) * e.Z);
        return (centre - extent, centre + extent);
    }
}
