using Cadenzo.Platform.Ads;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>The phone ad service's app-open unit.</summary>
public sealed class MobileAdsAppOpenAgent : BaseADAgent
{
    public IAppOpenAd? appOpenAd;

    public override string AdType => "ads_splash";

    public override void Init() => Load();

    public override bool CanShow() => appOpenAd is not null && appOpenAd.CanShow();

    /// <summary>The ad held so far is destroyed on every request, also one that was never shown.</summary>
    public override void Load()
    {
        base.Load();
        appOpenAd?.Destroy();
        appOpenAd = null;
        AdServices.Phone.LoadAppOpen(UnitId, OnLoaded);
        OnADStartLoad();
    }

    void OnLoaded(IAppOpenAd? ad, string? error)
    {
        if (ad is null || error is not null)
        {
            OnADLoadFail(error ?? "no ad");
            return;
        }
        appOpenAd = ad;
        // Taken from this ad now: its payment may come after the unit has dropped it for the next load.
        var source = ad.Response?.AdapterClassName;
        OnADLoadSucc(source, "", "", 0);
        LogManager.Log("PelloAds AppOpenAd ad loaded with response : " + ad.Response?.Text);
        ad.Paid += value => OnADPaid(source, value.Precision.ToString(), value.CurrencyCode, value.ValueMicros / 1_000_000.0);
        ad.Closed += Finished;
        ad.FailedToShow += _ => Finished();
    }

    void Finished()
    {
        Load();
        ADs.FullScreenADShowing = "";
    }

    public void Show()
    {
        if (!CanShow()) return;
        appOpenAd!.Show();
        ADs.FullScreenADShowing = nameof(MobileAdsAppOpenAgent);
    }
}
