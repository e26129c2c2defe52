namespace Cadenzo.Engine;

/// <summary>
/// A sound held in memory as interleaved floats, decoded once when it is made, so that the mixer
/// never decodes while it plays.
/// </summary>
public sealed class AudioClip : IMortal
{
    AudioClip(string name, float[] data, int channels, int frequency)
    {
        Name = name;
        Data = data;
        Channels = channels;
        Frequency = frequency;
        Samples = data.Length / channels;
    }

    public string Name { get; }
    public int Channels { get; }
    /// <summary>Sample frames per second.</summary>
    public int Frequency { get; }
    /// <summary>Length in sample frames (one frame holds a sample of every channel).</summary>
    public int Samples { get; }
    public double Length => (double)Samples / Frequency;
    public bool IsDestroyed { get; private set; }

    /// <summary>Interleaved samples; the mixer reads this directly.</summary>
    internal float[] Data { get; private set; }

    /// <summary>A clip from interleaved samples, copied: the calibration click, interface blips.</summary>
    public static AudioClip Create(string name, ReadOnlySpan<float> interleaved, int channels, int frequency)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(frequency, 1);
        if (interleaved.Length % channels != 0)
            throw new ArgumentException($"{interleaved.Length} samples do not divide into {channels} channels", nameof(interleaved));
        return new AudioClip(name, interleaved.ToArray(), channels, frequency);
    }

    internal static AudioClip Adopt(string name, float[] interleaved, int channels, int frequency) =>
        new(name, interleaved, channels, frequency);

    /// <summary>Reads a .ogg or .wav file; none, with the reason in the log, when it is missing or broken.</summary>
    public static AudioClip? Load(string path) => ClipDecoding.Load(path);

    /// <summary>Copies samples from <paramref name="offsetFrames"/> on; returns the number of floats copied.</summary>
    public int GetData(Span<float> destination, int offsetFrames)
    {
        if (IsDestroyed || offsetFrames < 0 || offsetFrames >= Samples) return 0;
        var from = Data.AsSpan(offsetFrames * Channels);
        var n = Math.Min(from.Length, destination.Length);
        from[..n].CopyTo(destination);
        return n;
    }

    /// <summary>Frees the samples. Sources still holding the clip fall silent.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        lock (Mixer.Gate)
        {
            IsDestroyed = true;
            Data = [];
        }
    }

    public override string ToString() => $"AudioClip '{Name}' ({Channels} ch, {Frequency} Hz, {Length:0.###} s)";
}
