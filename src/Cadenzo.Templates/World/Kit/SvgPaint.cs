using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>Colours as the vector pictures write them.</summary>
static class SvgPaint
{
    // Opaque colours only: "#rrggbb", as every SVG reader takes them.
    public static string Hex(Color c) => c.ToHex()[..7];
}
