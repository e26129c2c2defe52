using Cadenzo.Engine;

namespace UIFramework.UIComponent;

/// <summary>What every recycling view offers the cells in it: where their buttons' taps go.</summary>
public interface IScrollView
{
    void OnCellClick(UIRecyclableCell cell, SceneObject go);
    void OnCellLongClick(UIRecyclableCell cell, SceneObject go, int repeatCount);
    void OnBeginRefreshing(PullDirection dir, float distance);
    void OnEndRefreshing();
}

/// <summary>The edge a list is pulled past to refresh it.</summary>
public enum PullDirection { None = 0, PullDown = 1, PullUp = 2 }

public delegate void OnScrollViewCellEvent(IScrollView table, UIRecyclableCell cell, int categoryIndex, int dataIndex);
public delegate void OnScrollViewCellClickEvent(IScrollView table, UIRecyclableCell cell, SceneObject target, int categoryIndex, int dataIndex);
public delegate void OnScrollViewCellRepeatClickEvent(IScrollView table, UIRecyclableCell cell, SceneObject target, int categoryIndex, int dataIndex, int repeatCount);
public delegate void OnSnappingCompleted(IScrollView table, int categoryIndex, int dataIndex);
public delegate void OnScrollPositionChanged(IScrollView table, double val);

/// <summary>What a pull-to-refresh control reads of the view it sits on, along the view's axis.</summary>
public interface IScrollRectProxy
{
    event Action? ScrollPositionChanged;
    bool Horizontal { get; }
    RectTransform? Viewport { get; }
    /// <summary>How far the content's start lies inside the viewport's start: above 0 while pulled past it.</summary>
    float ContentInsetFromViewportStart { get; }
    /// <summary>How far the content's end lies inside the viewport's end: above 0 while pulled past it.</summary>
    float ContentInsetFromViewportEnd { get; }
    float ContentSize { get; }
    float ViewportSize { get; }
}
