namespace Cadenzo.Engine;

public enum SpectrumWindow
{
    /// <summary>No shaping: the sharpest peaks, with leakage between bins.</summary>
    Rectangular,
    /// <summary>Less leakage, wider peaks; the usual choice for a meter.</summary>
    Hann,
}

/// <summary>Magnitude spectrum of a short block of output, by a radix-2 FFT.</summary>
static class Spectrum
{
    /// <summary>
    /// Fills <paramref name="bins"/> (a power of two) from the latest 2 x bins samples. Bin k covers
    /// k x rate / (2 x bins) Hz; a full-scale sine reads about 1 in its bin with a rectangular window.
    /// </summary>
    public static void Analyse(ReadOnlySpan<float> samples, Span<float> bins, SpectrumWindow window)
    {
        var n = samples.Length;
        var tables = TablesFor(n);
        Span<float> re = stackalloc float[n];
        Span<float> im = stackalloc float[n];
        var coherentGain = 0f;
        for (var i = 0; i < n; i++)
        {
            var w = window == SpectrumWindow.Hann ? tables.Hann[i] : 1f;
            coherentGain += w;
            re[i] = samples[i] * w;
        }
        Transform(re, im, tables);
        // Normalised by the window's own gain so both windows read the same height for a steady tone.
        var scale = 2f / coherentGain;
        for (var k = 0; k < bins.Length; k++) bins[k] = MathF.Sqrt(re[k] * re[k] + im[k] * im[k]) * scale;
    }

    /// <summary>The Hann window and the turning factors of one block size, worked out on its first use.</summary>
    sealed class Tables
    {
        public readonly float[] Hann;
        // For each stage of length len, from offset len - 2: cos and sin of -2 pi k / len, k below len / 2.
        public readonly float[] Cos, Sin;

        public Tables(int n)
        {
            Hann = new float[n];
            for (var i = 0; i < n; i++) Hann[i] = 0.5f - 0.5f * MathF.Cos(2 * MathF.PI * i / (n - 1));
            Cos = new float[n];
            Sin = new float[n];
            for (var len = 2; len <= n; len <<= 1)
            {
                var angle = -2 * Math.PI / len;
                for (var k = 0; k < len / 2; k++)
                {
                    Cos[len / 2 - 1 + k] = (float)Math.Cos(angle * k);
                    Sin[len / 2 - 1 + k] = (float)Math.Sin(angle * k);
                }
            }
        }
    }

    // Indexed by the power of two; a race only ever builds the same table twice.
    static readonly Tables?[] ByPower = new Tables?[31];

    static Tables TablesFor(int n)
    {
        var power = System.Numerics.BitOperations.Log2((uint)n);
        return ByPower[power] ??= new Tables(n);
    }

    static void Transform(Span<float> re, Span<float> im, Tables tables)
    {
        var n = re.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i >= j) continue;
            (re[i], re[j]) = (re[j], re[i]);
            (im[i], im[j]) = (im[j], im[i]);
        }
        for (var len = 2; len <= n; len <<= 1)
        {
            var first = len / 2 - 1;
            for (var start = 0; start < n; start += len)
            {
                for (var k = 0; k < len / 2; k++)
                {
                    var wr = tables.Cos[first + k];
                    var wi = tables.Sin[first + k];
                    int a = start + k, b = a + len / 2;
                    var tr = re[b] * wr - im[b] * wi;
                    var ti = re[b] * wi + im[b] * wr;
                    re[b] = re[a] - tr;
                    im[b] = im[a] - ti;
                    re[a] += tr;
                    im[a] += ti;
                }
            }
        }
    }
}
