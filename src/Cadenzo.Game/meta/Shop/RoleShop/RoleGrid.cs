using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

/// <summary>
/// The shop's scrolling grid: cells are made from the template as the count asks for them and kept
/// for later openings; each shown cell is filled by the owner's provider with its index, row and column.
/// </summary>
public sealed class RoleGrid : Behaviour
{
    public RectTransform? content;
    /// <summary>The cell "RoleItem" that every cell is copied from; hidden itself.</summary>
    public SceneObject? template;
    public int columns = 3;
    public Func<RoleGrid, int, int, int, RoleItem?>? provider;

    readonly List<RoleItem> _cells = [];

    public int Count { get; private set; }

    /// <summary>The cell at an index, made from the template when it is the first time.</summary>
    public RoleItem? CellAt(int index)
    {
        if (template is null || content is null || index < 0) return null;
        while (_cells.Count <= index)
        {
            var copy = SceneObject.Copy(template, content.Object.Transform);
            copy.Name = "RoleItem";
            _cells.Add(copy.Get<RoleItem>()!);
        }
        return _cells[index];
    }

    /// <summary>Shows that many cells; 0 first and then the count rebuilds every one of them.</summary>
    public void SetCount(int count)
    {
        Count = Math.Max(0, count);
        for (var i = Count; i < _cells.Count; i++) _cells[i].Object.SetActive(false);
        RefreshAll();
    }

    public void RefreshAll()
    {
        for (var i = 0; i < Count; i++) provider?.Invoke(this, i, i / Math.Max(1, columns), i % Math.Max(1, columns));
    }

    public IEnumerable<RoleItem> Shown => _cells.Take(Count);

    public void ToTop()
    {
        if (content is not null) content.AnchoredPosition = Vector2.Zero;
    }
}
