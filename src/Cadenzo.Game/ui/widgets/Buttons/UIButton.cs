using Cadenzo.Engine;

namespace UIFramework.UIComponent;

#pragma warning disable IDE1006

/// <summary>
/// A button that, held, fires again and again: once after a delay, then at an interval until it
/// is let go. A plain tap fires its long-click event once too, so a stepper reacts to a tap and to
/// a hold alike. Times are real time: a paused game does not hold up a held button.
/// </summary>
public class UIButton : Button, IClickHandler
{
    public enum StateEnum { NOT_PRESSING = 0, PRESSING_WAITING_FOR_LONG_CLICK = 1, PRESSING_AFTER_LONG_CLICK = 2 }

    public bool _LongClick;
    public float _LongClickDelay = 0.5f;
    public float _LongClickInterval = 0.2f;
    /// <summary>The button's caption.</summary>
    public Text? Label;

    StateEnum _State;
    int _PressedCount;
    double _PressedTime;

    /// <summary>Raised with the number of firings in this press: 1 for a tap or the first firing of a hold.</summary>
    public event Action<int>? OnLongClick;

    public bool LongClick => _LongClick;
    public StateEnum State => _State;

    bool Usable => Object.ActiveInHierarchy && IsInteractable;

    protected override void OnPressed(PointerEvent e)
    {
        _PressedCount = 0;
        if (!_LongClick) return;
        _PressedTime = Time.Realtime;
        _State = StateEnum.PRESSING_WAITING_FOR_LONG_CLICK;
    }

    protected override void OnReleased(PointerEvent e) => _State = StateEnum.NOT_PRESSING;

    void IClickHandler.OnClick(PointerEvent e)
    {
        Click();
        if (Usable && _PressedCount <= 0) OnLongClick?.Invoke(1);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var now = Time.Realtime;
        switch (_State)
        {
            case StateEnum.PRESSING_WAITING_FOR_LONG_CLICK when now - _PressedTime >= _LongClickDelay:
                // Not usable: keep waiting; the next check comes one delay later.
                _PressedTime = now;
                if (!Usable) return;
                _State = StateEnum.PRESSING_AFTER_LONG_CLICK;
                _PressedCount = 1;
                OnLongClick?.Invoke(1);
                break;
            case StateEnum.PRESSING_AFTER_LONG_CLICK when now - _PressedTime >= _LongClickInterval:
                _PressedTime = now;
                if (!Usable) return;
                _PressedCount++;
                OnLongClick?.Invoke(_PressedCount);
                break;
        }
    }
}
