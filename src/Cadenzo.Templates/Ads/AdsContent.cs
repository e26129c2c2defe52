using Cadenzo.Engine;
using Cadenzo.Platform.Ads;
using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>The ad layer's pieces of content: the loading spinner, the test scene, the house-ad painter and the boot scene's objects.</summary>
static class AdsContent
{
    public static void Register()
    {
        TemplateLibrary.Register("UI/Panel/LoadUI", AdLoadingTemplate.Build);
        ADTestTemplate.Register();
        LocalAds.Painter = new HouseAdPainter();
        AdsGallery.Register();
    }

    /// <summary>The screens' door to ads, and the focus relay of the audio-icon service, on the boot scene.</summary>
    public static void BuildBoot()
    {
        var ads = new SceneObject("AdvertisingVideoController");
        ads.AddBehaviour<AdvertisingVideoController>();
        ads.AddBehaviour<AudioIconApplication>();
    }
}
