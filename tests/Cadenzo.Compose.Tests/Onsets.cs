namespace Cadenzo.Compose.Tests;

/// <summary>
/// Where sounds begin in a rendered song, found the way a listener's ear would: a rise of energy
/// across the spectrum (positive spectral flux of log magnitudes), picked where it peaks above
/// its neighbourhood. Good enough to tell whether a level's landings sit on what is heard.
/// </summary>
static class Onsets
{
    const int Window = 1024, Hop = 128;
    /// <summary>A peak must stand out of this many hops either side, about 35 ms.</summary>
    const int PeakReach = 12;
    /// <summary>How far above the local average a peak must rise, as a share of the song's mean flux.</summary>
    const double Lift = 0.6;

    /// <summary>Onset times in seconds of a mono signal.</summary>
    public static List<double> Find(float[] mono, int rate)
    {
        var flux = Flux(mono);
        var mean = flux.Average();
        var onsets = new List<double>();
        for (var i = 1; i < flux.Length - 1; i++)
        {
            var (from, to) = (Math.Max(0, i - PeakReach), Math.Min(flux.Length - 1, i + PeakReach));
            var local = 0.0;
            var highest = true;
            for (var j = from; j <= to; j++)
            {
                local += flux[j];
                if (flux[j] > flux[i] || (flux[j] == flux[i] && j < i)) highest = false;
            }
            if (highest && flux[i] > local / (to - from + 1) + Lift * mean)
                // The flux of a hop peaks when the new sound fills the middle of its window.
                onsets.Add((i * Hop + Window / 2.0) / rate);
        }
        return onsets;
    }

    /// <summary>When the signal first rises above a whisper (-40 dB of its peak).</summary>
    public static double FirstSound(float[] mono, int rate)
    {
        var threshold = mono.Max(Math.Abs) * 0.01f;
        var i = Array.FindIndex(mono, s => Math.Abs(s) >= threshold);
        return (double)i / rate;
    }

    static readonly double[] Hann = [.. Enumerable.Range(0, Window).Select(i => 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (Window - 1)))];
    static readonly (double Re, double Im)[] Twiddles =
        [.. Enumerable.Range(0, Window / 2).Select(k => (Math.Cos(-2 * Math.PI * k / Window), Math.Sin(-2 * Math.PI * k / Window)))];

    static double[] Flux(float[] mono)
    {
        var frames = Math.Max(0, (mono.Length - Window) / Hop);
        var flux = new double[frames];
        // A minute of song is some twenty thousand windows; stretches of them are taken side by side,
        // each starting from the spectrum of the window before it.
        const int Stretch = 1024;
        Parallel.For(0, (frames + Stretch - 1) / Stretch, part =>
        {
            var (from, to) = (part * Stretch, Math.Min(frames, (part + 1) * Stretch));
            var previous = new double[Window / 2];
            var re = new double[Window];
            var im = new double[Window];
            if (from > 0) Magnitudes(mono, from - 1, re, im, previous);
            var current = new double[Window / 2];
            for (var f = from; f < to; f++)
            {
                Magnitudes(mono, f, re, im, current);
                var sum = 0.0;
                for (var k = 1; k < Window / 2; k++) sum += Math.Max(0, current[k] - previous[k]);
                flux[f] = f == 0 ? 0 : sum;
                (previous, current) = (current, previous);
            }
        });
        return flux;
    }

    /// <summary>Log magnitudes of one window of the song.</summary>
    static void Magnitudes(float[] mono, int frame, double[] re, double[] im, double[] into)
    {
        for (var i = 0; i < Window; i++)
        {
            re[i] = mono[frame * Hop + i] * Hann[i];
            im[i] = 0;
        }
        Fft(re, im);
        for (var k = 1; k < Window / 2; k++) into[k] = Math.Log(1 + 100 * Math.Sqrt(re[k] * re[k] + im[k] * im[k]));
    }

    /// <summary>In-place radix-2 transform of one window.</summary>
    static void Fft(double[] re, double[] im)
    {
        var n = re.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) (re[i], re[j], im[i], im[j]) = (re[j], re[i], im[j], im[i]);
        }
        for (var size = 2; size <= n; size <<= 1)
        {
            var stride = n / size;
            for (var start = 0; start < n; start += size)
                for (var k = 0; k < size / 2; k++)
                {
                    var (wr, wi) = Twiddles[k * stride];
                    var (a, b) = (start + k, start + k + size / 2);
                    var (tr, ti) = (re[b] * wr - im[b] * wi, re[b] * wi + im[b] * wr);
                    (re[b], im[b]) = (re[a] - tr, im[a] - ti);
                    (re[a], im[a]) = (re[a] + tr, im[a] + ti);
                }
        }
    }
}
