using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The cat house: a column of four floors, floor 1 at the bottom, that unlock as the star budget
/// grows. A furniture slot slides in the bar of its variants, a seat the list of cats.
/// </summary>
[UIPanel("CatHouseBuilding_UIPanel")]
public partial class CatHouseBuildingUIPanel : BaseUIPanel
{
    /// <summary>The column's place with floor 1 in view; each floor up is this much further.</summary>
    public const float RestY = -160, FloorHeight = 650;

    public List<Sprite> allBuildSprite = [], allBuildIconSprite = [];
    public List<CatHouseFloor> allFloor = [];
    public List<BuildingDownItem> allBuildingDownItem = [];
    public ScrollRect? scrollRect;
    public RectTransform? content;
    public Button? closeButton, closeDownButton, closeRoleListButton;
    public SceneObject? goDown, goRoleList, goRoleListLock;
    public Button? roleGoldButton, adButton, noButton, yesButton;
    public Text? goRoleGoldText, adButtonText;
    public SceneObject? goGoldTips, goAdTips, goTips;
    public ScrollRect? uIListView_Role;
    public CatRoleItem? goCatItem;
    public Transform? catItemParent;
    public RectTransform? downRectTransform, roleListRectTransform, roleContent;

    public int goldNumber, floor, catId;
    public BuildItem? buildItem;
    public CatsItem? catsItem, newCatsItem;
    public CatRoleItem? newCatRoleItem;
    public List<CatRoleItem> allCatRoleItem = [];
    public List<RoleAssets> allRoleList = [];
    public bool isAd, isRoleAd;
    public Tween? aniatorStart, aniatorStartDown, aniatorStartRoleList;

    /// <summary>Whether this screen brought up a hidden coin bar, so that it hides it again on leaving.</summary>
    bool _showedCoins;

    static GameCacheData? Data => GameCacheData.Instance;

    public BuildItem? GetBuildItem => buildItem;
    public bool IsAd => isAd;
    public bool IsRoleAd => isRoleAd;

    public override void OnCreated()
    {
        base.OnCreated();
        if (closeButton is not null) closeButton.OnClick += CloseButtonClick;
        if (closeDownButton is not null) closeDownButton.OnClick += () =>
        {
            ButtonClickAudio();
            CloseDownButtonClick();
        };
        if (closeRoleListButton is not null) closeRoleListButton.OnClick += () =>
        {
            ButtonClickAudio();
            CloseRoleListButtonClick();
        };
        if (roleGoldButton is not null) roleGoldButton.OnClick += RoleGoldButtonClick;
        if (adButton is not null) adButton.OnClick += AdButtonClick;
        if (noButton is not null) noButton.OnClick += TipsNoButtonClick;
        if (yesButton is not null) yesButton.OnClick += () =>
        {
            ButtonClickAudio();
            TipsYesButtonClick();
        };
    }

    public override void OnOpened()
    {
        base.OnOpened();
        // Over the lobby's tab bar, which otherwise lies over every page of the normal layer.
        Transform.SetAsLastSibling();
        var tokens = UIManager.Instance.GetPanel<TokensUIPanel>();
        _showedCoins = tokens is { IsShown: false };
        if (_showedCoins) tokens!.ShowHide(true);
        tokens?.ShowBuildStar();
        Data?.HideBanner();

        goDown?.SetActive(false);
        goRoleList?.SetActive(false);
        goGoldTips?.SetActive(false);
        goAdTips?.SetActive(false);
        goTips?.SetActive(false);
        Object.SetActive(true);
        Scrolling(true);
        if (Data is not { } data) return;

        var lastStars = data.BuildStarNumber;
        for (var i = 0; i < allFloor.Count; i++)
            allFloor[i].Init(this, data.GetCatHouseBuildingData(allFloor[i].floor), i + 1 < allFloor.Count ? allFloor[i + 1] : null, lastStars);
        PlaceColumn(data, lastStars);
        if (allFloor.Count > 0) allFloor[0].UpdateLockData();
        StartGuide(data);
        data.BuildStarNumber = data.GetStarNumber;
    }

    // With new stars the column opens on the lowest floor still locked, where the bar will move.
    void PlaceColumn(GameCacheData data, int lastStars)
    {
        if (content is null) return;
        var y = RestY;
        if (lastStars != data.GetStarNumber && !GuideRunning(data))
        {
            for (var f = 1; f <= 4; f++)
            {
                if (data.GetBuildingFloor(f) != 0) continue;
                y = RestY - FloorHeight * (f - 1);
                break;
            }
        }
        content.AnchoredPosition = new Vector2(0, y);
    }

    public CatHouseFloor? GetCatHouseFloor(int f) => allFloor.Find(x => x.floor == f);

    public Sprite? GetBuildSprite(string name) => allBuildSprite.Find(s => s.Name == name);

    public Sprite? GetBuildIocnSprite(string name) => allBuildIconSprite.Find(s => s.Name == name);

    public void CloseButtonClick()
    {
        // The start screen may not have been made yet in this run: then there is no hand to show.
        UIManager.Instance.GetPanel<InternalStartPlayUIPanel>()?.ShowHideHand(true);
        ButtonClickAudio();
        var tokens = UIManager.Instance.GetPanel<TokensUIPanel>();
        tokens?.HideBuildStar();
        if (_showedCoins) tokens?.ShowHide(false);
        _showedCoins = false;
        UIManager.Instance.OpenPanel<BuildLoading>(false);
        if (Data is { } data) data.ShowBanner("AdStart", data.PlayerPlayMusicID);
        UIManager.Instance.ClosePanel<CatHouseBuildingUIPanel>(false);
        foreach (var row in allCatRoleItem) SceneObject.Destroy(row.Object);
        allCatRoleItem.Clear();
    }

    void Scrolling(bool on)
    {
        if (scrollRect is not null) scrollRect.Vertical = on;
    }
}
