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
    /// <summary>The five tabs, All, Event, Favourites, Hot and New, one on at a time.</summary>
    public List<Toggle> uIToggleRootMusicList = [];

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
        for (var i = 0; i < uIToggleRootMusicList.Count; i++)
        {
            var index = i;
            uIToggleRootMusicList[i].OnValueChanged += on =>
            {
                if (on) OnTabChange(index);
            };
        }
        if (GlobalController.GetSystem<IStarTaskSystem>().IsFinishAll() && songListView.IsAlive())
        {
            SceneObject.Destroy(songListView.Object);
            songListView = null;
        }
        if (songListView.IsAlive() && songListView.Object.ActiveSelf) Listen(songListView, 126.25f, 620.25f);
        if (songListViewNoStar is not null) Listen(songListViewNoStar, 115.25f, 622.25f);
        if (uIToggleRootMusicList.Count > 0) uIToggleRootMusicList[0].SetWithoutNotify(true);
        UIToggleRootDataUpdate(0);
        if (btnGoTop is not null) btnGoTop.OnClick += GoTop;
        if (btnSearch is not null) btnSearch.OnClick += () =>
        {
            ButtonClickAudio();
            UIManager.Instance.OpenPanel<MusicListSearchPanel>();
        };
        BindEventButtons();
        BindDiceButton();
        UpdateListPosWhenStarStateChange(songListView.IsAlive(), false);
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
        listDataManager?.Refresh();
        UpdatePlayDiceTime();
        RestartDice();
        ShowActivitesMusic();
        RefreshList();
    }

    /// <summary>Rebinds the shown list's cells, keeping its scroll position.</summary>
    public virtual void RefreshList() => Shown?.Refresh(true);

    UIListView? Shown => songListView.IsAlive() && songListView.Object.ActiveSelf ? songListView : songListViewNoStar;
}
