using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The always-open owner of the interface sounds (click, coin, cat) and of the song preview.
/// Every sound here obeys the stored sound switch.
/// </summary>
[UIPanel("Audio_UIPanel")]
public sealed partial class AudioUIPanel : BaseUIPanel
{
    /// <summary>Raised with the sound's name each time one plays; sound switched off plays nothing.</summary>
    public static event Action<string>? Played;

    public AudioSource? bgAudioSource;
    public AudioSource? buttonClickAudioSource;
    public AudioSource? goldAudioSource;
    public AudioSource? catAudioSource;
    /// <summary>The preview's volume as the template sets it.</summary>
    public float bgvolume = 1;
    /// <summary>The song whose preview was asked for last.</summary>
    public string audioClipName = "";
    /// <summary>1 while the preview is held by <see cref="PauseBGAudio"/>.</summary>
    public int number;
    public List<AudioClip> allBGAudioClip = [];

    static bool SoundOn => GameCacheData.Instance is not { SetVoice: not 0 };

    public override void OnOpened()
    {
        if (bgAudioSource is not null) bgvolume = bgAudioSource.Volume;
    }

    public void ButonClickAudio() => PlayOn(buttonClickAudioSource, "Click");

    public void GoldAudio() => PlayOn(goldAudioSource, "Gold");

    public void CatAudio(AudioClip? clip)
    {
        if (!SoundOn || catAudioSource is null || !clip.IsAlive()) return;
        catAudioSource.Clip = clip;
        catAudioSource.Play();
        Played?.Invoke("Cat");
    }

    void PlayOn(AudioSource? source, string name)
    {
        if (!SoundOn) return;
        // A one-shot, so that quick taps overlap instead of cutting each other off.
        if (source is { Clip: { } clip }) source.PlayOneShot(clip);
        Played?.Invoke(name);
    }
}
