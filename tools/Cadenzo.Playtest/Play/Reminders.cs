using System.Globalization;
using System.Text.Json;

namespace Cadenzo.Playtest.Play;

/// <summary>The reminders scheduled, read back from reminders.json in the player's folder.</summary>
static class Reminders
{
    public const string FileName = "reminders.json";
    const string TimeFormat = "yyyy-MM-ddTHH:mm:ss";

    /// <summary>The fire times of the scheduled reminders, in the order they were sent; none without the file.</summary>
    public static List<DateTime> Scheduled(string dataDir)
    {
        var path = Path.Combine(dataDir, FileName);
        if (!File.Exists(path)) return [];
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        if (!doc.RootElement.TryGetProperty("scheduled", out var scheduled)) return [];
        return [.. scheduled.EnumerateArray().Select(r => DateTime.ParseExact(r.GetProperty("fireTime").GetString()!, TimeFormat, CultureInfo.InvariantCulture))];
    }

    public static string Describe(IReadOnlyList<DateTime> times) =>
        times.Count == 0 ? "none" : string.Join(" ", times.Select(t => t.ToString("yyyy-MM-ddTHH:mm", CultureInfo.InvariantCulture)));
}
