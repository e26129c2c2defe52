using System.Diagnostics;
using Cadenzo.Desktop;
using Cadenzo.Playtest.Commands;
using Cadenzo.Playtest.Play;

namespace Cadenzo.Playtest.Damage;

/// <summary>
/// <c>playtest spoil</c>: each case is a game of its own, on a player's folder with nonsense stored,
/// or over a copy of the content with one file missing or cut short. The game must not throw, must
/// leave its loading screen and must show what the case plays to.
/// </summary>
static class SpoilCommand
{
    public static int Run(bool each, string? only, int jobs)
    {
        var cases = SpoilCases.All(each).Where(c => only is null || c.Name.Contains(only, StringComparison.Ordinal)).ToList();
        var work = Directory.CreateTempSubdirectory("cadenzo-spoil-").FullName;
        var failures = new List<string>();
        try
        {
            Parallel.ForEach(cases, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, jobs) }, (c, _, i) =>
            {
                var fault = Play(c, Path.Combine(work, i.ToString(System.Globalization.CultureInfo.InvariantCulture)));
                if (fault is null) return;
                // Told at once as well, so that a long run shows its failures as they come.
                lock (failures)
                {
                    failures.Add($"{c.Name}: {fault}");
                    Console.Error.WriteLine($"failed: {c.Name}");
                }
            });
        }
        finally { RunCommand.RemoveTemporary(work); }
        foreach (var f in failures.Order(StringComparer.Ordinal)) Console.Error.WriteLine(f);
        Console.WriteLine($"spoil: {cases.Count} games, {failures.Count} failed");
        return failures.Count == 0 ? 0 : 1;
    }

    static string? Play(SpoilCases.Case c, string work)
    {
        var data = Path.Combine(work, "data");
        Directory.CreateDirectory(data);
        foreach (var (key, value) in c.Stored) Store.Write(data, key, value);
        var script = Path.Combine(work, "spoil.play");
        File.WriteAllText(script, c.Play);
        var args = new List<string> { "run", script, "--data", data };
        if (c.File is { } file)
        {
            var content = Path.Combine(work, "content");
            CopyContent(HostOptions.DefaultContentDir, content);
            Spoil(Path.Combine(content, file), c.Damage);
            args.AddRange(["--content", content]);
        }
        var start = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet") start.ArgumentList.Add("exec");
        start.ArgumentList.Add(typeof(SpoilCommand).Assembly.Location);
        foreach (var a in args) start.ArgumentList.Add(a);
        using var game = Process.Start(start)!;
        var output = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEnd();
        game.WaitForExit();
        if (game.ExitCode == 0) return null;
        // The line that did not hold, or the first thing the game threw: the stack is in the log.
        var reason = errors.Split('\n').LastOrDefault(l => l.StartsWith(script, StringComparison.Ordinal))?[(script.Length + 1)..];
        return reason ?? (errors + output.Result).Trim();
    }

    // Linked file by file rather than copied: a damaged file is written anew, never through a link.
    static void CopyContent(string from, string to)
    {
        foreach (var dir in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            File.CreateSymbolicLink(Path.Combine(to, Path.GetRelativePath(from, file)), file);
    }

    static void Spoil(string path, SpoilCases.Damage damage)
    {
        var bytes = File.ReadAllBytes(path);
        File.Delete(path);
        if (damage == SpoilCases.Damage.Cut) File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
    }
}
