using System.Numerics;
using Cadenzo.Engine;

namespace UIFramework.UIComponent;

#pragma warning disable IDE1006

// Where the content stands in its window, in canvas units from the list's start, and in the
// scroller's own normalised sense; also what a pull-to-refresh control reads of it.
public abstract partial class RecyclingView : IScrollRectProxy
{
    protected RectTransform? Content => scrollRect?.Content;
    protected RectTransform? ViewportRect => scrollRect is null ? null : scrollRect.Viewport ?? scrollRect.Object.Rect;
    protected float ViewLength => ViewportRect is { } v ? Along(v.Size) : 0;
    protected float MaxOffset => MathF.Max(0, ContentLength - ViewLength);
    protected float Along(Vector2 v) => horizontal ? v.X : v.Y;

    /// <summary>Pins the content to the list's start edge, across its full width, and <paramref name="length"/> long along it.</summary>
    protected void FitContent(float length)
    {
        if (Content is null) return;
        Content.AnchorMin = horizontal ? Vector2.Zero : new Vector2(0, 1);
        Content.AnchorMax = horizontal ? new Vector2(0, 1) : Vector2.One;
        Content.Pivot = horizontal ? new Vector2(0, 0.5f) : new Vector2(0.5f, 1);
        Content.SizeDelta = horizontal ? new Vector2(length, 0) : new Vector2(0, length);
    }

    /// <summary>How far the content is scrolled from its start; below 0 while it is pulled past the start.</summary>
    protected float ContentOffset
    {
        get => Content is null ? 0 : horizontal ? -Content.AnchoredPosition.X : Content.AnchoredPosition.Y;
        set
        {
            if (Content is null) return;
            var v = Math.Clamp(value, 0, MaxOffset);
            Content.AnchoredPosition = horizontal ? new Vector2(-v, Content.AnchoredPosition.Y) : new Vector2(Content.AnchoredPosition.X, v);
            PositionChanged();
        }
    }

    // A list being pulled past an edge, or held open for a refresh, is left where the finger put it.
    protected bool Pulled => scrollRect is { IsDragging: true } || m_LastPullRefreshDirection != PullDirection.None;

    // The scroller's own sense of position: 1 is the top of a vertical list, 0 the left of a horizontal one.
    // Looping rows have no ends: there it is how far the window is into its lap.
    protected float Normalized
    {
        get
        {
            if (Lap > 0)
            {
                var into = (ContentOffset % Lap + Lap) % Lap / Lap;
                return horizontal ? into : 1 - into;
            }
            return MaxOffset <= 0 ? (horizontal ? 0 : 1) : horizontal ? Math.Clamp(ContentOffset / MaxOffset, 0, 1) : Math.Clamp(1 - ContentOffset / MaxOffset, 0, 1);
        }
        set
        {
            if (Lap > 0) ContentOffset = Lap + (horizontal ? value : 1 - value) * Lap;
            else ContentOffset = (horizontal ? value : 1 - value) * MaxOffset;
        }
    }

    protected void PositionChanged()
    {
        onScrollPositionChanged?.Invoke(this, Normalized);
        ScrollPositionChanged?.Invoke();
    }

    protected float OffsetFor(int index, float viewportOffset, float pivot)
    {
        if (index < 0 || index >= _track.Count) return ContentOffset;
        return NearestCopy(_track.Offset(index) + pivot * _track.Size(index) - viewportOffset * ViewLength);
    }

    public event Action? ScrollPositionChanged;
    bool IScrollRectProxy.Horizontal => horizontal;
    RectTransform? IScrollRectProxy.Viewport => ViewportRect;
    float IScrollRectProxy.ContentInsetFromViewportStart => -ContentOffset;
    float IScrollRectProxy.ContentInsetFromViewportEnd => ContentOffset - MaxOffset;
    float IScrollRectProxy.ContentSize => ContentLength;
    float IScrollRectProxy.ViewportSize => ViewLength;
}
