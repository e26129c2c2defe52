using System.Numerics;
using Cadenzo.Engine;

namespace UIFramework.Pooled;

#pragma warning disable IDE1006

/// <summary>
/// The older list of the widget kit: a plain scroll rectangle whose items are real children of
/// its content, taken from and given back to a pool named after the list, the content grown by
/// hand as items come. Not the recycling list: every item here is a live object.
/// </summary>
public partial class UIListView : Behaviour
{
    public enum ArrayDirectionEnum { Vertical = 0, Horizontal = 1 }
    public enum ChildOrderEnum { BottomToUp = 0, UpToBottom = 1, Custom = 2 }

    public SceneObject? listItem;
    /// <summary>Items per row (vertical) or per column (horizontal) when the content has a grid layout.</summary>
    public int ArrayCount = 1;
    public static UIListView? Instance;
    public ArrayDirectionEnum direction;
    public ChildOrderEnum childOrder;
    public IOnScrollChangeListener? onScrollChangeListener;
    public Dictionary<int, IOnScrollChangeListener> scrollchangelistenergroup = [];
    public ScrollRect? scrollRect;
    public RectTransform? contentRect;
    public float currentPosition;
    public List<SceneObject> items = [];
    public Vector2 defaultSize, defaultPos;
    public XObjectPool<PooledItem>? objectPool;
    public float contentHeight;
    public bool isAutoAlign = true;

    readonly Dictionary<SceneObject, PooledItem> _slots = [];
    bool _wasDragging;

    bool Vertical => direction == ArrayDirectionEnum.Vertical;

    protected override void OnWake()
    {
        Instance = this;
        scrollRect ??= Object.Get<ScrollRect>();
        contentRect ??= scrollRect?.Content;
        objectPool = QrvObjectPool.CreateObjectPool<PooledItem>(Object.Name);
        objectPool?.SetOnRecycleEvent(slot => slot?.item?.SetActive(false));
        objectPool?.SetOnGetEvent(slot => slot.item?.SetActive(true));
    }

    protected override void OnStart()
    {
        if (scrollRect is not null) scrollRect.OnValueChanged += _ => Tell((l, x, y) => l.OnScrollChange(x, y));
    }

    // Drags are read off the scroller: its start, each step that moved, and its end.
    protected override void OnUpdate()
    {
        var dragging = scrollRect is { IsDragging: true };
        if (dragging && !_wasDragging) Tell((l, x, y) => l.OnScrollDragBegin(x, y));
        else if (dragging) Tell((l, x, y) => l.OnScrollDrag(x, y));
        else if (_wasDragging) Tell((l, x, y) => l.OnScrollDragEnd(x, y));
        _wasDragging = dragging;
    }

    void Tell(Action<IOnScrollChangeListener, float, float> call)
    {
        if (scrollRect is null) return;
        var (x, y) = (scrollRect.HorizontalNormalizedPosition, scrollRect.VerticalNormalizedPosition);
        if (onScrollChangeListener is not null) call(onScrollChangeListener, x, y);
        foreach (var listener in scrollchangelistenergroup.Values.ToArray()) call(listener, x, y);
    }

    public void Init()
    {
        if (contentRect is null) return;
        defaultSize = contentRect.SizeDelta;
        defaultPos = contentRect.AnchoredPosition;
    }

    public void InitContent()
    {
        if (contentRect is null) return;
        contentRect.AnchoredPosition = defaultPos;
        contentRect.SizeDelta = defaultSize;
        SetAxisPosition(0);
    }

    public void SetAutoAlign(bool isAuto) => isAutoAlign = isAuto;
    public void MoveTop() => SetAxisPosition(1);
    public void MoveEnd() => SetAxisPosition(0);
    public void MoveTo(int index) => SetAxisPosition(items.Count == 0 ? 0 : index / (float)items.Count);
    public void MoveTo(float offset) => SetAxisPosition(offset);

    void SetAxisPosition(float value)
    {
        if (scrollRect is null) return;
        if (Vertical) scrollRect.VerticalNormalizedPosition = value;
        else scrollRect.HorizontalNormalizedPosition = value;
    }

    float TemplateHeight => listItem?.Rect?.Size.Y ?? 0;
    float VerticalSpacing => contentRect?.Object.Get<VerticalLayout>()?.Spacing ?? 0;

    /// <summary>Vertical lists: puts item <paramref name="index"/> at the top of the window.</summary>
    public void ItemMoveTo(int index)
    {
        if (!Vertical || contentRect is null) return;
        contentRect.AnchoredPosition = new Vector2(0, TemplateHeight * index + VerticalSpacing * (index - 1));
    }

    public void ItemMoveTo(int index, float time)
    {
        if (!Vertical || contentRect is not { } content) return;
        var target = TemplateHeight * index + VerticalSpacing * (index - 1);
        var cap = content.SizeDelta.Y;
        Tweens.Virtual(content.AnchoredPosition.Y, target, time, v => content.AnchoredPosition = new Vector2(0, MathF.Min(v, cap))).SetTarget(this);
    }

    public List<SceneObject> Tolist() => items;
    public int GetLength() => items.Count;
    public SceneObject GetItem(int index) => items[index];
    public void SetOnScrollChangeListener(IOnScrollChangeListener listener) => onScrollChangeListener = listener;

    public void UpdateScrollValue()
    {
        if (scrollRect is null) return;
        var y = scrollRect.VerticalNormalizedPosition;
        if (y != currentPosition) currentPosition = y;
    }
}
