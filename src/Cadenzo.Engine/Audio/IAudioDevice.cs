namespace Cadenzo.Engine;

/// <summary>Fills interleaved stereo frames at <see cref="AudioSystem.SampleRate"/>; safe to call from the device's thread.</summary>
public delegate void AudioFeed(Span<float> stereo);

/// <summary>
/// A sound output that pulls the mix from its own thread. The host opens one if it can; with none,
/// the mixer runs on the game clock instead.
/// </summary>
public interface IAudioDevice : IDisposable
{
    string Name { get; }

    /// <summary>Seconds of sound handed over but not yet heard: the device's buffer and the system's.</summary>
    double Latency { get; }

    /// <summary>True once the output has gone away (unplugged, server gone); the engine then stops using it.</summary>
    bool IsLost { get; }

    /// <summary>Starts pulling from <paramref name="feed"/>, in blocks of the device's choosing.</summary>
    void Start(AudioFeed feed);
}
