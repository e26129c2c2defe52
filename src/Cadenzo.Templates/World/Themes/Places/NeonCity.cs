using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>
/// "Vorlindo_100": a city at night, towers with lit windows on both sides of the track and neon
/// signs that jolt with the beat; at midnight in magenta, in the rain over a wet mirror street,
/// and under a synth sunrise. Its pads are hard-edged and bright, as neon tubes are.
/// </summary>
static partial class NeonCity
{
    public static readonly ThemeScene Scene = new(
        SceneName.Vorlindo_100, "Neon City",
        [
            new("Midnight",
                Color.Hex("#0a0630"), Color.Hex("#d42a8c"), Color.Hex("#160734"),
                Color.Hex("#3a1262"), new Color(0.36f, 0.3f, 0.56f), Color.Hex("#d8e0ff"), new Vector3(52, 170, 0),
                Color.Hex("#35f0ff"), Color.Hex("#00c8ff"), Color.Hex("#ff3fd0"), Color.Hex("#9a6bff"), Color.Hex("#ffe14a"),
                Color.Hex("#ff4fd8"), Color.Hex("#3ff0ff"), Color.Hex("#0e0a26")),
            new("Rain",
                Color.Hex("#051428"), Color.Hex("#2b78b0"), Color.Hex("#07182c"),
                Color.Hex("#1c4468"), new Color(0.34f, 0.42f, 0.56f), Color.Hex("#e4f2ff"), new Vector3(48, 200, 0),
                Color.Hex("#b8ff3a"), Color.Hex("#6cf02a"), Color.Hex("#ff9a3a"), Color.Hex("#3ad0ff"), Color.Hex("#ffe14a"),
                Color.Hex("#39e6ff"), Color.Hex("#b06bff"), Color.Hex("#0a1626")),
            new("Synth sunrise",
                Color.Hex("#2a0b4a"), Color.Hex("#ff8a3d"), Color.Hex("#3a0c48"),
                Color.Hex("#9a3a6a"), new Color(0.56f, 0.4f, 0.5f), Color.Hex("#ffe0c0"), new Vector3(30, 160, 0),
                Color.Hex("#ff4fa0"), Color.Hex("#ff2a7a"), Color.Hex("#ffd23a"), Color.Hex("#ff7a3a"), Color.Hex("#fff06a"),
                Color.Hex("#ff5ab0"), Color.Hex("#ffb84a"), Color.Hex("#1c0a2c")),
        ],
        Scenery, [Gate, Hoops, SignPosts], new PadFinish(Gloss: 0.55f, GlowWidth: 0.25f, Strength: 0.34f),
        Rain, Ending, Preview);

    /// <summary>Neon rain: streaks of light falling over the track, heavier at each star.</summary>
    static SceneObject Rain(SceneObject stars, string name, ThemeLook look, int level)
    {
        var rain = Sparkles.Drift(stars, name, 10 + level * 16, ParticleTextures.Spark, look.SceneryB, look.Pad, size: 2.2f, speed: 4);
        // Turned over, the box rains down from above the view.
        rain.Transform.LocalPosition = new Vector3(0, 9, 14);
        rain.Transform.LocalEulerAngles = new Vector3(180, 0, 0);
        return rain;
    }

    /// <summary>Towers against the sky, a neon heart and a note among them.</summary>
    static string Preview(ThemeLook look)
    {
        var a = SvgPaint.Hex(look.SceneryA);
        var b = SvgPaint.Hex(look.SceneryB);
        var body = SvgPaint.Hex(Color.Lerp(look.SkyBottom, Color.Black, 0.35f));
        return $"""
            <circle cx="250" cy="150" r="64" fill="{SvgPaint.Hex(look.Accent)}" opacity="0.55"/>
            <rect x="0" y="150" width="70" height="330" fill="{body}"/><rect x="70" y="220" width="50" height="260" fill="{body}"/>
            <rect x="250" y="190" width="55" height="290" fill="{body}"/><rect x="305" y="120" width="55" height="360" fill="{body}"/>
            <g fill="{b}" opacity="0.9"><rect x="12" y="175" width="12" height="8"/><rect x="40" y="175" width="12" height="8"/><rect x="12" y="200" width="12" height="8"/>
            <rect x="40" y="225" width="12" height="8"/><rect x="84" y="245" width="10" height="7"/><rect x="262" y="215" width="10" height="7"/><rect x="318" y="145" width="12" height="8"/>
            <rect x="340" y="170" width="12" height="8"/><rect x="318" y="195" width="12" height="8"/><rect x="284" y="240" width="10" height="7"/></g>
            <rect x="0" y="300" width="120" height="3" fill="{a}"/><rect x="250" y="296" width="110" height="3" fill="{a}"/>
            <path d="M100 120 C100 100 128 100 128 122 C128 100 156 100 156 120 C156 140 128 156 128 166 C128 156 100 140 100 120 Z" fill="none" stroke="{a}" stroke-width="6"/>
            """;
    }
}
