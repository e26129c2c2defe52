using Cadenzo.Engine;

namespace UIFramework.UIComponent;

/// <summary>
/// A label that glides back and forth like a marquee when its text is longer than its window:
/// a pause, a slide to the far end at an even speed, a pause, and back to the start.
/// </summary>
public class UITextScroll : Behaviour
{
    public enum ScrollOrientation { Horizontal = 0, Vertical = 1 }

    /// <summary>The axis the label scrolls along.</summary>
    public ScrollOrientation Orientation = ScrollOrientation.Horizontal;
    public RectTransform? ScrollRect;
    public Text? ScrollText;
    /// <summary>Seconds of rest before and after each pass.</summary>
    public float ScrollDelay = 1;
    /// <summary>Seconds per unit of overflow: 50 units a second.</summary>
    public float ScrollSpeed = 0.02f;

    RectTransform? _scrollContent;
    Sequence? _scrollTween;

    protected override void OnWake() => _scrollContent = ScrollText?.Object.Rect;

    // A template that names the label after adding the marquee is heard at the start.
    protected override void OnStart()
    {
        _scrollContent ??= ScrollText?.Object.Rect;
        Scroll();
    }

    protected override void OnDestruction() => _scrollTween?.Kill();

    public void Scroll()
    {
        _scrollTween?.Kill();
        _scrollTween = null;
        var vertical = Orientation == ScrollOrientation.Vertical;
        if (_scrollContent is null || ScrollRect is null || ScrollText is null) return;
        // A sideways marquee is one line that scrolls, never one that wraps or shrinks to fit.
        if (!vertical) (ScrollText.Wrap, ScrollText.ShrinkToFit) = (false, false);
        // The label takes the size of its text, so the overflow is measured on what it says now.
        var text = ScrollText.PreferredSize;
        _scrollContent.SizeDelta = vertical ? _scrollContent.SizeDelta with { Y = text.Y } : _scrollContent.SizeDelta with { X = text.X };
        _scrollContent.AnchoredPosition = default;
        var window = ScrollRect.Size;
        var label = _scrollContent.Size;
        var overflow = vertical ? window.Y - label.Y : window.X - label.X;
        if (overflow >= 0) return;
        var content = _scrollContent;
        var travel = MathF.Abs(overflow) * ScrollSpeed;
        var slide = vertical
            ? Tweens.To(() => content.AnchoredPosition.Y, y => content.AnchoredPosition = content.AnchoredPosition with { Y = y }, -overflow, travel)
            : content.AnchorXTo(overflow, travel);
        _scrollTween = Tweens.Sequence().SetTarget(this);
        _scrollTween.AppendInterval(ScrollDelay).Append(slide.SetEase(Ease.Linear)).AppendInterval(ScrollDelay);
        _scrollTween.SetLoops(-1, LoopMode.Restart);
    }
}
