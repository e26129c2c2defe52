/*
 * Runs playtest.dll in a child process and hands back its exit code and both output streams. The
 * static runners need no instance; an instance only keeps track of the temporary folders and
 * scripts a test asks for, and Dispose removes them.
 */
using System.Diagnostics;

namespace Cadenzo.Playtest.Tests;

/// <summary>Starts the playtest tool as its own process: one process plays one game.</summary>
sealed class PlaytestProcess : IDisposable
{
    readonly List<string> _folders = [];

    public record Result(int ExitCode, string Out, string Err);

    public string NewFolder()
    {
        var dir = Directory.CreateTempSubdirectory("cadenzo-playtest-test-").FullName;
        _folders.Add(dir);
        return dir;
    }

    /// <summary>
    /// Every script gets a new folder, so the fixed file name cannot clash.
    /// </summary>
    public string Script(string text)
    {
        var path = Path.Combine(NewFolder(), "test.play");
        File.WriteAllText(path, text);
        return path;
    }

    public static Result Run(params string[] args) => Run(display: true, args);

    /// <summary>As <see cref="Run(string[])"/>, with no display to open a window on.</summary>
    public static Result RunWithoutDisplay(params string[] args) => Run(display: false, args);

    static Result Run(bool display, string[] args)
    {
        // The tool is expected next to the test assembly.
        var tool = Path.Combine(AppContext.BaseDirectory, "playtest.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        // Changes the child's copy of the environment only, so tests running alongside keep their
        // display.
        if (!display) start.Environment.Remove("DISPLAY");
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(tool);
        foreach (var a in args) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        // Both streams are read while the process runs. If they were left until after the wait, a
        // full pipe would block the child and the wait would time out.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(5)))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("playtest did not finish within five minutes");
        }
        return new Result(process.ExitCode, output.Result, error.Result);
    }

    public void Dispose()
    {
        foreach (var dir in _folders)
        {
            // A folder that is still in use is left behind, and the loop goes on to the rest.
            try { Directory.Delete(dir, recursive: true); }
            catch (IOException) { }
        }
    }
}
