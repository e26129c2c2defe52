namespace Cadenzo.Platform.Ads;

// The banner: loaded when made, then again at each refresh; shown and hidden at any time, also
// before it has loaded; it pays for each ad that is on screen, and only then.
public sealed partial class LocalMediationAds
{
    string? _bannerUnit;
    AdInfo? _banner;
    bool _bannerVisible, _refreshing;
    // Counts the showings, so that a payment queued for one is dropped once another has begun.
    int _showing;

    public bool IsBannerVisible => _bannerVisible && _banner is not null;

    public void CreateBanner(string unitId, BannerPosition position)
    {
        _bannerUnit = unitId;
        _banner = null;
        LoadBanner();
    }

    public void SetBannerPlacement(string unitId, string placement) { }
    public void SetBannerBackground(string unitId, float r, float g, float b, float a) { }

    public void StartBannerAutoRefresh(string unitId)
    {
        if (_refreshing) return;
        _refreshing = true;
        ScheduleRefresh();
    }

    void ScheduleRefresh() => _ads.After(_ads.Settings.BannerRefreshSeconds, () =>
    {
        LoadBanner();
        ScheduleRefresh();
    });

    void LoadBanner()
    {
        if (_bannerUnit is not { } unit || !_ads.Settings.IsOn(AdSlot.Banner)) return;
        _ads.After(_ads.Settings.LoadSeconds, () =>
        {
            if (_ads.FillOf(AdSlot.Banner) is AdFill.NoFill or AdFill.Fail)
            {
                Banner.RaiseLoadFailed(unit, "No Fill");
                return;
            }
            _banner = new AdInfo(unit, Network, _ads.RevenueFor(AdSlot.Banner), Precision);
            Banner.RaiseLoaded(_banner);
            Draw();
            if (_bannerVisible) Banner.RaiseRevenuePaid(_banner);
        });
    }

    public void ShowBanner(string unitId)
    {
        if (_bannerVisible) return;
        _bannerVisible = true;
        var showing = ++_showing;
        Draw();
        // Asked again when it comes due: a banner hidden, or shown anew, in the meantime earns nothing here.
        if (_banner is { } shown)
            _ads.NextFrame(() =>
            {
                if (showing == _showing && _bannerVisible && _banner == shown) Banner.RaiseRevenuePaid(shown);
            });
    }

    public void HideBanner(string unitId)
    {
        _bannerVisible = false;
        Draw();
    }

    void Draw() => LocalAds.Painter?.SetBanner(IsBannerVisible ? _banner : null);
}
