/*
 * Checks which milestone names go to the attribution sink as the saved counters grow. Some calls
 * raise a counter themselves and then report it, one is handed its count, and others report from
 * the setter of the counter. The tests put a counter just before or on a listed value and compare
 * the whole list of names sent, so an extra or missing name fails as well.
 */
using Cadenzo.Platform;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.services;

public class AttributionMilestoneTests : ServicesTest
{
    [Theory]
    [InlineData(0, "af_AdRewardAD_1")]
    [InlineData(20, null)]
    [InlineData(24, "af_AdRewardAD_25")]
    [InlineData(79, "af_AdRewardAD_80")]
    public void Every_rewarded_ad_is_sent_and_the_listed_counts_are_numbered(int before, string? numbered)
    {
        // The call adds one before it looks for a milestone, so 24 sends af_AdRewardAD_25, while
        // 20 becomes 21 and sends the plain name alone.
        Data.AdRewardADNumber = before;
        AnalyticsUtility.AttributionTrack_AdRewardAD();
        Assert.Equal(numbered is null ? ["af_AdRewardAD"] : ["af_AdRewardAD", numbered], Sent(Sinks.Attribution));
        Assert.Equal(before + 1, Data.AdRewardADNumber);
    }

    [Theory]
    [InlineData(59, null)]
    [InlineData(99, "af_InsertionADs_100")]
    [InlineData(149, "af_InsertionADs_150")]
    public void Every_interstitial_is_sent_and_the_listed_counts_are_numbered(int before, string? numbered)
    {
        Data.InsertionADsNumber = before;
        AnalyticsUtility.AttributionTrack_InsertionADs();
        Assert.Equal(numbered is null ? ["af_InsertionADs"] : ["af_InsertionADs", numbered], Sent(Sinks.Attribution));
    }

    [Theory]
    // "At most 20" takes in 0 and below as well.
    [InlineData(0, true)]
    [InlineData(45, true)]
    [InlineData(46, false)]
    [InlineData(90, true)]
    public void Settlements_are_numbered_at_their_listed_counts(int count, bool numbered)
    {
        AnalyticsUtility.AttributionTrack_Level(count);
        Assert.Equal(numbered ? ["af_Level", $"af_Level_{count}"] : ["af_Level"], Sent(Sinks.Attribution));
    }

    [Theory]
    [InlineData(9, 4, new string[0])]
    [InlineData(10, 5, new[] { "af_levelin_10", "af_day2__levelin_5" })]
    public void Entry_counters_send_their_milestones_from_their_setters(int entries, int secondDay, string[] sent)
    {
        // Assigning is the whole trigger here: 10 and 5 are listed values, 9 and 4 are not. The
        // names come out in the order of the two assignments.
        Data.AnalyticsEnterLevelCount = entries;
        Data.AnalyticsSecondDayEnterLevelCount = secondDay;
        Assert.Equal(sent, Sent(Sinks.Attribution));
    }

    [Fact]
    public void Choosing_a_character_twice_sends_it_twice_and_its_first_use_once()
    {
        // The name af_skin1 is built for role 1 and goes out on both calls; af_skinuse follows the
        // first one only.
        Data.SetSelectedRole("1");
        Data.SetSelectedRole("1");
        Assert.Equal(["af_skin1", "af_skinuse", "af_skin1"], Sent(Sinks.Attribution));
    }

    [Fact]
    public void Milestones_go_to_the_attribution_service_alone()
    {
        AnalyticsUtility.AttributionTrack_levelwin();
        Assert.Equal(Sinks.Attribution, Assert.Single(Entries).Sink);
        Assert.Equal("", AnalyticsUtility.Af2Aj("af_levelwin"));
    }
}
