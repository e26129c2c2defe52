using System.Numerics;
using Cadenzo.Engine;

namespace UIFramework.UIComponent;

#pragma warning disable IDE1006

/// <summary>
/// What the recycling list and grid share: a scroller over a content laid out along one axis, a
/// rebuild deferred to the next frame, the position counted from the start, the glide to an
/// item, settling on one, and the hooks of a pull-to-refresh control.
/// </summary>
public abstract partial class RecyclingView : Behaviour, IScrollView
{
    public ScrollRect? scrollRect;
    public bool horizontal;
    public float paddingStart, paddingEnd, spacing;
    public float defaultItemSize;
    /// <summary>When a fling dies down, the view settles with an item (a row, in a grid) at its start.</summary>
    public bool snapping;
    public OnSnappingCompleted? onSnappingCompleted;
    public OnScrollPositionChanged? onScrollPositionChanged;
    /// <summary>The pull-to-refresh control on the same object, if any.</summary>
    public UIRefreshControl? refreshControl;

    protected bool m_Dirty;
    protected bool m_KeepVelocity;
    protected bool? m_KeepPosition;
    private protected readonly ScrollTrack _track = new();
    Tween? _scrollTween;

    protected override void OnWake()
    {
        scrollRect ??= Object.Get<ScrollRect>() ?? Object.AddBehaviour<ScrollRect>();
        scrollRect.Vertical = !horizontal;
        scrollRect.Horizontal = horizontal;
        if (scrollRect.Content is null) MakeViewport(scrollRect);
        scrollRect.OnValueChanged += _ => PositionChanged();
    }

    // Templates set a view's fields after adding it, so what depends on them waits for the start.
    protected override void OnStart() => refreshControl ??= Object.Get<UIRefreshControl>();

    // A view dropped on a bare object makes its own masked window and the content that moves in it.
    void MakeViewport(ScrollRect scroll)
    {
        var viewport = SceneObject.CreateUI("Viewport", Transform);
        viewport.Rect!.AnchorMin = Vector2.Zero;
        viewport.Rect.AnchorMax = Vector2.One;
        viewport.Rect.SizeDelta = viewport.Rect.AnchoredPosition = Vector2.Zero;
        viewport.AddBehaviour<RectMask>();
        var content = SceneObject.CreateUI("Content", viewport.Transform);
        scroll.Viewport = viewport.Rect;
        scroll.Content = content.Rect;
    }

    /// <summary>Where the view stands: 0 at its start (top or left), 1 at its end.</summary>
    public float scrollPosition
    {
        get => horizontal ? Normalized : 1 - Normalized;
        set => Normalized = horizontal ? value : 1 - value;
    }

    public void Refresh(bool keepVelocity = false)
    {
        m_Dirty = true;
        m_KeepPosition = true;
        m_KeepVelocity = keepVelocity;
    }

    public void StopMovement() => scrollRect?.StopMovement();

    protected override void OnUpdate()
    {
        if (m_Dirty) Rebuild();
        WatchDrag();
        ShowVisible();
    }

    // The scroller moves the content late in the step; the rows follow it in the same step.
    protected override void OnLateUpdate()
    {
        ShowVisible();
        Settle();
    }

    protected abstract void Rebuild();
    protected abstract void ShowVisible();
    protected abstract void Layout();
    /// <summary>Snapping came to rest with item <paramref name="trackIndex"/> of the track at the start.</summary>
    protected abstract void SnapCompleted(int trackIndex);

    public abstract void OnCellClick(UIRecyclableCell cell, SceneObject go);
    public abstract void OnCellLongClick(UIRecyclableCell cell, SceneObject go, int repeatCount);

    // Before the rebuild: the place to come back to, and the speed to keep.
    protected (float Position, Vector2 Velocity) BeforeReset() =>
        (m_KeepPosition == true ? scrollPosition : 0, scrollRect?.Velocity ?? default);

    protected void AfterReset((float Position, Vector2 Velocity) before, bool scrollPending)
    {
        if (scrollRect is not null) scrollRect.Velocity = m_KeepVelocity ? before.Velocity : default;
        if (!scrollPending && m_KeepPosition is not null) scrollPosition = before.Position;
        m_KeepPosition = null;
        m_KeepVelocity = false;
    }

    /// <summary>Brings item <paramref name="trackIndex"/> of the track into place: at once, or in a glide that a second one does not interrupt.</summary>
    protected void ScrollToTrackIndex(int trackIndex, float duration, float offset, float pivot, Action? onDone)
    {
        var target = OffsetFor(trackIndex, offset, pivot);
        StopMovement();
        if (duration <= 0)
        {
            ContentOffset = target;
            return;
        }
        if (_scrollTween is { IsAlive: true }) return;
        _scrollTween = Tweens.Virtual(ContentOffset, target, duration, v => ContentOffset = v).SetTarget(this).OnComplete(() => onDone?.Invoke());
    }

    // Snapping: once a released view slows to a crawl, it glides the last bit to the nearest item's start.
    bool _settling;
    bool _mayNeedSettling;

    void Settle()
    {
        if (!snapping || scrollRect is null || _settling || !_mayNeedSettling || scrollRect.IsDragging) return;
        var speed = horizontal ? scrollRect.Velocity.X : scrollRect.Velocity.Y;
        if (MathF.Abs(speed) > 200 || _track.Count == 0 || ContentOffset < 0 || ContentOffset > MaxOffset) return;
        _mayNeedSettling = false;
        var first = Math.Min(_track.FirstEndingAfter(ContentOffset), _track.Count - 1);
        var next = Math.Min(first + 1, _track.Count - 1);
        var nearest = ContentOffset - _track.Offset(first) > _track.Size(first) / 2 ? next : first;
        var target = Math.Min(_track.Offset(nearest), MaxOffset);
        StopMovement();
        _settling = true;
        Tweens.Virtual(ContentOffset, target, 0.2f, v => ContentOffset = v).SetTarget(this).OnComplete(() =>
        {
            _settling = false;
            SnapCompleted(nearest);
        });
    }
}
