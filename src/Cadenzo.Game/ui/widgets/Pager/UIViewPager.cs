using System.Numerics;
using Cadenzo.Engine;

namespace UIFramework.UIComponent;

#pragma warning disable IDE1006

/// <summary>
/// Turns a scroll rectangle into pages: each page has a point on the scroll axis, a released drag
/// glides to one, and a toggle root can serve as page dots that follow the pages and choose them.
/// </summary>
public partial class UIViewPager : Behaviour
{
    public enum MoveDirection { Horizontal = 0, Vertical = 1 }
    public enum LayoutMode { FullPage = 0, Grid = 1, Switch = 2 }

    public MoveDirection direction;
    public LayoutMode layoutMode;
    public ScrollRect? scrollView;
    public RectTransform? contentRect;
    public float damping;
    /// <summary>A glide lasts 1 / moveSpeed seconds.</summary>
    public float moveSpeed = 0.8f;
    public int singlePageCount = 1;
    public bool autoSplit = true;
    public bool autoContent = true;
    public List<float> points = [];
    public int currentIndex;
    public bool isScrollEnd = true;
    public Action<int>? onPageMoveEnd;
    public Action<int, Position>? onPageMove;
    public UIToggleRoot? uiToggleRoot;

    bool Horizontal => direction == MoveDirection.Horizontal;

    protected override void OnStart()
    {
        scrollView ??= Object.Get<ScrollRect>();
        contentRect ??= scrollView?.Content;
        if (layoutMode == LayoutMode.Switch) points = [0, 1];
        else if (autoSplit) InitViews();
        uiToggleRoot?.SetToggleSelect(Move);
    }

    public void InitViews()
    {
        if (contentRect is null) return;
        var children = contentRect.Children.Count;
        points = XUIUtils.SplitNumToRange(layoutMode == LayoutMode.Grid ? children - 2 : children);
        if (!autoContent || scrollView is null) return;
        var size = (scrollView.Viewport ?? scrollView.Object.Rect!).Size;
        var pages = Math.Max(1, singlePageCount);
        if (Horizontal)
        {
            Stretch(new Vector2(size.X / pages * children, size.Y));
            scrollView.HorizontalNormalizedPosition = 0;
        }
        else
        {
            Stretch(new Vector2(size.X, size.Y / pages * children));
            scrollView.VerticalNormalizedPosition = 1;
        }
    }

    // The content is sized from its top left corner, so page 0 stays where it was.
    void Stretch(Vector2 size)
    {
        contentRect!.AnchorMin = contentRect.AnchorMax = new Vector2(0, 1);
        contentRect.Pivot = new Vector2(0, 1);
        contentRect.AnchoredPosition = Vector2.Zero;
        contentRect.SizeDelta = size;
    }

    /// <summary>Glides to a page; a vertical pager counts its pages from the top.</summary>
    public void Move(int index)
    {
        if (index < 0 || index >= points.Count) return;
        StartGlide(Horizontal ? points[index] : points[points.Count - 1 - index]);
    }

    public void MoveTop()
    {
        if (scrollView is null) return;
        scrollView.NormalizedPosition = Vector2.One;
    }

    public void SetViewPagerEvent(Action<int, Position>? onPageMove, Action<int>? onPageMoveEnd)
    {
        this.onPageMove = onPageMove;
        this.onPageMoveEnd = onPageMoveEnd;
    }

    public void OnPageMove(int page, Position position) => onPageMove?.Invoke(page, position);

    public void OnPageMoveEnd(int page)
    {
        currentIndex = page;
        uiToggleRoot?.SetToggleIndex(page);
        onPageMoveEnd?.Invoke(page);
    }

    /// <summary>The index of the page point nearest to <paramref name="value"/>.</summary>
    public int GetLimitPage(float value) => points.IndexOf(XUIUtils.LimitDistence(value, points));

    public (int, int) GetAdjoinPage(float value)
    {
        var page = GetLimitPage(value);
        return (page, page);
    }
}
