namespace Cadenzo.Zel;

// The tutorial's tap hint. The run pauses when the finger is lifted during the first song and
// the hint asks to touch again; a touch on it puts the finger back down and the run goes on.
public partial class InternalUIController
{
    public void ShowGuide() => guideGo?.SetActive(true);

    public void HideGuide() => guideGo?.SetActive(false);

    public void GuideContinue()
    {
        HideGuide();
        BaseGameController.theCtrl?.Pause(false);
    }

    /// <summary>The tap hint is on screen.</summary>
    public bool GuideShown => guideGo?.ActiveInHierarchy ?? false;
}
