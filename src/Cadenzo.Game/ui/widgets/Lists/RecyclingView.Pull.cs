using Cadenzo.Engine;

namespace UIFramework.UIComponent;

#pragma warning disable IDE1006

// Pull-to-refresh: the list tells its control when a drag begins and ends, and while a refresh
// runs it keeps a gap of the indicator's size at the pulled edge, with dragging off.
public abstract partial class RecyclingView
{
    int m_LastContentPaddingInset;
    float m_LastPullRefreshDistance;
    PullDirection m_LastPullRefreshDirection = PullDirection.None;
    bool _wasDragging;

    void WatchDrag()
    {
        var dragging = scrollRect is { IsDragging: true };
        if (dragging == _wasDragging) return;
        _wasDragging = dragging;
        if (!dragging) _mayNeedSettling = true;
        if (refreshControl is not { Enabled: true } control || control.IsRefreshing) return;
        if (dragging) control.OnBeginDragInternal();
        else control.OnEndDragInternal();
    }

    public void OnBeginRefreshing(PullDirection dir, float distance)
    {
        m_LastPullRefreshDistance = distance;
        m_LastPullRefreshDirection = dir;
        if (scrollRect is not null) scrollRect.Draggable = false;
        if (dir == PullDirection.PullDown)
        {
            m_LastContentPaddingInset = (int)paddingStart;
            paddingStart += (int)distance;
        }
        else if (dir == PullDirection.PullUp)
        {
            m_LastContentPaddingInset = (int)paddingEnd;
            paddingEnd += (int)distance;
        }
        // The gap comes before the first row: the content moves down with it, and stays put on screen.
        var before = ContentOffset;
        Layout();
        if (dir == PullDirection.PullDown) SetContentOffsetFree(before + (int)distance);
    }

    public void OnEndRefreshing()
    {
        if (m_LastPullRefreshDirection == PullDirection.None) return;
        if (scrollRect is not null) scrollRect.Draggable = true;
        var before = ContentOffset;
        if (m_LastPullRefreshDirection == PullDirection.PullDown) paddingStart = m_LastContentPaddingInset;
        else paddingEnd = m_LastContentPaddingInset;
        var dir = m_LastPullRefreshDirection;
        m_LastPullRefreshDirection = PullDirection.None;
        Layout();
        // The rows stay where they were; the scroller then springs the content back to its edge.
        if (dir == PullDirection.PullDown) SetContentOffsetFree(before - m_LastPullRefreshDistance);
    }

    // Sets the offset outside the normal bounds, as a pull leaves it.
    void SetContentOffsetFree(float offset)
    {
        if (Content is null) return;
        Content.AnchoredPosition = horizontal
            ? new System.Numerics.Vector2(-offset, Content.AnchoredPosition.Y)
            : new System.Numerics.Vector2(Content.AnchoredPosition.X, offset);
        PositionChanged();
    }
}
