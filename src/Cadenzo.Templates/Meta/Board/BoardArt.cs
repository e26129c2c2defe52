/*
 * Turns SVG text into sprites and keeps them, so that later calls share the first drawing. The
 * public methods of BoardArt put together a body and a key and send them through Draw or Slice to
 * Make, which looks the key up in the shared dictionary and, on a miss, wraps the body in an svg
 * element, renders it and stores the sprite. Since the key alone decides a hit, it has to carry
 * whatever changes the picture. DiceArt keeps its two larger pictures in fields of its own and
 * gives VectorArt whole documents.
 */
using System.Globalization;
using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>The boards' pictures, drawn once: coin piles, the bar, card faces, the die and the squares.</summary>
static class BoardArt
{
    /// <summary>
    /// Sprites by key, filled by Make and not emptied here. A hit ignores the size, body and border
    /// of the new call: BarFill therefore writes its size into the key ("bar-fill-688x32"), while
    /// CardFace and Square leave their colours out, so a key of theirs must stay with one pair of
    /// colours or the first pair drawn comes back.
    /// </summary>
    static readonly Dictionary<string, Sprite> Made = [];

    /// <summary>
    /// One coin drawn around the origin, not around a corner, so that the translate in CoinPile
    /// puts its centre straight on the listed point: (128, 106) is the middle of the top coin. SVG
    /// paints in document order, so coins later in that list cover earlier ones, which is why the
    /// lower rows come first.
    /// </summary>
    const string Coin = """
        <circle cx="0" cy="6" r="40" fill="#b8661a"/><circle cx="0" cy="0" r="40" fill="#ffc53d"/>
        <circle cx="0" cy="0" r="30" fill="none" stroke="#e08a12" stroke-width="6"/>
        <path d="M-8 -16 L8 -16 L8 16 L-8 16 Z" fill="#e08a12"/><path d="M-24 -20 A30 30 0 0 1 6 -30" stroke="#fff6c8" stroke-width="6" fill="none" stroke-linecap="round"/>
        """;

    /// <summary>A heap of coins; the doubled reward is a taller heap with a second one beside it.</summary>
    public static Sprite CoinPile(bool doubled) => Draw(doubled ? "pile-double" : "pile-one", 256, 256,
        string.Concat((doubled
            ? new[] { (70, 190), (128, 196), (186, 190), (98, 150), (158, 150), (128, 108), (60, 140), (196, 140), (128, 64) }
            : new[] { (82, 190), (128, 196), (174, 190), (104, 148), (152, 148), (128, 106) })
            .Select(p => string.Create(CultureInfo.InvariantCulture, $"""<g transform="translate({p.Item1} {p.Item2})">{Coin}</g>"""))));

    /// <summary>The bar's groove and its fill, rounded at both ends.</summary>
    public static Sprite Groove() => Slice("groove", """<rect x="0" y="0" width="96" height="96" rx="48" fill="#120c38"/><rect x="4" y="4" width="88" height="88" rx="44" fill="none" stroke="#8c7cf0" stroke-opacity="0.5" stroke-width="4"/>""", 46);

    /// <summary>The bar's fill at the size it is shown, so that filling it crops rather than squeezes its round ends.</summary>
    public static Sprite BarFill(int w, int h) => Draw(string.Create(CultureInfo.InvariantCulture, $"bar-fill-{w}x{h}"), w, h, string.Create(CultureInfo.InvariantCulture, $"""
        <defs><linearGradient id="g" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#ffe08a"/><stop offset="1" stop-color="#ff9f1c"/></linearGradient></defs>
        <rect x="0" y="0" width="{w}" height="{h}" rx="{h / 2}" fill="url(#g)"/><rect x="{h / 2}" y="3" width="{w - h}" height="{h / 3}" rx="{h / 6}" fill="#ffffff" fill-opacity="0.4"/>
        """));

    /// <summary>A face-down card: violet with a paw in a ring.</summary>
    public static Sprite CardBack() => Draw("card-back", 220, 300, """
        <defs><linearGradient id="g" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#7b5cff"/><stop offset="1" stop-color="#3a2a8c"/></linearGradient></defs>
        <rect x="6" y="6" width="208" height="288" rx="30" fill="url(#g)" stroke="#ffffff" stroke-opacity="0.7" stroke-width="6"/>
        <rect x="24" y="24" width="172" height="252" rx="20" fill="none" stroke="#ffb938" stroke-opacity="0.8" stroke-width="4" stroke-dasharray="10 8"/>
        <circle cx="110" cy="150" r="54" fill="#ffffff" fill-opacity="0.14"/>
        <ellipse cx="110" cy="166" rx="26" ry="22" fill="#ffd46a"/>
        <circle cx="82" cy="134" r="11" fill="#ffd46a"/><circle cx="100" cy="120" r="11" fill="#ffd46a"/><circle cx="120" cy="120" r="11" fill="#ffd46a"/><circle cx="138" cy="134" r="11" fill="#ffd46a"/>
        """);

    /// <summary>A face-up card in the colour of what it gives.</summary>
    public static Sprite CardFace(string key, string top, string bottom) => Draw("card-" + key, 220, 300, $"""
        <defs><linearGradient id="g" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>
        <radialGradient id="r" cx="0.5" cy="0.42" r="0.5"><stop offset="0" stop-color="#ffffff" stop-opacity="0.55"/><stop offset="1" stop-color="#ffffff" stop-opacity="0"/></radialGradient></defs>
        <rect x="6" y="6" width="208" height="288" rx="30" fill="url(#g)" stroke="#ffffff" stroke-width="6"/>
        <circle cx="110" cy="126" r="96" fill="url(#r)"/>
        """);

    /// <summary>A face of the die: white, rounded, with its pips.</summary>
    public static Sprite Die(int face) => Draw("die-" + face, 160, 160, """<rect x="8" y="14" width="144" height="140" rx="30" fill="#c9c2e8"/><rect x="8" y="6" width="144" height="140" rx="30" fill="#ffffff"/>"""
        + string.Concat(Pips(face).Select(p => string.Create(CultureInfo.InvariantCulture, $"""<circle cx="{p.X}" cy="{p.Y}" r="14" fill="{(face == 1 ? "#ff5fa2" : "#24155c")}"/>"""))));

    /// <summary>
    /// Gives the centres of the pips in the 160 by 160 picture of Die. No range check is made: a
    /// face outside 1 to 5 falls to the last arm and is drawn as a six.
    /// </summary>
    static IEnumerable<Vector2> Pips(int face)
    {
        // Left, middle and right columns, and the middle row. The white face spans x 8 to 152 and
        // y 6 to 146, so its centre is (80, 76), which is m and c; a and b lie 38 to either side
        // of m.
        const float a = 42, m = 80, b = 118, c = 76;
        // Up to five pips the outer rows are at 38 and 114, 38 from the middle row. Six needs
        // three pips in a column, so its rows move out to 34 and 118: 42 apart with pips 28 across
        // leaves a gap of 14, where 38 would leave 10.
        return face switch
        {
            1 => [new(m, c)],
            2 => [new(a, 38), new(b, 114)],
            3 => [new(a, 38), new(m, c), new(b, 114)],
            4 => [new(a, 38), new(b, 38), new(a, 114), new(b, 114)],
            5 => [new(a, 38), new(b, 38), new(m, c), new(a, 114), new(b, 114)],
            _ => [new(a, 34), new(b, 34), new(a, c), new(b, c), new(a, 118), new(b, 118)],
        };
    }

    /// <summary>A square of the board: a round stone with a rim, in its kind's colour.</summary>
    public static Sprite Square(string key, string top, string bottom) => Draw("square-" + key, 160, 160, $"""
        <defs><linearGradient id="g" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient></defs>
        <ellipse cx="80" cy="92" rx="72" ry="62" fill="#000000" fill-opacity="0.35"/>
        <ellipse cx="80" cy="80" rx="72" ry="62" fill="url(#g)" stroke="#ffffff" stroke-opacity="0.8" stroke-width="5"/>
        <ellipse cx="80" cy="58" rx="44" ry="16" fill="#ffffff" fill-opacity="0.25"/>
        """);

    /// <summary>The path between squares: a soft dotted glow.</summary>
    public static Sprite Dot() => Draw("dot", 32, 32, """<circle cx="16" cy="16" r="12" fill="#ffffff" fill-opacity="0.5"/>""");

    /// <summary>A tick in a mint disc, for a step already paid.</summary>
    public static Sprite Tick() => Draw("tick", 96, 96, """<circle cx="48" cy="48" r="44" fill="#26c795" stroke="#ffffff" stroke-width="6"/><path d="M26 50 L42 66 L72 32" stroke="#ffffff" stroke-width="12" fill="none" stroke-linecap="round" stroke-linejoin="round"/>""");

    /// <summary>
    /// For pictures stretched by their middle. The canvas is fixed at 96 by 96, so the border has
    /// to stay under 48; the groove's 46 on each side leaves a strip of 4 to stretch, and the round
    /// ends keep their shape.
    /// </summary>
    static Sprite Slice(string key, string body, float border) => Make(key, 96, 96, body, border);

    /// <summary>
    /// For pictures shown whole: a border of 0 leaves no edges to hold back from stretching.
    /// </summary>
    static Sprite Draw(string key, int w, int h, string body) => Make(key, w, h, body, 0);

    /// <summary>
    /// The one way into the dictionary, for Draw and Slice alike. The body is a fragment without
    /// its svg element, and each picture becomes a document of its own, so the gradient id "g" can
    /// be used again in many of them without a clash.
    /// </summary>
    static Sprite Make(string key, int w, int h, string body, float border)
    {
        // Looked up before anything is rendered, so a repeated call costs its caller the building
        // of the body text but no new texture.
        if (Made.TryGetValue(key, out var s)) return s;
        // The viewBox has the same numbers as the width and height, so one unit in a body is one
        // pixel of the texture asked for below. Changing a size in a Draw call without redrawing
        // its body would crop the picture or leave an empty margin.
        var svg = string.Create(CultureInfo.InvariantCulture, $"""<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}">{body}</svg>""");
        var texture = VectorArt.FromSvg(svg, "board-" + key).TextureAt(new Vector2(w, h));
        // One number fills the four sides of the border, so a sliced picture needs corners of
        // equal size.
        s = new Sprite(texture, border: new Vector4(border));
        // Stored last: if the rendering throws, no entry is left behind and the next call with
        // this key tries again.
        Made[key] = s;
        return s;
    }
}

/// <summary>The dice board's landscape: a night meadow rising to the stars, with the path's glow.</summary>
static class DiceArt
{
    /// <summary>
    /// Null until the first call of Land or Token, then kept, so that later screens share the
    /// textures.
    /// </summary>
    static Sprite? _land, _token;

    /// <summary>
    /// The right side of the assignment runs just while the field is null. The texture is asked for
    /// at the 500 by 1050 of the viewBox, so both pairs of numbers must change together to keep the
    /// proportions.
    /// </summary>
    public static Sprite Land() => _land ??= new Sprite(VectorArt.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="500" height="1050" viewBox="0 0 500 1050">
        <defs><linearGradient id="s" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#1b1250"/><stop offset="0.55" stop-color="#3a2a8c"/><stop offset="1" stop-color="#5b3fb8"/></linearGradient>
        <linearGradient id="h" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#2f8f7a"/><stop offset="1" stop-color="#17574f"/></linearGradient></defs>
        <rect width="500" height="1050" fill="url(#s)"/>
        <g fill="#ffffff"><circle cx="60" cy="60" r="3"/><circle cx="180" cy="120" r="2"/><circle cx="330" cy="50" r="3"/><circle cx="440" cy="140" r="2"/><circle cx="90" cy="260" r="2"/><circle cx="400" cy="300" r="3"/><circle cx="250" cy="220" r="2"/><circle cx="30" cy="420" r="2"/><circle cx="470" cy="470" r="2"/></g>
        <circle cx="390" cy="110" r="46" fill="#fff3c4"/><circle cx="408" cy="98" r="42" fill="#1f1657"/>
        <path d="M0 820 Q120 760 250 800 T500 780 L500 1050 L0 1050 Z" fill="url(#h)"/>
        <path d="M0 900 Q150 850 300 900 T500 890 L500 1050 L0 1050 Z" fill="#1f6e5f"/>
        <path d="M0 700 Q60 640 130 690 Q180 650 250 700 L250 800 L0 820 Z" fill="#241a66" fill-opacity="0.7"/>
        <path d="M300 720 Q370 660 430 700 Q470 680 500 690 L500 790 L300 800 Z" fill="#241a66" fill-opacity="0.7"/>
        </svg>
        """, "dice-land").TextureAt(new System.Numerics.Vector2(500, 1050)));

    /// <summary>The ring the token's cat sits in, with its shadow.</summary>
    public static Sprite Token() => _token ??= new Sprite(VectorArt.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="160" height="180" viewBox="0 0 160 180">
        <ellipse cx="80" cy="168" rx="48" ry="10" fill="#000000" fill-opacity="0.4"/>
        <circle cx="80" cy="78" r="74" fill="#ffffff"/><circle cx="80" cy="78" r="66" fill="#ff5fa2"/><circle cx="80" cy="78" r="58" fill="#ffe3f0"/>
        </svg>
        """, "dice-token").TextureAt(new System.Numerics.Vector2(160, 180)));
}
