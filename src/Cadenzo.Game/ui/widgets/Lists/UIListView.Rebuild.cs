using Cadenzo.Engine;

namespace UIFramework.UIComponent;

#pragma warning disable IDE1006

// The frame's one rebuild, the scroll requests that wait for it, and settling on an item.
public partial class UIListView
{
    /// <summary>Scrolls to an item; asked before the next rebuild, it waits for it, the latest request winning.</summary>
    public void ScrollTo(int dataIndex, float duration, float normalizedOffsetFromViewportStart, float normalizedPositionOfItemPivotToUse, Action? onDone)
    {
        m_ScrollToDataIndex = dataIndex;
        m_ScrollToDuration = duration;
        m_ScrollToNormalizedOffsetFromViewportStart = normalizedOffsetFromViewportStart;
        m_ScrollToNormalizedPositionOfItemPivotToUse = normalizedPositionOfItemPivotToUse;
        m_ScrollToOnDone = onDone;
        if (!m_Dirty) PerformScroll();
    }

    public void JumpTo(int dataIndex, float offset = 0, float pivot = 0) => ScrollTo(dataIndex, 0, offset, pivot, null);
    public void ScrollTo(int dataIndex, float duration, Action? onDone = null) => ScrollTo(dataIndex, duration, 0, 0, onDone);
    public void ScrollTo(int dataIndex, float duration, float offset, float pivot) => ScrollTo(dataIndex, duration, offset, pivot, null);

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

    void Rebuild()
    {
        var keep = m_KeepPosition;
        var position = keep == true ? scrollPosition : 0;
        var velocity = scrollRect?.Velocity ?? default;
        m_Dirty = false;
        Reset(m_ItemCount);
        if (scrollRect is not null) scrollRect.Velocity = m_KeepVelocity ? velocity : default;
        if (m_ScrollToDataIndex >= 0) PerformScroll();
        else if (keep is not null) scrollPosition = position;
        m_KeepPosition = null;
        m_KeepVelocity = false;
    }

    void PerformScroll()
    {
        var target = OffsetFor(m_ScrollToDataIndex, m_ScrollToNormalizedOffsetFromViewportStart, m_ScrollToNormalizedPositionOfItemPivotToUse);
        if (m_ScrollToDuration > 0)
        {
            // A glide under way runs to its end; a second one would fight it.
            if (_scrollTween is not { IsAlive: true })
            {
                var done = m_ScrollToOnDone;
                StopMovement();
                _scrollTween = Tweens.Virtual(ContentOffset, target, m_ScrollToDuration, v => ContentOffset = v)
                    .SetTarget(this).OnComplete(() => done?.Invoke());
            }
        }
        else
        {
            StopMovement();
            ContentOffset = target;
        }
        m_ScrollToDataIndex = -1;
        m_ScrollToDuration = m_ScrollToNormalizedOffsetFromViewportStart = m_ScrollToNormalizedPositionOfItemPivotToUse = 0;
        m_ScrollToOnDone = null;
    }

    // Snapping: once a released list slows to a crawl, it glides the last bit to the nearest item's start.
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
            onSnappingCompleted?.Invoke(this, 0, nearest);
        });
    }
}
