/*
 * Checks what the AnalyticsUtility calls write to the event journal: an event's own properties,
 * the super properties sent along with it, and the order of counting, marking and reporting. The
 * tests set up saved state through Data and the clock, make the calls, then read the entries that
 * the base class collects from EventJournal. Tests that depend on the day create a GameManager and
 * call RefreshDay first, so that the day's state is in place before anything is reported.
 */
using Cadenzo.Engine;
using Cadenzo.Platform;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.services;

public class AnalyticsConventionTests : ServicesTest
{
    [Fact]
    public void Events_never_share_properties_and_one_without_any_still_carries_the_ten_super_properties()
    {
        AnalyticsUtility.Track_Home_Click("Setting");
        AnalyticsUtility.Track_Funish_In();

        // The click goes first so that any property left over from it would show up in Funish_In,
        // whose own set must be empty. The keys are compared in order, so moving a super property
        // fails the test too.
        Assert.Equal(["Button", "Name"], Last("Home_Click").Props.Keys);
        Assert.Empty(Last("Funish_In").Props);
        Assert.Equal(["Name", "Levelid", "IsNew", "Scene", "levelwin", "levelin", "Mode", "Ads_Status", "Language", "Stars"],
            Last("Funish_In").Super.Keys);
    }

    [Fact]
    public void A_language_change_is_reported_in_the_language_it_leaves()
    {
        // The change event still carries English, and only the event after it carries Russian.
        // Both entries are read at the end, so this also shows that an entry keeps the super
        // properties it was written with.
        AnalyticsUtility.SetLanguage("English");
        AnalyticsUtility.Track_Language_Change("Russian");
        AnalyticsUtility.Track_Funish_In();

        Assert.Equal(("Russian", "English"), (Last("Language_Change").Props["After_Language"], Last("Language_Change").Super["Language"]));
        Assert.Equal("Russian", Last("Funish_In").Super["Language"]);
    }

    [Fact]
    public void Each_entry_is_counted_before_its_report_and_only_the_first_is_first()
    {
        // The super property levelin is already 1 in the first report and 2 in the second, so the
        // counter goes up before the event is written. Both entries are for s2, so IsFirst turns
        // false on the second although the mode differs.
        Manager().RefreshDay();
        AnalyticsUtility.Track_Level_In("s2", true, "home_select", "Normal");
        AnalyticsUtility.Track_Level_In("s2", true, "retry", "Endless");

        var (first, second) = (Entries.First(e => e.Event == "Level_In"), Last("Level_In"));
        Assert.Equal((true, true, 1, 2), (first.Props["IsFirst"], first.Props["IsDailyFirst"], first.Super["levelin"], first.Super["Levelid"]));
        Assert.Equal((false, false, 2, "Endless"), (second.Props["IsFirst"], second.Props["IsDailyFirst"], second.Super["levelin"], second.Super["Mode"]));
        Assert.Equal(("retry", 2), (Data.playLevelType, Data.GameLevelInSumNumber));
        Assert.Equal(["af_levelin_1", "af_levelin_2"], Sent(Sinks.Attribution));
    }

    [Fact]
    public void The_login_sets_its_super_properties_and_the_ads_status_before_its_event()
    {
        AnalyticsUtility.Track_Login(false, true, "Push", 2, 5);

        // The order matters: the user_set entry with Ads_Status comes before Login, so the login
        // event already carries that status among its super properties.
        Assert.Equal(["user_set", "Login"], Entries.Select(e => e.Event));
        Assert.Equal("Normal", Entries[0].Props["Ads_Status"]);
        var login = Last("Login");
        Assert.Equal((true, "Push", 2, 5), (login.Props["Isfirstlogin"], login.Props["LogType"], login.Props["PushID"], login.Props["LoginDay"]));
        Assert.Equal((false, "Normal", "Normal", 0), (login.Super["IsNew"], login.Super["Mode"], login.Super["Ads_Status"], login.Super["Stars"]));
    }

    [Fact]
    public void Loading_is_reported_only_once_the_game_manager_is_up()
    {
        AnalyticsUtility.Track_Loading(3, "Login");
        Assert.Empty(Entries);

        Manager();
        Data.PlayerPlayMusicID = "s3";
        // The call with "Waiting" is written under the name Login with level 0, although a song is
        // chosen. The call with "LevelIn" takes the chosen song instead: s3 and its number, 3.
        AnalyticsUtility.Track_Loading(5, "Waiting");
        AnalyticsUtility.Track_Loading(2, "LevelIn");
        Assert.Equal(("Login", 0, 5), (Entries[0].Props["Name"], Entries[0].Props["Levelid"], Entries[0].Props["duration"]));
        Assert.Equal(("s3", 3), (Entries[1].Props["Name"], Entries[1].Props["Levelid"]));
    }

    [Fact]
    public void The_revenue_report_crosses_its_two_revenues_and_names_the_unit_twice()
    {
        // The number 0.25 ends up in ad_revenue and the text "0.25" in revenue. Both are compared
        // as objects, so swapping them fails on the type even though they read the same.
        AnalyticsUtility.Track_Ad_Revenue_Postback("INTER", "network", "", "Mediation", "", "unit-7", "exact", "usd", 0.25, "0.25");

        var p = Last("Ad_Revenue_Postback").Props;
        Assert.Equal(("unit-7", "unit-7", (object?)"0.25", (object?)0.25), (p["ad_unit_name"], p["ad_unit_id"], p["revenue"], p["ad_revenue"]));
        Assert.True(p.ContainsKey("IsNew") && Last("Ad_Revenue_Postback").Super.ContainsKey("IsNew"));
    }

    [Fact]
    public void Only_a_rewarded_ad_about_to_play_is_sent_at_once()
    {
        var analytics = (LocalEventAnalytics)PlatformServices.Analytics;
        AnalyticsUtility.Track_Ads_Show("AdRevive");
        AnalyticsUtility.Track_Ads_Click("AdRevive", 1, 1, "Load", "");
        Assert.Equal(0, analytics.Flushes);
        AnalyticsUtility.Track_Ads_Suc("AdRevive", 1, 1, "REWARDED");
        Assert.Equal(1, analytics.Flushes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void First_day_properties_are_sent_on_the_first_day_only(bool firstDay)
    {
        // The stored first day has to be in place before RefreshDay reads it. The clock stands at
        // 2030/03/07, so a first day of 03/01 makes today a later one and none of the three
        // properties is sent.
        if (!firstDay) FirstDayWas("2030/03/01");
        Manager().RefreshDay();
        Data.SetPlayLevel("s2", 1);

        AnalyticsUtility.UserSet_NewLastPage("level");
        AnalyticsUtility.UserAdd_NewUserPlayTime(30);
        AnalyticsUtility.UserAdd_NewUserLevels("s1");
        // A song already marked is not counted again.
        AnalyticsUtility.UserAdd_NewUserLevels("s2");

        Assert.Equal(firstDay ? ["NewLastPage", "NewUserPlayTime", "NewUserLevels"] : [],
            Entries.Where(e => e.Sink == Sinks.User).Select(e => e.Props.Keys.Single()));
    }

    [Fact]
    public void A_win_is_counted_once_per_song_and_marked()
    {
        // The two win counters keep separate marks for a song. The second pair of calls finds both
        // marks set, so it writes nothing and the counts stay at 1.
        Manager().RefreshDay();
        AnalyticsUtility.UserAdd_NewUserLevelsWin("s1");
        AnalyticsUtility.UserAdd_LevelsWin("s1");
        AnalyticsUtility.UserAdd_NewUserLevelsWin("s1");
        AnalyticsUtility.UserAdd_LevelsWin("s1");

        Assert.Equal(["NewUserLevelsWin", "LevelsWin"], Entries.Select(e => e.Props.Keys.Single()));
        Assert.Equal((1, 1), (Data.GetNewUserLevelsWin("s1"), Data.GetLevelsWin("s1")));
    }

    /// <summary>
    /// The code is held as an object, so its type counts as well: a real status such as 404 comes
    /// out as a long, while a missing error or a status of 0 gives the int -1. What an error does
    /// not know is reported as empty text, not left out.
    /// </summary>
    public static TheoryData<AssetError?, object, string, string> DownloadFailures() => new()
    {
        { null, -1, "", "" },
        // The address of the request that failed, not the asset's key.
        { new AssetError(404, "Not Found", "https://cdn.example/icons/icon.png"), 404L, "Not Found", "https://cdn.example/icons/icon.png" },
        { new AssetError(0, "the disk is full"), -1, "the disk is full", "" },
    };

    [Theory]
    [MemberData(nameof(DownloadFailures))]
    public void A_download_failure_names_what_it_knows(AssetError? error, object code, string message, string url)
    {
        AnalyticsUtility.Track_Resource_Update(3, 2, "Assets/icon.png", 1200, error);
        var p = Last("Resource_Update").Props;
        Assert.Equal((code, message, url, (object?)1200L), (p["ErrorCode"]!, p["ErrorMessage"], p["ErrorUrl"], p["Size"]));
    }
}
