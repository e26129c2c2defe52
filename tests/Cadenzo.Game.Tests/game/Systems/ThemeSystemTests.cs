using Cadenzo.Engine;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.game.Systems;

public class ThemeSystemTests : GameDataTest
{
    // s2 is bound to a scene and a character, s3 to a scene only; s4 has no binding.
    public ThemeSystemTests()
    {
        Data.Roles = [Role("1", RoleUnlockType.None), Role("6", RoleUnlockType.Gold), Role("7", RoleUnlockType.Gold)];
        Data.ThemeScenese = [Role("Vorlindo_000", RoleUnlockType.None), Role("Vorlindo_102", RoleUnlockType.Gold)];
        Data.SongBindTheme =
        [
            new() { musicPath = "s2", SceneType = SceneName.Vorlindo_104, roleName = "6" },
            new() { musicPath = "s3", SceneType = SceneName.Vorlindo_105 },
        ];
        Catalogue(Songs(4));
    }

    static IThemeSystem Themes => GlobalController.GetSystem<IThemeSystem>();

    static string[] Scenes() => [.. new[] { "s2", "s3", "s4" }.Select(Themes.GetThemeScene)];

    // The next calendar day's first start, as the start-up hands it over.
    static void RestartOnANewDay()
    {
        Architecture<GlobalController.MyArchitecture>.ForgetForTests();
        GameManager.isDayFirst = true;
    }

    [Fact]
    public void Bound_songs_show_their_own_scene_until_finished_today_and_again_the_next_day()
    {
        Assert.Equal(["Vorlindo_104", "Vorlindo_105", "Vorlindo_000"], Scenes());

        Prefs.SetString("SelectedTrailing_id", "Vorlindo_102");
        Themes.SetLevelFinishStateToady("s2", true);
        Assert.Equal(["Vorlindo_102", "Vorlindo_105", "Vorlindo_102"], Scenes());

        RestartOnANewDay();
        Assert.Equal(["Vorlindo_104", "Vorlindo_105", "Vorlindo_102"], Scenes());
    }

    [Fact]
    public void A_picked_scene_rules_every_song_for_the_rest_of_the_day()
    {
        Data.SetSelectedTrailing("Vorlindo_102");
        Assert.Equal(["Vorlindo_102", "Vorlindo_102", "Vorlindo_102"], Scenes());

        // A restart on the same day keeps the pick; only a new day clears it.
        Architecture<GlobalController.MyArchitecture>.ForgetForTests();
        Assert.Equal(["Vorlindo_102", "Vorlindo_102", "Vorlindo_102"], Scenes());
        RestartOnANewDay();
        Assert.Equal(["Vorlindo_104", "Vorlindo_105", "Vorlindo_102"], Scenes());
    }

    [Fact]
    public void Day_marks_and_tiles_are_stored_only_where_they_mean_something()
    {
        Themes.SetLevelFinishStateToady("s4", true);
        Assert.False(Prefs.HasKey("_SetLevelFinishStateToady_s4"));

        Themes.SetTileUnlock(12, true);
        Assert.Equal((1, 12), (Prefs.GetInt("_themekey_tile_12"), Themes.UseTileId.Value));
    }

    [Theory]
    [InlineData("s2", false, false, "6")]   // first play: the song's character
    [InlineData("s2", true, false, "6")]    // ...even after the player picked one
    [InlineData("s2", true, true, "7")]     // later plays: the player's pick
    [InlineData("s2", false, true, "6")]    // later plays without a pick ever made: still the song's
    [InlineData("s3", true, false, "7")]    // a binding without a character
    [InlineData("s4", true, false, "7")]    // no binding at all
    public void The_character_of_a_song(string song, bool picked, bool startedBefore, string expected)
    {
        if (picked) Data.SetSelectedRole("7");
        else Prefs.SetString("SetSelectedRole_id", "7");
        if (startedBefore) Started(song);
        Data.PlayerPlayMusicID = song;

        Assert.Equal(expected, Themes.GetSelectedAssets().Name);
    }
}
