/*
 * Handles the test buttons by asking the ad layer whether an ad can be shown, then showing it or
 * logging that there is none. The full-screen kinds go through their bidding processors, directly
 * and without the screens' ad flows. The audio icon and the banner are toggles, whose state lives
 * in iconShown and bannerShown.
 */
namespace Cadenzo.Zel;

// What each button of the test screen does.
public sealed partial class ADTest
{
    static ADs Ads => ADs.Instance;

    void PlayAppOpen()
    {
        if (Ads.AppOpenBidding?.CanShow() == true) Ads.AppOpenBidding.Show("");
        else Say("PelloAds ADTest AppOpen No Ad to show");
    }

    void PlayRv()
    {
        // Comparing with true also covers a processor that has not been created yet: null counts
        // as no ad.
        if (Ads.RVBidding?.CanShow() != true)
        {
            Say("PelloAds ADTest RV No Ad to show");
            return;
        }
        Ads.RVBidding.Show(() => Say("PelloAds ADTest RV start show"), () => Say("PelloAds ADTest RV fail to show"),
            () => Say("PelloAds ADTest RV hide"), () => Say("PelloAds ADTest RV rewarded"));
    }

    void PlayInter()
    {
        if (Ads.InterBidding?.CanShow() != true)
        {
            Say("PelloAds ADTest Inter No Ad to show");
            return;
        }
        Ads.InterBidding.Show(() => Say("PelloAds ADTest Inter start show"), () => Say("PelloAds ADTest Inter fail to show"),
            () => Say("PelloAds ADTest Inter hide"));
    }

    /// <summary>
    /// Skips the controller's PlayNativeAd, so its five-second gap does not apply and its
    /// lastCloseTime stays unchanged.
    /// </summary>
    void PlayNative()
    {
        if (Ads.NativeBidding?.CanShow() != true)
        {
            Say("PelloAds ADTest Native No Ad to show");
            return;
        }
        Ads.NativeBidding.Show("", () => { });
    }

    // The facade makes no audio-icon unit, so with none there is nothing to show and the screen says so.
    void PlayAudioIcon()
    {
        // Hiding is decided before CanShow is asked, so a shown icon can be taken down whatever
        // the answer would be.
        if (iconShown)
        {
            iconShown = false;
            Ads.AudioIcon?.Hide();
        }
        else if (Ads.AudioIcon?.CanShow() != true) Say("PelloAds ADTest Audio Icon No Ad to show");
        else
        {
            iconShown = true;
            Ads.AudioIcon.Show();
        }
    }

    /// <summary>
    /// The banner agent exists from the facade's creation, hence no null check. The flag follows
    /// only this button's presses, not shows or hides made elsewhere.
    /// </summary>
    void PlayBanner()
    {
        if (bannerShown)
        {
            bannerShown = false;
            Ads.MediationBanner.Hide();
        }
        else if (!Ads.MediationBanner.CanShow()) Say("Tq8 ADs Mediation Banner No Ad to show");
        else
        {
            bannerShown = true;
            Ads.MediationBanner.Show();
        }
    }
}
