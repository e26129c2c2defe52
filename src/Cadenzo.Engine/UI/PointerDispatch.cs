using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>
/// Routes the step's pointer, wheel and typing to the interface, topmost first. It never takes
/// the press away from gameplay: a tap over a button is still a press for the world in that step.
/// </summary>
public static partial class PointerDispatch
{
    /// <summary>How far, in canvas units, a press travels before it is a drag rather than a tap.</summary>
    public const float DragThreshold = 20f;

    static readonly PointerEvent Event = new();
    static SceneObject? _pressed;
    static IClickHandler? _click;
    static IDragHandler? _dragCandidate;
    static IDragHandler? _dragging;
    static ITextReceiver? _focused;
    static Vector2 _last;

    /// <summary>The widget that has the typing focus, if any.</summary>
    public static ITextReceiver? Focused => _focused;

    internal static void Step()
    {
        UiLayout.Refresh();
        var pos = Input.CanvasPosition;
        Event.Delta = pos - _last;
        Event.Position = pos;
        Event.Scroll = 0;
        _last = pos;

        if (Input.PointerPressed) Press(pos);
        if (_pressed is not null && Input.PointerHeld) Move(pos);
        else if (_dragging is not null && Input.PointerHeld) Move(pos);
        if (Input.PointerReleased) Release(pos);
        if (Input.Wheel != 0) Wheel(pos, Input.Wheel);
        if (_focused is not null && (Input.TypedText.Length > 0 || Input.KeysPressed.Count > 0))
            Call(() => _focused.OnType(Input.TypedText, Input.KeysPressed));
    }

    static void Press(Vector2 pos)
    {
        var hit = Receiver(pos);
        Event.PressPosition = pos;
        Event.Cancelled = false;
        Event.PressTarget = hit;
        _pressed = hit;
        _click = Up<IClickHandler>(hit);
        _dragCandidate = Up<IDragHandler>(hit);
        _dragging = null;
        Focus(Up<ITextReceiver>(hit));
        if (Up<IPressHandler>(hit) is { } h) Call(() => h.OnPress(Event));
    }

    static void Move(Vector2 pos)
    {
        if (_dragging is not null)
        {
            if (Event.Delta != Vector2.Zero && Alive(_dragging)) Call(() => _dragging.OnDrag(Event));
            return;
        }
        if (_dragCandidate is null || Vector2.Distance(pos, Event.PressPosition) < DragThreshold) return;
        // The press became a drag: the button under it lets go without a click, its list scrolls.
        _dragging = _dragCandidate;
        _click = null;
        Event.Cancelled = true;
        if (Up<IReleaseHandler>(_pressed) is { } r) Call(() => r.OnRelease(Event));
        _pressed = null;
        if (_dragging is IBeginDragHandler b) Call(() => b.OnBeginDrag(Event));
        Call(() => _dragging.OnDrag(Event));
    }

    static void Release(Vector2 pos)
    {
        if (_dragging is not null)
        {
            var d = _dragging;
            _dragging = null;
            if (d is IEndDragHandler e && Alive(d)) Call(() => e.OnEndDrag(Event));
        }
        if (_pressed is not null)
        {
            Event.Cancelled = false;
            if (Up<IReleaseHandler>(_pressed) is { } r) Call(() => r.OnRelease(Event));
            // A click needs the release over the same control that took the press.
            if (_click is not null && Alive(_click) && Up<IClickHandler>(Receiver(pos)) == _click)
            {
                var c = _click;
                Call(() => c.OnClick(Event));
            }
        }
        _pressed = null;
        _click = null;
        _dragCandidate = null;
    }

    static void Wheel(Vector2 pos, float amount)
    {
        // The wheel moves whatever a drag starting here would move.
        var hit = Receiver(pos);
        Event.Scroll = amount;
        if (Up<IScrollHandler>(hit) is { } s) Call(() => s.OnScroll(Event));
    }

    /// <summary>Gives the typing focus to a widget, or takes it away.</summary>
    public static void Focus(ITextReceiver? receiver)
    {
        if (receiver == _focused) return;
        var old = _focused;
        _focused = receiver;
        if (old is not null) Call(() => old.OnFocus(false));
        if (receiver is not null) Call(() => receiver.OnFocus(true));
    }

    static bool Alive(object handler) => handler is not Behaviour b || b.IsActiveAndEnabled;

    static void Call(Action a)
    {
        try { a(); }
        catch (Exception e) { Log.Exception("Interface handler failed", e); }
    }

    internal static void Reset()
    {
        _pressed = null;
        _click = null;
        _dragCandidate = _dragging = null;
        _focused = null;
        _last = Vector2.Zero;
        Canvas.Reset();
        VectorArt.Reset();
    }
}
