/*
 * Exercises single ad units against the scripted local provider: retry timing, load durations,
 * payment reports, showing and banner counting. Most tests script the provider, start a unit with
 * Init, advance time and count the reports the unit wrote. Loads are answered after half a second,
 * which the waits in these tests are built around. Some tests call the payment callback by hand
 * and so need no Init.
 */
using Cadenzo.Platform.Ads;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.services.Ads;

public class AgentTests : AdTest
{
    /// <summary>
    /// Init requests the first ad at once, so a test must script the provider before calling this.
    /// </summary>
    static MediationRVAgent Rewarded()
    {
        var agent = new MediationRVAgent { Format = ADFromat.REWARDED, From = ADFrom.Mediation, UnitId = "rv" };
        agent.Init();
        return agent;
    }

    [Fact]
    public void Failed_loads_back_off_2_4_8_16_32_then_64_seconds()
    {
        Provider.Script(AdSlot.Rewarded, AdFill.NoFill);
        var agent = Rewarded();
        var requests = new List<double>();
        Seconds(0.6);
        for (var i = 0; i < 7; i++)
        {
            var before = Events("Ads_Requst").Count();
            var waited = 0.0;
            // Time moves in quarter seconds until a new request appears; the limit of 100 lies
            // above the longest wait of 64, so a missing retry ends the loop instead of hanging
            // it.
            while (Events("Ads_Requst").Count() == before && waited < 100) { Seconds(0.25); waited += 0.25; }
            requests.Add(waited);
            Seconds(0.6);
        }
        // Polling starts about a tenth of a second after each failure and moves in quarter steps,
        // so the measured waits are slightly off and are rounded to whole seconds.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], requests.Select(w => Math.Round(w - 0.0)).ToList());
        // The first request and the seven retries all failed, which makes eight.
        Assert.Equal(8, agent.RetryAttempt);
    }

    [Fact]
    public void A_reset_during_a_wait_loads_at_once_and_counts_afresh_while_a_unit_without_a_wait_is_left_alone()
    {
        Provider.Script(AdSlot.Rewarded, AdFill.NoFill);
        var agent = Rewarded();
        Seconds(0.6);
        // Raising the count during the first two-second wait makes the next failure, at about 3
        // seconds, start a long wait, which is the one the reset must cut short.
        agent.RetryAttempt = 4;
        Seconds(2.5);
        var before = Events("Ads_Requst").Count();
        agent.RestRetryAttemptAndLoad();
        Assert.Equal(before + 1, Events("Ads_Requst").Count());
        Assert.Equal(-1, agent.retryTimerId);
        Seconds(0.6);
        // The failure after the reset counts as the first again, so the next wait is two seconds
        // and not a continuation of the long one.
        Assert.Equal(1, agent.RetryAttempt);
        // The cancelled wait does not fire later on top of the new one.
        Seconds(2.2);
        Assert.Equal(before + 2, Events("Ads_Requst").Count());
        Provider.Script(AdSlot.Rewarded, AdFill.Fill);
        Seconds(4.5);
        var loaded = Events("Ads_Requst").Count();
        // No retry wait is pending by now, so the same call sends no request.
        agent.RestRetryAttemptAndLoad();
        Assert.Equal(loaded, Events("Ads_Requst").Count());
    }

    [Fact]
    public void A_success_after_retries_measures_the_whole_chain_and_each_failure_only_its_own_attempt()
    {
        Provider.Script(AdSlot.Rewarded, AdFill.NoFill);
        Rewarded();
        Seconds(0.6);
        Seconds(2.6);
        // The switch comes after the failures at about 0.5 and 3 seconds, so the third request is
        // the one that succeeds.
        Provider.Script(AdSlot.Rewarded, AdFill.Fill);
        Seconds(5);
        // Each failed attempt lasts half a second, reported as 0 whole seconds, while the success
        // below also includes the waits between attempts.
        Assert.Equal([0, 0], Loads("REWARDED", "LoadFail").Select(p => (int)p["Ads_Duration"]!));
        // First request at 0, two failures, the success half a second after the retry at 6.5 s.
        Assert.Equal(7, (int)Loads("REWARDED", "Load").Single()["Ads_Duration"]!);
    }

    [Fact]
    public void A_paid_impression_fans_out_and_the_phone_unit_sends_no_attribution_revenue()
    {
        var phone = new MobileAdsAppOpenAgent { Format = ADFromat.APPOPEN, From = ADFrom.MobileAds, UnitId = "phone" };
        phone.OnADPaid("net", "Precise", "USD", 0.004);
        // Order and repeats both count here: ad_revenue_0001 is expected twice for this one
        // payment.
        Assert.Equal(["Ad_Revenue_Postback", "Ads_Load", "ad_impression", "ad_impression_revenue", "ad_revenue_0001", "ad_revenue_0001", "ad_revenue_0003"],
            Reports.Select(r => r.Name).Take(7));
        Assert.DoesNotContain(Reports, r => r.Name == "ad_revenue" || r.Sink == "social");
        var postback = Events("Ad_Revenue_Postback").Single();
        Assert.Equal(("0.004", 0.004, "phone"), ((string)postback["revenue"]!, (double)postback["ad_revenue"]!, (string)postback["ad_unit_name"]!));
        Assert.Equal("APPOPEN - MobileAds - phone - 0", phone.ToString());

        // Clearing the list keeps the phone unit's reports out of the check that the mediation
        // unit does send attribution revenue.
        Reports.Clear();
        var rv = new MediationRVAgent { Format = ADFromat.REWARDED, From = ADFrom.Mediation, UnitId = "rv" };
        rv.OnADPaid("net", "exact", "usd", 0.001);
        var revenue = Reports.Single(r => r.Sink == "attribution" && r.Name == "ad_revenue").Props;
        Assert.Equal(("US", "rv", "REWARDED"), ((string)revenue["country"]!, (string)revenue["ad_unit"]!, (string)revenue["ad_type"]!));
    }

    [Fact]
    public void A_rewarded_show_forgets_the_loaded_revenue_until_the_next_load()
    {
        var agent = Rewarded();
        Seconds(1);
        Assert.Equal(0.012, agent.Revenue);
        agent.Show(() => { }, null, null, null);
        // The revenue drops to zero inside the show call, so a spent ad cannot bid again; closing
        // it leads to a reload that brings 0.012 back.
        Assert.Equal(0, agent.Revenue);
        Assert.Equal("MediationRVAgent", ADs.FullScreenADShowing);
        Provider.Showing!.Close();
        Frames(2);
        Assert.Equal("", ADs.FullScreenADShowing);
        Seconds(1);
        Assert.Equal(0.012, agent.Revenue);
    }

    [Fact]
    public void A_phone_app_open_payment_names_the_source_of_the_ad_shown_even_once_the_unit_has_moved_on()
    {
        var phone = new MobileAdsAppOpenAgent { Format = ADFromat.APPOPEN, From = ADFrom.MobileAds, UnitId = "phone" };
        phone.Init();
        Seconds(1);
        phone.Show();
        // The next request drops the shown ad before its payment arrives.
        phone.Load();
        // The payment is delivered on a later frame than the show, so Load gets in between and the
        // source must come from the ad that was shown.
        Frames(2);
        Assert.Equal(LocalPhoneAds.Adapter, Events("Ad_Revenue_Postback").Single()["ad_source"]);
    }

    [Fact]
    public void Banner_loads_are_counted_and_the_next_banner_report_carries_the_count()
    {
        new Cadenzo.Engine.SceneObject("GameCacheData").AddBehaviour<GameCacheData>();
        var banner = new MediationBannerAgent { Format = ADFromat.BANNER, From = ADFrom.Mediation, UnitId = "b" };
        banner.Init();
        Seconds(31);
        banner.Show();
        // The first load arrives after half a second and the 30-second refresh brings another, so
        // 31 seconds give a count of 2.
        Assert.Equal(2, (int)Events("Ads_Banner").Single()["BannerID"]!);
        Assert.True(banner.IsShowing);
    }
}
