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
        Span<float> block = stackalloc float[bins.Length * 2];
        lock (Mixer.Gate) Mixer.ReadHistory(block, channel);
        Spectrum.Analyse(block, bins, window);
    }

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
        }
        _silentFor = 0;
        Pacer.Resync();
    }
}
