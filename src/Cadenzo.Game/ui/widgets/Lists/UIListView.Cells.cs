using System.Numerics;
using Cadenzo.Engine;

namespace UIFramework.UIComponent;

#pragma warning disable IDE1006

// The live rows: made from their kind's template when an item comes into view, handed on to an
// item of the same kind when theirs leaves it, and parked when no item wants them. Only the rows
// near the window are ever looked at, however long the list.
public partial class UIListView
{
    readonly Dictionary<int, UIRecyclableCell> _live = [];
    readonly Dictionary<UIRecyclableCell, UIRecyclableCell> _origin = [];
    readonly Dictionary<UIRecyclableCell, Stack<UIRecyclableCell>> _parked = [];
    // Rows whose items left the window this step, offered first to the items that came into it.
    readonly List<UIRecyclableCell> _spare = [];
    readonly List<int> _leaving = [];

    void Reset(int count)
    {
        foreach (var cell in _live.Values) _spare.Add(cell);
        _live.Clear();
        _track.Reset(count, SizeOnReset(count));
        dataCount = count;
        Layout();
    }

    // Kinds of a fixed size get it at once; the rest start at the default size and are measured.
    Func<int, float> SizeOnReset(int count)
    {
        if (count > 0 && cellPrefabs.Count >= 2 && m_DataIdents is { } idents && idents.Count >= count)
            return i => TryGetCellSize(idents[i], out var size) ? size : defaultItemSize;
        return _ => defaultItemSize;
    }

    protected override void Layout()
    {
        _track.Layout(paddingStart, paddingEnd, spacing);
        FitContent(ContentLength);
        foreach (var (index, cell) in _live) Place(cell, index);
        if (!Pulled && ContentOffset > MaxOffset) ContentOffset = MaxOffset;
        Wrap();
    }

    protected override void Relap(int laps)
    {
        if (_live.Count == 0) return;
        var moved = _live.ToArray();
        _live.Clear();
        foreach (var (index, cell) in moved)
        {
            _live[index + laps * _track.Count] = cell;
            Place(cell, index + laps * _track.Count);
        }
    }

    string? Ident(int i) => m_DataIdents is not null && i < m_DataIdents.Count ? m_DataIdents[i] : null;

    UIRecyclableCell? TemplateFor(int i) =>
        cellPrefabs.Count == 1 ? cellPrefabs[0] : cellPrefabs.FirstOrDefault(t => t.IsAlive() && t.identifier == Ident(i));

    protected override void ShowVisible()
    {
        if (Content is null) return;
        Wrap();
        var from = ContentOffset;
        var to = from + ViewLength;
        _leaving.Clear();
        foreach (var (index, _) in _live)
            if (!Overlaps(index, from, to)) _leaving.Add(index);
        foreach (var index in _leaving)
        {
            _spare.Add(_live[index]);
            _live.Remove(index);
        }
        var relaid = false;
        for (var v = RowAt(from); HasRow(v) && OffsetOf(v) < to; v++)
            if (!_live.ContainsKey(v)) relaid |= Bind(v);
        foreach (var cell in _spare) Disable(cell);
        _spare.Clear();
        // A measured row that changed its size moves the rows after it: a second pass places them.
        if (relaid)
        {
            Layout();
            ShowVisible();
        }
    }

    // Returns whether a measured row changed its size. A looping list shows item i at every
    // lap: v is the row's place along the content, i the item it shows.
    bool Bind(int v)
    {
        var i = ItemOf(v);
        if (TemplateFor(i) is not { } template)
        {
            Log.Error($"list {Object.Name}: no row template for item {i} ({Ident(i) ?? "no kind"})");
            return false;
        }
        var cell = Reuse(template, i);
        var fresh = cell is null;
        if (cell is null)
        {
            cell = SceneObject.Copy(template, Content);
            _origin[cell] = template;
            cell.m_ScrollView = this;
        }
        cell.m_ItemIndex = i;
        if (!cell.Object.ActiveSelf) cell.Object.SetActive(true);
        _live[v] = cell;
        Place(cell, v);
        if (fresh) onCellCreate?.Invoke(this, cell, 0, i);
        if (onCellUpdate is null) return false;
        onCellUpdate(this, cell, 0, i);
        if (cell.changeless) return false;
        var measured = Along(cell.Object.Rect!.Size);
        cell.itemSize = measured;
        if (MathF.Abs(measured - _track.Size(i)) < 0.5f) return false;
        _track.SetSize(i, measured);
        return true;
    }

    // A row that just left the window, else one parked earlier; never a row of another kind.
    UIRecyclableCell? Reuse(UIRecyclableCell template, int index)
    {
        for (var s = 0; s < _spare.Count; s++)
        {
            var cell = _spare[s];
            if (_origin.GetValueOrDefault(cell) != template) continue;
            _spare.RemoveAt(s);
            onCellRecycle?.Invoke(this, cell, 0, index);
            return cell;
        }
        return _parked.TryGetValue(template, out var pool) && pool.Count > 0 ? pool.Pop() : null;
    }

    void Disable(UIRecyclableCell cell)
    {
        onCellRecycle?.Invoke(this, cell, -1, -1);
        cell.Object.SetActive(false);
        if (!_origin.TryGetValue(cell, out var template)) return;
        if (!_parked.TryGetValue(template, out var pool)) _parked[template] = pool = new();
        pool.Push(cell);
    }

    void Place(UIRecyclableCell cell, int v)
    {
        var r = cell.Object.Rect!;
        var offset = OffsetOf(v);
        var size = SizeOf(v);
        if (horizontal)
        {
            r.AnchorMin = Vector2.Zero;
            r.AnchorMax = new Vector2(0, 1);
            r.Pivot = new Vector2(0, 0.5f);
            r.AnchoredPosition = new Vector2(offset, 0);
            if (cell.changeless) r.SizeDelta = new Vector2(size, r.SizeDelta.Y);
        }
        else
        {
            r.AnchorMin = new Vector2(r.AnchorMin.X, 1);
            r.AnchorMax = new Vector2(r.AnchorMax.X, 1);
            r.Pivot = new Vector2(0.5f, 1);
            r.AnchoredPosition = new Vector2(r.AnchoredPosition.X, -offset);
            if (cell.changeless) r.SizeDelta = new Vector2(r.SizeDelta.X, size);
        }
    }

    /// <summary>The row of an item in view (its first, when looping rows show it more than once); none when it is out of view.</summary>
    public UIRecyclableCell? GetCellByIndex(int index)
    {
        if (!Looping) return _live.GetValueOrDefault(index);
        UIRecyclableCell? first = null;
        var at = int.MaxValue;
        foreach (var (v, cell) in _live)
            if (ItemOf(v) == index && v < at) (first, at) = (cell, v);
        return first;
    }

    /// <summary>The row of the first item in view; none when no item is.</summary>
    public UIRecyclableCell? GetFirstVisibleCell() =>
        _track.Count == 0 ? null : _live.GetValueOrDefault(RowAt(ContentOffset));
}
