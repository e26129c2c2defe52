using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The level's song source, wrapped: every call but the muted pre-roll is skipped while the run
/// controller's sound is off, and does nothing without a live source.
/// </summary>
public static class AudioUtility
{
    /// <summary>The registered song source, or null.</summary>
    public static AudioSource? Source { get; private set; }
    /// <summary>The registered song player, or null.</summary>
    public static SongPlayer? Player { get; private set; }

    // The player's sound switch, as the run took it at its start.
    static bool Muted => BaseGameController.theCtrl is { MuteAudio: true };

    static AudioSource? Live => Source.IsAlive() ? Source : null;

    /// <summary>Registers the level's song source and player.</summary>
    public static void InitializeAudio(AudioSource uas, SongPlayer smp)
    {
        if (Muted) return;
        Source = uas;
        Player = smp;
    }

    /// <summary>Starts the registered source muted from 0, a silent pre-roll.</summary>
    public static void PrepareToPlay()
    {
        if (Live is not { Clip: not null } source) return;
        source.Time = 0;
        source.Mute = true;
        source.Play();
    }

    public static void SetPitch(float p)
    {
        if (Muted || Live is not { } source) return;
        source.Pitch = p;
    }

    /// <summary>Plays the song unmuted from <paramref name="offsetTime"/> seconds.</summary>
    public static void SetTimeAndPlay(float offsetTime) => SetTimeAndPlay((double)offsetTime);

    /// <summary>As above, to the sample: a start that lands inside a frame begins that far into the clip.</summary>
    public static void SetTimeAndPlay(double offsetTime)
    {
        if (Muted || Live is not { } source) return;
        source.Mute = false;
        // Playing again restarts a source that is already playing, so the seek comes after it.
        source.Play();
        source.Time = Math.Max(0, offsetTime);
    }

    public static void PauseAudio()
    {
        if (Muted || Live is not { } source) return;
        source.Pause();
    }

    public static void ResumeAudio()
    {
        if (Muted || Live is not { } source) return;
        source.UnPause();
    }

    public static void StopAudio()
    {
        if (Muted || Live is not { } source) return;
        source.Stop();
    }

    // The song is decoded into managed memory and freed with its level, so there is nothing native to drop.
    public static void UnloadNativeAudioIfLoaded() { }
}
