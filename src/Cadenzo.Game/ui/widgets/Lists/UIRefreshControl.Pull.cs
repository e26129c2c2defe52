using System.Numerics;
using Cadenzo.Engine;

namespace UIFramework.UIComponent;

#pragma warning disable IDE1006

// Every move of the view resizes the indicators: while idle they follow the pull and arm a
// refresh once it passes the threshold; while refreshing they fill the gap the view keeps.
public partial class UIRefreshControl
{
    void ScrollPositionChanged()
    {
        if (!Enabled || _proxy is not { } p) return;
        Log.Warning("ScrollPositionChanged:" + (m_PullRefreshing ? "True" : "False"));
        var longer = p.ContentSize > p.ViewportSize;
        if (m_PullRefreshing)
        {
            if (m_PullRefreshDirection == PullDirection.PullDown)
                SetSize(m_RefreshGizmo, p.ContentInsetFromViewportStart + m_RefreshGizmo.stayDistance);
            else
                SetSize(m_LoadingGizmo, longer
                    ? p.ContentInsetFromViewportEnd + m_LoadingGizmo.stayDistance
                    : MathF.Max(-p.ContentInsetFromViewportStart, m_LoadingGizmo.stayDistance));
            return;
        }
        var d = p.ContentInsetFromViewportStart;
        if (m_RefreshGizmo.indicator is not null) UpdateGizmo(m_RefreshGizmo, d, PullDirection.PullDown);
        // Short content has no end of its own past the viewport's: the pull is read at the start.
        if (m_LoadingGizmo.indicator is not null) UpdateGizmo(m_LoadingGizmo, longer ? p.ContentInsetFromViewportEnd : -d, PullDirection.PullUp);
    }

    void UpdateGizmo(GizmoConfig gizmo, float distance, PullDirection dir)
    {
        if (distance > gizmo.minDistance)
        {
            if (!gizmo.showing)
            {
                gizmo.showing = true;
                gizmo.indicator?.Object.SetActive(true);
                onPullStart?.Invoke(dir);
            }
            var size = gizmo.maxDistance > 0 ? MathF.Max(distance, gizmo.maxDistance) : distance;
            SetSize(gizmo, size);
            m_PullRefreshDirection = size >= gizmo.stayDistance ? dir : PullDirection.None;
            onPullUpdate?.Invoke(dir, size);
        }
        else if (gizmo.showing)
        {
            Hide(gizmo);
            m_PullRefreshDirection = PullDirection.None;
            onPullEnd?.Invoke(dir);
        }
    }

    void SetSize(GizmoConfig gizmo, float size)
    {
        if (gizmo.indicator is not { } r || _proxy is null) return;
        r.SizeDelta = _proxy.Horizontal ? new Vector2(size, r.SizeDelta.Y) : new Vector2(r.SizeDelta.X, size);
    }
}
