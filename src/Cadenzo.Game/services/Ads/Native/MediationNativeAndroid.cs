/*
 * Ties one ad unit to its plug-in object. The constructor stores the agent's six handlers in a
 * listener and registers that listener with the plug-in; afterwards Load, CanShow and Show pass
 * straight through, and results come back through the listener.
 */
using Cadenzo.Platform.Ads;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>The bridge to our native plug-in: one plug-in object per unit, with the proxy that receives its callbacks.</summary>
public sealed class MediationNativeAndroid
{
    readonly INativeAd plugin;
    public readonly MediationNativeListenerCallBack nativeCallBack;
    public readonly string ID;

    public MediationNativeAndroid(string id, Action<string> OnRevenuePaid, Action<string> OnNativeAdLoaded, Action<string> OnNativeAdLoadFailed,
        Action<string> OnNativeAdClicked, Action OnAdClosed, Action OnNativeAdExpired)
    {
        ID = id;
        // Filled before Create receives it, so a callback raised during creation already finds its
        // handler.
        nativeCallBack = new MediationNativeListenerCallBack
        {
            OnRevenuePaid = OnRevenuePaid,
            OnNativeAdLoaded = OnNativeAdLoaded,
            OnNativeAdLoadFailed = OnNativeAdLoadFailed,
            OnNativeAdClicked = OnNativeAdClicked,
            OnAdClosed = OnAdClosed,
            OnNativeAdExpired = OnNativeAdExpired,
        };
        plugin = AdServices.Native.Create(id, nativeCallBack);
    }

    public void Load() => plugin.Load();
    public bool CanShow() => plugin.CanShow();
    public void Show() => plugin.Show();
}
