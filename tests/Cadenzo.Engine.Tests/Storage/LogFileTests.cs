/*
 * Checks that a RotatingFile stays within its limit by moving older lines to one previous file,
 * and that FileLog writes a logged message as one stamped line.
 */
namespace Cadenzo.Engine.Tests.Storage;

public class LogFileTests : StorageTest
{
    [Fact]
    public void A_file_past_its_limit_starts_over_and_keeps_one_previous()
    {
        var path = Path.Combine(Dir, "events.jsonl");
        // Starts the file at 91 of its 100 bytes, so the first two appends already take it past
        // the limit.
        File.WriteAllText(path, new string('o', 90) + "\n");
        using (var file = new RotatingFile(path, limitBytes: 100))
        {
            file.AppendLine("first");
            file.AppendLine("second");
            for (var i = 0; i < 30; i++) file.AppendLine($"line {i}");
        }
        var previous = Path.Combine(Dir, "events.1.jsonl");
        Assert.True(new FileInfo(path).Length <= 100);
        Assert.True(new FileInfo(previous).Length <= 100);
        Assert.Equal("line 29", File.ReadAllLines(path)[^1]);
        // Every line is whole and in one file or the other; the oldest ones are gone with the earlier rotations.
        var kept = File.ReadAllLines(previous).Concat(File.ReadAllLines(path)).ToList();
        Assert.All(kept, l => Assert.StartsWith("line ", l));
        Assert.Equal(kept.OrderBy(l => int.Parse(l[5..], System.Globalization.CultureInfo.InvariantCulture)), kept);
    }

    [Fact]
    public void The_log_goes_to_log_txt_with_invariant_timestamps()
    {
        // Single-digit month, day, hour, minute and second show that the stamp pads with zeros.
        Clock.Set(new DateTime(2026, 3, 7, 9, 5, 1, 250));
        FileLog.Install(Dir);
        Log.Warning("coins ran out");
        FileLog.Uninstall();
        var line = Assert.Single(File.ReadAllLines(Path.Combine(Dir, "log.txt")));
        Assert.Equal("2026-03-07 09:05:01.250 [warn] coins ran out", line);
    }
}
