using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>
/// A control that clicks. It shows being held by colour and by scale, and greys out when it
/// cannot be used; templates and panels listen to <see cref="OnClick"/>.
/// </summary>
public class Button : Behaviour, IPressHandler, IReleaseHandler, IClickHandler
{
    Vector3 _restScale = Vector3.One;
    float _pressAmount;

    public bool Interactable { get; set; } = true;
    /// <summary>The graphic that is tinted; the first one on the object unless set.</summary>
    public Graphic? Target { get; set; }
    public Color NormalColor { get; set; } = Color.White;
    public Color PressedColor { get; set; } = new(0.85f, 0.85f, 0.85f);
    public Color DisabledColor { get; set; } = new(0.6f, 0.6f, 0.65f, 0.7f);
    /// <summary>The scale while held, relative to the rest scale; 1 leaves the size alone.</summary>
    public float PressedScale { get; set; } = 0.94f;

    /// <summary>Held down by the pointer right now.</summary>
    public bool IsPressed { get; private set; }
    /// <summary>Whether the button reacts, also counting fading groups above it.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllowsInteraction(Object);

    public event Action? OnClick;

    /// <summary>Clicks from code, as a tap would.</summary>
    public void Click()
    {
        if (IsInteractable) OnClick?.Invoke();
    }

    /// <summary>Shows the held look without a pointer, for galleries and tutorials that point at a button.</summary>
    public void ShowPressed(bool held)
    {
        IsPressed = held;
        _pressAmount = held ? 1 : 0;
        Apply();
    }

    protected internal override void OnWake()
    {
        Target ??= Object.Get<Graphic>();
        _restScale = Transform.LocalScale;
        Apply();
    }

    protected internal override void OnDisable()
    {
        IsPressed = false;
        _pressAmount = 0;
        Apply();
    }

    void IPressHandler.OnPress(PointerEvent e)
    {
        IsPressed = IsInteractable;
        if (IsPressed) OnPressed(e);
    }

    void IReleaseHandler.OnRelease(PointerEvent e)
    {
        var was = IsPressed;
        IsPressed = false;
        if (was) OnReleased(e);
    }

    void IClickHandler.OnClick(PointerEvent e)
    {
        if (!IsInteractable) return;
        OnClicked(e);
        OnClick?.Invoke();
    }

    /// <summary>For buttons that do more while held, such as repeating while the finger stays down.</summary>
    protected virtual void OnPressed(PointerEvent e) { }
    /// <summary>The finger let go, or the press turned into a drag (then <see cref="PointerEvent.Cancelled"/> is set).</summary>
    protected virtual void OnReleased(PointerEvent e) { }
    /// <summary>Before the listeners hear of the click.</summary>
    protected virtual void OnClicked(PointerEvent e) { }

    protected internal override void OnUpdate()
    {
        // A quick ease rather than a jump, so a fast tap still shows.
        var target = IsPressed ? 1f : 0f;
        var step = Time.UnscaledDelta * 18f;
        _pressAmount = MathF.Abs(target - _pressAmount) <= step ? target : _pressAmount + MathF.Sign(target - _pressAmount) * step;
        Apply();
    }

    void Apply()
    {
        var s = 1 + (PressedScale - 1) * _pressAmount;
        Transform.LocalScale = new Vector3(_restScale.X * s, _restScale.Y * s, _restScale.Z);
        if (Target is not null)
            Target.Color = IsInteractable ? Color.Lerp(NormalColor, PressedColor, _pressAmount) : DisabledColor;
    }

    /// <summary>How far into its pressed look the button is, 0 to 1.</summary>
    public float PressAmount => _pressAmount;
}
