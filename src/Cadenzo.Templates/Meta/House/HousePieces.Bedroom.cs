/*
 * Draws the three bedroom pieces as SVG fragments on the 300 by 300 canvas that Of wraps around
 * them. The Kinds table hands each method its colours and the look's index, so the order of looks
 * in that table decides which shape or pattern a colour set gets. Elements are painted in the
 * order they are written, later ones covering earlier ones. Text with numbers in it goes through
 * F, which keeps the decimal point whatever the machine's culture.
 */
namespace Cadenzo.Templates;

// Floor 2, the bedroom: the bed, the bookshelf and a picture on the wall.
public static partial class HousePieces
{
    /// <summary>
    /// Look 0 has a rounder headboard set 20 units higher and a wavy line on the blanket; look 1
    /// has three dots, and look 2 a star and a dot. The inner strings skip F, which is harmless
    /// because they insert only colour strings.
    /// </summary>
    static string Bed(Look l, int look) => Shadow(150, 280) + F($"""
        <rect x="16" y="{(look == 0 ? 70 : 90)}" width="60" height="200" rx="{(look == 0 ? 30 : 14)}" fill="{l.Shade}" {Line}/>
        <rect x="264" y="176" width="22" height="96" rx="10" fill="{l.Shade}" {Line}/>
        <rect x="40" y="180" width="240" height="60" rx="16" fill="#ffffff" {Line}/>
        <path d="M110 170 Q200 150 282 176 L282 236 Q200 250 110 240 Z" fill="{l.Main}" {Line}/>
        <rect x="56" y="146" width="70" height="44" rx="20" fill="#ffffff" {Line}/>
        {(look == 2 ? $"""<path d="M180 196 l5 10 11 2 -8 8 2 11 -10 -5 -10 5 2 -11 -8 -8 11 -2 Z" fill="{l.Accent}"/><circle cx="240" cy="212" r="6" fill="{l.Accent}"/>"""
            : look == 1 ? $"""<circle cx="170" cy="200" r="9" fill="{l.Accent}"/><circle cx="210" cy="214" r="9" fill="{l.Accent}"/><circle cx="250" cy="200" r="9" fill="{l.Accent}"/>"""
            : $"""<path d="M150 204 q12 -14 24 0 q12 -14 24 0" fill="none" stroke="{l.Accent}" stroke-width="7" stroke-linecap="round"/>""")}
        <rect x="40" y="240" width="240" height="30" rx="10" fill="{l.Shade}" {Line}/>
        """);

    static string Shelf(Look l, int look)
    {
        var books = "";
        string[] colours = [l.Accent, "#ffd85e", "#7ad0ff", "#ff7fb0", "#5fe0b8"];
        for (var row = 0; row < 3; row++)
        {
            // Widths cycle through 16, 22 and 28 with a gap of 6, so a row ends between x 206 and
            // 218, inside the back panel that ends at 226.
            var x = 78f;
            for (var b = 0; b < 5; b++)
            {
                var w = 16 + (b + row + look) % 3 * 6;
                var h = 50 - (b * 7 + row * 5) % 16;
                // The top is worked out from the height so that a row's books share one base line:
                // 124, 196 and 268. The first two are where the boards are drawn.
                var top = 60 + row * 72 + (64 - h);
                books += F($"""<rect x="{x}" y="{top}" width="{w}" height="{h}" rx="4" fill="{colours[(b + row) % 5]}" {Line}/>""");
                x += w + 6;
            }
        }
        return Shadow(150, 200) + F($"""
            <rect x="62" y="30" width="176" height="250" rx="14" fill="{l.Main}" {Line}/>
            <rect x="74" y="48" width="152" height="214" rx="6" fill="{l.Shade}"/>
            {books}
            <rect x="66" y="124" width="168" height="10" fill="{l.Main}"/><rect x="66" y="196" width="168" height="10" fill="{l.Main}"/>
            <circle cx="200" cy="30" r="18" fill="#7fe08a" {Line}/><rect x="188" y="30" width="24" height="18" rx="4" fill="{l.Accent}" {Line}/>
            """);
    }

    /// <summary>
    /// The picture hangs on a cord from a nail, so it is the one bedroom piece without a Shadow.
    /// Look 1 gets a dark backing, against which its pale moon and white stars show.
    /// </summary>
    static string Frame(Look l, int look)
    {
        var picture = look switch
        {
            0 => F($"""<path d="M96 150 q54 -46 100 0 q-46 46 -100 0 Z" fill="{l.Accent}" {Line}/><path d="M196 150 l24 -20 v40 Z" fill="{l.Accent}" {Line}/><circle cx="118" cy="144" r="6" fill="{Ink}"/>"""),
            1 => F($"""<path d="M170 96 a58 58 0 1 0 30 100 a46 46 0 1 1 -30 -100 Z" fill="{l.Accent}" {Line}/><circle cx="108" cy="110" r="5" fill="#ffffff"/><circle cx="210" cy="200" r="4" fill="#ffffff"/>"""),
            _ => F($"""<ellipse cx="150" cy="172" rx="34" ry="28" fill="{l.Accent}"/><circle cx="112" cy="128" r="14" fill="{l.Accent}"/><circle cx="138" cy="112" r="14" fill="{l.Accent}"/><circle cx="164" cy="112" r="14" fill="{l.Accent}"/><circle cx="190" cy="128" r="14" fill="{l.Accent}"/>"""),
        };
        return F($"""
            <path d="M150 26 L104 64 M150 26 L196 64" stroke="{Ink}" stroke-width="4"/><circle cx="150" cy="26" r="7" fill="{Ink}"/>
            <rect x="50" y="60" width="200" height="180" rx="18" fill="{l.Main}" {Line}/>
            <rect x="70" y="80" width="160" height="140" rx="8" fill="{(look == 1 ? "#2b2470" : "#fff6e8")}" {Line}/>
            {picture}
            <rect x="60" y="66" width="70" height="8" rx="4" fill="#ffffff" fill-opacity="0.5"/>
            """);
    }
}
