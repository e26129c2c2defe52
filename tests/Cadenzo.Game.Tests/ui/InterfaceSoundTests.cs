/*
 * Loads the sounds from the repository's real content folder and checks that the calibration clip
 * peaks just after the first of its two seconds. Repository derives that folder from the path of
 * the source, so the test needs the source tree on disk.
 */
using System.Runtime.CompilerServices;
using Cadenzo.Engine;
using Cadenzo.Templates;

namespace Cadenzo.Game.Tests.ui;

public class InterfaceSoundTests : GameTest
{
    [Fact]
    public void Every_character_voice_and_interface_sound_ships_and_the_calibration_beat_sits_mid_clip()
    {
        Application.ContentPath = Path.Combine(Repository(), "content");
        string[] paths = [.. AuthoredRoles.Characters().SelectMany(r => r.catAudio), "Sounds/click", "Sounds/coin", "Sounds/star", "Sounds/fall"];
        Assert.All(paths, path => Assert.NotNull(Resources.Load<AudioClip>(path)));

        var clip = Resources.Load<AudioClip>("Sounds/Adjustment")!;
        Assert.Equal(2.0, clip.Length, 3);
        var samples = new float[clip.Samples * clip.Channels];
        clip.GetData(samples, 0);
        var loudest = 0;
        for (var k = 1; k < samples.Length; k++)
            if (MathF.Abs(samples[k]) > MathF.Abs(samples[loudest])) loudest = k;
        // Samples of all channels are interleaved, so the index is divided by the channel count
        // and then by the frequency to get seconds.
        Assert.InRange(loudest / (double)clip.Channels / clip.Frequency, 1.0, 1.02);
    }

    static string Repository([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", ".."));
}
