/*
 * Draws the shops' pictures from SVG text and keeps each one as a Sprite in a static field. The
 * first call of a method renders the texture, and later calls return the same Sprite, so a change
 * made to a returned one shows wherever it is used. Each texture is asked for at the size of its
 * own viewBox, one pixel to a unit.
 */
using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>The shops' own shapes beside the kit: the podium the cat stands on, a red dot, rays, a shade.</summary>
static class ShopArt
{
    /// <summary>
    /// Null until first asked for; _spark is the one that holds the rays.
    /// </summary>
    static Sprite? _podium, _dot, _spark, _shade;

    /// <summary>A band of night blue that fades out at its top and bottom edges.</summary>
    public static Sprite Shade() => _shade ??= new Sprite(VectorArt.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="256" viewBox="0 0 64 256">
        <defs><linearGradient id="g" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#12113a" stop-opacity="0"/><stop offset="0.3" stop-color="#12113a" stop-opacity="0.82"/><stop offset="0.8" stop-color="#12113a" stop-opacity="0.82"/><stop offset="1" stop-color="#12113a" stop-opacity="0"/></linearGradient></defs>
        <rect width="64" height="256" fill="url(#g)"/></svg>
        """, "shop-shade").TextureAt(new Vector2(64, 256)));

    /// <summary>
    /// The body is a lower ellipse, a rectangle and an upper ellipse, painted in that order. They
    /// must move together: the rectangle runs from 256 - 190 = 66 for 2 * 190 = 380, and from the
    /// upper centre at 396 down 34 to the lower one at 430.
    /// </summary>
    public static Sprite Podium() => _podium ??= new Sprite(VectorArt.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="512" height="512" viewBox="0 0 512 512">
        <defs>
        <radialGradient id="light" cx="0.5" cy="0.42" r="0.55"><stop offset="0" stop-color="#7d5cff" stop-opacity="0.85"/><stop offset="0.7" stop-color="#3a2a8c" stop-opacity="0.35"/><stop offset="1" stop-color="#12113a" stop-opacity="0"/></radialGradient>
        <linearGradient id="top" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#ff8cc0"/><stop offset="1" stop-color="#ff5fa2"/></linearGradient>
        <linearGradient id="side" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#b53d7c"/><stop offset="1" stop-color="#6b2360"/></linearGradient>
        </defs>
        <circle cx="256" cy="220" r="250" fill="url(#light)"/>
        <ellipse cx="256" cy="430" rx="190" ry="46" fill="url(#side)"/>
        <rect x="66" y="396" width="380" height="34" fill="url(#side)"/>
        <ellipse cx="256" cy="396" rx="190" ry="46" fill="url(#top)"/>
        <ellipse cx="256" cy="392" rx="150" ry="30" fill="#ffffff" fill-opacity="0.18"/>
        </svg>
        """, "shop-podium").TextureAt(new Vector2(512)));

    /// <summary>
    /// Half of the stroke lies outside the circle, so the dot reaches 28 + 3 = 31 of the 32 units
    /// to the edge and is not cut off.
    /// </summary>
    public static Sprite Dot() => _dot ??= new Sprite(VectorArt.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" viewBox="0 0 64 64">
        <circle cx="32" cy="32" r="28" fill="#ff3b5c" stroke="#ffffff" stroke-width="6"/></svg>
        """, "shop-dot").TextureAt(new Vector2(64)));

    /// <summary>Rays behind a prize, turned slowly by the pop-ups that show one.</summary>
    public static Sprite Rays() => _spark ??= new Sprite(VectorArt.FromSvg(RaysSvg(), "shop-rays").TextureAt(new Vector2(512)));

    static string RaysSvg()
    {
        // Twelve equal triangles from the centre to the edge, 30 degrees apart: i = 0 points up, i
        // = 3 is turned by 90 and i = 11 by 330. The count and the step must multiply to 360, or
        // the ring gets a gap or an overlap. The pale disc comes last and so lies over the points
        // where they meet.
        var rays = new System.Text.StringBuilder();
        for (var i = 0; i < 12; i++)
            rays.Append(System.Globalization.CultureInfo.InvariantCulture, $"""<path d="M256 256 L236 0 L276 0 Z" fill="#ffc94d" fill-opacity="0.8" transform="rotate({i * 30} 256 256)"/>""");
        return $"""<svg xmlns="http://www.w3.org/2000/svg" width="512" height="512" viewBox="0 0 512 512">{rays}<circle cx="256" cy="256" r="120" fill="#ffe08a" fill-opacity="0.35"/></svg>""";
    }
}
