/*
 * Creates the banner at the bottom centre, leaves refreshing to the service and remembers the last
 * loaded ad and the number of loads. Init subscribes the events before it loads, while Show and
 * Hide only switch visibility and mirror it into IsShowing and GameManager.IsBannerExist. Load
 * results bypass the base handlers, so no back-off timer is started here.
 */
using Cadenzo.Platform.Ads;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>The banner unit: loaded once, then kept fresh by the service; its failures are only reported.</summary>
public sealed class MediationBannerAgent : BaseADAgent
{
    public AdInfo? cacheInfo;
    /// <summary>Banner loads since start, refreshes included.</summary>
    public int cacheCount;

    public override string AdType => "ads_banner";

    const string ProductName = "Cadenzo";

    /// <summary>Whether the banner has been asked to show and not to hide since.</summary>
    public bool IsShowing { get; private set; }

    public override void Init()
    {
        var events = AdServices.Mediation.Banner;
        events.Loaded += (_, info) =>
        {
            LogManager.Log("MediationBanner loaded");
            cacheInfo = info;
            cacheCount += 1;
            // OnADLoadSucc clears Time1, so using it here would time the second and later
            // refreshes from the zero date; a refresh has no request of its own, hence duration 0.
            AnalyticsUtility.Track_Ads_Load("BANNER", "ads_banner", 0, "Mediation", "Load", "", info.RevenuePrecision, "usd", info.Revenue,
                UnitId, UnitId, info.NetworkName, "");
        };
        events.LoadFailed += (_, error) =>
        {
            LogManager.Log("MediationBanner load failed");
            // OnADLoadFail would schedule Load and so create the banner again for the same unit;
            // reporting directly leaves RetryAttempt and retryTimerId alone.
            AnalyticsUtility.Track_Ads_Load("BANNER", "ads_banner", 0, "Mediation", "LoadFail", error, "", "", 0, UnitId, UnitId, "", "");
        };
        events.RevenuePaid += (_, info) =>
        {
            LogManager.Log(FormattableString.Invariant($"MediationBanner revenue paid, Revenue: {info.Revenue}"));
            OnADPaid(info.NetworkName, info.RevenuePrecision, "usd", info.Revenue);
        };
        Load();
    }

    /// <summary>
    /// Turns true with the first loaded banner and stays true through failed refreshes, since only
    /// Load clears cacheInfo.
    /// </summary>
    public override bool CanShow() => cacheInfo is not null;

    public override void Load()
    {
        base.Load();
        cacheInfo = null;
        var sdk = AdServices.Mediation;
        sdk.CreateBanner(UnitId, BannerPosition.BottomCenter);
        // The name holds no space, so the placement comes out as Cadenzo_Banner_Placement.
        sdk.SetBannerPlacement(UnitId, ProductName.Replace(' ', '_') + "_Banner_Placement");
        sdk.SetBannerBackground(UnitId, 0, 0, 0, 1);
        sdk.StartBannerAutoRefresh(UnitId);
        OnADStartLoad();
    }

    /// <summary>Shows whatever the service holds, even before the first banner has loaded.</summary>
    public void Show()
    {
        AdServices.Mediation.ShowBanner(UnitId);
        IsShowing = true;
        AnalyticsUtility.Track_Ads_Banner(cacheCount);
        if (GameManager.Instance is { } manager) manager.IsBannerExist = true;
    }

    public void Hide()
    {
        AdServices.Mediation.HideBanner(UnitId);
        IsShowing = false;
        if (GameManager.Instance is { } manager) manager.IsBannerExist = false;
    }
}
