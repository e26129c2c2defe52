/*
 * Keeps local notifications between runs: a mutable object graph that LocalNotifications loads
 * once, edits in place and saves whole after a change. Reminders hold their time as text and offer
 * it as a DateTime through a property that is not serialized, so the text is the only stored form.
 * Loading and saving share one set of JSON options, and a null path keeps everything in memory
 * only.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Cadenzo.Engine;

namespace Cadenzo.Platform;

/// <summary>One notification as reminders.json keeps it.</summary>
public sealed class StoredReminder
{
    public int Id { get; set; }
    public string Channel { get; set; } = "";
    public string Title { get; set; } = "";
    public string Text { get; set; } = "";
    public string? SmallIcon { get; set; }
    public string? LargeIcon { get; set; }
    /// <summary>Local time, "yyyy-MM-ddTHH:mm:ss".</summary>
    public string FireTime { get; set; } = "";
    /// <summary>
    /// Null, zero or less means one showing: delivery reschedules only a value above zero, such as
    /// 86400 for daily.
    /// </summary>
    public double? RepeatSeconds { get; set; }
    public int Number { get; set; }

    /// <summary>An unreadable time (a hand-edited file) never falls due.</summary>
    [JsonIgnore]
    public DateTime Fire
    {
        // MaxValue keeps the due test, Fire <= now, false for text that does not match the format.
        get => DateTime.TryParseExact(FireTime, ReminderFile.TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var t) ? t : DateTime.MaxValue;
        // Drops fractions of a second: 15:00:00.750 is stored and read back as 15:00:00.
        set => FireTime = value.ToString(ReminderFile.TimeFormat, CultureInfo.InvariantCulture);
    }

    public Notification ToNotification() => new(Title, Text, Fire)
    {
        SmallIcon = SmallIcon,
        LargeIcon = LargeIcon,
        RepeatInterval = RepeatSeconds is { } s ? TimeSpan.FromSeconds(s) : null,
        Number = Number,
    };
}

/// <summary>
/// reminders.json in the player's folder: the channels, the notifications scheduled and those
/// showing, and the next identifier, so that they outlast the run that scheduled them.
/// </summary>
public sealed class ReminderFile
{
    public const string FileName = "reminders.json";
    public const string TimeFormat = "yyyy-MM-ddTHH:mm:ss";

    static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// The next identifier to hand out; saved with the lists so that a later run does not reuse one
    /// still held there.
    /// </summary>
    public int NextId { get; set; } = 1;
    public List<NotificationChannel> Channels { get; set; } = [];
    public List<StoredReminder> Scheduled { get; set; } = [];
    public List<StoredReminder> Displayed { get; set; } = [];

    public static ReminderFile Load(string? path)
    {
        if (path is null || !File.Exists(path)) return new ReminderFile();
        // A file holding just the JSON word null deserializes to null, hence the fallback.
        try { return JsonSerializer.Deserialize<ReminderFile>(File.ReadAllText(path), Json) ?? new ReminderFile(); }
        // A damaged file loses the reminders it held, not the game.
        catch (Exception e) when (e is JsonException or IOException)
        {
            Log.Warning($"{FileName} could not be read ({e.Message}); starting with no reminders");
            return new ReminderFile();
        }
    }

    public void Save(string? path)
    {
        if (path is null) return;
        try
        {
            // Written beside the target and then moved over it, so a write that fails midway
            // leaves the previous file whole.
            var temp = path + ".tmp";
            File.WriteAllText(temp, JsonSerializer.Serialize(this, Json));
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The lists in memory stay as they are, so the next successful save includes this
            // change.
            Log.Warning($"{FileName} could not be saved: {e.Message}");
        }
    }
}
