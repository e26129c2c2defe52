using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>
/// A rectangle of the interface: anchors and pivot relative to the parent rectangle, in canvas
/// units with y up. Resolves on demand.
/// </summary>
public sealed class RectTransform : Transform
{
    internal RectTransform(SceneObject owner) : base(owner) { }

    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            var max = OffsetMax;
            SizeDelta = max - value;
            AnchoredPosition = value + SizeDelta * Pivot;
        }
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var min = OffsetMin;
            SizeDelta = value - min;
            AnchoredPosition = min + SizeDelta * Pivot;
        }
    }

    /// <summary>Stretches over the whole parent, inset by the given margins.</summary>
    public void Fill(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        OffsetMin = new Vector2(left, bottom);
        OffsetMax = new Vector2(-right, -top);
    }

    /// <summary>The parent's rectangle in its own space, or the whole canvas for a root.</summary>
    UiRect ParentRect => Parent is RectTransform p && !IsCanvasRoot ? p.LocalRect : UiRect.FullCanvas;

    /// <summary>A root canvas covers the whole canvas whatever its own numbers say.</summary>
    bool IsCanvasRoot => Object.Get<Canvas>() is { } c && c.IsRoot;

    /// <summary>The size after anchors and size delta.</summary>
    public Vector2 Size
    {
        get
        {
            if (IsCanvasRoot) return UiRect.FullCanvas.Size;
            return (AnchorMax - AnchorMin) * ParentRect.Size + SizeDelta;
        }
    }

    /// <summary>The rectangle in this object's own space, whose origin is its pivot.</summary>
    public UiRect LocalRect
    {
        get
        {
            var size = Size;
            return new UiRect(-size * Pivot, size);
        }
    }

    /// <summary>Where the pivot lies in the parent's space.</summary>
    Vector2 PivotInParent
    {
        get
        {
            if (IsCanvasRoot) return UiRect.FullCanvas.Size * Pivot;
            var pr = ParentRect;
            var anchorMin = pr.Min + AnchorMin * pr.Size;
            var anchorMax = pr.Min + AnchorMax * pr.Size;
            return Vector2.Lerp(anchorMin, anchorMax, Pivot) + AnchoredPosition;
        }
    }

    /// <summary>
    /// Local to canvas as a flat affine map. Only x and y of the scale count, so a scale of 0 in z
    /// (a common leftover of flattened art) still draws and takes taps.
    /// </summary>
    public Matrix3x2 CanvasMatrix
    {
        get
        {
            var r = Matrix4x4.CreateFromQuaternion(LocalRotation);
            var rot = new Matrix3x2(r.M11, r.M12, r.M21, r.M22, 0, 0);
            var local = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y) * rot * Matrix3x2.CreateTranslation(PivotInParent);
            if (IsCanvasRoot) return local;
            return Parent is RectTransform p ? local * p.CanvasMatrix : local;
        }
    }

    /// <summary>The rectangle's corners on the canvas: bottom left, bottom right, top right, top left.</summary>
    public void GetCanvasCorners(Span<Vector2> corners)
    {
        var m = CanvasMatrix;
        var r = LocalRect;
        corners[0] = Vector2.Transform(r.Min, m);
        corners[1] = Vector2.Transform(new Vector2(r.Max.X, r.Min.Y), m);
        corners[2] = Vector2.Transform(r.Max, m);
        corners[3] = Vector2.Transform(new Vector2(r.Min.X, r.Max.Y), m);
    }

    /// <summary>The axis-aligned bounds of the rectangle on the canvas.</summary>
    public UiRect CanvasBounds
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            GetCanvasCorners(c);
            var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
            var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
            return new UiRect(min, max - min);
        }
    }

    /// <summary>A canvas point in this rectangle's own space; none when it is squashed flat.</summary>
    public bool TryToLocal(Vector2 canvasPoint, out Vector2 local)
    {
        if (!Matrix3x2.Invert(CanvasMatrix, out var inv))
        {
            local = default;
            return false;
        }
        local = Vector2.Transform(canvasPoint, inv);
        return true;
    }

    /// <summary>Whether a canvas point falls inside, with rotation and scale taken into account.</summary>
    public bool Contains(Vector2 canvasPoint) => TryToLocal(canvasPoint, out var p) && LocalRect.Contains(p);

    internal override void CopyLocalFrom(Transform other)
    {
        base.CopyLocalFrom(other);
        if (other is not RectTransform r) return;
        AnchorMin = r.AnchorMin;
        AnchorMax = r.AnchorMax;
        Pivot = r.Pivot;
        AnchoredPosition = r.AnchoredPosition;
        SizeDelta = r.SizeDelta;
    }
}
