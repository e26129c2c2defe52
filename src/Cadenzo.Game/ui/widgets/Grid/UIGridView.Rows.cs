/*
 * Keeps scene objects only for the rows that overlap the window and moves them from row to row as
 * the content scrolls. Layout works out where rows lie; ShowVisible frees the rows that left the
 * window, has Bind fill the ones that came in, and parks what remains. Bind takes a row from
 * _spare, then from _parked, and makes a new one only when both are empty. The cells are filled
 * from m_Data, so m_LastKnownNumberOfCellsPerGroup must be the number those models were built
 * with.
 */
using System.Numerics;
using Cadenzo.Engine;

namespace UIFramework.UIComponent;

#pragma warning disable IDE1006

// The live rows: a row made from the row template (or a plain one) with its cells, handed whole
// to the next row that comes into the window, and parked when none wants it.
public partial class UIGridView
{
    /// <summary>
    /// Group is null for a plain row. Cells only grows, so it can hold more cells than a row now
    /// uses.
    /// </summary>
    sealed class Row(SceneObject root, UIRecyclableGroupCell? group)
    {
        public readonly SceneObject Root = root;
        public readonly UIRecyclableGroupCell? Group = group;
        public readonly List<UIRecyclableCell> Cells = [];
    }

    /// <summary>
    /// Keyed by row index, not by model index. A row sits in one of _live, _spare or _parked at a
    /// time; spare rows are still active, parked ones are not.
    /// </summary>
    readonly Dictionary<int, Row> _live = [];
    readonly List<Row> _spare = [];
    readonly Stack<Row> _parked = new();
    readonly List<int> _leaving = [];

    protected override void Layout()
    {
        // The track goes first, since the content length and each Place read the offsets it
        // computes. Shorter content can leave the offset past the end, so it is pulled back last.
        _track.Layout(paddingStart, paddingEnd, spacing);
        FitContent(_track.Length);
        foreach (var (index, row) in _live) Place(row, index);
        if (!Pulled && ContentOffset > MaxOffset) ContentOffset = MaxOffset;
    }

    protected override void ShowVisible()
    {
        if (Content is null) return;
        // A window that changed its width fits another number of cells: the models are made again at once.
        if (m_Data.Count > 0 && numCellsPerGroup != m_LastKnownNumberOfCellsPerGroup) DataReset();
        // Read after the rebuild above, which can change the offset through Layout.
        var from = ContentOffset;
        var to = from + ViewLength;
        _leaving.Clear();
        // Collected first, so _live is not changed while it is being enumerated.
        foreach (var (index, _) in _live)
            if (!_track.Overlaps(index, from, to)) _leaving.Add(index);
        foreach (var index in _leaving)
        {
            _spare.Add(_live[index]);
            _live.Remove(index);
        }
        // Leaving rows are already in _spare, so Bind can reuse them in this same pass. A row that
        // starts exactly at the window's end stays out.
        for (var i = _track.FirstEndingAfter(from); i < _track.Count && _track.Offset(i) < to; i++)
            if (!_live.ContainsKey(i)) Bind(i);
        foreach (var row in _spare) Disable(row);
        _spare.Clear();
    }

    void Bind(int rowIndex)
    {
        var n = m_LastKnownNumberOfCellsPerGroup;
        Row row;
        // Only spare rows count as reused: a parked row had its recycle events raised in Disable
        // and must not raise them again.
        var reused = _spare.Count > 0;
        if (reused)
        {
            row = _spare[^1];
            _spare.RemoveAt(_spare.Count - 1);
        }
        else row = _parked.Count > 0 ? _parked.Pop() : MakeRow();
        row.Root.SetActive(true);
        _live[rowIndex] = row;
        if (row.Group is not null) row.Group.m_ItemIndex = rowIndex;
        Place(row, rowIndex);
        for (var k = 0; k < n; k++)
        {
            var index = rowIndex * n + k;
            TryModel(index, out var model);
            var fresh = k >= row.Cells.Count;
            if (fresh) row.Cells.Add(MakeCell(row));
            var cell = row.Cells[k];
            // Raised before the index changes, so the handler gets the new item as arguments while
            // the cell still carries its old index.
            if (!fresh && reused) onCellRecycle?.Invoke(this, cell, model.category, model.id);
            cell.m_ItemIndex = index;
            if (fresh) onCellCreate?.Invoke(this, cell, model.category, model.id);
        }
        // Cells left from a time with more cells per row are hidden, not destroyed.
        for (var k = n; k < row.Cells.Count; k++) row.Cells[k].Object.SetActive(false);
        BindCells(row, rowIndex, n);
    }

    void BindCells(Row row, int rowIndex, int n)
    {
        // The first model speaks for the whole row, because DataReset fills a header row with
        // header models only.
        TryModel(rowIndex * n, out var first);
        var header = first.type == CellModel.CellType.IN_ROW_SEPARATING_CATEGORIES && CellGroupPrefab is not null;
        if (row.Group is not null)
        {
            if (header)
            {
                row.Group.ShowHeader();
                onCellGroupUpdate?.Invoke(this, row.Group, first.id, -1);
            }
            else row.Group.HideHeader();
        }
        var shown = 0;
        for (var k = 0; k < n; k++)
        {
            TryModel(rowIndex * n + k, out var model);
            // The range check keeps the default model that TryModel gives past the end from
            // passing as an item.
            var valid = model.type == CellModel.CellType.VALID && rowIndex * n + k < m_Data.Count;
            row.Cells[k].Object.SetActive(valid);
            // Fillers that are not ignored keep their space though hidden. Under Auto with 3 per
            // row, a category of 2 has filler id 2, which is ignored, so its row is centred; a
            // category of 5 has filler id 5, which counts, so its last row lines up with the one
            // above.
            if (!IgnoredByLayout(model)) shown++;
        }
        // The cells that take part in the layout sit side by side, centred across the row.
        var size = CellAcross();
        // With 320 across, cells of 100 and a spacing of 10, two cells start at 55 and 165. A
        // header row has none shown and never uses the value.
        var at = (RowAcross() - (shown * size + (shown - 1) * cellSpacing)) / 2;
        for (var k = 0; k < n; k++)
        {
            TryModel(rowIndex * n + k, out var model);
            if (IgnoredByLayout(model)) continue;
            PlaceCell(row.Cells[k], at);
            at += size + cellSpacing;
            if (model.type == CellModel.CellType.VALID) onCellUpdate?.Invoke(this, row.Cells[k], model.category, model.id);
        }
    }

    Row MakeRow()
    {
        if (CellGroupPrefab is not null)
        {
            var group = SceneObject.Copy(CellGroupPrefab, Content);
            group.m_ScrollView = this;
            return new Row(group.Object, group);
        }
        return new Row(SceneObject.CreateUI("Row", Content!), null);
    }

    UIRecyclableCell MakeCell(Row row)
    {
        var cell = SceneObject.Copy(cellPrefab!, row.Root.Transform);
        cell.m_ScrollView = this;
        return cell;
    }

    /// <summary>
    /// Passes -1 for category and item because no new item follows; the row keeps its cells for the
    /// next Bind that pops it.
    /// </summary>
    void Disable(Row row)
    {
        foreach (var cell in row.Cells) onCellRecycle?.Invoke(this, cell, -1, -1);
        row.Root.SetActive(false);
        _parked.Push(row);
    }

    float CellAcross() => cellPrefab?.Object.Rect is { } r ? (horizontal ? r.SizeDelta.Y : r.SizeDelta.X) : 0;
    float RowAcross() => ViewportRect is { } v ? (horizontal ? v.Size.Y : v.Size.X) : 0;

    /// <summary>
    /// The anchors stretch the row across the content, so its size delta is 0 that way. In a
    /// vertical grid, offset 240 and size 80 give a y of -240 and a height of 80.
    /// </summary>
    void Place(Row row, int index)
    {
        var r = row.Root.Rect!;
        var offset = _track.Offset(index);
        var size = _track.Size(index);
        r.AnchorMin = horizontal ? Vector2.Zero : new Vector2(0, 1);
        r.AnchorMax = horizontal ? new Vector2(0, 1) : Vector2.One;
        r.Pivot = horizontal ? new Vector2(0, 0.5f) : new Vector2(0.5f, 1);
        r.AnchoredPosition = horizontal ? new Vector2(offset, 0) : new Vector2(0, -offset);
        r.SizeDelta = horizontal ? new Vector2(size, 0) : new Vector2(0, size);
    }

    /// <summary>
    /// The distance runs from the row's left edge in a vertical grid and down from its top in a
    /// horizontal one; the other axis is centred.
    /// </summary>
    void PlaceCell(UIRecyclableCell cell, float across)
    {
        var r = cell.Object.Rect!;
        r.AnchorMin = r.AnchorMax = horizontal ? new Vector2(0.5f, 1) : new Vector2(0, 0.5f);
        r.Pivot = horizontal ? new Vector2(0.5f, 1) : new Vector2(0, 0.5f);
        r.AnchoredPosition = horizontal ? new Vector2(0, -across) : new Vector2(across, 0);
    }

    /// <summary>
    /// Finds the cell showing a model: with 3 per row, index 7 is slot 1 of row 2. Gives null when
    /// that row is not live or the cell is hidden, as for headers and fillers.
    /// </summary>
    UIRecyclableCell? CellAt(int index)
    {
        var n = Math.Max(1, m_LastKnownNumberOfCellsPerGroup);
        return _live.TryGetValue(index / n, out var row) && index % n < row.Cells.Count && row.Cells[index % n].Object.ActiveSelf
            ? row.Cells[index % n] : null;
    }
}
