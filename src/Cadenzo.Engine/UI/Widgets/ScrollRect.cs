using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>
/// A list that scrolls by dragging and by the wheel, with inertia and elastic edges. Its
/// normalised position is 1 at the top (and 0 at the left); a list shorter than its viewport
/// sits at the top and reads 1.
/// </summary>
public sealed partial class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    Vector2 _velocity;
    bool _dragging;
    Vector2 _pointerStart;
    Vector2 _contentStart;
    Vector2 _previous;
    bool _hasPrevious;

    public RectTransform? Content { get; set; }
    /// <summary>The visible window; this object's own rectangle unless set.</summary>
    public RectTransform? Viewport { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Horizontal { get; set; }
    public bool Inertia { get; set; } = true;
    /// <summary>Off, neither a drag nor the wheel moves the content (a list held open while it refreshes).</summary>
    public bool Draggable { get; set; } = true;
    /// <summary>The share of its speed that a flung list keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;
    public bool Elastic { get; set; } = true;
    /// <summary>How long, in seconds, an overstretched list takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;
    /// <summary>Canvas units per wheel notch.</summary>
    public float WheelStep { get; set; } = 120f;

    /// <summary>Content speed in canvas units per second.</summary>
    public Vector2 Velocity { get => _velocity; set => _velocity = value; }
    public bool IsDragging => _dragging;

    public event Action<Vector2>? OnValueChanged;

    RectTransform View => Viewport ?? Rect;

    void IBeginDragHandler.OnBeginDrag(PointerEvent e)
    {
        if (Content is null || !Draggable || !View.TryToLocal(e.Position, out _pointerStart)) return;
        _dragging = true;
        _velocity = Vector2.Zero;
        _contentStart = Content.AnchoredPosition;
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        if (!_dragging || Content is null || !View.TryToLocal(e.Position, out var local)) return;
        var target = _contentStart + Axes(local - _pointerStart);
        var offset = OffsetToBounds(target - Content.AnchoredPosition);
        if (Elastic)
        {
            // Past an edge, the list follows the finger less and less, like a band stretching.
            var view = View.LocalRect.Size;
            // The offset points back inside; the list keeps only a band's worth of the overstretch.
            if (offset.X != 0) target.X += offset.X - Rubber(offset.X, view.X);
            if (offset.Y != 0) target.Y += offset.Y - Rubber(offset.Y, view.Y);
        }
        else target += offset;
        Move(target);
    }

    void IEndDragHandler.OnEndDrag(PointerEvent e) => _dragging = false;

    void IScrollHandler.OnScroll(PointerEvent e)
    {
        if (Content is null || !Draggable) return;
        var delta = Vertical ? new Vector2(0, -e.Scroll * WheelStep) : new Vector2(e.Scroll * WheelStep, 0);
        var target = Content.AnchoredPosition + delta;
        Move(target + OffsetToBounds(delta));
        _velocity = Vector2.Zero;
    }

    static float Rubber(float overStretch, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretch) * 0.55f / MathF.Max(viewSize, 1) + 1)) * viewSize * MathF.Sign(overStretch);

    Vector2 Axes(Vector2 v) => new(Horizontal ? v.X : 0, Vertical ? v.Y : 0);

    void Move(Vector2 anchored)
    {
        if (Content is null || Content.AnchoredPosition == anchored) return;
        Content.AnchoredPosition = anchored;
        OnValueChanged?.Invoke(NormalizedPosition);
    }
}
