using Microsoft.Data.Sqlite;

namespace Cadenzo.Engine;

/// <summary>
/// Opening prefs.db at start-up: read it whole, keep a copy of a good file, and set a damaged one
/// aside (never overwritten) before falling back to that copy or to a fresh store.
/// </summary>
static class PrefsFile
{
    public const string FileName = "prefs.db";
    public const string BackupName = "prefs.backup.db";

    const string FreshText = "Your saved progress was damaged and could not be restored, so the game starts afresh.";

    public sealed record Opened(string Path, Dictionary<string, object> Values, PrefsNotice Notice);

    public static Opened Open(string dataPath)
    {
        var path = Path.Combine(dataPath, FileName);
        var backup = Path.Combine(dataPath, BackupName);
        if (!File.Exists(path)) return new Opened(path, [], PrefsNotice.None);

        Dictionary<string, object> values;
        try { values = PrefsDatabase.ReadAll(path); }
        catch (Exception e) when (PrefsDatabase.IsDamage(e))
        {
            return Recover(path, backup, e);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            // Unreadable for now, not damaged: start from memory and let the writer keep trying.
            Log.Warning($"Saved data could not be read: {e.Message}");
            return new Opened(path, [], PrefsNotice.None);
        }
        TakeBackup(path, backup);
        return new Opened(path, values, PrefsNotice.None);
    }

    static Opened Recover(string path, string backup, Exception damage)
    {
        string kept;
        try { kept = SetAside(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // It cannot move, so it stays where it is, untouched: the writer fails on it and the player is told.
            Log.Warning($"Saved data was damaged ({damage.Message}) and could not be set aside: {e.Message}");
            return new Opened(path, [], new PrefsNotice(PrefsNoticeKind.StartedFresh, FreshText, path));
        }
        Log.Warning($"Saved data was damaged ({damage.Message}); kept as {Path.GetFileName(kept)}");
        if (File.Exists(backup))
        {
            try
            {
                var values = PrefsDatabase.ReadAll(backup);
                File.Copy(backup, path, overwrite: false);
                var restored = new PrefsNotice(PrefsNoticeKind.RestoredFromBackup,
                    "Your saved progress was damaged. We restored it from the last time the game started.", kept);
                Log.Warning(restored.Text);
                return new Opened(path, values, restored);
            }
            catch (Exception e) when (e is SqliteException or IOException or PrefsDamagedException)
            {
                Log.Warning($"The copy of the saved data is unusable too: {e.Message}");
            }
        }
        var fresh = new PrefsNotice(PrefsNoticeKind.StartedFresh, FreshText, kept);
        Log.Warning(fresh.Text);
        return new Opened(path, [], fresh);
    }

    // A damaged file may still hold what a player or we need, so it moves aside under a name of its own.
    static string SetAside(string path)
    {
        var dir = Path.GetDirectoryName(path)!;
        string target;
        var n = 1;
        do target = Path.Combine(dir, $"prefs.damaged.{n++}.db");
        while (File.Exists(target));
        File.Move(path, target);
        var journal = path + "-journal";
        if (File.Exists(journal)) File.Move(journal, target + "-journal");
        return target;
    }

    // Written beside and then moved over, so a crash while copying never leaves a half copy as the backup.
    static void TakeBackup(string path, string backup)
    {
        var temp = backup + ".tmp";
        try
        {
            PrefsDatabase.CopyTo(path, temp);
            File.Move(temp, backup, overwrite: true);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not copy the saved data: {e.Message}");
            try { File.Delete(temp); }
            catch (IOException) { }
        }
    }
}
