using Cadenzo.Engine;
using Cadenzo.Platform.Ads;

namespace Cadenzo.Templates;

/// <summary>The house cards, the banner, the spinner, the test screen and the mediation view in the gallery.</summary>
static class AdsGallery
{
    public static void Register()
    {
        Gallery.Add("Ad rewarded", () => Card(AdSlot.Rewarded, HouseAds.First()), 1.0);
        Gallery.Add("Ad interstitial cat", () => Card(AdSlot.Interstitial, HouseAds.Cat()), 1.0);
        Gallery.Add("Ad banner", () =>
        {
            var banner = HouseAdBanner.Build(HouseAds.First());
            var backdrop = Ui.Backdrop();
            backdrop.Transform.SetParent(banner.Transform, keepWorld: false);
            // Siblings draw in order, so the backdrop must come first or it would cover the strip.
            backdrop.Transform.SetAsFirstSibling();
            return banner;
        });
        Gallery.Add("Ad loading", () => Ui.CanvasRoot("AdLoadingGallery", 0, Ui.Backdrop(), AdLoadingTemplate.Build()), 1.0);
        Gallery.Add("Ad test", () => ADTestTemplate.Build().Object, 1.0);
        Gallery.Add("Ad mediation", () => MediationDebuggerView.Build(
            [.. Enum.GetValues<AdSlot>().Select(s => $"{AdSettings.Key(s)}: {AdFill.Fill}")], () => { }), 1.0);
    }

    static SceneObject Card(AdSlot slot, HouseAd ad) => HouseAdCard.Build(slot, ad).Object;
}
