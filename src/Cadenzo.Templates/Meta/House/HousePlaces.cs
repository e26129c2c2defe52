using System.Numerics;

namespace Cadenzo.Templates;

/// <summary>
/// Where each floor's pieces stand, in the room's own units from its bottom left: the slot's
/// type, the middle of its foot and its size. The wall picture hangs; the rest stand on the boards.
/// </summary>
static class HousePlaces
{
    public readonly record struct Place(string Type, Vector2 Foot, float Size);

    public static readonly Place[][] Slots =
    [
        [new("4", new(560, 0), 320), new("2", new(270, 50), 380), new("3", new(820, 50), 300)],
        [new("4", new(860, 300), 220), new("3", new(150, 50), 300), new("2", new(540, 30), 400)],
        [new("2", new(220, 50), 420), new("4", new(560, 50), 330), new("3", new(830, 50), 280)],
        [new("2", new(250, 50), 390), new("4", new(580, 20), 280), new("3", new(840, 50), 290)],
    ];

    /// <summary>The seats along the front of each room, left to right; seat 1 first.</summary>
    public static readonly Vector2[] Seats = [new(190, 8), new(500, 8), new(810, 8)];
}
