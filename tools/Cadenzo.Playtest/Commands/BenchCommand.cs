using System.Diagnostics;
using System.Text.Json;
using Cadenzo.Desktop;
using Cadenzo.Engine;
using Cadenzo.Playtest.Play;
using Cadenzo.Playtest.Scripts;
using Cadenzo.Playtest.Window;
using Cadenzo.Zel;

namespace Cadenzo.Playtest.Commands;

/// <summary>
/// <c>playtest bench</c>: the performance figures as one line of JSON, all from one process, on the
/// longest song steered onto every landing. The drawn figures are null when there is no window.
/// </summary>
static class BenchCommand
{
    const int Fps = 60;
    const double WarmUpSeconds = 2;
    const double StepSeconds = 60;
    const int DrawnFrames = 600;
    const int Changes = 60;
    // rssGrowthPercent compares the memory after this many song changes with that after the last.
    const int SettledChanges = 10;

    public static int Run(string? scene = null)
    {
        var folder = RunCommand.NewDataDir();
        // A player past the first song's lessons, on a day whose pop-ups have all been seen.
        Store.Write(folder, "ExternalGuide", ScriptValue.Of(4));
        Store.Write(folder, "AutoLoginUIPanelTimer_", ScriptValue.Of(Stamp(HostedGame.DefaultClock)));
        Store.Write(folder, "SievePlayDiceNumberTime_", ScriptValue.Of(Stamp(HostedGame.DefaultClock)));
        try { return RunIn(folder, scene); }
        catch (ScriptException e)
        {
            Console.Error.WriteLine($"bench: {e.Message}");
            return 1;
        }
        finally { RunCommand.RemoveTemporary(folder); }
    }

    static string Stamp(DateTime day) => $"{day.Year}_{day.Month}_{day.Day}";

    static int RunIn(string folder, string? scene)
    {
        var figures = new Dictionary<string, object?>
        {
            ["stepXRealtime"] = null,
            ["bytesPerStep"] = null,
            ["gen2Collections"] = null,
            ["frameMs"] = null,
            ["frameP99Ms"] = null,
            ["emptyFrameMs"] = null,
            ["drawCalls"] = null,
            ["firstFrameMs"] = null,
            ["songChangeMs"] = null,
            ["rssMb"] = null,
            ["rssGrowthPercent"] = null,
            ["listCostRatio"] = null,
        };
        var (game, runner) = Launch(folder);
        using var _ = game;
        game.Step();
        if (game.Window is not null)
        {
            using var self = Process.GetCurrentProcess();
            // Real time on purpose: the game's own clock is simulated here.
            figures["firstFrameMs"] = Math.Round((TimeProvider.System.GetLocalNow().DateTime - self.StartTime).TotalMilliseconds, 1);
        }
        StepUntil(game, () => GameCacheData.Instance is { allMusicInfoDic.Count: > 0 }, "the song catalogue was not read");
        var song = LongestSong();
        // A scene chosen in its shop is the one every song plays in from then on.
        if (scene is not null) GameCacheData.Instance!.SetSelectedTrailing(scene);
        Play(runner, $"song {song}", "tap InternalStartPlayUIPanel.guideButton", "tap InternalStartPlayUIPanel.playButton", "steer centre");
        if (game.Window is { } window) Drawn(game, window, figures);
        game.Drawing = false;
        Headless(game, figures);
        Play(runner, "wait run", "steer off");
        SongChanges(runner, song, figures);
        figures["listCostRatio"] = ListBench.Measure(game);
        runner.Finish(0);
        Console.WriteLine(JsonSerializer.Serialize(figures));
        return 0;
    }

    // With no display the drawn figures are null; the headless ones are still worth having.
    static (HostedGame, ScriptRunner) Launch(string folder)
    {
        var game = new HostedGame(new PlayOptions(folder, Fps, Seed: 1, Window: true));
        var runner = new ScriptRunner(game);
        try { Play(runner, "launch"); }
        catch (ScriptException e) when (game.Window is null)
        {
            Console.Error.WriteLine($"bench: {e.Message}; the drawn figures are null");
            // The game starts while the window opens, so it may well be running without one.
            if (game.Running) return (game, runner);
            game.Dispose();
            game = new HostedGame(new PlayOptions(folder, Fps, Seed: 1));
            runner = new ScriptRunner(game);
            Play(runner, "launch");
        }
        return (game, runner);
    }

    static void Play(ScriptRunner runner, params string[] lines)
    {
        foreach (var line in ScriptParser.Parse(string.Join('\n', lines))) runner.Execute(line);
    }

    // The song whose track runs longest: its finish is the farthest element over the forward speed.
    static string LongestSong()
    {
        var levels = Path.Combine(HostOptions.DefaultContentDir, "levels");
        return GameCacheData.Instance!.allMusicInfoDic.Keys
            .Where(name => File.Exists(Path.Combine(levels, name + ".json")))
            .MaxBy(name => SongSeconds(Path.Combine(levels, name + ".json")))!;
    }

    static double SongSeconds(string level)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(level));
        var speed = doc.RootElement.GetProperty("forwardSpeed").GetDouble();
        return doc.RootElement.GetProperty("elements").EnumerateArray().Max(e => e.GetProperty("pos")[2].GetDouble()) / speed;
    }

    static void Headless(HostedGame game, Dictionary<string, object?> figures)
    {
        game.RunFor(WarmUpSeconds);
        var steps = Time.StepCount;
        var gen2 = GC.CollectionCount(2);
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        long peak = 0;
        var clock = Stopwatch.StartNew();
        for (int i = 0, n = game.FramesFor(StepSeconds); i < n; i++)
        {
            game.Step();
            if (i % 60 != 0) continue;
            // Read from the system, at a cost of its own that is no part of the game's step.
            clock.Stop();
            peak = Math.Max(peak, Environment.WorkingSet);
            clock.Start();
        }
        var wall = clock.Elapsed.TotalSeconds;
        steps = Time.StepCount - steps;
        figures["stepXRealtime"] = Math.Round(StepSeconds / Math.Max(wall, 1e-9), 1);
        figures["bytesPerStep"] = Math.Round((GC.GetAllocatedBytesForCurrentThread() - bytes) / (double)Math.Max(1, steps), 1);
        figures["gen2Collections"] = GC.CollectionCount(2) - gen2;
        figures["rssMb"] = Math.Round(peak / (1024.0 * 1024.0), 1);
    }

    static void Drawn(HostedGame game, IPlaytestWindow window, Dictionary<string, object?> figures)
    {
        var frames = new double[DrawnFrames];
        var calls = new List<int>();
        var clock = new Stopwatch();
        for (var i = 0; i < DrawnFrames; i++)
        {
            clock.Restart();
            game.Step();
            frames[i] = clock.Elapsed.TotalMilliseconds;
            if (window.LastDrawCalls is { } c) calls.Add(c);
        }
        Array.Sort(frames);
        figures["frameMs"] = Math.Round(frames[DrawnFrames / 2], 2);
        var empty = new double[DrawnFrames];
        for (var i = 0; i < DrawnFrames; i++)
        {
            clock.Restart();
            window.DrawEmptyFrame();
            empty[i] = clock.Elapsed.TotalMilliseconds;
        }
        Array.Sort(empty);
        figures["emptyFrameMs"] = Math.Round(empty[DrawnFrames / 2], 2);
        figures["frameP99Ms"] = Math.Round(frames[(int)(DrawnFrames * 0.99)], 2);
        if (calls.Count > 0)
        {
            calls.Sort();
            figures["drawCalls"] = calls[calls.Count / 2];
        }
    }

    // Song after song entered as its row enters it, each timed from the tap until its start-play
    // screen is up; the median is the figure. The frames in between are not drawn (frameMs says what
    // drawing costs) but each counts at least one paced frame, as the window would make it wait.
    static void SongChanges(ScriptRunner runner, string first, Dictionary<string, object?> figures)
    {
        var game = runner.Game;
        var songs = GameCacheData.Instance!.allMusicInfoDic.Keys.Where(name => name != first).ToList();
        var times = new List<double>(Changes);
        long settled = 0;
        var clock = new Stopwatch();
        for (var i = 1; i <= Changes; i++)
        {
            var song = songs[i % songs.Count];
            StepUntil(game, () => GameView.Controller is { ready: true, IsLoadingSong: false } && !GameView.OverlayShown, "the game did not settle between songs");
            double ms = 0;
            ChosenSong.Enter(song, unlock: true);
            while (!(GameView.LevelReady(song) && StartScreenShown()))
            {
                if (ms > 30_000) throw new ScriptException(0, $"the start-play screen of {song} did not come up");
                clock.Restart();
                game.Step();
                ms += Math.Max(clock.Elapsed.TotalMilliseconds, 1000.0 / Fps);
            }
            times.Add(ms);
            if (i == SettledChanges) settled = SettledMemory();
        }
        times.Sort();
        figures["songChangeMs"] = Math.Round(times[times.Count / 2], 1);
        figures["rssGrowthPercent"] = Math.Round(100.0 * (SettledMemory() - settled) / settled, 1);
    }

    static bool StartScreenShown() =>
        Panels.Find(nameof(InternalStartPlayUIPanel)) is { IsActiveAndEnabled: true };

    // Garbage not yet collected is not growth.
    static long SettledMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return Environment.WorkingSet;
    }

    static void StepUntil(HostedGame game, Func<bool> done, string failure)
    {
        for (var i = game.FramesFor(30); !done(); i--)
        {
            if (i <= 0 || !game.Running) throw new ScriptException(0, failure);
            game.Step();
        }
    }
}
