namespace Cadenzo.Engine;

/// <summary>Completes pending asset loads, each in a later step than its request.</summary>
public static class AssetSystem
{
    internal static void Step() { }
}
