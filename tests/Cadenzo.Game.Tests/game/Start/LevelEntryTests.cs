/*
 * Follows GameManager from creating its game state to a loaded map, and checks which panel
 * UIManager then holds: the HUD in play or the home menu in the lobby. The constructor registers
 * the templates and builds the interface root before adding GameManager, so the panels have
 * something to be opened from.
 */
using Cadenzo.Engine;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.game.Start;

public class LevelEntryTests : GameDataTest
{
    readonly GameManager _manager;

    public LevelEntryTests()
    {
        Cadenzo.Templates.InterfaceRoot.Register();
        Cadenzo.Templates.CoreScreens.Register();
        Cadenzo.Templates.InterfaceRoot.Build();
        _manager = new SceneObject("GameManager").AddBehaviour<GameManager>();
    }

    [Theory]
    [InlineData("guide", true)]
    [InlineData("login", false)]
    public void A_loaded_level_opens_the_hud_in_play_and_the_one_home_menu_in_the_lobby(string playLevelType, bool inGame)
    {
        // The level type must be set before GameStateCreate, which takes the starting state from
        // it: "guide" leads to play and "login" to the lobby.
        Data.playLevelType = playLevelType;
        _manager.GameStateCreate();
        _manager.OnGameMapLoadFinish();
        var ui = UIManager.Instance;
        Assert.Equal(inGame, ui.IsExist<InternalUIController>());
        Assert.Equal(!inGame, ui.IsExist<HomeMenuUIPanel>());
        if (inGame) return;

        var menu = _manager.HomeMenuUIPanel;
        // A second finished load in the lobby must reuse the open menu and not build another.
        _manager.OnGameMapLoadFinish();
        Assert.Same(menu, _manager.HomeMenuUIPanel);
    }

    [Fact]
    public void Entering_play_from_the_lobby_hides_the_menu_and_opens_the_hud()
    {
        Data.playLevelType = "login";
        _manager.GameStateCreate();
        _manager.OnGameMapLoadFinish();
        // The panels are checked only after the state change and the next finished load, the two
        // steps that together swap menu for HUD.
        _manager.ChangeGameState(GameManager.GameState.STATE_GAME_SCENE);
        _manager.OnGameMapLoadFinish();
        var ui = UIManager.Instance;
        Assert.True(ui.IsExist<InternalUIController>());
        Assert.False(ui.IsExist<HomeMenuUIPanel>());
        // A change to the state it is in changes nothing.
        _manager.ChangeGameState(GameManager.GameState.STATE_GAME_SCENE);
        Assert.Equal(GameManager.GameState.STATE_GAME_SCENE, _manager.FSM.CurrentStateId);
    }
}
