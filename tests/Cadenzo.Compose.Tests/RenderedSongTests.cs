using Cadenzo.Compose.Score;
using Cadenzo.Engine;
using Cadenzo.Engine.Tests;
using Cadenzo.Zel;

namespace Cadenzo.Compose.Tests;

/// <summary>
/// The songs as they are heard, not as they are written: the rendered Ogg must begin where the
/// score does, and the landings must fall on sounds the player hears, not only on notes of the MIDI file.
/// </summary>
public class RenderedSongTests : EngineTest
{
    /// <summary>How far a landing may lie from a sound and still feel on it.</summary>
    const double Near = 0.030;
    const double ShareOnASound = 0.9;

    public RenderedSongTests()
    {
        Application.ContentPath = ShippedContent.Folder;
        MapDataLoader.Register();
    }

    public static TheoryData<string> Songs => ShippedContent.Levels();

    [Theory]
    [MemberData(nameof(Songs))]
    public void The_song_begins_where_its_score_does_and_its_landings_fall_on_heard_onsets(string song)
    {
        var map = ShippedContent.Load(song, n => Frames(n));
        var score = MidiScore.Read(Path.Combine(ShippedContent.Folder, "scores", song + ".mid"));
        var (mono, rate) = Mono(map.songTiming.clip!);
        var onsets = Onsets.Find(mono, rate);
        var landings = LevelChecks.Touched(map).Skip(1).Select(t => t.Time).ToList();

        Assert.InRange(Onsets.FirstSound(mono, rate) - score.AllOnsets[0], -Near, Near);
        Assert.InRange(ShareNear(landings, onsets, 0), ShareOnASound, 1);
        // The same track a little late must not pass, or the check would prove nothing for this song.
        Assert.InRange(ShareNear(landings, onsets, 0.060), 0, ShareOnASound - 0.2);
    }

    [Fact]
    public void A_tone_burst_is_found_where_it_starts_and_silence_gives_no_onsets()
    {
        const int rate = 44100;
        var mono = new float[rate * 3];
        foreach (var start in new[] { 0.5, 1.25, 2.0 })
            for (var i = 0; i < rate / 2; i++)
                mono[(int)(start * rate) + i] += 0.5f * MathF.Sin(2 * MathF.PI * 440 * i / rate) * MathF.Exp(-i / (rate * 0.03f));

        var found = Onsets.Find(mono, rate);

        Assert.Equal(3, found.Count);
        Assert.All(found.Zip([0.5, 1.25, 2.0]), p => Assert.InRange(p.First - p.Second, -0.01, 0.01));
        Assert.Equal(0.5, Onsets.FirstSound(mono, rate), 0.001);
        Assert.Empty(Onsets.Find(new float[rate], rate));
    }

    /// <summary>The share of landings, moved by <paramref name="shift"/> seconds, that lie near some onset.</summary>
    static double ShareNear(List<double> landings, List<double> onsets, double shift) =>
        landings.Count(t => Nearest(onsets, t + shift) <= Near) / (double)landings.Count;

    static double Nearest(List<double> sorted, double time)
    {
        var i = sorted.BinarySearch(time);
        if (i >= 0) return 0;
        i = ~i;
        var best = double.MaxValue;
        if (i < sorted.Count) best = sorted[i] - time;
        if (i > 0) best = Math.Min(best, time - sorted[i - 1]);
        return best;
    }

    static (float[] Mono, int Rate) Mono(AudioClip clip)
    {
        var data = new float[clip.Samples * clip.Channels];
        clip.GetData(data, 0);
        if (clip.Channels == 1) return (data, clip.Frequency);
        var mono = new float[clip.Samples];
        for (var i = 0; i < mono.Length; i++)
            for (var c = 0; c < clip.Channels; c++) mono[i] += data[i * clip.Channels + c] / clip.Channels;
        return (mono, clip.Frequency);
    }
}
