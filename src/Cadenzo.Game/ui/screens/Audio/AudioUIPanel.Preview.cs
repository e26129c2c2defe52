using System.Collections;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

// The song preview: which song, its load, and holding and resuming it. The lobby also previews
// songs through the audio kit's background song; there is only ever one preview, so this panel
// leaves the kit's song alone when it plays and holds it when the preview is held.
public sealed partial class AudioUIPanel
{
    const int ClipType = 3;

    AssetHandle<AudioClip>? musicClipHandler;
    Routine? _load;
    // The kit's background song that PauseBGAudio held, so that only that song resumes.
    string _heldKitSong = "";

    static bool KitPreviewPlays => AudioKit.isBgPlaying.Value && AudioKit.CurPlayMusicId.Length > 0;

    public void PlayBGAudio()
    {
        Object.SetActive(true);
        if (KitPreviewPlays) return;
        audioClipName = GameCacheData.Instance?.bgMusicSourceClip ?? "-1";
        if (bgAudioSource?.Clip is { } clip && clip.Name == audioClipName) AudioPlay(clip);
        else if (bgAudioSource?.Clip is not null && audioClipName != "-1") PlayMusicAudioSource(audioClipName);
        else
        {
            audioClipName = GameCacheData.Instance?.PlayerPlayMusicID ?? "";
            PlayMusicAudioSource(audioClipName);
        }
    }

    public void PlayMusicAudioSource(string id)
    {
        StopRoutine(_load);
        _load = StartRoutine(LoadPreview(id));
    }

    /// <summary>Nothing calls this yet; the settlement may bind it to replay the song just played.</summary>
    public void SettlementMusic()
    {
        audioClipName = GameCacheData.Instance?.bgMusicSourceClip ?? "-1";
        PlayMusicAudioSource(audioClipName);
    }

    IEnumerator LoadPreview(string id)
    {
        ReleasePreview();
        var address = AssetUtility.GetLevelMusicPath(id);
        var size = AssetSystem.GetDownloadSize(address);
        yield return size;
        var downloaded = size.Result > 0;
        if (downloaded) AnalyticsUtility.Track_Resource_Update(1, ClipType, address, size.Result, null);
        var handle = musicClipHandler = AssetSystem.LoadAsync<AudioClip>(address);
        yield return handle;
        if (handle.Status == AssetStatus.Succeeded && handle.Result is { } clip)
        {
            if (downloaded) AnalyticsUtility.Track_Resource_Update(2, ClipType, address, size.Result, null);
            AudioPlay(clip);
        }
        else if (downloaded) AnalyticsUtility.Track_Resource_Update(3, ClipType, address, size.Result, handle.Error);
    }

    // The source lets go of the clip first: a released clip may be freed while it still plays.
    void ReleasePreview()
    {
        if (musicClipHandler is not { IsValid: true } handle) return;
        if (bgAudioSource is not null && bgAudioSource.Clip == handle.Result)
        {
            bgAudioSource.Stop();
            bgAudioSource.Clip = null;
        }
        handle.Release();
    }

    public void AudioPlay(AudioClip clip)
    {
        if (!SoundOn || bgAudioSource is null) return;
        // Ours starts, so the kit's song must not go on under it.
        AudioKit.StopBg();
        bgAudioSource.Volume = bgvolume;
        bgAudioSource.Clip = clip;
        bgAudioSource.Play();
        Played?.Invoke("Preview");
    }

    public void PauseBGAudio()
    {
        number = 1;
        bgAudioSource?.Pause();
        if (!KitPreviewPlays) return;
        _heldKitSong = AudioKit.CurPlayMusicId;
        AudioKit.PauseMusic();
    }

    public void PlayPauseAudio()
    {
        if (number == 1)
        {
            bgAudioSource?.UnPause();
            // A kit song stopped or changed meanwhile is not brought back.
            if (_heldKitSong.Length > 0 && _heldKitSong == AudioKit.CurPlayMusicId) AudioKit.ResumeMusic();
        }
        _heldKitSong = "";
        number = 0;
    }

    public void ContinuePlayAudio() => bgAudioSource?.Play();

    public void StopBGAudio()
    {
        bgAudioSource?.Stop();
        AudioKit.StopBg();
    }

    public void UpdateAudioVolume()
    {
        if (bgAudioSource is null) return;
        if (!SoundOn)
        {
            bgAudioSource.Volume = 0;
            PauseBGAudio();
            return;
        }
        bgAudioSource.Volume = 1;
        if (KitPreviewPlays)
        {
            // The kit let go of its song when music went off: it comes back from its start, and
            // it stays the only preview.
            number = 0;
            _heldKitSong = "";
            AudioKit.PlayBg(this, AudioKit.CurPlayMusicId, null);
        }
        else if (bgAudioSource.Clip is not null) PlayPauseAudio();
        else PlayBGAudio();
    }
}
