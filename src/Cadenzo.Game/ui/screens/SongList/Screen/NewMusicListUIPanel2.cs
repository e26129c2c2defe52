using Cadenzo.Engine;
using UIFramework.UIComponent;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The lobby's song catalogue: five tabs over a recycling list of song rows, with a header that
// slides away as the list scrolls. The rows' data come from the list data manager beside it.
public partial class NewMusicListUIPanel2
{
    /// <summary>The list laid out under the star-task banner; gone once no task is left.</summary>
    public UIListView? songListView;
    public UIListView? songListViewNoStar;
    public Button? btnGoTop, btnSearch;
    public MusicListDataManager? listDataManager;
    public SceneObject? musicListItem, musicListItem2;
    public RectTransform? moveContent;
    public Coins? coins;
    public Star? star;
    public MusicInfo? musicInfo;
    /// <summary>The caption over an empty favourites tab, which would otherwise show a blank list.</summary>
    public SceneObject? goEmptyCollection;
    /// <summary>The five tabs, All, Event, Favourites, Hot and New, one on at a time.</summary>
    public UIToggleRoot? uIToggleRootMusicList;

    public int uIToggleIndex;
    public List<MusicItemData> _curData = [];
    public readonly List<AssetOperation> _spriteLoadHandles = [];
    public int curListAddCount;
    public UIRecyclableCell? index0Cell;
    public bool isBottom = true;

    public override void OnCreated()
    {
        base.OnCreated();
        if (Launch.isDebug) GameCacheData.Instance?.DebugAllMusic();
        GameCacheData.Instance?.HideBanner();
        isBottom = true;
        musicListItem?.SetActive(false);
        musicListItem2?.SetActive(false);
        listDataManager?.Init();
        musicInfo?.Init();
        coins?.Init(this);
        star?.Init();
        uIToggleRootMusicList?.SetToggleSelect(OnTabChange);
        if (GlobalController.GetSystem<IStarTaskSystem>().IsFinishAll() && songListView.IsAlive())
        {
            SceneObject.Destroy(songListView.Object);
            songListView = null;
        }
        if (songListView.IsAlive() && songListView.Object.ActiveSelf) Listen(songListView, 126.25f, 620.25f);
        if (songListViewNoStar is not null) Listen(songListViewNoStar, 115.25f, 622.25f);
        uIToggleRootMusicList?.SetToggleIndex(0);
        UIToggleRootDataUpdate(0);
        if (btnGoTop is not null) btnGoTop.OnClick += GoTop;
        if (btnSearch is not null) btnSearch.OnClick += () =>
        {
            ButtonClickAudio();
            UIManager.Instance.OpenPanel<MusicListSearchPanel>();
        };
        BindEventButtons();
        BindDiceButton();
        TypeEventSystem.Global.Register<Evt_UpdatePlaySong>(_ =>
        {
            if (Object.ActiveInHierarchy) musicInfo?.ChangeIcon();
        }).UnRegisterWhenSceneObjectDestroyed(this);
        UpdateListPosWhenStarStateChange(StarTaskInfo?.Refresh() ?? false, false);
    }

    public override void OnOpened()
    {
        base.OnOpened();
        RefreshList();
    }

    public override void OnClosed()
    {
        base.OnClosed();
        ReleaseIcons();
    }

    /// <summary>Run on every return to the lobby: the lists are rebuilt and the shown one rebound in place.</summary>
    public void Refresh()
    {
        StarTaskInfo?.Refresh();
        listDataManager?.Refresh();
        UpdatePlayDiceTime();
        RestartDice();
        ShowActivitesMusic();
        musicInfo?.ChangeIcon();
        coins?.UpdateCoin();
        star?.UpdateStar();
        RefreshList();
    }

    /// <summary>Rebinds the shown list's cells, keeping its scroll position.</summary>
    public virtual void RefreshList() => Shown?.Refresh(true);

    UIListView? Shown => songListView.IsAlive() && songListView.Object.ActiveSelf ? songListView : songListViewNoStar;
}
