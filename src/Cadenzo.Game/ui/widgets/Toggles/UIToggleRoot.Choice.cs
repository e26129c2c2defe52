namespace UIFramework.UIComponent;

// Reading and setting the choice.
public partial class UIToggleRoot
{
    public int GetSelectCount() => m_Toggles.Count(t => t.IsOn);

    /// <summary>The highest index that is on, 0 when none is.</summary>
    public int GetSelectIndex()
    {
        for (var i = m_Toggles.Count - 1; i >= 0; i--)
            if (m_Toggles[i].IsOn) return i;
        return 0;
    }

    public List<int> GetSelectIndexs() => [.. Enumerable.Range(0, m_Toggles.Count).Where(i => m_Toggles[i].IsOn)];

    public void SelectToggle(int index)
    {
        if (index < 0 || index >= m_Toggles.Count) return;
        m_Toggles[index].IsOn = true;
        lastSelectIndex = index;
        onToggleSelect?.Invoke(index);
    }

    public void SetToggleIndex(int index)
    {
        if (index < 0 || index >= m_Toggles.Count) return;
        m_Toggles[index].IsOn = true;
        lastSelectIndex = index;
    }

    public void SelectToggles(IEnumerable<int> indexs)
    {
        if (toggleType != ToggleType.Multiterm) return;
        foreach (var i in indexs)
            if (i < m_Toggles.Count) SelectToggle(i);
    }

    /// <summary>The highest index of a toggle that can be tapped; -1 when none can.</summary>
    public int GetFreeToggleIndex()
    {
        for (var i = m_Toggles.Count - 1; i >= 0; i--)
            if (m_Toggles[i].Interactable) return i;
        return -1;
    }
}
