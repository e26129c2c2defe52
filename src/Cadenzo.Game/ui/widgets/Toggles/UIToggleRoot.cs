using System.Numerics;
using Cadenzo.Engine;

namespace UIFramework.UIComponent;

#pragma warning disable IDE1006

public enum ToggleType { CheckBox = 0, Radio = 1, Multiterm = 2 }

/// <summary>
/// Makes the toggles below it one tab bar or choice group and reports the chosen index to its
/// owner. Screens open on a tab with <see cref="SetToggleIndex"/>, which reports nothing, and load
/// that tab themselves.
/// </summary>
public partial class UIToggleRoot : Behaviour
{
    public ToggleType toggleType;
    public List<XUIToggle> m_Toggles = [];
    /// <summary>Collect the toggles again each time the root is enabled, for bars whose tabs come and go.</summary>
    public bool enableRefresh = true;
    public Action<int>? onToggleSelect;
    public ToggleGroup? group;
    public int minSelect, maxSelect;
    public int lastSelectIndex = -1;

    protected override void OnEnable()
    {
        if (enableRefresh) Init();
    }

    protected override void OnStart()
    {
        Init();
        InitToggleGroup();
    }

    public void Init()
    {
        m_Toggles = Object.GetAllInChildren<XUIToggle>();
        lastSelectIndex = -1;
    }

    public void InitToggleGroup()
    {
        group = Object.Get<ToggleGroup>();
        switch (toggleType)
        {
            case ToggleType.Multiterm:
                for (var i = 0; i < minSelect && i < m_Toggles.Count; i++) m_Toggles[i].IsOn = true;
                break;
            case ToggleType.Radio:
                foreach (var t in m_Toggles) t.Group = group;
                if (m_Toggles.Count > 0 && !m_Toggles.Any(t => t.IsOn)) m_Toggles[0].IsOn = true;
                break;
        }
        foreach (var t in m_Toggles)
        {
            t.SetClickEvent(OnToggleClick);
            t.SetSelectEvent(OnToggleSelected);
        }
    }

    public void SetToggleSelect(Action<int>? onSelect) => onToggleSelect = onSelect;

    public void AddToggleItem(XUIToggle toggle)
    {
        m_Toggles.Add(toggle);
        toggle.Group = group;
        toggle.Transform.SetParent(Transform, keepWorld: true);
        toggle.Transform.LocalPosition = Vector3.Zero;
        toggle.Transform.LocalScale = Vector3.One;
        toggle.SetClickEvent(OnToggleClick);
        toggle.IsOn = true;
    }

    void OnToggleClick(XUIToggle clicked)
    {
        var index = GetSelectIndex();
        if (lastSelectIndex == index) return;
        lastSelectIndex = index;
        onToggleSelect?.Invoke(lastSelectIndex);
        // The bounds are kept after the report, so the owner hears the choice as it was tapped.
        if (GetSelectCount() < minSelect) clicked.IsOn = true;
        if (GetSelectCount() > maxSelect) clicked.IsOn = false;
    }

    void OnToggleSelected(XUIToggle selected) { }
}
