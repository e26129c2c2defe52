/*
 * Checks the small rules that turn saved state into reported values: how a character was obtained,
 * star bands, the stars and energy of a quit run, unlocked scenes and dice steps. Some tests call
 * the rule directly, others set up Data and read the properties of the event that was written.
 */
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.services;

public class CatalogueRuleTests : ServicesTest
{
    /// <summary>
    /// The page and the unlock kind decide together: a Lottery character is AD from the Store but
    /// Ticket from a Trial. The Package and Funish rows report the page itself, whatever the unlock
    /// kind beside it.
    /// </summary>
    [Theory]
    [InlineData("Store", RoleUnlockType.Gold, "Gold")]
    [InlineData("Store", RoleUnlockType.Lottery, "AD")]
    [InlineData("Package", RoleUnlockType.Gold, "Package")]
    [InlineData("Funish", RoleUnlockType.Advertising, "Funish")]
    [InlineData("Trial", RoleUnlockType.GameNumber, "AD")]
    [InlineData("Trial", RoleUnlockType.Login, "Loginfree")]
    [InlineData("Trial", RoleUnlockType.Lottery, "Ticket")]
    [InlineData("Trial", RoleUnlockType.PlayDice, "Chris")]
    // A star-task character has no kind of its own to report.
    [InlineData("StarTask", RoleUnlockType.StarTask, "")]
    public void A_character_obtained_is_reported_by_its_page_or_its_unlock_kind(string page, RoleUnlockType unlock, string expected) =>
        Assert.Equal(expected, AnalyticsUtility.SkinGetType(Role("7", unlock), page));

    [Fact]
    public void A_character_on_a_running_trial_is_reported_as_the_trial()
    {
        // The name alone does not make a trial. NewRoleOnTrialData has to be set too, and then the
        // trial wins over the Store page.
        Data.onTrialName = "7";
        Assert.Equal("Gold", AnalyticsUtility.SkinGetType(Role("7", RoleUnlockType.Gold), "Store"));
        Data.NewRoleOnTrialData = 1;
        Assert.Equal("Trial", AnalyticsUtility.SkinGetType(Role("7", RoleUnlockType.Gold), "Store"));
    }

    /// <summary>
    /// The rows sit on both sides of each band's edge: 2 to 3, 5 to 6 and 8 to 9.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(8, 2)]
    [InlineData(9, 3)]
    public void Challenge_stars_are_reported_in_four_bands(int stars, int bucket) => Assert.Equal(bucket, AnalyticsUtility.StarBucket(stars));

    [Theory]
    [InlineData(0.29f, 0)]
    [InlineData(0.3f, 1)]
    [InlineData(0.65f, 2)]
    [InlineData(1f, 3)]
    public void A_quit_run_has_the_stars_of_how_far_it_got(float progress, int stars) =>
        Assert.Equal(stars, AnalyticsUtility.StarsAt(Data, progress));

    [Fact]
    public void A_quit_with_no_run_has_no_stars_and_no_energy_and_stores_its_type()
    {
        // The 42.7 seconds since entry are reported as 42, so the duration is cut to whole
        // seconds, not rounded.
        Data.levelInTime = Clock.Now.AddSeconds(-42.7);
        AnalyticsUtility.Track_Level_Quit("s1", 2);

        var p = Last("Level_Quit").Props;
        Assert.Equal((2, 0, 0, 42), (p["Type"], p["Star"], p["Energy"], p["Duration"]));
        Assert.Equal(2, Data.levelQuitvalue);
    }

    [Fact]
    public void A_quit_during_a_run_has_the_stars_of_its_progress_and_the_energy_the_hud_starts_with()
    {
        var run = new SceneObject("Run").AddBehaviour<GameControllerForRuntime>();
        run.currentGameData.Progress = 0.7f;
        AnalyticsUtility.Track_Level_Quit("s1", 1);

        var p = Last("Level_Quit").Props;
        Assert.Equal((2, 1), (p["Star"], p["Energy"]));
    }

    [Fact]
    public void Scenes_count_only_when_their_theme_is_unlocked_and_the_dice_step_stops_at_the_board_end()
    {
        // Two scenes are in the list but one has its unlock key in Prefs, so SceneAll is 1.
        Data.ThemeScenese = [Role("Vorlindo_100", RoleUnlockType.Gold), Role("Vorlindo_101", RoleUnlockType.Gold)];
        Prefs.SetInt("ThemeUnlock_Vorlindo_101", 1);
        AnalyticsUtility.Track_Scene_Show("Vorlindo_101");
        Assert.Equal(1, Last("Scene_Show").Props["SceneAll"]);

        Data.playDiceDatas = [new(), new(), new()];
        // The saved number 5 lies past a board of three fields, so the step is reported as 3.
        Data.SievePlayDiceNumber = 5;
        AnalyticsUtility.Track_EventsDice_Roll();
        Assert.Equal(3, Last("EventsDice_Roll").Props["Step"]);
    }
}
