/*
 * Turns SVG text into the house's sprites and keeps each one in Made, so a drawing is built once
 * and then reused. Room composes its picture from Wallpaper, Window and Boards, with colours from
 * the Rooms table. Floors count from 1; the table index is clamped to its four rows, while
 * Wallpaper and Window choose by the floor number as given.
 */
using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>
/// The house around the furniture: each floor's room, the roof and chimney, the garden it stands
/// in, the builder's marker of an empty slot and the cushions the cats sit on.
/// </summary>
static partial class HouseArt
{
    /// <summary>
    /// These set the canvas only. Room's shapes carry 1000 and 650 as literal numbers, so a new
    /// size means changing both.
    /// </summary>
    public const int RoomWidth = 1000, RoomHeight = 650;

    /// <summary>Per floor: the wallpaper, its pattern colour, the floorboards and the trim.</summary>
    static readonly (string Wall, string Pattern, string Boards, string Trim)[] Rooms =
    [
        ("#ffd9c2", "#ffc2a1", "#c98a52", "#ff8d6b"),
        ("#e3d9ff", "#cfc2ff", "#a8743c", "#8f7cff"),
        ("#c8f5e4", "#a6ebd2", "#b98350", "#3fc99c"),
        ("#3b3383", "#5247a8", "#7a4f2e", "#ffb938"),
    ];

    static readonly Dictionary<string, Sprite> Made = [];

    /// <summary>
    /// The key alone decides a hit: size and body are not compared, so a drawing that varies must
    /// put what varies in its key, as "room3" does. The body runs only on a miss, and nothing is
    /// stored if it throws.
    /// </summary>
    static Sprite Once(string key, int w, int h, Func<string> body)
    {
        if (Made.TryGetValue(key, out var s)) return s;
        s = Sprite.FromArt(VectorArt.FromSvg(HousePieces.Svg(w, h, body()), key));
        Made[key] = s;
        return s;
    }

    public static Sprite Room(int floor) => Once("room" + floor, RoomWidth, RoomHeight, () =>
    {
        // Floor 1 takes row 0 and floor 4 row 3; floor 7 would also take row 3, though it is
        // cached under its own key.
        var (wall, pattern, boards, trim) = Rooms[Math.Clamp(floor - 1, 0, 3)];
        // Painted back to front: the window hides the pattern behind it, and the skirting at 516
        // covers the lower ends of the wallpaper marks.
        return $"""
            <rect width="1000" height="650" fill="{wall}"/>
            {Wallpaper(floor, pattern)}
            <rect y="0" width="1000" height="22" fill="{trim}"/><rect y="22" width="1000" height="8" fill="#000000" fill-opacity="0.12"/>
            {Window(floor)}
            <rect y="516" width="1000" height="24" fill="{trim}"/>
            <rect y="540" width="1000" height="110" fill="{boards}"/>
            {Boards()}
            <rect y="540" width="1000" height="10" fill="#000000" fill-opacity="0.18"/>
            """;
    });

    static string Wallpaper(int floor, string c)
    {
        var marks = new System.Text.StringBuilder();
        for (var row = 0; row < 6; row++)
            for (var col = 0; col < 11; col++)
            {
                // Odd rows move by 48, half a column, to stagger the marks. The last one in an odd
                // row lands at x 1028, past the 1000 edge, and is cut off by the canvas.
                var x = col * 96 + (row % 2) * 48 + 20;
                var y = row * 88 + 70;
                // Floor 2 has stripes instead of a grid: only row 0 and even columns draw, giving
                // six stripes at x 0, 192 and on to 960. The last arm serves floor 4 and any
                // number outside 1 to 3.
                marks.Append(floor switch
                {
                    1 => $"""<circle cx="{x}" cy="{y}" r="9" fill="{c}"/>""",
                    2 => col % 2 == 0 && row == 0 ? $"""<rect x="{col * 96}" y="30" width="40" height="490" fill="{c}"/>""" : "",
                    3 => $"""<g fill="{c}"><ellipse cx="{x}" cy="{y + 6}" rx="11" ry="9"/><circle cx="{x - 11}" cy="{y - 8}" r="5"/><circle cx="{x}" cy="{y - 13}" r="5"/><circle cx="{x + 11}" cy="{y - 8}" r="5"/></g>""",
                    _ => $"""<path d="M{x} {y - 10} l3 7 7 3 -7 3 -3 7 -3 -7 -7 -3 7 -3 Z" fill="{c}"/>""",
                });
            }
        return marks.ToString();
    }

    // A window on the back wall: day sky on the lower floors, the night on the attic's round one.
    static string Window(int floor) => floor == 4
        ? """
          <circle cx="500" cy="200" r="110" fill="#ffb938"/><circle cx="500" cy="200" r="94" fill="#1a1450"/>
          <circle cx="530" cy="170" r="26" fill="#fff3b0"/><circle cx="542" cy="162" r="22" fill="#1a1450"/>
          <circle cx="450" cy="160" r="4" fill="#ffffff"/><circle cx="470" cy="240" r="3" fill="#ffffff"/><circle cx="560" cy="240" r="4" fill="#ffffff"/>
          <path d="M500 106 V294 M406 200 H594" stroke="#ffb938" stroke-width="10"/>
          """
        : $"""
          <rect x="400" y="80" width="200" height="230" rx="100" fill="#ffffff"/>
          <rect x="414" y="94" width="172" height="204" rx="86" fill="{(floor == 2 ? "#ffb07a" : "#8fd8ff")}"/>
          <circle cx="450" cy="{(floor == 2 ? 250 : 150)}" r="26" fill="#fff3b0"/>
          <path d="M500 94 V298 M414 196 H586" stroke="#ffffff" stroke-width="10"/>
          <path d="M380 70 Q400 200 380 330 L420 330 Q440 200 420 70 Z M620 70 Q600 200 620 330 L580 330 Q560 200 580 70 Z" fill="#ff7fb0" fill-opacity="0.85"/>
          <rect x="370" y="60" width="260" height="14" rx="7" fill="#8a5a30"/>
          """;

    /// <summary>
    /// Lines at 567, 594 and 621 split the floor into four rows of boards. The joints are 180 apart
    /// and move by 90 on odd rows, so they start at 40 in one row and 130 in the next, and never
    /// line up between neighbours.
    /// </summary>
    static string Boards()
    {
        var lines = new System.Text.StringBuilder();
        for (var i = 1; i < 4; i++) lines.Append($"""<rect y="{540 + i * 27}" width="1000" height="3" fill="#000000" fill-opacity="0.14"/>""");
        for (var i = 0; i < 4; i++)
            for (var k = 0; k < 6; k++)
                lines.Append($"""<rect x="{k * 180 + (i % 2) * 90 + 40}" y="{540 + i * 27}" width="3" height="27" fill="#000000" fill-opacity="0.12"/>""");
        return lines.ToString();
    }
}
