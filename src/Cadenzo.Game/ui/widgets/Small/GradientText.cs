using Cadenzo.Engine;

namespace UIFramework.UIComponent;

#pragma warning disable IDE1006

/// <summary>
/// Colours a text, or any interface graphic on its object, from one end to the other with two
/// stops or three. Titles and prices carry it in place of a flat tint.
/// </summary>
public class GradientText : Behaviour, IMeshEffect
{
    public Color leftColor = Color.White;
    public Color rightColor = Color.White;
    public bool useMiddleColor;
    public Color middleColor = new(1, 235 / 255f, 4 / 255f, 1);
    public float midPosition = 0.5f;
    public bool horizontal = true;
    public bool applyToAlpha = true;

    public void ModifyMesh(List<UiVertex> vertices)
    {
        if (vertices.Count == 0) return;
        float min = float.MaxValue, max = float.MinValue;
        foreach (var v in vertices)
        {
            var p = horizontal ? v.Position.X : v.Position.Y;
            min = Math.Min(min, p);
            max = Math.Max(max, p);
        }
        for (var i = 0; i < vertices.Count; i++)
        {
            var v = vertices[i];
            // A mesh with no width along the gradient takes the start colour throughout.
            var t = max > min ? ((horizontal ? v.Position.X : v.Position.Y) - min) / (max - min) : 0;
            var c = At(t);
            v.Color = Bytes(applyToAlpha ? c : c.WithAlpha(v.Color.A));
            vertices[i] = v;
        }
    }

    Color At(float t)
    {
        if (!useMiddleColor) return Blend(leftColor, rightColor, t);
        return t <= midPosition
            ? Blend(leftColor, middleColor, t / midPosition)
            : Blend(middleColor, rightColor, (t - midPosition) / (1 - midPosition));
    }

    // A middle stop at either end divides by nothing there; that side is its start colour.
    static Color Blend(Color a, Color b, float t) => Color.Lerp(a, b, float.IsNaN(t) ? 0 : t);

    // Vertex colours are kept at eight bits a channel.
    static Color Bytes(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    static float Byte(float v) => MathF.Round(Mathx.Clamp01(v) * 255) / 255;
}
