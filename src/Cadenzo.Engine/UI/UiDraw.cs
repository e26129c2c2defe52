namespace Cadenzo.Engine;

/// <summary>Collects the interface's quads for the host to draw, in draw order, back to front.</summary>
public static class UiDraw
{
    public static void Collect(UiDrawList into) => into.Clear();
}
