/*
 * Draws the three music attic pieces as SVG fragments for Of, which looks them up in Kinds and
 * wraps them in a 300 by 300 picture. Each method takes a look's colours and its index, and the
 * index adds or swaps a detail. Fragments built beforehand, such as the piano's keys, are inserted
 * as finished text, and their place in the markup decides what they cover.
 */
namespace Cadenzo.Templates;

// Floor 4, the music attic: the piano, the record player and the beanbag.
public static partial class HousePieces
{
    static string Piano(Look l, int look)
    {
        var keys = "";
        // Ten white keys, 19.5 apart, run from x 54 to 247.5. The second starts at 73.5, and F is
        // what keeps that from being written with a comma under some cultures, which would spoil
        // the attribute.
        for (var i = 0; i < 10; i++) keys += F($"""<rect x="{54 + i * 19.5f}" y="150" width="18" height="40" rx="3" fill="#ffffff" {Line}/>""");
        // Black keys sit over the gaps between white ones and are added later, so they lie on top.
        // Gaps 2 and 6 of each seven stay empty, like E to F and B to C on a keyboard starting at
        // C, which leaves seven black keys.
        for (var i = 0; i < 9; i++)
            if (i % 7 != 2 && i % 7 != 6) keys += F($"""<rect x="{67 + i * 19.5f}" y="150" width="11" height="24" rx="2" fill="{Ink}"/>""");
        var notes = look == 2
            ? F($"""<path d="M230 40 v-26 l22 -6 v26" fill="none" stroke="{l.Accent}" stroke-width="5"/><circle cx="226" cy="42" r="7" fill="{l.Accent}"/><circle cx="248" cy="36" r="7" fill="{l.Accent}"/>""")
            : F($"""<path d="M226 50 v-30 q12 4 16 14" fill="none" stroke="{l.Accent}" stroke-width="5"/><circle cx="221" cy="52" r="7" fill="{l.Accent}"/>""");
        return Shadow(150, 270) + F($"""
            <rect x="30" y="50" width="240" height="110" rx="18" fill="{l.Main}" {Line}/>
            <rect x="60" y="70" width="120" height="46" rx="6" fill="{l.Shade}" {Line}/><path d="M74 84 h92 M74 100 h70" stroke="{l.Accent}" stroke-width="4"/>
            <rect x="36" y="140" width="228" height="56" rx="8" fill="{l.Shade}" {Line}/>
            {keys}
            <rect x="30" y="190" width="240" height="34" rx="8" fill="{l.Main}" {Line}/>
            <rect x="44" y="224" width="22" height="56" rx="6" fill="{l.Main}" {Line}/><rect x="234" y="224" width="22" height="56" rx="6" fill="{l.Main}" {Line}/>
            <rect x="40" y="58" width="90" height="10" rx="5" fill="#ffffff" fill-opacity="0.35"/>
            {notes}
            """);
    }

    /// <summary>
    /// Only look 0 has the horn; the other looks have two knobs on the front of the case instead.
    /// The disc is a set of flattened ellipses sharing one centre, so moving it means changing all
    /// of them.
    /// </summary>
    static string Record(Look l, int look) => Shadow(150, 220) + F($"""
        <rect x="60" y="200" width="180" height="20" rx="8" fill="{l.Shade}" {Line}/>
        <path d="M80 220 v58 M220 220 v58" stroke="{l.Shade}" stroke-width="12" stroke-linecap="round"/>
        <rect x="50" y="144" width="200" height="60" rx="14" fill="{l.Main}" {Line}/>
        <ellipse cx="140" cy="148" rx="80" ry="20" fill="{Ink}"/><ellipse cx="140" cy="148" rx="52" ry="12" fill="none" stroke="#5a4c9a" stroke-width="3"/>
        <ellipse cx="140" cy="148" rx="18" ry="6" fill="{l.Accent}"/>
        <path d="M226 140 L206 120 L176 142" fill="none" stroke="#c4bcf0" stroke-width="6" stroke-linecap="round"/>
        {(look == 0 ? $"""<path d="M200 140 L220 40 Q280 10 290 60 Q250 70 224 60 Z" fill="{l.Accent}" {Line}/>""" : $"""<circle cx="78" cy="178" r="9" fill="{l.Accent}" {Line}/><circle cx="222" cy="178" r="9" fill="{l.Accent}" {Line}/>""")}
        <path d="M70 100 q8 -22 20 -8" fill="none" stroke="{l.Accent}" stroke-width="5" stroke-linecap="round"/><circle cx="68" cy="104" r="6" fill="{l.Accent}"/>
        """);

    /// <summary>
    /// Look 1 has a higher crown. The number is a curve's control point, which pulls the line only
    /// half way, so 70 instead of 84 lifts the middle of the crown by 7 units.
    /// </summary>
    static string Beanbag(Look l, int look) => Shadow(150, 250) + F($"""
        <path d="M40 260 Q20 160 110 110 Q170 {(look == 1 ? 70 : 84)} 226 130 Q290 190 260 262 Q150 292 40 260 Z" fill="{l.Main}" {Line}/>
        <path d="M70 236 Q120 196 200 210" fill="none" stroke="{l.Shade}" stroke-width="8" stroke-linecap="round"/>
        <path d="M100 130 Q130 112 160 116" fill="none" stroke="#ffffff" stroke-opacity="0.55" stroke-width="10" stroke-linecap="round"/>
        {(look == 2 ? $"""<path d="M120 170 q16 -14 32 0 q16 -14 32 0" fill="none" stroke="{l.Accent}" stroke-width="6" stroke-linecap="round"/>""" : $"""<circle cx="130" cy="180" r="8" fill="{l.Accent}"/><circle cx="180" cy="166" r="8" fill="{l.Accent}"/><circle cx="210" cy="200" r="8" fill="{l.Accent}"/>""")}
        """);
}
