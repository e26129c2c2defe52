using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The two tabs: switching rebuilds every cell; a tab's red dot stands for an entry not seen yet.
public partial class NewRoleShopUIPanel
{
    public void UIToggleRootDataUpdate(int index)
    {
        if (index == uIToggleIndex) return;
        isAdsShow = true;
        uIToggleIndex = index;
        if (index == 1)
        {
            txtComing?.SetActive(allSceneList.Count == 0);
            grid?.SetCount(0);
            grid?.SetCount(allSceneList.Count);
        }
        else
        {
            txtComing?.SetActive(false);
            grid?.SetCount(0);
            grid?.SetCount(allRoleList.Count);
            if (!curGround.IsAlive()) CreateTrailingLeft(true, null);
        }
    }

    /// <summary>0 the characters' dot, 1 the scenes', anything else both.</summary>
    public void UpdateRed(int index)
    {
        if (index != 1) ShowRed(goRoleRed, allRoleList.Exists(role => Data.GetStartSelectedRole(role.Name) == 0));
        if (index != 0) ShowRed(goSceneRed, allSceneList.Exists(scene => Data.GetStartSelectedTrailing(scene.Name) == 0));
    }

    static void ShowRed(SceneObject? dot, bool shown)
    {
        dot?.SetActive(false);
        if (shown) dot?.SetActive(true);
    }

    /// <summary>The first locked ad cell of a tab reports the offer, once per opening or tab switch.</summary>
    public void AdsShow(int tab)
    {
        if (!isAdsShow) return;
        isAdsShow = false;
        AnalyticsUtility.Track_Ads_Show(tab == 1 ? "AdThemeStore" : "AdSkinStore");
    }

    /// <summary>The name of the tab's preview, "-1" for none.</summary>
    public string GetRoleName()
    {
        var preview = uIToggleIndex == 1 ? curGround : goLeft;
        return preview.IsAlive() ? preview.Name : "-1";
    }
}
