using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The cat shop inside a level, over the start screen: a carousel of the listed cats whose
/// selected one rides the ball at once, and one button to use, buy or unlock it.
/// </summary>
[UIPanel("InternalShop_UIPanel")]
public partial class InternalShopUIPanel : BaseUIPanel
{
    public Button? closeButton, useButton, goldUnlockButton, adUnlockButton;
    public Text? goldText, adNumber;
    public SceneObject? goInUseButton, cellTemplate;
    public ShopCarouselView? scrollView;

    public readonly List<ShopCarouselItem> items = [];
    /// <summary>The cat under selection; none while nothing is selected.</summary>
    public RoleAssets? roleData;
    public readonly List<RoleAssets> allRoleData = [];
    /// <summary>The ad offer of this opening is not reported yet.</summary>
    public bool isAdsShow = true;

    static GameCacheData Data => GameCacheData.Instance!;
    static RoleAssets InPlay => GlobalController.GetSystem<IThemeSystem>().GetSelectedAssets();

    public override void OnCreated()
    {
        base.OnCreated();
        cellTemplate?.SetActive(false);
        if (closeButton is not null)
            closeButton.OnClick += () =>
            {
                ButtonClickAudio();
                UIManager.Instance.ClosePanel<InternalShopUIPanel>(false);
            };
        if (useButton is not null) useButton.OnClick += UseButtonClick;
        if (goldUnlockButton is not null) goldUnlockButton.OnClick += GoldUnlockButtonClick;
        if (adUnlockButton is not null) adUnlockButton.OnClick += AdUnlockButtonClick;
        scrollView?.OnSelectionChanged(OnSelectionChanged);
    }

    public override void OnOpened()
    {
        base.OnOpened();
        isAdsShow = true;
        InitRoleData();
        items.Clear();
        foreach (var role in allRoleData) items.Add(new ShopCarouselItem(role, Data.GetRoleUnlock(role.Name) == 1));
        roleData = null;
        HideButtons();
        scrollView?.UpdateData(items);
        // A cat that the shop does not list (one the song brings) leaves nothing selected, and no button.
        var inPlay = InPlay.Name;
        scrollView?.SelectCell(items.FindIndex(item => item.id == inPlay));
    }

    public override void OnClosed()
    {
        base.OnClosed();
        isAdsShow = true;
        var inPlay = InPlay.Name;
        scrollView?.SelectCell(items.FindIndex(item => item.id == inPlay));
        // Whatever was browsed, the ball goes back to the cat in play.
        GameControllerForRuntime.Instance?.RefreshRole();
        items.Clear();
        UIManager.Instance.GetPanel<InternalStartPlayUIPanel>()?.ShowShopHideUI();
    }

    public void InitRoleData()
    {
        allRoleData.Clear();
        allRoleData.AddRange(NewRoleShopUIPanel.ListRoles(Data));
    }

    public void OnSelectionChanged(int index)
    {
        if (index < 0 || index >= allRoleData.Count) return;
        roleData = allRoleData[index];
        UpdateButtonState();
        GameControllerForRuntime.Instance?.RefreshRoleWithRoleAsset(roleData);
    }

    void HideButtons()
    {
        foreach (var o in new[] { useButton?.Object, goldUnlockButton?.Object, adUnlockButton?.Object, goInUseButton }) o?.SetActive(false);
    }
}
