using Cadenzo.Engine;

namespace UIFramework.UIComponent;

#pragma warning disable IDE1006

/// <summary>
/// A scrolling list that holds any number of rows while only the rows in view exist. The screen
/// owns the data and fills a row in <see cref="onCellUpdate"/>; the list knows counts and row
/// kinds only. Changes made in a frame are rebuilt together at the next one.
/// </summary>
public partial class UIListView : RecyclingView
{
    /// <summary>The row templates; with two or more, each item names its kind.</summary>
    public List<UIRecyclableCell> cellPrefabs = [];

    public OnScrollViewCellEvent? onCellCreate, onCellUpdate, onCellRecycle;
    public OnScrollViewCellClickEvent? onCellClick, onCellLongClick;
    public OnScrollViewCellRepeatClickEvent? onCellRepeatClick;

    int m_ItemCount;
    List<string>? m_DataIdents;
    Dictionary<string, float>? m_CellPrefabSizes;

    int m_ScrollToDataIndex = -1;
    float m_ScrollToNormalizedOffsetFromViewportStart, m_ScrollToNormalizedPositionOfItemPivotToUse, m_ScrollToDuration;
    Action? m_ScrollToOnDone;

    /// <summary>The item count as of the last rebuild.</summary>
    public int dataCount { get; private set; }

    protected override void OnStart()
    {
        base.OnStart();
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

    public override void OnCellClick(UIRecyclableCell cell, SceneObject go) => onCellClick?.Invoke(this, cell, go, 0, cell.m_ItemIndex);

    public override void OnCellLongClick(UIRecyclableCell cell, SceneObject go, int repeatCount)
    {
        if (repeatCount == 1) onCellLongClick?.Invoke(this, cell, go, 0, cell.m_ItemIndex);
        onCellRepeatClick?.Invoke(this, cell, go, 0, cell.m_ItemIndex, repeatCount);
    }
}
