namespace Cadenzo.Engine;

/// <summary>
/// Keeps the mix within [-1, 1] by turning it down rather than clipping it: the gain drops at once
/// to meet a peak and comes back within half a second, with both channels moved together so that
/// the stereo picture does not wander.
/// </summary>
sealed class Limiter
{
    const float Ceiling = 0.98f;
    // The envelope falls towards half the ceiling and stops at the ceiling, so that recovery ends
    // in a finite time (under half a second from 15 dB over) instead of creeping up for ever.
    static readonly float Release = MathF.Exp(-1f / (0.2f * Mixer.Rate));

    float _envelope = Ceiling;

    public void Apply(Span<float> stereo)
    {
        var env = _envelope;
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            if (float.IsNaN(peak))
            {
                // A broken sample must not poison the envelope for the rest of the song.
                stereo[i] = stereo[i + 1] = 0;
                continue;
            }
            env = MathF.Max(peak, MathF.Max(Ceiling, env * Release + (1 - Release) * 0.5f * Ceiling));
            if (env <= Ceiling) continue;
            var g = Ceiling / env;
            stereo[i] *= g;
            stereo[i + 1] *= g;
        }
        _envelope = env;
    }

    public void Reset() => _envelope = Ceiling;
}
