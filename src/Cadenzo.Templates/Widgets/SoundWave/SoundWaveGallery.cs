/*
 * Registers the sound-wave panel's builder and three gallery pages, one per layout. Page builds
 * the panel, puts a backdrop behind it, starts a looping clip made in code, and then opens the
 * panel on that audio source.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>The sound-wave visualiser's template, and its three layouts in the gallery, each over a playing clip.</summary>
static class SoundWaveGallery
{
    public static void Register()
    {
        CoreScreens.Register<SoundWaveUI>(SoundWaveTemplate.Build);
        Gallery.Add("Sound wave outer", () => Page(1), 1.5);
        Gallery.Add("Sound wave inner", () => Page(0), 1.5);
        Gallery.Add("Sound wave straight", () => Page(2), 1.5);
    }

    static SceneObject Page(int layout)
    {
        // The backdrop and audio source are added to a copy, so the built template stays as it
        // was.
        var page = SceneObject.Copy(TemplateLibrary.Build(() => SoundWaveTemplate.Build(layout, Vector2.Zero)));
        var backdrop = Backdrop();
        backdrop.Transform.SetParent(page.Transform, keepWorld: false);
        backdrop.Transform.SetSiblingIndex(0);
        var source = page.AddBehaviour<AudioSource>();
        source.Clip = Shimmer();
        source.Loop = true;
        source.Play();
        var wave = page.Get<SoundWaveUI>()!;
        // PanelData must hold the source before OnOpened runs, as no later step here supplies it.
        wave.OnCreated();
        wave.PanelData = [source];
        wave.OnOpened();
        return page;
    }

    // High partials that swell in turn, so every bar of every layout has something to show.
    static AudioClip Shimmer()
    {
        const int rate = 48000, seconds = 2;
        var samples = new float[rate * seconds];
        // The partials run from 3000 Hz at k = 16 to 23812.5 Hz at k = 127; k = 128 would reach
        // 24000, half the sample rate.
        for (var k = 16; k < 128; k++)
        {
            var hz = k * 187.5;
            var weight = 0.004f + 0.017f * MathF.Pow(MathF.Sin(k * 0.21f) * 0.5f + 0.5f, 2);
            for (var i = 0; i < samples.Length; i++)
            {
                var t = i / (double)rate;
                // Swings between 0.2 and 1, with each partial 0.4 radians ahead of the one before.
                var swell = 0.6f + 0.4f * MathF.Sin((float)(t * 3 + k * 0.4));
                samples[i] += weight * swell * (float)Math.Sin(2 * Math.PI * hz * t);
            }
        }
        return AudioClip.Create("Shimmer", samples, 1, rate);
    }
}
