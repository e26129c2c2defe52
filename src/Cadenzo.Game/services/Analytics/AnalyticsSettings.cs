using System.Text.Json;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

/// <summary>
/// The "analytics" part of the shipped settings.json: where the analytics service's reports
/// belong and the attribution account. The developer key is a secret of that account; nothing
/// here writes it to the log or the journal.
/// </summary>
public sealed record AnalyticsSettings(string AppId, string ServerUrl, string AttributionDevKey, string AttributionAppId)
{
    public const string FileName = "settings.json";

    public static AnalyticsSettings Load()
    {
        var section = SettingsSection("analytics");
        return new(Text(section, "appId"), Text(section, "serverUrl"), Text(section, "attributionDevKey"), Text(section, "attributionAppId"));
    }

    // The record's own text would print the key; a log line of the settings shows only that one is there.
    public override string ToString() =>
        $"analytics app {AppId} at {ServerUrl}, attribution key {(AttributionDevKey.Length > 0 ? "set" : "missing")}";

    internal static string Text(JsonElement? section, string key) =>
        section is { ValueKind: JsonValueKind.Object } s && s.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.String
            ? v.GetString() ?? ""
            : "";

    /// <summary>One top-level part of settings.json; none when the file or the part is missing or unreadable.</summary>
    internal static JsonElement? SettingsSection(string name)
    {
        var path = Path.Combine(Application.ContentPath, FileName);
        if (Application.ContentPath.Length == 0 || !File.Exists(path)) return null;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            return doc.RootElement.ValueKind == JsonValueKind.Object && doc.RootElement.TryGetProperty(name, out var part) ? part.Clone() : null;
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
            Log.Warning($"{FileName} could not be read ({e.Message}); the services start unconfigured");
            return null;
        }
    }
}
