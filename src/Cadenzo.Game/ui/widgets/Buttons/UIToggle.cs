using Cadenzo.Engine;

namespace UIFramework.UIComponent;

#pragma warning disable IDE1006

/// <summary>
/// Shows an on object, an off object and a related object by the state of the toggle beside it,
/// so a tab or a heart switch needs no code of its own to look right.
/// </summary>
public class UIToggle : Behaviour
{
    public SceneObject? _OnState, _OffState, _Relation;

    public Toggle? Toggle => Object.Get<Toggle>();

    protected override void OnWake()
    {
        if (Toggle is { } toggle) toggle.OnValueChanged += Apply;
    }

    protected override void OnStart() => Apply(Toggle?.IsOn ?? false);

    void Apply(bool on)
    {
        _OnState?.SetActive(on);
        _OffState?.SetActive(!on);
        _Relation?.SetActive(on);
    }
}
