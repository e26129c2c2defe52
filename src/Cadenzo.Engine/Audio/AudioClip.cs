using System.Runtime.InteropServices;

namespace Cadenzo.Engine;

/// <summary>
/// A sound held in memory as interleaved floats, decoded once when it is made, so that the mixer
/// never decodes while it plays. The samples live outside the collected heap: a song is tens of
/// megabytes, and that memory goes back to the system the moment the clip is destroyed instead of
/// staying committed to the collector.
/// </summary>
public sealed class AudioClip : IMortal
{
    readonly SampleMemory _samples;

    AudioClip(string name, SampleMemory samples, int channels, int frequency)
    {
        Name = name;
        _samples = samples;
        Channels = channels;
        Frequency = frequency;
        Samples = samples.Length / channels;
    }

    public string Name { get; }
    public int Channels { get; }
    /// <summary>Sample frames per second.</summary>
    public int Frequency { get; }
    /// <summary>Length in sample frames (one frame holds a sample of every channel).</summary>
    public int Samples { get; }
    public double Length => (double)Samples / Frequency;
    public bool IsDestroyed { get; private set; }

    /// <summary>Interleaved samples; the mixer reads this directly, under <see cref="Mixer.Gate"/>. Empty once destroyed.</summary>
    internal ReadOnlySpan<float> Data => IsDestroyed ? [] : _samples.Span;

    /// <summary>A clip from interleaved samples, copied: the calibration click, interface blips.</summary>
    public static AudioClip Create(string name, ReadOnlySpan<float> interleaved, int channels, int frequency)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(frequency, 1);
        if (interleaved.Length % channels != 0)
            throw new ArgumentException($"{interleaved.Length} samples do not divide into {channels} channels", nameof(interleaved));
        var samples = new SampleMemory(interleaved.Length);
        interleaved.CopyTo(samples.Span);
        return new AudioClip(name, samples, channels, frequency);
    }

    /// <summary>Takes over samples a decoder filled; <paramref name="samples"/> must hold whole frames.</summary>
    internal static AudioClip Adopt(string name, SampleMemory samples, int channels, int frequency) =>
        new(name, samples, channels, frequency);

    /// <summary>Reads a .ogg or .wav file; none, with the reason in the log, when it is missing or broken.</summary>
    public static AudioClip? Load(string path) => ClipDecoding.Load(path);

    /// <summary>Copies samples from <paramref name="offsetFrames"/> on; returns the number of floats copied.</summary>
    public int GetData(Span<float> destination, int offsetFrames)
    {
        lock (Mixer.Gate)
        {
            if (IsDestroyed || offsetFrames < 0 || offsetFrames >= Samples) return 0;
            var from = _samples.Span[(offsetFrames * Channels)..];
            var n = Math.Min(from.Length, destination.Length);
            from[..n].CopyTo(destination);
            return n;
        }
    }

    /// <summary>Frees the samples. Sources still holding the clip fall silent.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        // Under the mixer's lock, so that no block being mixed still reads the memory as it goes.
        lock (Mixer.Gate)
        {
            IsDestroyed = true;
            _samples.Dispose();
        }
    }

    public override string ToString() => $"AudioClip '{Name}' ({Channels} ch, {Frequency} Hz, {Length:0.###} s)";
}

/// <summary>
/// Floats in unmanaged memory, grown while a decoder fills them. Freed when disposed, or when the
/// collector finds the owner gone without its clip having been destroyed.
/// </summary>
sealed unsafe class SampleMemory : SafeHandle
{
    public SampleMemory(int length) : base(0, ownsHandle: true)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        SetHandle((nint)NativeMemory.Alloc((nuint)Math.Max(length, 1), sizeof(float)));
        Length = length;
    }

    public int Length { get; private set; }

    public override bool IsInvalid => handle == 0;

    public Span<float> Span => IsClosed ? [] : new((void*)handle, Length);

    /// <summary>Changes the length, keeping the samples that fit.</summary>
    public void Resize(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        ObjectDisposedException.ThrowIf(IsClosed, this);
        handle = (nint)NativeMemory.Realloc((void*)handle, (nuint)Math.Max(length, 1) * sizeof(float));
        Length = length;
    }

    protected override bool ReleaseHandle()
    {
        NativeMemory.Free((void*)handle);
        return true;
    }
}
