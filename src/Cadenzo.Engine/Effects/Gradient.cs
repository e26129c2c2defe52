namespace Cadenzo.Engine;

/// <summary>Colours along 0 to 1, blended straight between keys and held flat past the first and last.</summary>
public sealed class Gradient
{
    readonly (float Time, Color Color)[] _keys;

    public Gradient(params (float Time, Color Color)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A gradient needs at least one key", nameof(keys));
        _keys = [.. keys.OrderBy(k => k.Time)];
    }

    public static Gradient Constant(Color c) => new((0, c));
    public static Gradient Between(Color start, Color end) => new((0, start), (1, end));

    /// <summary>Full colour at the start fading to clear at the end: the usual particle fade.</summary>
    public static Gradient FadeOut(Color c) => new((0, c), (1, c.WithAlpha(0)));

    public IReadOnlyList<(float Time, Color Color)> Keys => _keys;

    public Color Evaluate(float t)
    {
        if (t <= _keys[0].Time) return _keys[0].Color;
        for (var i = 1; i < _keys.Length; i++)
        {
            var (time, color) = _keys[i];
            if (t > time) continue;
            var (prevTime, prevColor) = _keys[i - 1];
            return Color.Lerp(prevColor, color, time <= prevTime ? 1 : (t - prevTime) / (time - prevTime));
        }
        return _keys[^1].Color;
    }
}
