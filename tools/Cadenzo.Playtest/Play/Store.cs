using Cadenzo.Playtest.Scripts;
using Microsoft.Data.Sqlite;

namespace Cadenzo.Playtest.Play;

/// <summary>
/// The player's stored values as the game keeps them in prefs.db. Values set before launch are
/// written there, which is exactly what a previous game of the game would have left; checks
/// read the file after the game's last commit, so they see what survives a restart.
/// </summary>
static class Store
{
    public const string FileName = "prefs.db";

    static string Connection(string dataDir, SqliteOpenMode mode) => new SqliteConnectionStringBuilder
    {
        DataSource = Path.Combine(dataDir, FileName),
        Mode = mode,
        Pooling = false,
    }.ToString();

    public static void Write(string dataDir, string key, ScriptValue value)
    {
        using var db = new SqliteConnection(Connection(dataDir, SqliteOpenMode.ReadWriteCreate));
        db.Open();
        using var create = db.CreateCommand();
        create.CommandText = "CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)";
        create.ExecuteNonQuery();
        using var put = db.CreateCommand();
        put.CommandText = "INSERT INTO prefs(key, value) VALUES ($k, $v) ON CONFLICT(key) DO UPDATE SET value = excluded.value";
        put.Parameters.AddWithValue("$k", key);
        // A boolean is stored as the integer 1 or 0, as the game stores its flags.
        put.Parameters.AddWithValue("$v", value.Kind switch
        {
            ValueKind.Number => value.Number,
            ValueKind.Text => value.Text,
            _ => (object)value.Integer,
        });
        put.ExecuteNonQuery();
    }

    /// <summary>The stored value, or null when there is no such key (or no store at all).</summary>
    public static object? Read(string dataDir, string key)
    {
        if (!File.Exists(Path.Combine(dataDir, FileName))) return null;
        using var db = new SqliteConnection(Connection(dataDir, SqliteOpenMode.ReadOnly));
        db.Open();
        using var exists = db.CreateCommand();
        exists.CommandText = "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = 'prefs'";
        if (Convert.ToInt64(exists.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) == 0) return null;
        using var get = db.CreateCommand();
        get.CommandText = "SELECT value FROM prefs WHERE key = $k";
        get.Parameters.AddWithValue("$k", key);
        var v = get.ExecuteScalar();
        return v is DBNull ? null : v;
    }

    /// <summary>Why the stored value differs from the expected one, or null when it matches.</summary>
    public static string? Mismatch(object? stored, ScriptValue? expected)
    {
        if (expected is not { } want) return stored is null ? null : $"is {Describe(stored)}, expected absent";
        if (stored is null) return $"is absent, expected {want}";
        var same = (want.Kind, stored) switch
        {
            (ValueKind.Integer or ValueKind.Boolean, long l) => l == want.Integer,
            (ValueKind.Number, double d) => Math.Abs(d - want.Number) <= 1e-6 * Math.Max(1, Math.Abs(want.Number)),
            (ValueKind.Text, string s) => s == want.Text,
            _ => false,
        };
        return same ? null : $"is {Describe(stored)}, expected {want}";
    }

    static string Describe(object stored) => stored switch
    {
        long l => $"{l} (integer)",
        double d => $"{ScriptValue.Of(d)} (number)",
        string s => $"{ScriptValue.Quote(s)} (text)",
        _ => $"{stored} ({stored.GetType().Name})",
    };
}
