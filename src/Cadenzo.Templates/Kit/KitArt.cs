/*
 * Makes the kit's sprites from SVG written in code. Each public method passes a key, a border
 * width and the shapes to Slice, which wraps them in an svg element, rasterises it and keeps the
 * sprite under that key. Later calls with the same key return the same sprite object, so callers
 * share it.
 */
using System.Globalization;
using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>
/// Each style needs an entry in KitArt.Colours, and its name becomes part of the sprite's cache
/// key.
/// </summary>
public enum ButtonStyle { Main, Amber, Mint, Quiet }

/// <summary>
/// The kit's shapes, drawn once as small 9-sliced textures so that any size keeps round corners:
/// button faces with a gloss, the darker lip under them, cards and pills.
/// </summary>
static class KitArt
{
    /// <summary>
    /// The shapes below are written in numbers for a 192 square, so changing this alone would alter
    /// the canvas but not the drawings.
    /// </summary>
    const int Size = 192;
    /// <summary>
    /// Entries are not removed, and the key alone decides a match: whatever changes a drawing must
    /// show in its key.
    /// </summary>
    static readonly Dictionary<string, Sprite> Made = [];

    /// <summary>
    /// Face and Lip index this directly, so a style without an entry throws.
    /// </summary>
    static readonly Dictionary<ButtonStyle, (string Top, string Bottom, string Lip)> Colours = new()
    {
        [ButtonStyle.Main] = ("#ff86bd", "#f0407f", "#a8245e"),
        [ButtonStyle.Amber] = ("#ffd46a", "#ffa11f", "#b8661a"),
        [ButtonStyle.Mint] = ("#7af0cc", "#26c795", "#15826a"),
        [ButtonStyle.Quiet] = ("#5a49b8", "#43348f", "#281d62"),
    };

    /// <summary>
    /// The outline starts at 2 and has a radius of 60, so its corners end at 62, inside the border
    /// of 64; stretching the middle leaves them round.
    /// </summary>
    public static Sprite Face(ButtonStyle style)
    {
        var (top, bottom, _) = Colours[style];
        return Slice($"face-{style}", 64, $"""
            <defs><linearGradient id="g" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient></defs>
            <rect x="2" y="2" width="188" height="188" rx="60" fill="url(#g)"/>
            <rect x="22" y="12" width="148" height="56" rx="28" fill="#ffffff" fill-opacity="{(style == ButtonStyle.Quiet ? "0.1" : "0.22")}"/>
            <rect x="3" y="3" width="186" height="186" rx="59" fill="none" stroke="#ffffff" stroke-opacity="0.25" stroke-width="3"/>
            """);
    }

    /// <summary>
    /// Uses the same rectangle and border as Face, so the two outlines match at any one size.
    /// </summary>
    public static Sprite Lip(ButtonStyle style) =>
        Slice($"lip-{style}", 64, $"""<rect x="2" y="2" width="188" height="188" rx="60" fill="{Colours[style].Lip}"/>""");

    /// <summary>
    /// The larger radius needs a wider border: the corners end at 2 + 64 = 66, within 72.
    /// </summary>
    public static Sprite Card() => Slice("card", 72, """
        <defs><linearGradient id="g" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#45359e"/><stop offset="1" stop-color="#2d2178"/></linearGradient></defs>
        <rect x="2" y="2" width="188" height="188" rx="64" fill="url(#g)"/>
        <rect x="4" y="4" width="184" height="184" rx="62" fill="none" stroke="#8c7cf0" stroke-opacity="0.55" stroke-width="4"/>
        """);

    /// <summary>
    /// A radius of 96 makes the square a full circle. The border of 90 on each side leaves a strip
    /// of 12 to stretch.
    /// </summary>
    public static Sprite Pill() => Slice("pill", 90, """<rect x="0" y="0" width="192" height="192" rx="96" fill="#ffffff"/>""");

    /// <summary>A white disc with a darker rim and a shine, tinted by its image.</summary>
    public static Sprite Medallion() => Slice("medallion", 0, """
        <circle cx="96" cy="100" r="88" fill="#b0a8c8"/>
        <circle cx="96" cy="92" r="88" fill="#ffffff"/>
        <circle cx="96" cy="92" r="76" fill="none" stroke="#000000" stroke-opacity="0.08" stroke-width="8"/>
        <path d="M40 62 A64 64 0 0 1 96 28" fill="none" stroke="#ffffff" stroke-opacity="0.9" stroke-width="12" stroke-linecap="round"/>
        """);

    /// <summary>A soft round glow, for halos behind logos and rewards.</summary>
    public static Sprite Glow() => Slice("glow", 0, """
        <defs><radialGradient id="r"><stop offset="0" stop-color="#ffffff" stop-opacity="0.9"/><stop offset="1" stop-color="#ffffff" stop-opacity="0"/></radialGradient></defs>
        <circle cx="96" cy="96" r="96" fill="url(#r)"/>
        """);

    /// <summary>The screens' backdrop: deep violet at the top into night blue, with a soft pink haze low down.</summary>
    public static Sprite Backdrop() => Slice("backdrop", 0, """
        <defs><linearGradient id="g" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#2b1766"/><stop offset="0.6" stop-color="#1a1450"/><stop offset="1" stop-color="#0f1236"/></linearGradient>
        <radialGradient id="h" cx="0.5" cy="0.85" r="0.6"><stop offset="0" stop-color="#ff5fa2" stop-opacity="0.28"/><stop offset="1" stop-color="#ff5fa2" stop-opacity="0"/></radialGradient></defs>
        <rect width="192" height="192" fill="url(#g)"/><rect width="192" height="192" fill="url(#h)"/>
        """);

    /// <summary>
    /// A border of 0 keeps no edge apart, so the sprite scales as a whole.
    /// </summary>
    static Sprite Slice(string key, float border, string body)
    {
        if (Made.TryGetValue(key, out var s)) return s;
        var svg = string.Create(CultureInfo.InvariantCulture,
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{Size}" height="{Size}" viewBox="0 0 {Size} {Size}">{body}</svg>""");
        // Drawn at the size of its own view box, so one SVG unit is one pixel and the border can
        // be given in the same units as the shapes.
        var texture = VectorArt.FromSvg(svg, key).TextureAt(new Vector2(Size));
        s = new Sprite(texture, border: new Vector4(border));
        // Stored only after drawing has succeeded; a failure leaves no entry, and the next call
        // tries again.
        Made[key] = s;
        return s;
    }
}
