/*
 * Draws the pop-ups' pictures from SVG text and keeps each as a sprite. Coins, Box and Foil pass
 * only the inner shapes to Draw, which wraps them in a square SVG root and rasterises them at 512
 * by 512. Ticket writes its own root because it is 700 by 460, with eight rays turned in steps of
 * 45 degrees around (350, 190), close to the centre of its glow. Coins places six calls of Coin
 * from the lower row up, so that the upper coins overlap the lower ones.
 */
using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>The pop-ups' own pictures, drawn once: a heap of coins, a gift box and the scratch card's foil.</summary>
static class ChainArt
{
    /// <summary>
    /// Each is null until its method is first called; ??= then draws and stores it, and later calls
    /// return the same object. Callers therefore share one sprite, and changing it in one place
    /// would show in every other. If drawing throws, the field stays null and the next call tries
    /// again.
    /// </summary>
    static Sprite? _coins, _box, _foil, _ticket;

    /// <summary>
    /// Returns one coin as an SVG group centred on (x, y), its parts scaled by r: for r = 100 the
    /// face is 200 wide and 184 high, the dark edge shows 18 lower, and the bar in the middle is 32
    /// by 72. The fill url(#gold) is not defined here, so the enclosing SVG must hold that
    /// gradient, as Coins does. Invariant formatting matters because the factors give fractions:
    /// under a Russian culture 92 × 0.18 would print as 16,56, and SVG reads the comma as a
    /// separator.
    /// </summary>
    static string Coin(float x, float y, float r) => FormattableString.Invariant($"""
        <g transform="translate({x} {y})">
        <ellipse cx="0" cy="{r * 0.18f}" rx="{r}" ry="{r * 0.92f}" fill="#c27a12"/>
        <ellipse cx="0" cy="0" rx="{r}" ry="{r * 0.92f}" fill="url(#gold)"/>
        <ellipse cx="0" cy="0" rx="{r * 0.7f}" ry="{r * 0.64f}" fill="none" stroke="#fff3c4" stroke-width="{r * 0.09f}" opacity="0.8"/>
        <path d="M{-r * 0.16f} {-r * 0.36f} h{r * 0.32f} v{r * 0.72f} h{-r * 0.32f} z" fill="#e08a10" opacity="0.85"/>
        <ellipse cx="{-r * 0.38f}" cy="{-r * 0.42f}" rx="{r * 0.2f}" ry="{r * 0.1f}" fill="#ffffff" opacity="0.7" transform="rotate(-35 {-r * 0.38f} {-r * 0.42f})"/>
        </g>
        """);

    /// <summary>A heap of gold coins, the picture of every coin prize.</summary>
    public static Sprite Coins() => _coins ??= Draw("chain-coins", 512, $"""
        <defs><linearGradient id="gold" x1="0" y1="0" x2="0" y2="1">
        <stop offset="0" stop-color="#ffe27a"/><stop offset="0.55" stop-color="#ffb938"/><stop offset="1" stop-color="#f08c1a"/></linearGradient></defs>
        <ellipse cx="256" cy="440" rx="200" ry="36" fill="#0a0620" opacity="0.35"/>
        {Coin(150, 360, 92)}{Coin(360, 370, 88)}{Coin(256, 390, 96)}
        {Coin(200, 270, 90)}{Coin(320, 280, 90)}{Coin(256, 180, 100)}
        <path d="M420 96 l10 26 l26 10 l-26 10 l-10 26 l-10 -26 l-26 -10 l26 -10 z" fill="#ffffff"/>
        <path d="M92 150 l7 18 l18 7 l-18 7 l-7 18 l-7 -18 l-18 -7 l18 -7 z" fill="#fff3c4"/>
        """);

    /// <summary>A wrapped gift box with a bow, for the package.</summary>
    public static Sprite Box() => _box ??= Draw("chain-box", 512, """
        <defs><linearGradient id="lid" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#ff8cc0"/><stop offset="1" stop-color="#ff5fa2"/></linearGradient>
        <linearGradient id="body" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#ff5fa2"/><stop offset="1" stop-color="#c2337a"/></linearGradient></defs>
        <ellipse cx="256" cy="462" rx="190" ry="30" fill="#0a0620" opacity="0.35"/>
        <rect x="96" y="236" width="320" height="220" rx="26" fill="url(#body)"/>
        <rect x="70" y="176" width="372" height="92" rx="26" fill="url(#lid)"/>
        <rect x="226" y="176" width="60" height="280" fill="#ffb938"/>
        <rect x="226" y="176" width="60" height="280" fill="#ffffff" opacity="0.15"/>
        <path d="M256 178 C 200 96, 120 110, 150 162 C 170 190, 230 186, 256 178 Z" fill="#ffb938"/>
        <path d="M256 178 C 312 96, 392 110, 362 162 C 342 190, 282 186, 256 178 Z" fill="#ffb938"/>
        <circle cx="256" cy="176" r="26" fill="#ffd36b"/>
        <rect x="96" y="268" width="320" height="14" fill="#0a0620" opacity="0.15"/>
        <path d="M110 200 h80" stroke="#ffffff" stroke-width="14" stroke-linecap="round" opacity="0.5"/>
        """);

    /// <summary>The scratch card's silver foil, with a sheen and little stars pressed into it.</summary>
    public static Sprite Foil() => _foil ??= Draw("chain-foil", 512, """
        <defs><linearGradient id="foil" x1="0" y1="0" x2="1" y2="1">
        <stop offset="0" stop-color="#d9d6ee"/><stop offset="0.45" stop-color="#a8a3c9"/><stop offset="0.55" stop-color="#eeeaff"/><stop offset="1" stop-color="#8f89b8"/></linearGradient></defs>
        <rect x="0" y="0" width="512" height="512" rx="40" fill="url(#foil)"/>
        <g fill="#ffffff" opacity="0.45">
        <path d="M96 110 l9 22 l22 9 l-22 9 l-9 22 l-9 -22 l-22 -9 l22 -9 z"/>
        <path d="M400 150 l7 17 l17 7 l-17 7 l-7 17 l-7 -17 l-17 -7 l17 -7 z"/>
        <path d="M180 380 l8 20 l20 8 l-20 8 l-8 20 l-8 -20 l-20 -8 l20 -8 z"/>
        <path d="M360 400 l6 14 l14 6 l-14 6 l-6 14 l-6 -14 l-14 -6 l14 -6 z"/>
        <path d="M260 240 l12 30 l30 12 l-30 12 l-12 30 l-12 -30 l-30 -12 l30 -12 z"/></g>
        """);

    /// <summary>What the foil covers: a warm ticket with rays from its middle, where the prize sits.</summary>
    public static Sprite Ticket() => _ticket ??= new Sprite(VectorArt.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="700" height="460" viewBox="0 0 700 460">
        <defs><radialGradient id="warm" cx="0.5" cy="0.42" r="0.7"><stop offset="0" stop-color="#fff3c4"/><stop offset="0.6" stop-color="#ffd36b"/><stop offset="1" stop-color="#ffb938"/></radialGradient></defs>
        <rect x="0" y="0" width="700" height="460" rx="40" fill="url(#warm)"/>
        <g fill="#ffffff" opacity="0.35" transform="translate(350 190)">
        <path d="M0 0 L-40 -260 L40 -260 Z"/><path d="M0 0 L-40 -260 L40 -260 Z" transform="rotate(45)"/>
        <path d="M0 0 L-40 -260 L40 -260 Z" transform="rotate(90)"/><path d="M0 0 L-40 -260 L40 -260 Z" transform="rotate(135)"/>
        <path d="M0 0 L-40 -260 L40 -260 Z" transform="rotate(180)"/><path d="M0 0 L-40 -260 L40 -260 Z" transform="rotate(225)"/>
        <path d="M0 0 L-40 -260 L40 -260 Z" transform="rotate(270)"/><path d="M0 0 L-40 -260 L40 -260 Z" transform="rotate(315)"/></g>
        <rect x="14" y="14" width="672" height="432" rx="30" fill="none" stroke="#ff5fa2" stroke-width="6" stroke-dasharray="18 12"/>
        </svg>
        """, "chain-ticket").TextureAt(new Vector2(700, 460)));

    /// <summary>
    /// The view box equals the pixel size, so body coordinates run from 0 to size with y pointing
    /// down, and one unit is one pixel at 512. The body is inserted as it stands: it must be
    /// well-formed SVG without a root of its own, and shapes past the edge are cut off. Changing
    /// size alone does not rescale the shapes, whose numbers are written for 512.
    /// </summary>
    static Sprite Draw(string name, int size, string body) => new(VectorArt.FromSvg(
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{size}" height="{size}" viewBox="0 0 {size} {size}">{body}</svg>""",
        name).TextureAt(new Vector2(size)));
}
