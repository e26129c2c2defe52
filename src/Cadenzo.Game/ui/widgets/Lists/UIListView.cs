using Cadenzo.Engine;

namespace UIFramework.UIComponent;

#pragma warning disable IDE1006

/// <summary>
/// A scrolling list that holds any number of rows while only the rows in view exist. The screen
/// owns the data and fills a row in <see cref="onCellUpdate"/>; the list knows counts and row
/// kinds only. Changes made in a frame are rebuilt together at the next one.
/// </summary>
public partial class UIListView : Behaviour, IScrollView
{
    public ScrollRect? scrollRect;
    /// <summary>The row templates; with two or more, each item names its kind.</summary>
    public List<UIRecyclableCell> cellPrefabs = [];
    public bool horizontal;
    public float paddingStart, paddingEnd, spacing;
    public float defaultItemSize;

    public OnScrollViewCellEvent? onCellCreate, onCellUpdate, onCellRecycle;
    public OnScrollViewCellClickEvent? onCellClick, onCellLongClick;
    public OnScrollViewCellRepeatClickEvent? onCellRepeatClick;
    public OnSnappingCompleted? onSnappingCompleted;
    public OnScrollPositionChanged? onScrollPositionChanged;

    bool m_Dirty;
    int m_ItemCount;
    bool m_KeepVelocity;
    bool? m_KeepPosition;
    List<string>? m_DataIdents;
    Dictionary<string, float>? m_CellPrefabSizes;

    int m_ScrollToDataIndex = -1;
    float m_ScrollToDuration, m_ScrollToOffset, m_ScrollToPivot;
    Action? m_ScrollToOnDone;

    /// <summary>The item count as of the last rebuild.</summary>
    public int dataCount { get; private set; }

    protected override void OnWake()
    {
        scrollRect ??= Object.Get<ScrollRect>();
        if (scrollRect is not null) scrollRect.OnValueChanged += _ => PositionChanged();
        InitTemplates();
    }

    void InitTemplates()
    {
        if (cellPrefabs.Count >= 2)
        {
            m_CellPrefabSizes = [];
            foreach (var cell in cellPrefabs)
            {
                if (!cell.changeless) continue;
                if (m_CellPrefabSizes.Count == 0) defaultItemSize = cell.itemSize;
                m_CellPrefabSizes[cell.identifier] = cell.itemSize;
            }
        }
        if (defaultItemSize <= 0) defaultItemSize = 60;
        foreach (var cell in cellPrefabs) cell.Object.SetActive(false);
    }

    /// <summary>The fixed size of a kind of row, when it has one.</summary>
    public bool TryGetCellSize(string ident, out float size)
    {
        size = 0;
        return m_CellPrefabSizes is not null && m_CellPrefabSizes.TryGetValue(ident, out size);
    }

    /// <summary>Where the list stands: 0 at its start (top or left), 1 at its end.</summary>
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

    public void Clear(bool keepPosition)
    {
        m_Dirty = true;
        m_ItemCount = 0;
        m_KeepPosition = keepPosition;
        m_DataIdents?.Clear();
        StopMovement();
    }

    public void InsertRange(int index, int count, string? ident)
    {
        if (ident is not null)
        {
            m_DataIdents ??= [];
            m_DataIdents.InsertRange(index, Enumerable.Repeat(ident, count));
        }
        m_ItemCount += count;
        m_Dirty = true;
    }

    public void AddOne(string? ident = null) => InsertRange(m_ItemCount, 1, ident);
    public void AddRange(int count, string? ident = null) => InsertRange(m_ItemCount, count, ident);
    public void InsertOne(int index, string? ident = null) => InsertRange(index, 1, ident);
    public void RemoveOne(int index) => RemoveRange(index, 1);

    public void RemoveRange(int index, int count)
    {
        m_DataIdents?.RemoveRange(index, count);
        m_ItemCount -= count;
        m_Dirty = true;
    }

    public int GetIndexByCell(UIRecyclableCell cell) => cell.m_ItemIndex;

    /// <summary>Scrolls to an item; asked before the next rebuild, it waits for it, the latest request winning.</summary>
    public void ScrollTo(int dataIndex, float duration, float normalizedOffsetFromViewportStart, float normalizedPositionOfItemPivotToUse, Action? onDone)
    {
        m_ScrollToDataIndex = dataIndex;
        m_ScrollToDuration = duration;
        m_ScrollToOffset = normalizedOffsetFromViewportStart;
        m_ScrollToPivot = normalizedPositionOfItemPivotToUse;
        m_ScrollToOnDone = onDone;
        if (!m_Dirty) PerformScroll();
    }

    public void JumpTo(int dataIndex, float offset = 0, float pivot = 0) => ScrollTo(dataIndex, 0, offset, pivot, null);
    public void ScrollTo(int dataIndex, float duration, Action? onDone = null) => ScrollTo(dataIndex, duration, 0, 0, onDone);

    protected override void OnUpdate()
    {
        if (m_Dirty) Rebuild();
        ShowVisible();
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
        var target = OffsetFor(m_ScrollToDataIndex, m_ScrollToOffset, m_ScrollToPivot);
        if (m_ScrollToDuration > 0)
        {
            var done = m_ScrollToOnDone;
            Tweens.Virtual(ContentOffset, target, m_ScrollToDuration, v => ContentOffset = v).SetTarget(this).OnComplete(() => done?.Invoke());
        }
        else ContentOffset = target;
        m_ScrollToDataIndex = -1;
        m_ScrollToDuration = m_ScrollToOffset = m_ScrollToPivot = 0;
        m_ScrollToOnDone = null;
    }

    // A pull-to-refresh keeps a gap of the indicator's size at the pulled edge while it runs.
    PullDirection _refreshDirection;
    float _paddingBeforeRefresh;

    public void OnBeginRefreshing(PullDirection dir, float distance)
    {
        _refreshDirection = dir;
        if (dir == PullDirection.PullDown) (_paddingBeforeRefresh, paddingStart) = (paddingStart, paddingStart + (int)distance);
        else if (dir == PullDirection.PullUp) (_paddingBeforeRefresh, paddingEnd) = (paddingEnd, paddingEnd + (int)distance);
        Layout();
    }

    public void OnEndRefreshing()
    {
        if (_refreshDirection == PullDirection.None) return;
        if (_refreshDirection == PullDirection.PullDown) paddingStart = _paddingBeforeRefresh;
        else paddingEnd = _paddingBeforeRefresh;
        _refreshDirection = PullDirection.None;
        Layout();
    }

    public void OnCellClick(UIRecyclableCell cell, SceneObject go) => onCellClick?.Invoke(this, cell, go, 0, cell.m_ItemIndex);

    public void OnCellLongClick(UIRecyclableCell cell, SceneObject go, int repeatCount)
    {
        if (repeatCount == 1) onCellLongClick?.Invoke(this, cell, go, 0, cell.m_ItemIndex);
        onCellRepeatClick?.Invoke(this, cell, go, 0, cell.m_ItemIndex, repeatCount);
    }
}
