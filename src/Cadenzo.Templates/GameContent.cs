/*
 * Gathers the start-up registration of the templates in one call. Register names the boot scene to
 * the engine, then lets each template class add its own content. Gallery.Add appends without
 * looking for duplicates, so the order here shapes the gallery's order and a second run would list
 * pictures twice.
 */
using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>Everything a scene editor would have authored, registered with the engine by name and path.</summary>
public static class GameContent
{
    public const string BootScene = "Boot";

    public static void Register()
    {
        Scenes.Register(BootScene, 0, BootSceneTemplate.Build);
        ThemeSceneTemplate.Register();
        InterfaceRoot.Register();
        CoreScreens.Register();
        CalibrationTemplate.Register();
        SettingsGallery.Register();
        LobbyGallery.Register();
        SearchContent.Register();
        OlderListContent.Register();
        SoundWaveGallery.Register();
        LoadingGallery.Register();
        // Also installs the lookup for icons written inside text.
        KitGallery.Register();
        HudGallery.Register();
        WorldGallery.Register();
        EffectsGallery.Register();
        AdsContent.Register();
        CatsGallery.Register();
        CoversGallery.Register();
        TrackGallery.Register();
        RunScreensGallery.Register();
        SettleGallery.Register();
        GuideGallery.Register();
        WidgetsGallery.Register();
        MetaContent.Register();
    }
}
