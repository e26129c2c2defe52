using System.Numerics;
using Cadenzo.Engine;

namespace UIFramework.UIComponent;

#pragma warning disable IDE1006

/// <summary>
/// Pull-to-refresh and pull-to-load for the recycling view on the same object: pulled past its
/// start the view shows a refresh indicator, past its end a loading one; released beyond the
/// threshold it keeps a gap for the indicator until the owner calls <see cref="EndRefreshing"/>.
/// </summary>
public partial class UIRefreshControl : Behaviour
{
    public delegate void OnPullEvent(PullDirection dir);
    public delegate void OnPullUpdateEvent(PullDirection dir, float distance);

    /// <summary>One indicator: when it shows, how far a pull must go, and the gap kept while refreshing.</summary>
    public sealed class GizmoConfig
    {
        public RectTransform? indicator;
        public int stayDistance = 50;
        public int minDistance = 10;
        public int maxDistance;
        public bool autoTrigger;
        bool m_Showing;
        public bool showing { get => m_Showing; set => m_Showing = value; }
    }

    public OnPullEvent? onPullStart, onPullEnd, onPullRefresh;
    public OnPullUpdateEvent? onPullUpdate;
    public GizmoConfig m_RefreshGizmo = new();
    public GizmoConfig m_LoadingGizmo = new();

    RectTransform? m_RT;
    IScrollView? m_ScrollView;
    IScrollRectProxy? _proxy;
    bool m_PullRefreshing;
    PullDirection m_PullRefreshDirection;
    bool m_ForceRefresh;

    public bool IsRefreshing => m_PullRefreshing;
    public PullDirection armedDirection => m_PullRefreshDirection;

    protected override void OnStart()
    {
        m_RT = Object.Rect;
        m_ScrollView = Object.Behaviours.OfType<IScrollView>().FirstOrDefault();
        _proxy = m_ScrollView as IScrollRectProxy;
        if (m_ScrollView is null || _proxy is null)
        {
            if (Enabled)
            {
                Log.Warning($"{GetType().Name}: no scrollRect provided and found no {nameof(IScrollRectProxy)} component among ancestors. Disabling...");
                Enabled = false;
            }
            return;
        }
        Prepare(m_RefreshGizmo, atStart: true);
        Prepare(m_LoadingGizmo, atStart: false);
        _proxy.ScrollPositionChanged += ScrollPositionChanged;
    }

    // The indicator lives in the viewport, pinned to its edge with no size until a pull opens it.
    void Prepare(GizmoConfig gizmo, bool atStart)
    {
        if (gizmo.indicator is not { } r || _proxy?.Viewport is not { } viewport) return;
        if (r.Parent != viewport) r.SetParent(viewport, keepWorld: false);
        var h = _proxy.Horizontal;
        r.Pivot = h ? new Vector2(atStart ? 0 : 1, 0.5f) : new Vector2(0.5f, atStart ? 1 : 0);
        r.AnchorMin = h ? new Vector2(atStart ? 0 : 1, 0) : new Vector2(0, atStart ? 1 : 0);
        r.AnchorMax = h ? new Vector2(atStart ? 0 : 1, 1) : new Vector2(1, atStart ? 1 : 0);
        r.AnchoredPosition = Vector2.Zero;
        r.SizeDelta = Vector2.Zero;
        r.Object.SetActive(false);
    }

    /// <summary>The owner's call when its refresh or load is done.</summary>
    public void EndRefreshing(bool disable = false)
    {
        if (!m_PullRefreshing) return;
        m_ScrollView?.OnEndRefreshing();
        if (disable)
        {
            Enabled = false;
            Hide(m_LoadingGizmo);
        }
        if (m_ForceRefresh)
        {
            m_ForceRefresh = false;
            Hide(m_LoadingGizmo);
        }
        m_PullRefreshing = false;
        m_PullRefreshDirection = PullDirection.None;
    }

    /// <summary>Starts a load without a pull; the view keeps no gap for it.</summary>
    public void ForceDoRefresh()
    {
        if (m_PullRefreshing) return;
        m_ForceRefresh = true;
        m_PullRefreshing = true;
        onPullRefresh?.Invoke(PullDirection.PullUp);
        if (m_LoadingGizmo.indicator is { } r)
        {
            m_LoadingGizmo.showing = true;
            r.Object.SetActive(true);
            r.SizeDelta = new Vector2(0, 10);
        }
    }

    public void OnBeginDragInternal()
    {
        if (!m_PullRefreshing) m_PullRefreshDirection = PullDirection.None;
    }

    public void OnEndDragInternal()
    {
        if (!m_PullRefreshing) CheckRelease();
    }

    protected override void OnUpdate()
    {
        if (m_PullRefreshing) return;
        var gizmo = m_PullRefreshDirection switch
        {
            PullDirection.PullDown => m_RefreshGizmo,
            PullDirection.PullUp => m_LoadingGizmo,
            _ => null,
        };
        if (gizmo is { autoTrigger: true }) CheckRelease();
    }

    void CheckRelease()
    {
        if (m_PullRefreshDirection == PullDirection.None) return;
        m_PullRefreshing = true;
        var gizmo = m_PullRefreshDirection == PullDirection.PullDown ? m_RefreshGizmo : m_LoadingGizmo;
        m_ScrollView?.OnBeginRefreshing(m_PullRefreshDirection, gizmo.stayDistance);
        onPullRefresh?.Invoke(m_PullRefreshDirection);
    }

    void Hide(GizmoConfig gizmo)
    {
        gizmo.showing = false;
        gizmo.indicator?.Object.SetActive(false);
    }
}
