/*
 * Keeps one mediation app-open ad requested ahead: Init subscribes the events and loads, a closed
 * ad loads the next, and a failed load retries through the base back-off. While
 * ADs.FullScreenADShowing is set, AppOpenBiddingProcessor starts no further ad.
 */
using Cadenzo.Platform.Ads;

namespace Cadenzo.Zel;

/// <summary>The mediation service's app-open unit. A failed show only clears the mark: no new load is asked for.</summary>
public sealed class MediationAppOpenAgent : BaseADAgent
{
    public override string AdType => "ads_splash";

    public override void Init()
    {
        var events = AdServices.Mediation.AppOpen;
        events.Hidden += (_, _) =>
        {
            ADs.FullScreenADShowing = "";
            Load();
        };
        events.DisplayFailed += (_, _, _) => ADs.FullScreenADShowing = "";
        events.Loaded += (_, info) => OnADLoadSucc(info.NetworkName, info.RevenuePrecision, "usd", info.Revenue);
        events.LoadFailed += (_, error) => OnADLoadFail(error);
        events.RevenuePaid += (_, info) => OnADPaid(info.NetworkName, info.RevenuePrecision, "usd", info.Revenue);
        Load();
    }

    public override bool CanShow() => AdServices.Mediation.IsInitialised && AdServices.Mediation.IsAppOpenReady(UnitId);

    public override void Load()
    {
        base.Load();
        AdServices.Mediation.LoadAppOpen(UnitId);
        OnADStartLoad();
    }

    public void Show()
    {
        // AppOpenBiddingProcessor calls this half a second after its own check, so readiness is
        // tested again; marking an ad that cannot show could leave the mark with no event to clear
        // it.
        if (!CanShow()) return;
        ADs.FullScreenADShowing = nameof(MediationAppOpenAgent);
        AdServices.Mediation.ShowAppOpen(UnitId);
    }
}
