#pragma warning disable IDE1006

namespace Cadenzo.Platform.Ads;

/// <summary>
/// The native ads of our own plug-in: one object per unit, which loads, tests and shows its ad
/// full screen and calls back with a small JSON record ({"network", "revenue", "precision"}).
/// The callbacks may come on any thread.
/// </summary>
public interface INativeAds
{
    INativeAd Create(string unitId, INativeAdCallbacks callbacks);
}

public interface INativeAd
{
    /// <summary>Later exactly one of loaded or load failed.</summary>
    void Load();
    bool CanShow();
    void Show();
}

/// <summary>What the plug-in calls back, by the names its own interface gives them.</summary>
public interface INativeAdCallbacks
{
    void onRevenuePaid(string json);
    void onNativeAdLoaded(string json);
    void onNativeAdLoadFailed(string error);
    void onNativeAdClicked(string json);
    void onNativeAdExpired();
    void onAdClosed();
}

/// <summary>The small audio-icon ad service; the game shows no such ads, but forwards focus to it.</summary>
public interface IAudioIconAds
{
    void Show(string unitId);
    void Hide(string unitId);
    void OnApplicationPause(bool paused);
}
