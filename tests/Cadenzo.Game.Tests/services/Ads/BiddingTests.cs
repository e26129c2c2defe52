using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.services.Ads;

public class BiddingTests : AdTest
{
    /// <summary>A unit whose readiness and revenue a test sets by hand.</summary>
    sealed class Unit(string id, bool ready, double revenue) : BaseADAgent
    {
        public override string AdType => "test";
        public override double Revenue => revenue;
        public override bool CanShow() => ready;
        public override string ToString() => UnitId;
        public Unit Named() { UnitId = id; return this; }
    }

    public static TheoryData<(bool Ready, double Revenue)[], string?, string> Choices => new()
    {
        // Equal revenue: the earlier unit wins; a higher one wins wherever it stands.
        { [(true, 0.01), (false, 0.5), (true, 0.01)], "u0", "u0:0.01|u2:0.01" },
        { [(true, 0.01), (true, 0.02)], "u1", "u0:0.01|u1:0.02" },
        // Ready with no revenue: ready, but nobody wins and the detail is empty.
        { [(true, 0), (false, 0.3)], null, "" },
        { [(true, -0.5), (true, 0)], "u0", "u0:-0.5" },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void The_ready_unit_with_the_highest_revenue_wins((bool Ready, double Revenue)[] units, string? winner, string detail)
    {
        var rv = new RVBiddingProcessor();
        for (var i = 0; i < units.Length; i++) rv.AddAgent(new Unit("u" + i, units[i].Ready, units[i].Revenue).Named());
        rv.AddAgent(rv.Agents[0]);
        Assert.Equal(units.Length, rv.Agents.Count);
        Assert.True(rv.CanShow());
        Assert.Equal(winner, rv.GetBiddingWiner()?.UnitId);
        Assert.Equal(detail, rv.GetDetail());
    }

    [Fact]
    public void App_open_takes_the_first_ready_unit_whatever_the_revenue_and_never_over_another_full_screen_ad()
    {
        var ads = ADs.Instance;
        ads.Init();
        Seconds(1.5);
        var app = ads.AppOpenBidding!;
        Assert.Equal(["True", "True", "True"], app.Agents.Select(a => a.CanShow() ? "True" : "False"));
        ADs.FullScreenADShowing = "MediationInterAgent";
        app.Show("AdSplashBack");
        Assert.Empty(Events("Ads_Splash"));
        ADs.FullScreenADShowing = "";
        app.Show("AdSplashBack");
        Assert.Equal("MobileAds", Events("Ads_Splash").Single()["AdFrom"]);
        Provider.Showing!.Close();
        Frames(2);
        // With the phone unit gone, the mediation unit is shown half a second after the choice.
        ads.MobileAdsAppOpen!.appOpenAd = null;
        app.Show("");
        Assert.Single(Events("Ads_Splash"));
        Seconds(0.55);
        Assert.Equal(("Mediation", ""), ((string)Events("Ads_Splash").Last()["AdFrom"]!, (string)Events("Ads_Splash").Last()["AdsType"]!));
        Assert.Equal("MediationAppOpenAgent", ADs.FullScreenADShowing);
    }
}
