/*
 * Checks how audio files become clips and what happens when a clip is destroyed. The first class
 * decodes an Ogg fixture and WAV files assembled byte by byte, then reads the samples back with
 * GetData. It also collects error lines from the log, since a failed load returns null and
 * explains itself only there. The second class builds a small content folder and reaches clips
 * through resource paths and catalogue addresses.
 */
using System.Text;

namespace Cadenzo.Engine.Tests.Audio;

public class ClipTests : AudioTest
{
    readonly List<string> _errors = [];

    /// <summary>
    /// The sink is added before each test body runs, so errors from the first load on are captured;
    /// other levels are ignored.
    /// </summary>
    public ClipTests() => Log.AddSink((level, line) => { if (level == LogLevel.Error) _errors.Add(line); });

    [Fact]
    public void Ogg_decodes_once_with_its_format_and_content()
    {
        // tone.ogg: 0.3 s of a 1 kHz sine on the left and silence on the right, 22.05 kHz, made with oggenc.
        var clip = AudioClip.Load(Fixture("tone.ogg"));
        Assert.NotNull(clip);
        Assert.Equal(("tone", 2, 22050), (clip.Name, clip.Channels, clip.Frequency));
        Assert.Equal(0.3, clip.Length, 2);
        var data = new float[clip.Samples * 2];
        // GetData counts single values, not frames: two channels give twice the clip's Samples.
        Assert.Equal(data.Length, clip.GetData(data, 0));
        var crossings = 0;
        // Samples are interleaved, so steps of two stay on the left channel. A 1 kHz sine changes
        // sign twice per cycle: 0.3 s × 1000 × 2 = 600 crossings.
        for (var i = 2; i < data.Length; i += 2)
            if (data[i - 2] < 0 != data[i] < 0) crossings++;
        Assert.InRange(crossings, 580, 620);
        // Odd indices are the right channel; the small tolerance allows for noise from lossy
        // coding.
        Assert.True(data.Where((_, i) => i % 2 == 1).All(r => MathF.Abs(r) < 0.02f));
    }

    /// <summary>
    /// Each row holds a format code (1 for integers, 3 for floats), a bit width and two
    /// little-endian samples, −1 and 0.5. Eight-bit WAV is unsigned around 128, so 0 gives −1 and
    /// 192 gives (192 − 128) / 128 = 0.5. In 16 bits, 0x4000 is 16384 / 32768 = 0.5.
    /// </summary>
    public static TheoryData<ushort, int, byte[], float> WavFormats => new()
    {
        { 1, 8, [0, 192], 0.5f },
        { 1, 16, [0x00, 0x80, 0x00, 0x40], 0.5f },
        { 1, 24, [0x00, 0x00, 0x80, 0x00, 0x00, 0x40], 0.5f },
        { 3, 32, [.. BitConverter.GetBytes(-1f), .. BitConverter.GetBytes(0.5f)], 0.5f },
    };

    [Theory, MemberData(nameof(WavFormats))]
    public void Wav_reads_every_sample_width(ushort format, int bits, byte[] twoSamples, float second)
    {
        var path = Path.Combine(Path.GetTempPath(), $"cadenzo-{format}-{bits}.wav");
        File.WriteAllBytes(path, Wav(format, bits, channels: 1, rate: 8000, twoSamples));
        var clip = AudioClip.Load(path);
        File.Delete(path);
        Assert.NotNull(clip);
        Assert.Equal((1, 8000, 2), (clip.Channels, clip.Frequency, clip.Samples));
        var data = new float[2];
        clip.GetData(data, 0);
        Assert.Equal(-1f, data[0], 3);
        Assert.Equal(second, data[1], 3);
    }

    [Fact]
    public void Missing_or_broken_files_give_none_and_say_why()
    {
        var broken = Path.Combine(Path.GetTempPath(), "cadenzo-broken.ogg");
        File.WriteAllText(broken, "OggS but not really");
        var cut = Path.Combine(Path.GetTempPath(), "cadenzo-cut.wav");
        // The whole file would be 46 bytes, a 44-byte header and one sample; keeping 30 ends it
        // inside the format chunk.
        File.WriteAllBytes(cut, Wav(1, 16, 1, 8000, [1, 2])[..30]);
        try
        {
            Assert.Null(AudioClip.Load("/nowhere/song.ogg"));
            Assert.Null(AudioClip.Load(broken));
            Assert.Null(AudioClip.Load(cut));
        }
        finally
        {
            File.Delete(broken);
            File.Delete(cut);
        }
        // Collection demands exactly three errors in the order of the loads, so a failure that
        // logs twice or not at all is caught.
        Assert.Collection(_errors,
            e => Assert.Contains("not found: /nowhere/song.ogg", e),
            e => Assert.Contains("cadenzo-broken.ogg", e),
            e => Assert.Contains("cadenzo-cut.wav", e));
    }

    [Fact]
    public void A_destroyed_clip_is_absent_and_its_source_falls_silent()
    {
        var clip = Tone(440, 1);
        var source = Source(clip);
        Frames(2);
        // Proves the source was audible first; otherwise the silence checked below would mean
        // nothing.
        Assert.Contains(LastOutput(100), s => s != 0);
        clip.Destroy();
        // The source still refers to the destroyed clip, and the mixer has to notice this while
        // stepping.
        Frames(2);
        Assert.False(clip.IsAlive());
        Assert.All(LastOutput(100), s => Assert.Equal(0, s));
        Assert.False(source.IsPlaying);
        // Its samples are gone, not read after they were freed, and a second destroy frees nothing twice.
        Assert.Equal(0, clip.GetData(new float[16], 0));
        clip.Destroy();
        Assert.Equal(0, clip.GetData(new float[16], 0));
    }

    /// <summary>
    /// Builds a canonical WAV file with a 44-byte header. The RIFF size is 36 plus the data: 4 for
    /// "WAVE", 24 for the format chunk and 8 for the data chunk's header. The u8 literals write raw
    /// tags, whereas a string would get a length prefix.
    /// </summary>
    static byte[] Wav(ushort format, int bits, int channels, int rate, byte[] samples)
    {
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms, Encoding.ASCII);
        w.Write("RIFF"u8); w.Write(36 + samples.Length); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write(format); w.Write((ushort)channels); w.Write(rate);
        w.Write(rate * channels * bits / 8); w.Write((ushort)(channels * bits / 8)); w.Write((ushort)bits);
        w.Write("data"u8); w.Write(samples.Length); w.Write(samples);
        return ms.ToArray();
    }
}

/// <summary>
/// Uses its own folder and a one-pattern catalogue, because it needs real audio under both sounds
/// and songs.
/// </summary>
public class ClipLoadingTests : AudioTest
{
    [Fact]
    public void Clips_load_by_path_and_by_address_from_the_shipped_content()
    {
        var content = Directory.CreateTempSubdirectory("cadenzo-clips-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(content, "sounds"));
            Directory.CreateDirectory(Path.Combine(content, "songs"));
            File.Copy(Fixture("tone.ogg"), Path.Combine(content, "sounds", "click.ogg"));
            File.Copy(Fixture("tone.ogg"), Path.Combine(content, "songs", "FirstSteps.ogg"));
            File.WriteAllText(Path.Combine(content, "catalog.json"),
                """{ "name": "content", "entries": {}, "patterns": [ { "address": "Assets/_Resources/Level/Music/{name}.asset", "file": "songs/{name}.ogg" } ] }""");
            // Must be set before the first load, since paths and the catalogue are looked up
            // beneath it.
            Application.ContentPath = content;

            Assert.NotNull(Resources.Load<AudioClip>("Sounds/click"));
            // A bare name finds the song in the songs folder, while the "Sounds/" prefix above
            // leads to sounds.
            Assert.NotNull(Resources.Load<AudioClip>("FirstSteps"));
            Assert.Null(Resources.Load<AudioClip>("NoSuchSong"));

            var handle = AssetSystem.LoadAsync<AudioClip>("Assets/_Resources/Level/Music/FirstSteps.asset");
            Frames(3);
            Assert.Equal(AssetStatus.Succeeded, handle.Status);
            Assert.Equal(0.3, handle.Result!.Length, 2);
        }
        finally { Directory.Delete(content, recursive: true); }
    }
}
