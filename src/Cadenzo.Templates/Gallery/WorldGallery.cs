/*
 * Composes a still picture of the game world without running a level. Build sets the global render
 * settings, places camera and sun, then lets Track, Ball and Scenery fill the same root. Sparks
 * and Trail compute their points once when enabled and register with WorldSprites until they are
 * disabled. Repeated pads, pillars and gems take their materials through Shared, whose cache is
 * static and so outlives a single picture.
 */
using System.Numerics;
using Cadenzo.Engine;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

/// <summary>
/// The lit world in one picture: night sky, a track of glowing pads running ahead, the ball with its
/// shadow, a hit ring with sparks, a trail, and pillars of light along the way.
/// </summary>
public static class WorldGallery
{
    static readonly Color Pink = Color.Hex("#ff5fa8");
    static readonly Color Amber = Color.Hex("#ffb547");
    static readonly Color Mint = Color.Hex("#5ff2c4");
    static readonly Color Violet = Color.Hex("#7b5cff");

    public static void Register() => Gallery.Add("world-lit", Build, 0.5);

    static SceneObject Build()
    {
        RenderSettings.SkyTop = Color.Hex("#0d0b2e");
        RenderSettings.SkyHorizon = Color.Hex("#7a3f9e");
        RenderSettings.SkyBottom = Color.Hex("#1a1140");
        RenderSettings.FogColor = Color.Hex("#4a2c7a");
        // The last pad stands at z = 15 * 4.2 = 63, about 68 from the camera at z = -5.5, so the
        // track fades towards the fog's end at 75 without quite reaching it.
        RenderSettings.FogStart = 18;
        RenderSettings.FogEnd = 75;
        RenderSettings.Ambient = new Color(0.42f, 0.36f, 0.58f);
        RenderSettings.Bloom = true;
        RenderSettings.BloomThreshold = 0.7f;
        RenderSettings.BloomIntensity = 0.8f;

        var root = new SceneObject("World gallery");
        var cam = Child(root, "Camera", new Vector3(0, 3.4f, -5.5f));
        cam.Tag = "MainCamera";
        cam.Transform.EulerAngles = new Vector3(17, 0, 0);
        cam.AddBehaviour<Camera>().FieldOfView = 62;
        var sun = Child(root, "Sun", Vector3.Zero);
        sun.Transform.EulerAngles = new Vector3(50, -30, 0);
        sun.AddBehaviour<Light>().Color = Color.Hex("#fff1e0");

        Track(root);
        Ball(root);
        Scenery(root);
        return root;
    }

    static void Track(SceneObject root)
    {
        var pad = MeshBuilder.RoundedBox(new Vector3(1.9f, 0.32f, 2.6f), 0.16f);
        Color[] tints = [Pink, Amber, Mint];
        for (var i = 0; i < 16; i++)
        {
            // The track sways along a sine: pad 0 stands at x = 0, pad 1 at about 1.10. Ball
            // repeats this formula for pad 1, so change both together.
            var x = MathF.Sin(i * 0.9f) * 1.4f;
            // Lowered by half the pad's height of 0.32, which puts the top faces at y = 0.
            var o = Child(root, $"Pad {i}", new Vector3(x, -0.16f, i * 4.2f));
            var tint = tints[i % 3];
            // The name is the key for Shared, so it carries the tint's index: sixteen materials
            // are made here, but three are kept.
            var mat = new Material(Shaders.Glow, $"pad {i % 3}") { Color = tint * 0.75f };
            mat.SetColor("_Emission", tint * 0.22f);
            mat.SetFloat("_GlowWidth", 0.35f);
            mat.SetFloat("_Glossiness", 0.35f);
            Render(o, pad, Shared(mat));
        }
        // A faint hit ring where the ball has just landed, and the burst of sparks around it.
        var ring = Child(root, "Hit ring", new Vector3(0, 0.06f, 0));
        var ringMat = new Material(Shaders.Unlit, "ring") { Color = Color.Hex("#ffb547"), Blend = BlendMode.Additive, ZWrite = false };
        Render(ring, MeshBuilder.Torus(1.25f, 0.07f), ringMat);
        // Added after the ring has its place, because the sparks are laid out around the position
        // read in OnEnable.
        ring.AddBehaviour<Sparks>();
    }

    static void Ball(SceneObject root)
    {
        // Just short of pad 1, whose centre is at x = 1.10, z = 4.2: the ball is at about x =
        // 0.95, z = 3.7. With a radius of 0.55 its underside hangs 0.5 above the pad.
        var ball = Child(root, "Ball", new Vector3(MathF.Sin(0.9f) * 1.4f - 0.15f, 1.05f, 3.7f));
        var mat = new Material(Shaders.Lit, "ball") { Color = Color.Hex("#f2d6ff") };
        mat.SetFloat("_Glossiness", 0.8f);
        mat.SetColor("_RimColor", Color.Hex("#ff8ccf"));
        mat.SetFloat("_RimPower", 2.5f);
        mat.SetColor("_Emission", Color.Hex("#3a1848"));
        Render(ball, MeshBuilder.Sphere(0.55f), mat).CastsShadow = true;
        ball.AddBehaviour<Trail>();
    }

    static void Scenery(SceneObject root)
    {
        var pillar = MeshBuilder.Capsule(0.35f, 6f);
        var gem = MeshBuilder.RoundedBox(new Vector3(1.1f), 0.3f);
        for (var i = 0; i < 10; i++)
        {
            // Pillars alternate sides, and the floating shape of the same step takes the other
            // side, 3 further on. For i = 0 the pillar is at x = -7, z = 6 and the shape at x = 5,
            // z = 9.
            var side = i % 2 == 0 ? -1 : 1;
            var z = 6 + i * 6.5f;
            var tint = i % 3 == 0 ? Violet : i % 3 == 1 ? Pink : Mint;
            var mat = new Material(Shaders.Glow, "pillar") { Color = Color.Lerp(tint, Color.Black, 0.3f) };
            mat.SetColor("_Emission", tint * 0.7f);
            mat.SetFloat("_GlowWidth", 0.9f);
            Render(Child(root, $"Pillar {i}", new Vector3(side * (7 + i % 3), 1, z)), pillar, Shared(mat));
            var floating = Child(root, $"Shape {i}", new Vector3(-side * (5 + i % 2 * 2), 3.5f + i % 3, z + 3));
            floating.Transform.EulerAngles = new Vector3(35, 20 * i, 45);
            var gemMat = new Material(Shaders.Lit, "gem") { Color = Color.Lerp(tint, Color.White, 0.2f) };
            gemMat.SetColor("_Emission", tint * 0.35f);
            gemMat.SetColor("_RimColor", Color.White);
            Render(floating, gem, Shared(gemMat));
        }
    }

    /// <summary>
    /// Keyed by material name and kept between builds, so a second picture reuses the materials of
    /// the first.
    /// </summary>
    static readonly Dictionary<string, Material> Materials = [];

    // Repeats share one material, so the host can draw them as one batch.
    static Material Shared(Material m)
    {
        // The first material under a name wins; a later one is dropped whatever its colours, so
        // materials that must differ need different names.
        if (!Materials.TryGetValue(m.Name, out var shared)) Materials[m.Name] = shared = m;
        return shared;
    }



    /// <summary>Sparks flying out of the hit ring, fixed for the picture.</summary>
    sealed class Sparks : Behaviour, IBillboardSource
    {
        readonly Billboard[] _sparks = new Billboard[28];

        public Material? Material => null;
        public int Layer => Object.Layer;
        public ReadOnlySpan<Billboard> Billboards => _sparks;

        protected override void OnEnable()
        {
            Color[] tints = [Amber, Pink, Mint, Color.White];
            for (var i = 0; i < _sparks.Length; i++)
            {
                // Each spark turns 2.399 radians, about 137 degrees, past the one before, so
                // neighbours in the array land far apart on the ring.
                var a = i * 2.399f;
                // Radius runs from 1.1 to 1.82 in steps of seven and height in steps of five. The
                // pair would repeat only after 35 sparks, more than the 28 here.
                var r = 1.1f + (i % 7) * 0.12f;
                _sparks[i] = new Billboard
                {
                    Position = Transform.Position + new Vector3(MathF.Cos(a) * r, 0.15f + (i % 5) * 0.14f, MathF.Sin(a) * r),
                    Size = new Vector2(0.12f + (i % 3) * 0.05f),
                    Rotation = i * 23,
                    Color = tints[i % tints.Length] * 0.9f,
                };
            }
            // Registered once the array is filled; OnDisable takes it out again, so the two calls
            // must stay paired.
            WorldSprites.Add(this);
        }

        protected override void OnDisable() => WorldSprites.Remove(this);
    }

    /// <summary>The ribbon the ball leaves behind, back along its last bounce.</summary>
    sealed class Trail : Behaviour, IRibbonSource
    {
        readonly (Vector3, float, Color)[] _points = new (Vector3, float, Color)[24];

        public Material? Material => null;
        public int Layer => Object.Layer;
        public ReadOnlySpan<(Vector3 Point, float Width, Color Color)> Points => _points;

        protected override void OnEnable()
        {
            for (var i = 0; i < _points.Length; i++)
            {
                // Dividing by Length - 1 makes t run from 0 to exactly 1; the cast keeps it from
                // being an integer division.
                var t = i / (float)(_points.Length - 1);
                // Back along the arc from the last pad: up out of the ring, over, and down to the ball.
                var start = new Vector3(0, 0.35f, 0) - Transform.Position;
                // At t = 0 the ball's position cancels out and leaves (0, 0.35, 0) above the ring;
                // at t = 1 only the ball's position is left. Halfway the sine adds its full 1.2,
                // giving a height of about 0.7 + 1.2 = 1.9.
                var p = Transform.Position + start * (1 - t) + new Vector3(0, MathF.Sin(t * MathF.PI) * 1.2f, 0);
                // The ribbon grows from 0.06 wide and faint at the ring to 0.56 wide and opaque at
                // the ball.
                _points[i] = (p, 0.5f * t + 0.06f, Color.Lerp(Violet, Pink, t).WithAlpha(0.2f + t * 0.8f));
            }
            WorldSprites.Add(this);
        }

        protected override void OnDisable() => WorldSprites.Remove(this);
    }
}
