namespace Cadenzo.Engine;

/// <summary>A number that is either constant or drawn between two bounds for each particle.</summary>
public readonly record struct ValueRange(float Min, float Max)
{
    public ValueRange(float constant) : this(constant, constant) { }

    public static implicit operator ValueRange(float constant) => new(constant);

    // Constants draw nothing, so adding a random value elsewhere does not shift every other draw.
    public float Sample() => Min == Max ? Min : Rng.Looks.Range(Min, Max);
}

/// <summary>A particle's start colour: constant, drawn between two colours, or drawn from a gradient.</summary>
public sealed class ColorRange
{
    readonly Color _a, _b;
    readonly Gradient? _gradient;

    ColorRange(Color a, Color b, Gradient? gradient)
    {
        _a = a;
        _b = b;
        _gradient = gradient;
    }

    public static ColorRange Constant(Color c) => new(c, c, null);
    public static ColorRange Between(Color a, Color b) => new(a, b, null);

    public static implicit operator ColorRange(Color c) => Constant(c);

    public Color Sample()
    {
        if (_gradient is not null) return _gradient.Evaluate(Rng.Looks.Value);
        return _a == _b ? _a : Color.Lerp(_a, _b, Rng.Looks.Value);
    }
}

/// <summary>A number of particles emitted at once, <see cref="Time"/> seconds into each cycle of the system.</summary>
public readonly record struct Burst(float Time, int Count, int Cycles = 1, float Interval = 0.1f);
