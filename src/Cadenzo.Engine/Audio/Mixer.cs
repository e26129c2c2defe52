namespace Cadenzo.Engine;

/// <summary>
/// Mixes every playing voice into stereo floats at one rate. It runs on the sound device's thread
/// when there is one, and on the frame loop's otherwise; <see cref="Gate"/> guards its state and
/// every voice, so sources take it for each change they make.
/// </summary>
static class Mixer
{
    public const int Rate = 48000;
    public static readonly object Gate = new();

    static readonly List<Voice> Voices = [];
    static readonly Limiter Limit = new();
    static readonly OutputHistory History = new(4096);

    /// <summary>Frames mixed since the engine started: the mixer's own clock.</summary>
    public static long FramesMixed { get; private set; }

    public static float MasterVolume = 1f;
    public static bool Paused;

    public static void Start(Voice v)
    {
        v.Playing = true;
        v.Paused = false;
        if (v.Listed) return;
        v.Listed = true;
        Voices.Add(v);
    }

    public static void Stop(Voice v)
    {
        v.Playing = false;
        v.Paused = false;
        v.Position = 0;
    }

    /// <summary>Fills <paramref name="stereo"/> (interleaved left, right) with the next frames. Caller holds the gate.</summary>
    public static void Render(Span<float> stereo)
    {
        stereo.Clear();
        if (!Paused)
        {
            var gain = MasterVolume;
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                var v = Voices[i];
                if (v.Playing && !v.Paused && v.MixInto(stereo, gain)) continue;
                if (v.Playing && !v.Paused) v.Playing = false;
                if (v.Playing) continue;
                v.Listed = false;
                Voices.RemoveAt(i);
            }
        }
        Limit.Apply(stereo);
        History.Write(stereo);
        FramesMixed += stereo.Length / 2;
    }

    public static void ReadHistory(Span<float> samples, int channel) => History.Read(samples, channel);

    public static void Reset()
    {
        lock (Gate)
        {
            foreach (var v in Voices) v.Listed = false;
            Voices.Clear();
            Limit.Reset();
            History.Clear();
            FramesMixed = 0;
            MasterVolume = 1f;
            Paused = false;
        }
    }
}
