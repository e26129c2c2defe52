using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>
/// One native unit of our plug-in. The same unit stands in for rewarded, interstitial, native and
/// app-open placements, so it has a show for each role; every closed native rewarded ad rewards.
/// </summary>
public sealed partial class MediationNativeAgent : BaseADAgent
{
    /// <summary>Game time at which any native ad last closed; 0 until the first close.</summary>
    public static float lastNativeCloseTime;

    public string nativeAdsType = "";
    public MediationNativeAdData? cacheAd;
    public MediationNativeAndroid? mediationNativeAndroid;
    public Action? OnRewardHide, OnRewardRewarded, OnInterstitialHide, OnNativeClosed;

    public override string AdType => "ads_native";
    public override double Revenue => cacheAd?.revenue ?? 0;
    public string? Source => cacheAd?.network;
    public string? Precision => cacheAd?.precision;

    public override void Init()
    {
        mediationNativeAndroid = new MediationNativeAndroid(UnitId, OnPaid, OnLoaded, OnLoadFailed, OnClicked, OnClosed, OnExpired);
        Load();
    }

    public override void Load()
    {
        cacheAd = null;
        base.Load();
        mediationNativeAndroid?.Load();
        OnADStartLoad();
    }

    public override bool CanShow() => mediationNativeAndroid is not null && mediationNativeAndroid.CanShow();

    /// <summary>Display is told at once: the plug-in says nothing until the ad closes.</summary>
    public void ShowAsRv(Action onDisplay, Action? onDisplayFilail, Action? onHide, Action? onRewarded)
    {
        ClearShowCallbacks();
        onDisplay();
        OnRewardHide = onHide;
        OnRewardRewarded = onRewarded;
        nativeAdsType = "AdReward";
        Show();
    }

    public void ShowAsInter(Action onDisplay, Action? onDisplayFilail, Action? onHide)
    {
        ClearShowCallbacks();
        onDisplay();
        OnInterstitialHide = onHide;
        nativeAdsType = "AdInter";
        Show();
    }

    public void ShowAsAppOpen()
    {
        ClearShowCallbacks();
        nativeAdsType = "AdSplash";
        Show();
    }

    public void ShowNative(string nativeType, Action? closedEvent)
    {
        ClearShowCallbacks();
        OnNativeClosed = closedEvent;
        nativeAdsType = nativeType;
        Show();
    }

    void ClearShowCallbacks() => OnRewardHide = OnRewardRewarded = OnInterstitialHide = OnNativeClosed = null;

    void Show()
    {
        ADs.FullScreenADShowing = nameof(MediationNativeAgent);
        AnalyticsUtility.Track_Ads_Native(nativeAdsType, "NATIVE", cacheAd?.network ?? "", cacheAd?.precision ?? "", "USD",
            cacheAd?.revenue ?? 0, UnitId, SecondsSinceLastClose(), "Mediation");
        mediationNativeAndroid?.Show();
    }

    /// <summary>Whole seconds of game time since any native ad closed; 0 before the first close.</summary>
    static int SecondsSinceLastClose() => lastNativeCloseTime == 0 ? 0 : (int)((float)Time.Seconds - lastNativeCloseTime);
}
