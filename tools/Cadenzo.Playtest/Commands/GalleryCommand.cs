using Cadenzo.Engine;
using Cadenzo.Playtest.Play;
using Cadenzo.Playtest.Window;
using Cadenzo.Templates;
using Cadenzo.Zel;

namespace Cadenzo.Playtest.Commands;

/// <summary>
/// <c>playtest gallery DIR</c>: a PNG of every entry of the gallery, drawn in the real window.
/// A label of an entry that cannot be read (cut off, or drawn over another) fails it.
/// </summary>
static class GalleryCommand
{
    public static int Run(string dir, int language, string? only = null)
    {
        if (!KnownLanguage(language)) return BadLanguage();
        var folder = RunCommand.NewDataDir();
        try { return RunIn(folder, dir, language, only); }
        finally { RunCommand.RemoveTemporary(folder); }
    }

    static int RunIn(string folder, string dir, int language, string? only)
    {
        Directory.CreateDirectory(dir);
        using var game = new HostedGame(new PlayOptions(folder, Window: true));
        try { game.Launch(); }
        catch (WindowUnavailableException e) { return RunCommand.Usage($"gallery needs the window: {e.Message}"); }
        var window = game.Window!;
        var entries = Entries(only);
        var unreadable = Show(game, language, entry => window.SavePng(Path.Combine(dir, entry.Name + ".png")), entries);
        if (Finish(game) is { } failed) return failed;
        Console.WriteLine($"gallery: {entries.Count} pictures in {dir}");
        return unreadable == 0 ? 0 : 1;
    }

    /// <summary>The gallery's entries, or those whose name holds <paramref name="only"/>.</summary>
    static List<Gallery.Entry> Entries(string? only) =>
        [.. Gallery.All.Where(e => only is null || e.Name.Contains(only, StringComparison.Ordinal))];

    const double SettleLimitSeconds = 10;

    public static bool KnownLanguage(int language) => language is >= 0 and <= 4;

    public static int BadLanguage() =>
        RunCommand.Usage("--language: 0 English, 1 Russian, 2 Vietnamese, 3 Indonesian, 4 Portuguese");

    /// <summary>
    /// Builds every entry in turn over the launched game in that language, lets it settle, hands
    /// it to <paramref name="settled"/> and checks its labels; returns the labels that failed.
    /// </summary>
    public static int Show(HostedGame game, int language, Action<Gallery.Entry> settled, IReadOnlyList<Gallery.Entry>? entries = null)
    {
        // The game's own level comes in behind the first pictures otherwise, with its scene's sky.
        for (var i = 0; i < game.FramesFor(SettleLimitSeconds) && GameView.Controller is not { ready: true, IsLoadingSong: false }; i++) game.Step();
        if (GameCacheData.Instance is { } data) data.LanguageTypeData = language;
        Utilitys.CurrentLanguage = (LanguageType)language;
        var unreadable = 0;
        foreach (var entry in entries ?? Gallery.All)
        {
            HideGameScreens();
            var root = entry.Build();
            game.RunFor(entry.SettleSeconds);
            settled(entry);
            // A word that is cut off or drawn over another fails the gallery, in every language.
            foreach (var problem in TextCheck.Problems(root))
            {
                Console.Error.WriteLine($"{(LanguageType)language}: {entry.Name}: {problem}");
                unreadable++;
            }
            SceneObject.Destroy(root);
            game.Step();
        }
        return unreadable;
    }

    // Each picture shows its entry over the game's world, never over the screens the game has
    // reached meanwhile (its start screen comes up a few seconds after launch). They are faded
    // out rather than switched off, so that the game still finds its interface and runs on.
    static void HideGameScreens()
    {
        LoadingUIPanel.Instance?.Object.SetActive(false);
        foreach (var canvas in Canvas.All.ToList())
            if (canvas.Object.Transform.Parent is null) canvas.Object.GetOrAdd<CanvasGroup>().Alpha = 0;
    }

    /// <summary>Closes the game; a failure of its own ends the command with status 1.</summary>
    public static int? Finish(HostedGame game)
    {
        game.Close();
        if (game.Failures.Count == 0) return null;
        Console.Error.WriteLine($"gallery: the game threw: {game.Failures[0]}");
        return 1;
    }
}
