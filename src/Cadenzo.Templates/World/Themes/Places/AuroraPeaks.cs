/*
 * Describes one snowy theme to the rest of the program through a single ThemeScene value: three
 * looks, and the builder methods that dress a parent object in a look. The field stores the
 * builders as delegates, so constructing it makes no mesh or material. Ending runs Scenery first
 * and then adds its own crystal and snow. Meshes and most materials come from the Shapes and
 * Surfaces caches by string key, so two uses of one key share whatever was made first; the
 * aurora's material alone is made anew on each call.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

/// <summary>
/// "Vorlindo_104": snowy peaks and pine woods under curtains of aurora that sway and flare with the
/// music, snow falling for the stars; in green aurora, at a pink polar dawn and in the blue hour
/// over a frozen mirror lake. Its pads are frosted ice.
/// </summary>
static partial class AuroraPeaks
{
    /// <summary>
    /// Looks are read by position, and a look's index arrives in the builders as theme. Scenery
    /// tests for index 2 to freeze the lake, so reordering the looks would move the mirror to
    /// another one. The third look gives no bloom values and takes ThemeLook's defaults, 0.72 and
    /// 0.75.
    /// </summary>
    public static readonly ThemeScene Scene = new(
        SceneName.Vorlindo_104, "Aurora Peaks",
        [
            new("Aurora",
                Color.Hex("#041a30"), Color.Hex("#1a8a8a"), Color.Hex("#08243a"),
                Color.Hex("#1a4a5e"), new Color(0.4f, 0.5f, 0.58f), Color.Hex("#e8fff8"), new Vector3(40, 190, 0),
                Color.Hex("#7af0ff"), Color.Hex("#3ad8ff"), Color.Hex("#ff7ad0"), Color.Hex("#a08aff"), Color.Hex("#ffe14a"),
                Color.Hex("#4fffa8"), Color.Hex("#b08aff"), Color.Hex("#4a6a84"), 0.8f, 0.6f),
            new("Polar dawn",
                Color.Hex("#2a3a7a"), Color.Hex("#ffa0b8"), Color.Hex("#8a6a9a"),
                Color.Hex("#b89ab8"), new Color(0.58f, 0.54f, 0.64f), Color.Hex("#fff0e8"), new Vector3(18, 150, 0),
                Color.Hex("#ff8ab8"), Color.Hex("#ff5a9a"), Color.Hex("#7a8cff"), Color.Hex("#5fd8ff"), Color.Hex("#ffd23f"),
                Color.Hex("#ff9ad0"), Color.Hex("#8ad8ff"), Color.Hex("#7a6a8e"), 0.88f, 0.45f),
            new("Blue hour",
                Color.Hex("#020a24"), Color.Hex("#2a4aa0"), Color.Hex("#061030"),
                Color.Hex("#142a60"), new Color(0.32f, 0.38f, 0.56f), Color.Hex("#d8e8ff"), new Vector3(50, 210, 0),
                Color.Hex("#b8f0ff"), Color.Hex("#6ac8ff"), Color.Hex("#ffd23a"), Color.Hex("#8a9cff"), Color.Hex("#ffe14a"),
                Color.Hex("#6ac8ff"), Color.Hex("#d08aff"), Color.Hex("#2a3a6a")),
        ],
        Scenery, [IceArch, Pines, Crystals], new PadFinish(Gloss: 0.75f, GlowWidth: 0.6f, Strength: 0.2f),
        Snow, Ending, Preview);

    /// <summary>Snow falling over the track, thicker at each star.</summary>
    static SceneObject Snow(SceneObject stars, string name, ThemeLook look, int level)
    {
        var snow = Sparkles.Drift(stars, name, 10 + level * 14, ParticleTextures.Star, Color.White, Color.Lerp(look.SceneryB, Color.White, 0.6f), size: 1.1f, speed: 0.7f);
        snow.Transform.LocalPosition = new Vector3(0, 8, 14);
        // Half a turn about x points the emitter's up axis at the ground, so what would drift
        // upwards falls from 8 units above.
        snow.Transform.LocalEulerAngles = new Vector3(180, 0, 0);
        return snow;
    }

    /// <summary>Peaks, pines and a ribbon of aurora.</summary>
    static string Preview(ThemeLook look) => $"""
        <path d="M20 150 Q120 60 200 130 T350 90" fill="none" stroke="{SvgPaint.Hex(look.SceneryA)}" stroke-width="26" stroke-linecap="round" opacity="0.55"/>
        <path d="M0 330 L80 200 L150 320 L230 170 L360 330 L360 480 L0 480 Z" fill="#e8f0ff"/>
        <path d="M80 200 L60 232 L100 232 Z M230 170 L205 210 L255 210 Z" fill="#ffffff"/>
        <g fill="#1e5a5a"><path d="M30 380 L50 320 L70 380 Z"/><path d="M300 380 L322 310 L344 380 Z"/><path d="M270 390 L286 344 L302 390 Z"/></g>
        """;

    static Mesh Pine => Shapes.Get("pine", () =>
    {
        var s = new Sculpt();
        s.Add(Shapes.Cylinder, Color.Hex("#6a4a3a"), new Vector3(0, 0.4f, 0), new Vector3(0.3f, 0.8f, 0.3f));
        // Three tiers start at 0.7, 1.6 and 2.5, each 1.6 tall and narrowing from 2 to 1.5 to 1.
        // Each begins below the tip of the one before (the first ends at 2.3), so no gap shows.
        for (var k = 0; k < 3; k++)
            s.Add(Shapes.Point, Color.Lerp(Color.Hex("#1e6a5a"), Color.Hex("#2a8a6a"), k * 0.4f), new Vector3(0, 0.7f + k * 0.9f, 0), new Vector3(2 - k * 0.5f, 1.6f, 2 - k * 0.5f));
        s.Add(Shapes.Point, Color.White, new Vector3(0, 2.6f, 0), new Vector3(0.7f, 0.7f, 0.7f));
        return s.ToMesh("pine");
    });

    static Mesh Peak => Shapes.Get("snow peak", () =>
    {
        var s = new Sculpt();
        s.Add(Shapes.Point, Color.Hex("#8a9ab8"), Vector3.Zero, new Vector3(1, 1, 1));
        // The cap shares the rock's tip, 0.62 + 0.38 = 1, but is wider on the way up: at height
        // 0.81 its radius is about 0.12 against the rock's 0.09, so the snow covers the stone.
        s.Add(Shapes.Point, Color.White, new Vector3(0, 0.62f, 0), new Vector3(0.42f, 0.38f, 0.42f));
        return s.ToMesh("snow peak");
    });

    /// <summary>Snow below, peaks far off, pines near by, and aurora curtains swaying and flaring with the song.</summary>
    static void Scenery(SceneObject set, ThemeLook look, int theme)
    {
        var lake = Child(set, "Floor", new Vector3(0, -4, 30));
        lake.Layer = Reflect.WaterLayer;
        // Paint's cache key holds the use and tint but not the gloss, so the theme number in the
        // name keeps the glossy lake apart from the dull snow even if two floor colours matched.
        Render(lake, Shapes.Get("floor", () => MeshBuilder.Plane(160, 160)), Surfaces.Paint("snow " + theme, look.Floor, theme == 2 ? 0.9f : 0.2f));
        // The blue hour shows the lake frozen to a mirror.
        if (theme == 2) lake.AddBehaviour<Reflect>();

        var rock = Surfaces.Paint("peak", Color.White, 0.2f);
        for (var i = 0; i < 6; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            // The mesh stands on y 0 and is 1 tall, so at -4 it rests on the floor. Even i goes
            // left and is 12 tall, odd i goes right and is 17, putting the tops at 8 and 13.
            Props.Place(set, "Peak", new Vector3(side * (16 + i % 3 * 4), -4, i * 12 + 6), Peak, rock, new Vector3(12 + i % 3 * 3, 12 + i % 2 * 5, 12));
        }
        var needles = Surfaces.Paint("pine", Color.White, 0.15f);
        for (var i = 0; i < 12; i++)
        {
            var side = i % 2 == 0 ? 1 : -1;
            Props.Place(set, "Pine", new Vector3(side * (6.5f + i % 4 * 1.4f), -4, i * 6 + 1), Pine, needles, new Vector3(1.6f + i % 3 * 0.4f));
        }
        // Pulse.Material returns a new material, already listed with the set's music effect, so
        // the changes below reach only these veils. The colour set next replaces the darkened tint
        // it came with.
        var curtain = Pulse.Material(set, "aurora " + theme, look.SceneryA, rest: 0.5f, beat: 0.7f, width: 1f);
        curtain.Color = look.SceneryA.WithAlpha(0.5f);
        curtain.Blend = BlendMode.Additive;
        curtain.ZWrite = false;
        curtain.DoubleSided = true;
        for (var i = 0; i < 4; i++)
        {
            // The tilts run 24, 8, -8, -24 while x runs -21, -7, 7, 21, so the veils fan out
            // evenly about the track's middle.
            var veil = Props.Place(set, "Far", new Vector3(-21 + i * 14, 10 + i % 2 * 2, 52 + i % 2 * 8), Shapes.Get("aurora veil", () => MeshBuilder.Capsule(0.5f, 1, 12, 6)), curtain, new Vector3(5, 11, 0.4f), new Vector3(0, 0, 24 - i * 16));
            var sway = veil.AddBehaviour<Drifting>();
            sway.Angle = 6;
            sway.Lift = 1;
            // Periods of 6 to 9 seconds keep the four veils from swaying in step.
            sway.Period = 6 + i;
        }
    }

    /// <summary>The peaks at the finish: a great ice crystal turning over the stage in falling snow.</summary>
    static void Ending(SceneObject set, ThemeLook look, int theme)
    {
        Scenery(set, look, theme);
        var crystal = Props.Place(set, "Far", new Vector3(0, 4, 24), Shapes.Cube, Surfaces.Glow("end crystal", Color.Lerp(look.Pad, Color.White, 0.3f), look.PadGlow, 0.5f, 0.7f, 0.9f), new Vector3(3.4f), new Vector3(45, 0, 45));
        crystal.AddBehaviour<Rotate>();
        // Level 3 asks Drift for 52, then the rate is set outright to 55. The lookup needs the
        // particle system on the very object Snow returns; otherwise this line throws.
        Snow(Child(set, "StarEffect", Vector3.Zero), "Celebration", look, 3).Get<ParticleSystem>()!.RateOverTime = 55;
    }

    /// <summary>
    /// One material per look serves arches, icicles and crystals, since the cache key is the use
    /// plus both colours. Changing it on one piece would change them all.
    /// </summary>
    static Material Ice(ThemeLook look) => Surfaces.Glow("ice", Color.Lerp(look.Pad, Color.White, 0.45f), look.PadGlow, 0.3f, 0.7f, 0.9f);

    /// <summary>An arch of ice over the track.</summary>
    static SceneObject IceArch(SceneObject parent, ThemeLook look, int theme)
    {
        var piece = Child(parent, "Piece", Vector3.Zero);
        // The ring has radius 0.5, so a scale of 8 gives 4; stood upright and centred at -0.4, it
        // crests near 3.6 and its lower half passes under the track.
        Props.Place(piece, "Arch", new Vector3(0, -0.4f, 0), Shapes.Get("ice arch", () => MeshBuilder.Torus(0.5f, 0.06f, 40, 8)), Ice(look), new Vector3(8), new Vector3(-90, 0, 0));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Props.Place(piece, "Icicle", new Vector3(side * 2.4f, 2.6f, 0), Shapes.Point, Ice(look), new Vector3(0.3f, 0.9f, 0.3f), new Vector3(180, 0, 0));
        return piece;
    }

    /// <summary>A snowy pine on each side of the track.</summary>
    static SceneObject Pines(SceneObject parent, ThemeLook look, int theme)
    {
        var piece = Child(parent, "Piece", Vector3.Zero);
        // Use, tint and gloss match the pines in Scenery, so both draw with the same cached
        // material.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Props.Place(piece, "Pine", new Vector3(side * 3.8f, -0.6f, 0), Pine, Surfaces.Paint("pine", Color.White, 0.15f), new Vector3(1.2f));
        return piece;
    }

    /// <summary>Ice crystals turning in the air on both sides.</summary>
    static SceneObject Crystals(SceneObject parent, ThemeLook look, int theme)
    {
        var piece = Child(parent, "Piece", Vector3.Zero);
        // Place returns the crystal itself, so Rotate turns each one on its own rather than
        // swinging the whole piece.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Props.Place(piece, "Crystal", new Vector3(side * 4, 2.6f, 0), Shapes.Cube, Ice(look), new Vector3(0.9f, 1.6f, 0.9f), new Vector3(0, 45, 0)).AddBehaviour<Rotate>();
        return piece;
    }
}
