namespace Cadenzo.Engine;

/// <summary>
/// An on/off control. Setting <see cref="IsOn"/> from code notifies only on a real change;
/// <see cref="SetWithoutNotify"/> never does. In a group, turning one on turns the others off.
/// </summary>
public class Toggle : Behaviour, IClickHandler
{
    bool _on;
    ToggleGroup? _group;
    SceneObject? _onMark, _offMark;

    public bool Interactable { get; set; } = true;
    /// <summary>Shown while on, hidden while off: a tick or a highlight.</summary>
    public SceneObject? OnMark { get => _onMark; set { _onMark = value; Show(); } }
    /// <summary>Shown while off, for toggles that swap two looks.</summary>
    public SceneObject? OffMark { get => _offMark; set { _offMark = value; Show(); } }

    public event Action<bool>? OnValueChanged;

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            _group?.Members.Remove(this);
            _group = value;
            value?.Members.Add(this);
            if (_on) value?.TurnOffOthers(this);
        }
    }

    public bool IsOn
    {
        get => _on;
        set => Set(value, notify: true);
    }

    public void SetWithoutNotify(bool value) => Set(value, notify: false);

    void Set(bool value, bool notify)
    {
        if (value == _on) return;
        _on = value;
        Show();
        if (value) _group?.TurnOffOthers(this, notify);
        if (notify) OnValueChanged?.Invoke(value);
    }

    void IClickHandler.OnClick(PointerEvent e) => Click(e);

    /// <summary>A tap: flips the state, unless the toggle is dead or a group keeps it on.</summary>
    protected virtual void Click(PointerEvent e)
    {
        if (!Interactable || !CanvasGroup.AllowsInteraction(Object)) return;
        // A tab that is on stays on when tapped again, unless its group may be left empty.
        if (_on && _group is { AllowSwitchOff: false }) return;
        IsOn = !IsOn;
    }

    protected internal override void OnWake() => Show();

    void Show()
    {
        OnMark?.SetActive(_on);
        OffMark?.SetActive(!_on);
    }
}

/// <summary>Toggles of which at most one is on, such as tabs.</summary>
public sealed class ToggleGroup : Behaviour
{
    internal readonly List<Toggle> Members = [];

    /// <summary>Off keeps one toggle on at all times against taps.</summary>
    public bool AllowSwitchOff { get; set; }

    internal void TurnOffOthers(Toggle keep, bool notify = true)
    {
        foreach (var t in Members.ToArray())
            if (t != keep && t.IsOn)
            {
                if (notify) t.IsOn = false;
                else t.SetWithoutNotify(false);
            }
    }
}
