using Cadenzo.Engine;

namespace Cadenzo.Desktop;

/// <summary>A round, soft-edged spot, premultiplied: what sparks and trails are drawn with unless told otherwise.</summary>
static class SoftDot
{
    public static Texture Make(int size = 64)
    {
        var px = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var dx = (x + 0.5f) / size * 2 - 1;
                var dy = (y + 0.5f) / size * 2 - 1;
                var r = MathF.Sqrt(dx * dx + dy * dy);
                // A bright core with a falloff, so a spark reads as light and not as a disc.
                var a = Math.Clamp(1 - r, 0, 1);
                a = a * a * (3 - 2 * a);
                var v = (byte)(a * 255);
                var i = (y * size + x) * 4;
                px[i] = px[i + 1] = px[i + 2] = px[i + 3] = v;
            }
        return new Texture(size, size, px, "soft dot");
    }
}
