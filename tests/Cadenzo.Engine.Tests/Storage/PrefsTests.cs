/*
 * Checks the Prefs store against its database file: values and their kinds across a restart, rows
 * written from outside, writes grouped into one transaction, and use without a folder. Tests set
 * values through Prefs, push them out with Save or Flush, and compare with OnDisk, which reads the
 * file separately. Reset followed by Open stands for a restart.
 */
namespace Cadenzo.Engine.Tests.Storage;

public class PrefsTests : StorageTest
{
    [Fact]
    public void Values_survive_a_restart_with_their_kinds_and_the_wrong_kind_reads_as_the_default()
    {
        Prefs.Open(Dir);
        Prefs.SetInt("coins", -42);
        Prefs.SetFloat("volume", 0.25f);
        Prefs.SetString("name", "Mío, 1,5");
        Prefs.SetString("gone", "x");
        // The frame puts the write and the deletion into separate steps, and the later deletion
        // must win.
        Frames(1);
        Prefs.DeleteKey("gone");
        Prefs.Save();
        Prefs.Reset();

        var raw = OnDisk();
        // SQLite hands integers back as long and reals as double; 0.25 is exact in binary, so the
        // float compares equal.
        Assert.Equal(-42L, raw["coins"]);
        Assert.Equal(0.25, raw["volume"]);
        Assert.Equal("Mío, 1,5", raw["name"]);
        Assert.False(raw.ContainsKey("gone"));

        Prefs.Open(Dir);
        Assert.Equal(-42, Prefs.GetInt("coins"));
        Assert.Equal(0.25f, Prefs.GetFloat("volume"));
        Assert.Equal("Mío, 1,5", Prefs.GetString("name"));
        Assert.False(Prefs.HasKey("gone"));
        // Each getter takes only its own kind; the others read as the caller's default.
        Assert.Equal(7, Prefs.GetInt("volume", 7));
        Assert.Equal(7, Prefs.GetInt("name", 7));
        Assert.Equal(3f, Prefs.GetFloat("coins", 3f));
        Assert.Equal("d", Prefs.GetString("coins", "d"));
        Assert.Equal(9, Prefs.GetInt("missing", 9));
    }

    /// <summary>
    /// Text, a real, a blob and an integer beyond the int maximum of 2,147,483,647 all read as the
    /// default of 5, and only 12 comes through. Unlike the others, the blob does not even count as
    /// a key.
    /// </summary>
    [Theory]
    [InlineData("INSERT INTO prefs VALUES ('k', '12')", 5, true)]
    [InlineData("INSERT INTO prefs VALUES ('k', 1.0)", 5, true)]
    [InlineData("INSERT INTO prefs VALUES ('k', x'00ff')", 5, false)]
    [InlineData("INSERT INTO prefs VALUES ('k', 9999999999)", 5, true)]
    [InlineData("INSERT INTO prefs VALUES ('k', 12)", 12, true)]
    public void Stored_values_written_by_others_read_by_kind(string sql, int expected, bool hasKey)
    {
        WriteRaw(sql);
        Prefs.Open(Dir);
        Assert.Equal(expected, Prefs.GetInt("k", 5));
        Assert.Equal(hasKey, Prefs.HasKey("k"));
    }

    [Fact]
    public void A_step_lands_as_one_transaction_and_deletions_keep_their_order()
    {
        Prefs.Open(Dir);
        for (var i = 0; i < 100; i++) Prefs.SetInt($"k{i}", i);
        // The writer rolls back after the last statement: had any write been committed alone, it would be on disk.
        Prefs.SimulateWriteFailure = true;
        Prefs.Flush();
        // Either no file at all or a database without rows counts as nothing written.
        Assert.False(File.Exists(DbPath) && OnDisk().Count > 0);

        Prefs.SimulateWriteFailure = false;
        // Nothing is set again before this flush, so the 100 values must have stayed pending
        // through the failure.
        Prefs.Flush();
        Assert.Equal(100, OnDisk().Count);

        // Both changes go out in one flush, so their order decides the result: applied the other
        // way round, the deletion would wipe "after" as well.
        Prefs.DeleteAll();
        Prefs.SetInt("after", 1);
        Prefs.Flush();
        Assert.Equal(["after"], OnDisk().Keys);
        Assert.Equal(1, Prefs.GetInt("after"));
        Assert.False(Prefs.HasKey("k3"));
    }

    [Fact]
    public void Without_an_open_folder_the_store_lives_in_memory()
    {
        Prefs.SetInt("a", 1);
        Frames(2);
        // With no folder open, flushing must neither lose the value nor create a file.
        Prefs.Flush();
        Assert.Equal(1, Prefs.GetInt("a"));
        Assert.False(File.Exists(DbPath));
    }
}
