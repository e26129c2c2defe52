using Cadenzo.Engine;
using Cadenzo.Zel;
using VelmoFramework;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// The shells of the HUD and the lobby that the game manager opens once a level is built; their
/// content comes with the screens of a run and of the lobby.
/// </summary>
static class CoreScreens
{
    public static void Register()
    {
        TemplateLibrary.Register("UI/Panel/" + PanelName<InternalUIController>(), HudTemplate.Build);
        TemplateLibrary.Register("UI/Panel/" + PanelName<SkillEffectAnimator>(), SkillEffectsTemplate.Build);
        TemplateLibrary.Register("UI/Panel/" + PanelName<HomeMenuUIPanel>(), HomeMenuTemplate.Build);
        TemplateLibrary.Register("UI/Panel/" + PanelName<NewMusicListUIPanel2>(), SongListTemplate.Build);
        TemplateLibrary.Register("UI/Panel/" + PanelName<SetUIPanel>(), SettingsTemplate.Build);
        TemplateLibrary.Register("UI/Panel/" + PanelName<InternalStartPlayUIPanel>(), StartPlayTemplate.Build);
        TemplateLibrary.Register("UI/Panel/" + PanelName<DeathUIPanel>(), ReviveTemplate.Build);
        TemplateLibrary.Register("UI/Panel/" + PanelName<StopUIPanel>(), PauseTemplate.Build);
        TemplateLibrary.Register("UI/Panel/" + PanelName<SettlementUIPanel>(), SettlementTemplate.Build);
    }

    static string PanelName<T>() where T : BaseUIPanel =>
        typeof(T).GetCustomAttributes(typeof(UIPanelAttribute), false) is [UIPanelAttribute { Name: { } name }] ? name : typeof(T).Name;
}
