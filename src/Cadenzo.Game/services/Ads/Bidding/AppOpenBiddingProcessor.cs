using Cadenzo.Engine;
using Cadenzo.Platform.Ads;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// App-open ads: the first ready unit in order, whatever the revenues. Made with the facade, it
/// listens for every return to the foreground and, for a player past the tutorial, looks for a
/// first ad at login.
/// </summary>
public sealed partial class AppOpenBiddingProcessor : BiddingProcessor
{
    public const float PollSeconds = 0.2f;
    const float MediationShowDelay = 0.5f;

    public int? checkTimerId;

    public AppOpenBiddingProcessor()
    {
        AdServices.Phone.AppStateChanged += OnAppStateChanged;
        if (GameManager.Instance.IsAlive() && GameCacheData.Instance is { ExternalGuide: not 0 })
            checkTimerId = TimerManager.Instance.Interval(PollSeconds, PollFirstAd);
    }

    public void Show(string adsType)
    {
        if (!CanShow() || ADs.FullScreenADShowing.Length != 0) return;
        switch (Agents.First(a => a.CanShow()))
        {
            case MobileAdsAppOpenAgent phone:
                AnalyticsUtility.Track_Ads_Splash(adsType, phone.From.ToString(), phone.Format.ToString());
                phone.Show();
                break;
            // Not guarded again when the delay is up: a unit that stopped being ready is reported and not shown.
            case MediationAppOpenAgent mediation:
                TimerManager.Instance.Delay(MediationShowDelay, () =>
                {
                    AnalyticsUtility.Track_Ads_Splash(adsType, mediation.From.ToString(), mediation.Format.ToString());
                    mediation.Show();
                });
                break;
            case MediationNativeAgent native:
                AnalyticsUtility.Track_Ads_Splash(adsType, native.From.ToString(), native.Format.ToString());
                native.ShowAsAppOpen();
                break;
        }
    }
}
