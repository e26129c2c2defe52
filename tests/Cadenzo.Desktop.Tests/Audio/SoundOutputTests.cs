/*
 * Plays a one-second 1 kHz sine through the engine's audio source and output device, records the
 * null sink's monitor with parec, and measures what arrived. The recorder starts first, the device
 * opens once bytes flow, and a loop then drives the game by the audio device's pacing. Afterwards
 * the device is detached and the recorder killed, which ends the background copy. Left and
 * ToneFound turn the raw bytes into a duration and a level, while SinkInputLatency only feeds the
 * test log.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Cadenzo.Engine;
using Xunit.Abstractions;

namespace Cadenzo.Desktop.Tests.Audio;

/// <summary>
/// The real output, on a sound server's null sink whose monitor is recorded: what the game plays
/// must arrive there, in tune and at the right level.
/// </summary>
public sealed partial class SoundOutputTests(ITestOutputHelper output) : IDisposable
{
    const int Rate = AudioSystem.SampleRate;

    [NullSinkFact]
    public async Task A_sine_played_by_the_game_reaches_the_sink()
    {
        GameLoop.ResetForTests();
        Scenes.Register("Boot", 0, _ => { });
        GameLoop.Boot("Boot");
        using var recorder = Record();
        var recording = new MemoryStream();
        // Runs beside the test and completes only when the recorder's output closes, hence the
        // await after the kill.
        var copying = recorder.StandardOutput.BaseStream.CopyToAsync(recording);
        // A null sink left alone runs with a long latency; the recorder's short one pulls it down,
        // so the output is opened only once the recorder is taking sound.
        for (var wait = Stopwatch.StartNew(); recording.Length == 0 && wait.Elapsed.TotalSeconds < 5;) await Task.Delay(10);

        var device = SoundOutput.TryOpen();
        Assert.NotNull(device);
        AudioSystem.UseDevice(device);
        var tone = new float[Rate];
        for (var i = 0; i < tone.Length; i++) tone[i] = 0.5f * MathF.Sin(2 * MathF.PI * 1000 * i / Rate);
        var source = new SceneObject("speaker").AddBehaviour<AudioSource>();
        source.Clip = AudioClip.Create("sine", tone, 1, Rate);
        source.Play();

        var clock = Stopwatch.StartNew();
        var last = 0.0;
        string latency = "";
        // Leaves 0.6 s beyond the one-second clip, so that the source has stopped by itself before
        // IsPlaying is checked.
        while (clock.Elapsed.TotalSeconds < 1.6)
        {
            await Task.Delay(8);
            var now = clock.Elapsed.TotalSeconds;
            // The frame gets the step PaceFrame returns, not the raw wall time; the last assertion
            // compares the sum of these steps with the wall clock.
            GameLoop.Frame(AudioSystem.PaceFrame(now - last));
            last = now;
            // Asked once, half a second in, while the stream is playing. The time spent waiting
            // for pactl goes into the next frame's elapsed time.
            if (latency == "" && now > 0.5) latency = await SinkInputLatency();
        }
        var wall = clock.Elapsed.TotalSeconds;
        output.WriteLine($"device block {device.Latency * 1000 / 2:0.0} ms, estimate {device.Latency * 1000:0.0} ms; server: {latency}");
        output.WriteLine($"game time {Time.UnscaledSeconds:0.000} s over {wall:0.000} s of wall time");
        AudioSystem.UseDevice(null);
        recorder.Kill();
        await copying;

        var left = Left(recording.ToArray());
        var (seconds, level) = ToneFound(left, 1000);
        output.WriteLine($"recorded {left.Length / (double)Rate:0.00} s; 1 kHz at level {level:0.00} for {seconds:0.00} s");
        // A full second is 100 windows of 10 ms; ten may be missing or extra.
        Assert.InRange(seconds, 0.9, 1.1);
        // The sine was made with amplitude 0.5.
        Assert.InRange(level, 0.4, 0.6);
        Assert.False(source.IsPlaying);
        // Game time ran on the device's clock, which keeps pace with the wall.
        Assert.InRange(Time.UnscaledSeconds, wall - 0.15, wall + 0.02);
    }

    static Process Record() => Process.Start(new ProcessStartInfo("parec",
        $"-d null.monitor --raw --format=float32le --rate={Rate} --channels=2 --latency-msec=10")
    {
        RedirectStandardOutput = true,
    })!;

    static float[] Left(byte[] raw)
    {
        // A stereo frame is two 4-byte floats, left first, so the left samples lie 8 bytes apart;
        // an incomplete frame at the end is dropped by the division.
        var frames = raw.Length / 8;
        var left = new float[frames];
        for (var i = 0; i < frames; i++) left[i] = BitConverter.ToSingle(raw, i * 8);
        return left;
    }

    /// <summary>How long a tone of <paramref name="hz"/> is present, in 10 ms windows, and its median amplitude.</summary>
    static (double Seconds, double Level) ToneFound(float[] samples, double hz)
    {
        // 10 ms holds ten whole cycles of 1 kHz, so the sums below measure the tone whatever its
        // phase. A frequency without whole cycles in the window would be measured less exactly.
        const int window = Rate / 100;
        var levels = new List<double>();
        for (var start = 0; start + window <= samples.Length; start += window)
        {
            double re = 0, im = 0;
            for (var i = 0; i < window; i++)
            {
                var a = 2 * Math.PI * hz * i / Rate;
                re += samples[start + i] * Math.Cos(a);
                im += samples[start + i] * Math.Sin(a);
            }
            // A sine of amplitude 0.5 sums to a magnitude of 0.25 * window, which this scales back
            // to 0.5.
            var amplitude = 2 * Math.Sqrt(re * re + im * im) / window;
            // Weaker windows count as silence and add neither to the duration nor to the median.
            if (amplitude > 0.1) levels.Add(amplitude);
        }
        // Sorted so that the middle entry is the median, which the partly filled windows at the
        // tone's ends hardly move.
        levels.Sort();
        return (levels.Count * window / (double)Rate, levels.Count == 0 ? 0 : levels[levels.Count / 2]);
    }

    static async Task<string> SinkInputLatency()
    {
        using var p = Process.Start(new ProcessStartInfo("pactl", "list sink-inputs") { RedirectStandardOutput = true })!;
        // Read to the end before waiting for the exit: a process blocked on a full pipe would
        // never finish.
        var text = await p.StandardOutput.ReadToEndAsync();
        await p.WaitForExitAsync();
        // The server reports microseconds; 25000 becomes "25.0 ms". Without a match the result is
        // an empty string.
        var found = LatencyLine().Matches(text).Select(m =>
            $"{m.Groups[1].Value} {double.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture) / 1000:0.0} ms");
        return string.Join(", ", found);
    }

    [GeneratedRegex(@"(Buffer Latency|Sink Latency): (\d+) usec")]
    private static partial Regex LatencyLine();

    public void Dispose() => GameLoop.ResetForTests();
}
