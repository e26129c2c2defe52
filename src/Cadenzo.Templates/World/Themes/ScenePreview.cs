using System.Globalization;
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// The picture a theme scene is sold by: its first look's sky, its own scenery drawn over it, and
/// a run of its pads to the horizon with the ball on the nearest, inside a rounded card. The shop
/// shows it; the gallery shows it on the screens' backdrop.
/// </summary>
static class ScenePreview
{
    const int Width = 360, Height = 480;

    static readonly Dictionary<SceneName, Sprite> Made = [];

    public static Sprite Picture(ThemeScene scene)
    {
        if (Made.TryGetValue(scene.Name, out var made)) return made;
        var look = scene.Looks[0];
        var svg = string.Create(CultureInfo.InvariantCulture, $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}" viewBox="0 0 {Width} {Height}">
            <defs>
            <linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{SvgPaint.Hex(look.SkyTop)}"/><stop offset="0.62" stop-color="{SvgPaint.Hex(look.SkyHorizon)}"/><stop offset="1" stop-color="{SvgPaint.Hex(look.SkyBottom)}"/></linearGradient>
            <radialGradient id="ball" cx="0.38" cy="0.32" r="0.7"><stop offset="0" stop-color="#ffffff"/><stop offset="0.5" stop-color="#ffe6f4"/><stop offset="1" stop-color="{SvgPaint.Hex(look.PadGlow)}"/></radialGradient>
            <clipPath id="card"><rect width="{Width}" height="{Height}" rx="30"/></clipPath>
            </defs>
            <g clip-path="url(#card)">
            <rect width="{Width}" height="{Height}" fill="url(#sky)"/>
            {scene.Preview(look)}
            {Track(look)}
            <ellipse cx="180" cy="440" rx="30" ry="8" fill="#000000" fill-opacity="0.3"/>
            <circle cx="180" cy="404" r="30" fill="url(#ball)"/>
            <ellipse cx="170" cy="392" rx="11" ry="7" fill="#ffffff" fill-opacity="0.8"/>
            </g>
            <rect x="3" y="3" width="{Width - 6}" height="{Height - 6}" rx="28" fill="none" stroke="#ffffff" stroke-opacity="0.55" stroke-width="6"/>
            </svg>
            """);
        var texture = VectorArt.FromSvg(svg, "preview " + scene.Slug).TextureAt(new Vector2(Width, Height) * 1.5f);
        return Made[scene.Name] = new Sprite(texture);
    }

    // Pads shrinking to the horizon, swaying from side to side as a song's track does.
    static string Track(ThemeLook look)
    {
        var pads = new System.Text.StringBuilder();
        for (var i = 6; i >= 0; i--)
        {
            var depth = 1 / (1 + i * 0.55f);
            var y = 300 + 150 * depth;
            var w = 120 * depth;
            var h = 34 * depth;
            var x = 180 + MathF.Sin(i * 1.1f) * 60 * (1 - depth) - w / 2;
            var fill = i % 3 == 2 ? look.Accent : look.Pad;
            pads.Append(CultureInfo.InvariantCulture, $"""<rect x="{x:0.#}" y="{y - h / 2 + 6 * depth:0.#}" width="{w:0.#}" height="{h:0.#}" rx="{h / 2.5f:0.#}" fill="{SvgPaint.Hex(Color.Lerp(look.PadGlow, Color.Black, 0.35f))}"/>""");
            pads.Append(CultureInfo.InvariantCulture, $"""<rect x="{x:0.#}" y="{y - h / 2:0.#}" width="{w:0.#}" height="{h:0.#}" rx="{h / 2.5f:0.#}" fill="{SvgPaint.Hex(fill)}" stroke="{SvgPaint.Hex(Color.Lerp(fill, Color.White, 0.5f))}" stroke-width="{2 * depth:0.#}"/>""");
        }
        return pads.ToString();
    }

    /// <summary>The picture on the screens' backdrop, as large as a shop card shows it.</summary>
    public static SceneObject Card(ThemeScene scene)
    {
        WorldParts.HideLevelScenery();
        var picture = Node("Preview", new Vector2(720, 960));
        var image = picture.AddBehaviour<Image>();
        image.Sprite = Picture(scene);
        image.RaycastTarget = false;
        return CanvasRoot("PreviewGallery", 0, Backdrop(), picture);
    }
}
