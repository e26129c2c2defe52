/*
 * Plays the load, show and pay cycle of full-screen house ads for interstitial, rewarded and
 * app-open units. The public methods pass their slot and callback set to Load and Show, which
 * share one store of loaded ads. A load puts an ad in the store after a delay; a show takes it
 * out, opens a card through the provider and reports back through the callbacks. Answers go
 * through the provider's schedule, so callers hear them in a later frame.
 */
namespace Cadenzo.Platform.Ads;

/// <summary>The local stand-in of the mediation service: one house-ad unit per id.</summary>
public sealed partial class LocalMediationAds : IMediationAds
{
    public const string Network = "HouseAds";
    public const string Precision = "exact";

    readonly LocalAds _ads;
    /// <summary>
    /// Keyed by unit id alone, not by kind; loading a unit again replaces the ad waiting there.
    /// </summary>
    readonly Dictionary<string, AdInfo> _loaded = [];

    internal LocalMediationAds(LocalAds ads) => _ads = ads;

    public bool IsInitialised { get; private set; }
    public event Action? Initialised;
    public bool VerboseLogging { get; set; }
    public string CountryCode => _ads.Settings.Country;

    public MediationCallbacks Interstitial { get; } = new();
    public MediationCallbacks Rewarded { get; } = new();
    public MediationCallbacks AppOpen { get; } = new();
    public MediationCallbacks Banner { get; } = new();

    // Nothing is done with the key on a desktop; it is taken and let go, so it cannot leak into a log.
    public void Initialise(string sdkKey) => _ads.NextFrame(() =>
    {
        // Set before the event, so a handler that asks for app-open readiness already sees true.
        IsInitialised = true;
        Initialised?.Invoke();
    });

    public void LoadInterstitial(string unitId) => Load(AdSlot.Interstitial, unitId, Interstitial);
    public bool IsInterstitialReady(string unitId) => _loaded.ContainsKey(unitId);
    public void ShowInterstitial(string unitId) => Show(AdSlot.Interstitial, unitId, Interstitial);

    public void LoadRewarded(string unitId) => Load(AdSlot.Rewarded, unitId, Rewarded);
    public bool IsRewardedReady(string unitId) => _loaded.ContainsKey(unitId);
    public void ShowRewarded(string unitId) => Show(AdSlot.Rewarded, unitId, Rewarded);

    public void LoadAppOpen(string unitId) => Load(AdSlot.AppOpen, unitId, AppOpen);
    public bool IsAppOpenReady(string unitId) => IsInitialised && _loaded.ContainsKey(unitId);
    public void ShowAppOpen(string unitId) => Show(AdSlot.AppOpen, unitId, AppOpen);

    // A kind that is off never answers: on a desktop it would break into every change of window.
    void Load(AdSlot slot, string unitId, MediationCallbacks callbacks)
    {
        if (!_ads.Settings.IsOn(slot)) return;
        _ads.After(_ads.Settings.LoadSeconds, () =>
        {
            // The fill is read when the load comes due, so a script set during the wait still
            // counts. Fail passes here and is met in Show.
            if (_ads.FillOf(slot) == AdFill.NoFill)
            {
                callbacks.RaiseLoadFailed(unitId, "No Fill");
                return;
            }
            var info = new AdInfo(unitId, Network, _ads.RevenueFor(slot), Precision);
            _loaded[unitId] = info;
            callbacks.RaiseLoaded(info);
        });
    }

    void Show(AdSlot slot, string unitId, MediationCallbacks callbacks)
    {
        // Taking the ad out makes it good for one attempt: even a failed display uses it up, and
        // the unit must be loaded again.
        if (!_loaded.Remove(unitId, out var info))
        {
            var none = new AdInfo(unitId, "", 0, "");
            _ads.NextFrame(() => callbacks.RaiseDisplayFailed(none, "The ad is not ready"));
            return;
        }
        if (_ads.FillOf(slot) == AdFill.Fail || _ads.Showing is not null)
        {
            _ads.NextFrame(() => callbacks.RaiseDisplayFailed(info, "The ad could not be displayed"));
            return;
        }
        var seconds = slot == AdSlot.Rewarded ? _ads.Settings.RewardedSeconds : 0;
        var show = new LocalAdShow(_ads, slot, info, seconds, earned =>
        {
            // The reward comes before the hidden callback, so a listener knows the outcome when
            // the card goes.
            if (earned) callbacks.RaiseRewardReceived(info);
            callbacks.RaiseHidden(info);
        }, () => callbacks.RaiseClicked(info));
        _ads.Open(show);
        // Queued as the card opens, so a later close is reported after these two.
        _ads.NextFrame(() =>
        {
            callbacks.RaiseDisplayed(info);
            callbacks.RaiseRevenuePaid(info);
        });
    }

    public void ShowDebugger() => LocalAds.Painter?.OpenDebugger(Describe());

    /// <summary>One line per unit this run has asked for: its kind and whether an ad waits in it.</summary>
    public IReadOnlyList<string> Describe() =>
        [.. Enum.GetValues<AdSlot>().Select(s => $"{AdSettings.Key(s)}: {(_ads.Settings.IsOn(s) ? _ads.FillOf(s).ToString() : "off")}")];
}
