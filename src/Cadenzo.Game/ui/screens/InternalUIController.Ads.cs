using VelmoFramework;

namespace Cadenzo.Zel;

// What the ad layer needs of the HUD: the spinner over a rewarded ad's load, and the pause that
// an app-open ad arriving during a run goes through.
public partial class InternalUIController
{
    /// <summary>Opens or closes the ad loading overlay; the HUD's own state is left alone.</summary>
    public void ShowHideLoad(bool isShow)
    {
        if (isShow) UIManager.Instance.OpenPanel<LoadUI>();
        else UIManager.Instance.ClosePanel<LoadUI>(false);
    }

    /// <summary>The pause control: the click, then the pause screen, which pauses the run itself.</summary>
    public void StopButtonClick()
    {
        ButtonClickAudio();
        UIManager.Instance.OpenPanel<StopUIPanel>();
    }
}
