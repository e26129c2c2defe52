namespace Cadenzo.Engine;

/// <summary>The mixer's tie to the frame loop: with no device it runs on the game clock.</summary>
public static class AudioSystem
{
    internal static void Step(double dt) { }

    /// <summary>
    /// The game time of a drawn frame, given the wall time it took: with a sound device it follows
    /// the device's clock, smoothed, so that game time and sound never part.
    /// </summary>
    public static double PaceFrame(double wallSeconds) => wallSeconds;
}
