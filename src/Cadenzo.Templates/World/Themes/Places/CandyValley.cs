/*
 * Describes the candy world to the rest of the program through one value, Scene. It joins three
 * colour looks with the methods that build the backdrop, the track pieces, the star effect, the
 * ending and the preview picture. Those methods are handed over as delegates, so creating Scene
 * builds no scenery; they run when a caller invokes them with a look.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>
/// "Vorlindo_101": a valley of sweets, gumdrop hills that glow with the beat, lollipops and
/// striped candy sticks, cotton-candy clouds; on a strawberry morning, in a mint meadow and at
/// caramel dusk. Its pads are glossy, like boiled sweets.
/// </summary>
static partial class CandyValley
{
    /// <summary>
    /// The looks are filled in by position, and swapping two colours still compiles, so keep to the
    /// order of the constructor. The pieces sit in one list and must therefore share one signature:
    /// parent, look and theme number, returning the object they built.
    /// </summary>
    public static readonly ThemeScene Scene = new(
        SceneName.Vorlindo_101, "Candy Valley",
        [
            new("Strawberry morning",
                Color.Hex("#4a8ee0"), Color.Hex("#e898c4"), Color.Hex("#c07aa8"),
                Color.Hex("#d890bc"), new Color(0.58f, 0.5f, 0.6f), Color.Hex("#fff4e8"), new Vector3(48, 150, 0),
                Color.Hex("#ff5fa2"), Color.Hex("#ff3a86"), Color.Hex("#8a6bff"), Color.Hex("#3fc8f0"), Color.Hex("#ffd23f"),
                Color.Hex("#ff8ac8"), Color.Hex("#6fe8c8"), Color.Hex("#9a5486"), 0.92f, 0.35f),
            new("Mint meadow",
                Color.Hex("#2a96c0"), Color.Hex("#98dcc0"), Color.Hex("#4aa888"),
                Color.Hex("#78c4a8"), new Color(0.5f, 0.6f, 0.56f), Color.Hex("#fffbe8"), new Vector3(56, 200, 0),
                Color.Hex("#ffc83a"), Color.Hex("#ffa21a"), Color.Hex("#ff5fa8"), Color.Hex("#7a8cff"), Color.Hex("#ffe14a"),
                Color.Hex("#ff9acb"), Color.Hex("#a8e860"), Color.Hex("#3c9a78"), 0.92f, 0.35f),
            new("Caramel dusk",
                Color.Hex("#46286a"), Color.Hex("#f09a58"), Color.Hex("#94525a"),
                Color.Hex("#b8705a"), new Color(0.62f, 0.48f, 0.5f), Color.Hex("#ffd8a8"), new Vector3(26, 140, 0),
                Color.Hex("#ff8a3a"), Color.Hex("#ff6a1a"), Color.Hex("#ff5fa8"), Color.Hex("#ffc86a"), Color.Hex("#fff06a"),
                Color.Hex("#ffb860"), Color.Hex("#ff7aa8"), Color.Hex("#7a4044"), 0.85f, 0.5f),
        ],
        Scenery, [Donut, Lollipops, CandySticks], new PadFinish(Gloss: 0.45f, GlowWidth: 0.45f, Strength: 0.16f),
        Sweets, Ending, Preview);

    /// <summary>Hearts and confetti tumbling down over the valley, thicker at each star.</summary>
    static SceneObject Sweets(SceneObject stars, string name, ThemeLook look, int level)
    {
        // The amount grows by 9 with each level: 5 at level 0, 14 at level 1, 32 at level 3.
        // Additive blending is off, so the hearts are drawn in their own colours instead of adding
        // light to what is behind them.
        var fall = Sparkles.Drift(stars, name, 5 + level * 9, ParticleTextures.Heart, look.SceneryA, look.Accent, size: 1.6f, speed: 0.8f, additive: false);
        // The start is lifted to 8 and moved 14 ahead, relative to the stars object, so that the
        // hearts have room to fall.
        fall.Transform.LocalPosition = new Vector3(0, 8, 14);
        // The drift rises by itself, as the bubbles of the deep sea do; half a turn about x makes
        // it fall.
        fall.Transform.LocalEulerAngles = new Vector3(180, 0, 0);
        return fall;
    }

    /// <summary>Gumdrop hills, a lollipop and a cotton-candy cloud.</summary>
    static string Preview(ThemeLook look) => $"""
        <ellipse cx="70" cy="120" rx="46" ry="20" fill="#ffffff" opacity="0.85"/><ellipse cx="100" cy="110" rx="34" ry="22" fill="#ffffff" opacity="0.85"/>
        <ellipse cx="290" cy="80" rx="40" ry="16" fill="#ffffff" opacity="0.7"/>
        <rect x="284" y="180" width="8" height="140" fill="#ffffff"/>
        <circle cx="288" cy="170" r="40" fill="{SvgPaint.Hex(look.SceneryA)}"/><circle cx="288" cy="170" r="26" fill="none" stroke="#ffffff" stroke-width="7"/><circle cx="288" cy="170" r="10" fill="#ffffff"/>
        <ellipse cx="40" cy="330" rx="110" ry="70" fill="{SvgPaint.Hex(look.SceneryB)}"/><ellipse cx="330" cy="340" rx="100" ry="60" fill="{SvgPaint.Hex(look.SceneryA)}"/>
        <path d="M0 340 Q180 300 360 340 L360 480 L0 480 Z" fill="{SvgPaint.Hex(look.Floor)}"/>
        """;
}
