using System.Diagnostics;
using System.Globalization;
using Cadenzo.Playtest.Play;
using Cadenzo.Playtest.Scripts;

namespace Cadenzo.Playtest.Commands;

/// <summary>
/// <c>restart</c>: the game is closed as its window closes, and started again on the same player's
/// folder. One process plays one game, so each stretch between restarts is played by a process of
/// its own, on the clock the stretch before it stopped at; its lines keep their numbers.
/// </summary>
static class Restarts
{
    const string ClockIn = "CADENZO_PLAYTEST_CLOCK", ClockOut = "CADENZO_PLAYTEST_CLOCK_OUT";
    const string ClockFormat = "yyyy-MM-ddTHH:mm:ss.fffffff";

    public static int Run(string script, List<ScriptLine> lines, string folder, bool temporary, bool window, int fps, int seed, string? content)
    {
        var work = Directory.CreateTempSubdirectory("cadenzo-restarts-").FullName;
        var stretch = Path.Combine(work, Path.GetFileName(script));
        var clockFile = Path.Combine(work, "clock");
        string? clock = null;
        var start = 0;
        try
        {
            while (start < lines.Count)
            {
                var end = lines.FindIndex(start, l => l.Command == "restart");
                if (end < 0) end = lines.Count;
                File.WriteAllText(stretch, Text(lines, start, end, restarted: start > 0));
                var status = Child(script, stretch, folder, window, fps, seed, content, clock, clockFile);
                if (status != 0)
                {
                    if (temporary) Console.Error.WriteLine($"the player's folder is kept in {folder}");
                    return status;
                }
                clock = File.Exists(clockFile) ? File.ReadAllText(clockFile) : clock;
                start = end + 1;
            }
        }
        finally { RunCommand.RemoveTemporary(work); }
        if (temporary) RunCommand.RemoveTemporary(folder);
        Console.WriteLine($"{Path.GetFileName(script)}: {lines.Count} lines held");
        return 0;
    }

    // Every line at its own number, so that a failure names the line of the whole script; the
    // restart's own line launches the game again.
    static string Text(List<ScriptLine> lines, int start, int end, bool restarted)
    {
        var last = end < lines.Count ? lines[end].Number : lines[^1].Number;
        var text = new string[last];
        if (restarted) text[lines[start - 1].Number - 1] = "launch";
        for (var i = start; i < end; i++) text[lines[i].Number - 1] = lines[i].ToString();
        return string.Join('\n', text.Select(t => t ?? "")) + "\n";
    }

    static int Child(string script, string stretch, string folder, bool window, int fps, int seed, string? content, string? clock, string clockFile)
    {
        string[] args = ["run", stretch, "--data", folder, "--fps", fps.ToString(CultureInfo.InvariantCulture), "--seed", seed.ToString(CultureInfo.InvariantCulture)];
        if (window) args = [.. args, "--window"];
        if (content is not null) args = [.. args, "--content", content];
        return Spawn(args, clock, clockFile, errors => errors.Replace(stretch, script, StringComparison.Ordinal));
    }

    /// <summary>
    /// Runs this tool again as a new process, on the clock where the last one stopped; it leaves its
    /// own clock in <paramref name="clockFile"/>. Its output is passed on, but for its "lines held".
    /// </summary>
    public static int Spawn(IEnumerable<string> args, string? clock, string clockFile, Func<string, string>? errors = null)
    {
        var self = typeof(Restarts).Assembly.Location;
        var start = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet") start.ArgumentList.Add("exec");
        start.ArgumentList.Add(self);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        if (clock is not null) start.Environment[ClockIn] = clock;
        start.Environment[ClockOut] = clockFile;
        using var child = Process.Start(start)!;
        var errorText = child.StandardError.ReadToEndAsync();
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        // The stretch's own "lines held" is no news; its failure is told as the script's.
        foreach (var line in output.Split('\n').Where(l => l.Length > 0 && !l.EndsWith(" lines held", StringComparison.Ordinal)))
            Console.WriteLine(line);
        Console.Error.Write(errors is null ? errorText.Result : errors(errorText.Result));
        return child.ExitCode;
    }

    /// <summary>The clock a restarted game starts on: where the game before it stopped.</summary>
    public static DateTime? CarriedClock() =>
        Environment.GetEnvironmentVariable(ClockIn) is { } text
        && DateTime.TryParseExact(text, ClockFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var at) ? at : null;

    public static void KeepClock(DateTime now)
    {
        if (Environment.GetEnvironmentVariable(ClockOut) is { Length: > 0 } file)
            File.WriteAllText(file, now.ToString(ClockFormat, CultureInfo.InvariantCulture));
    }
}
