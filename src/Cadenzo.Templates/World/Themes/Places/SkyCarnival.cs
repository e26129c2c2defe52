/*
 * Builds a fairground out of plain shapes and hands it over through Scene, which holds three
 * colour looks and the methods that make the scenery, track pieces, star effect, finish and shop
 * drawing. Scenery and Ending fill a set passed in to them, while BulbArch, Balloons and Tents
 * hang a new node under a parent and return it. Tent, Balloon and Wheel supply the meshes by name
 * through Shapes.Get, so a name has to carry whatever changes the mesh, such as the theme number
 * or the tint. Ending runs Scenery first and reuses Fireworks for its celebration.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

/// <summary>
/// "Vorlindo_105": a fairground, striped tents, turning wheels of lights, strings of bulbs that
/// flash on the beat and balloons bobbing overhead, fireworks for the stars; at night, on a
/// balloon morning and at lantern evening. Its pads are bright as painted rides.
/// </summary>
static partial class SkyCarnival
{
    /// <summary>
    /// The order of the looks matters, since ScenePreview.Picture paints the shop card from
    /// Looks[0]. Balloon morning alone passes two extra numbers at the end; the other looks leave
    /// them at their defaults.
    /// </summary>
    public static readonly ThemeScene Scene = new(
        SceneName.Vorlindo_105, "Sky Carnival",
        [
            new("Fairground night",
                Color.Hex("#0e0838"), Color.Hex("#6a2a9a"), Color.Hex("#180a40"),
                Color.Hex("#3a1a6a"), new Color(0.4f, 0.34f, 0.58f), Color.Hex("#fff0d8"), new Vector3(50, 160, 0),
                Color.Hex("#ff5a6a"), Color.Hex("#ff2a4a"), Color.Hex("#ffd23a"), Color.Hex("#5ad8ff"), Color.Hex("#ffe14a"),
                Color.Hex("#ffd23a"), Color.Hex("#ff5aa8"), Color.Hex("#1e1040")),
            new("Balloon morning",
                Color.Hex("#3a8ae8"), Color.Hex("#b8e0ff"), Color.Hex("#7ab0d8"),
                Color.Hex("#9ac4e4"), new Color(0.56f, 0.6f, 0.66f), Color.Hex("#fffbe8"), new Vector3(52, 200, 0),
                Color.Hex("#ff7a4a"), Color.Hex("#ff5a2a"), Color.Hex("#8a5cff"), Color.Hex("#3ac88a"), Color.Hex("#ffd23f"),
                Color.Hex("#ff6a8a"), Color.Hex("#ffc83a"), Color.Hex("#2e7050"), 0.92f, 0.35f),
            new("Lantern evening",
                Color.Hex("#2a0e3a"), Color.Hex("#e0603a"), Color.Hex("#4a1a3a"),
                Color.Hex("#8a3a4a"), new Color(0.56f, 0.42f, 0.46f), Color.Hex("#ffd8a8"), new Vector3(24, 150, 0),
                Color.Hex("#ffb83a"), Color.Hex("#ff8a1a"), Color.Hex("#ff4f6a"), Color.Hex("#ffd86a"), Color.Hex("#fff06a"),
                Color.Hex("#ff6a3a"), Color.Hex("#ffc86a"), Color.Hex("#3a1a30")),
        ],
        Scenery, [BulbArch, Balloons, Tents], new PadFinish(Gloss: 0.6f, GlowWidth: 0.35f, Strength: 0.26f),
        Fireworks, Ending, Preview);

    /// <summary>Fireworks bursting high over the track, more often at each star.</summary>
    static SceneObject Fireworks(SceneObject stars, string name, ThemeLook look, int level)
    {
        // This is only the starting place: Ending overwrites the position on the node it gets
        // back.
        var o = Child(stars, name, new Vector3(0, 9, 26));
        var p = o.AddBehaviour<ParticleSystem>();
        p.Shape = EmitShape.Sphere;
        p.Radius = 0.3f;
        // A shorter cycle brings the next burst sooner: 1.6 at level 0, 1.2 at level 1 and 0.8 at
        // level 2. It would reach zero at level 4, so level has to stay below that.
        p.Duration = 1.6f - level * 0.4f;
        // With no steady rate, sparks come only from the burst of 40 added next, which gives
        // separate bangs instead of a fountain.
        p.RateOverTime = 0;
        p.Bursts.Add(new Burst(0, 40));
        p.StartLifetime = new ValueRange(0.8f, 1.3f);
        p.StartSpeed = new ValueRange(3, 5);
        p.StartSize = new ValueRange(0.15f, 0.3f);
        p.StartColor = ColorRange.Between(look.SceneryA, look.SceneryB);
        p.Gravity = 1.5f;
        p.Damping = 1.2f;
        p.SizeOverLifetime = Curve.Linear(1, 0);
        p.Material = EffectMaterials.Additive(ParticleTextures.Star, "fireworks");
        // At level 2 a spark lives up to 1.3 against a cycle of 0.8, so two bursts can overlap and
        // 80 sparks fit under this cap.
        p.MaxParticles = 120;
        o.AddBehaviour<FireworkShells>().Spread = new Vector3(10, 3, 10);
        return o;
    }

    /// <summary>A big top, a wheel of lights and balloons.</summary>
    static string Preview(ThemeLook look) => $"""
        <circle cx="270" cy="170" r="70" fill="none" stroke="{SvgPaint.Hex(look.SceneryA)}" stroke-width="6"/>
        <path d="M270 100 L270 240 M200 170 L340 170 M221 121 L319 219 M319 121 L221 219" stroke="{SvgPaint.Hex(look.SceneryA)}" stroke-width="3"/>
        <ellipse cx="70" cy="90" rx="22" ry="27" fill="{SvgPaint.Hex(look.SceneryB)}"/><ellipse cx="120" cy="130" rx="18" ry="22" fill="{SvgPaint.Hex(look.Accent)}"/>
        <path d="M70 117 L70 150 M120 152 L120 180" stroke="#ffffff" stroke-width="2"/>
        <path d="M10 340 L80 250 L150 340 Z" fill="{SvgPaint.Hex(look.Pad)}"/><path d="M45 340 L80 250 L115 340 Z" fill="#ffffff"/>
        <path d="M0 340 Q180 320 360 340 L360 480 L0 480 Z" fill="{SvgPaint.Hex(look.Floor)}"/>
        """;

    /// <summary>
    /// The stripes are baked into the mesh from look.Pad and look.Coin, which is why the theme
    /// number is part of the name.
    /// </summary>
    static Mesh Tent(ThemeLook look, int theme) => Shapes.Get("tent " + theme, () =>
    {
        var s = new Sculpt();
        // Each flattened cone shows on both sides of the axis, so eight of them at 22.5 degree
        // steps cover the full circle with sixteen stripes. The count is even, so colours still
        // alternate where blade 7 at 157.5 degrees meets the far side of blade 0.
        for (var k = 0; k < 8; k++)
            s.Add(Shapes.Point, k % 2 == 0 ? look.Pad : Color.White, Vector3.Zero, new Vector3(1, 1, 0.22f), new Vector3(0, k * 22.5f, 0));
        s.Add(Shapes.Cylinder, look.Pad, new Vector3(0, -0.3f, 0), new Vector3(0.9f, 0.6f, 0.9f));
        s.Add(Shapes.SmallSphere, look.Coin, new Vector3(0, 1.02f, 0), new Vector3(0.1f));
        return s.ToMesh("tent");
    });

    /// <summary>
    /// Callers pass the tint's hex as the name, so balloons of one colour share a mesh and
    /// different colours never collide.
    /// </summary>
    static Mesh Balloon(Color tint, string name) => Shapes.Get("balloon " + name, () =>
    {
        var s = new Sculpt();
        s.Add(Shapes.Sphere, tint, Vector3.Zero, new Vector3(1, 1.2f, 1));
        // Turned over by 180 degrees so that the cone points down and forms the neck under the
        // ball.
        s.Add(Shapes.Point, tint, new Vector3(0, -0.55f, 0), new Vector3(0.5f, 0.3f, 0.5f), new Vector3(180, 0, 0));
        s.Add(Shapes.Cube, Color.Hex("#a06a3a"), new Vector3(0, -1.05f, 0), new Vector3(0.3f, 0.22f, 0.3f));
        return s.ToMesh("balloon");
    });

    /// <summary>
    /// Modelled lying flat in the XZ plane and all white, so whoever places it must stand it up and
    /// its material alone decides the colour.
    /// </summary>
    static Mesh Wheel => Shapes.Get("wheel", () =>
    {
        var s = new Sculpt();
        s.Add(MeshBuilder.Torus(0.5f, 0.02f, 40, 6), Color.White, Vector3.Zero);
        // A bar of length 1 runs right through the hub, so six bars at 30 degree steps make twelve
        // spokes.
        for (var k = 0; k < 6; k++)
            s.Add(Shapes.Cube, Color.White, Vector3.Zero, new Vector3(1, 0.02f, 0.02f), new Vector3(0, k * 30, 0));
        for (var k = 0; k < 12; k++)
        {
            // Twelve bulbs also sit 30 degrees apart, at the rim's radius of 0.5, so each lands on
            // a spoke end: k = 3 gives (0, 0, 0.5).
            var a = k * MathF.Tau / 12;
            s.Add(Shapes.SmallSphere, Color.White, new Vector3(MathF.Cos(a) * 0.5f, 0, MathF.Sin(a) * 0.5f), new Vector3(0.07f));
        }
        return s.ToMesh("wheel");
    });

    /// <summary>The fairground: tents, wheels of lights turning on both sides, balloons overhead.</summary>
    static void Scenery(SceneObject set, ThemeLook look, int theme)
    {
        Render(Child(set, "Floor", new Vector3(0, -4, 30)), Shapes.Get("floor", () => MeshBuilder.Plane(160, 160)), Surfaces.Paint("fair ground " + theme, look.Floor, 0.3f));
        var canvas = Surfaces.Paint("tent", Color.White, 0.35f);
        for (var i = 0; i < 8; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            // Side and width both follow i % 2, so left tents are 5 wide and right ones 7. For i =
            // 5 the tent stands at x 15, z 48 with a scale of (7, 8, 7).
            Props.Place(set, "Tent", new Vector3(side * (9 + i % 3 * 3), -4.3f, i * 9 + 3), Tent(look, theme), canvas, new Vector3(5 + i % 2 * 2, 6 + i % 3, 5 + i % 2 * 2));
        }
        var bulbs = Pulse.Material(set, "wheel lights " + theme, look.SceneryA, rest: 0.8f, beat: 0.8f, width: 1f);
        // Replaces the colour after the pulse material is made, 30 percent towards white, so the
        // bulbs look paler than plain SceneryA.
        bulbs.Color = Color.Lerp(look.SceneryA, Color.White, 0.3f);
        for (var i = 0; i < 3; i++)
        {
            var side = i % 2 == 0 ? 1 : -1;
            // The stand holds the upright turn and the slant towards the track, while the spin
            // goes on the child below, so neither disturbs the other.
            var stand = Child(set, "Wheel", new Vector3(side * 15, 5, i * 24 + 10));
            stand.Transform.LocalEulerAngles = new Vector3(90, side * 20, 0);
            Props.Place(stand, "Lights", Vector3.Zero, Wheel, bulbs, new Vector3(14)).AddBehaviour<AxleSpin>().DegreesPerSecond = side * 24;
        }
        Color[] colours = [look.SceneryA, look.SceneryB, look.Accent];
        var skin = Surfaces.Paint("balloon", Color.White, 0.6f, emission: Color.Hex("#3a3a3a"));
        for (var i = 0; i < 6; i++)
        {
            var c = colours[i % 3];
            // The same i % 3 picks colour, distance and height, so each colour keeps its own lane.
            // For i = 4 that is SceneryB at (-7, 7.5, 52).
            var balloon = Props.Place(set, "Balloon", new Vector3((i % 2 == 0 ? -1 : 1) * (5 + i % 3 * 2), 6 + i % 3 * 1.5f, i * 12 + 4), Balloon(c, c.ToHex()), skin, new Vector3(1.2f + i % 2 * 0.4f));
            var drift = balloon.AddBehaviour<Drifting>();
            drift.Lift = 0.7f;
            drift.Angle = 4;
        }
    }

    /// <summary>The fair at the finish: a big top behind the stage, fireworks going up all round.</summary>
    static void Ending(SceneObject set, ThemeLook look, int theme)
    {
        Scenery(set, look, theme);
        Props.Place(set, "Far", new Vector3(0, -4.5f, 30), Tent(look, theme), Surfaces.Paint("tent", Color.White, 0.35f), new Vector3(16, 14, 16));
        var show = Child(set, "StarEffect", Vector3.Zero);
        // Level 2 gives the 0.8 cycle. The three launch points become (-7, 8, 24), (0, 10, 24) and
        // (7, 8, 24), with the middle one highest.
        for (var k = 0; k < 3; k++) Fireworks(show, "Celebration", look, 2).Transform.LocalPosition = new Vector3((k - 1) * 7, 8 + k % 2 * 2, 24);
    }

    /// <summary>An arch of bulbs over the track that flash in turn.</summary>
    static SceneObject BulbArch(SceneObject parent, ThemeLook look, int theme)
    {
        var piece = Child(parent, "Piece", Vector3.Zero);
        var frame = Surfaces.Glow("fair frame", look.Pad, look.Pad, 0.3f, 0.4f, 0.6f);
        Props.Place(piece, "Arch", new Vector3(0, 0, 0), Shapes.Get("fair arch", () => MeshBuilder.Torus(0.5f, 0.03f, 40, 6)), frame, new Vector3(8), new Vector3(-90, 0, 0));
        var lights = Child(piece, "Bulbs", Vector3.Zero);
        // Must match the arch's own -90 degree turn, which lifts the bulbs' positive z up over the
        // track.
        lights.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        for (var k = 0; k <= 10; k++)
        {
            // Eleven bulbs cover half a circle in 18 degree steps, both ends included. The radius
            // of 4 is the arch's 0.5 times its scale of 8, so change them together; k = 5 gives
            // (0, 0, 4), the crown.
            var a = MathF.PI * k / 10;
            Props.Place(lights, "Bulb", new Vector3(MathF.Cos(a) * 4, 0, MathF.Sin(a) * 4), Shapes.SmallSphere, Surfaces.Light("fair bulb " + k % 2, k % 2 == 0 ? look.Coin : look.SceneryB), new Vector3(0.35f));
        }
        return piece;
    }

    /// <summary>Balloons bobbing on both sides.</summary>
    static SceneObject Balloons(SceneObject parent, ThemeLook look, int theme)
    {
        var piece = Child(parent, "Piece", Vector3.Zero);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var c = side < 0 ? look.SceneryA : look.SceneryB;
            Props.Place(piece, "Balloon", new Vector3(side * 3.8f, 3, 0), Balloon(c, c.ToHex()), Surfaces.Paint("balloon", Color.White, 0.6f, emission: Color.Hex("#3a3a3a")), new Vector3(1.1f)).AddBehaviour<Drifting>().Lift = 0.4f;
        }
        return piece;
    }

    /// <summary>A little striped tent on each side of the track.</summary>
    static SceneObject Tents(SceneObject parent, ThemeLook look, int theme)
    {
        var piece = Child(parent, "Piece", Vector3.Zero);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Props.Place(piece, "Tent", new Vector3(side * 4.2f, -0.3f, 0), Tent(look, theme), Surfaces.Paint("tent", Color.White, 0.35f), new Vector3(2.4f, 3, 2.4f));
        return piece;
    }
}
