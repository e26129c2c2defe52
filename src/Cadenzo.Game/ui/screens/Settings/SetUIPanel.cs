using Cadenzo.Engine;
using VelmoFramework;
using static Cadenzo.Zel.UiWiring;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The settings screen: sound, vibration and effects switches, the language, the way into the
/// audio-delay calibration, and two hidden tap areas for testers.
/// </summary>
[UIPanel("Set_UIPanel")]
public sealed partial class SetUIPanel : BaseUIPanel
{
    public Button? voiceButton;
    public Button? shockButton;
    public Button? postButton;
    /// <summary>Each: entry 0 is shown while the setting is on, entry 1 while it is off.</summary>
    public List<SceneObject> goVoiceList = [];
    public List<SceneObject> goShockList = [];
    public List<SceneObject> goPostList = [];
    public Dropdown? languageDropdown;
    public Button? musicButton;
    public Button? hideButton;

    static GameCacheData Data => GameCacheData.Instance ?? throw new InvalidOperationException("The saved state is not in the boot scene");

    public override void OnCreated()
    {
        Wire(voiceButton, ToggleVoice);
        Wire(shockButton, ToggleShock);
        Wire(postButton, TogglePost);
        Wire(musicButton, OpenCalibration);
        Wire(hideButton, () => UIManager.Instance.ClosePanel<SetUIPanel>(false));
        Wire(aaDebugButton, CountDeliveryTap);
        Wire(debugbutton, CountDebuggerTap);
        if (languageDropdown is null) return;
        // Set before listening, so that showing the stored language is not taken for a choice.
        var stored = Data.LanguageTypeData;
        languageDropdown.SetWithoutNotify(stored == (int)LanguageType.Def ? 0 : stored);
        languageDropdown.OnValueChanged += ChangeLanguage;
        if (languageDropdown.List?.Get<Button>() is { } beside)
            beside.OnClick += () =>
            {
                ButtonClickAudio();
                languageDropdown.Close();
            };
    }

    public override void OnOpened()
    {
        Object.SetActive(true);
        ShowVoice();
        Show(goShockList, Data.SetShock == 0);
        Show(goPostList, Data.SetPost == 0);
        aaDebugClickCount = 0;
        debugNumber = 0;
    }

    public override void OnClosed()
    {
        ButtonClickAudio();
        languageDropdown?.Close();
        Object.SetActive(false);
    }

    void ShowVoice()
    {
        var on = Data.SetVoice == 0;
        Show(goVoiceList, on);
        AudioKit.Settings.IsSoundOn.Value = on;
    }

    static void Show(List<SceneObject> pair, bool on)
    {
        if (pair.Count < 2) return;
        pair[0].SetActive(on);
        pair[1].SetActive(!on);
    }

    void OpenCalibration()
    {
        ButtonClickAudio();
        UIManager.Instance.GetPanel<AudioUIPanel>()?.PauseBGAudio();
        MusicSettingsLoader.Instance.ShowMusicSetting();
    }
}
