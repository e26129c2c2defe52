/*
 * Draws the three play room pieces as SVG fragments that Of wraps into 300 by 300 pictures. Each
 * method first chooses the part that depends on the look's index, such as the tower's top, the
 * box's trim or the hammock's cloth, and then places it between the fixed shapes. That place
 * matters, because later shapes cover earlier ones. The indexes follow the order of the looks in
 * Kinds.
 */
namespace Cadenzo.Templates;

// Floor 3, the play room: the climbing tower, the toy box and the hammock.
public static partial class HousePieces
{
    static string Tower(Look l, int look)
    {
        var rope = "";
        // Ten turns of rope per post, from y 120 to 246 on the left one. The taller right post
        // gets the same turns 50 units higher, from 70 to 196.
        for (var y = 120; y < 260; y += 14) rope += F($"""<path d="M112 {y} h22 M168 {y - 50} h22" stroke="{l.Shade}" stroke-width="4"/>""");
        var top = look == 2
            ? F($"""<path d="M170 30 v-14 h14 v10 h12 v-10 h14 v10 h12 v-10 h14 v14 Z" fill="{l.Main}" {Line}/><path d="M212 10 v-22 l22 8 -22 8" fill="{l.Accent}" {Line}/>""")
            : F($"""<circle cx="228" cy="22" r="12" fill="{l.Accent}" {Line}/><path d="M228 34 v20" stroke="{Ink}" stroke-width="4"/>""");
        // The platforms come after the posts and rope, so they cut across both, and the little
        // house with its dark doorway covers part of the left post.
        return Shadow(150, 260) + F($"""
            <rect x="108" y="110" width="30" height="164" fill="{l.Main}" {Line}/><rect x="164" y="56" width="30" height="218" fill="{l.Main}" {Line}/>
            {rope}
            <rect x="40" y="250" width="220" height="30" rx="12" fill="{l.Shade}" {Line}/>
            <rect x="60" y="100" width="110" height="24" rx="12" fill="{l.Shade}" {Line}/>
            <rect x="150" y="32" width="130" height="26" rx="13" fill="{l.Shade}" {Line}/>
            {top}
            <path d="M70 170 a40 34 0 0 1 80 0 v50 h-80 Z" fill="{l.Main}" {Line}/><path d="M90 220 v-30 a20 20 0 0 1 40 0 v30 Z" fill="{Ink}" fill-opacity="0.75"/>
            """);
    }

    static string ToyBox(Look l, int look)
    {
        var trim = look switch
        {
            1 => F($"""<path d="M60 188 H240" stroke="#ff7fb0" stroke-width="9"/><path d="M60 204 H240" stroke="#ffd85e" stroke-width="9"/><path d="M60 220 H240" stroke="#5fe0b8" stroke-width="9"/>"""),
            2 => F($"""<rect x="136" y="170" width="28" height="34" rx="6" fill="{l.Accent}" {Line}/><path d="M60 160 v114 M240 160 v114" stroke="{l.Shade}" stroke-width="10"/>"""),
            _ => F($"""<path d="M60 200 H240 M150 160 V274" stroke="{l.Shade}" stroke-width="6"/>"""),
        };
        // The toys are painted before the box, so the front and lid hide their lower parts: the
        // first ball reaches down to y 172, but the lid starts at 146. The trim goes under the
        // lid, and look 2's lock begins at 170, where the lid ends.
        return Shadow(150, 240) + F($"""
            <circle cx="106" cy="142" r="30" fill="{l.Accent}" {Line}/><path d="M82 130 q24 16 48 0 M84 154 q22 -12 44 2" fill="none" stroke="#ffffff" stroke-width="4"/>
            <circle cx="190" cy="132" r="26" fill="#ffd85e" {Line}/><path d="M190 106 v52 M164 132 h52" stroke="#ff7fb0" stroke-width="4"/>
            <path d="M226 100 q30 -20 40 10" fill="none" stroke="{Ink}" stroke-width="4"/><circle cx="266" cy="114" r="10" fill="#ff7fb0" {Line}/>
            <rect x="50" y="156" width="200" height="120" rx="14" fill="{l.Main}" {Line}/>
            {trim}
            <rect x="40" y="146" width="220" height="24" rx="10" fill="{l.Shade}" {Line}/>
            """);
    }

    static string Hammock(Look l, int look)
    {
        // Both branches draw the same cloth, a crescent between two curves that is 30 units deep
        // in the middle. Round caps add 4 units to each end of a dash, so "2 16" reads as dots 10
        // long and 8 apart, and "22 12" as stitches 30 long and 4 apart.
        var cloth = look == 1
            ? F($"""<path d="M54 120 Q150 260 246 120 Q150 200 54 120 Z" fill="{l.Main}" {Line}/><path d="M110 170 q10 -18 22 0 q-12 10 -22 0 M170 172 q10 -18 22 0 q-12 10 -22 0" fill="{l.Accent}"/>""")
            : F($"""<path d="M54 120 Q150 260 246 120 Q150 200 54 120 Z" fill="{l.Main}" {Line}/><path d="M84 150 Q150 214 216 150" fill="none" stroke="{l.Accent}" stroke-width="8" stroke-dasharray="{(look == 2 ? "2 16" : "22 12")}" stroke-linecap="round"/>""");
        return Shadow(150, 270) + F($"""
            <rect x="26" y="60" width="22" height="220" rx="8" fill="{l.Shade}" {Line}/><rect x="252" y="60" width="22" height="220" rx="8" fill="{l.Shade}" {Line}/>
            <path d="M37 90 L58 122 M263 90 L242 122" stroke="{Ink}" stroke-width="4"/>
            {cloth}
            <circle cx="37" cy="58" r="14" fill="{l.Accent}" {Line}/><circle cx="263" cy="58" r="14" fill="{l.Accent}" {Line}/>
            """);
    }
}
