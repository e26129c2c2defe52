/*
 * Covers native ad units: parsing the plug-in's JSON record, showing with and without a loaded ad,
 * the shared count of seconds since a native closed, and expiry. Tests raise plug-in callbacks by
 * hand through nativeCallBack or let the local provider produce them, then run a few frames before
 * checking, as the effects arrive later. The closing time is static and shared by all units.
 */
using Cadenzo.Platform.Ads;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.services.Ads;

public class NativeTests : AdTest
{
    /// <summary>
    /// The unit is returned before Init, so a test can check it unstarted or decide when the first
    /// request goes out.
    /// </summary>
    static MediationNativeAgent Native(string id = "n1")
    {
        var agent = new MediationNativeAgent { Format = ADFromat.NATIVE, From = ADFrom.Mediation, UnitId = id };
        return agent;
    }

    [Theory]
    [InlineData("""{"network":"Net","revenue":0.25,"precision":"exact","extra":1}""", "Net", 0.25, "exact")]
    [InlineData("""{"revenue":2}""", null, 2.0, null)]
    public void The_plug_ins_record_keeps_what_it_has_and_ignores_the_rest(string json, string? network, double revenue, string? precision)
    {
        var record = MediationNativeAdData.Parse(json)!;
        // Missing fields stay null, and an unknown one such as extra is passed over without
        // failing the parse.
        Assert.Equal((network, revenue, precision), (record.network, record.revenue, record.precision));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    [InlineData("""{"revenue":"lots"}""")]
    public void Text_that_is_not_a_record_ends_the_callback_there(string json)
    {
        Assert.Null(MediationNativeAdData.Parse(json));
        var agent = Native();
        agent.Init();
        // The request report from Init is dropped, so the list stays empty only if the bad text
        // leads to no report.
        Reports.Clear();
        agent.mediationNativeAndroid!.nativeCallBack.onNativeAdLoaded(json);
        agent.mediationNativeAndroid.nativeCallBack.onRevenuePaid(json);
        // Two frames let the callbacks run but end well before the provider's own half-second load
        // could fill the cache.
        Frames(2);
        Assert.Empty(Reports);
        Assert.Null(agent.cacheAd);
    }

    [Fact]
    public void A_show_with_no_loaded_record_reports_empty_values_and_still_ends()
    {
        var agent = Native();
        Assert.False(agent.CanShow());
        agent.Init();
        // The show comes straight after Init, before the load is answered, so the report has no
        // record to draw on.
        agent.ShowNative("AdTabTop", null);
        Assert.Equal("MediationNativeAgent", ADs.FullScreenADShowing);
        var shown = Events("Ads_Native").Single();
        Assert.Equal(("", "", 0.0, 0), ((string)shown["ad_source"]!, (string)shown["precision"]!, (double)shown["ad_revenue"]!, (int)shown["CD"]!));
        Frames(3);
        Assert.Equal("", ADs.FullScreenADShowing);
    }

    [Fact]
    public void The_seconds_since_any_native_closed_count_in_whole_seconds_of_game_time()
    {
        var first = Native("n1");
        var second = Native("n2");
        first.Init();
        second.Init();
        Seconds(1);
        first.ShowAsAppOpen();
        Provider.Showing!.Close();
        Frames(3);
        Seconds(7.9);
        second.ShowNative("AdTabBottom", null);
        // The first show has no earlier close and reports 0; the second belongs to another unit
        // but counts from the first one's close, and just under 8 seconds is cut to 7.
        Assert.Equal([0, 7], Events("Ads_Native").Select(p => (int)p["CD"]!));
        // A click reports the clicked record and the same count.
        Provider.Showing!.Click();
        Frames(3);
        Assert.Equal((7, 0.002), ((int)Events("Ads_Native_Click").Single()["CD"]!, (double)Events("Ads_Native_Click").Single()["ad_revenue"]!));
    }

    [Fact]
    public void An_expired_ad_is_replaced_at_once()
    {
        var agent = Native();
        agent.Init();
        Seconds(1);
        Assert.NotNull(agent.cacheAd);
        var requests = Events("Ads_Requst").Count();
        agent.mediationNativeAndroid!.nativeCallBack.onNativeAdExpired();
        Frames(2);
        Assert.Equal(requests + 1, Events("Ads_Requst").Count());
        Assert.Null(agent.cacheAd);
        // Expiry is not counted as a failed load, so the replacement is requested without any
        // back-off.
        Assert.Equal(0, agent.RetryAttempt);
    }
}
