using VelmoFramework;

namespace Cadenzo.Zel;

// The rewarded flow. A unit that closes before its reward calls only hide; the offer is forgotten
// only after a reward, so a failed or cut-short ad is reported with the same offer next time.
public sealed partial class AdvertisingVideoController
{
    /// <summary>
    /// A screen's rewarded offer: the offer's context (<paramref name="adsWatched"/> ads already watched
    /// of <paramref name="adsNeeded"/>), then the ad with the screen's callbacks. Under the debug switch
    /// the reward runs at once, with no ad and nothing reported; without the controller nothing happens.
    /// <paramref name="asking"/> runs only when an ad is really asked for, just before it: the screen's
    /// report of the tap, or the guard that keeps a second tap out while the ad plays.
    /// </summary>
    public static void PlayOffer(string adsType, int adsNeeded, int adsWatched, RewardADScene scene, Action rewards,
        Action? filail = null, Action? display = null, Action? hide = null, Action? displayFilail = null,
        bool stopBg = false, Action? asking = null)
    {
        if (Launch.isDebug)
        {
            rewards();
            return;
        }
        if (Instance is not { } ads) return;
        asking?.Invoke();
        ads.PlayAdvertisingDataTrack(adsType, adsNeeded, adsWatched);
        ads.PlayAdvertising(scene, rewards, filail, display, hide, displayFilail, stopBg);
    }

    public void PlayAdvertising(RewardADScene scene, Action? rewards = null, Action? filail = null, Action? display = null,
        Action? hide = null, Action? displayFilail = null, bool stopBg = false)
    {
        if (Launch.isDebug)
        {
            rewards?.Invoke();
            Overlay(false);
            return;
        }
        var rv = ADs.Instance.RVBidding;
        var ready = rv?.CanShow() == true;
        if (adsType.Length != 0)
            AnalyticsUtility.Track_Ads_Click(adsType, adsNumAll, adsNumNow, ready ? "Load" : "LoadNone", rv?.GetDetail() ?? "");
        Overlay(true);
        if (ready && rv!.GetBiddingWiner() is { } winner)
        {
            if (stopBg) AudioKit.StopBg();
            AnalyticsUtility.AttributionTrack_AdRewardAD();
            if (adsType.Length != 0) AnalyticsUtility.Track_Ads_Suc(adsType, adsNumAll, adsNumNow, winner.Format.ToString());
            rv.Show(
                () => display?.Invoke(),
                () =>
                {
                    displayFilail?.Invoke();
                    Overlay(false);
                },
                () =>
                {
                    hide?.Invoke();
                    Overlay(false);
                },
                () =>
                {
                    if (adsType.Length != 0) AnalyticsUtility.Track_Ads_Return(adsType, adsNumAll, adsNumNow);
                    Overlay(false);
                    rewards?.Invoke();
                    adsType = "";
                });
            return;
        }
        rv?.RestRetryAttemptAndLoad();
        filail?.Invoke();
        Overlay(false);
    }
}
