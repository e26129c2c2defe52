using System.Globalization;
using Cadenzo.Engine;
using Cadenzo.Playtest.Scripts;

namespace Cadenzo.Playtest.Commands;

/// <summary>
/// Chooses the monkey's next action as script lines: mostly touches, a share of them on the
/// controls the screen shows so that play reaches deep screens; steering while a run is under way;
/// the window's events, the calendar moved both ways, the ads' outcomes, and restarts.
/// </summary>
sealed class MonkeyPlay(MonkeyRandom r)
{
    /// <summary>Of a thousand actions, this many are a restart.</summary>
    const int RestartsPerThousand = 4;

    public bool Minimised { get; private set; }
    public bool Blurred { get; private set; }
    public bool WindowUp => !Minimised && !Blurred;

    public List<string> Next(MonkeyScreen screen)
    {
        if (r.Next(1000) < RestartsPerThousand) return ["restart"];
        return Minimised ? WhileMinimised() : Blurred && r.Next(2) == 0 ? Window("focus") : Up(screen);
    }

    /// <summary>A tap at the centre of a control that a press there reaches, or null when there is none.</summary>
    public string? TapOn(SceneObject control) =>
        MonkeyScreen.Reachable(control) is { } c ? Tap(c.X, c.Y) : null;

    // A hidden window takes no touches: it is shown again, or time and the calendar pass.
    List<string> WhileMinimised() => r.Next(10) switch
    {
        < 5 => Window("restore"),
        < 8 => [$"run {Seconds(1, 30)}"],
        _ => [ClockMove()],
    };

    List<string> Up(MonkeyScreen screen)
    {
        // A touch gives a window that lost focus its focus back first.
        var lines = new List<string>();
        if (Blurred) lines.AddRange(Window("focus"));
        if (screen.Ad)
        {
            switch (r.Next(4))
            {
                case 0: lines.Add("ad watch"); return lines;
                case 1: lines.Add("ad close"); return lines;
            }
        }
        else if (screen.InRun && r.Next(3) > 0)
        {
            lines.AddRange(SteerStretch());
            return lines;
        }
        var roll = r.Next(100);
        switch (roll)
        {
            case < 40: lines.Add(ControlTap(screen) ?? RandomTap()); lines.Add($"run {Seconds(0.2, 1.0)}"); break;
            case < 48: lines.Add(RandomTap()); break;
            case < 54: lines.AddRange(DoubleTap(screen)); break;
            case < 64: lines.Add(Swipe()); break;
            case < 74: lines.Add($"run {Seconds(0.2, 3.0)}"); break;
            case < 77: lines.AddRange(Window(r.Next(2) == 0 ? "blur" : "focus")); break;
            case < 80: lines.AddRange(Window("minimise")); break;
            case < 83: lines.Add($"stall {Seconds(0.3, 2.0)}"); break;
            case < 91: lines.Add(ClockMove()); break;
            case < 96: lines.Add($"ads {r.Pick(AdScripts.Formats)} {r.Pick(AdScripts.Fills)}"); break;
            default: lines.Add($"run {Seconds(0.2, 3.0)}"); break;
        }
        return lines;
    }

    List<string> Window(string e)
    {
        switch (e)
        {
            case "minimise": Minimised = true; Blurred = false; break;
            case "restore": Minimised = false; Blurred = false; break;
            case "blur": Blurred = true; break;
            case "focus": Blurred = false; break;
        }
        return [e];
    }

    // The finger held and steered through a stretch of the run, well, beside the tiles or away, then lifted.
    List<string> SteerStretch()
    {
        var how = r.Next(10) switch
        {
            < 6 => "centre",
            < 8 => "offset " + Number(r.Between(-0.6, 0.6)),
            _ => "away",
        };
        return [$"steer {how}", $"run {Seconds(5, 90)}", "steer off", "run 0.2"];
    }

    List<string> DoubleTap(MonkeyScreen screen)
    {
        var first = r.Next(3) > 0 ? ControlTap(screen) ?? RandomTap() : RandomTap();
        return r.Next(2) == 0 ? [first, first] : [first, "run 0.1", first];
    }

    string? ControlTap(MonkeyScreen screen)
    {
        for (var tries = 0; tries < 6 && screen.Controls.Count > 0; tries++)
            if (TapOn(r.Pick(screen.Controls)) is { } tap) return tap;
        return null;
    }

    string RandomTap() => Tap(r.Next((int)Screen.CanvasWidth), r.Next((int)Screen.CanvasHeight));

    string Swipe() =>
        $"drag {r.Next((int)Screen.CanvasWidth)} {r.Next((int)Screen.CanvasHeight)} {r.Next((int)Screen.CanvasWidth)} {r.Next((int)Screen.CanvasHeight)} {Seconds(0.1, 1.0)}";

    static string Tap(float x, float y) => $"drag {Number(x)} {Number(y)} {Number(x)} {Number(y)} 0.0";

    // Forwards and back, by hours or by days, so that days are missed, repeated and run backwards.
    string ClockMove()
    {
        var hours = r.Next(3) == 0 ? 24 * r.Next(1, 11) : r.Next(1, 49);
        if (r.Next(5) < 2) hours = -hours;
        return "clock " + Clock.Now.AddHours(hours).ToString("yyyy-MM-dd'T'HH:mm", CultureInfo.InvariantCulture);
    }

    string Seconds(double min, double max) => r.Between(min, max).ToString("0.00", CultureInfo.InvariantCulture);

    static string Number(double v) => v.ToString("0.0#", CultureInfo.InvariantCulture);
}
