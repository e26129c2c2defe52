namespace Cadenzo.Engine;

/// <summary>The mixer's tie to the frame loop: with no device it runs on the game clock.</summary>
public static class AudioSystem
{
    internal static void Step(double dt) { }
}
