namespace Cadenzo.Engine;

public static partial class AudioSystem
{
    public const int SpectrumBins = 64;

    /// <summary>
    /// The spectrum of what was last sent out, in 64 bins from 0 Hz up to half the sample rate, for
    /// the sound-wave visualiser. Channel 0 is left, 1 right.
    /// </summary>
    public static void GetSpectrum(Span<float> bins64, int channel, SpectrumWindow window = SpectrumWindow.Hann)
    {
        if (bins64.Length != SpectrumBins)
            throw new ArgumentException($"the spectrum has {SpectrumBins} bins", nameof(bins64));
        Span<float> block = stackalloc float[SpectrumBins * 2];
        lock (Mixer.Gate) Mixer.ReadHistory(block, channel);
        Spectrum.Analyse(block, bins64, window);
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
