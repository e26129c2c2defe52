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
    /// <summary>When a fling dies down, the list settles with an item at its start.</summary>
    public bool snapping;

    public OnScrollViewCellEvent? onCellCreate, onCellUpdate, onCellRecycle;
    public OnScrollViewCellClickEvent? onCellClick, onCellLongClick;
    public OnScrollViewCellRepeatClickEvent? onCellRepeatClick;
    public OnSnappingCompleted? onSnappingCompleted;
    public OnScrollPositionChanged? onScrollPositionChanged;
    /// <summary>The pull-to-refresh control on the same object, if any.</summary>
    public UIRefreshControl? refreshControl;

    bool m_Dirty;
    int m_ItemCount;
    bool m_KeepVelocity;
    bool? m_KeepPosition;
    List<string>? m_DataIdents;
    Dictionary<string, float>? m_CellPrefabSizes;

    int m_ScrollToDataIndex = -1;
    float m_ScrollToNormalizedOffsetFromViewportStart, m_ScrollToNormalizedPositionOfItemPivotToUse, m_ScrollToDuration;
    Action? m_ScrollToOnDone;
    Tween? _scrollTween;

    /// <summary>The item count as of the last rebuild.</summary>
    public int dataCount { get; private set; }

    protected override void OnWake()
    {
        scrollRect ??= Object.Get<ScrollRect>() ?? Object.AddBehaviour<ScrollRect>();
        scrollRect.Vertical = !horizontal;
        scrollRect.Horizontal = horizontal;
        if (scrollRect.Content is null) MakeViewport(scrollRect);
        scrollRect.OnValueChanged += _ => PositionChanged();
        refreshControl ??= Object.Get<UIRefreshControl>();
        InitTemplates();
    }

    // A list dropped on a bare object makes its own masked window and the content that moves in it.
    void MakeViewport(ScrollRect scroll)
    {
        var viewport = SceneObject.CreateUI("Viewport", Transform);
        viewport.Rect!.AnchorMin = System.Numerics.Vector2.Zero;
        viewport.Rect.AnchorMax = System.Numerics.Vector2.One;
        viewport.Rect.SizeDelta = viewport.Rect.AnchoredPosition = System.Numerics.Vector2.Zero;
        viewport.AddBehaviour<RectMask>();
        var content = SceneObject.CreateUI("Content", viewport.Transform);
        scroll.Viewport = viewport.Rect;
        scroll.Content = content.Rect;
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

    public void InsertRange(int index, int count) => InsertRange(index, count, null);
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

    public void OnCellClick(UIRecyclableCell cell, SceneObject go) => onCellClick?.Invoke(this, cell, go, 0, cell.m_ItemIndex);

    public void OnCellLongClick(UIRecyclableCell cell, SceneObject go, int repeatCount)
    {
        if (repeatCount == 1) onCellLongClick?.Invoke(this, cell, go, 0, cell.m_ItemIndex);
        onCellRepeatClick?.Invoke(this, cell, go, 0, cell.m_ItemIndex, repeatCount);
    }
}
