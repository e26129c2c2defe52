/*
 * Draws the three living room pieces as SVG fragments and holds the outline constants that the
 * other rooms' drawings share. Of picks the method and its colours from Kinds, passes the look's
 * index, and wraps the result in a 300 by 300 picture. The index changes a shape or a pattern,
 * while the colours come from the Look.
 */
namespace Cadenzo.Templates;

// Floor 1, the living room: the sofa, the lamp and the rug.
public static partial class HousePieces
{
    const string Ink = "#2b1d5c";
    /// <summary>
    /// A run of ready attributes to drop inside a tag. It can be a constant only because Ink is one
    /// too. Half of the 5 unit stroke falls outside a shape's edge.
    /// </summary>
    const string Line = $"""stroke="{Ink}" stroke-width="5" stroke-linejoin="round" stroke-linecap="round" """;

    /// <summary>
    /// Look 1 has a back with radius 60, half its height of 120, so its ends are full half circles.
    /// Look 2 has a back 18 units higher. Either way the back reaches below y 176, where the seat
    /// painted after it hides its lower edge.
    /// </summary>
    static string Sofa(Look l, int look) => Shadow(150, 270) + F($"""
        <rect x="30" y="250" width="16" height="30" rx="6" fill="{Ink}"/><rect x="254" y="250" width="16" height="30" rx="6" fill="{Ink}"/>
        <rect x="40" y="{(look == 2 ? 92 : 110)}" width="220" height="120" rx="{(look == 1 ? 60 : 34)}" fill="{l.Shade}" {Line}/>
        <rect x="22" y="176" width="256" height="82" rx="26" fill="{l.Main}" {Line}/>
        <rect x="14" y="150" width="58" height="110" rx="28" fill="{l.Main}" {Line}/><rect x="228" y="150" width="58" height="110" rx="28" fill="{l.Main}" {Line}/>
        <rect x="76" y="166" width="72" height="40" rx="18" fill="{l.Main}" {Line}/><rect x="152" y="166" width="72" height="40" rx="18" fill="{l.Main}" {Line}/>
        <path d="M112 162 C80 140 86 112 104 116 C110 117 112 122 112 126 C112 122 114 117 120 116 C138 112 144 140 112 162 Z" fill="{l.Accent}" {Line}/>
        <rect x="30" y="182" width="40" height="10" rx="5" fill="#ffffff" fill-opacity="0.45"/><rect x="80" y="122" width="150" height="10" rx="5" fill="#ffffff" fill-opacity="0.3"/>
        """);

    /// <summary>
    /// The glow is painted first, behind the rest. The shade follows the pole and covers its top,
    /// and the bulb comes last, reaching down to y 140, below the shade's rim at about 120.
    /// </summary>
    static string Lamp(Look l, int look) => Shadow(150, 140) + F($"""
        <circle cx="150" cy="96" r="92" fill="{l.Accent}" fill-opacity="0.35"/>
        <rect x="143" y="110" width="14" height="160" rx="7" fill="{Ink}"/>
        <ellipse cx="150" cy="272" rx="62" ry="14" fill="{l.Shade}" {Line}/>
        {(look == 1
            ? $"""<path d="M96 118 A56 56 0 0 1 204 118 Z" fill="{l.Main}" {Line}/><circle cx="172" cy="84" r="12" fill="{l.Accent}"/>"""
            : look == 2
            ? $"""<path d="M96 60 L112 40 L132 60 L150 36 L168 60 L188 40 L204 60 L196 120 L104 120 Z" fill="{l.Main}" {Line}/>"""
            : $"""<path d="M104 40 L196 40 L222 120 L78 120 Z" fill="{l.Main}" {Line}/>""")}
        <rect x="110" y="48" width="36" height="9" rx="4.5" fill="#ffffff" fill-opacity="0.5"/>
        <circle cx="150" cy="128" r="12" fill="{l.Accent}" {Line}/>
        """);

    static string Rug(Look l, int look)
    {
        var pattern = look switch
        {
            0 => F($"""<ellipse cx="150" cy="200" rx="104" ry="42" fill="none" stroke="{l.Accent}" stroke-width="9"/><ellipse cx="150" cy="200" rx="52" ry="20" fill="{l.Accent}"/>"""),
            1 => F($"""<path d="M60 176 H240 M40 200 H260 M60 224 H240" stroke="{l.Accent}" stroke-width="10" stroke-linecap="round"/>"""),
            _ => F($"""<path d="M150 168 l9 18 20 3 -14 14 3 20 -18 -9 -18 9 3 -20 -14 -14 20 -3 Z" fill="{l.Accent}"/><circle cx="80" cy="204" r="8" fill="{l.Accent}"/><circle cx="220" cy="196" r="8" fill="{l.Accent}"/>"""),
        };
        // A larger ellipse in the darker colour, set 6 units lower, shows as the rug's thick edge:
        // it ends at y 270 and the top at 260. The rug lies flat, so it has no Shadow.
        return F($"""
            <ellipse cx="150" cy="206" rx="146" ry="64" fill="{l.Shade}"/>
            <ellipse cx="150" cy="200" rx="140" ry="60" fill="{l.Main}" {Line}/>
            {pattern}
            <path d="M16 200 h-8 M292 200 h8 M20 184 h-8 M288 216 h8" stroke="{l.Accent}" stroke-width="5" stroke-linecap="round"/>
            """);
    }
}
