using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

// The two top-level states and the way into a song's level. A level is entered the same way in
// both; the state decides only what shows once it is built: the HUD, or the lobby over it.
public sealed partial class GameManager
{
    public enum GameState
    {
        STATE_LOBBY = 0,
        STATE_GAME_SCENE = 1,
    }

    public FSM<GameState> FSM { get; private set; } = null!;
    /// <summary>Opened on the first arrival in the lobby and kept; opened again only once destroyed.</summary>
    public HomeMenuUIPanel? HomeMenuUIPanel;
    /// <summary>The boot scene's own camera, dropped once the first theme scene brings the game's.</summary>
    public Camera? cameraWeDontUse;

    public void GameStateCreate()
    {
        GlobalController.Init();
        FSM.State(GameState.STATE_LOBBY)!.OnCondition(() => FSM.CurrentStateId != GameState.STATE_LOBBY);
        FSM.State(GameState.STATE_GAME_SCENE)!.OnCondition(() => FSM.CurrentStateId != GameState.STATE_GAME_SCENE);
        FSM.StartState(GameCacheData.Instance?.playLevelType == "guide" ? GameState.STATE_GAME_SCENE : GameState.STATE_LOBBY);
    }

    public void ChangeGameState(GameState state) => FSM.ChangeState(state);

    public void GotoLevel()
    {
        var data = GameCacheData.Instance ?? throw new InvalidOperationException("The saved state is not in the boot scene");
        var row = data.GetMusicInfo(data.PlayerPlayMusicID);
        var scene = GlobalController.GetSystem<IThemeSystem>().GetThemeScene(row?.musicPath ?? data.PlayerPlayMusicID);
        var switcher = SwitchSceneUtility.Instance ?? throw new InvalidOperationException("The scene switcher is not up");
        switcher.SwitchTo(scene,
            start: _ => LoadingUIPanel.Instance?.Show(false),
            // The bar shows the level's own load, which follows; the scene's part stays at nothing.
            loading: (_, _) => LoadingUIPanel.Instance?.Progress(0),
            finish: _ =>
            {
                if (cameraWeDontUse.IsAlive())
                {
                    SceneObject.Destroy(cameraWeDontUse.Object);
                    cameraWeDontUse = null;
                }
                BaseGameController.theCtrl?.Initialize();
            });
    }

    public void OnGameMapLoadFinish()
    {
        var ui = UIManager.Instance;
        if (FSM.CurrentStateId == GameState.STATE_GAME_SCENE)
        {
            if (HomeMenuUIPanel.IsAlive()) HomeMenuUIPanel.OnEnterGame();
            AudioKit.PauseMusic();
            GlobalController.GetSystem<ILoadSystem>().StopLoadMusic();
            if (ui.GetPanel<InternalUIController>() is { } old && old.IsAlive())
            {
                old.Object.SetActive(true);
                ui.ClosePanel<InternalUIController>(false);
            }
            var hud = ui.OpenPanel<InternalUIController>();
            hud?.Init(GameControllerForRuntime.Instance, false);
            hud?.SkillUiUpdate(0);
            // Closing the HUD above took the hearts the level load had built; a reset builds them
            // again after Init, and so does the first attempt.
            if (GameControllerForRuntime.Instance is { } run) hud?.HPInit(run.hp, false);
            return;
        }
        GameCacheData.Instance?.HideBanner();
        if (!HomeMenuUIPanel.IsAlive()) HomeMenuUIPanel = ui.OpenPanel<HomeMenuUIPanel>();
        if (ui.GetPanel<InternalUIController>() is { } shown && shown.IsAlive()) shown.Object.SetActive(false);
        HomeMenuUIPanel?.OnComeBack();
    }
}
