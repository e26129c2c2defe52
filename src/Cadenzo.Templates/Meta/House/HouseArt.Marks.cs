using Cadenzo.Engine;

namespace Cadenzo.Templates;

// The small marks of the house: where a piece can go, and the cushions of the seats.
static partial class HouseArt
{
    /// <summary>An empty slot: a dashed outline around a plus and a hammer, asking to be tapped.</summary>
    public static Sprite Marker() => Once("build marker", 300, 300, () => """
        <rect x="20" y="40" width="260" height="230" rx="40" fill="#ffffff" fill-opacity="0.35" stroke="#ffffff" stroke-width="8" stroke-dasharray="26 16" stroke-linecap="round"/>
        <circle cx="150" cy="155" r="56" fill="#ff5fa2" stroke="#ffffff" stroke-width="8"/>
        <path d="M150 125 V185 M120 155 H180" stroke="#ffffff" stroke-width="14" stroke-linecap="round"/>
        """);

    public static Sprite Hammer() => Once("build hammer", 120, 120, () => """
        <path d="M40 100 L84 48" stroke="#8a5a30" stroke-width="14" stroke-linecap="round"/>
        <rect x="56" y="14" width="56" height="34" rx="8" transform="rotate(40 84 31)" fill="#c4bcf0" stroke="#2b1d5c" stroke-width="5"/>
        """);

    /// <summary>A round cushion a cat sits on, in the floor's trim colour.</summary>
    public static Sprite Cushion(int floor) => Once("cushion" + floor, 200, 120, () =>
    {
        var trim = Rooms[Math.Clamp(floor - 1, 0, 3)].Trim;
        return $"""
            <ellipse cx="100" cy="78" rx="94" ry="38" fill="#1a0f45" fill-opacity="0.25"/>
            <ellipse cx="100" cy="66" rx="92" ry="40" fill="{trim}" stroke="#2b1d5c" stroke-width="5"/>
            <ellipse cx="100" cy="58" rx="62" ry="22" fill="#ffffff" fill-opacity="0.35"/>
            <circle cx="100" cy="62" r="6" fill="#2b1d5c" fill-opacity="0.4"/>
            """;
    });
}
