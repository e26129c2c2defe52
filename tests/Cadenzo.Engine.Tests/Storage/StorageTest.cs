using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Cadenzo.Engine.Tests.Storage;

/// <summary>An engine with a player's folder of its own, removed afterwards.</summary>
public abstract class StorageTest : EngineTest
{
    protected readonly string Dir = Directory.CreateTempSubdirectory("cadenzo-storage-").FullName;

    protected StorageTest() => Application.DataPath = Dir;

    protected string DbPath => Path.Combine(Dir, "prefs.db");

    /// <summary>What is on disk, read with a connection of our own rather than the store's.</summary>
    // Read-write, because after a kill the file may carry a journal that has to be rolled back first.
    protected Dictionary<string, object> OnDisk()
    {
        using var c = new SqliteConnection($"Data Source={DbPath};Pooling=False;Mode=ReadWrite");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT key, value FROM prefs";
        using var r = cmd.ExecuteReader();
        var d = new Dictionary<string, object>();
        while (r.Read()) d[r.GetString(0)] = r.GetValue(1);
        return d;
    }

    protected void WriteRaw(string sql)
    {
        using var c = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value);" + sql;
        cmd.ExecuteNonQuery();
    }

    /// <summary>The probe process, which the tests kill or race against for real.</summary>
    protected static Process StartProbe(string mode, string dir)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "Cadenzo.Storage.Probe.dll");
        var info = new ProcessStartInfo("dotnet", [dll, mode, dir])
        {
            RedirectStandardOutput = true,
            RedirectStandardInput = true,
            RedirectStandardError = true,
        };
        return Process.Start(info)!;
    }

    public override void Dispose()
    {
        base.Dispose();
        SqliteConnection.ClearAllPools();
        try { Directory.Delete(Dir, recursive: true); }
        catch (IOException) { }
        GC.SuppressFinalize(this);
    }
}
