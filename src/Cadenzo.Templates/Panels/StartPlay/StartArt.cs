using System.Globalization;
using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>The start screen's own shapes, drawn once: the shade over the level, round stops and the level bar.</summary>
static class StartArt
{
    static readonly Dictionary<string, Sprite> Made = [];

    /// <summary>Night at the top and bottom, clear in the middle where the track runs.</summary>
    public static Sprite Shade() => Draw("start-shade", 0, """
        <defs><linearGradient id="g" x1="0" y1="0" x2="0" y2="1">
        <stop offset="0" stop-color="#12113a" stop-opacity="0.92"/><stop offset="0.28" stop-color="#24155c" stop-opacity="0.35"/>
        <stop offset="0.55" stop-color="#24155c" stop-opacity="0"/><stop offset="0.72" stop-color="#24155c" stop-opacity="0.35"/>
        <stop offset="1" stop-color="#12113a" stop-opacity="0.95"/></linearGradient></defs>
        <rect width="192" height="192" fill="url(#g)"/>
        """);

    public static Sprite Dot() => Draw("start-dot", 0, """<circle cx="96" cy="96" r="92" fill="#ffffff"/>""");

    /// <summary>A dot with a white rim, for the red dots on the doors.</summary>
    public static Sprite RimDot() => Draw("start-rim-dot", 0, """<circle cx="96" cy="96" r="90" fill="#ffffff"/><circle cx="96" cy="96" r="66" fill="#ff4d6d"/>""");

    /// <summary>The level bar, drawn at its own length so the fill keeps round ends.</summary>
    public static Sprite Bar() => Draw("start-bar", 0, """<rect x="0" y="0" width="768" height="48" rx="24" fill="#ffffff"/>""", 768, 48);

    static Sprite Draw(string key, float border, string body, int width = 192, int height = 192)
    {
        if (Made.TryGetValue(key, out var s)) return s;
        var svg = string.Create(CultureInfo.InvariantCulture,
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">{body}</svg>""");
        s = new Sprite(VectorArt.FromSvg(svg, key).TextureAt(new Vector2(width, height)), border: new Vector4(border));
        Made[key] = s;
        return s;
    }
}
