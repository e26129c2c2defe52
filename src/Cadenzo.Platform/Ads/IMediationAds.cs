namespace Cadenzo.Platform.Ads;

/// <summary>
/// The ad mediation service: one unit per format, loaded, tested and shown by its unit id, with
/// one set of callbacks per format. Callbacks always come in a later frame than the call that
/// caused them, on the main thread.
/// </summary>
public interface IMediationAds
{
    bool IsInitialised { get; }
    event Action? Initialised;
    /// <summary>Starts the service with its key; the key is never written anywhere.</summary>
    void Initialise(string sdkKey);
    bool VerboseLogging { get; set; }
    /// <summary>The country the service's configuration reports.</summary>
    string CountryCode { get; }

    MediationCallbacks Interstitial { get; }
    MediationCallbacks Rewarded { get; }
    MediationCallbacks AppOpen { get; }
    MediationCallbacks Banner { get; }

    void LoadInterstitial(string unitId);
    bool IsInterstitialReady(string unitId);
    void ShowInterstitial(string unitId);

    void LoadRewarded(string unitId);
    bool IsRewardedReady(string unitId);
    void ShowRewarded(string unitId);

    void LoadAppOpen(string unitId);
    bool IsAppOpenReady(string unitId);
    void ShowAppOpen(string unitId);

    /// <summary>Makes the banner of the unit and starts loading it; it stays hidden until shown.</summary>
    void CreateBanner(string unitId, BannerPosition position);
    void SetBannerPlacement(string unitId, string placement);
    void SetBannerBackground(string unitId, float r, float g, float b, float a);
    void StartBannerAutoRefresh(string unitId);
    void ShowBanner(string unitId);
    void HideBanner(string unitId);

    /// <summary>The service's own view of its units, for developers.</summary>
    void ShowDebugger();
}

/// <summary>The callbacks of one format; every unit of the format shares them.</summary>
public sealed class MediationCallbacks
{
    public event Action<string, AdInfo>? Loaded;
    public event Action<string, string>? LoadFailed;
    public event Action<string, AdInfo>? Displayed;
    public event Action<string, string, AdInfo>? DisplayFailed;
    public event Action<string, AdInfo>? Clicked;
    public event Action<string, AdInfo>? Hidden;
    public event Action<string, string, int, AdInfo>? RewardReceived;
    public event Action<string, AdInfo>? RevenuePaid;

    internal void RaiseLoaded(AdInfo info) => Loaded?.Invoke(info.UnitId, info);
    internal void RaiseLoadFailed(string unitId, string error) => LoadFailed?.Invoke(unitId, error);
    internal void RaiseDisplayed(AdInfo info) => Displayed?.Invoke(info.UnitId, info);
    internal void RaiseDisplayFailed(AdInfo info, string error) => DisplayFailed?.Invoke(info.UnitId, error, info);
    internal void RaiseClicked(AdInfo info) => Clicked?.Invoke(info.UnitId, info);
    internal void RaiseHidden(AdInfo info) => Hidden?.Invoke(info.UnitId, info);
    internal void RaiseRewardReceived(AdInfo info) => RewardReceived?.Invoke(info.UnitId, "coins", 1, info);
    internal void RaiseRevenuePaid(AdInfo info) => RevenuePaid?.Invoke(info.UnitId, info);
}
