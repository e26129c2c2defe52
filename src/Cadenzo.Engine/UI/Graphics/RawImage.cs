using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>Any texture stretched over the rectangle, such as a camera's picture, through a uv window.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }
    /// <summary>The part of the texture shown, from its top left, in 0 to 1.</summary>
    public UiRect UvRect { get; set; } = new(0, 0, 1, 1);

    internal override void Emit(UiBatch batch)
    {
        var r = Rect.LocalRect;
        batch.Quad(Texture ?? Engine.Texture.White, r.Min, r.Max, UvRect.Min, UvRect.Max, Color);
    }
}
