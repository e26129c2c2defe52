namespace Cadenzo.Playtest.Play.Steering;

/// <summary>
/// The arithmetic of steering by drag. While the pointer is held, the ball aims at
/// centre x + (pointer x - press x) x slide speed / screen width, and closes a quarter of the
/// gap to that aim each engine step, within [-1.5, 1.5].
/// </summary>
public static class SteerMath
{
    public const double Edge = 1.5;
    public const double Gain = 0.25;

    /// <summary>The pointer x, in viewport pixels, that makes the ball aim at <paramref name="aim"/>.</summary>
    public static double PointerFor(double aim, double pressX, double centreX, double slideSpeed, double screenWidth) =>
        pressX + (aim - centreX) * screenWidth / slideSpeed;

    /// <summary>Where the ball aims with the pointer at <paramref name="pointerX"/>.</summary>
    public static double AimOf(double pointerX, double pressX, double centreX, double slideSpeed, double screenWidth) =>
        centreX + (pointerX - pressX) * slideSpeed / screenWidth;

    /// <summary>One engine step of the ball towards its aim.</summary>
    public static double Step(double x, double aim) => Math.Clamp(x + Gain * (aim - x), -Edge, Edge);

    /// <summary>
    /// The aim that brings a ball at <paramref name="x"/> to <paramref name="target"/> in exactly
    /// <paramref name="steps"/> engine steps; straight at the target once it is due.
    /// </summary>
    public static double Arrive(double x, double target, int steps)
    {
        if (steps <= 1) return target;
        var left = Math.Pow(1 - Gain, steps);
        return (target - x * left) / (1 - left);
    }

    /// <summary>
    /// The x to be at for an element at <paramref name="x"/>: the element itself, beside it by the
    /// offset (to the right where the track allows, else to the left), or well off the track on the
    /// side away from it.
    /// </summary>
    public static double TargetFor(SteerMode mode, double x) => mode.Kind switch
    {
        SteerKind.Offset => Beside(x, mode.Offset),
        SteerKind.Away => x >= 0 ? -Edge : Edge,
        _ => x,
    };

    static double Beside(double x, double offset)
    {
        var right = x + Math.Abs(offset);
        var left = x - Math.Abs(offset);
        // A negative offset asks for the left first.
        var (first, second) = offset >= 0 ? (right, left) : (left, right);
        return first is >= -Edge and <= Edge ? first : second;
    }

    /// <summary>
    /// How far ahead of the ball a rolling aim is taken: the three steps by which the quarter step
    /// trails a moving aim, and the step the rail takes before the ball steers.
    /// </summary>
    public static double Lead(double speed, double step) => speed * step / Gain;
}
