/*
 * Sorts its keys once, so that Evaluate can scan forward to the first key at or after t and
 * interpolate from the one before it.
 */
namespace Cadenzo.Engine;

/// <summary>Numbers along 0 to 1, straight between keys: sizes and widths over a lifetime or a length.</summary>
public sealed class Curve
{
    readonly (float Time, float Value)[] _keys;

    public Curve(params (float Time, float Value)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A curve needs at least one key", nameof(keys));
        _keys = [.. keys.OrderBy(k => k.Time)];
    }

    public static Curve Constant(float v) => new((0, v));
    public static Curve Linear(float start, float end) => new((0, start), (1, end));

    public float Evaluate(float t)
    {
        if (t <= _keys[0].Time) return _keys[0].Value;
        for (var i = 1; i < _keys.Length; i++)
        {
            var (time, value) = _keys[i];
            if (t > time) continue;
            var (prevTime, prevValue) = _keys[i - 1];
            // Keys (0, 2) and (0.5, 4) at t 0.25 give a share of 0.5, hence 3.
            return Mathx.Lerp(prevValue, value, time <= prevTime ? 1 : (t - prevTime) / (time - prevTime));
        }
        return _keys[^1].Value;
    }
}
