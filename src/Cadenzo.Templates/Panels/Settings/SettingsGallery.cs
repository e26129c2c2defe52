using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>The settings screen, its language list and the calibration, as a player opens them.</summary>
static class SettingsGallery
{
    public static void Register()
    {
        Gallery.Add("Settings", () => Settings(_ => { }));
        Gallery.Add("Settings language", () => Settings(panel => panel.languageDropdown!.Open()));
        Gallery.Add("Audio delay", Calibration, 1.6);
    }

    static SceneObject Settings(Action<SetUIPanel> then)
    {
        var root = CanvasRoot("SettingsGallery", 0, Backdrop());
        var built = SettingsTemplate.Build();
        built.Transform.SetParent(root.Transform, keepWorld: false);
        var panel = built.Get<SetUIPanel>()!;
        panel.OnCreated();
        panel.OnOpened();
        then(panel);
        return root;
    }

    // A delay already set, and a tap already dropped, so that every bar shows.
    static SceneObject Calibration()
    {
        var view = CalibrationTemplate.Build();
        var settings = view.Get<MusicSettings>()!;
        for (var i = 0; i < 12; i++) settings.Plus();
        settings.snap = true;
        return view;
    }
}
