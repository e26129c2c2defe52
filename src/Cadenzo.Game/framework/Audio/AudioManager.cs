using System.Numerics;
using Cadenzo.Engine;

namespace VelmoFramework;

/// <summary>Owns the music and voice channels and follows the stored switches; one per run.</summary>
public sealed class AudioManager : Behaviour, ISingleton, IBelongToArchitecture
{
    public AudioPlayer MusicPlayer = null!;
    public AudioPlayer VoicePlayer = null!;
    public string CurrentMusicName = "";
    public string CurrentVoiceName = "";

    public static AudioManager Instance => MonoSingletonProperty<AudioManager>.Instance;

    public IArchitecture GetArchitecture() => AudioKitArchitecture.Interface;

    public void OnSingletonInit()
    {
        SafeObjectPool<AudioSourceController>.Instance.Init(10, 1);
        MusicPlayer = AudioPlayer.Allocate(AudioKit.Settings.MusicVolume);
        MusicPlayer.UsedCache = false;
        MusicPlayer.IsLoop = true;
        VoicePlayer = AudioPlayer.Allocate(AudioKit.Settings.VoiceVolume);
        VoicePlayer.UsedCache = false;
        CheckAudioListener();
        Transform.Position = Vector3.Zero;

        AudioKit.Settings.IsMusicOn.Register(on =>
        {
            if (on)
            {
                if (!string.IsNullOrEmpty(CurrentMusicName)) AudioKit.PlayMusic(CurrentMusicName, true, null, null, 1);
            }
            else MusicPlayer.Release();
        }).UnRegisterWhenSceneObjectDestroyed(Object);
        AudioKit.Settings.IsVoiceOn.Register(on =>
        {
            if (on)
            {
                if (!string.IsNullOrEmpty(CurrentVoiceName)) AudioKit.PlayVoice(CurrentVoiceName, false, null, null);
            }
            else VoicePlayer.Release();
        }).UnRegisterWhenSceneObjectDestroyed(Object);
        AudioKit.Settings.IsSoundOn.Register(on =>
        {
            if (!on) AudioKitArchitecture.ForEachAllSound(p => p.Release());
            AudioKit.ApplyMusicVolume();
        }).UnRegisterWhenSceneObjectDestroyed(Object);
    }

    bool _soundOff;

    // The sound switch can change outside the kit (the settings screen writes the stored flag), so
    // the song's volume follows it frame by frame rather than on the kit's own switch alone.
    protected override void OnUpdate()
    {
        if (AudioKit.SoundOff == _soundOff) return;
        _soundOff = AudioKit.SoundOff;
        AudioKit.ApplyMusicVolume();
    }

    /// <summary>The engine's one mixer hears every source, so there is no listener object to find or add.</summary>
    public void CheckAudioListener() { }
}
