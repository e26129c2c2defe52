/*
 * Checks the mixed output through its spectrum and its raw samples. Each test starts sources,
 * steps the engine so that sound is mixed, then reads back what was produced. A default frame is
 * 1/60 s, or 800 sample frames at 48000 Hz, which is why LastOutput is asked for 800.
 */
namespace Cadenzo.Engine.Tests.Audio;

public class MixTests : AudioTest
{
    [Theory]
    [InlineData(375.0 * 4, 4)]
    [InlineData(375.0 * 20, 20)]
    [InlineData(375.0 * 50, 50)]
    public void A_sine_lands_in_its_bin(double hz, int bin)
    {
        // Each of the 64 bins spans 48000 / 128 = 375 Hz.
        Source(Tone(hz, 1, amplitude: 0.5f));
        Frames(10);
        var bins = new float[64];
        foreach (var window in new[] { SpectrumWindow.Rectangular, SpectrumWindow.Hann })
        {
            AudioSystem.GetSpectrum(bins, channel: 1, window);
            Assert.Equal(bin, Array.IndexOf(bins, bins.Max()));
            // The bin's height matches the tone's amplitude of 0.5 under both windows, so levels
            // stay comparable when the window changes.
            Assert.InRange(bins[bin], 0.4f, 0.6f);
        }
    }

    [Fact]
    public void A_finer_spectrum_halves_the_bins_width()
    {
        // 128 bins span 48000 / 256 = 187.5 Hz each, so the tone of bin 20 above lands in bin 40.
        Source(Tone(375.0 * 20, 1, amplitude: 0.5f));
        Frames(10);
        var bins = new float[128];
        AudioSystem.GetSpectrum(bins, channel: 1, SpectrumWindow.Rectangular);
        Assert.Equal(40, Array.IndexOf(bins, bins.Max()));
        // Sizes 64 and 128 are accepted, but 96 is refused with an exception.
        Assert.Throws<ArgumentException>(() => AudioSystem.GetSpectrum(new float[96], 0));
    }

    [Fact]
    public void Listeners_of_one_step_share_a_spectrum_and_the_next_step_hears_the_new_sound()
    {
        var first = Source(Tone(375.0 * 4, 1, amplitude: 0.5f));
        Frames(10);
        var a = new float[64];
        var b = new float[64];
        AudioSystem.GetSpectrum(a, channel: 1);
        AudioSystem.GetSpectrum(b, channel: 1);
        Assert.Equal(a, b);
        Assert.Equal(4, Array.IndexOf(a, a.Max()));
        // Stopped first so that bin 4 cannot compete with the new tone in bin 20.
        first.Stop();
        Source(Tone(375.0 * 20, 1, amplitude: 0.5f));
        Frames(10);
        AudioSystem.GetSpectrum(b, channel: 1);
        Assert.Equal(20, Array.IndexOf(b, b.Max()));
    }

    [Fact]
    public void The_limiter_turns_a_loud_mix_down_instead_of_clipping_it()
    {
        // Six tones of amplitude 0.9 could add up to 5.4, far beyond full scale.
        var loud = Enumerable.Range(1, 6).Select(i => Source(Tone(110 * i, 2, amplitude: 0.9f))).ToList();
        var peak = 0f;
        for (var f = 0; f < 60; f++)
        {
            Frames(1);
            peak = Math.Max(peak, LastOutput(800).Max(MathF.Abs));
        }
        // The upper bound rules out clipping; the lower one shows the limiter does not turn the
        // mix down further than needed.
        Assert.InRange(peak, 0.9f, 1f);
        // Once the loud part is over the gain recovers, and a quiet mix passes untouched.
        loud.ForEach(s => s.Stop());
        // Sixty frames give the gain one second to recover.
        Frames(60);
        // A constant signal makes the expected value the same at any position, so a gain still
        // below 1 would show in each sample.
        Source(AudioClip.Create("dc", Enumerable.Repeat(0.25f, Rate).ToArray(), 1, Rate));
        Frames(1);
        Assert.All(LastOutput(800), x => Assert.Equal(0.25f, x, 5));
    }

    [Fact]
    public void Volumes_multiply_source_one_shot_and_master()
    {
        // The source has no clip of its own; the one-shot brings its clip and is still scaled by
        // the source's volume.
        var s = Source(null, play: false);
        s.Volume = 0.5f;
        AudioSystem.Volume = 0.5f;
        s.PlayOneShot(AudioClip.Create("dc", Enumerable.Repeat(0.8f, Rate).ToArray(), 1, Rate), volumeScale: 0.5f);
        Frames(1);
        // 0.8 × 0.5 (source) × 0.5 (one-shot) × 0.5 (master) = 0.1.
        Assert.All(LastOutput(800), x => Assert.Equal(0.1f, x, 5));
    }
}
