using System.Globalization;

namespace Cadenzo.Platform.Ads;

/// <summary>
/// The local stand-in of our native-ad plug-in. A native card is closable at once and pays when shown.
/// </summary>
public sealed class LocalNativeAds : INativeAds
{
    readonly LocalAds _ads;

    internal LocalNativeAds(LocalAds ads) => _ads = ads;

    public INativeAd Create(string unitId, INativeAdCallbacks callbacks) => new LocalNativeAd(_ads, unitId, callbacks);

    internal static string Record(AdInfo info) => string.Create(CultureInfo.InvariantCulture,
        $$"""{"network":"{{info.NetworkName}}","revenue":{{info.Revenue:R}},"precision":"{{info.RevenuePrecision}}"}""");
}

sealed class LocalNativeAd(LocalAds ads, string unitId, INativeAdCallbacks callbacks) : INativeAd
{
    AdInfo? _loaded;

    public void Load()
    {
        _loaded = null;
        if (!ads.Settings.IsOn(AdSlot.Native)) return;
        ads.After(ads.Settings.LoadSeconds, () =>
        {
            if (ads.FillOf(AdSlot.Native) == AdFill.NoFill)
            {
                callbacks.onNativeAdLoadFailed("No Fill");
                return;
            }
            _loaded = new AdInfo(unitId, LocalMediationAds.Network, ads.RevenueFor(AdSlot.Native), LocalMediationAds.Precision);
            callbacks.onNativeAdLoaded(LocalNativeAds.Record(_loaded));
        });
    }

    public bool CanShow() => _loaded is not null && ads.Showing is null;

    // The plug-in has no failure to show, so a show that cannot happen closes at once: every show ends.
    public void Show()
    {
        var info = _loaded;
        _loaded = null;
        if (info is null || ads.FillOf(AdSlot.Native) == AdFill.Fail)
        {
            ads.NextFrame(callbacks.onAdClosed);
            return;
        }
        var record = LocalNativeAds.Record(info);
        ads.Open(new LocalAdShow(ads, AdSlot.Native, info, 0, _ => callbacks.onAdClosed(), () => callbacks.onNativeAdClicked(record)));
        ads.NextFrame(() => callbacks.onRevenuePaid(record));
    }
}
