using Cadenzo.Engine;
using Cadenzo.Zel;

namespace VelmoFramework;

/// <summary>
/// The door to sound outside the level song: the background song that screens preview, sound
/// effects with a repeat window, the music and voice channels, and the stored switches.
/// </summary>
public static class AudioKit
{
    public enum PlaySoundModes
    {
        EveryOne = 0,
        IgnoreSameSoundInGlobalFrames = 1,
        IgnoreSameSoundInSoundFrames = 2,
    }

    public static string CurPlayMusicId = "";
    public static AudioClip? curClip;
    public static Action? OnBegan;
    static Behaviour? _requester;
    public static readonly BindableProperty<bool> isBgPlaying = new(false);
    public static readonly AudioKitConfig Config = new();
    public static PlaySoundModes PlaySoundMode = PlaySoundModes.EveryOne;
    public static int SoundFrameCountForIgnoreSameSound = 10;
    public static int GlobalFrameCountForIgnoreSameSound = 10;
    static readonly Dictionary<string, int> mSoundFrameCountForName = [];
    static int mGlobalFrameCount;

    public static AudioKitSettings Settings { get; private set; } = new();

    /// <summary>Back to a first start, so that the next test of a process reads its own store.</summary>
    internal static void ForgetForTests()
    {
        CurPlayMusicId = "";
        curClip = null;
        OnBegan = null;
        _requester = null;
        PlaySoundMode = PlaySoundModes.EveryOne;
        mSoundFrameCountForName.Clear();
        mGlobalFrameCount = 0;
        _musicVolume = 1;
        Settings = new AudioKitSettings();
        Architecture<AudioKitArchitecture>.ForgetForTests();
        AudioKitArchitecture.ForgetModel();
        // Pooled players and sources of the last test hold objects of an engine that is gone.
        SafeObjectPool<AudioPlayer>.Instance.Clear();
        SafeObjectPool<AudioSourceController>.Instance.Clear();
    }

    public static void Init()
    {
        PlaySoundMode = PlaySoundModes.IgnoreSameSoundInGlobalFrames;
        // Sound effects always play at half the volume their callers ask for, whatever was stored.
        Settings.SoundVolume.Value = 0.5f;
        CurPlayMusicId = GameCacheData.Instance?.PlayerPlayMusicID ?? "";
    }

    public static void PlayBg(Behaviour context, string musicId, Action? onBeganPlay)
    {
        _requester = context;
        CurPlayMusicId = musicId;
        OnBegan = onBeganPlay;
        isBgPlaying.Value = true;
        GlobalController.GetSystem<ILoadSystem>().LoadMusicClip(context, musicId, clip =>
        {
            // A song stopped while it loaded stays stopped: only the id still asked for may start.
            if (!_requester.IsAlive() || CurPlayMusicId != musicId) return;
            OnBegan?.Invoke();
            curClip = clip;
            StopMusic();
            PlayMusic(curClip, true, null, null, 1);
        }, () =>
        {
            CurPlayMusicId = "";
            isBgPlaying.Value = false;
            // The song that was looping must not go on as if it were the new one.
            PauseMusic();
        });
    }

    public static void StopBg()
    {
        if (string.IsNullOrEmpty(CurPlayMusicId)) return;
        CurPlayMusicId = "";
        PauseMusic();
        isBgPlaying.Value = false;
    }

    public static void PauseMusic() => AudioManager.Instance.MusicPlayer.Pause();

    /// <summary>Goes on with the background song where <see cref="PauseMusic"/> held it.</summary>
    public static void ResumeMusic() => AudioManager.Instance.MusicPlayer.Resume();

    public static void StopMusic() => AudioManager.Instance.MusicPlayer.Release();

    public static void PlayMusic(AudioClip? clip, bool loop, Action? onBeganCallback, Action? onEndCallback, float volume)
    {
        var manager = AudioManager.Instance;
        manager.CheckAudioListener();
        manager.CurrentMusicName = "music" + (clip?.GetHashCode() ?? 0);
        Log.Info(">>>>>> Start Play Music");
        var player = manager.MusicPlayer.VolumeScale(MusicScale(volume)).OnStart(onBeganCallback);
        player.SetAudioExt(manager.Transform, clip, manager.CurrentMusicName, loop);
        player.OnFinish(onEndCallback);
    }

    public static void PlayMusic(string musicName, bool loop, Action? onBeganCallback, Action? onEndCallback, float volume)
    {
        var manager = AudioManager.Instance;
        manager.CheckAudioListener();
        manager.CurrentMusicName = musicName;
        Log.Info(">>>>>> Start Play Music");
        var player = manager.MusicPlayer.VolumeScale(MusicScale(volume)).OnStart(onBeganCallback);
        player.SetAudio(manager.Transform, musicName, loop);
        player.OnFinish(onEndCallback);
    }

    static float _musicVolume = 1;

    // With sound switched off the song still "plays" for whoever waits on it, but nobody hears it.
    static float MusicScale(float volume)
    {
        _musicVolume = volume;
        return SoundOff ? 0 : volume;
    }

    internal static bool SoundOff => !Settings.IsSoundOn.Value || GameCacheData.Instance is { SetVoice: 1 };

    /// <summary>Follows a change of the sound switch while a song plays.</summary>
    internal static void ApplyMusicVolume() => AudioManager.Instance.MusicPlayer.VolumeScale(SoundOff ? 0 : _musicVolume);

    public static void PlayVoice(string voiceName, bool loop, Action? onBeganCallback, Action? onEndedCallback)
    {
        var manager = AudioManager.Instance;
        manager.CheckAudioListener();
        manager.CurrentVoiceName = voiceName;
        if (!Settings.IsVoiceOn.Value) return;
        manager.VoicePlayer.OnStart(onBeganCallback).SetAudio(manager.Transform, voiceName, loop);
        manager.VoicePlayer.OnFinish(onEndedCallback);
    }

    public static AudioPlayer? PlaySound(AudioClip? clip, bool loop, Action<AudioPlayer>? callBack, float volume, float pitch)
    {
        var manager = AudioManager.Instance;
        manager.CheckAudioListener();
        if (!Settings.IsSoundOn.Value) return null;
        // No clip, no sound: nothing would ever end it or take it off the registry.
        if (!clip.IsAlive()) return null;
        if (!CanPlaySound(clip.Name)) return null;
        var player = AudioPlayer.Allocate(Settings.SoundVolume);
        player.VolumeScale(volume).SetAudioExt(manager.Transform, clip, "sound" + clip.GetHashCode(), loop).Pitch(pitch);
        player.OnFinish(() => callBack?.Invoke(player));
        player.OnRelease(() => AudioKitArchitecture.RemoveSoundPlayerFromPool(player));
        AudioKitArchitecture.AddSoundPlayer2Pool(player);
        return player;
    }

    public static bool CanPlaySound(string soundName)
    {
        var f = Time.FrameCount;
        switch (PlaySoundMode)
        {
            case PlaySoundModes.IgnoreSameSoundInGlobalFrames:
                if (f - mGlobalFrameCount > GlobalFrameCountForIgnoreSameSound)
                {
                    mGlobalFrameCount = f;
                    mSoundFrameCountForName.Clear();
                    mSoundFrameCountForName[soundName] = f;
                    return true;
                }
                return mSoundFrameCountForName.TryAdd(soundName, f);
            case PlaySoundModes.IgnoreSameSoundInSoundFrames:
                if (mSoundFrameCountForName.TryGetValue(soundName, out var f0))
                {
                    if (f - f0 <= SoundFrameCountForIgnoreSameSound) return false;
                    mSoundFrameCountForName[soundName] = f;
                    return true;
                }
                mSoundFrameCountForName[soundName] = f;
                return true;
            default:
                return true;
        }
    }
}
