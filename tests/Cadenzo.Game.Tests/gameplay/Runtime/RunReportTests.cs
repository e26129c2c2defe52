/*
 * Reads back what the run has written into the shared event properties and the captured reports.
 * Loading, or falling back to another song, sets the properties that name the song, while reviving
 * and going home send events of their own. The ad singleton is forgotten before each test because
 * static state would otherwise carry over from one to the next.
 */
using Cadenzo.Engine;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.gameplay.Runtime;

/// <summary>What the run tells the reports and the ad layer: the song in play, a revive, the way home.</summary>
public class RunReportTests : RunTest
{
    public RunReportTests() => Singleton<ADs>.ForgetForTests();

    [Fact]
    public void A_loaded_level_and_a_failed_loads_way_out_name_the_song_in_every_later_event()
    {
        Load();
        // The fixture's row for "song" has id 2, and the one for "s3" below has id 3.
        Assert.Equal(("song", 2), ((string?)AnalyticsUtility.dynamicPops["Name"], (int?)AnalyticsUtility.dynamicPops["Levelid"]));

        Prefs.SetString("Last_Level_RUNTIME", "s3");
        Ctrl.LoadFallback("song");
        Assert.Equal(("s3", 3), ((string?)AnalyticsUtility.dynamicPops["Name"], (int?)AnalyticsUtility.dynamicPops["Levelid"]));
    }

    [Theory]
    [InlineData(0, "Free")]
    [InlineData(4, "Ads")]
    public void A_revive_is_reported_as_free_during_the_tutorial_and_as_an_ad_after_it(int tutorialStep, string type)
    {
        // The tutorial step is set before Load and decides the type: step 0 makes the revive free,
        // step 4 reports it as paid for by an ad.
        Data.ExternalGuide = tutorialStep;
        Load();
        var pad = PadAt(50);
        Ctrl.reviveTile = pad;
        Ctrl.revivePos = pad.Transform.Position;
        Ball.OnTileEnter(pad);
        Ctrl.Revive();

        // Single also fails when the event was sent twice, so this checks that one revive makes
        // one report.
        var revive = Reports.Single(r => r.name == "Level_Revive").value as IReadOnlyDictionary<string, object?>;
        Assert.Equal(("song", type), ((string?)revive!["Name"], (string?)revive["ReviveType"]));
    }

    [Fact]
    public void The_way_home_asks_for_the_return_interstitial_and_goes_on_when_there_is_none()
    {
        new SceneObject("Flows").AddBehaviour<AdvertisingVideoController>();
        Load();
        var home = 0;
        Ctrl.ReturnHome(() => home++);

        // The callback must run once even though no interstitial was available, or the player
        // could not get home.
        Assert.Equal(1, home);
        var stage = Reports.Single(r => r.name == "Ads_Interstitial_Stage").value as IReadOnlyDictionary<string, object?>;
        // The attempt is still reported, with "LoadNone" as its outcome.
        Assert.Equal(("AdBack", "LoadNone"), ((string?)stage!["AdsType"], (string?)stage["ad_progress"]));
        Assert.False(Ctrl.Playing || Ctrl.Running);
    }
}
