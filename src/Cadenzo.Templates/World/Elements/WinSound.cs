using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>
/// The finish's fanfare: a major arpeggio that climbs to a held top note, each note a soft bell
/// with a touch of its octave, so it sits bright over the song's last bar without drowning it.
/// </summary>
static class WinSound
{
    const int Rate = 44100;
    const float Step = 0.09f;
    const float Seconds = 1.1f;

    static readonly float[] Notes = [523.25f, 659.25f, 783.99f, 1046.5f];

    static AudioClip? _clip;

    public static AudioClip Clip => _clip ??= Make();

    static AudioClip Make()
    {
        var n = (int)(Seconds * Rate);
        var data = new float[n];
        for (var k = 0; k < Notes.Length; k++)
        {
            var start = (int)(k * Step * Rate);
            // The top note rings on; the climb's notes fall away quickly.
            var fall = k == Notes.Length - 1 ? 3.5f : 9f;
            for (var i = start; i < n; i++)
            {
                var t = (i - start) / (float)Rate;
                var tone = MathF.Sin(MathF.Tau * Notes[k] * t) + 0.25f * MathF.Sin(MathF.Tau * Notes[k] * 2 * t);
                data[i] += tone * MathF.Exp(-t * fall) * 0.22f;
            }
        }
        // A few milliseconds of fade at both ends, so the fanfare never clicks.
        for (var i = 0; i < n; i++) data[i] *= Math.Min(1, Math.Min(i, n - i) / 200f);
        return AudioClip.Create("win", data, 1, Rate);
    }
}
