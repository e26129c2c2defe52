using System.Text.Json;
using Cadenzo.Compose;
using Cadenzo.Compose.Layout;
using Cadenzo.Compose.Score;
using Cadenzo.Zel;

// Lays out a level from a rendered score and checks it:
//   Cadenzo.Compose SCORE.abc SCORE.mid LEVEL.json SONGS_TABLE.json
// Writes the level only when it keeps every rule; otherwise names each broken rule and exits 1.
if (args.Length != 4)
{
    Console.Error.WriteLine("usage: Cadenzo.Compose SCORE.abc SCORE.mid LEVEL.json SONGS_TABLE.json");
    return 2;
}
var (scorePath, midiPath, levelPath, tablePath) = (args[0], args[1], args[2], args[3]);
var name = Path.GetFileNameWithoutExtension(levelPath);
List<string> faults = [];
MapData? map = null;
MidiScore? score = null;
try
{
    score = MidiScore.Read(midiPath);
    map = Composer.Compose(score, LayoutPlan.Parse(File.ReadAllText(scorePath)));
}
catch (Exception e) when (e is LayoutException or InvalidDataException)
{
    faults.Add(e.Message);
}
if (map is not null && score is not null)
{
    faults.AddRange(LevelChecks.Check(map, [.. score.Melody.Select(n => n.Onset)], score.AllOnsets));
    faults.AddRange(LevelChecks.CheckLength(score.Length));
    var row = SongTable.Read(tablePath).Values.FirstOrDefault(r => r.musicPath == name);
    if (row is null) faults.Add($"song-row: {tablePath} has no song whose musicPath is {name}");
    else faults.AddRange(LevelChecks.CheckRow(row, map));
}
if (faults.Count > 0)
{
    foreach (var fault in faults) Console.Error.WriteLine($"{name}: {fault}");
    return 1;
}
File.WriteAllText(levelPath, LevelWriter.Write(map!));
var counts = map!.elements.GroupBy(e => e.UpdateType switch
{
    ElementUpdateType.MoveCycle => e.name + " (sway)",
    ElementUpdateType.Move => e.name + " (slide)",
    _ => e.name,
}).Select(g => $"{g.Key} {g.Count()}");
Console.WriteLine($"{name}: {score!.Length:0.0} s, v {map.forwardSpeed}, L {map.delayTime}, {map.elements.Count} elements: {string.Join(", ", counts)}");
return 0;

/// <summary>The song table as the game reads it, rows by id.</summary>
static class SongTable
{
    public static Dictionary<string, datatable_level> Read(string path) =>
        JsonSerializer.Deserialize<Dictionary<string, datatable_level>>(File.ReadAllText(path), new JsonSerializerOptions { IncludeFields = true })
        ?? throw new InvalidDataException($"{path} is not a song table");
}
