/*
 * Builds a space world with no ground and exposes it through Scene, which bundles three colour
 * looks with the methods for scenery, track pieces, star effect, finish and shop drawing. Scenery
 * lays out the glow, star field, planet, moon and asteroids in a given set, and Ending calls it
 * before adding a larger planet of its own. Portal, Moons and Rockets each return a new node under
 * their parent. Moving parts are nested throughout: an outer node holds place or tilt and an inner
 * one turns, so that two motions do not write to the same transform.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

/// <summary>
/// "Vorlindo_103": out in space, no ground at all, only turning ringed planets, asteroids that
/// shudder on the beat and a field of stars; in a violet nebula, in deep space and by a blazing
/// sun. Its pads are polished metal with a thin bright rim.
/// </summary>
static partial class StarVoyage
{
    /// <summary>
    /// Looks[0], the nebula, is what ScenePreview.Picture draws on the shop card, so reordering the
    /// looks changes that picture.
    /// </summary>
    public static readonly ThemeScene Scene = new(
        SceneName.Vorlindo_103, "Star Voyage",
        [
            new("Nebula",
                Color.Hex("#0c0428"), Color.Hex("#8a2a9a"), Color.Hex("#1a0a3a"),
                Color.Hex("#2a1050"), new Color(0.38f, 0.32f, 0.56f), Color.Hex("#f0e0ff"), new Vector3(40, 120, 0),
                Color.Hex("#ff7ad8"), Color.Hex("#ff3fc0"), Color.Hex("#5ff2ff"), Color.Hex("#a08aff"), Color.Hex("#ffe14a"),
                Color.Hex("#ff8ad0"), Color.Hex("#7ad8ff"), Color.Hex("#000000")),
            new("Deep space",
                Color.Hex("#02041a"), Color.Hex("#123a7a"), Color.Hex("#04081e"),
                Color.Hex("#0a1a44"), new Color(0.3f, 0.36f, 0.52f), Color.Hex("#e0f0ff"), new Vector3(35, 220, 0),
                Color.Hex("#5ff2ff"), Color.Hex("#1ad0ff"), Color.Hex("#ffb83a"), Color.Hex("#6bff9a"), Color.Hex("#ffe14a"),
                Color.Hex("#5a8cff"), Color.Hex("#ffd06a"), Color.Hex("#000000")),
            new("Solar flare",
                Color.Hex("#1a0418"), Color.Hex("#e0502a"), Color.Hex("#2a0818"),
                Color.Hex("#5a1a20"), new Color(0.5f, 0.36f, 0.38f), Color.Hex("#ffd8b0"), new Vector3(20, 180, 0),
                Color.Hex("#ffb83a"), Color.Hex("#ff7a1a"), Color.Hex("#ff4f7a"), Color.Hex("#ffe06a"), Color.Hex("#fff06a"),
                Color.Hex("#ff7a3a"), Color.Hex("#ffd06a"), Color.Hex("#000000")),
        ],
        Scenery, [Portal, Moons, Rockets], new PadFinish(Gloss: 0.8f, GlowWidth: 0.18f, Strength: 0.45f),
        ShootingStars, Ending, Preview);

    /// <summary>Shooting stars streaking across the sky, more of them at each star.</summary>
    static SceneObject ShootingStars(SceneObject stars, string name, ThemeLook look, int level)
    {
        // The amount grows by 8 a level: 4 at level 0, 12 at level 1, 20 at level 2.
        var streaks = Sparkles.Drift(stars, name, 4 + level * 8, ParticleTextures.Spark, Color.White, look.SceneryB, size: 3f, speed: 9);
        // Turned on its side, the box throws its streaks across the view, high up.
        streaks.Transform.LocalPosition = new Vector3(-10, 7, 20);
        // Minus 75 degrees about z swings local up to about (0.97, 0.26), so streaks starting at x
        // -10 cross to the right while climbing slightly.
        streaks.Transform.LocalEulerAngles = new Vector3(0, 0, -75);
        return streaks;
    }

    /// <summary>A ringed planet, a moon and stars.</summary>
    static string Preview(ThemeLook look) => $"""
        <g fill="#ffffff"><circle cx="30" cy="40" r="2"/><circle cx="90" cy="120" r="1.5"/><circle cx="200" cy="60" r="2"/><circle cx="330" cy="30" r="1.5"/><circle cx="300" cy="250" r="2"/><circle cx="60" cy="260" r="1.5"/><circle cx="150" cy="200" r="1.5"/></g>
        <circle cx="250" cy="150" r="56" fill="{SvgPaint.Hex(look.SceneryA)}"/>
        <ellipse cx="250" cy="150" rx="100" ry="22" fill="none" stroke="{SvgPaint.Hex(look.SceneryB)}" stroke-width="9" transform="rotate(-18 250 150)"/>
        <circle cx="80" cy="190" r="26" fill="{SvgPaint.Hex(look.SceneryB)}" opacity="0.9"/><circle cx="72" cy="182" r="6" fill="#000000" opacity="0.2"/>
        """;

    /// <summary>
    /// Three overlapping balls in fixed greys make one lump. No look colour goes in, so a single
    /// name serves all themes.
    /// </summary>
    static Mesh Asteroid => Shapes.Get("asteroid", () =>
    {
        var s = new Sculpt();
        s.Add(Shapes.SmallSphere, Color.Hex("#9a8aa8"), Vector3.Zero, new Vector3(1.2f, 0.9f, 1));
        s.Add(Shapes.SmallSphere, Color.Hex("#7a6a88"), new Vector3(0.4f, 0.2f, 0.1f), new Vector3(0.7f));
        s.Add(Shapes.SmallSphere, Color.Hex("#b0a0b8"), new Vector3(-0.35f, -0.15f, 0.2f), new Vector3(0.6f));
        return s.ToMesh("asteroid");
    });

    /// <summary>A field of stars, planets far off, and asteroids tumbling by that shudder on the beat.</summary>
    static void Scenery(SceneObject set, ThemeLook look, int theme)
    {
        // No ground in space: a faint glow of nebula far below instead.
        Props.Place(set, "Floor", new Vector3(0, -9, 30), Shapes.Quad, Surfaces.Light("nebula " + theme, look.SceneryA.WithAlpha(0.3f), ParticleTextures.SoftGlow), new Vector3(120, 1, 90));
        // Stars are born inside a wide, shallow box far down the track and do not move, since
        // their start speed is zero.
        var field = Child(set, "Far", new Vector3(0, 2, 34));
        var stars = field.AddBehaviour<ParticleSystem>();
        stars.Shape = EmitShape.Box;
        stars.BoxSize = new Vector3(90, 50, 10);
        stars.StartSpeed = 0;
        stars.RateOverTime = 60;
        stars.StartLifetime = new ValueRange(3, 6);
        stars.StartSize = new ValueRange(0.3f, 0.8f);
        stars.StartColor = ColorRange.Between(Color.White, look.SceneryB);
        // Each star swells over the first fifth of its life and shrinks over the last fifth, so it
        // twinkles instead of popping in and out.
        stars.SizeOverLifetime = new Curve((0, 0), (0.2f, 1), (0.8f, 1), (1, 0));
        stars.Material = EffectMaterials.Additive(ParticleTextures.Star, "space stars");
        // At 60 a second and an average life of 4.5 seconds about 270 stars would be alive, so
        // this cap is what sets the density once the field has filled.
        stars.MaxParticles = 240;

        // An empty holder carries the place, and body and ring hang beside each other under it, so
        // the ring does not inherit the body's scale of 11.
        var planet = Child(set, "Far", new Vector3(-13, 8, 44));
        var body = Surfaces.Paint("planet " + theme, look.SceneryA, 0.3f, rim: look.SceneryB.WithAlpha(0.7f), emission: look.SceneryA * 0.2f);
        Props.Place(planet, "Body", Vector3.Zero, Shapes.Sphere, body, new Vector3(11));
        // The low y scale of 5 against 21 flattens the tube into a band, and the tilt is set
        // before Rotate starts turning it.
        var ring = Props.Place(planet, "Ring", Vector3.Zero, Shapes.Get("planet ring", () => MeshBuilder.Torus(0.5f, 0.04f, 56, 4)), Surfaces.Light("planet ring " + theme, look.SceneryB.WithAlpha(0.7f)), new Vector3(21, 5, 21), new Vector3(18, 0, -14));
        ring.AddBehaviour<Rotate>();
        var moon = Child(set, "Far", new Vector3(14, 11, 50));
        var glow = Pulse.Material(set, "space moon " + theme, look.SceneryB, rest: 0.4f, beat: 0.6f, width: 1f);
        // The pulse material starts from SceneryB and is then paled 40 percent towards white,
        // leaving its beat settings as they were.
        glow.Color = Color.Lerp(look.SceneryB, Color.White, 0.4f);
        Props.Place(moon, "Body", Vector3.Zero, Shapes.Sphere, glow, new Vector3(4.5f));

        var rock = Surfaces.Paint("asteroid", Color.White, 0.3f, rim: look.SceneryB.WithAlpha(0.8f));
        for (var i = 0; i < 12; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            // Even steps go left at 5.5 or 9.5, odd ones right at 7.5 or 11.5, and height runs on
            // a cycle of five so that the rows do not line up. For i = 7 the place is (11.5, 1.2,
            // 42).
            var holder = Child(set, "Asteroid", new Vector3(side * (5.5f + i % 4 * 2), -2 + i % 5 * 1.6f, i * 6));
            // The shake belongs to the holder and the tumbling to the rock inside it; on one node
            // they would compete, and the shake would turn with the rock.
            holder.AddBehaviour<StressReceiver>().MaximumTranslationShake = new Vector3(0.3f);
            var tumble = Props.Place(holder, "Rock", Vector3.Zero, Asteroid, rock, new Vector3(1 + i % 3 * 0.6f), new Vector3(i * 30, i * 50, 0));
            tumble.AddBehaviour<Rotate>();
        }
        // One BeatShake on the set goes with the receivers on the asteroid holders; the stress is
        // set here and the reach of the movement on each receiver.
        set.AddBehaviour<BeatShake>().Stress = 0.6f;
    }

    /// <summary>The voyage's end: a great planet rises behind the stage under a rain of stars.</summary>
    static void Ending(SceneObject set, ThemeLook look, int theme)
    {
        Scenery(set, look, theme);
        // Sits low, at y -6, so that the planet's upper part rises behind the stage. It joins the
        // smaller planet that Scenery has already placed.
        var world = Child(set, "Far", new Vector3(0, -6, 34));
        Props.Place(world, "Body", Vector3.Zero, Shapes.Sphere, Surfaces.Glow("end planet " + theme, Color.Lerp(look.SceneryA, Color.Black, 0.2f), look.SceneryA, 0.5f, 1f, 0.3f), new Vector3(20));
        // Asks for the same mesh name as the ring in Scenery, so the torus numbers must stay equal
        // in both places; size and tilt differ only through the transform.
        Props.Place(world, "Ring", Vector3.Zero, Shapes.Get("planet ring", () => MeshBuilder.Torus(0.5f, 0.04f, 56, 4)), Surfaces.Light("end ring " + theme, look.Coin.WithAlpha(0.8f)), new Vector3(34, 6, 34), new Vector3(10, 0, 8)).AddBehaviour<Rotate>();
        Sparkles.Drift(Child(set, "StarEffect", Vector3.Zero), "Celebration", 45, ParticleTextures.Star, Color.White, look.Coin, size: 1.4f, speed: 2);
    }

    /// <summary>
    /// Portal's frame and the small moons in Moons both take this grey metal, with SceneryB as its
    /// glow, so a change here shows on both.
    /// </summary>
    static Material Metal(ThemeLook look) => Surfaces.Glow("space metal", Color.Hex("#9a9ab8"), look.SceneryB, 0.25f, 0.2f, 0.7f);

    /// <summary>A ring portal over the track, lights running round it.</summary>
    static SceneObject Portal(SceneObject parent, ThemeLook look, int theme)
    {
        var piece = Child(parent, "Piece", Vector3.Zero);
        // A scale of 7.6 gives a radius of 3.8 around y 1.2, so the ring reaches from about -2.6
        // up to 5 and the track passes through it.
        var frame = Props.Place(piece, "Frame", new Vector3(0, 1.2f, 0), Shapes.Get("portal", () => MeshBuilder.Torus(0.5f, 0.05f, 48, 8)), Metal(look), new Vector3(7.6f), new Vector3(-90, 0, 0));
        // Being a child of the frame, this node inherits its upright turn and its scale. Lights
        // are therefore placed at the mesh radius of 0.5, and their size of 0.05 comes out as
        // 0.38.
        var lights = Child(frame, "Lights", Vector3.Zero);
        // At 60 degrees a second a full turn takes six seconds, and with lights 45 degrees apart
        // the pattern repeats every 0.75 seconds.
        lights.AddBehaviour<AxleSpin>().DegreesPerSecond = 60;
        for (var k = 0; k < 8; k++)
        {
            var a = k * MathF.Tau / 8;
            Props.Place(lights, "Light", new Vector3(MathF.Cos(a) * 0.5f, 0, MathF.Sin(a) * 0.5f), Shapes.SmallSphere, Surfaces.Light("portal light " + theme, look.SceneryB), new Vector3(0.05f));
        }
        return piece;
    }

    /// <summary>Small moons circling a glowing core on each side.</summary>
    static SceneObject Moons(SceneObject parent, ThemeLook look, int theme)
    {
        var piece = Child(parent, "Piece", Vector3.Zero);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var core = Props.Place(piece, "Core", new Vector3(side * 4.2f, 2.6f, 0), Shapes.Sphere, Surfaces.Glow("moon core", look.SceneryA, look.SceneryA, 0.8f, 1f, 0.4f), new Vector3(1.2f));
            // Orbit keeps the tilt, mirrored by side, and Spin below it does the turning, so the
            // moon circles in a slanted plane.
            var orbit = Child(core, "Orbit", Vector3.Zero);
            orbit.Transform.LocalEulerAngles = new Vector3(20, 0, side * 15);
            var spin = Child(orbit, "Spin", Vector3.Zero);
            spin.AddBehaviour<Rotate>();
            // The core's scale of 1.2 applies here too: the moon ends up 1.56 from the core's
            // centre with a size of 0.42.
            Props.Place(spin, "Moon", new Vector3(1.3f, 0, 0), Shapes.Sphere, Metal(look), new Vector3(0.35f));
        }
        return piece;
    }

    /// <summary>A little rocket on each side, pointing the way.</summary>
    static SceneObject Rockets(SceneObject parent, ThemeLook look, int theme)
    {
        var piece = Child(parent, "Piece", Vector3.Zero);
        // Built before the loop because both rockets share the mesh. The theme number is in the
        // name since Accent and SceneryB are baked in.
        var rocket = Shapes.Get("rocket " + theme, () =>
        {
            var s = new Sculpt();
            s.Add(Shapes.Bead, Color.White, Vector3.Zero, new Vector3(0.7f, 1.8f, 0.7f));
            s.Add(Shapes.Point, look.Accent, new Vector3(0, 0.7f, 0), new Vector3(0.5f, 0.6f, 0.5f));
            s.Add(Shapes.SmallSphere, look.SceneryB, new Vector3(0, 0.25f, -0.33f), new Vector3(0.28f, 0.28f, 0.1f));
            foreach (var f in (ReadOnlySpan<float>)[-1, 1])
                s.Add(Shapes.Cube, look.Accent, new Vector3(f * 0.38f, -0.7f, 0), new Vector3(0.12f, 0.5f, 0.4f));
            return s.ToMesh("rocket");
        });
        var paint = Surfaces.Paint("rocket", Color.White, 0.7f, rim: look.SceneryB.WithAlpha(0.6f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Sixty degrees about x tips the nose towards positive z, along the track, and turns
            // the round window on the -z side up and back.
            var ship = Props.Place(piece, "Rocket", new Vector3(side * 3.8f, 2.2f, 0), rocket, paint, new Vector3(1.2f), new Vector3(60, 0, 0));
            var drift = ship.AddBehaviour<Drifting>();
            drift.Angle = 3;
            // The flame hangs on the ship, so it follows the tilt and the drifting. The negative
            // speed sends it down the body, out behind the tail.
            var flame = Sparkles.Drift(ship, "Flame", 30, ParticleTextures.SoftGlow, look.Accent, look.Coin, size: 1.6f, speed: -1.5f);
            flame.Transform.LocalPosition = new Vector3(0, -0.9f, 0);
            // Drift has already added the particle system, which the null-forgiving Get relies on.
            // Its box and lifetime are cut down here so the flame stays a short jet: 0.4 seconds
            // at 1.5 is at most 0.6 units.
            flame.Get<ParticleSystem>()!.BoxSize = new Vector3(0.2f, 0.1f, 0.2f);
            flame.Get<ParticleSystem>()!.StartLifetime = new ValueRange(0.2f, 0.4f);
        }
        return piece;
    }
}
