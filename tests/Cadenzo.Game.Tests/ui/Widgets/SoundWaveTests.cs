/*
 * Feeds a generated sine tone through an audio source into the sound wave visualiser and reads the
 * bars' vertical scales after some frames. A single helper builds the chosen layout, starts the
 * tone and opens the panel, so the tests differ only in what they do afterwards.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Templates;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.ui.Widgets;

// The visualiser over a pure tone: which bar the tone lifts, how far, and what a paused source does.
public class SoundWaveTests : GameTest
{
    // 7500 Hz lies exactly on bin 40 of the 128-bin spectrum that both circle layouts read.
    const double Bin40 = 48000.0 / 256 * 40;

    /// <summary>
    /// The source must be in PanelData before OnOpened is called. The one-second clip holds 7500
    /// whole cycles, so looping makes no jump that would spread the tone into other bins.
    /// </summary>
    static (SoundWaveUI Wave, AudioSource Source) Open(int layout)
    {
        var root = SceneObject.Copy(TemplateLibrary.Build(() => SoundWaveTemplate.Build(layout, Vector2.Zero)));
        var source = root.AddBehaviour<AudioSource>();
        var samples = Enumerable.Range(0, 48000).Select(i => 0.5f * MathF.Sin((float)(2 * Math.PI * Bin40 * i / 48000))).ToArray();
        source.Clip = AudioClip.Create("tone", samples, 1, 48000);
        source.Loop = true;
        source.Play();
        var wave = root.Get<SoundWaveUI>()!;
        wave.PanelData = [source];
        wave.OnOpened();
        return (wave, source);
    }

    /// <summary>
    /// Returns a new array, so heights taken earlier stay as they were while the bars move on.
    /// </summary>
    static float[] Heights(List<Transform> bars) => [.. bars.Select(b => b.LocalScale.Y)];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Spectrum_value_40_lifts_bar_8_of_each_circle_to_the_cap(int layout)
    {
        var (wave, _) = Open(layout);
        Assert.All(Heights(wave.allSoundWaveItemLeft), h => Assert.Equal(0, h));
        Frames(20);
        // Layout 0 has four lists of 32 bars and layout 1 two of 64, 128 bars either way.
        foreach (var circle in layout == 0
            ? new[] { wave.allSoundWaveItemLeft, wave.allSoundWaveItemRigth, wave.allSoundWaveItemLeftTwo, wave.allSoundWaveItemRigthTwo }
            : [wave.allSoundWaveItemLeft, wave.allSoundWaveItemRigth])
        {
            var heights = Heights(circle);
            Assert.Equal(layout == 0 ? 32 : 64, heights.Length);
            // IndexOf finds the first highest bar, so an equal bar before 8 would fail here.
            Assert.Equal(8, Array.IndexOf(heights, heights.Max()));
            // 3 + 3.5 - 1: a full-scale bin cannot push a bar past it.
            Assert.Equal(5.5f, heights[8], 3);
            Assert.True(heights.Where((_, i) => i != 8).All(h => h < 1), "only the tone's bar stands");
        }
    }

    [Fact]
    public void A_paused_source_leaves_the_bars_standing()
    {
        var (wave, source) = Open(1);
        Frames(20);
        // Taken after 20 frames of playing, then compared exactly with the scales 20 frames into
        // the pause.
        var before = Heights(wave.allSoundWaveItemRigth);
        source.Pause();
        Frames(20);
        Assert.Equal(before, Heights(wave.allSoundWaveItemRigth));
    }
}
