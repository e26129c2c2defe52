/*
 * Checks that Prefs outlives failing writes: values stay readable from memory, SavingFailed is
 * raised, and the unsaved values reach the disk once writing works again. The first test switches
 * a simulated failure on and off, while the second fills a small mounted filesystem. Both follow
 * the same path of set, flush, step a frame, then look at the event.
 */
using System.Diagnostics;

namespace Cadenzo.Engine.Tests.Storage;

public class PrefsFailureTests : StorageTest
{
    [Fact]
    public void Failing_writes_tell_the_player_once_play_on_from_memory_and_land_later()
    {
        Prefs.Open(Dir);
        var told = 0;
        Prefs.SavingFailed += () => told++;
        Prefs.SimulateWriteFailure = true;
        for (var i = 1; i <= 5; i++)
        {
            Prefs.SetInt("coins", i * 10);
            Prefs.SetInt($"step{i}", i);
            Frames(1);
            Prefs.Flush();
        }
        // A further frame runs before the count is read, so a repeated notice from the last flush
        // would show up.
        Frames(1);
        Assert.Equal(1, told);
        Assert.False(Prefs.IsSaving);
        Assert.Equal(50, Prefs.GetInt("coins"));

        Prefs.SimulateWriteFailure = false;
        Prefs.Flush();
        Assert.True(Prefs.IsSaving);
        var disk = OnDisk();
        Assert.Equal(50L, disk["coins"]);
        // Each failed round added a key of its own, so finding all five shows that earlier rounds
        // were kept and not just the latest.
        Assert.Equal(5, disk.Keys.Count(k => k.StartsWith("step")));
        Frames(1);
        Assert.Equal(1, told);
    }

    // A real full disk: a tiny filesystem of its own. Needs the right to mount, which a test machine may lack.
    [Fact]
    public void A_really_full_disk_is_survived_and_written_once_there_is_room()
    {
        var mount = Path.Combine(Dir, "tiny");
        Directory.CreateDirectory(mount);
        // Where mounting is refused or impossible the test ends here and passes without checking
        // anything.
        if (!Run("mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", mount)) return;
        try
        {
            Prefs.Open(mount);
            Prefs.SetInt("seed", 1);
            Prefs.Flush();
            var filler = Path.Combine(mount, "filler");
            // A megabyte cannot fit into 256 KB, so the exception is expected; what did get
            // written uses up the room.
            try { File.WriteAllBytes(filler, new byte[1024 * 1024]); }
            catch (IOException) { }
            var told = false;
            Prefs.SavingFailed += () => told = true;
            Prefs.SetString("big", new string('x', 64 * 1024));
            Prefs.Flush();
            Frames(1);
            Assert.True(told);
            Assert.Equal(64 * 1024, Prefs.GetString("big").Length);

            File.Delete(filler);
            Prefs.Flush();
            Assert.True(Prefs.IsSaving);
            // Dropping the state in memory and opening again makes the next read come from the
            // disk.
            Prefs.Reset();
            Prefs.Open(mount);
            Assert.Equal(64 * 1024, Prefs.GetString("big").Length);
            Prefs.Reset();
        }
        finally
        {
            // Pooled connections can hold the database file open, and a mount with open files
            // cannot be unmounted.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Run("umount", mount);
        }
    }

    /// <summary>
    /// True only for exit code 0; a program that cannot be started counts as a failure and does not
    /// throw.
    /// </summary>
    static bool Run(string file, params string[] args)
    {
        try
        {
            using var p = Process.Start(new ProcessStartInfo(file, args) { RedirectStandardError = true, RedirectStandardOutput = true })!;
            p.WaitForExit();
            return p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception) { return false; }
    }
}
