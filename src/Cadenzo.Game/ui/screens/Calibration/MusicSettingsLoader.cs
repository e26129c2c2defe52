using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>Opens and closes the audio-delay calibration, which lies over everything on its own canvas.</summary>
public sealed class MusicSettingsLoader
{
    public const string TemplatePath = "UI/MusicSettings";

    static MusicSettingsLoader? _instance;
    public static MusicSettingsLoader Instance => _instance ??= new MusicSettingsLoader();

    /// <summary>The overlay while it is open.</summary>
    public SceneObject? view;

    public void ShowMusicSetting()
    {
        // A second tap while it is open must not stack a second clip and a second line.
        if (view.IsAlive()) return;
        var template = Resources.Load<SceneObject>(TemplatePath);
        if (template is null)
        {
            Log.Error("The calibration overlay has no template at " + TemplatePath);
            return;
        }
        view = SceneObject.Copy(template);
        view.SetActive(true);
    }

    public void Unload()
    {
        if (view.IsAlive()) SceneObject.Destroy(view!);
        view = null;
    }
}
