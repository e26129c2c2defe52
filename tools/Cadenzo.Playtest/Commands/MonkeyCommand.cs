using System.Globalization;
using Cadenzo.Engine;
using Cadenzo.Playtest.Play;
using Cadenzo.Playtest.Scripts;

namespace Cadenzo.Playtest.Commands;

/// <summary>
/// <c>playtest monkey</c>: random play for simulated minutes. Every action is a script line, so a
/// failure prints the script that repeats it.
/// </summary>
static class MonkeyCommand
{
    public static int Run(int seed, double minutes, int fps)
    {
        var random = new MonkeyRandom(seed);
        var written = new List<string> { "launch" };
        var folder = RunCommand.NewDataDir();
        using var game = new HostedGame(new PlayOptions(folder, fps, seed));
        var runner = new ScriptRunner(game);
        try
        {
            runner.Execute(Line(written));
            while (game.Running && Time.UnscaledSeconds < minutes * 60)
            {
                foreach (var action in NextAction(random).Split('\n'))
                {
                    written.Add(action);
                    if (game.Running) runner.Execute(Line(written));
                }
            }
            runner.Finish(written.Count);
        }
        catch (ScriptException e)
        {
            Console.Error.WriteLine($"monkey: line {e.Line}: {e.Message}");
            Console.WriteLine($"# playtest run THIS_FILE --seed {seed} --fps {fps}");
            foreach (var line in written.Take(e.Line)) Console.WriteLine(line);
            return 1;
        }
        game.Dispose();
        RunCommand.RemoveTemporary(folder);
        Console.WriteLine($"monkey: seed {seed}, {written.Count} actions over {Time.UnscaledSeconds.ToString("0.0", CultureInfo.InvariantCulture)} s held");
        return 0;
    }

    static ScriptLine Line(List<string> written) => ScriptParser.Parse(written[^1])[0] with { Number = written.Count };

    // Mostly touches, with the window's events and the calendar now and then.
    static string NextAction(MonkeyRandom r)
    {
        var roll = r.Next(100);
        var x = r.Next((int)Screen.CanvasWidth);
        var y = r.Next((int)Screen.CanvasHeight);
        return roll switch
        {
            < 40 => $"drag {x} {y} {x} {y} 0.0",
            < 50 => $"drag {x} {y} {x} {y} 0.0\nrun 0.1\ndrag {x} {y} {x} {y} 0.0",
            < 70 => $"drag {x} {y} {r.Next((int)Screen.CanvasWidth)} {r.Next((int)Screen.CanvasHeight)} {Seconds(r, 0.1, 1.0)}",
            < 80 => $"run {Seconds(r, 0.2, 3.0)}",
            < 84 => r.Next(2) == 0 ? "blur" : "focus",
            < 88 => r.Next(2) == 0 ? "minimise" : "restore",
            < 92 => $"stall {Seconds(r, 0.3, 2.0)}",
            _ => "clock " + Clock.Now.AddHours(r.Next(1, 49)).ToString("yyyy-MM-dd'T'HH:mm", CultureInfo.InvariantCulture),
        };
    }

    static string Seconds(MonkeyRandom r, double min, double max) =>
        (min + r.NextDouble() * (max - min)).ToString("0.00", CultureInfo.InvariantCulture);
}
