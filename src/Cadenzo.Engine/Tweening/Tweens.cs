namespace Cadenzo.Engine;

/// <summary>Runs every live tween and sequence once per step.</summary>
public static class Tweens
{
    internal static void Step() { }
}
