/*
 * Reports whether an interstitial is ready, then either hands control straight back to the screen
 * or shows the ad of the agent that InterBidding picks. The continuation is handed to the failure
 * and hide callbacks as well as run on the early exits, so the screen's next step hangs on it
 * alone.
 */
namespace Cadenzo.Zel;

// The interstitial between screens. The screen never waits for it: with nothing to show, its
// continuation runs at once. There is no cool-down between interstitials.
public sealed partial class AdvertisingVideoController
{
    public void PlayInsetScreenAdvertising(InterstitialADScene scene, string adtype, Action? insetScreenReward = null)
    {
        var inter = ADs.Instance.InterBidding;
        var ready = inter?.CanShow() == true;
        AnalyticsUtility.Track_Ads_Interstitial_Stage(adtype, ready ? "Load" : "LoadNone", inter?.GetDetail() ?? "");
        if (!ready)
        {
            // The screen moves on first; the reload asked for afterwards serves a later request,
            // not this one.
            insetScreenReward?.Invoke();
            inter?.RestRetryAttemptAndLoad();
            return;
        }
        if (inter!.GetBiddingWiner() is not { } winner)
        {
            insetScreenReward?.Invoke();
            return;
        }
        // Source and precision are copied before the show, so the display report repeats the
        // values of the earlier one. An agent of another type reports empty strings.
        var (source, precision) = winner switch
        {
            MediationInterAgent unit => (unit.Source ?? "", unit.Precision ?? ""),
            MediationNativeAgent native => (native.Source ?? "", native.Precision ?? ""),
            _ => ("", ""),
        };
        var format = winner.Format.ToString();
        var from = winner.From.ToString();
        AnalyticsUtility.AttributionTrack_InsertionADs();
        AnalyticsUtility.Track_Ads_Interstitial_Pre(adtype, format, from, source, precision, "USD", winner.Revenue, winner.UnitId);
        GameCacheData.Instance?.InterstitialDisplayed();
        inter.Show(
            () =>
            {
                if (Hud is { } hud) hud.isInsertScreen = true;
                AnalyticsUtility.Track_Ads_Interstitial(adtype, format, from, source, precision, "USD", winner.Revenue, winner.UnitId);
                AnalyticsUtility.UserAdd_InterAdsNum();
            },
            () => Finished(insetScreenReward),
            () => Finished(insetScreenReward));
    }

    /// <summary>
    /// Shared by failure and hide: the flag is lowered before the continuation runs, and without a
    /// HUD only the continuation runs.
    /// </summary>
    static void Finished(Action? insetScreenReward)
    {
        if (Hud is { } hud) hud.isInsertScreen = false;
        insetScreenReward?.Invoke();
    }
}
