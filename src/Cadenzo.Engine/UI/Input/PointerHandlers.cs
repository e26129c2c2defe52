using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>The pointer as one handler sees it, in canvas units.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    /// <summary>Movement since the previous step.</summary>
    public Vector2 Delta { get; internal set; }
    public float Scroll { get; internal set; }
    /// <summary>Set on a release that ends a press which turned into a drag: no click follows.</summary>
    public bool Cancelled { get; internal set; }
    public SceneObject? PressTarget { get; internal set; }
}

/// <summary>Anything that listens to the pointer; hit-testing stops at the first one up the tree.</summary>
public interface IPointerHandler;
public interface IPressHandler : IPointerHandler { void OnPress(PointerEvent e); }
public interface IReleaseHandler : IPointerHandler { void OnRelease(PointerEvent e); }
public interface IClickHandler : IPointerHandler { void OnClick(PointerEvent e); }
public interface IBeginDragHandler : IPointerHandler { void OnBeginDrag(PointerEvent e); }
public interface IDragHandler : IPointerHandler { void OnDrag(PointerEvent e); }
public interface IEndDragHandler : IPointerHandler { void OnEndDrag(PointerEvent e); }
public interface IScrollHandler : IPointerHandler { void OnScroll(PointerEvent e); }

/// <summary>A widget that takes typing while it has the focus.</summary>
public interface ITextReceiver
{
    void OnFocus(bool focused);
    void OnType(string text, IReadOnlyList<Key> keys);
}

/// <summary>
/// Narrows where a graphic takes the pointer, such as a dark overlay with a hole that lets taps
/// reach only the control under the hole.
/// </summary>
public interface IRaycastFilter
{
    bool TakesPointerAt(Vector2 canvasPoint);
}
