namespace Cadenzo.Engine;

/// <summary>The player's key-value store. Reads come from memory; each step's writes commit as one transaction.</summary>
public static class Prefs
{
    internal static void CommitFrame() { }
    public static void Flush() { }
}
