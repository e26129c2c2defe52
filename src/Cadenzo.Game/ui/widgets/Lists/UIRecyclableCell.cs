using Cadenzo.Engine;

namespace UIFramework.UIComponent;

#pragma warning disable IDE1006

/// <summary>
/// The root of a row template and of every live row made from it: its kind, its size along the
/// list, the item it shows now, and the wiring of the buttons inside it to the list.
/// </summary>
public class UIRecyclableCell : Behaviour
{
    public string m_Identifier = "";
    /// <summary>Every row of this kind has the template's size; otherwise a row is measured after each fill.</summary>
    public bool m_Changeless = true;
    public float m_ItemSize;
    public int m_ItemIndex = -1;
    public IScrollView? m_ScrollView;

    public string identifier => m_Identifier;
    public bool changeless => m_Changeless;
    public float itemSize { get => m_ItemSize; set => m_ItemSize = value; }
    public int itemIndex { get => m_ItemIndex; set => m_ItemIndex = value; }
    public IScrollView? scrollView { get => m_ScrollView; set => m_ScrollView = value; }

    protected override void OnStart() => CollectViews(Transform);

    // Every button below the row reports to the list once: a long-press button by its repeats only,
    // so a long press never also reads as a plain click.
    protected void CollectViews(Transform root)
    {
        foreach (var button in root.Object.GetAllInChildren<Button>(includeInactive: true))
        {
            var go = button.Object;
            if (button is UIButton { LongClick: true } repeat)
                repeat.OnLongClick += count => m_ScrollView?.OnCellLongClick(this, go, count);
            else
                button.OnClick += () => m_ScrollView?.OnCellClick(this, go);
        }
    }
}
