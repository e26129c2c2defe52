namespace Cadenzo.Engine;

/// <summary>Begins and ends contacts between spheres and boxes, once per step.</summary>
public static class Contacts
{
    internal static void Step() { }
}
