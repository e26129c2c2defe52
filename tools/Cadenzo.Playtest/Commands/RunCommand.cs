using Cadenzo.Playtest.Play;
using Cadenzo.Playtest.Scripts;

namespace Cadenzo.Playtest.Commands;

/// <summary><c>playtest run SCRIPT</c>: plays a script; 0 when every line held, 1 with the line that did not.</summary>
static class RunCommand
{
    public static int Run(string script, string? dataDir, bool window, int fps, int seed)
    {
        List<ScriptLine> lines;
        try { lines = ScriptParser.Parse(File.ReadAllText(script)); }
        catch (ScriptException e) { return Report(script, e); }
        catch (IOException e) { return Usage($"cannot read {script}: {e.Message}"); }

        var options = new PlayOptions(dataDir ?? NewDataDir(), fps, seed, window);
        using var game = new HostedGame(options);
        try
        {
            new ScriptRunner(game).RunAll(lines);
        }
        catch (ScriptException e)
        {
            return Report(script, e);
        }
        Console.WriteLine($"{Path.GetFileName(script)}: {lines.Count} lines held");
        return 0;
    }

    public static string NewDataDir() => Directory.CreateTempSubdirectory("cadenzo-playtest-").FullName;

    static int Report(string script, ScriptException e)
    {
        Console.Error.WriteLine($"{script}:{e.Line}: {e.Message}");
        return 1;
    }

    internal static int Usage(string message)
    {
        Console.Error.WriteLine($"playtest: {message}");
        return 2;
    }
}
