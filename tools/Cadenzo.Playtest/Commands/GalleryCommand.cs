using Cadenzo.Engine;
using Cadenzo.Playtest.Play;
using Cadenzo.Playtest.Window;
using Cadenzo.Templates;

namespace Cadenzo.Playtest.Commands;

/// <summary><c>playtest gallery DIR</c>: a PNG of every entry of the gallery, drawn in the real window.</summary>
static class GalleryCommand
{
    public static int Run(string dir, int language)
    {
        var folder = RunCommand.NewDataDir();
        try { return RunIn(folder, dir, language); }
        finally { RunCommand.RemoveTemporary(folder); }
    }

    static int RunIn(string folder, string dir, int language)
    {
        if (language != 0) return RunCommand.Usage("--language: the game has one language so far; use 0");
        Directory.CreateDirectory(dir);
        using var game = new HostedGame(new PlayOptions(folder, Window: true));
        try { game.Launch(); }
        catch (WindowUnavailableException e) { return RunCommand.Usage($"gallery needs the window: {e.Message}"); }
        game.Step();
        var window = game.Window!;
        foreach (var entry in Gallery.All)
        {
            var root = entry.Build();
            game.RunFor(entry.SettleSeconds);
            window.SavePng(Path.Combine(dir, entry.Name + ".png"));
            SceneObject.Destroy(root);
            game.Step();
        }
        game.Close();
        if (game.Failures.Count > 0)
        {
            Console.Error.WriteLine($"gallery: the game threw: {game.Failures[0]}");
            return 1;
        }
        Console.WriteLine($"gallery: {Gallery.All.Count} pictures in {dir}");
        return 0;
    }
}
