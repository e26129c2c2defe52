/*
 * Plays rewarded, interstitial and native ads the way a screen does and checks the order in which
 * its callbacks and the journal reports arrive. Both go into one list, _screen, which Start clears
 * once the first loads are answered. A test scripts the provider, calls Start, begins a flow, and
 * closes the provider's ad by hand to reach the ending. Seen then picks the entries of interest
 * without changing their order.
 */
using Cadenzo.Engine;
using Cadenzo.Platform;
using Cadenzo.Platform.Ads;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.services.Ads;

/// <summary>The screens' ad flows, with the callbacks a screen hands over and the reports in between.</summary>
public class FlowTests : AdTest
{
    /// <summary>
    /// Callbacks and journal events share this list, so their order relative to each other can be
    /// compared.
    /// </summary>
    readonly List<string> _screen = [];
    readonly AdvertisingVideoController _flows;

    public FlowTests()
    {
        // The saved state comes before the flows, which need its ad counters.
        new SceneObject("GameCacheData").AddBehaviour<GameCacheData>();
        _flows = new SceneObject("Flows").AddBehaviour<AdvertisingVideoController>();
        EventJournal.Written += entry => _screen.Add(entry.Event);
    }

    /// <summary>The ad layer up and its first loads answered, as the provider is scripted by then.</summary>
    void Start()
    {
        ADs.Instance.Init();
        Seconds(1.5);
        // Start-up and load reports are dropped here, but Reports in the base class keeps them.
        _screen.Clear();
    }

    void Rewarded(string adsType = "AdRevive")
    {
        // The offer is announced before the ad is asked for, and an empty type skips that step,
        // leaving an ad without an offer.
        if (adsType.Length != 0) _flows.PlayAdvertisingDataTrack(adsType, 1, 0);
        _flows.PlayAdvertising(RewardADScene.Death_Resurrection, rewards: () => _screen.Add("rewards"), filail: () => _screen.Add("filail"),
            display: () => _screen.Add("display"), hide: () => _screen.Add("hide"), displayFilail: () => _screen.Add("displayFilail"));
    }

    IEnumerable<string> Seen(params string[] names) => _screen.Where(names.Contains);

    [Fact]
    public void A_rewarded_ad_watched_to_its_end_reports_the_offer_and_rewards_before_it_hides()
    {
        Start();
        Rewarded();
        // The rewarded ad needs 3 seconds to count as watched, so 3.2 seconds earn the reward.
        Seconds(3.2);
        Provider.Showing!.Close();
        Frames(2);
        // The failure callback is among the names searched for but not among those expected, so
        // its absence is checked as well.
        Assert.Equal(["Ads_Click", "af_AdRewardAD", "Ads_Suc", "display", "Ads_Return", "rewards", "hide"],
            Seen("Ads_Click", "af_AdRewardAD", "Ads_Suc", "display", "Ads_Return", "rewards", "hide", "filail"));
        var click = Events("Ads_Click").Single();
        // The first 23 characters cover the rewarded unit's id, its revenue and the separator; the
        // natives' bids follow and are cut off.
        Assert.Equal(("Load", 1, "0000000000000d01:0.012|"), ((string)click["ad_progress"]!, (int)click["AdsNumNow"]!,
            ((string)click["ad_progress_detail"]!)[..23]));
        Assert.Equal("REWARDED", Events("Ads_Suc").Single()["Ad_format"]);
        // A rewarded offer is used up, so the next ad cannot be reported under it.
        Assert.Equal("", _flows.adsType);
    }

    [Fact]
    public void A_rewarded_ad_closed_early_only_hides_and_the_offer_is_kept()
    {
        Start();
        Rewarded();
        // One second is short of the required three, so closing brings no reward.
        Seconds(1);
        Provider.Showing!.Close();
        Frames(2);
        Assert.Equal(["display", "hide"], Seen("display", "hide", "rewards", "filail", "Ads_Return"));
        Assert.Equal("AdRevive", _flows.adsType);
    }

    [Theory]
    [InlineData(AdFill.NoFill, "LoadNone")]
    [InlineData(AdFill.NoRevenue, "Load")]
    public void With_no_ad_to_show_the_screen_hears_of_the_failure_at_once(AdFill fill, string progress)
    {
        Provider.Script(AdSlot.Rewarded, fill);
        // Natives bid alongside the rewarded unit and would stand in for it, so they must fail in
        // the same way.
        Provider.Script(AdSlot.Native, fill);
        Start();
        Rewarded();
        // No frame runs between the request and this check, so the failure must be told inside the
        // call.
        Assert.Equal(["filail"], Seen("filail", "display", "rewards", "Ads_Suc"));
        // Without a fill no unit is ready, which gives LoadNone; a fill without revenue counts as
        // loaded, yet nobody wins and the detail stays empty.
        Assert.Equal((progress, ""), ((string)Events("Ads_Click").Single()["ad_progress"]!, (string)Events("Ads_Click").Single()["ad_progress_detail"]!));
        Assert.Null(Provider.Showing);
    }

    [Fact]
    public void Without_an_offer_the_ad_still_rewards_but_the_offer_events_stay_out()
    {
        Start();
        Rewarded(adsType: "");
        Seconds(3.2);
        Provider.Showing!.Close();
        Frames(2);
        Assert.Equal(["af_AdRewardAD", "rewards"], Seen("Ads_Click", "Ads_Suc", "Ads_Return", "af_AdRewardAD", "rewards"));
    }

    [Fact]
    public void A_native_unit_standing_in_tells_display_before_the_ad_and_always_rewards_after_hide()
    {
        Provider.Script(AdSlot.Rewarded, AdFill.NoFill);
        Start();
        Rewarded();
        // The screen hears display inside the call, and the provider's ad is only looked up a
        // frame later.
        Assert.Equal(["display"], Seen("display"));
        Frames(1);
        Provider.Showing!.Close();
        Frames(3);
        // The ad was open for about one frame, so the reward does not depend on watching time, and
        // it follows hide instead of preceding it.
        Assert.Equal(["display", "hide", "Ads_Return", "rewards"], Seen("display", "hide", "Ads_Return", "rewards"));
        Assert.Equal("AdReward", Events("Ads_Native").Single()["AdsType"]);
    }

    [Fact]
    public void The_debug_switch_rewards_at_once_without_an_ad()
    {
        Start();
        // The switch is static, so it is put back even when the call throws, or later tests would
        // be rewarded without ads.
        Launch.isDebug = true;
        try { Rewarded(); }
        finally { Launch.isDebug = false; }
        // The whole list is compared, so not even a journal report may appear.
        Assert.Equal(["rewards"], _screen);
    }

    [Theory]
    [InlineData(false, new[] { "asking", "Ads_Click" })]
    [InlineData(true, new[] { "rewards" })]
    public void A_screens_offer_gives_its_context_and_tap_report_before_the_ad_and_under_the_debug_switch_only_the_reward(
        bool debug, string[] seen)
    {
        Start();
        Launch.isDebug = debug;
        try
        {
            AdvertisingVideoController.PlayOffer("AdCoin", 3, 1, RewardADScene.GoldUI, () => _screen.Add("rewards"),
                asking: () => _screen.Add("asking"));
        }
        finally { Launch.isDebug = false; }
        // Under the switch the asking callback is skipped too, as no ad is about to be requested.
        Assert.Equal(seen, Seen("asking", "Ads_Click", "rewards"));
        if (debug) return;
        var click = Events("Ads_Click").Single();
        // The current number is reported one higher than the one passed in: 1 already used makes
        // this the second of 3.
        Assert.Equal(("AdCoin", 3, 2), ((string)click["AdsType"]!, (int)click["AdsNumAll"]!, (int)click["AdsNumNow"]!));
    }

    [Fact]
    public void An_interstitial_counts_reports_and_lets_the_screen_go_on_when_it_closes()
    {
        Start();
        var went = 0;
        _flows.PlayInsetScreenAdvertising(InterstitialADScene.Death, "AdDeath", () => went++);
        // The screen must wait while an interstitial is up; its callback only comes after the
        // close.
        Assert.Equal(0, went);
        Frames(2);
        Provider.Showing!.Close();
        Frames(2);
        Assert.Equal(1, went);
        Assert.Equal(["Ads_Interstitial_Stage", "af_InsertionADs", "af_InsertionADs_1", "Ads_Interstitial_Pre", "Ads_Interstitial", "user_add"],
            Seen("Ads_Interstitial_Stage", "af_InsertionADs", "af_InsertionADs_1", "Ads_Interstitial_Pre", "Ads_Interstitial", "user_add"));
        Assert.Equal(1, Reports.Last(r => r.Name == "user_add").Props["InterAdsNum"]);
        var shown = Events("Ads_Interstitial").Single();
        Assert.Equal(("AdDeath", 1, 0.008), ((string)shown["AdsType"]!, (int)shown["Times"]!, (double)shown["ad_revenue"]!));

        // Nothing ready once the closed ad's reload fails, and the natives have gone: the screen goes on at once.
        Provider.Script(AdSlot.Interstitial, AdFill.NoFill);
        Provider.Script(AdSlot.Native, AdFill.NoFill);
        // The natives still hold ads from the start, so they are reloaded under the new script to
        // lose them.
        foreach (var n in ADs.Instance.MediationNatives) n.Load();
        Seconds(1);
        _flows.PlayInsetScreenAdvertising(InterstitialADScene.Death, "AdDeath", () => went++);
        // With nothing to show, the callback comes within the call, so no frame is needed before
        // the count reaches 2.
        Assert.Equal(2, went);
        Assert.Equal("LoadNone", Events("Ads_Interstitial_Stage").Last()["ad_progress"]);
    }

    [Fact]
    public void Native_ads_wait_five_seconds_of_real_time_after_the_last_one_closed()
    {
        Start();
        var closed = 0;
        // None in the first five seconds after start-up either.
        _flows.PlayNativeAd("AdTabBottom", () => closed++);
        // Only 1.5 seconds have passed since the start, so the request is turned down and the
        // callback runs at once.
        Assert.Equal((1, null), (closed, Provider.Showing));
        // Together with the 1.5 seconds in Start this makes 5.1, just past the five-second limit.
        Seconds(3.6);
        _flows.PlayNativeAd("AdTabBottom", () => closed++);
        Frames(2);
        Provider.Showing!.Close();
        Frames(3);
        Assert.Equal(2, closed);
        // The frames after the close and these 4.8 seconds stay just under five; the further 0.3
        // below goes over it.
        Seconds(4.8);
        _flows.PlayNativeAd("AdTabTop", () => closed++);
        Assert.Equal(3, closed);
        Assert.Null(Provider.Showing);
        Seconds(0.3);
        _flows.PlayNativeAd("AdTabTop", () => closed++);
        Assert.Equal("AdTabTop", Events("Ads_Native").Last()["AdsType"]);
    }
}
