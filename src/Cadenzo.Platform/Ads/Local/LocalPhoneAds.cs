using Cadenzo.Engine;

namespace Cadenzo.Platform.Ads;

/// <summary>
/// The local stand-in of the phone's ad service: its app-open unit, the app-state notifier fed by
/// the window's minimise and restore, a main-thread queue and a consent platform with no form.
/// </summary>
public sealed class LocalPhoneAds : IPhoneAds
{
    public const string Adapter = "HouseAdsAdapter";

    readonly LocalAds _ads;
    bool _watching;
    Action<bool>? _appStateChanged;

    internal LocalPhoneAds(LocalAds ads)
    {
        _ads = ads;
        Consent = new LocalConsent(ads);
    }

    public IConsent Consent { get; }

    public void Initialise(Action<IReadOnlyList<AdapterState>> done) =>
        _ads.NextFrame(() => done([new AdapterState(Adapter, true)]));

    public void LoadAppOpen(string unitId, Action<IAppOpenAd?, string?> done)
    {
        if (!_ads.Settings.IsOn(AdSlot.AppOpen)) return;
        _ads.After(_ads.Settings.LoadSeconds, () =>
        {
            if (_ads.FillOf(AdSlot.AppOpen) == AdFill.NoFill) done(null, "No Fill");
            else done(new LocalAppOpenAd(_ads, unitId), null);
        });
    }

    // The notifier listens to the window only once someone listens to it.
    public event Action<bool>? AppStateChanged
    {
        add
        {
            _appStateChanged += value;
            if (_watching) return;
            _watching = true;
            Application.PauseChanged += paused => Post(() => _appStateChanged?.Invoke(!paused));
        }
        remove => _appStateChanged -= value;
    }

    public void RunOnMainThread(Action action) => Post(action);

    void Post(Action action) => _ads.Post(action);
}

/// <summary>A loaded app-open house card of the phone's ad service.</summary>
sealed class LocalAppOpenAd(LocalAds ads, string unitId) : IAppOpenAd
{
    bool _used;

    public (string AdapterClassName, string Text)? Response => (LocalPhoneAds.Adapter, $"{LocalPhoneAds.Adapter} served {unitId}");
    public event Action<AdValue>? Paid;
    public event Action? Closed;
    public event Action<string>? FailedToShow;

    public bool CanShow() => !_used;

    public void Show()
    {
        if (_used) return;
        _used = true;
        if (ads.FillOf(AdSlot.AppOpen) == AdFill.Fail || ads.Showing is not null)
        {
            ads.NextFrame(() => FailedToShow?.Invoke("The ad could not be displayed"));
            return;
        }
        var revenue = ads.RevenueFor(AdSlot.AppOpen);
        var info = new AdInfo(unitId, LocalPhoneAds.Adapter, revenue, "Precise");
        ads.Open(new LocalAdShow(ads, AdSlot.AppOpen, info, 0, _ => Closed?.Invoke(), null));
        ads.NextFrame(() => Paid?.Invoke(new AdValue((long)Math.Round(revenue * 1_000_000), AdValuePrecision.Precise, "USD")));
    }

    public void Destroy() => _used = true;
}

/// <summary>Consent with no form to fill: ads may be requested unless a test refuses.</summary>
sealed class LocalConsent(LocalAds ads) : IConsent
{
    public void Update(Action<string?> done) => ads.NextFrame(() => done(null));
    public void LoadAndShowFormIfRequired(Action<string?> done) => ads.NextFrame(() => done(null));
    public bool CanRequestAds => !ads.Settings.ConsentRefused;
}

/// <summary>No audio-icon ads on a desktop: the calls are taken and nothing is shown.</summary>
sealed class LocalAudioIconAds : IAudioIconAds
{
    public void Show(string unitId) { }
    public void Hide(string unitId) { }
    public void OnApplicationPause(bool paused) { }
}
