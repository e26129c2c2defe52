/*
 * Turns the plug-in's callbacks into load, revenue and click reports, and a close into the
 * callbacks of the current show. A loaded record stays in cacheAd, where Revenue, Source and
 * Precision read it, until Load clears it.
 */
using Cadenzo.Engine;

namespace Cadenzo.Zel;

// The plug-in's callbacks, once they are on the main thread. A record that does not parse ends
// its callback there.
public sealed partial class MediationNativeAgent
{
    string LogHead => "PelloAds  MediationNative " + UnitId;

    void OnPaid(string json)
    {
        LogManager.Log(LogHead + " OnRevenuePaidEvent  " + json);
        if (MediationNativeAdData.Parse(json) is not { } record) return;
        OnADPaid(record.network, record.precision, "usd", record.revenue);
    }

    void OnLoaded(string json)
    {
        LogManager.Log(LogHead + " OnNativeAdLoadedEvent");
        if (MediationNativeAdData.Parse(json) is not { } record) return;
        // Stored before the success report, so the agent's price is already readable while that
        // runs.
        cacheAd = record;
        OnADLoadSucc(record.network, record.precision, "usd", record.revenue);
    }

    void OnLoadFailed(string error)
    {
        LogManager.Log(LogHead + " OnNativeAdLoadFailedEvent");
        OnADLoadFail(error);
    }

    void OnClicked(string json)
    {
        if (MediationNativeAdData.Parse(json) is not { } record) return;
        LogManager.Log(LogHead + " OnNativeAdClickedEvent");
        // Revenue comes from the click's own record, while nativeAdsType still names the role
        // given at the last show.
        AnalyticsUtility.Track_Ads_Native_Click(nativeAdsType, "NATIVE", record.network ?? "", record.precision ?? "", "USD",
            record.revenue, UnitId, SecondsSinceLastClose(), "Mediation");
    }

    /// <summary>
    /// Only the callbacks of the current role are set, since each show clears the rest. The close
    /// time is written last, so callbacks still see the previous one.
    /// </summary>
    void OnClosed()
    {
        OnRewardHide?.Invoke();
        OnRewardRewarded?.Invoke();
        OnInterstitialHide?.Invoke();
        Load();
        LogManager.Log(LogHead + " OnAdClosedEvent");
        ADs.FullScreenADShowing = "";
        OnNativeClosed?.Invoke();
        lastNativeCloseTime = (float)Time.Seconds;
    }

    void OnExpired()
    {
        Load();
        LogManager.Log(LogHead + " OnNativeAdExpiredEvent");
    }
}
