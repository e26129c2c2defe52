using System.Numerics;

namespace Cadenzo.Engine;

public sealed partial class ScrollRect
{
    protected internal override void OnLateUpdate()
    {
        if (Content is null) return;
        // The interface runs on unscaled time: a paused game still scrolls its menus.
        var dt = Time.UnscaledDelta;
        if (dt <= 0) return;
        var pos = Content.AnchoredPosition;
        if (_dragging)
        {
            if (Inertia && _hasPrevious) _velocity = Vector2.Lerp(_velocity, (pos - _previous) / dt, MathF.Min(1, dt * 10));
        }
        else
        {
            var offset = OffsetToBounds(Vector2.Zero);
            for (var axis = 0; axis < 2; axis++)
            {
                var v = axis == 0 ? _velocity.X : _velocity.Y;
                var p = axis == 0 ? pos.X : pos.Y;
                var o = axis == 0 ? offset.X : offset.Y;
                if (o != 0 && Elastic)
                {
                    var target = p + o;
                    p = Mathx.SmoothDamp(p, target, ref v, Elasticity, dt);
                    if (MathF.Abs(target - p) < 0.5f) { p = target; v = 0; }
                }
                else if (Inertia && v != 0)
                {
                    v *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                    p += v * dt;
                }
                else
                {
                    v = 0;
                    p += o;
                }
                if (axis == 0) { pos.X = p; _velocity.X = v; }
                else { pos.Y = p; _velocity.Y = v; }
            }
            Move(pos);
        }
        _previous = Content.AnchoredPosition;
        _hasPrevious = true;
    }

    /// <summary>The content's rectangle in the viewport's space.</summary>
    UiRect ContentBounds
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            Content!.GetCanvasCorners(c);
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            foreach (var p in c)
            {
                View.TryToLocal(p, out var l);
                min = Vector2.Min(min, l);
                max = Vector2.Max(max, l);
            }
            return new UiRect(min, max - min);
        }
    }

    /// <summary>How far the content, moved by delta, must go back to sit inside the viewport's edges.</summary>
    Vector2 OffsetToBounds(Vector2 delta)
    {
        if (Content is null) return Vector2.Zero;
        var view = View.LocalRect;
        var b = ContentBounds;
        b = new UiRect(b.Min + delta, b.Size);
        var offset = Vector2.Zero;
        if (Horizontal)
        {
            // Short content keeps to the left edge.
            if (b.Width <= view.Width || b.Min.X > view.Min.X) offset.X = view.Min.X - b.Min.X;
            else if (b.Max.X < view.Max.X) offset.X = view.Max.X - b.Max.X;
        }
        if (Vertical)
        {
            // Short content keeps to the top.
            if (b.Height <= view.Height || b.Max.Y < view.Max.Y) offset.Y = view.Max.Y - b.Max.Y;
            else if (b.Min.Y > view.Min.Y) offset.Y = view.Min.Y - b.Min.Y;
        }
        return offset;
    }

    /// <summary>1 at the top, 0 at the bottom; 1 also when everything fits.</summary>
    public float VerticalNormalizedPosition
    {
        get => Content is null ? 1 : 1 - Scrolled(vertical: true);
        set => ScrollTo(vertical: true, 1 - Math.Clamp(value, 0, 1));
    }

    /// <summary>0 at the left, 1 at the right; 0 also when everything fits.</summary>
    public float HorizontalNormalizedPosition
    {
        get => Content is null ? 0 : Scrolled(vertical: false);
        set => ScrollTo(vertical: false, Math.Clamp(value, 0, 1));
    }

    // How far the content has moved past its starting edge (the top, or the left) and how far it
    // can, both in the viewport's units.
    (float Moved, float Hidden) Travel(bool vertical)
    {
        var view = View.LocalRect;
        var b = ContentBounds;
        return vertical ? (b.Max.Y - view.Max.Y, b.Height - view.Height) : (view.Min.X - b.Min.X, b.Width - view.Width);
    }

    /// <summary>The share of the hidden part scrolled past from the starting edge; 0 when everything fits.</summary>
    float Scrolled(bool vertical)
    {
        var (moved, hidden) = Travel(vertical);
        return hidden <= 0.01f ? 0 : Math.Clamp(moved / hidden, 0, 1);
    }

    void ScrollTo(bool vertical, float share)
    {
        if (Content is null) return;
        var (moved, hidden) = Travel(vertical);
        if (hidden <= 0) return;
        var by = share * hidden - moved;
        Move(Content.AnchoredPosition + (vertical ? new Vector2(0, by) : new Vector2(-by, 0)));
    }

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            HorizontalNormalizedPosition = value.X;
            VerticalNormalizedPosition = value.Y;
        }
    }

    /// <summary>Stops any fling at once, for lists that jump to a row.</summary>
    public void StopMovement() => _velocity = Vector2.Zero;

    /// <summary>
    /// Moves the content without it counting as a scroll, also in the middle of a drag, which goes
    /// on from the new place: for lists that wrap around and jump back by a whole lap of rows.
    /// </summary>
    public void Shift(Vector2 by)
    {
        if (Content is null) return;
        Content.AnchoredPosition += by;
        _contentStart += by;
        _previous += by;
    }
}
