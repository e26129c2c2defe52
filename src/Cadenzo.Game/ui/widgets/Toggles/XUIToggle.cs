using Cadenzo.Engine;
using Cadenzo.Zel;

namespace UIFramework.UIComponent;

#pragma warning disable IDE1006

/// <summary>
/// A toggle that tells its toggle root about taps, plays its animation when it changes, and
/// otherwise shows its check marks with the on state. The root hooks the callbacks itself.
/// </summary>
public class XUIToggle : Toggle
{
    public Action<XUIToggle>? onToggleClick, onToggleSelect;
    public List<SceneObject> checkMarkChilds = [];
    public UIAnimation? uiAnimation;
    /// <summary>The state the animation last played: -1 until it has played once.</summary>
    public int currentValueStatus = -1;

    protected override void OnStart()
    {
        base.OnStart();
        OnValueChanged += ValueChanged;
        uiAnimation = Object.Get<UIAnimation>();
        checkMarkChilds = OnMark is { } graphic ? [.. graphic.Transform.Children.Select(c => c.Object)] : [];
        if (IsOn && uiAnimation is not null) uiAnimation.Play(null, 1, false);
    }

    protected override void Click(PointerEvent e)
    {
        base.Click(e);
        onToggleClick?.Invoke(this);
    }

    public void SetClickEvent(Action<XUIToggle>? onSelect) => onToggleClick = onSelect;

    public void SetSelectEvent(Action<XUIToggle>? onSelect) => onToggleSelect = onSelect;

    void ValueChanged(bool on)
    {
        var v = on ? 1 : 0;
        if (uiAnimation is not null && v != currentValueStatus)
        {
            currentValueStatus = v;
            uiAnimation.Play(null, on ? 1 : 0, false);
            return;
        }
        // Children named like the graphic are part of its look, not marks of the on state.
        var graphicName = OnMark?.Name;
        foreach (var mark in checkMarkChilds)
            if (mark.Name != graphicName) mark.SetActive(on);
    }
}
