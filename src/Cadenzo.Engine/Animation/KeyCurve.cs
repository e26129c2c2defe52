namespace Cadenzo.Engine;

/// <summary>How a curve travels from one key to the next.</summary>
public enum KeyEase
{
    /// <summary>Cubic through the keys' tangents.</summary>
    Tangents,
    Linear,
    /// <summary>Holds the key's value until the next key.</summary>
    Step,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InOutSine,
    /// <summary>Overshoots the next key a little and settles back, for pops.</summary>
    OutBack,
}

/// <summary>One key: a value at a time, the slopes around it, and how the segment after it eases.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0, KeyEase Ease = KeyEase.Tangents);

/// <summary>A value over time made of keys; before the first key and after the last it holds.</summary>
public sealed class KeyCurve
{
    readonly CurveKey[] _keys;

    public KeyCurve(params CurveKey[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A curve needs at least one key", nameof(keys));
        _keys = [.. keys.OrderBy(static k => k.Time)];
    }

    public IReadOnlyList<CurveKey> Keys => _keys;
    public float Duration => _keys[^1].Time;

    public static KeyCurve Constant(float value) => new(new CurveKey(0, value));

    public static KeyCurve Linear(float t0, float v0, float t1, float v1) =>
        new(new CurveKey(t0, v0, Ease: KeyEase.Linear), new CurveKey(t1, v1));

    public static KeyCurve Eased(float t0, float v0, float t1, float v1, KeyEase ease) =>
        new(new CurveKey(t0, v0, Ease: ease), new CurveKey(t1, v1));

    /// <summary>Straight lines between the points.</summary>
    public static KeyCurve Lines(params (float Time, float Value)[] points) =>
        new([.. points.Select(static p => new CurveKey(p.Time, p.Value, Ease: KeyEase.Linear))]);

    /// <summary>Holds each value until the next point; for on/off flags.</summary>
    public static KeyCurve Steps(params (float Time, float Value)[] points) =>
        new([.. points.Select(static p => new CurveKey(p.Time, p.Value, Ease: KeyEase.Step))]);

    /// <summary>A smooth line through the points: flat at both ends, slopes from the neighbours inside.</summary>
    public static KeyCurve Smooth(params (float Time, float Value)[] points)
    {
        var keys = new CurveKey[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var slope = 0f;
            if (i > 0 && i < points.Length - 1)
            {
                var (pt, pv) = points[i - 1];
                var (nt, nv) = points[i + 1];
                slope = nt > pt ? (nv - pv) / (nt - pt) : 0;
            }
            keys[i] = new CurveKey(points[i].Time, points[i].Value, slope, slope);
        }
        return new KeyCurve(keys);
    }

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time) return _keys[0].Value;
        if (time >= _keys[^1].Time) return _keys[^1].Value;
        var i = 0;
        while (_keys[i + 1].Time <= time) i++; // at a key's own time, that key's value
        var a = _keys[i];
        var b = _keys[i + 1];
        var span = b.Time - a.Time;
        if (span <= 0) return b.Value;
        var s = (time - a.Time) / span;
        if (a.Ease == KeyEase.Tangents)
        {
            var s2 = s * s;
            var s3 = s2 * s;
            return (2 * s3 - 3 * s2 + 1) * a.Value + (s3 - 2 * s2 + s) * span * a.OutTangent
                + (-2 * s3 + 3 * s2) * b.Value + (s3 - s2) * span * b.InTangent;
        }
        return a.Value + (b.Value - a.Value) * Shape(a.Ease, s);
    }

    static float Shape(KeyEase ease, float s) => ease switch
    {
        KeyEase.Step => 0,
        KeyEase.InQuad => s * s,
        KeyEase.OutQuad => s * (2 - s),
        KeyEase.InOutQuad => s < 0.5f ? 2 * s * s : 1 - 2 * (1 - s) * (1 - s),
        KeyEase.InCubic => s * s * s,
        KeyEase.OutCubic => 1 - (1 - s) * (1 - s) * (1 - s),
        KeyEase.InOutCubic => s < 0.5f ? 4 * s * s * s : 1 - 4 * (1 - s) * (1 - s) * (1 - s),
        KeyEase.InOutSine => 0.5f - 0.5f * MathF.Cos(MathF.PI * s),
        KeyEase.OutBack => 1 + 2.70158f * MathF.Pow(s - 1, 3) + 1.70158f * MathF.Pow(s - 1, 2),
        _ => s,
    };
}
