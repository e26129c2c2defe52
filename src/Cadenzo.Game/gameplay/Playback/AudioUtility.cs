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

    /// <summary>Registers the level's song source and player.</summary>
    public static void InitializeAudio(AudioSource uas, SongPlayer smp) => throw new NotImplementedException();

    /// <summary>Starts the registered source muted from 0, a silent pre-roll.</summary>
    public static void PrepareToPlay() => throw new NotImplementedException();

    public static void SetPitch(float p) => throw new NotImplementedException();

    /// <summary>Plays the song unmuted from <paramref name="offsetTime"/> seconds.</summary>
    public static void SetTimeAndPlay(float offsetTime) => throw new NotImplementedException();

    public static void PauseAudio() => throw new NotImplementedException();

    public static void ResumeAudio() => throw new NotImplementedException();

    public static void StopAudio() => throw new NotImplementedException();

    // The song is decoded into managed memory and freed with its level, so there is nothing native to drop.
    public static void UnloadNativeAudioIfLoaded() { }
}
