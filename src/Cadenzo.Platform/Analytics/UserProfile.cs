using System.Globalization;
using System.Text.Json;
using Cadenzo.Engine;

namespace Cadenzo.Platform;

/// <summary>
/// The player as the analytics service remembers them across runs: an identity and the user
/// properties as set, set once and added up. Kept in user.json in the player's folder; with no
/// folder (a test) it lives in memory only.
/// </summary>
public sealed class UserProfile
{
    public const string FileName = "user.json";

    readonly Dictionary<string, object?> _props = [];
    readonly string? _path;

    UserProfile(string? path) => _path = path;

    public string DistinctId { get; private set; } = "";
    /// <summary>This run is the first on this folder: nothing was remembered before it.</summary>
    public bool IsNewInstall { get; private set; }
    public IReadOnlyDictionary<string, object?> Properties => _props;

    public static UserProfile Load(string folder)
    {
        var path = folder.Length == 0 ? null : Path.Combine(folder, FileName);
        var profile = new UserProfile(path);
        if (path is not null && File.Exists(path) && profile.TryRead(path)) return profile;
        profile.IsNewInstall = true;
        // Not from the game's seeded source: an identity must differ between players, and taking
        // numbers from it would shift every random choice the game makes after start-up.
        profile.DistinctId = Guid.NewGuid().ToString("N");
        profile.Save();
        return profile;
    }

    public void Set(IDictionary<string, object?> props)
    {
        foreach (var (key, value) in props) _props[key] = value;
        Save();
    }

    public void SetOnce(IDictionary<string, object?> props)
    {
        foreach (var (key, value) in props) _props.TryAdd(key, value);
        Save();
    }

    public void Add(IDictionary<string, object?> props)
    {
        foreach (var (key, value) in props)
            _props[key] = Sum(_props.GetValueOrDefault(key), value);
        Save();
    }

    // Whole numbers stay whole; a real on either side makes the total real. Text and dates are no
    // numbers and count as nothing.
    static object Sum(object? total, object? change) => (total, change) switch
    {
        (long or int or null, long or int) => (object)(Convert.ToInt64(total ?? 0L, CultureInfo.InvariantCulture) + Convert.ToInt64(change, CultureInfo.InvariantCulture)),
        _ => (object)(AsReal(total) + AsReal(change)),
    };

    static double AsReal(object? v) => v is IConvertible c and not (string or DateTime) ? c.ToDouble(CultureInfo.InvariantCulture) : 0;

    bool TryRead(string path)
    {
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            var root = doc.RootElement;
            DistinctId = root.GetProperty("distinctId").GetString() ?? "";
            foreach (var p in root.GetProperty("props").EnumerateObject()) _props[p.Name] = JournalJson.ReadValue(p.Value);
            return DistinctId.Length > 0;
        }
        // A damaged profile is started afresh rather than stopping the game.
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or IOException)
        {
            Log.Warning($"The analytics profile could not be read ({e.Message}); a new one is started");
            _props.Clear();
            return false;
        }
    }

    void Save()
    {
        if (_path is null) return;
        try
        {
            using var buffer = new MemoryStream();
            using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
            {
                w.WriteStartObject();
                w.WriteString("distinctId", DistinctId);
                w.WritePropertyName("props");
                JournalJson.WriteMap(w, _props);
                w.WriteEndObject();
            }
            // Written beside and moved over, so a crash mid-write leaves the last whole profile.
            var temp = _path + ".tmp";
            File.WriteAllBytes(temp, buffer.ToArray());
            File.Move(temp, _path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The analytics profile could not be saved: {e.Message}");
        }
    }
}
