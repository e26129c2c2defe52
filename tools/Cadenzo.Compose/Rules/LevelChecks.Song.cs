using Cadenzo.Zel;

namespace Cadenzo.Compose;

public static partial class LevelChecks
{
    public const int SpeedAddEntries = 5;
    public const float MaxSpeedAdd = 0.2f;
    public const double ShortestSong = 60, LongestSong = 110;

    /// <summary>The theme change points the game counts: elements named "Theme" or marked as one.</summary>
    public static int ThemePoints(MapData map) => map.elements.Count(e => e.name == "Theme" || e.isTheme);

    /// <summary>
    /// A song's row: five loop speed-ups, the first 0 and none above 0.2; and, for a song with a level,
    /// one theme per stretch between theme points, starting at the first look and ending at the last.
    /// </summary>
    public static List<string> CheckRow(datatable_level row, MapData? map)
    {
        var faults = new List<string>();
        var at = $"song {row.id} ({row.musicPath})";
        var s = row.speedAdd;
        if (s.Length != SpeedAddEntries || s[0] != 0 || s.Any(a => a is < 0 or > MaxSpeedAdd))
            faults.Add($"speed-add: {at} has speedAdd [{string.Join(", ", s)}], not {SpeedAddEntries} entries from 0 up to at most {MaxSpeedAdd}");
        var c = row.changeTheme;
        if (map is null)
        {
            if (c.Length != 0) faults.Add($"change-theme: {at} has no level yet, so its changeTheme stays empty");
            return faults;
        }
        var expected = ThemePoints(map) + 1;
        if (c.Length != expected) faults.Add($"change-theme: {at} has {c.Length} themes for {expected} stretches");
        else if (c[0] != 0 || c[^1] != 2 || c.Any(t => t is < 0 or > 2) || c.Zip(c.Skip(1)).Any(p => p.First == p.Second))
            faults.Add($"change-theme: {at} has [{string.Join(", ", c)}], not looks 0 to 2 from 0 to 2 with no look twice in a row");
        return faults;
    }

    public static List<string> CheckLength(double seconds) => seconds is >= ShortestSong and <= LongestSong ? [] :
        [$"song-length: the song lasts {seconds:0.#} s, not {ShortestSong} to {LongestSong} s"];
}
