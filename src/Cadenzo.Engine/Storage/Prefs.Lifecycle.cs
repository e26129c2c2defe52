namespace Cadenzo.Engine;

public static partial class Prefs
{
    static bool _savingNoticeRaised;

    /// <summary>What happened to the saved data at start-up, for the game to tell the player.</summary>
    public static PrefsNotice StartupNotice { get; private set; } = PrefsNotice.None;

    /// <summary>False while writes are failing (a full disk, a read-only folder); they are retried and land later.</summary>
    public static bool IsSaving => _writer is null || !_writer.IsFailing;

    /// <summary>
    /// Raised once per run, on the main thread, the first time a write fails: play goes on from
    /// memory and the game tells the player that progress is not being saved for now.
    /// </summary>
    public static event Action? SavingFailed;

    /// <summary>Opens prefs.db in the player's folder and reads it into memory, repairing it when damaged.</summary>
    public static void Open(string dataPath)
    {
        Close();
        var opened = PrefsFile.Open(dataPath);
        StartupNotice = opened.Notice;
        Values.Clear();
        foreach (var (key, value) in opened.Values) Values[key] = value;
        _batch = [];
        _writer = new PrefsWriter(opened.Path);
    }

    /// <summary>Commits what is pending, waits for it and stops the writer.</summary>
    public static void Close()
    {
        if (_writer is null) return;
        Flush();
        _writer.Dispose();
        _writer = null;
    }

    // The writer fails on its own thread; the player hears of it on the main one.
    static void RaiseSavingNotices()
    {
        if (_savingNoticeRaised || _writer is null || !_writer.IsFailing) return;
        _savingNoticeRaised = true;
        Log.Warning($"Progress is not being saved for now: {_writer.LastError}");
        SavingFailed?.Invoke();
    }

    /// <summary>Makes every write fail, as a full disk would, until set back.</summary>
    internal static bool SimulateWriteFailure
    {
        get => PrefsWriter.SimulateFailure;
        set => PrefsWriter.SimulateFailure = value;
    }

    internal static void Reset()
    {
        if (_writer is not null)
        {
            _writer.Dispose();
            _writer = null;
        }
        PrefsWriter.SimulateFailure = false;
        Values.Clear();
        _batch = [];
        StartupNotice = PrefsNotice.None;
        SavingFailed = null;
        _savingNoticeRaised = false;
    }
}
