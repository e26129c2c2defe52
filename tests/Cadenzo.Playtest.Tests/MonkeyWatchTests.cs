using Cadenzo.Engine;
using Cadenzo.Playtest.Commands;

namespace Cadenzo.Playtest.Tests;

/// <summary>What random play takes for lost progress, from the player's store before and after an action.</summary>
public sealed class MonkeyWatchTests : IDisposable
{
    public MonkeyWatchTests() => Prefs.DeleteAll();

    public void Dispose() => Prefs.DeleteAll();

    [Theory]
    [InlineData("MusicUnlock_songs/a", 1, 0, "MusicUnlock_songs/a was unlocked (1) and is locked again")]
    [InlineData("RoleUnlock_3", 1, 0, "RoleUnlock_3 was unlocked (1) and is locked again")]
    [InlineData("MaxScore_songs/a", 120, 80, "MaxScore_songs/a fell from 120 to 80")]
    [InlineData("MusicStarCrownCount_songs/a", 3, 2, "MusicStarCrownCount_songs/a fell from 3 to 2")]
    [InlineData("PlayerGold", 10, -5, "the balance PlayerGold is -5")]
    [InlineData("PlayerDiamond", 0, -1, "the balance PlayerDiamond is -1")]
    // Whatever an unlock is worth, it stays an unlock; a best may rise; a spent balance may reach 0.
    [InlineData("MusicUnlock_songs/a", 1, 2, null)]
    [InlineData("MaxScore_songs/a", 120, 300, null)]
    [InlineData("PlayerGold", 10, 0, null)]
    // A value that is neither progress nor money may do as it likes.
    [InlineData("NewRoleOnTrialData_", 1, 0, null)]
    public void A_value_that_goes_back_is_reported(string key, int before, int after, string? problem)
    {
        var watch = new MonkeyWatch([]);
        Prefs.SetInt(key, before);
        Assert.Null(watch.CheckProgress());
        Prefs.SetInt(key, after);
        Assert.Equal(problem, watch.CheckProgress());
    }

    [Fact]
    public void Progress_that_vanished_from_the_store_is_reported_also_across_a_restart()
    {
        var watch = new MonkeyWatch([]);
        Prefs.SetInt("MaxScore_songs/a", 50);
        Prefs.SetInt("MaxScore_songs/b", 0);
        Assert.Null(watch.CheckProgress());
        Prefs.DeleteAll();
        // The next game starts from what the last one kept, and finds one best missing from its store.
        var next = new MonkeyWatch(watch.Kept);
        Assert.Equal("MaxScore_songs/a (50) is gone from the store", next.CheckProgress());
    }
}
