/*
 * Runs the mediation interstitial as a cycle: load, bid, show, then load again after a close or a
 * failed display. InterBiddingProcessor compares Revenue among ready units and hands the winner
 * its callbacks through Show. The service's events then run those callbacks and clear
 * ADs.FullScreenADShowing.
 */
using Cadenzo.Platform.Ads;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>The interstitial unit. The show's callbacks stay stored until the next show replaces them.</summary>
public sealed class MediationInterAgent : BaseADAgent
{
    public Action? OnInterstitialDisplay, OnInterstitialDisplayFail, OnInterstitialHide;
    /// <summary>
    /// Null from each request until its load succeeds, so Revenue reads 0 and bidding passes the
    /// unit over meanwhile.
    /// </summary>
    public AdInfo? cacheInfo;

    public override string AdType => "ads_inter";
    public override double Revenue => cacheInfo?.Revenue ?? 0;
    public string? Source => cacheInfo?.NetworkName;
    public string? Precision => cacheInfo?.RevenuePrecision;

    public override void Init()
    {
        var events = AdServices.Mediation.Interstitial;
        events.Loaded += (_, info) =>
        {
            cacheInfo = info;
            OnADLoadSucc(info.NetworkName, info.RevenuePrecision, "usd", info.Revenue);
        };
        events.LoadFailed += (_, error) => OnADLoadFail(error);
        events.Displayed += (_, _) => OnInterstitialDisplay?.Invoke();
        // The reload is asked for before the screen hears of the failure, and the mark goes last.
        events.DisplayFailed += (_, _, _) =>
        {
            Load();
            OnInterstitialDisplayFail?.Invoke();
            ADs.FullScreenADShowing = "";
        };
        events.Hidden += (_, _) =>
        {
            // The mark is cleared and the next ad requested before the caller continues, so its
            // code already sees no full-screen ad showing.
            ADs.FullScreenADShowing = "";
            Load();
            OnInterstitialHide?.Invoke();
        };
        events.RevenuePaid += (_, info) => OnADPaid(info.NetworkName, info.RevenuePrecision, "usd", info.Revenue);
        Load();
    }

    public override bool CanShow() => AdServices.Mediation.IsInterstitialReady(UnitId);

    public override void Load()
    {
        base.Load();
        // Dropped before the request, so that a load answered at once is not wiped afterwards.
        cacheInfo = null;
        AdServices.Mediation.LoadInterstitial(UnitId);
        OnADStartLoad();
    }

    public void Show(Action? onDisplay, Action? onDisplayFilail, Action? onHide)
    {
        ADs.FullScreenADShowing = nameof(MediationInterAgent);
        // Stored before the service is asked, so an event raised during the call reaches this
        // caller and not the previous one.
        OnInterstitialDisplay = onDisplay;
        OnInterstitialDisplayFail = onDisplayFilail;
        OnInterstitialHide = onHide;
        AdServices.Mediation.ShowInterstitial(UnitId);
    }
}
