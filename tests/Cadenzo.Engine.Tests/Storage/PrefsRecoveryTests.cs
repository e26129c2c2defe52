namespace Cadenzo.Engine.Tests.Storage;

public class PrefsRecoveryTests : StorageTest
{
    static readonly byte[] Garbage = [.. Enumerable.Range(0, 4096).Select(i => (byte)(i * 7 + 3))];

    [Fact]
    public void A_damaged_file_is_kept_aside_and_the_copy_of_the_last_good_start_comes_back()
    {
        Prefs.Open(Dir);
        Prefs.SetInt("stars", 12);
        Prefs.Close();
        // The start that finds the file good takes the copy; what comes later is not in it.
        Prefs.Open(Dir);
        Prefs.SetInt("stars", 13);
        Prefs.Close();

        File.WriteAllBytes(DbPath, Garbage);
        var warnings = new List<string>();
        Log.AddSink((level, m) => { if (level == LogLevel.Warning) warnings.Add(m); });
        Prefs.Open(Dir);

        Assert.Equal(PrefsNoticeKind.RestoredFromBackup, Prefs.StartupNotice.Kind);
        Assert.NotEmpty(Prefs.StartupNotice.Text);
        Assert.Equal(12, Prefs.GetInt("stars"));
        Assert.Equal(Garbage, File.ReadAllBytes(Prefs.StartupNotice.DamagedFile!));
        Assert.Contains(warnings, w => w.Contains(Prefs.StartupNotice.Text));

        // The restored store is a working one, and a second damage never overwrites the first one kept.
        Prefs.SetInt("stars", 14);
        Prefs.Close();
        Assert.Equal(14L, OnDisk()["stars"]);
        File.WriteAllBytes(DbPath, [1, 2, 3]);
        var first = Prefs.StartupNotice.DamagedFile;
        Prefs.Open(Dir);
        Assert.NotEqual(first, Prefs.StartupNotice.DamagedFile);
        Assert.Equal(Garbage, File.ReadAllBytes(first!));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_no_good_copy_the_game_starts_afresh_and_says_so(bool backupOpensButIsScribbled)
    {
        var backup = Path.Combine(Dir, "prefs.backup.db");
        if (backupOpensButIsScribbled)
        {
            // A real database whose header survives but whose pages do not: it opens, then fails its check.
            Prefs.Open(Dir);
            for (var i = 0; i < 400; i++) Prefs.SetString($"k{i}", new string('x', 200));
            Prefs.Close();
            var bytes = File.ReadAllBytes(DbPath);
            for (var i = 4096; i < bytes.Length; i += 7) bytes[i] ^= 0x5A;
            File.WriteAllBytes(backup, bytes);
        }
        else File.WriteAllBytes(backup, Garbage);
        File.WriteAllBytes(DbPath, Garbage);
        Prefs.Open(Dir);
        Assert.Equal(PrefsNoticeKind.StartedFresh, Prefs.StartupNotice.Kind);
        Assert.False(Prefs.HasKey("stars"));
        Prefs.SetInt("stars", 1);
        Prefs.Close();

        Prefs.Open(Dir);
        Assert.Equal(PrefsNoticeKind.None, Prefs.StartupNotice.Kind);
        Assert.Equal(1, Prefs.GetInt("stars"));
    }
}
