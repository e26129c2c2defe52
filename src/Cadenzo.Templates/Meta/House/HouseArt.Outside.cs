/*
 * Draws the scenery around the rooms and the small house emblem as SVG text. Each method hands
 * Once a key, a canvas size and a function that returns the shapes, and gets back a cached sprite.
 * The cache is shared by the whole class, so a key must not be used for two drawings. Garden
 * computes its flowers; the other drawings here are fixed text.
 */
using Cadenzo.Engine;

namespace Cadenzo.Templates;

// The house from outside: the roof over the top floor, the garden under the first, the evening
// sky behind, and the little house on the lobby's button.
static partial class HouseArt
{
    /// <summary>
    /// SVG paints in written order, so the chimney and smoke come first and the window with the cat
    /// last. The eaves run from x 0 to 1080, which is 40 wider than a 1000-wide room on each side
    /// when the two are centred.
    /// </summary>
    public static Sprite Roof() => Once("roof", 1080, 650, () => """
        <rect x="760" y="150" width="90" height="260" rx="10" fill="#c0566a"/><rect x="748" y="130" width="114" height="40" rx="12" fill="#8f3a50"/>
        <circle cx="790" cy="96" r="26" fill="#ffffff" fill-opacity="0.35"/><circle cx="826" cy="50" r="34" fill="#ffffff" fill-opacity="0.25"/>
        <path d="M20 640 L540 230 L1060 640 Z" fill="#ff6f9e"/>
        <path d="M80 640 L540 280 L1000 640 Z" fill="#ff86b0"/>
        <path d="M170 560 H910 M260 490 H820 M350 420 H730 M440 350 H640" stroke="#ff5f92" stroke-width="12" stroke-linecap="round"/>
        <path d="M0 650 L540 210 L1080 650" fill="none" stroke="#c83f72" stroke-width="34" stroke-linejoin="round"/>
        <circle cx="540" cy="480" r="74" fill="#ffe9a8"/><circle cx="540" cy="480" r="60" fill="#ffb938"/>
        <path d="M510 470 l-10 -30 28 18 Z M570 470 l10 -30 -28 18 Z" fill="#2b1d5c"/>
        <ellipse cx="540" cy="486" rx="40" ry="32" fill="#2b1d5c"/>
        <circle cx="526" cy="480" r="6" fill="#ffe9a8"/><circle cx="554" cy="480" r="6" fill="#ffe9a8"/>
        <path d="M536 494 l4 4 4 -4" fill="none" stroke="#ff86b0" stroke-width="4" stroke-linecap="round"/>
        """);

    /// <summary>
    /// The random-looking flowers come from plain arithmetic on the index, so the garden is the
    /// same on each run.
    /// </summary>
    public static Sprite Garden() => Once("garden", 1080, 650, () =>
    {
        var flowers = new System.Text.StringBuilder();
        string[] petals = ["#ff7fb0", "#ffd85e", "#ffffff", "#8f7cff"];
        for (var i = 0; i < 14; i++)
        {
            // Flowers stand 76 apart with a nudge of 0, 8 or 16, so the row looks uneven: 40, 124,
            // 208, then 268.
            var x = 40 + i * 76 + (i % 3) * 8;
            // Leaves the path clear. Indexes 5 to 8 give 436, 496, 580 and 664 and are skipped, so
            // ten of the fourteen flowers are drawn.
            if (x is > 400 and < 680) continue;
            // The remainder keeps y between 150 and 209; indexes 0 to 3 give 150, 187, 164 and
            // 201.
            var y = 150 + (i * 37 % 60);
            // The stem is written first so that the bloom covers its top. The colour follows the
            // index, skipped ones included.
            flowers.Append($"""<path d="M{x} {y} v40" stroke="#2fa855" stroke-width="5"/><circle cx="{x}" cy="{y}" r="14" fill="{petals[i % 4]}"/><circle cx="{x}" cy="{y}" r="6" fill="#ffb938"/>""");
        }
        // The flowers go in after the grass and path but before the fence, so the fence stands in
        // front of them.
        return $"""
            <rect width="1080" height="650" fill="#5ccf7a"/>
            <path d="M0 0 H1080 V40 Q540 90 0 40 Z" fill="#3fb062"/>
            <path d="M440 0 H640 L760 650 H320 Z" fill="#f3d9a8"/>
            <path d="M470 60 H610 M450 160 H630 M420 280 H660 M390 420 H690" stroke="#e0c08a" stroke-width="10" stroke-linecap="round"/>
            {flowers}
            <g fill="#ffffff" fill-opacity="0.9"><rect x="30" y="90" width="18" height="120" rx="8"/><rect x="110" y="90" width="18" height="120" rx="8"/><rect x="190" y="90" width="18" height="120" rx="8"/><rect x="20" y="120" width="220" height="14" rx="7"/>
            <rect x="860" y="90" width="18" height="120" rx="8"/><rect x="940" y="90" width="18" height="120" rx="8"/><rect x="1020" y="90" width="18" height="120" rx="8"/><rect x="850" y="120" width="210" height="14" rx="7"/></g>
            """;
    });

    /// <summary>
    /// The crescent is a pale disc partly covered by a dark one whose colour is close to the
    /// gradient at that height. If the moon moves or the gradient changes, that colour must change
    /// too. The fill finds its gradient by the id "s".
    /// </summary>
    public static Sprite Sky() => Once("sky", 540, 1950, () => """
        <defs><linearGradient id="s" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#1a1450"/><stop offset="0.55" stop-color="#3a2a8c"/><stop offset="1" stop-color="#ff8fb8"/></linearGradient></defs>
        <rect width="540" height="1950" fill="url(#s)"/>
        <g fill="#ffffff"><circle cx="60" cy="80" r="4"/><circle cx="480" cy="140" r="5"/><circle cx="300" cy="60" r="3"/><circle cx="120" cy="300" r="3"/><circle cx="420" cy="420" r="4"/><circle cx="30" cy="560" r="3"/><circle cx="510" cy="700" r="3"/></g>
        <circle cx="440" cy="240" r="46" fill="#fff3b0"/><circle cx="462" cy="226" r="40" fill="#1f1858"/>
        """);

    /// <summary>A little pink house with a cat at its window, for the lobby's way in.</summary>
    public static Sprite Emblem() => Once("house emblem", 128, 128, () => """
        <path d="M14 62 L64 18 L114 62" fill="none" stroke="#ffffff" stroke-width="12" stroke-linecap="round" stroke-linejoin="round"/>
        <rect x="26" y="56" width="76" height="58" rx="10" fill="#ffffff"/>
        <path d="M48 76 l-6 -14 14 8 Z M80 76 l6 -14 -14 8 Z" fill="#2b1d5c"/><ellipse cx="64" cy="84" rx="20" ry="16" fill="#2b1d5c"/>
        <circle cx="57" cy="82" r="3.5" fill="#ffd85e"/><circle cx="71" cy="82" r="3.5" fill="#ffd85e"/>
        """);
}
