using System.Diagnostics;
using System.Text.Json;
using Cadenzo.Engine;
using Cadenzo.Playtest.Play;
using Cadenzo.Playtest.Window;

namespace Cadenzo.Playtest.Commands;

/// <summary>
/// <c>playtest bench</c>: the performance figures as one line of JSON, all from one process. A
/// figure that needs something the game does not have yet (a song, a long list) is null, and so
/// are the drawn figures when there is no window.
/// </summary>
static class BenchCommand
{
    const int Fps = 60;
    const double WarmUpSeconds = 2;
    const double StepSeconds = 60;
    const int DrawnFrames = 600;

    public static int Run(string? scene = null)
    {
        var folder = RunCommand.NewDataDir();
        // A player's chosen scene is the one every song plays in.
        if (scene is not null) Store.Write(folder, "SelectedTrailing_id", Scripts.ScriptValue.Of(scene));
        try { return RunIn(folder); }
        finally { RunCommand.RemoveTemporary(folder); }
    }

    static int RunIn(string folder)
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
        var game = new HostedGame(new PlayOptions(folder, Fps, Seed: 1, Window: true));
        try { game.Launch(); }
        catch (WindowUnavailableException e)
        {
            // The drawn figures need a display; the headless ones are still worth having.
            Console.Error.WriteLine($"bench: {e.Message}; the drawn figures are null");
            game.Dispose();
            game = new HostedGame(new PlayOptions(folder, Fps, Seed: 1));
            game.Launch();
        }
        using var _ = game;
        game.Step();
        if (game.Window is { } window)
        {
            using var self = Process.GetCurrentProcess();
            // Real time on purpose: the game's own clock is simulated here.
            figures["firstFrameMs"] = Math.Round((TimeProvider.System.GetLocalNow().DateTime - self.StartTime).TotalMilliseconds, 1);
            Drawn(game, window, figures);
        }
        game.Drawing = false;
        Headless(game, figures);
        figures["listCostRatio"] = ListBench.Measure(game);
        game.Close();
        if (game.Failures.Count > 0)
        {
            Console.Error.WriteLine($"bench: the game threw: {game.Failures[0]}");
            return 1;
        }
        Console.WriteLine(JsonSerializer.Serialize(figures));
        return 0;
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
            if (i % 60 == 0) peak = Math.Max(peak, Environment.WorkingSet);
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
}
