/// <summary>A few maths helpers and two tables that nothing reads.</summary>
public static class MathUtils
{
    public readonly record struct TimeUnit(int level, string name, float inNext, string decimalFormat)
    {
        /// <summary>
        /// Builds the format from a digit count, with at least one decimal: 2 gives "0.00", while 0
        /// or a negative count still gives "0.0".
        /// </summary>
        public TimeUnit(int level, string name, float inNext, int decimalPlaces = 1)
            : this(level, name, inNext, "0." + new string('0', Math.Max(1, decimalPlaces))) { }
    }

    public sealed class FrameRate(float value)
    {
        public float valueStored = value;
        /// <summary>
        /// Reciprocal of the rate, so 30 gives about 0.0333. Assign through the property, which
        /// refreshes both fields; writing either field directly leaves them out of step. A rate of
        /// zero yields infinity, not an exception.
        /// </summary>
        public float deltaTime = 1 / value;

        public float value
        {
            get => valueStored;
            set
            {
                valueStored = value;
                deltaTime = 1 / value;
            }
        }
    }

    public static readonly TimeUnit[] timeUnits =
    [
        new(1, "second", 60, 2),
        new(1, "minute", 60),
        new(1, "hour", 24),
        new(1, "day", 7),
        new(1, "week", 52),
        new(1, "year", 10),
        new(1, "decade", 10),
        new(1, "century", 10),
        new(1, "millenium", 10),
        new(1, "eternity", 2147483648f),
    ];

    /// <summary>
    /// Only the reference is readonly: setting its value changes the rate for all readers.
    /// </summary>
    public static readonly FrameRate frameRateMinimum = new(30);

    public static void Switch(ref float firstFloat, ref float secondFloat) => (firstFloat, secondFloat) = (secondFloat, firstFloat);

    public static float Sin(float radians) => MathF.Sin(radians);

    /// <summary>
    /// Result in radians, from -pi/2 to pi/2; input outside -1 to 1 gives NaN.
    /// </summary>
    public static float ArcSin(float oppositeOverHypotinuse) => MathF.Asin(oppositeOverHypotinuse);
}
