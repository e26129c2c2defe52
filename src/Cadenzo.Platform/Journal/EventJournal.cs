using Cadenzo.Engine;

namespace Cadenzo.Platform;

/// <summary>
/// events.jsonl in the player's folder: every report that the game makes to any of its services,
/// one line each, in the order made. Nothing leaves the machine; this file is where a report ends.
/// With no player's folder (a test) the reports are only raised as <see cref="Written"/>.
/// </summary>
public static class EventJournal
{
    public const string FileName = "events.jsonl";

    static readonly IReadOnlyDictionary<string, object?> None = new Dictionary<string, object?>();
    static RotatingFile? _file;
    static string _folder = "";

    /// <summary>Every report, as it is written; for tools and tests that watch the game.</summary>
    public static event Action<JournalEntry>? Written;

    public static string? FilePath => _file?.FilePath;

    public static JournalEntry Write(string sink, string name, IEnumerable<KeyValuePair<string, object?>>? props,
        IEnumerable<KeyValuePair<string, object?>>? super = null)
    {
        var entry = new JournalEntry(Clock.Now, sink, name, Copy(props), Copy(super));
        if (FileFor(Application.DataPath) is { } file)
        {
            // A full disk or a folder we may not write to costs the report, never the game.
            try { file.AppendLine(JournalJson.Line(entry)); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The report {name} could not be written: {e.Message}");
            }
        }
        Written?.Invoke(entry);
        return entry;
    }

    static IReadOnlyDictionary<string, object?> Copy(IEnumerable<KeyValuePair<string, object?>>? map) =>
        map is null ? None : new Dictionary<string, object?>(map);

    // Opened on the first report, in whatever folder the host has made the player's by then.
    static RotatingFile? FileFor(string folder)
    {
        if (folder.Length == 0) return null;
        if (_file is not null && folder == _folder) return _file;
        _file?.Dispose();
        _folder = folder;
        _file = new RotatingFile(Path.Combine(folder, FileName));
        return _file;
    }

    /// <summary>Lets go of the file and of every watcher; the next report opens it again.</summary>
    public static void Reset()
    {
        _file?.Dispose();
        _file = null;
        _folder = "";
        Written = null;
    }
}
