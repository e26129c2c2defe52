using System.Runtime.CompilerServices;
using System.Text.Json;
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Compose.Tests;

/// <summary>The content folder the game ships, and its levels read as the game reads them.</summary>
static class ShippedContent
{
    public static readonly string Folder = Path.Combine(Repository(), "content");

    /// <summary>Every level under content/levels, so that a new song is checked as soon as it is composed.</summary>
    public static TheoryData<string> Levels() =>
        [.. Directory.GetFiles(Path.Combine(Folder, "levels"), "*.json").Select(f => Path.GetFileNameWithoutExtension(f)!).Order(StringComparer.Ordinal)];

    public static Dictionary<string, datatable_level> Rows(string folder) =>
        JsonSerializer.Deserialize<Dictionary<string, datatable_level>>(
            File.ReadAllText(Path.Combine(folder, "tables", "datatable_level.json")), new JsonSerializerOptions { IncludeFields = true })!;

    /// <summary>Needs a booted engine with this folder as its content and the level loader registered.</summary>
    public static MapData Load(string song, Action<int> frames)
    {
        var handle = AssetSystem.LoadAsync<MapData>(AssetUtility.GetLevelMapPath(song));
        for (var i = 0; i < 20 && !handle.IsDone; i++) frames(1);
        Assert.Equal(AssetStatus.Succeeded, handle.Status);
        return handle.Result!;
    }

    static string Repository([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", ".."));
}
