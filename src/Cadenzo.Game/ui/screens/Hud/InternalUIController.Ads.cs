using VelmoFramework;

namespace Cadenzo.Zel;

// The pause control, the pause on a lost focus, and what the ad layer needs of the HUD: the
// spinner over a rewarded ad's load.
public partial class InternalUIController
{
    /// <summary>Opens or closes the ad loading overlay; the HUD's own state is left alone.</summary>
    public void ShowHideLoad(bool isShow)
    {
        if (isShow) UIManager.Instance.OpenPanel<LoadUI>();
        else UIManager.Instance.ClosePanel<LoadUI>(false);
    }

    /// <summary>The pause control: the click, then the pause screen with the quit offered; that screen pauses the run.</summary>
    public void StopButtonClick()
    {
        ButtonClickAudio();
        OpenPause(hideQuit: false);
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused || Launch.Instance is { InAD: true } || !Object.ActiveInHierarchy) return;
        var ui = UIManager.Instance;
        if (ui.IsExist<PlayDiceUIPanel>()) AnalyticsUtility.Track_EventsActivity_Quit("Kill");
        if (BaseGameController.theCtrl is { Running: true } && ui.GetAllInternalUIPanelIsShow()) OpenPause(hideQuit: true);
    }

    // The second argument hides the quit control: a pause the player did not ask for offers only resume.
    void OpenPause(bool hideQuit)
    {
        if (gameControllerForRuntime is { } ctrl) ctrl.currentGameData.IsSuccess = false;
        var record = gameControllerForRuntime?.currentGameData ?? default;
        UIManager.Instance.OpenPanel<StopUIPanel>(record, hideQuit);
    }
}
