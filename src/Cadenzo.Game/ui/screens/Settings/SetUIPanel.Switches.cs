using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

// The three stored switches and the language, each 1 for off as the saved state keeps them.
public sealed partial class SetUIPanel
{
    void ToggleVoice()
    {
        var on = Data.SetVoice == 1;
        Data.SetVoice = on ? 0 : 1;
        AudioKit.Settings.IsSoundOn.Value = on;
        AudioKit.Settings.IsMusicOn.Value = on;
        Show(goVoiceList, on);
        UIManager.Instance.GetPanel<AudioUIPanel>()?.UpdateAudioVolume();
        // After the switch, so that turning sound off is the one tap that makes no click.
        ButtonClickAudio();
    }

    void ToggleShock()
    {
        var value = Data.SetShock == 1 ? 0 : 1;
        Show(goShockList, value == 0);
        Data.SetShock = value;
        (BaseGameController.theCtrl as GameControllerForRuntime)?.RefreshVibration();
        ButtonClickAudio();
    }

    void TogglePost()
    {
        var value = Data.SetPost == 1 ? 0 : 1;
        Show(goPostList, value == 0);
        Data.SetPost = value;
        (BaseGameController.theCtrl as GameControllerForRuntime)?.RefreshVolume();
        ButtonClickAudio();
    }

    void ChangeLanguage(int value)
    {
        ButtonClickAudio();
        Data.LanguageTypeData = value;
        Utilitys.CurrentLanguage = (LanguageType)Data.LanguageTypeData;
        var name = ((LanguageType)value).ToString();
        AnalyticsUtility.Track_Language_Change(name);
        AnalyticsUtility.UserSet_Language(name);
        foreach (var scene in Cadenzo.Engine.Scenes.Loaded.ToArray())
            foreach (var root in scene.Roots.ToArray())
                foreach (var label in root.GetAllInChildren<LanguageController>(includeInactive: true))
                    label.UpdateContent();
        // The board's countdown is worded from its own copy of the format, so it takes the new one here.
        if (UIManager.Instance.GetPanel<NewMusicListUIPanel2>() is { } songs && songs.IsAlive()) songs.UpdatePlayDiceTime();
        LanguageChanged?.Invoke();
    }

    /// <summary>
    /// Raised after a change of language, for labels that are not rows of the language table:
    /// those that the screens word themselves redraw on it.
    /// </summary>
    public static event Action? LanguageChanged;
}
