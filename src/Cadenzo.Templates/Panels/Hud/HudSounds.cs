using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>
/// The HUD's sounds, made here rather than recorded: the last heart lost is a soft falling pair of
/// bell notes, gentle enough that a child who falls ten times in a row does not dread it.
/// </summary>
static class HudSounds
{
    const int Rate = 44100;
    static AudioClip? _fall;

    public static AudioClip Fall() => _fall is { IsDestroyed: false } ? _fall : _fall = Make("hud_fall", [(659.25f, 0f), (523.25f, 0.14f), (392f, 0.28f)], 0.9f);

    static AudioClip Make(string name, (float Hz, float At)[] notes, float seconds)
    {
        var samples = new float[(int)(seconds * Rate)];
        foreach (var (hz, at) in notes)
        {
            var start = (int)(at * Rate);
            for (var i = start; i < samples.Length; i++)
            {
                var t = (i - start) / (float)Rate;
                // A bell: a quick attack, a long soft decay, and a quiet octave above for shimmer.
                var envelope = MathF.Min(1, t * 200) * MathF.Exp(-t * 5.5f);
                var tone = MathF.Sin(MathF.Tau * hz * t) + 0.25f * MathF.Sin(MathF.Tau * hz * 2 * t);
                samples[i] += 0.22f * envelope * tone;
            }
        }
        return AudioClip.Create(name, samples, 1, Rate);
    }
}
