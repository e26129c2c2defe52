using System.Runtime.CompilerServices;

namespace Cadenzo.Engine.Tests.Audio;

/// <summary>An engine with helpers to make tones and sources, and a device whose clock the test turns.</summary>
public abstract class AudioTest : EngineTest
{
    protected const int Rate = AudioSystem.SampleRate;

    protected static AudioClip Tone(double hz, double seconds, float amplitude = 0.5f, int rate = Rate, int channels = 1)
    {
        var frames = (int)Math.Round(seconds * rate);
        var data = new float[frames * channels];
        for (var i = 0; i < frames; i++)
            for (var c = 0; c < channels; c++)
                data[i * channels + c] = amplitude * MathF.Sin((float)(2 * Math.PI * hz * i / rate));
        return AudioClip.Create($"tone{hz}", data, channels, rate);
    }

    /// <summary>A clip whose every sample is its own frame index, so a position reads straight off the output.</summary>
    protected static AudioClip Ramp(int frames, int rate = Rate)
    {
        var data = new float[frames];
        for (var i = 0; i < frames; i++) data[i] = i / (float)frames;
        return AudioClip.Create("ramp", data, 1, rate);
    }

    protected static AudioSource Source(AudioClip? clip, bool play = true, bool loop = false)
    {
        var s = new SceneObject("speaker").AddBehaviour<AudioSource>();
        s.Clip = clip;
        s.Loop = loop;
        if (play) s.Play();
        return s;
    }

    protected static float[] LastOutput(int frames, int channel = 0)
    {
        var buf = new float[frames];
        AudioSystem.GetOutputData(buf, channel);
        return buf;
    }

    protected static string Fixture(string name, [CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "Fixtures", name);

    /// <summary>A device that pulls only when the test says so, with a fixed buffer ahead of the speaker.</summary>
    protected sealed class FakeDevice(double latency) : IAudioDevice
    {
        AudioFeed? _feed;
        public string Name => "fake";
        public double Latency => latency;
        public bool IsLost { get; set; }
        public volatile bool Disposed;
        public readonly List<float> Played = [];

        public void Start(AudioFeed feed) => _feed = feed;

        /// <summary>The device takes <paramref name="frames"/> frames, as its thread would.</summary>
        public void Pull(int frames)
        {
            var block = new float[frames * 2];
            _feed!(block);
            for (var i = 0; i < frames; i++) Played.Add(block[2 * i]);
        }

        public void Dispose() => Disposed = true;
    }
}
