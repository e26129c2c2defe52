namespace Cadenzo.Engine;

/// <summary>
/// The player's key-value store. Reads come from memory; each step's writes commit as one
/// transaction on a writer thread, so a purchase is never half saved.
/// </summary>
public static partial class Prefs
{
    static readonly Dictionary<string, object> Values = new(StringComparer.Ordinal);
    static List<PrefsChange> _batch = [];
    static PrefsWriter? _writer;

    /// <summary>Each step's writes, in order, just before they go to the writer; for tools that watch what is saved.</summary>
    internal static event Action<IReadOnlyList<PrefsChange>>? Committing;

    public static int GetInt(string key, int defaultValue = 0) =>
        Values.TryGetValue(key, out var v) && v is long l && l is >= int.MinValue and <= int.MaxValue ? (int)l : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0f) =>
        Values.TryGetValue(key, out var v) && v is double d ? (float)d : defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        Values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public static void SetInt(string key, int value) => Set(key, (long)value);
    public static void SetFloat(string key, float value) => Set(key, (double)value);
    // A null from game code is stored as empty text, which is what reading it back with a default of "" would give.
    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>Every stored value, as reads see it now; for the tools that watch the player's progress.</summary>
    internal static IEnumerable<KeyValuePair<string, object>> Entries => Values;

    public static void DeleteKey(string key)
    {
        if (!Values.Remove(key)) return;
        _batch.Add(new PrefsChange(PrefsChangeKind.Delete, key, null));
    }

    public static void DeleteAll()
    {
        Values.Clear();
        _batch.Add(new PrefsChange(PrefsChangeKind.DeleteAll, "", null));
    }

    /// <summary>Hands this step's writes to the disk now and waits until they are committed.</summary>
    public static void Save() => Flush();

    /// <summary>Commits whatever is pending and waits for the writer; for quitting and for explicit saves.</summary>
    public static void Flush()
    {
        CommitFrame();
        _writer?.WaitIdle();
    }

    static void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        Values[key] = value;
        _batch.Add(new PrefsChange(PrefsChangeKind.Set, key, value));
    }

    /// <summary>The frame loop calls this last in every step: the step's writes become one transaction.</summary>
    internal static void CommitFrame()
    {
        RaiseSavingNotices();
        if (_batch.Count == 0) return;
        var batch = _batch;
        _batch = [];
        Committing?.Invoke(batch);
        // With no folder opened (tests of other areas, tools) the store lives in memory only.
        _writer?.Enqueue(batch);
    }
}
