using System.Numerics;
using Cadenzo.Engine;
using Raylib_cs;

namespace Cadenzo.Desktop;

static partial class Renderer
{
    struct Item
    {
        public MeshRenderer Renderer;
        // The renderer's mesh, or a coarser build of it that looks the same at its size on screen.
        public Mesh Mesh;
        public Matrix4x4 World;
        public float Distance;
        // The distance of the nearest item that shares this one's material and mesh.
        public float GroupDistance;
    }

    static readonly List<Item> Opaque = [];
    static readonly List<Item> Transparent = [];
    static readonly Matrix4x4[] Instances = new Matrix4x4[ShaderSources.MaxInstances];
    static readonly Vector4[] PointPositions = new Vector4[8];
    static readonly Vector3[] PointColors = new Vector3[8];
    static readonly List<Light> PointLights = [];
    static readonly Dictionary<(Material, Mesh), float> Nearest = [];

    static void DrawWorld(Camera cam, Frustum frustum, Matrix4x4 gameViewProj)
    {
        Opaque.Clear();
        Transparent.Clear();
        SizeUp(cam);
        foreach (var r in MeshRenderer.Live)
        {
            if (r.Mesh is not { } mesh || r.Material is not { } mat) continue;
            if ((cam.CullingMask & (1 << r.Object.Layer)) == 0 || !r.Object.ActiveInHierarchy) continue;
            var world = r.Transform.LocalToWorld;
            if (!frustum.MayContain(mesh.BoundsMin, mesh.BoundsMax, world)) continue;
            var item = new Item
            {
                Renderer = r,
                // A coarser build has its own texture coordinates, so a textured surface keeps its own.
                Mesh = mat.MainTexture is null ? Detail(mesh, world) : mesh,
                World = world,
                Distance = Vector3.DistanceSquared(world.Translation, _cameraPos),
            };
            (mat.Blend == BlendMode.Opaque ? Opaque : Transparent).Add(item);
        }
        // Opaque by queue, then front to back by whole batches (items of one material and mesh, which
        // go as one call, placed by their nearest member), so that the depth test spares the software
        // rasteriser the shading of what lies behind; within a batch, nearest first too.
        Nearest.Clear();
        foreach (var item in Opaque)
        {
            var key = (item.Renderer.Material!, item.Mesh);
            if (!Nearest.TryGetValue(key, out var d) || item.Distance < d) Nearest[key] = item.Distance;
        }
        for (var i = 0; i < Opaque.Count; i++)
        {
            var item = Opaque[i];
            item.GroupDistance = Nearest[(item.Renderer.Material!, item.Mesh)];
            Opaque[i] = item;
        }
        Opaque.Sort(static (a, b) =>
        {
            var ma = a.Renderer.Material!;
            var mb = b.Renderer.Material!;
            var c = ma.RenderQueue.CompareTo(mb.RenderQueue);
            if (c == 0) c = a.GroupDistance.CompareTo(b.GroupDistance);
            if (c == 0) c = string.CompareOrdinal(ma.Shader, mb.Shader);
            if (c == 0) c = ma.GetHashCode().CompareTo(mb.GetHashCode());
            if (c == 0) c = a.Mesh.GetHashCode().CompareTo(b.Mesh.GetHashCode());
            if (c == 0) c = a.Distance.CompareTo(b.Distance);
            return c;
        });
        Transparent.Sort(static (a, b) =>
        {
            var c = a.Renderer.Material!.RenderQueue.CompareTo(b.Renderer.Material!.RenderQueue);
            return c != 0 ? c : b.Distance.CompareTo(a.Distance);
        });
        GatherLights();
        DrawBatched(cam, Opaque);
        // A software rasteriser starts on the opaque surfaces while the rest of the frame is still
        // being sent, rather than taking the whole frame at the swap.
        Rlgl.DrawRenderBatchActive();
        Gl.Flush();
        if (_skyPending) DrawSky(gameViewProj);
        DrawShadows();
        DrawBatched(cam, Transparent);
    }

    static float _pixelsPerUnit;
    static Vector3 _forward;
    static bool _orthographic;

    // How many pixels of the target one world unit spans: at a unit's depth ahead of a perspective camera.
    static void SizeUp(Camera cam)
    {
        _orthographic = cam.Orthographic;
        _forward = cam.Transform.Forward;
        _pixelsPerUnit = _orthographic
            ? _target.Height / (2 * cam.OrthographicSize)
            : _target.Height / (2 * MathF.Tan(cam.FieldOfView * Mathx.Deg2Rad / 2));
    }

    // Off the axis a shape is drawn up to a quarter larger than at its depth on the axis.
    const float OffAxis = 1.25f;

    // The build of a mesh that looks the same at the size it is drawn: sized at the nearest point
    // it can have, by its largest scale, so that it errs towards the finer build.
    static Mesh Detail(Mesh mesh, in Matrix4x4 world)
    {
        if (mesh.Coarser is null) return mesh;
        var scale = Mathx.LargestScale(world);
        var pixels = scale * _pixelsPerUnit * OffAxis;
        if (!_orthographic)
        {
            var depth = Vector3.Dot(world.Translation - _cameraPos, _forward) - scale * mesh.BoundsRadius;
            if (depth <= 0) return mesh;
            pixels /= depth;
        }
        return mesh.ForPixelsPerUnit(pixels);
    }

    static void DrawBatched(Camera cam, List<Item> items)
    {
        var i = 0;
        while (i < items.Count)
        {
            var mat = items[i].Renderer.Material!;
            var mesh = items[i].Mesh;
            var n = 0;
            // Transparent items keep their back-to-front order, so only neighbours are joined.
            while (i < items.Count && n < Instances.Length && items[i].Renderer.Material == mat && items[i].Mesh == mesh)
                Instances[n++] = items[i++].World;
            var program = BeginMaterial(cam, mat);
            Gl.UniformMatrices(program.Location("uModels"), Instances.AsSpan(0, n));
            Submit(mesh, n);
        }
    }

    static ShaderProgram BeginMaterial(Camera cam, Material mat)
    {
        var rim = mat.HasVector("_RimColor") ? mat.GetVector("_RimColor") : Vector4.Zero;
        var gloss = mat.GetFloat("_Glossiness");
        var reflection = mat.GetTexture("_ReflectTex") is RenderTexture { RenderedFrame: >= 0 } r ? r : null;
        var terms = WorldTerms.None;
        if (cam.ObliqueClipPlane is not null) terms |= WorldTerms.Clipped;
        if (mat.MainTexture is not null) terms |= WorldTerms.Textured;
        if (gloss > 0) terms |= WorldTerms.Gloss;
        if (rim.W != 0 && (rim.X != 0 || rim.Y != 0 || rim.Z != 0)) terms |= WorldTerms.Rim;
        if (reflection is not null) terms |= WorldTerms.Reflect;
        if (RenderSettings.Fog) terms |= WorldTerms.Fog;
        if (PointLights.Count > 0) terms |= WorldTerms.Points;
        var p = ShaderLibrary.For(mat.Shader, terms);
        // State first: a blend change makes the window library flush its batch and leave its own
        // program bound, and uniforms set after that would land in its program, not in ours.
        Rlgl.EnableDepthTest();
        if (mat.ZWrite) Rlgl.EnableDepthMask();
        else Rlgl.DisableDepthMask();
        if (mat.DoubleSided) Rlgl.DisableBackfaceCulling();
        else Rlgl.EnableBackfaceCulling();
        SetBlend(mat.Blend);
        p.Use();
        p.Set("uViewProj", _viewProj);
        p.Set("uCameraPos", _cameraPos);
        p.Set("_Color", mat.Color.ToVector4());
        p.Set("_Emission", mat.EmissionGlow);
        p.Set("_RimColor", rim);
        p.Set("_RimPower", mat.GetFloat("_RimPower", 3f));
        p.Set("_Glossiness", gloss);
        p.Set("_GlowWidth", mat.GetFloat("_GlowWidth", 0.35f));
        p.Texture("_MainTex", GpuTexture.IdOf(mat.MainTexture));
        if (reflection is not null)
        {
            p.Texture("_ReflectTex", GpuTexture.IdOf(reflection), 1);
            p.Set("uReflect", mat.GetFloat("_Reflectivity", 0.55f));
            p.Set("uViewport", new Vector4(_target.X, _target.Y, _target.Width, _target.Height));
        }
        ClipPlane(cam.ObliqueClipPlane);
        SetLights(p);
        SetFog(p);
        return p;
    }

    static bool _clipping;

    // The world programs cut at a mirror camera's plane; every other program leaves it off, as
    // OpenGL asks of a program that does not write the clip distance.
    static void ClipPlane(Vector4? plane)
    {
        if (plane is { } pl) ShaderProgram.Current!.Set("uClipPlane", pl with { W = -pl.W });
        if (_clipping == plane.HasValue) return;
        _clipping = plane.HasValue;
        Gl.Enable(Gl.ClipDistance0, _clipping);
    }

    static void SetBlend(BlendMode blend)
    {
        if (blend == BlendMode.Opaque)
        {
            Rlgl.DisableColorBlend();
            return;
        }
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendFactors(Gl.One, blend == BlendMode.Additive ? Gl.One : Gl.OneMinusSrcAlpha, Gl.FuncAdd);
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Custom);
    }

    static void SetFog(ShaderProgram p)
    {
        p.Set("uFog", new Vector3(RenderSettings.FogStart, RenderSettings.FogEnd, RenderSettings.Fog ? 1 : 0));
        p.Set("uFogColor", RenderSettings.FogColor);
    }

    static Light? _sun;

    static void GatherLights()
    {
        _sun = null;
        PointLights.Clear();
        foreach (var l in Light.Live)
        {
            if (l.Kind == LightKind.Directional)
            {
                if (_sun is null || l.Intensity * Luma(l.Color) > _sun.Intensity * Luma(_sun.Color)) _sun = l;
            }
            else if (PointLights.Count < 8) PointLights.Add(l);
        }
    }

    static void SetLights(ShaderProgram p)
    {
        p.Set("uAmbient", RenderSettings.Ambient);
        var dir = _sun is null ? Vector3.Normalize(new Vector3(0.3f, -1, 0.5f)) : _sun.Transform.Forward;
        p.Set("uLightDir", dir);
        p.Set("uLightColor", _sun is null ? Vector3.Zero : new Vector3(_sun.Color.R, _sun.Color.G, _sun.Color.B) * _sun.Intensity);
        for (var i = 0; i < PointLights.Count; i++)
        {
            var l = PointLights[i];
            PointPositions[i] = new Vector4(l.Transform.Position, MathF.Max(l.Range, 0.01f));
            PointColors[i] = new Vector3(l.Color.R, l.Color.G, l.Color.B) * l.Intensity;
        }
        p.Set("uPointCount", PointLights.Count);
        p.Set("uPointPos", PointPositions.AsSpan(0, Math.Max(1, PointLights.Count)));
        p.Set("uPointColor", PointColors.AsSpan(0, Math.Max(1, PointLights.Count)));
    }

    static float Luma(Color c) => c.R * 0.3f + c.G * 0.59f + c.B * 0.11f;
}
