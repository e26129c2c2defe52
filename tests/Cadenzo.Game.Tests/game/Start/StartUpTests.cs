/*
 * Takes GameManager from the end of table loading to its first scene and then through leaving the
 * game. xUnit builds a new instance for each case, so the constructor gives them the same clock,
 * four songs and refreshed day. A test then stores the player's state, calls
 * OnDataTablesInitCompleted or LeaveEvent, and reads the outcome from Data, the state machine and
 * the recorded Reports.
 */
using Cadenzo.Engine;
using Cadenzo.Templates;
using Cadenzo.Zel;
using static Cadenzo.Zel.GameManager;

namespace Cadenzo.Game.Tests.game.Start;

public class StartUpTests : GameDataTest
{
    readonly GameManager _manager = new SceneObject("GameManager").AddBehaviour<GameManager>();

    public StartUpTests()
    {
        Clock.Set(new DateTime(2030, 3, 7, 15, 0, 0));
        Catalogue(Songs(4));
        _manager.RefreshDay();
    }

    /// <summary>
    /// Assert.Single makes a second report of the same name fail as surely as a missing one, so a
    /// test that leaves more than once has to clear Reports in between.
    /// </summary>
    Dictionary<string, object?> Sent(string name) =>
        Assert.IsType<Dictionary<string, object?>>(Assert.Single(Reports, r => r.name == name).value);

    [Fact]
    public void A_player_in_the_tutorial_gets_its_song_and_the_game_scene()
    {
        // A song other than the first is stored, so the "s1" expected below proves that the
        // tutorial replaced it.
        Data.PlayerPlayMusicID = "s3";
        _manager.OnDataTablesInitCompleted();

        Assert.Equal(("guide", "s1", "New"), (Data.playLevelType, Data.PlayerPlayMusicID, Data.LastNameID));
        Assert.Equal("s1", Sent("Level_In")["Name"]);
        Assert.Equal(GameState.STATE_GAME_SCENE, _manager.FSM.CurrentStateId);
        Assert.True(_manager.isStart);
        Assert.Equal(true, Sent("Login")["Isfirstlogin"]);
        Assert.Contains(Reports, r => r.name == "First_LoginTime");
    }

    [Theory]
    [InlineData("s3", "s2", "s3")]
    // With no next song the stored one stays.
    [InlineData("-1", "s4", "s4")]
    public void A_returning_player_gets_the_next_song_and_the_lobby(string next, string current, string expected)
    {
        // This flag is what separates the returning player from the tutorial case above, which
        // leaves it unset.
        Prefs.SetInt("ExternalGuide", 1);
        Data.GetNextOrdinaryMusic = next;
        Data.PlayerPlayMusicID = current;
        _manager.OnDataTablesInitCompleted();

        Assert.Equal((expected, "login"), (Data.PlayerPlayMusicID, Data.playLevelType));
        Assert.Equal(GameState.STATE_LOBBY, _manager.FSM.CurrentStateId);
        Assert.DoesNotContain(Reports, r => r.name == "Level_In");
    }

    [Fact]
    public void A_change_to_the_current_state_is_refused_and_the_other_is_taken()
    {
        Prefs.SetInt("ExternalGuide", 1);
        _manager.OnDataTablesInitCompleted();
        // Start-up has already entered the lobby, so this asks for the current state and must
        // leave it as it is.
        _manager.ChangeGameState(GameState.STATE_LOBBY);
        Assert.Equal(GameState.STATE_LOBBY, _manager.FSM.CurrentStateId);
        _manager.ChangeGameState(GameState.STATE_GAME_SCENE);
        Assert.Equal(GameState.STATE_GAME_SCENE, _manager.FSM.CurrentStateId);
    }

    [Fact]
    public void Leaving_names_the_page_and_the_song()
    {
        var launch = new SceneObject("Launch").AddBehaviour<Launch>();
        LoadingOverlayTemplate.Build().ShowInit();
        // The clock moves from 15:00:00 to 15:02:05, which gives the Duration of 2 * 60 + 5 = 125
        // seconds.
        Clock.Set(new DateTime(2030, 3, 7, 15, 2, 5));
        launch.LeaveEvent();
        var leave = Sent("Leave_Game");
        Assert.Equal(("Loginloading", 125, true), (leave["Leave_Page"], leave["Duration"], leave["IsFirstLeave"]));
        Assert.Equal(1, Data.GetIsFirstLeave());

        // Past the login, with the overlay gone and a song current, the lobby is "level" and also quits the level.
        Reports.Clear();
        // Set by hand because this test never runs OnDataTablesInitCompleted, which sets it in a
        // normal start.
        _manager.isStart = true;
        LoadingUIPanel.Instance!.Object.SetActive(false);
        launch.LeaveEvent();
        Assert.Equal(("level", "s1", false), (Sent("Leave_Game")["Leave_Page"], Sent("Level_Quit")["Name"], Sent("Leave_Game")["IsFirstLeave"]));
        Assert.Equal(4, Sent("Level_Quit")["Type"]);

        // With no song stored at all the report says so.
        Reports.Clear();
        DataCfg.datatable_levels.Clear();
        Data.InitData();
        Prefs.SetString("PlayerPlayMusicID_", "");
        launch.LeaveEvent();
        Assert.Equal(("none", 4), (Sent("Leave_Game")["Name"], Sent("Leave_Game")["Type"]));
    }
}
