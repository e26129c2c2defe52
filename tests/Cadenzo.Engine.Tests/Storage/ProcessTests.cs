/*
 * Runs the storage probe as a real second process in the test's own folder and judges it by what
 * it leaves behind. The first test kills a writer again and again and reads the file directly
 * before Prefs opens it. The second plays a lock holder against a rival probe and against this
 * process.
 */
namespace Cadenzo.Engine.Tests.Storage;

/// <summary>What only a second process can show: a writer killed mid-step, and the folder's lock.</summary>
public class ProcessTests : StorageTest
{
    [Fact]
    public void A_writer_killed_at_any_moment_leaves_every_step_whole()
    {
        var rng = new System.Random(7);
        var last = 0;
        for (var round = 0; round < 8; round++)
        {
            using var probe = StartProbe("write", Dir);
            // Blocks until the probe reports, so process start-up does not eat into the random 5
            // to 149 ms before the kill.
            Assert.Equal("writing", probe.StandardOutput.ReadLine());
            Thread.Sleep(rng.Next(5, 150));
            probe.Kill();
            probe.WaitForExit();

            var disk = OnDisk();
            var a = (long)disk["a"];
            Assert.Equal(a, (long)disk["b"]);
            Assert.Equal(a.ToString(System.Globalization.CultureInfo.InvariantCulture), disk["text"]);
            // A later writer must get past the earlier one's number, so a lost or reset file fails
            // too.
            Assert.True(a > last, $"round {round}: {a} after {last}");
            last = (int)a;
        }
        Prefs.Open(Dir);
        Assert.Equal(PrefsNoticeKind.None, Prefs.StartupNotice.Kind);
        Assert.Equal(last, Prefs.GetInt("b"));
    }

    [Fact]
    public void The_folder_lock_keeps_out_a_second_copy_and_dies_with_its_holder()
    {
        using var holder = StartProbe("hold", Dir);
        Assert.Equal("held", holder.StandardOutput.ReadLine());
        Assert.Null(InstanceLock.TryTake(Dir));

        using (var second = StartProbe("hold", Dir))
        {
            Assert.Equal("taken", second.StandardOutput.ReadLine());
            second.StandardInput.Close();
            second.WaitForExit();
        }

        // Killed, not closed: the OS drops the lock with the process.
        holder.Kill();
        holder.WaitForExit();
        using var mine = InstanceLock.TryTake(Dir);
        Assert.NotNull(mine);
    }
}
