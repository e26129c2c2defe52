using System.Globalization;
using System.Text.Json;
using Cadenzo.Playtest.Scripts;

namespace Cadenzo.Playtest.Play;

/// <summary>
/// The reported events, read back from events.jsonl in the player's folder: one report a line,
/// <c>{"time", "sink", "event", "props", "super"}</c>.
/// </summary>
sealed class Journal(string dataDir)
{
    public const string FileName = "events.jsonl";
    const string SuperPrefix = "super.";

    string PathName => Path.Combine(dataDir, FileName);

    /// <summary>Reports that were already there at launch; counts start after them.</summary>
    public int AtLaunch { get; private set; }

    /// <summary>The report after which the next <c>expect event</c> looks.</summary>
    public int LastMatched { get; private set; } = -1;

    public void MarkLaunch()
    {
        AtLaunch = File.Exists(PathName) ? ReadAll().Count : 0;
        LastMatched = AtLaunch - 1;
    }

    public List<JsonElement> ReadAll()
    {
        var events = new List<JsonElement>();
        // No journal yet means nothing has been reported.
        if (!File.Exists(PathName)) return events;
        using var stream = new FileStream(PathName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stream);
        while (reader.ReadLine() is { } line)
        {
            if (line.Length == 0) continue;
            using var doc = JsonDocument.Parse(line);
            events.Add(doc.RootElement.Clone());
        }
        return events;
    }

    /// <summary>Finds the next report of that name with those properties; null when none is there yet.</summary>
    public int? FindNext(string name, IReadOnlyList<(string Name, ScriptValue Value)> props)
    {
        var all = ReadAll();
        for (var i = LastMatched + 1; i < all.Count; i++)
        {
            if (!Is(all[i], name) || !props.All(p => HasProp(all[i], p.Name, p.Value))) continue;
            LastMatched = i;
            return i;
        }
        return null;
    }

    public int Count(string name) => ReadAll().Skip(AtLaunch).Count(e => Is(e, name));

    static bool Is(JsonElement e, string name) =>
        e.ValueKind == JsonValueKind.Object && e.TryGetProperty("event", out var n) && n.ValueKind == JsonValueKind.String && n.GetString() == name;

    /// <summary>A property of the event's own, or with "super." before its name one of the super properties it carried.</summary>
    static bool HasProp(JsonElement e, string name, ScriptValue want)
    {
        var (map, key) = name.StartsWith(SuperPrefix, StringComparison.Ordinal) ? ("super", name[SuperPrefix.Length..]) : ("props", name);
        if (!e.TryGetProperty(map, out var props) || props.ValueKind != JsonValueKind.Object || !props.TryGetProperty(key, out var v))
            return false;
        return (want.Kind, v.ValueKind) switch
        {
            (ValueKind.Text, JsonValueKind.String) => v.GetString() == want.Text,
            // A date-time is compared as the local time that it carries.
            (ValueKind.Text, JsonValueKind.Object) => v.TryGetProperty(Cadenzo.Platform.JournalJson.DateMarker, out var date) && date.GetString() == want.Text,
            (ValueKind.Boolean, JsonValueKind.True or JsonValueKind.False) => v.GetBoolean() == want.Boolean,
            (ValueKind.Integer or ValueKind.Number, JsonValueKind.Number) => Math.Abs(v.GetDouble() - want.AsNumber) < 1e-9,
            // Some reporters send every property as text; "3" and 3 are the same report to them.
            (_, JsonValueKind.String) => v.GetString() == want.ToString().Trim('"')
                || (double.TryParse(v.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var d) && want.IsNumeric && d == want.AsNumber),
            _ => false,
        };
    }
}

