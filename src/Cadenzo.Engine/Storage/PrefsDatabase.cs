/*
 * Reads, copies and writes the prefs table in a SQLite file on behalf of PrefsFile and
 * PrefsWriter. At start-up PrefsFile calls ReadAll, sorts a failure with IsDamage, and after a
 * good read calls CopyTo for the backup; both open and close their own connections. PrefsWriter
 * instead keeps one connection from Connect, calls EnsureTable on it and then hands its queued
 * changes to Apply, which relies on the table being there. Errors pass to these callers, which
 * choose between recovery and a retry.
 */
using Microsoft.Data.Sqlite;

namespace Cadenzo.Engine;

/// <summary>The SQL side of prefs.db: one table, one row per key, the value an INTEGER, REAL or TEXT.</summary>
static class PrefsDatabase
{
    const int SqliteCorrupt = 11;
    const int SqliteNotADatabase = 26;

    // No pooling: a pooled handle would keep the file open after we close it, and a damaged file has to move.
    public static SqliteConnection Connect(string path)
    {
        var c = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString());
        c.Open();
        return c;
    }

    public static void EnsureTable(SqliteConnection c) =>
        Execute(c, "CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)");

    /// <summary>
    /// Only these make PrefsFile move the file aside. A locked file or a full disk carries another
    /// SQLite code, so the file stays where it is.
    /// </summary>
    public static bool IsDamage(Exception e) =>
        e is SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase } or PrefsDamagedException;

    public static Dictionary<string, object> ReadAll(string path)
    {
        using var c = Connect(path);
        using (var check = c.CreateCommand())
        {
            // A sound file gives the single row "ok"; otherwise the rows describe problems, and
            // ExecuteScalar takes the first one for the exception's text.
            check.CommandText = "PRAGMA quick_check";
            var verdict = check.ExecuteScalar() as string;
            if (verdict != "ok") throw new PrefsDamagedException(verdict ?? "no verdict");
        }
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        using (var exists = c.CreateCommand())
        {
            // A database without the table, such as an empty file, reads as an empty store instead
            // of failing on the SELECT below.
            exists.CommandText = "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = 'prefs'";
            if ((long)exists.ExecuteScalar()! == 0) return values;
        }
        using var read = c.CreateCommand();
        read.CommandText = "SELECT key, value FROM prefs";
        using var r = read.ExecuteReader();
        while (r.Read())
        {
            // SQLite allows NULL in a TEXT primary key, so the key is checked as well as the
            // value.
            if (r.IsDBNull(0) || r.IsDBNull(1)) continue;
            // Anything but the three kinds (a blob) is skipped, and so reads as the caller's default.
            object? value = r.GetFieldType(1) switch
            {
                var t when t == typeof(long) => r.GetInt64(1),
                var t when t == typeof(double) => r.GetDouble(1),
                var t when t == typeof(string) => r.GetString(1),
                _ => null,
            };
            if (value is not null) values[r.GetString(0)] = value;
        }
        return values;
    }

    public static void CopyTo(string path, string target)
    {
        // A copy left over from an interrupted start is removed first, so the backup is written
        // into a new file.
        if (File.Exists(target)) File.Delete(target);
        using var source = Connect(path);
        using var copy = Connect(target);
        source.BackupDatabase(copy);
    }

    public static void Apply(SqliteConnection c, IEnumerable<PrefsChange> changes)
    {
        // Leaving without Commit rolls everything back, so after an exception PrefsWriter can
        // replay the same changes from the start.
        using var tx = c.BeginTransaction();
        using var set = c.CreateCommand();
        set.Transaction = tx;
        // Setting an existing key replaces its value, so the last write wins: set a = 1, delete a,
        // set a = 2 leaves one row with 2.
        set.CommandText = "INSERT INTO prefs(key, value) VALUES ($k, $v) ON CONFLICT(key) DO UPDATE SET value = excluded.value";
        var k = set.Parameters.Add("$k", SqliteType.Text);
        var v = set.Parameters.Add("$v", SqliteType.Text);
        using var delete = c.CreateCommand();
        delete.Transaction = tx;
        delete.CommandText = "DELETE FROM prefs WHERE key = $k";
        var dk = delete.Parameters.Add("$k", SqliteType.Text);
        foreach (var change in changes)
        {
            switch (change.Kind)
            {
                case PrefsChangeKind.Set:
                    k.Value = change.Key;
                    // The parameter's kind follows the value, so SQLite stores INTEGER, REAL or TEXT as given.
                    v.SqliteType = change.Value switch { long => SqliteType.Integer, double => SqliteType.Real, _ => SqliteType.Text };
                    v.Value = change.Value;
                    set.ExecuteNonQuery();
                    break;
                case PrefsChangeKind.Delete:
                    dk.Value = change.Key;
                    delete.ExecuteNonQuery();
                    break;
                case PrefsChangeKind.DeleteAll:
                    // Changes run in list order: sets before this point are wiped, later ones in
                    // the same transaction stay.
                    Execute(c, "DELETE FROM prefs", tx);
                    break;
            }
        }
        // Thrown after the statements have run but before the commit, as an exception type
        // PrefsWriter catches, so the rollback and the retry are both exercised.
        if (PrefsWriter.SimulateFailure) throw new IOException("database or disk is full (simulated)");
        tx.Commit();
    }

    static void Execute(SqliteConnection c, string sql, SqliteTransaction? tx = null)
    {
        using var cmd = c.CreateCommand();
        // The provider rejects a command that doesn't name its connection's open transaction, so
        // Apply passes tx; EnsureTable runs outside one.
        cmd.Transaction = tx;
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }
}

sealed class PrefsDamagedException(string verdict) : Exception($"integrity check failed: {verdict}");
