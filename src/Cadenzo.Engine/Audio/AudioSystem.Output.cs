namespace Cadenzo.Engine;

public static partial class AudioSystem
{
    public const int SpectrumBins = 64;

    /// <summary>The most bins a spectrum can have: half the frames that the output keeps.</summary>
    public const int MaxSpectrumBins = 2048;

    /// <summary>
    /// The spectrum of what was last sent out, from 0 Hz up to half the sample rate, for the
    /// sound-wave visualiser: 64 bins (<see cref="SpectrumBins"/>) as a rule, or any power of two
    /// from 2 to <see cref="MaxSpectrumBins"/> for a finer one. Channel 0 is left, 1 right.
    /// </summary>
    public static void GetSpectrum(Span<float> bins, int channel, SpectrumWindow window = SpectrumWindow.Hann)
    {
        if (bins.Length < 2 || bins.Length > MaxSpectrumBins || (bins.Length & (bins.Length - 1)) != 0)
            throw new ArgumentException($"a spectrum has a power of two from 2 to {MaxSpectrumBins} bins", nameof(bins));
        // Many behaviours listen in the same step; until the mixer moves on, they hear the same spectrum.
        var key = (bins.Length, channel, window);
        Span<float> block = stackalloc float[bins.Length * 2];
        long frames;
        lock (Mixer.Gate)
        {
            frames = Mixer.FramesMixed;
            if (_lastSpectrum is { } last && last.Key == key && last.Frames == frames)
            {
                last.Bins.CopyTo(bins);
                return;
            }
            Mixer.ReadHistory(block, channel);
        }
        Spectrum.Analyse(block, bins, window);
        var kept = _lastSpectrum is { } old && old.Bins.Length == bins.Length ? old.Bins : new float[bins.Length];
        bins.CopyTo(kept);
        lock (Mixer.Gate) _lastSpectrum = new LastSpectrum(key, frames, kept);
    }

    readonly record struct LastSpectrum((int Bins, int Channel, SpectrumWindow Window) Key, long Frames, float[] Bins);

    static LastSpectrum? _lastSpectrum;

    /// <summary>The latest samples sent out on one channel, oldest first, up to 4096.</summary>
    public static void GetOutputData(Span<float> samples, int channel)
    {
        lock (Mixer.Gate) Mixer.ReadHistory(samples, channel);
    }

    /// <summary>Forgets every voice, the device and the clocks; for tests in one process.</summary>
    internal static void Reset()
    {
        Detach();
        Mixer.Reset();
        lock (Mixer.Gate)
        {
            _stepped = _baseGame = 0;
            _baseFrames = 0;
            _pulled = _pulledSeen = 0;
            _largestBlock = 0;
            _lastSpectrum = null;
        }
        _silentFor = 0;
        Pacer.Resync();
    }
}
