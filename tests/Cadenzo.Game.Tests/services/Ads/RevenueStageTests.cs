/*
 * Checks how ad revenue adds up in thirteen stages, each reporting once its own sum is large
 * enough. The tests feed impressions to the AdRevenueStageEvent singleton, read what reached the
 * measurement sink, then look at the sums left in its fields and in Prefs.
 */
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.services.Ads;

public class RevenueStageTests : AdTest
{
    IEnumerable<(string Name, double Value)> Sent() =>
        Reports.Where(r => r.Sink == "measurement").Select(r => (r.Name, (double)r.Props["value"]!));

    [Fact]
    public void Small_impressions_add_up_to_the_first_stage_which_then_starts_from_zero()
    {
        // Three impressions make 0.0012, enough for the first stage, so it reports on the third
        // and the sixth and keeps the last two, 0.0008. The second stage reports once, on the
        // eighth, when its own sum is 0.0032.
        for (var i = 1; i <= 8; i++) AdRevenueStageEvent.I.Add(0.0004, "Mediation", "Net", "u", "INTER");
        var sent = Sent().ToList();
        Assert.Equal(["ad_revenue_0001", "ad_revenue_0001", "ad_revenue_0003"], sent.Select(s => s.Name));
        Assert.Equal(0.0012, sent[0].Value, 6);
        Assert.Equal(0.0004f * 2, AdRevenueStageEvent.I.ad_revenue_0001, 6);
        Assert.Contains(Reports, r => r.Sink == "attribution" && r.Name == "ad_revenue_0003");
    }

    [Fact]
    public void One_large_impression_sends_all_thirteen_in_order_with_their_multipliers_and_the_sums_outlive_a_restart()
    {
        AdRevenueStageEvent.I.Add(0.2, "Mediation", "Net", "u", "REWARDED");
        Assert.Equal(13, Sent().Count());
        Assert.Equal(["ad_revenue_0001", "ad_revenue_0003", "ad_revenue_0005", "ad_revenue_0006", "ad_revenue_0008", "ad_revenue_001",
            "ad_revenue_002", "ad_revenue_003", "ad_revenue_004", "ad_revenue_005", "ad_revenue_006", "ad_revenue_008", "ad_revenue_01"],
            Sent().Select(s => s.Name));
        // Positions 3, 4, 10 and 11 are 0006, 0008, 006 and 008, which report three times their
        // sum.
        var tripled = new[] { 3, 4, 10, 11 };
        Assert.All(Sent().Select((s, i) => (s.Value, i)), x => Assert.Equal(tripled.Contains(x.i) ? 0.6 : 0.2, x.Value, 6));

        // The two stages that share a threshold keep the same sum; the store gives it back to the next run.
        AdRevenueStageEvent.I.Add(0.02, "Mediation", "Net", "u", "REWARDED");
        AdRevenueStageEvent._instance = null;
        var again = AdRevenueStageEvent.I;
        Assert.Equal((0.02f, 0.02f, 0f), (again.ad_revenue_003, again.ad_revenue_004, again.ad_revenue_002));
        Assert.Equal(0.02f, Prefs.GetFloat("ad_revenue_01"));
    }
}
