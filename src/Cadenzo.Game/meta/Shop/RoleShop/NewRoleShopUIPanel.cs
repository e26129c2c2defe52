using Cadenzo.Engine;
using UIFramework.UIComponent;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The lobby's shop: characters and theme scenes on two tabs of one grid, unlocked by coins or by
/// ads, with the browsed cat and the browsed scene shown large beside the grid.
/// </summary>
[UIPanel("NewRoleShop_UIPanel")]
public partial class NewRoleShopUIPanel : BaseUIPanel
{
    public Button? closeButton;
    public UIToggleRoot? toggleRoot;
    public RoleGrid? grid;
    public SceneObject? goRoleItem, txtComing, goAnimatorLeft, goLeftArea;
    /// <summary>The red dots of the two tabs.</summary>
    public SceneObject? goRoleRed, goSceneRed;
    /// <summary>Where the previews are put: the cat on its stage, the scene's picture in its frame.</summary>
    public Transform? goTrailingParentLeft;
    public RoleStage? roleStage;

    public readonly List<RoleAssets> allRoleList = [];
    public readonly List<RoleAssets> allSceneList = [];
    /// <summary>0 the characters, 1 the scenes.</summary>
    public int uIToggleIndex;
    /// <summary>The ad offer of this tab is not reported yet.</summary>
    public bool isAdsShow = true;
    public SceneObject? goLeft, curGround;

    static GameCacheData Data => GameCacheData.Instance!;

    public override void OnCreated()
    {
        if (closeButton is not null) closeButton.OnClick += CloseButtonClick;
        if (toggleRoot is not null)
            toggleRoot.onToggleSelect = index =>
            {
                UIToggleRootDataUpdate(index);
                ButtonClickAudio();
            };
        if (grid is not null)
        {
            grid.provider = OnGetItemByRowColumn;
            grid.SetCount(Data.Roles.Count);
        }
    }

    public override void OnOpened()
    {
        isAdsShow = true;
        Data.HideBanner();
        grid?.ToTop();
        goLeftArea?.SetActive(true);
        allRoleList.Clear();
        allSceneList.Clear();
        goRoleItem?.SetActive(false);
        uIToggleIndex = 0;
        txtComing?.SetActive(false);
        InitRoleData();
        InitThemeSceneData();
        var selected = Data.GetSelectedRoleAssets(Data.PlayerPlayMusicID);
        if (Data.GetStartSelectedRole(selected.Name) == 0) Data.SetStartSelectedRole(selected.Name);
        grid?.SetCount(0);
        grid?.SetCount(allRoleList.Count);
        Object.SetActive(true);
        goAnimatorLeft?.SetActive(false);
        toggleRoot?.SetToggleIndex(0);
        CreateRoleLeft(true, null);
        CreateTrailingLeft(true, null);
        UpdateRed(3);
    }

    public void CloseButtonClick()
    {
        isAdsShow = true;
        ButtonClickAudio();
        Object.SetActive(false);
        UIManager.Instance.ClosePanel<NewRoleShopUIPanel>(false);
        // The start screen is there only inside a level.
        UIManager.Instance.GetPanel<InternalStartPlayUIPanel>()?.InitRoleNew();
    }

    public void Hide() => CloseButtonClick();

    /// <summary>The list of the tab shown.</summary>
    public List<RoleAssets> CurrentList => uIToggleIndex == 1 ? allSceneList : allRoleList;

    public RoleItem? OnGetItemByRowColumn(RoleGrid view, int index, int row, int column)
    {
        var list = CurrentList;
        if (index < 0 || index >= list.Count || view.CellAt(index) is not { } cell) return null;
        var selected = uIToggleIndex == 1
            ? GlobalController.GetSystem<IThemeSystem>().GetSelectedThemeScene()
            : Data.GetSelectedRoleAssets(Data.PlayerPlayMusicID).Name;
        cell.Show(list[index], this, uIToggleIndex, selected);
        return cell;
    }

    public void UpdateData() => grid?.RefreshAll();
}
