using Cadenzo.Engine;

namespace UIFramework.UIComponent;

#pragma warning disable IDE1006

// Dragging reports the nearest page; letting go glides to a page point, eased by how far the
// drag went past the current page, and the glide snaps once it is within a hair of its target.
public partial class UIViewPager
{
    bool _wasDragging;
    bool _gliding;
    float _glideFrom, _glideTo;
    double _glideStart;

    float AxisPosition
    {
        get => scrollView is null ? 0 : Horizontal ? scrollView.HorizontalNormalizedPosition : scrollView.VerticalNormalizedPosition;
        set
        {
            if (scrollView is null) return;
            if (Horizontal) scrollView.HorizontalNormalizedPosition = value;
            else scrollView.VerticalNormalizedPosition = value;
        }
    }

    Position Here => scrollView is null ? default : new Position(scrollView.HorizontalNormalizedPosition, scrollView.VerticalNormalizedPosition);

    // Page dots and Move count a vertical pager from its top, so the glide reports pages that way too.
    int PageAt(float position)
    {
        var page = GetLimitPage(position);
        return Horizontal || page < 0 ? page : points.Count - 1 - page;
    }

    protected override void OnUpdate()
    {
        if (scrollView is null || points.Count < 2) return;
        var dragging = scrollView.IsDragging;
        if (dragging) onPageMove?.Invoke(GetLimitPage(AxisPosition), Here);
        else if (_wasDragging) DragEnded();
        _wasDragging = dragging;
        if (_gliding) GlideStep();
    }

    void DragEnded()
    {
        if (!isScrollEnd) return;
        var p = AxisPosition;
        var c = points[Math.Clamp(currentIndex, 0, points.Count - 1)];
        var past = Horizontal ? p >= c : p > c;
        var factor = past ? 1 - damping : 1 + damping;
        StartGlide(XUIUtils.LimitDistence(p * factor, points));
    }

    void StartGlide(float target)
    {
        if (scrollView is null) return;
        scrollView.StopMovement();
        isScrollEnd = false;
        _gliding = true;
        _glideFrom = AxisPosition;
        _glideTo = target;
        _glideStart = Time.Seconds;
        GlideStep();
    }

    void GlideStep()
    {
        scrollView!.StopMovement();
        var at = AxisPosition;
        if (at == _glideTo)
        {
            (isScrollEnd, _gliding) = (true, false);
            return;
        }
        var page = PageAt(at);
        var t = Math.Clamp((float)(Time.Seconds - _glideStart) * moveSpeed, 0, 1);
        AxisPosition = _glideFrom + (_glideTo - _glideFrom) * t;
        OnPageMove(page, Here);
        if (MathF.Abs(AxisPosition - _glideTo) >= 0.003f) return;
        AxisPosition = _glideTo;
        (isScrollEnd, _gliding) = (true, false);
        OnPageMoveEnd(PageAt(_glideTo));
    }
}
