/*
 * Turns taps and holds on cells into the grid's events by looking up the model behind the cell's
 * index; where there is no model, no event is raised.
 */
using Cadenzo.Engine;

namespace UIFramework.UIComponent;

#pragma warning disable IDE1006

// Taps in the grid: a header's buttons speak for its category, a cell's for its item.
public partial class UIGridView
{
    public override void OnCellClick(UIRecyclableCell cell, SceneObject go)
    {
        // Group cells are tested first because their m_ItemIndex counts rows, while a plain cell's
        // counts models. Header events pass -1 as the item.
        if (cell is UIRecyclableGroupCell group)
        {
            if (HeaderCategory(group) is { } category) onCellGroupClick?.Invoke(this, cell, go, category, -1);
        }
        else if (TryModel(cell.m_ItemIndex, out var model)) onCellClick?.Invoke(this, cell, go, model.category, model.id);
    }

    public override void OnCellLongClick(UIRecyclableCell cell, SceneObject go, int repeatCount)
    {
        if (cell is UIRecyclableGroupCell group)
        {
            if (HeaderCategory(group) is not { } category) return;
            // The first firing of a hold raises both events, later ones only the repeat event.
            if (repeatCount == 1) onCellGroupLongClick?.Invoke(this, cell, go, category, -1);
            onCellGroupRepeatClick?.Invoke(this, cell, go, category, -1, repeatCount);
        }
        else if (TryModel(cell.m_ItemIndex, out var model))
        {
            if (repeatCount == 1) onCellLongClick?.Invoke(this, cell, go, model.category, model.id);
            onCellRepeatClick?.Invoke(this, cell, go, model.category, model.id, repeatCount);
        }
    }

    /// <summary>
    /// A header's models keep the category in id. With 3 cells per row, the header on row 2 reads
    /// model 6, the first of its row.
    /// </summary>
    int? HeaderCategory(UIRecyclableGroupCell group) =>
        TryModel(group.m_ItemIndex * Math.Max(1, m_LastKnownNumberOfCellsPerGroup), out var model) ? model.id : null;
}
