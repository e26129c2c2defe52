using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>
/// The rows of the song list's five tabs: All, Event, Collection, Hot and New. The four tab lists
/// keep their identity and are refilled in place; the Collection list is a new one at each rebuild.
/// </summary>
public sealed partial class MusicListDataManager : Cadenzo.Engine.Behaviour
{
    const int FirstSpecialId = 900, FirstEventId = 10000;

    readonly List<MusicItemData> _allMusic = [];
    readonly List<MusicItemData> _activeMusic = [];
    readonly List<MusicItemData> _hotMusic = [];
    readonly List<MusicItemData> _newMusic = [];
    ICollectionSongSystem? _collectionSongSystem;

    /// <summary>Set whenever a song's unlock is written, so the lists know their rows are stale.</summary>
    public static bool isDirty;

    List<MusicItemData>? collectionList;

    /// <summary>Set by the first favourite toggle of the run; from then on the Collection tab is rebuilt whenever it is asked for.</summary>
    public static bool isCollecListDirty;

    public void Init()
    {
        _collectionSongSystem = GlobalController.GetSystem<ICollectionSongSystem>();
        BuildTabs();
        FindCollectionMusics();
        isDirty = false;
        TypeEventSystem.Global.Register<Evt_NeedRefreshMusicData>(_ => Refresh()).UnRegisterWhenSceneObjectDestroyed(this);
    }

    public void Refresh()
    {
        BuildTabs();
        UIManager.Existing?.GetPanel<NewMusicListUIPanel2>()?.RefreshList();
    }

    /// <summary>1 Event, 2 Collection, 3 Hot, 4 New; anything else All.</summary>
    public List<MusicItemData> GetDataByIndex(int value) => value switch
    {
        1 => _activeMusic,
        2 => isCollecListDirty || collectionList is null ? FindCollectionMusics() : collectionList,
        3 => _hotMusic,
        4 => _newMusic,
        _ => _allMusic,
    };

    void BuildTabs()
    {
        BuildAll();
        BuildEvent();
        BuildLabelled(_hotMusic, LabelType.Hot, "Hot");
        BuildLabelled(_newMusic, LabelType.New, "New");
    }

    static GameCacheData Data => GameCacheData.Instance ?? throw new InvalidOperationException("The saved state is not loaded");

    static IEnumerable<datatable_level> Catalogue => Data.musicInfoDic.Values.SelectMany(group => group);

    static IEnumerable<datatable_level> Shown => Catalogue.Where(song => !song.disable);

    static int Unlock(datatable_level song) => Data.GetMusicUnlock(song.musicPath);

    void Fill(List<MusicItemData> tab, IEnumerable<datatable_level> songs, string ctype)
    {
        tab.Clear();
        foreach (var song in songs) tab.Add(CreateData(song, ctype, InitMusicItemType.Home));
    }
}
