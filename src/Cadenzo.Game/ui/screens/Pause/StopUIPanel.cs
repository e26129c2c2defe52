using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The pause over a running song: resume, or quit to the settlement with the run so far. After a
/// loss of focus only resume is offered. Pausing stops the run, never the clock, so the screen's
/// own animations and sounds go on.
/// </summary>
[UIPanel("Stop_UIPanel")]
public class StopUIPanel : BaseUIPanel
{
    public SceneObject? goStopWindow, goPromptWindow;
    public Button? quitButton, resumrButton;

    public BaseGameController.GameData gameData;

    static InternalUIController? Hud => UIManager.Instance.GetPanel<InternalUIController>();

    public override void OnCreated()
    {
        if (quitButton is not null) quitButton.OnClick += Quit;
        if (resumrButton is not null) resumrButton.OnClick += Resume;
    }

    public override void OnOpened()
    {
        // A pause opened without the run's record takes the current one, as a quit would report it.
        gameData = PanelData is [BaseGameController.GameData run, ..] ? run : (BaseGameController.theCtrl?.currentGameData ?? default) with { IsSuccess = false };
        var noQuit = PanelData is [_, true, ..];
        quitButton?.Object.SetActive(!noQuit);
        goPromptWindow?.SetActive(false);
        if (GameCacheData.Instance is { } data) data.ShowBanner("AdPause", data.PlayerPlayMusicID);
        goStopWindow?.SetActive(true);
        Object.SetActive(true);
        Transform.SetAsLastSibling();
        BaseGameController.theCtrl?.Pause(true);
        if (Hud is { } hud) hud.isStop = true;
    }

    public override void OnClosed()
    {
        if (Hud is { } hud) hud.isStop = false;
    }

    void Resume()
    {
        ButtonClickAudio();
        BaseGameController.theCtrl?.Pause(false);
        GameCacheData.Instance?.HideBanner();
        UIManager.Instance.ClosePanel<StopUIPanel>(false);
    }

    void Quit()
    {
        ButtonClickAudio();
        GameControllerForRuntime.Instance?.ResetGameState();
        // A challenge run is settled by the challenge screen.
        if (!ChallengeLevelUIPanel.EndRun(gameData))
        {
            SettlementUIPanel.intentAdsType = "AdQuit";
            UIManager.Instance.OpenPanel<SettlementUIPanel>()?.RefreshShow(gameData, 0);
        }
        UIManager.Instance.ClosePanel<StopUIPanel>(false);
    }
}
