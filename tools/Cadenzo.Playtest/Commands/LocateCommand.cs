using System.Globalization;
using Cadenzo.Engine;
using Cadenzo.Playtest.Play;

namespace Cadenzo.Playtest.Commands;

/// <summary>
/// <c>playtest locate NAME</c>: starts the game headless and prints where the first shown interface
/// object of that name lies on the canvas, "X Y WIDTH HEIGHT" with its centre from the bottom left,
/// so that a test driving the real window with a real pointer knows where to click and to look.
/// With <c>--data DIR</c> it starts as the player of that folder.
/// </summary>
static class LocateCommand
{
    const int SettledFrames = 10;

    public static int Run(string name, double seconds, string? data = null)
    {
        // A given folder is the player's own: it is played in and kept.
        if (data is not null) return RunIn(data, name, seconds);
        var folder = RunCommand.NewDataDir();
        try { return RunIn(folder, name, seconds); }
        finally { RunCommand.RemoveTemporary(folder); }
    }

    static int RunIn(string folder, string name, double seconds)
    {
        using var game = new HostedGame(new PlayOptions(folder));
        game.Launch();
        // A control that has just been shown may still be popping in or waiting for its layout:
        // its place counts once its centre has held still for a few frames (a breathing button
        // grows and shrinks about it).
        System.Numerics.Vector2? last = null;
        var still = 0;
        for (int i = 0, n = game.FramesFor(seconds); i <= n && game.Running; i++)
        {
            if (SceneObject.Find(name) is { ActiveInHierarchy: true, Rect: { } rect })
            {
                var (min, max) = CanvasRects.Of(rect);
                var centre = (min + max) / 2;
                still = last is { } before && System.Numerics.Vector2.Distance(before, centre) < 0.5f ? still + 1 : 0;
                last = centre;
                if (still >= SettledFrames)
                {
                    var (c, size) = ((min + max) / 2, max - min);
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{c.X:0.##} {c.Y:0.##} {size.X:0.##} {size.Y:0.##}"));
                    return 0;
                }
            }
            else (last, still) = (null, 0);
            game.Step();
        }
        Console.Error.WriteLine($"locate: no shown interface object '{name}' within {seconds.ToString(CultureInfo.InvariantCulture)} s");
        return 1;
    }
}
