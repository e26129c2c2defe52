using VelmoFramework;

namespace Cadenzo.Zel;

/// <summary>The always-open owner of the interface sounds and of the song preview.</summary>
[UIPanel("Audio_UIPanel")]
public class AudioUIPanel : BaseUIPanel
{
    /// <summary>Raised with the sound's name each time one plays; sound switched off plays nothing.</summary>
    public static event Action<string>? Played;

    bool SoundOn => GameCacheData.Instance is not { SetVoice: not 0 };

    public void ButonClickAudio()
    {
        if (SoundOn) Played?.Invoke("Click");
    }

    public void GoldAudio()
    {
        if (GameCacheData.Instance is { SetVoice: 0 }) Played?.Invoke("Gold");
    }

    /// <summary>Stops the lobby's song preview.</summary>
    public void StopBGAudio() => AudioKit.StopBg();
}
