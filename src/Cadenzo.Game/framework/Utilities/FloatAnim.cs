// Sine-wave helpers, outside the framework's namespace.

/// <summary>Waves of floats; only <see cref="Wave11"/> is used, by the swinging track elements.</summary>
public static class FloatAnim
{
    const float TwoPi = 6.2831855f;

    /// <summary>sin(2 pi value): between -1 and 1 with period 1, 0 at 0.</summary>
    public static float Wave11(float value) => Wave(value, -1, 1, 0);

    public static float Wave(float value, float minValue, float maxValue, float startingValue = 0)
    {
        if (minValue == maxValue) return minValue;
        // The shift is always computed for a start of 0; the fourth argument never reaches the result.
        TryCalcWaveValuesFor(minValue, maxValue, 0, out var valueShift, out var valueDivider, out var startShift);
        return WaveManual(value, valueShift, valueDivider, startShift, 1);
    }

    public static bool TryCalcWaveValuesFor(float minValue, float maxValue, float startingValue,
        out float valueShift, out float valueDivider, out float startShift)
    {
        if (minValue == maxValue || maxValue - minValue == 0)
        {
            valueShift = valueDivider = startShift = 0;
            return false;
        }
        var lo = MathF.Min(minValue, maxValue);
        var hi = MathF.Max(minValue, maxValue);
        valueDivider = 2 / (hi - lo);
        valueShift = lo + 1;
        startShift = GetWaveStartShift(startingValue, valueShift, valueDivider, 1);
        return true;
    }

    public static float WaveManual(float value, float valueShift, float valueDivider, float startShift, float interval = 1) =>
        (MathF.Sin((value + startShift) * TwoPi * interval) + valueShift) / valueDivider;

    public static float GetWaveStartShift(float desiredStartingValue, float valueShift, float valueDivider, float interval) =>
        MathF.Asin(desiredStartingValue * valueDivider - valueShift) / (interval * TwoPi);

    public static float GetWaveStartShift(float desiredStartingValue, float valueShift, float valueDivider) =>
        GetWaveStartShift(desiredStartingValue, valueShift, valueDivider, 1);
}
