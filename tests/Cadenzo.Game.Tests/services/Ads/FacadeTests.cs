/*
 * Checks the ad layer as a whole, from its start through consent and login polling to the return
 * from the background. Each test sets provider scripts, settings and scene objects before Init,
 * because Init sends the first requests. Results are read from the journal, the bidding processors
 * and the ad the provider is showing.
 */
using Cadenzo.Engine;
using Cadenzo.Platform.Ads;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.services.Ads;

public class FacadeTests : AdTest
{
    [Fact]
    public void A_second_start_adds_no_units_handlers_or_revenue()
    {
        var ads = ADs.Instance;
        ads.Init();
        var rv = ads.MediationRv;
        ads.Init();
        Assert.Same(rv, ads.MediationRv);
        Assert.Equal(10, ads.MediationNatives.Count);
        // The rewarded unit and the ten natives share this bidding, so registering them again
        // would raise the count above eleven.
        Assert.Equal(11, ads.RVBidding!.Agents.Count);
        Seconds(1.5);
        Assert.Equal(16, Events("Ads_Requst").Count());
        ads.RVBidding.Show(() => { }, null, null, null);
        Frames(2);
        // A handler attached twice would report the same payment twice.
        Assert.Single(Events("Ad_Revenue_Postback"));
    }

    [Fact]
    public void Refused_consent_keeps_the_phone_unit_from_ever_loading_and_app_open_falls_through()
    {
        Provider.Settings.ConsentRefused = true;
        var ads = ADs.Instance;
        ads.Init();
        Seconds(5);
        Assert.DoesNotContain(Events("Ads_Requst"), p => (string?)p["ad_from"] == "MobileAds");
        Assert.False(ads.MobileAdsAppOpen!.CanShow());
        // The phone unit is only one of the app-open units, so the others can still make the
        // bidding ready.
        Assert.True(ads.AppOpenBidding!.CanShow());
    }

    [Fact]
    public void A_player_past_the_tutorial_keeps_asking_for_an_app_open_ad_at_login_and_none_is_shown_over_a_run()
    {
        Provider.Script(AdSlot.AppOpen, AdFill.NoFill);
        Provider.Script(AdSlot.Native, AdFill.NoFill);
        new SceneObject("GameCacheData").AddBehaviour<GameCacheData>();
        // The tutorial mark is stored before the game manager exists, so the manager finds it from
        // its first frame.
        Prefs.SetInt("ExternalGuide", 1);
        new SceneObject("GameManager").AddBehaviour<GameManager>();
        var run = new SceneObject("Run").AddBehaviour<GameControllerForRuntime>();
        ADs.Instance.Init();
        // The poll resets the back-off at every tick, so the failing units keep asking.
        Seconds(3);
        // With back-off alone a unit would fail at about 0.5 and 3 seconds, so only two times in
        // this span.
        Assert.True(Loads("APPOPEN", "LoadFail").Count() > 4);
        // The run begins before any fill is allowed, so the first ready ad arrives while it is in
        // progress; the poll then stops without showing it.
        run.Running = true;
        Provider.Script(AdSlot.AppOpen, AdFill.Fill);
        Seconds(1);
        Assert.Null(ADs.Instance.AppOpenBidding!.checkTimerId);
        Assert.Empty(Events("Ads_Splash"));
        Assert.Null(Provider.Showing);
    }

    [Fact]
    public void Each_return_to_the_foreground_reports_the_app_open_units_and_shows_a_ready_one()
    {
        var ads = ADs.Instance;
        ads.Init();
        GameLoop.SetPaused(true);
        Frames(2);
        Assert.Empty(Events("Ads_Splash_Stage"));
        GameLoop.SetPaused(false);
        Frames(2);
        // Only a few frames have passed since Init, less than the half-second load, so no unit is
        // ready and nothing is shown.
        Assert.Equal("False|False|False", Events("Ads_Splash_Stage").Single()["ad_progress_detail"]);
        Seconds(1.5);
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        Frames(2);
        Assert.Equal(("True|True|True", ""), ((string)Events("Ads_Splash_Stage").Last()["ad_progress_detail"]!,
            (string)Events("Ads_Splash_Stage").Last()["full_screen_ad_showing"]!));
        Assert.Equal("AdSplashBack", Events("Ads_Splash").Single()["AdsType"]);
        Assert.Equal(AdSlot.AppOpen, Provider.Showing!.Slot);
    }
}
