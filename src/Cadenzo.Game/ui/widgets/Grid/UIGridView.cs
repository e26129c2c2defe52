/*
 * Turns a list of item counts, one per category, into a flat run of cells, cut into rows that are
 * the units the scroll track works in. Changing the counts only marks the view dirty; the base
 * class's update then calls Rebuild, so several changes in one frame cost one rebuild. A scroll
 * request is carried out at once on a clean view, but is held in fields while the view is dirty
 * and replayed by Rebuild, because the row of an item depends on the counts before it.
 */
using Cadenzo.Engine;

namespace UIFramework.UIComponent;

#pragma warning disable IDE1006

/// <summary>
/// The grid twin of the recycling list: items in rows of a fixed number of cells, grouped into
/// categories, each opened by a header row when there is a row template and closed by filler
/// cells that complete its last row. Whole rows are recycled.
/// </summary>
public partial class UIGridView : RecyclingView
{
    public delegate bool OnGetCellIgnoreLayout(UIGridView gridView, int categoryIndex, int dataIndex);

    /// <summary>One cell of the grid, in grid order.</summary>
    public struct CellModel
    {
        public enum CellType { VALID = 0, FOR_ROW_COMPLETION = 1, IN_ROW_SEPARATING_CATEGORIES = 2 }
        /// <summary>
        /// SnapCompleted reads this as the category index in a header cell, and as the item's index
        /// within its category otherwise.
        /// </summary>
        public int id;
        public int category;
        public CellType type;
    }

    /// <summary>The cell template.</summary>
    public UIRecyclableCell? cellPrefab;
    /// <summary>The row template; with one, every non-empty category gets a header row.</summary>
    public UIRecyclableGroupCell? CellGroupPrefab;
    /// <summary>Cells per row; 0 fits as many as the width takes.</summary>
    public int cellsPerRow;
    public float cellSpacing;
    public UIGridViewParams.LayoutMode InvalidCellsLayoutMode = UIGridViewParams.LayoutMode.Show;

    public OnScrollViewCellEvent? onCellCreate, onCellUpdate, onCellRecycle, onCellGroupUpdate;
    public OnScrollViewCellClickEvent? onCellClick, onCellLongClick, onCellGroupClick, onCellGroupLongClick;
    public OnScrollViewCellRepeatClickEvent? onCellRepeatClick, onCellGroupRepeatClick;
    public OnGetCellIgnoreLayout? onGetCellIgnoreLayout;

    readonly List<int> m_Categories = [];
    /// <summary>
    /// Row r starts at r times the cells per row, which SnapCompleted relies on.
    /// </summary>
    readonly List<CellModel> m_Data = [];
    int m_LastKnownNumberOfCellsPerGroup;
    /// <summary>
    /// Minus one means no request is waiting; Rebuild tests only the data index.
    /// </summary>
    int m_ScrollToCategoryIndex = -1, m_ScrollToDataIndex = -1;
    float m_ScrollToNormalizedOffsetFromViewportStart, m_ScrollToNormalizedPositionOfItemPivotToUse, m_ScrollToDuration;
    Action? m_ScrollToOnDone;

    /// <summary>
    /// Starting dirty makes the first update build the view even if no category was added.
    /// </summary>
    public UIGridView() => m_Dirty = true;

    protected override void OnStart()
    {
        base.OnStart();
        var size = CellGroupPrefab?.itemSize ?? cellPrefab?.itemSize ?? 0;
        // A size already set above 0 wins; otherwise the row template's size comes before the
        // cell's, and 60 stands in for 0 or less.
        if (defaultItemSize <= 0) defaultItemSize = size > 0 ? size : 60;
        cellPrefab?.Object.SetActive(false);
        CellGroupPrefab?.Object.SetActive(false);
    }

    public int categoryCount => m_Categories.Count;

    public void Clear(bool keepPosition)
    {
        if (m_Categories.Count == 0) return;
        m_Dirty = true;
        // True returns to the same relative position after the rebuild and false goes to the
        // start; left null, as AddCategory leaves it, the rebuild restores no position.
        m_KeepPosition = keepPosition;
        m_Categories.Clear();
        StopMovement();
    }

    public void AddCategory(int itemCount)
    {
        m_Categories.Add(itemCount);
        m_Dirty = true;
    }

    public void SetCategory(int index, int itemCount) => Change(index, () => m_Categories[index] = itemCount);
    public void InsertCategory(int index, int itemCount) => Change(index, () => m_Categories.Insert(index, itemCount));
    public void RemoveCategory(int index) => Change(index, () => m_Categories.RemoveAt(index));

    void Change(int index, Action change)
    {
        // An index outside the existing categories is ignored, for insertion too, so appending
        // goes through AddCategory.
        if (index < 0 || index >= m_Categories.Count) return;
        change();
        m_Dirty = true;
    }

    /// <summary>The grid cell index of an item: its place among the cells, headers and fillers before it.</summary>
    public int GetCellIndex(int categoryIndex, int dataIndex)
    {
        // With 3 cells per row, headers and counts 4 and 2, item 1 of category 1 starts at 1 + 3 =
        // 4; category 0 adds two full rows and its header, 6 + 3, giving 13, which is in row 4.
        // Empty categories take no cells.
        var n = numCellsPerGroup;
        var header = CellGroupPrefab is not null ? n : 0;
        var index = dataIndex + header;
        for (var c = 0; c < categoryIndex && c < m_Categories.Count; c++)
            if (m_Categories[c] > 0) index += n * ((m_Categories[c] + n - 1) / n) + header;
        return index;
    }

    public UIRecyclableCell? GetCellByIndex(int category, int index) => CellAt(GetCellIndex(category, index));

    public void GetIndexByCell(UIRecyclableCell cell, out int category, out int index)
    {
        // The cell's type is not checked, so the id of a header or filler comes back as it stands.
        if (cell.m_ItemIndex >= 0 && cell.m_ItemIndex < m_Data.Count)
            (category, index) = (m_Data[cell.m_ItemIndex].category, m_Data[cell.m_ItemIndex].id);
        else (category, index) = (-1, -1);
    }

    public void ScrollTo(int categoryIndex, int dataIndex, float duration, float normalizedOffsetFromViewportStart, float normalizedPositionOfItemPivotToUse, Action? onDone)
    {
        (m_ScrollToCategoryIndex, m_ScrollToDataIndex) = (categoryIndex, dataIndex);
        m_ScrollToDuration = duration;
        m_ScrollToNormalizedOffsetFromViewportStart = normalizedOffsetFromViewportStart;
        m_ScrollToNormalizedPositionOfItemPivotToUse = normalizedPositionOfItemPivotToUse;
        m_ScrollToOnDone = onDone;
        // A newer request made before the rebuild replaces the one waiting.
        if (!m_Dirty) PerformScroll();
    }

    public void JumpTo(int categoryIndex, int dataIndex, float offset = 0, float pivot = 0) => ScrollTo(categoryIndex, dataIndex, 0, offset, pivot, null);
    public void ScrollTo(int categoryIndex, int dataIndex, float duration, Action? onDone = null) => ScrollTo(categoryIndex, dataIndex, duration, 0, 0, onDone);

    protected override void Rebuild()
    {
        // The position must be read before the data is reset, as it is relative to the old content
        // length.
        var before = BeforeReset();
        m_Dirty = false;
        DataReset();
        var pending = m_ScrollToDataIndex >= 0;
        if (pending) PerformScroll();
        // A scroll just performed takes precedence over restoring the old position.
        AfterReset(before, pending);
    }

    void PerformScroll()
    {
        var n = Math.Max(1, numCellsPerGroup);
        // The track counts rows, so the cell index is divided down: cell 13 with 3 per row is row
        // 4.
        ScrollToTrackIndex(GetCellIndex(m_ScrollToCategoryIndex, m_ScrollToDataIndex) / n, m_ScrollToDuration,
            m_ScrollToNormalizedOffsetFromViewportStart, m_ScrollToNormalizedPositionOfItemPivotToUse, m_ScrollToOnDone);
        m_ScrollToCategoryIndex = m_ScrollToDataIndex = -1;
        m_ScrollToDuration = m_ScrollToNormalizedOffsetFromViewportStart = m_ScrollToNormalizedPositionOfItemPivotToUse = 0;
        m_ScrollToOnDone = null;
    }

    protected override void SnapCompleted(int row)
    {
        var n = Math.Max(1, numCellsPerGroup);
        if (row * n >= m_Data.Count) return;
        var model = m_Data[row * n];
        // A data index of -1 tells listeners that a header, not an item, came to rest.
        if (model.type == CellModel.CellType.IN_ROW_SEPARATING_CATEGORIES) onSnappingCompleted?.Invoke(this, model.id, -1);
        else onSnappingCompleted?.Invoke(this, model.category, n * (model.id / n));
    }
}

/// <summary>How a grid's filler cells take part in their row's layout.</summary>
public static class UIGridViewParams
{
    public enum LayoutMode { Auto = 0, Show = 1, Hide = 2, Custom = 3 }
}
