using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

// When app-open ads are tried: at login, until a unit is ready, and at each return to the foreground.
public sealed partial class AppOpenBiddingProcessor
{
    void PollFirstAd()
    {
        if (!CanShow())
        {
            // A unit waiting for its back-off is asked again at once, and its count starts afresh.
            RestRetryAttemptAndLoad();
            return;
        }
        if (checkTimerId is { } id) TimerManager.Instance.Stop(id);
        checkTimerId = null;
        if (GameControllerForRuntime.Instance.IsAlive() && !GameControllerForRuntime.Instance!.Running) Show("AdSplashLogin");
    }

    void OnAppStateChanged(bool foreground)
    {
        if (!foreground) return;
        AnalyticsUtility.Track_Ads_Splash_Stage(string.Join("|", Agents.Select(a => a.CanShow() ? "True" : "False")), ADs.FullScreenADShowing);
        if (!CanShow())
        {
            RestRetryAttemptAndLoad();
            return;
        }
        if (GameControllerForRuntime.Instance is { Playing: true, Running: true } && GameControllerForRuntime.Instance.IsAlive())
            UIManager.Existing?.GetPanel<InternalUIController>()?.StopButtonClick();
        Show("AdSplashBack");
    }
}
