/*
 * Defines the undersea world and builds it. Scene gathers three colour looks and hands over the
 * methods as delegates, so nothing is built until a caller runs them. Coral, Jelly and Kelp are
 * the shared makers: the first two return meshes that the caller places with a material of its
 * own, while Kelp places a plant that already sways. Scenery uses all three along the track,
 * Ending runs Scenery and then adds the shell, and the piece methods reuse Jelly and Kelp close to
 * the track.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

/// <summary>
/// "Vorlindo_102": under the sea, a sandy floor with coral and swaying kelp, jellyfish that glow
/// with the beat and bubbles rising; on a sunlit reef, in the blue twilight zone and in the
/// glowing abyss. Its pads glow softly all over, like sea creatures.
/// </summary>
static partial class DeepSea
{
    /// <summary>
    /// The looks are given by position, so the order of the colours matters although a swap would
    /// compile. The two numbers that end each Candy Valley look are left out here, so the
    /// constructor's defaults apply.
    /// </summary>
    public static readonly ThemeScene Scene = new(
        SceneName.Vorlindo_102, "Deep Sea",
        [
            new("Reef",
                Color.Hex("#0a4a72"), Color.Hex("#1fb0c4"), Color.Hex("#0a5060"),
                Color.Hex("#137a8c"), new Color(0.4f, 0.56f, 0.62f), Color.Hex("#e0fff8"), new Vector3(64, 170, 0),
                Color.Hex("#ff7a6b"), Color.Hex("#ff4f5a"), Color.Hex("#ffd23a"), Color.Hex("#4ff0d0"), Color.Hex("#ffe14a"),
                Color.Hex("#ff8ab8"), Color.Hex("#5ff2a4"), Color.Hex("#1c6a70")),
            new("Twilight zone",
                Color.Hex("#040c36"), Color.Hex("#1e4aa8"), Color.Hex("#06123c"),
                Color.Hex("#10286a"), new Color(0.3f, 0.38f, 0.6f), Color.Hex("#c8e0ff"), new Vector3(70, 200, 0),
                Color.Hex("#5fc8ff"), Color.Hex("#2a9cff"), Color.Hex("#ff8ad8"), Color.Hex("#7a6bff"), Color.Hex("#ffe14a"),
                Color.Hex("#7a6bff"), Color.Hex("#3ff0ff"), Color.Hex("#0a1844")),
            new("Abyss glow",
                Color.Hex("#08021c"), Color.Hex("#3a1470"), Color.Hex("#0c0424"),
                Color.Hex("#1e0a44"), new Color(0.3f, 0.26f, 0.48f), Color.Hex("#e0c8ff"), new Vector3(70, 150, 0),
                Color.Hex("#c46bff"), Color.Hex("#a03aff"), Color.Hex("#5fffc0"), Color.Hex("#ff5fd0"), Color.Hex("#fff06a"),
                Color.Hex("#ff5fd0"), Color.Hex("#5fffc0"), Color.Hex("#140830")),
        ],
        Scenery, [CoralArch, Jellies, KelpGate], new PadFinish(Gloss: 0.35f, GlowWidth: 0.8f, Strength: 0.3f),
        Bubbles, Ending, Preview);

    /// <summary>Bubbles rising round the track, more of them at each star.</summary>
    static SceneObject Bubbles(SceneObject stars, string name, ThemeLook look, int level) =>
        Sparkles.Drift(stars, name, 6 + level * 12, ParticleTextures.SoftGlow, Color.Lerp(look.SceneryB, Color.White, 0.5f), Color.White, size: 2.2f, speed: 1.3f);

    /// <summary>Kelp, coral and a jellyfish in the blue.</summary>
    static string Preview(ThemeLook look) => $"""
        <g fill="none" stroke="{SvgPaint.Hex(look.SceneryB)}" stroke-width="9" stroke-linecap="round">
        <path d="M40 480 Q20 400 44 330 T40 200"/><path d="M70 480 Q92 410 68 350 T80 250"/><path d="M320 480 Q300 420 322 360 T316 260"/></g>
        <circle cx="250" cy="130" r="34" fill="{SvgPaint.Hex(look.SceneryA)}" opacity="0.8"/>
        <path d="M222 140 Q226 190 218 210 M240 146 Q244 196 238 220 M260 146 Q256 196 262 220 M278 140 Q274 190 282 210" stroke="{SvgPaint.Hex(look.SceneryA)}" stroke-width="4" fill="none" opacity="0.8"/>
        <circle cx="110" cy="90" r="7" fill="#ffffff" opacity="0.6"/><circle cx="124" cy="60" r="5" fill="#ffffff" opacity="0.5"/><circle cx="300" cy="220" r="6" fill="#ffffff" opacity="0.5"/>
        <path d="M0 370 Q180 330 360 370 L360 480 L0 480 Z" fill="{SvgPaint.Hex(look.Floor)}"/>
        <circle cx="300" cy="380" r="26" fill="{SvgPaint.Hex(look.SceneryA)}"/><circle cx="280" cy="366" r="16" fill="{SvgPaint.Hex(look.SceneryA)}"/>
        """;

    /// <summary>
    /// The look's colours go into the mesh itself, so the name needs the theme number, and the
    /// material laid over it can stay white.
    /// </summary>
    static Mesh Coral(ThemeLook look, int theme) => Shapes.Get("coral " + theme, () =>
    {
        var s = new Sculpt();
        for (var k = 0; k < 5; k++)
        {
            // The five branches fan out from -28 to 28 degrees, and the turn of 70 degrees per
            // branch keeps them from lying in one plane.
            var lean = new Vector3((k - 2) * 14, k * 70, 0);
            // Odd branches are taller: 2.8 long and centred at 1.2, against 1.8 and 0.9. Their end
            // balls are raised to match, at 2.7 instead of 1.9, so a change of length must move
            // the ball too. The colour pales by 0.08 per branch, up to 0.32 of the way to white.
            s.Add(Shapes.Cylinder, Color.Lerp(look.SceneryA, Color.White, k * 0.08f), new Vector3((k - 2) * 0.35f, 0.9f + k % 2 * 0.3f, k % 3 * 0.2f), new Vector3(0.35f, 1.8f + k % 2, 0.35f), lean);
            s.Add(Shapes.Sphere, Color.Lerp(look.SceneryA, Color.White, 0.3f), new Vector3((k - 2) * 0.55f, 1.9f + k % 2 * 0.8f, k % 3 * 0.2f), new Vector3(0.5f));
        }
        s.Add(Shapes.Sphere, look.Accent, new Vector3(0.4f, 0.3f, -0.5f), new Vector3(1.1f, 0.7f, 1.1f));
        return s.ToMesh("coral");
    });

    /// <summary>
    /// The bell is white, so the material's colour shows on it. Only the tentacles take a colour
    /// from the look, which is why the theme number is in the name.
    /// </summary>
    static Mesh Jelly(ThemeLook look, int theme) => Shapes.Get("jelly " + theme, () =>
    {
        var s = new Sculpt();
        s.Add(Shapes.Sphere, Color.White, Vector3.Zero, new Vector3(1.4f, 0.9f, 1.4f));
        for (var k = 0; k < 6; k++)
        {
            // Six tentacles stand 60 degrees apart on a circle of radius 0.45; k = 1 gives x 0.225
            // and z 0.39. They run from -1.6 up to -0.2, so their upper ends are hidden inside the
            // bell.
            var a = k * MathF.Tau / 6;
            s.Add(Shapes.Cylinder, Color.Lerp(Color.White, look.SceneryB, 0.4f), new Vector3(MathF.Cos(a) * 0.45f, -0.9f, MathF.Sin(a) * 0.45f), new Vector3(0.07f, 1.4f, 0.07f));
        }
        return s.ToMesh("jelly");
    });

    /// <summary>
    /// Sets a swaying plant at the given point and returns it, so that the caller can still change
    /// it, as KelpGate does with its tilt.
    /// </summary>
    static SceneObject Kelp(SceneObject parent, Vector3 at, Material green, float height)
    {
        // One capsule serves every plant: the height comes from the y scale and the colour from
        // the material, so the mesh name needs neither.
        var kelp = Props.Place(parent, "Kelp", at, Shapes.Get("kelp", () => MeshBuilder.Capsule(0.25f, 1, 8, 8)), green, new Vector3(1, height, 1));
        var sway = kelp.AddBehaviour<Drifting>();
        sway.Angle = 9;
        // Without lift the plant only tilts from side to side and does not bob.
        sway.Lift = 0;
        sway.Period = 4;
        return kelp;
    }

    /// <summary>Sand below, coral, swaying kelp and jellyfish that glow on the beat, drifting up and down.</summary>
    static void Scenery(SceneObject set, ThemeLook look, int theme)
    {
        Render(Child(set, "Floor", new Vector3(0, -4, 30)), Shapes.Get("floor", () => MeshBuilder.Plane(160, 160)), Surfaces.Paint("sea floor " + theme, look.Floor, 0.2f));
        var reef = Surfaces.Paint("reef", Color.White, 0.4f, emission: Color.Hex("#202020"));
        // These two materials are made once per set and shared by all its plants and jellyfish, so
        // they brighten on the beat together.
        var green = Pulse.Material(set, "kelp " + theme, look.SceneryB, rest: 0.3f, beat: 0.3f, width: 0.8f);
        var jelly = Pulse.Material(set, "jelly " + theme, look.SceneryA, rest: 0.8f, beat: 0.9f, width: 1f);
        // Only the base colour is paled here; the pulse was created with the full scenery colour.
        jelly.Color = Color.Lerp(look.SceneryA, Color.White, 0.2f);
        for (var i = 0; i < 10; i++)
        {
            // Coral stands on one side and kelp on the other, swapping at each step. The cycles of
            // 2, 3 and 4 repeat together only after 12 steps, so no two of the ten rows match. For
            // i = 5 the coral is at x 12, z 38, turned by 200 degrees, and the kelp is at x -7.5,
            // z 35, with height 7.
            var side = i % 2 == 0 ? -1 : 1;
            Props.Place(set, "Coral", new Vector3(side * (7 + i % 3 * 2.5f), -4, i * 7 + 3), Coral(look, theme), reef, new Vector3(1.6f + i % 2 * 0.6f), new Vector3(0, i * 40, 0));
            Kelp(set, new Vector3(-side * (6 + i % 4 * 1.5f), -4 + 3, i * 7), green, 4 + i % 3 * 1.5f);
        }
        for (var i = 0; i < 6; i++)
        {
            // Jellyfish hang nearer the middle than the coral, at x 4.5 to 8.1 and heights 4 to 7.
            // The spacing of 12 spreads six of them over z 8 to 68.
            var j = Props.Place(set, "Jelly", new Vector3((i % 2 == 0 ? 1 : -1) * (4.5f + i % 3 * 1.8f), 4 + i % 3 * 1.5f, i * 12 + 8), Jelly(look, theme), jelly, new Vector3(0.9f + i % 2 * 0.3f));
            var drift = j.AddBehaviour<Drifting>();
            drift.Angle = 4;
            drift.Lift = 0.8f;
            drift.Period = 5;
        }
        // Light falling from the surface, far above.
        Props.Place(set, "Far", new Vector3(0, 22, 60), Shapes.Quad, Surfaces.Light("sea light " + theme, Color.Lerp(look.SkyHorizon, Color.White, 0.4f).WithAlpha(0.35f), ParticleTextures.SoftGlow), new Vector3(60, 1, 40));
    }

    /// <summary>The sea at the finish: a great open shell with its pearl behind the stage, in a stream of bubbles.</summary>
    static void Ending(SceneObject set, ThemeLook look, int theme)
    {
        // The ending is the ordinary scenery with more added, so a change to Scenery shows here
        // too.
        Scenery(set, look, theme);
        // The halves and the pearl are placed relative to this parent, so moving it moves the
        // whole shell.
        var shell = Child(set, "Far", new Vector3(0, -3, 24));
        var pink = Surfaces.Paint("shell " + theme, Color.Lerp(look.SceneryA, Color.White, 0.55f), 0.7f, rim: look.SceneryA);
        Props.Place(shell, "Lower", Vector3.Zero, Shapes.Sphere, pink, new Vector3(9, 2, 7));
        // The upper half is a flattened ball like the lower one, raised, set back and tipped by 55
        // degrees, which leaves the opening where the pearl lies.
        Props.Place(shell, "Upper", new Vector3(0, 3.2f, 2.6f), Shapes.Sphere, pink, new Vector3(9, 1.6f, 7), new Vector3(-55, 0, 0));
        // Angle 0 leaves the pearl only its slow rise and fall.
        Props.Place(shell, "Pearl", new Vector3(0, 1.6f, 0.4f), Shapes.Sphere, Surfaces.Glow("pearl", Color.White, Color.Lerp(look.Coin, Color.White, 0.6f), 0.7f), new Vector3(2.6f)).AddBehaviour<Drifting>().Angle = 0;
        Sparkles.Drift(Child(set, "StarEffect", Vector3.Zero), "Celebration", 40, ParticleTextures.SoftGlow, look.SceneryB, Color.White, size: 2.6f, speed: 1.8f);
    }

    /// <summary>An arch of coral over the track.</summary>
    static SceneObject CoralArch(SceneObject parent, ThemeLook look, int theme)
    {
        var piece = Child(parent, "Piece", Vector3.Zero);
        // The arch mesh is plain white and gets its colour from this material, so its name holds
        // no theme number, unlike that of Coral.
        var reef = Surfaces.Glow("coral arch", look.SceneryA, look.SceneryA, 0.22f, 0.8f, 0.4f);
        var arch = Shapes.Get("coral arch", () =>
        {
            var s = new Sculpt();
            // The limit is inclusive: 13 balls in steps of 15 degrees cover the half circle, with
            // one at each foot, x 3.6 and -3.6. At k = 6 the ball is at the top, height 3.6. Sizes
            // cycle through 0.7, 0.95 and 1.2.
            for (var k = 0; k <= 12; k++)
            {
                var a = MathF.PI * k / 12;
                s.Add(Shapes.Sphere, Color.White, new Vector3(MathF.Cos(a) * 3.6f, MathF.Sin(a) * 3.6f, 0), new Vector3(0.7f + k % 3 * 0.25f));
            }
            return s.ToMesh("coral arch");
        });
        // Lowering the arch by 0.6 puts its feet below the track's zero height and the centre of
        // its top ball at 3.
        Props.Place(piece, "Arch", new Vector3(0, -0.6f, 0), arch, reef);
        return piece;
    }

    /// <summary>A jellyfish drifting on each side of the track.</summary>
    static SceneObject Jellies(SceneObject parent, ThemeLook look, int theme)
    {
        var piece = Child(parent, "Piece", Vector3.Zero);
        // The mesh is the one the backdrop uses, but the material is a plain glow and not one from
        // Pulse.
        var glow = Surfaces.Glow("jelly shot", Color.Lerp(look.SceneryA, Color.White, 0.3f), look.SceneryA, 0.9f, 1f, 0.5f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Period is not set, so the behaviour's default applies, unlike for the jellyfish in
            // the backdrop.
            var drift = Props.Place(piece, "Jelly", new Vector3(side * 3.8f, 2.8f, 0), Jelly(look, theme), glow, new Vector3(1.1f)).AddBehaviour<Drifting>();
            drift.Lift = 0.5f;
            drift.Angle = 5;
        }
        return piece;
    }

    /// <summary>Tall kelp on both sides, swaying over the track.</summary>
    static SceneObject KelpGate(SceneObject parent, ThemeLook look, int theme)
    {
        var piece = Child(parent, "Piece", Vector3.Zero);
        // The base colour is darkened by a fifth while the glow keeps the full colour, so the
        // light stands out against the plant.
        var green = Surfaces.Glow("kelp shot", Color.Lerp(look.SceneryB, Color.Black, 0.2f), look.SceneryB, 0.5f, 0.8f, 0.3f);
        // Each side gets two plants: one at 3.4 with height 3.2, and a taller one of 4.4 further
        // out at 4.3 and 0.6 along z. The tilt of 8 degrees takes its sign from the side, so the
        // two sides mirror each other.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            for (var k = 0; k < 2; k++)
                Kelp(piece, new Vector3(side * (3.4f + k * 0.9f), 1.8f + k * 0.5f, k * 0.6f), green, 3.2f + k * 1.2f).Transform.LocalEulerAngles = new Vector3(0, 0, -side * 8);
        return piece;
    }
}
