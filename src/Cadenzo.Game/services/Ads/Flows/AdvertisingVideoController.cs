using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>
/// The screens' one door to full-screen ads: rewarded ads by placement with the screen's
/// callbacks, the interstitial between screens and the native ads of the lobby's tabs. It also
/// carries which offer the next rewarded ad belongs to, for its reports.
/// </summary>
public sealed partial class AdvertisingVideoController : Behaviour
{
    public static AdvertisingVideoController? Instance;

    /// <summary>The offer of the coming rewarded ad; while empty, the offer events are not reported.</summary>
    public string adsType = "";
    public int adsNumAll;
    /// <summary>This ad's number within the offer, 1 for the first.</summary>
    public int adsNumNow;
    /// <summary>Real time since start-up at which the last native ad shown here closed.</summary>
    public float lastCloseTime;

    const float NativeGap = 5.0f;

    protected override void OnWake() => Instance = this;

    protected override void OnDestruction()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Callers pass the ads already watched for the offer; this one is the next.</summary>
    public void PlayAdvertisingDataTrack(string adsType, int adsNumAll, int adsNumNow)
    {
        this.adsType = adsType;
        this.adsNumAll = adsNumAll;
        this.adsNumNow = adsNumNow + 1;
    }

    public void PlayNativeAd(string adsType, Action? onClose = null)
    {
        var ads = ADs.Instance;
        if (Time.Realtime - lastCloseTime >= NativeGap && ads.NativeBidding is { } natives && natives.CanShow())
        {
            natives.Show(adsType, () =>
            {
                lastCloseTime = (float)Time.Realtime;
                onClose?.Invoke();
            });
            return;
        }
        onClose?.Invoke();
    }

    static InternalUIController? Hud => UIManager.Existing?.GetPanel<InternalUIController>();

    // The overlay lives on the HUD's side; before the first level there is no HUD to take it down.
    static void Overlay(bool shown)
    {
        if (Hud is { } hud) hud.ShowHideLoad(shown);
    }
}
