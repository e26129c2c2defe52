using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>Something of the interface that draws into its rectangle and may take the pointer.</summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;
    /// <summary>Off lets taps through to whatever lies below.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Adds this graphic's quads, in its own space, to the batch.</summary>
    internal abstract void Emit(UiBatch batch);

    /// <summary>The rectangle's size in viewport pixels, which is the size textures are made at.</summary>
    protected Vector2 PixelSize
    {
        get
        {
            var m = Rect.CanvasMatrix;
            var sx = new Vector2(m.M11, m.M12).Length();
            var sy = new Vector2(m.M21, m.M22).Length();
            return Rect.Size * new Vector2(sx, sy) * Screen.CanvasScale;
        }
    }
}
