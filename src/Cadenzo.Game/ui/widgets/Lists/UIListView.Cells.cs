using System.Numerics;
using Cadenzo.Engine;

namespace UIFramework.UIComponent;

#pragma warning disable IDE1006

// Layout by item sizes along one axis, and the live rows: made from their kind's template when an
// item comes into view, parked when it leaves, and handed only to items of the same kind.
public partial class UIListView
{
    readonly List<float> _sizes = [];
    readonly List<float> _offsets = [];
    readonly Dictionary<int, UIRecyclableCell> _live = [];
    readonly Dictionary<UIRecyclableCell, Stack<UIRecyclableCell>> _parked = [];
    float _length;

    RectTransform? Content => scrollRect?.Content;
    float ViewLength => scrollRect is null ? 0 : Along((scrollRect.Viewport ?? scrollRect.Object.Rect!).Size);
    float MaxOffset => MathF.Max(0, _length - ViewLength);
    float Along(Vector2 v) => horizontal ? v.X : v.Y;

    /// <summary>How far the content is scrolled from its start, in canvas units.</summary>
    float ContentOffset
    {
        get => Content is null ? 0 : horizontal ? -Content.AnchoredPosition.X : Content.AnchoredPosition.Y;
        set
        {
            if (Content is null) return;
            var v = Math.Clamp(value, 0, MaxOffset);
            Content.AnchoredPosition = horizontal ? new Vector2(-v, 0) : new Vector2(0, v);
            PositionChanged();
        }
    }

    // The scroller's own sense of position: 1 is the top of a vertical list, 0 the left of a horizontal one.
    float Normalized
    {
        get => MaxOffset <= 0 ? (horizontal ? 0 : 1) : horizontal ? ContentOffset / MaxOffset : 1 - ContentOffset / MaxOffset;
        set => ContentOffset = (horizontal ? value : 1 - value) * MaxOffset;
    }

    void PositionChanged() => onScrollPositionChanged?.Invoke(this, Normalized);

    float OffsetFor(int index, float viewportOffset, float pivot)
    {
        if (index < 0 || index >= _offsets.Count) return ContentOffset;
        return _offsets[index] + pivot * _sizes[index] - viewportOffset * ViewLength;
    }

    void Reset(int count)
    {
        foreach (var (index, cell) in _live.ToArray()) Park(index, cell, -1);
        _sizes.Clear();
        for (var i = 0; i < count; i++)
            _sizes.Add(cellPrefabs.Count >= 2 && Ident(i) is { } ident && TryGetCellSize(ident, out var size) ? size : defaultItemSize);
        dataCount = count;
        Layout();
    }

    void Layout()
    {
        _offsets.Clear();
        var at = paddingStart;
        foreach (var size in _sizes)
        {
            _offsets.Add(at);
            at += size + spacing;
        }
        _length = (_sizes.Count > 0 ? at - spacing : at) + paddingEnd;
        if (Content is not null)
        {
            Content.AnchorMin = horizontal ? Vector2.Zero : new Vector2(0, 1);
            Content.AnchorMax = horizontal ? new Vector2(0, 1) : Vector2.One;
            Content.Pivot = horizontal ? new Vector2(0, 0.5f) : new Vector2(0.5f, 1);
            Content.SizeDelta = horizontal ? new Vector2(_length, 0) : new Vector2(0, _length);
        }
        foreach (var (index, cell) in _live) Place(cell, index);
        if (ContentOffset > MaxOffset) ContentOffset = MaxOffset;
    }

    string? Ident(int i) => m_DataIdents is not null && i < m_DataIdents.Count ? m_DataIdents[i] : null;

    UIRecyclableCell? TemplateFor(int i) =>
        cellPrefabs.Count == 1 ? cellPrefabs[0] : cellPrefabs.FirstOrDefault(t => t.IsAlive() && t.identifier == Ident(i));

    void ShowVisible()
    {
        if (Content is null || _sizes.Count == 0) return;
        var from = ContentOffset;
        var to = from + ViewLength;
        foreach (var (index, cell) in _live.ToArray())
            if (index >= _sizes.Count || _offsets[index] + _sizes[index] <= from || _offsets[index] >= to) Park(index, cell, -1);
        var relaid = false;
        for (var i = 0; i < _sizes.Count; i++)
        {
            if (_offsets[i] >= to) break;
            if (_offsets[i] + _sizes[i] <= from || _live.ContainsKey(i)) continue;
            relaid |= Bind(i);
        }
        if (relaid) Layout();
    }

    // Returns whether a measured row changed its size, so the layout must be redone.
    bool Bind(int i)
    {
        if (TemplateFor(i) is not { } template)
        {
            Log.Error($"list {Object.Name}: no row template for item {i} ({Ident(i) ?? "no kind"})");
            return false;
        }
        if (!_parked.TryGetValue(template, out var pool)) _parked[template] = pool = new();
        var fresh = pool.Count == 0;
        var cell = fresh ? SceneObject.Copy(template, Content) : pool.Pop();
        cell.m_ItemIndex = i;
        cell.Object.SetActive(true);
        _live[i] = cell;
        Place(cell, i);
        if (fresh)
        {
            _origin[cell] = template;
            cell.m_ScrollView = this;
            onCellCreate?.Invoke(this, cell, 0, i);
        }
        if (onCellUpdate is null) return false;
        onCellUpdate(this, cell, 0, i);
        if (cell.changeless) return false;
        var measured = Along(cell.Object.Rect!.Size);
        cell.itemSize = measured;
        if (MathF.Abs(measured - _sizes[i]) < 0.5f) return false;
        _sizes[i] = measured;
        return true;
    }

    readonly Dictionary<UIRecyclableCell, UIRecyclableCell> _origin = [];

    void Park(int index, UIRecyclableCell cell, int newIndex)
    {
        _live.Remove(index);
        onCellRecycle?.Invoke(this, cell, newIndex < 0 ? -1 : 0, newIndex);
        cell.Object.SetActive(false);
        if (_origin.TryGetValue(cell, out var template)) _parked[template].Push(cell);
    }

    void Place(UIRecyclableCell cell, int index)
    {
        var r = cell.Object.Rect!;
        if (horizontal)
        {
            r.AnchorMin = Vector2.Zero;
            r.AnchorMax = new Vector2(0, 1);
            r.Pivot = new Vector2(0, 0.5f);
            r.AnchoredPosition = new Vector2(_offsets[index], 0);
            if (cell.changeless) r.SizeDelta = new Vector2(_sizes[index], r.SizeDelta.Y);
        }
        else
        {
            r.AnchorMin = new Vector2(r.AnchorMin.X, 1);
            r.AnchorMax = new Vector2(r.AnchorMax.X, 1);
            r.Pivot = new Vector2(0.5f, 1);
            r.AnchoredPosition = new Vector2(r.AnchoredPosition.X, -_offsets[index]);
            if (cell.changeless) r.SizeDelta = new Vector2(r.SizeDelta.X, _sizes[index]);
        }
    }

    /// <summary>The row of an item in view; none when it is out of view.</summary>
    public UIRecyclableCell? GetCellByIndex(int index) => _live.GetValueOrDefault(index);

    public UIRecyclableCell? GetFirstVisibleCell() => _live.Count == 0 ? null : _live[_live.Keys.Min()];
}
