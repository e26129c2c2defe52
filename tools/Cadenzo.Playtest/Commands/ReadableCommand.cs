using Cadenzo.Playtest.Play;
using Cadenzo.Templates;

namespace Cadenzo.Playtest.Commands;

/// <summary>
/// <c>playtest readable [--language N]</c>: every entry of the gallery built as for its pictures,
/// in one language or in all five, and each label checked: none cut off, none drawn over another.
/// It draws nothing, so it needs no display and is quick enough to run on every change.
/// </summary>
static class ReadableCommand
{
    public static int Run(int? language)
    {
        if (language is { } one && !GalleryCommand.KnownLanguage(one)) return GalleryCommand.BadLanguage();
        var folder = RunCommand.NewDataDir();
        try
        {
            using var game = new HostedGame(new PlayOptions(folder));
            game.Launch();
            var unreadable = 0;
            foreach (var l in language is { } only ? [only] : Enumerable.Range(0, 5))
                unreadable += GalleryCommand.Show(game, l, _ => { });
            if (GalleryCommand.Finish(game) is { } failed) return failed;
            Console.WriteLine($"readable: {Gallery.All.Count} entries, {unreadable} labels that cannot be read");
            return unreadable == 0 ? 0 : 1;
        }
        finally { RunCommand.RemoveTemporary(folder); }
    }
}
