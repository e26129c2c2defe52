using Cadenzo.Platform.Ads;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// What the plug-in calls back. It may call from a thread of its own, so every call is first
/// handed to the main thread, where the stored handler runs in the next frame.
/// </summary>
public sealed class MediationNativeListenerCallBack : INativeAdCallbacks
{
    public Action<string>? OnRevenuePaid, OnNativeAdLoaded, OnNativeAdLoadFailed, OnNativeAdClicked;
    public Action? OnAdClosed, OnNativeAdExpired;

    static void OnMain(Action action) => AdServices.Phone.RunOnMainThread(action);

    public void onRevenuePaid(string json) => OnMain(() => OnRevenuePaid?.Invoke(json));
    public void onNativeAdLoaded(string json) => OnMain(() => OnNativeAdLoaded?.Invoke(json));
    public void onNativeAdLoadFailed(string error) => OnMain(() => OnNativeAdLoadFailed?.Invoke(error));
    public void onNativeAdClicked(string json) => OnMain(() => OnNativeAdClicked?.Invoke(json));
    public void onNativeAdExpired() => OnMain(() => OnNativeAdExpired?.Invoke());
    public void onAdClosed() => OnMain(() => OnAdClosed?.Invoke());
}
