/*
 * Holds a colour as four floats and converts it to and from hex text and vectors. Hex and ToHex
 * work in steps of 1/255, so a round trip rounds other values. The operators and WithAlpha do not
 * clamp, so components can leave 0 to 1 until ToHex limits them.
 */
using System.Globalization;
using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>A colour with straight (not premultiplied) alpha, components 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string hex)
    {
        var h = hex.TrimStart('#');
        float Byte(int i) => int.Parse(h.AsSpan(i, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
        // Fewer than six digits throws; "#ff8000" gives 1, 128/255, 0 and alpha 1.
        return new Color(Byte(0), Byte(2), Byte(4), h.Length >= 8 ? Byte(6) : 1f);
    }

    public Color WithAlpha(float a) => this with { A = a };
    public Vector4 ToVector4() => new(R, G, B, A);
    public Vector4 Premultiplied => new(R * A, G * A, B * A, A);

    public static Color Lerp(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new Color(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
    /// <summary>
    /// Scales alpha too, so doubling an opaque colour gives alpha 2.
    /// </summary>
    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);

    public string ToHex() =>
        string.Create(CultureInfo.InvariantCulture, $"#{To(R):x2}{To(G):x2}{To(B):x2}{To(A):x2}");

    /// <summary>
    /// Clamping first keeps each component to two hex digits: 0.5 becomes 127.5, then 128, "80".
    /// </summary>
    static int To(float v) => (int)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
