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
        Register<InternalUIController>(HudTemplate.Build);
        Register<SkillEffectAnimator>(SkillEffectsTemplate.Build);
        Register<HomeMenuUIPanel>(HomeMenuTemplate.Build);
        Register<NewMusicListUIPanel2>(SongListTemplate.Build);
        Register<SetUIPanel>(SettingsTemplate.Build);
        Register<InternalStartPlayUIPanel>(StartPlayTemplate.Build);
        Register<DeathUIPanel>(ReviveTemplate.Build);
        Register<StopUIPanel>(PauseTemplate.Build);
        Register<SettlementUIPanel>(SettlementTemplate.Build);
    }

    /// <summary>Files a panel's template under the path the panel manager loads it from.</summary>
    public static void Register<T>(Func<SceneObject> build) where T : BaseUIPanel =>
        TemplateLibrary.Register("UI/Panel/" + PanelName<T>(), build);

    static string PanelName<T>() where T : BaseUIPanel =>
        typeof(T).GetCustomAttributes(typeof(UIPanelAttribute), false) is [UIPanelAttribute { Name: { } name }] ? name : typeof(T).Name;
}
