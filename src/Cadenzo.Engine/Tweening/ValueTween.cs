using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>A tween of one value, read once when it starts and written on every step.</summary>
public sealed class ValueTween<T> : Tween
{
    readonly Func<T>? _getter;
    readonly Action<T> _setter;
    readonly Func<T, T, float, T> _lerp;
    readonly T _end;
    T _from = default!;
    bool _hasFrom;
    Action? _startup;

    internal ValueTween(Func<T>? getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp)
    {
        _getter = getter;
        _setter = setter;
        _end = end;
        _lerp = lerp;
        Duration = Math.Max(0, duration);
    }

    /// <summary>Starts from <paramref name="value"/> instead of the value read when the tween begins.</summary>
    public ValueTween<T> From(T value)
    {
        _from = value;
        _hasFrom = true;
        return this;
    }

    /// <summary>Runs just before the start value is read, for shortcuts that capture more than the value.</summary>
    internal ValueTween<T> OnStartupDo(Action action)
    {
        _startup += action;
        return this;
    }

    protected override void OnStartup()
    {
        _startup?.Invoke();
        if (_hasFrom || _getter is null) return;
        _from = _getter();
    }

    protected override void Evaluate(float time, int increments, int pass)
    {
        var t = Duration <= 0 ? 1 : Eases.Evaluate(Ease, time / Duration);
        _setter(_lerp(_from, _end, t + increments));
    }
}

/// <summary>Unclamped interpolation of the value kinds that tweens know, so incremental loops and overshooting eases carry on past the end.</summary>
static class Lerps
{
    public static float Float(float a, float b, float t) => a + (b - a) * t;
    public static Vector2 Vector2(Vector2 a, Vector2 b, float t) => a + (b - a) * t;
    public static Vector3 Vector3(Vector3 a, Vector3 b, float t) => a + (b - a) * t;

    public static Color Color(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public static Quaternion Quaternion(Quaternion a, Quaternion b, float t)
    {
        if (t is >= 0 and <= 1) return System.Numerics.Quaternion.Slerp(a, b, t);
        // Past the end, repeat the whole turn from a to b once per extra pass.
        var whole = (int)MathF.Floor(t);
        var turn = b * System.Numerics.Quaternion.Inverse(a);
        var q = System.Numerics.Quaternion.Slerp(a, b, t - whole);
        for (var i = 0; i < Math.Abs(whole); i++)
            q = whole > 0 ? turn * q : System.Numerics.Quaternion.Inverse(turn) * q;
        return System.Numerics.Quaternion.Normalize(q);
    }
}
