using System.Globalization;
using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>
/// The start button's picture in each look: the kit's round gradient button with its lip and
/// gloss, in the look's pad colours, with the play arrow on it.
/// </summary>
static class StartButtonArt
{
    const int Size = 256;

    public static Texture For(ThemeLook look)
    {
        var top = Hex(Color.Lerp(look.Pad, Color.White, 0.3f));
        var bottom = Hex(look.PadGlow);
        var lip = Hex(Color.Lerp(look.PadGlow, Color.Black, 0.35f));
        var svg = string.Create(CultureInfo.InvariantCulture, $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{Size}" height="{Size}" viewBox="0 0 256 256">
            <defs><linearGradient id="g" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient></defs>
            <circle cx="128" cy="136" r="116" fill="{lip}"/>
            <circle cx="128" cy="124" r="116" fill="url(#g)"/>
            <ellipse cx="128" cy="62" rx="76" ry="34" fill="#ffffff" fill-opacity="0.24"/>
            <circle cx="128" cy="124" r="114" fill="none" stroke="#ffffff" stroke-opacity="0.3" stroke-width="4"/>
            <path d="M104 80 L176 124 L104 168 Z" fill="#ffffff" stroke="#ffffff" stroke-width="16" stroke-linejoin="round"/>
            </svg>
            """);
        return VectorArt.FromSvg(svg, "start button " + look.Name).TextureAt(new Vector2(Size));
    }

    // Opaque colours only: "#rrggbb", as every SVG reader takes them.
    static string Hex(Color c) => c.ToHex()[..7];
}
