using Cadenzo.Engine;

namespace UIFramework.UIComponent;

#pragma warning disable IDE1006

/// <summary>The root of a grid's row template: the header that opens a category, and its buttons.</summary>
public class UIRecyclableGroupCell : UIRecyclableCell
{
    public SceneObject? m_Header;

    public void ShowHeader() => m_Header?.SetActive(true);
    public void HideHeader() => m_Header?.SetActive(false);

    // Only the header's buttons belong to the row; the cells in it wire their own.
    protected override void OnStart()
    {
        if (m_Header is not null) CollectViews(m_Header.Transform);
    }
}
