/*
 * Applies queued item changes in one pass and times scroll requests against them. A request is
 * held in the m_ScrollTo fields: with a clean list it runs at once, with a dirty one it stays
 * there until Rebuild has reset the view to the new item count.
 */
using Cadenzo.Engine;

namespace UIFramework.UIComponent;

#pragma warning disable IDE1006

// The frame's one rebuild and the scroll requests that wait for it.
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

    protected override void Rebuild()
    {
        var before = BeforeReset();
        // Cleared ahead of Reset, so a change made while Reset runs marks the list dirty again and
        // is not lost.
        m_Dirty = false;
        Reset(m_ItemCount);
        // Read before PerformScroll puts the index back to -1, because AfterReset still has to
        // know that a scroll took place. A negative index counts as no request.
        var pending = m_ScrollToDataIndex >= 0;
        if (pending) PerformScroll();
        AfterReset(before, pending);
    }

    /// <summary>
    /// Emptying the fields afterwards keeps a later rebuild from repeating the scroll or its
    /// callback.
    /// </summary>
    void PerformScroll()
    {
        ScrollToTrackIndex(m_ScrollToDataIndex, m_ScrollToDuration, m_ScrollToNormalizedOffsetFromViewportStart,
            m_ScrollToNormalizedPositionOfItemPivotToUse, m_ScrollToOnDone);
        m_ScrollToDataIndex = -1;
        m_ScrollToDuration = m_ScrollToNormalizedOffsetFromViewportStart = m_ScrollToNormalizedPositionOfItemPivotToUse = 0;
        m_ScrollToOnDone = null;
    }

    protected override void SnapCompleted(int trackIndex) => onSnappingCompleted?.Invoke(this, 0, trackIndex);
}
