namespace Cadenzo.Engine;

/// <summary>
/// A root of the interface, drawn screen-space over the viewport. Canvases draw by sort order;
/// among equals, the one enabled later draws over the earlier one and takes the pointer first.
/// </summary>
public sealed class Canvas : Behaviour
{
    static readonly List<Canvas> Live = [];
    static long _enableCount;
    long _enabledAt;
    int _sortOrder;

    public int SortOrder
    {
        get => _sortOrder;
        set { _sortOrder = value; Sort(); }
    }

    /// <summary>The live root canvases, back to front.</summary>
    public static ReadOnlyItems<Canvas> All => new(Live);

    /// <summary>A canvas inside another one is part of it, not a root of its own.</summary>
    internal bool IsRoot => Object.Transform.Parent is not RectTransform p || p.Object.GetInParent<Canvas>() is null;

    protected internal override void OnEnable()
    {
        _enabledAt = ++_enableCount;
        Live.Add(this);
        // Sort() tells the layout that the canvases changed.
        Sort();
    }

    protected internal override void OnDisable()
    {
        Live.Remove(this);
        Transform.InterfaceShapeChanged();
    }

    static void Sort()
    {
        Live.Sort(static (a, b) =>
            a._sortOrder != b._sortOrder ? a._sortOrder.CompareTo(b._sortOrder) : a._enabledAt.CompareTo(b._enabledAt));
        Transform.InterfaceShapeChanged();
    }

    internal static void Reset()
    {
        Live.Clear();
        Transform.InterfaceShapeChanged();
    }
}
