using Cadenzo.Engine;
using Cadenzo.Zel;

namespace UIFramework.UIComponent;

/// <summary>What a <see cref="SongScroller"/> asks of the screen that fills it.</summary>
public interface ISongScrollerSource
{
    int GetNumberOfCells(SongScroller scroller);
    float GetCellViewSize(SongScroller scroller, int dataIndex);
    /// <summary>The cell for an item, taken from <see cref="SongScroller.GetCellView"/> and bound.</summary>
    CellView? GetCellView(SongScroller scroller, int dataIndex, int cellIndex);
}

/// <summary>
/// A scroller driven by a data source, laid over the recycling list: the source says how many
/// cells there are and binds each one the list brings into view. The list does the recycling, so
/// asking for a cell hands back the one the list is filling right now.
/// </summary>
public sealed class SongScroller : Behaviour
{
    public UIListView? listView;
    public ISongScrollerSource? Delegate;

    CellView? _filling;

    /// <summary>The content under the viewport that holds the cells.</summary>
    public RectTransform? Container => listView?.scrollRect?.Content;

    protected override void OnWake()
    {
        listView ??= Object.Get<UIListView>();
        if (listView is not null) listView.onCellUpdate += Fill;
    }

    /// <summary>Rebuilds every cell from the source; a list cleared without its position starts at the top.</summary>
    public void ReloadData()
    {
        if (listView is null || Delegate is null) return;
        listView.Clear(false);
        var count = Delegate.GetNumberOfCells(this);
        if (count > 0) listView.defaultItemSize = Delegate.GetCellViewSize(this, 0);
        listView.AddRange(count);
    }

    /// <summary>The recycled cell of the template's kind that the list is filling.</summary>
    public CellView? GetCellView(CellView template) => _filling;

    void Fill(IScrollView table, UIRecyclableCell cell, int categoryIndex, int dataIndex)
    {
        _filling = cell.Object.Get<CellView>();
        try { Delegate?.GetCellView(this, dataIndex, dataIndex); }
        finally { _filling = null; }
    }
}
