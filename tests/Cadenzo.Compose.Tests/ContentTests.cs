namespace Cadenzo.Compose.Tests;

/// <summary>
/// Every song row names things that ship, and everything composed has its row: a row whose level,
/// song or cover is missing shows a broken entry in the lists, and a level without a row is never played.
/// </summary>
public class ContentTests : IDisposable
{
    readonly string _fixture = Directory.CreateTempSubdirectory("cadenzo-content-").FullName;

    [Fact]
    public void The_shipped_content_names_no_missing_level_song_score_or_cover()
    {
        Assert.Empty(Faults(ShippedContent.Folder));
    }

    [Fact]
    public void Each_missing_piece_is_named()
    {
        Write("tables/datatable_level.json", """
            {
              "1": { "id": 1, "musicPath": "Whole", "headSprite": "Whole" },
              "2": { "id": 2, "musicPath": "NoSong", "headSprite": "NoCover" },
              "3": { "id": 3, "musicPath": "NoLevel", "headSprite": "Whole" }
            }
            """);
        foreach (var name in new[] { "Whole", "NoSong", "NoLevel", "Stray" }) Write($"scores/{name}.abc", "X:1");
        foreach (var name in new[] { "Whole", "NoSong", "Stray" }) Write($"levels/{name}.json", "{}");
        foreach (var name in new[] { "Whole", "NoLevel", "Stray" }) Write($"songs/{name}.ogg", "");
        Write("art/icons/Whole.svg", "<svg/>");

        Assert.Equal(
        [
            "song 2 (NoSong): no songs/NoSong.ogg",
            "song 2 (NoSong): no cover art/icons/NoCover.svg",
            "song 3 (NoLevel): no levels/NoLevel.json",
            "level Stray: no song row has it as musicPath",
        ], Faults(_fixture));
    }

    /// <summary>What is missing, one line each: per row its level, song, score and cover; then levels no row plays.</summary>
    static List<string> Faults(string content)
    {
        var faults = new List<string>();
        var rows = ShippedContent.Rows(content).Values.OrderBy(r => r.id).ToList();
        bool Has(string file) => File.Exists(Path.Combine(content, file));
        foreach (var row in rows)
        {
            var at = $"song {row.id} ({row.musicPath})";
            foreach (var file in new[] { $"levels/{row.musicPath}.json", $"songs/{row.musicPath}.ogg", $"scores/{row.musicPath}.abc" })
                if (!Has(file)) faults.Add($"{at}: no {file}");
            if (!Has($"art/icons/{row.headSprite}.svg") && !Has($"art/icons/{row.headSprite}.png"))
                faults.Add($"{at}: no cover art/icons/{row.headSprite}.svg");
        }
        var played = rows.Select(r => r.musicPath).ToHashSet();
        foreach (var level in Directory.GetFiles(Path.Combine(content, "levels"), "*.json").Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal))
            if (!played.Contains(level!)) faults.Add($"level {level}: no song row has it as musicPath");
        return faults;
    }

    void Write(string file, string text)
    {
        var path = Path.Combine(_fixture, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public void Dispose()
    {
        Directory.Delete(_fixture, recursive: true);
        GC.SuppressFinalize(this);
    }
}
