using System.Globalization;
using System.Text.Json;
using Cadenzo.Engine;
using Cadenzo.Playtest.Play;
using Cadenzo.Playtest.Scripts;

namespace Cadenzo.Playtest.Commands;

/// <summary>
/// <c>playtest monkey</c>: random play for simulated minutes. Every action is a script line, so a
/// failure prints the script that repeats it. One process plays one game, so each stretch between
/// two restarts is played by a process of its own, which hands on where play stands.
/// </summary>
static class MonkeyCommand
{
    /// <summary>A stretch's exit status when it ends in a restart.</summary>
    const int RestartStatus = 3;

    /// <summary>Where random play stands between the processes of its stretches.</summary>
    sealed record Standing(List<string> Lines, double Seconds, ulong Random, Dictionary<string, long> Kept, List<string> Screens, int Restarts, int Probes);

    public static int Run(int seed, double minutes, int fps)
    {
        var folder = RunCommand.NewDataDir();
        var work = Directory.CreateTempSubdirectory("cadenzo-monkey-").FullName;
        var standingFile = Path.Combine(work, "standing.json");
        var clockFile = Path.Combine(work, "clock");
        string? clock = null;
        try
        {
            while (true)
            {
                string[] args = ["monkey", "--seed", Invariant(seed), "--minutes", Invariant(minutes), "--fps", Invariant(fps), "--data", folder, "--standing", standingFile];
                var status = Restarts.Spawn(args, clock, clockFile);
                if (status == RestartStatus)
                {
                    clock = File.Exists(clockFile) ? File.ReadAllText(clockFile) : clock;
                    continue;
                }
                if (status != 0)
                {
                    Console.Error.WriteLine($"the player's folder is kept in {folder}");
                    return status;
                }
                var s = Load(standingFile)!;
                RunCommand.RemoveTemporary(folder);
                Console.WriteLine($"monkey: seed {seed}, {s.Lines.Count} lines over {s.Seconds.ToString("0.0", CultureInfo.InvariantCulture)} s held, "
                    + $"{s.Restarts} restarts, {s.Probes} still screens left by a control, {s.Screens.Count} screens seen: {string.Join(' ', s.Screens)}");
                return 0;
            }
        }
        finally { RunCommand.RemoveTemporary(work); }
    }

    /// <summary>
    /// One stretch: the game launched on the folder, played until a restart, the end of the time or
    /// a failure, which prints the whole script so far.
    /// </summary>
    public static int Stretch(int seed, double minutes, int fps, string folder, string standingFile)
    {
        var s = Load(standingFile) ?? new Standing([], 0, new MonkeyRandom(seed).State, [], [], 0, 0);
        var random = new MonkeyRandom(seed) { State = s.Random };
        var play = new MonkeyPlay(random);
        var watch = new MonkeyWatch(s.Kept);
        watch.ScreensSeen.UnionWith(s.Screens);
        var written = s.Lines;
        var probes = s.Probes;
        using var game = new HostedGame(new PlayOptions(folder, fps, seed));
        var runner = new ScriptRunner(game);
        try
        {
            if (written.Count == 0) written.Add("launch");
            // A restart's own line launches the game again, as a script's does.
            runner.Execute(ScriptParser.Parse("launch")[0] with { Number = written.Count });
            Check(watch, written.Count);
            while (game.Running && s.Seconds + Time.UnscaledSeconds < minutes * 60)
            {
                var screen = MonkeyScreen.Look();
                Fail(watch.Follow(screen, play.WindowUp), written.Count);
                if (watch.Still > MonkeyWatch.StillLimit && play.WindowUp && !screen.Ad)
                {
                    probes++;
                    Probe(runner, play, watch, written, screen);
                }
                var action = play.Next(screen);
                if (action is ["restart"]) break;
                foreach (var line in action)
                {
                    written.Add(line);
                    if (!game.Running) break;
                    runner.Execute(ScriptParser.Parse(line)[0] with { Number = written.Count });
                }
                Check(watch, written.Count);
            }
            var restart = s.Seconds + Time.UnscaledSeconds < minutes * 60;
            if (restart) written.Add("restart");
            runner.Finish(written.Count);
            Check(watch, written.Count);
            Save(standingFile, new Standing(written, s.Seconds + Time.UnscaledSeconds, random.State, watch.Kept,
                [.. watch.ScreensSeen.Order(StringComparer.Ordinal)], s.Restarts + (restart ? 1 : 0), probes));
            return restart ? RestartStatus : 0;
        }
        catch (ScriptException e)
        {
            Console.Error.WriteLine($"monkey: line {e.Line}: {e.Message}");
            Console.WriteLine($"# playtest run THIS_FILE --seed {seed} --fps {fps}");
            foreach (var line in written.Take(e.Line)) Console.WriteLine(line);
            Console.WriteLine($"# after this line: {e.Message}");
            return 1;
        }
    }

    // The screen has not changed for a long while: its controls are tapped one at a time, looking
    // again after each (a tap may open a list or close one), until one changes the screen. A screen
    // whose every control has been tapped without that cannot be left.
    static void Probe(ScriptRunner runner, MonkeyPlay play, MonkeyWatch watch, List<string> written, MonkeyScreen screen)
    {
        const int MostTaps = 80;
        var tapped = new HashSet<SceneObject>();
        for (var now = screen; tapped.Count < MostTaps; now = MonkeyScreen.Look())
        {
            if (!runner.Game.Running) return;
            if (now.Name != screen.Name)
            {
                watch.Moved(now);
                return;
            }
            string? tap = null;
            foreach (var control in now.Controls)
            {
                if (tapped.Contains(control) || play.TapOn(control) is not { } t) continue;
                tapped.Add(control);
                tap = t;
                break;
            }
            if (tap is null) break;
            foreach (var line in (string[])[tap, "run 1.0"])
            {
                written.Add(line);
                runner.Execute(ScriptParser.Parse(line)[0] with { Number = written.Count });
            }
            Check(watch, written.Count);
        }
        throw new ScriptException(written.Count,
            $"the screen {screen.Name} cannot be left: unchanged for {MonkeyWatch.StillLimit} s, and none of its {tapped.Count} controls changed it");
    }

    static void Check(MonkeyWatch watch, int line) => Fail(watch.CheckProgress(), line);

    static void Fail(string? problem, int line)
    {
        if (problem is not null) throw new ScriptException(line, problem);
    }

    static Standing? Load(string file) => File.Exists(file) ? JsonSerializer.Deserialize<Standing>(File.ReadAllText(file)) : null;

    static void Save(string file, Standing s) => File.WriteAllText(file, JsonSerializer.Serialize(s));

    static string Invariant(double v) => v.ToString(CultureInfo.InvariantCulture);
}
