/*
 * Parses a script, plays it in one hosted game and turns the outcome into an exit status. A script
 * with a restart line goes to Restarts instead, which plays each stretch in a child process that
 * comes back through Run. Other commands share the folder helpers and the usage error.
 */
using Cadenzo.Playtest.Play;
using Cadenzo.Playtest.Scripts;

namespace Cadenzo.Playtest.Commands;

/// <summary><c>playtest run SCRIPT</c>: plays a script; 0 when every line held, 1 with the line that did not.</summary>
static class RunCommand
{
    public static int Run(string script, string? dataDir, bool window, int fps, int seed, string? contentDir)
    {
        List<ScriptLine> lines;
        // Parsed before a folder is made, so a script that fails here leaves none behind.
        try { lines = ScriptParser.Parse(File.ReadAllText(script)); }
        catch (ScriptException e) { return Report(script, e); }
        catch (IOException e) { return Usage($"cannot read {script}: {e.Message}"); }

        var folder = dataDir ?? NewDataDir();
        if (lines.Exists(l => l.Command == "restart")) return Restarts.Run(script, lines, folder, dataDir is null, window, fps, seed, contentDir);
        // The block disposes the game before its folder is deleted below.
        using (var game = new HostedGame(new PlayOptions(folder, fps, seed, window, contentDir is null ? null : Path.GetFullPath(contentDir))))
        {
            try
            {
                new ScriptRunner(game).RunAll(lines);
            }
            catch (ScriptException e)
            {
                if (dataDir is null) Console.Error.WriteLine($"the player's folder is kept in {folder}");
                return Report(script, e);
            }
        }
        if (dataDir is null) RemoveTemporary(folder);
        Console.WriteLine($"{Path.GetFileName(script)}: {lines.Count} lines held");
        return 0;
    }

    /// <summary>A temporary player's folder goes once its run has held; a failed run's stays to be looked at.</summary>
    public static void RemoveTemporary(string folder)
    {
        // A folder that is in use or denied stays, without changing the exit status.
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    public static string NewDataDir() => Directory.CreateTempSubdirectory("cadenzo-playtest-").FullName;

    static int Report(string script, ScriptException e)
    {
        Console.Error.WriteLine($"{script}:{e.Line}: {e.Message}");
        return 1;
    }

    /// <summary>
    /// Status 2 covers an unreadable script; a parse error or failed line gives 1.
    /// </summary>
    internal static int Usage(string message)
    {
        Console.Error.WriteLine($"playtest: {message}");
        return 2;
    }
}
