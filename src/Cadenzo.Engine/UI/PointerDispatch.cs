namespace Cadenzo.Engine;

/// <summary>Routes the step's pointer, wheel and typing to the interface, topmost first.</summary>
internal static class PointerDispatch
{
    public static void Step() { }
}
