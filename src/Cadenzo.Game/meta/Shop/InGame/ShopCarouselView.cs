using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The in-game shop's carousel: the cats side by side, the selected one in the middle. A drag
/// slides them and lets go onto the nearest; a tap on a cat, or a selection from code, glides to it.
/// The position is counted in cells, so cell 3 stands in the middle at position 3.
/// </summary>
public sealed class ShopCarouselView : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    const float GlideSeconds = 0.35f;

    public RectTransform? content;
    public SceneObject? cellTemplate;
    /// <summary>Distance between the middles of two cells, in canvas units.</summary>
    public float cellSpacing = 330;
    /// <summary>How many cells fit from the middle to an edge.</summary>
    public float halfSpan = 1.6f;
    public Action<int>? onSelectionChanged;

    public readonly ShopCarouselContext Context = new();
    readonly List<ShopCarouselCell> _cells = [];
    readonly List<ShopCarouselItem> _items = [];
    float _position;
    Tween? _glide;
    bool _initialized;

    public SceneObject? CellTemplate => cellTemplate;
    public int Count => _items.Count;
    public float Position => _position;

    public void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        Context.OnCellClicked = SelectCell;
    }

    public void OnSelectionChanged(Action<int> callback) => onSelectionChanged = callback;

    public void UpdateData(List<ShopCarouselItem> items)
    {
        Initialize();
        _items.Clear();
        _items.AddRange(items);
        Context.SelectedIndex = -1;
        while (_cells.Count < _items.Count && cellTemplate is not null && content is not null)
        {
            var copy = SceneObject.Copy(cellTemplate, content.Object.Transform);
            copy.Name = "ShopCarouselCell";
            var cell = copy.Get<ShopCarouselCell>()!;
            cell.Context = Context;
            cell.Index = _cells.Count;
            cell.Initialize();
            _cells.Add(cell);
        }
        for (var i = 0; i < _cells.Count; i++)
        {
            _cells[i].Object.SetActive(i < _items.Count);
            if (i < _items.Count) _cells[i].UpdateContent(_items[i]);
        }
        Place();
    }

    public IEnumerable<ShopCarouselCell> ActiveCells => _cells.Take(_items.Count);

    public void SelectCell(int index)
    {
        if (index < 0 || index >= _items.Count || index == Context.SelectedIndex) return;
        UpdateSelection(index);
        GlideTo(index);
    }

    public void SelectNextCell() => SelectCell(Context.SelectedIndex + 1);

    public void SelectPrevCell() => SelectCell(Context.SelectedIndex - 1);

    public void UpdateSelection(int index)
    {
        if (index == Context.SelectedIndex) return;
        Context.SelectedIndex = index;
        for (var i = 0; i < _items.Count; i++) _cells[i].UpdateContent(_items[i]);
        onSelectionChanged?.Invoke(index);
    }

    void GlideTo(int index)
    {
        _glide?.Kill();
        _glide = Tweens.Virtual(_position, index, GlideSeconds, SetPosition).SetEase(Ease.CubicOut).SetUnscaled();
    }

    void SetPosition(float position)
    {
        _position = position;
        Place();
    }

    void Place()
    {
        for (var i = 0; i < _items.Count; i++)
        {
            var offset = i - _position;
            _cells[i].Object.Rect!.AnchoredPosition = new Vector2(offset * cellSpacing, 0);
            _cells[i].UpdatePosition(0.5f + offset / (2 * halfSpan));
        }
    }

    public void OnBeginDrag(PointerEvent e) => _glide?.Kill();

    public void OnDrag(PointerEvent e) => SetPosition(Math.Clamp(_position - e.Delta.X / cellSpacing, -0.4f, _items.Count - 0.6f));

    // Let go onto the nearest cat; the one already selected glides back to the middle.
    public void OnEndDrag(PointerEvent e)
    {
        if (_items.Count == 0) return;
        var nearest = Math.Clamp((int)MathF.Round(_position), 0, _items.Count - 1);
        UpdateSelection(nearest);
        GlideTo(nearest);
    }
}
