namespace UIFramework.UIComponent;

#pragma warning disable IDE1006

// The grid's cells as models: a header row for each non-empty category (with a row template),
// its items, and fillers up to the end of its last row.
public partial class UIGridView
{
    /// <summary>Cells per row in use: the set number, or as many as fit across the window.</summary>
    public int numCellsPerGroup
    {
        get
        {
            if (cellsPerRow > 0) return cellsPerRow;
            var cell = cellPrefab?.Object.Rect is { } r ? (horizontal ? r.SizeDelta.Y : r.SizeDelta.X) : 0;
            var across = ViewportRect is { } v ? (horizontal ? v.Size.Y : v.Size.X) : 0;
            return cell <= 0 ? 1 : Math.Max(1, (int)((across + cellSpacing) / (cell + cellSpacing)));
        }
    }

    void DataReset()
    {
        var n = numCellsPerGroup;
        m_Data.Clear();
        for (var c = 0; c < m_Categories.Count; c++)
        {
            var a = m_Categories[c];
            if (a <= 0) continue;
            if (CellGroupPrefab is not null && n > 0)
                for (var h = 0; h < n; h++) m_Data.Add(new CellModel { id = c, category = 0, type = CellModel.CellType.IN_ROW_SEPARATING_CATEGORIES });
            for (var i = 0; i < a; i++) m_Data.Add(new CellModel { id = i, category = c, type = CellModel.CellType.VALID });
            for (var f = a; m_Data.Count % n != 0; f++) m_Data.Add(new CellModel { id = f, category = c, type = CellModel.CellType.FOR_ROW_COMPLETION });
        }
        m_LastKnownNumberOfCellsPerGroup = n;
        foreach (var row in _live.Values) _spare.Add(row);
        _live.Clear();
        _track.Reset((m_Data.Count + n - 1) / n, _ => defaultItemSize);
        Layout();
    }

    /// <summary>A model for the cell at <paramref name="index"/>, when there is one.</summary>
    bool TryModel(int index, out CellModel model)
    {
        var inside = index >= 0 && index < m_Data.Count;
        model = inside ? m_Data[index] : default;
        return inside;
    }

    bool IgnoredByLayout(CellModel model) => model.type switch
    {
        CellModel.CellType.IN_ROW_SEPARATING_CATEGORIES => true,
        CellModel.CellType.FOR_ROW_COMPLETION => InvalidCellsLayoutMode switch
        {
            UIGridViewParams.LayoutMode.Auto => model.id < m_LastKnownNumberOfCellsPerGroup,
            UIGridViewParams.LayoutMode.Hide => true,
            UIGridViewParams.LayoutMode.Custom => onGetCellIgnoreLayout?.Invoke(this, model.category, model.id) ?? false,
            _ => false,
        },
        _ => false,
    };
}
