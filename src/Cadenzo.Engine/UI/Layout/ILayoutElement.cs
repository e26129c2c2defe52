using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>Something that knows how large it would like to be, for layout groups and fitters.</summary>
public interface ILayoutElement
{
    Vector2 PreferredSize { get; }
}

/// <summary>Overrides a child's preferred size in a layout group, or keeps it out of the group.</summary>
public sealed class LayoutElement : Behaviour
{
    /// <summary>Negative means "ask the object itself".</summary>
    public float PreferredWidth { get; set; } = -1;
    public float PreferredHeight { get; set; } = -1;
    public bool Ignore { get; set; }
}

/// <summary>Resizes its rectangle to what its content asks for, on the chosen axes.</summary>
public sealed class ContentSizeFitter : Behaviour
{
    public bool FitWidth { get; set; }
    public bool FitHeight { get; set; }

    internal void Apply()
    {
        var preferred = UiLayout.Preferred(Object, includeOverrides: false);
        var r = Rect;
        var parent = r.Parent is RectTransform p ? p.Size : UiRect.FullCanvas.Size;
        var stretch = (r.AnchorMax - r.AnchorMin) * parent;
        var size = r.SizeDelta;
        if (FitWidth) size.X = preferred.X - stretch.X;
        if (FitHeight) size.Y = preferred.Y - stretch.Y;
        r.SizeDelta = size;
    }
}
