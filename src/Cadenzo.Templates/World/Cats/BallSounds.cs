using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>
/// The ball's sounds, in the order of its sound kinds, made from a few tones: chimes that climb
/// for the scores, a bright ding for a coin, a soft hop for a jump and a falling slide for a death.
/// </summary>
static class BallSounds
{
    const int Rate = 44100;

    static List<AudioClip>? _all;

    public static List<AudioClip> All => _all ??=
    [
        Chime("score0", 880, 1320),
        Chime("score1", 988, 1480),
        Chime("score2", 1175, 1760),
        Chime("coin", 1568, 2093, seconds: 0.22f),
        Sweep("jump", 330, 660, 0.12f, 0.35f),
        Sweep("death", 520, 110, 0.5f, 0.45f),
        Sweep("forward", 440, 880, 0.18f, 0.3f),
        Chime("trigger", 660, 990, seconds: 0.18f),
        Chime("theme", 784, 1568, seconds: 0.5f),
    ];

    // Two notes one after the other, each a sine with a bell's quick fall.
    static AudioClip Chime(string name, float first, float second, float seconds = 0.3f)
    {
        var n = (int)(seconds * Rate);
        var data = new float[n];
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Rate;
            var half = t < seconds * 0.35f;
            var f = half ? first : second;
            var local = half ? t : t - seconds * 0.35f;
            data[i] = MathF.Sin(MathF.Tau * f * t) * MathF.Exp(-local * 14) * 0.32f * Fade(i, n);
        }
        return AudioClip.Create(name, data, 1, Rate);
    }

    static AudioClip Sweep(string name, float from, float to, float seconds, float volume)
    {
        var n = (int)(seconds * Rate);
        var data = new float[n];
        var phase = 0f;
        for (var i = 0; i < n; i++)
        {
            var k = i / (float)n;
            phase += MathF.Tau * (from + (to - from) * k) / Rate;
            data[i] = MathF.Sin(phase) * (1 - k) * volume * Fade(i, n);
        }
        return AudioClip.Create(name, data, 1, Rate);
    }

    // A few milliseconds of fade at both ends, so no sound clicks.
    static float Fade(int i, int n) => Math.Min(1, Math.Min(i, n - i) / 200f);
}
