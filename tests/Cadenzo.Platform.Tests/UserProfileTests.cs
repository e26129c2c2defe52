/*
 * Checks that UserProfile keeps its properties between loads and survives a broken file. Each
 * UserProfile.Load over the same folder stands for another run, and no save is called, so every
 * change has to reach the disk by itself.
 */
namespace Cadenzo.Platform.Tests;

public class UserProfileTests : PlatformTest
{
    static Dictionary<string, object?> Map(string key, object? value) => new() { [key] = value };

    [Fact]
    public void Set_set_once_and_add_last_across_runs()
    {
        var first = UserProfile.Load(Folder);
        first.SetOnce(Map("FirstVersion", "1.0"));
        first.Set(Map("NowVersion", "1.0"));
        first.Add(Map("OpenNum", 1));
        first.Add(Map("Coins", 2.5));
        first.SetOnce(Map("First_LoginTime", new DateTime(2030, 3, 7, 9, 0, 5)));

        var second = UserProfile.Load(Folder);
        second.SetOnce(Map("FirstVersion", "2.0"));
        second.Set(Map("NowVersion", "2.0"));
        second.Add(Map("OpenNum", 1));
        second.Add(Map("Coins", 1));

        // The file left by the first load makes this a known install, and the id must come from it
        // too.
        Assert.False(second.IsNewInstall);
        Assert.Equal(first.DistinctId, second.DistinctId);
        var props = UserProfile.Load(Folder).Properties;
        // Whole counts stay whole; a real on either side makes the total real.
        Assert.Equal(("1.0", "2.0", (object?)2L, (object?)3.5), ((string?)props["FirstVersion"], (string?)props["NowVersion"], props["OpenNum"], props["Coins"]));
        // Dates must come back as DateTime values, not as text.
        Assert.Equal(new DateTime(2030, 3, 7, 9, 0, 5), props["First_LoginTime"]);
    }

    [Fact]
    public void A_damaged_profile_starts_afresh()
    {
        File.WriteAllText(Path.Combine(Folder, UserProfile.FileName), "{ not json");
        var profile = UserProfile.Load(Folder);
        // Unreadable content is treated like a missing file: a new install with a new id and no
        // properties, and no exception.
        Assert.True(profile.IsNewInstall);
        Assert.NotEmpty(profile.DistinctId);
        Assert.Empty(profile.Properties);
    }
}
