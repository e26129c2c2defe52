using Cadenzo.Engine;
using Cadenzo.Playtest.Play;
using Cadenzo.Playtest.Window;
using Cadenzo.Templates;
using Cadenzo.Zel;

namespace Cadenzo.Playtest.Commands;

/// <summary><c>playtest gallery DIR</c>: a PNG of every entry of the gallery, drawn in the real window.</summary>
static class GalleryCommand
{
    public static int Run(string dir, int language, string? only = null)
    {
        var folder = RunCommand.NewDataDir();
        try { return RunIn(folder, dir, language, only); }
        finally { RunCommand.RemoveTemporary(folder); }
    }

    static int RunIn(string folder, string dir, int language, string? only)
    {
        if (language is < 0 or > 4) return RunCommand.Usage("--language: 0 English, 1 Russian, 2 Vietnamese, 3 Indonesian, 4 Portuguese");
        Directory.CreateDirectory(dir);
        using var game = new HostedGame(new PlayOptions(folder, Window: true));
        try { game.Launch(); }
        catch (WindowUnavailableException e) { return RunCommand.Usage($"gallery needs the window: {e.Message}"); }
        game.Step();
        // The pictures are drawn over the running game: its own loading overlay would cover them all.
        LoadingUIPanel.Instance?.Object.SetActive(false);
        if (GameCacheData.Instance is { } data) data.LanguageTypeData = language;
        Utilitys.CurrentLanguage = (LanguageType)language;
        var window = game.Window!;
        var entries = Gallery.All.Where(e => only is null || e.Name.StartsWith(only, StringComparison.Ordinal)).ToList();
        foreach (var entry in entries)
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
        Console.WriteLine($"gallery: {entries.Count} pictures in {dir}");
        return 0;
    }
}
