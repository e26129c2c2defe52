using System.Globalization;
using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>The HUD's own shapes, drawn once at the size they are shown.</summary>
static class HudArt
{
    static readonly Dictionary<string, Sprite> Made = [];

    /// <summary>The progress track: a dark rounded groove with a thin light rim.</summary>
    public static Sprite Track(Vector2 size) => Draw("hud-track", size, $"""
        <rect x="2" y="2" width="{size.X - 4}" height="{size.Y - 4}" rx="{(size.Y - 4) / 2}" fill="#12113a" fill-opacity="0.78"/>
        <rect x="2" y="2" width="{size.X - 4}" height="{size.Y - 4}" rx="{(size.Y - 4) / 2}" fill="none" stroke="#ffffff" stroke-opacity="0.35" stroke-width="3"/>
        """);

    /// <summary>The progress fill: pink into amber, with a gloss along its top.</summary>
    public static Sprite Fill(Vector2 size) => Draw("hud-fill", size, $"""
        <defs><linearGradient id="g" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#ff5fa2"/><stop offset="1" stop-color="#ffb938"/></linearGradient></defs>
        <rect x="7" y="7" width="{size.X - 14}" height="{size.Y - 14}" rx="{(size.Y - 14) / 2}" fill="url(#g)"/>
        <rect x="{size.Y / 2}" y="9" width="{size.X - size.Y}" height="{(size.Y - 18) / 2.6f}" rx="4" fill="#ffffff" fill-opacity="0.35"/>
        """);

    /// <summary>A dark disc with a rim: the skill gauge's face.</summary>
    public static Sprite Disc(float size) => Draw("hud-disc", new Vector2(size), $"""
        <circle cx="{size / 2}" cy="{size / 2}" r="{size / 2 - 3}" fill="#24155c" fill-opacity="0.88"/>
        <circle cx="{size / 2}" cy="{size / 2}" r="{size / 2 - 4}" fill="none" stroke="#8c7cf0" stroke-opacity="0.7" stroke-width="4"/>
        """);

    /// <summary>The gauge's ring, filled around as marks arrive.</summary>
    public static Sprite Ring(float size) => Draw("hud-ring", new Vector2(size), $"""
        <defs><linearGradient id="g" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#3fe0b0"/><stop offset="1" stop-color="#ffb938"/></linearGradient></defs>
        <circle cx="{size / 2}" cy="{size / 2}" r="{size / 2 - 14}" fill="none" stroke="url(#g)" stroke-width="16"/>
        """);

    /// <summary>A red glow at the screen's edges, clear in the middle, for the moment a heart is lost.</summary>
    public static Sprite Vignette() => Draw("hud-vignette", new Vector2(270, 480), $"""
        <defs><radialGradient id="r" cx="0.5" cy="0.5" r="0.75"><stop offset="0.55" stop-color="#ff2d55" stop-opacity="0"/><stop offset="1" stop-color="#ff2d55" stop-opacity="0.75"/></radialGradient></defs>
        <rect width="270" height="480" fill="url(#r)"/>
        """);

    static Sprite Draw(string key, Vector2 size, FormattableString body)
    {
        key = string.Create(CultureInfo.InvariantCulture, $"{key}-{size.X}x{size.Y}");
        if (Made.TryGetValue(key, out var s)) return s;
        var svg = string.Create(CultureInfo.InvariantCulture,
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{size.X}" height="{size.Y}" viewBox="0 0 {size.X} {size.Y}">{FormattableString.Invariant(body)}</svg>""");
        s = new Sprite(VectorArt.FromSvg(svg, key).TextureAt(size));
        Made[key] = s;
        return s;
    }
}
