/*
 * Checks how MusicListDataManager sorts the catalogue into the tabs of the song list and keeps
 * them up to date. The constructor sets a catalogue with ordinary, special, event, priced and
 * switched-off songs, and a test calls Init once its own preferences are in place. Tabs are read
 * by index through GetDataByIndex: 0 is all songs, 1 events, 2 favourites, 3 and 4 the two labels.
 * Changes arrive by the global refresh event or, for favourites, by a static dirty flag.
 */
using Cadenzo.Engine;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.game.Systems;

public class SongListTests : GameDataTest
{
    /// <summary>
    /// A price also makes the song one to be unlocked by gold or advertising; a price of 0 leaves
    /// it free.
    /// </summary>
    static datatable_level Labelled(int id, string path, int label, int sort, int gold = 0, bool disable = false)
    {
        var song = Song(id, path, gold: gold, disable: disable, unlock: gold > 0 ? MusicUnlockType.GoldOrAdvertising : MusicUnlockType.None);
        song.labelType = label;
        song.newSortId = sort;
        return song;
    }

    // Ordinary songs below 900, special ones from 900, event songs from 10000.
    readonly MusicListDataManager _lists;

    public SongListTests()
    {
        Catalogue(
            Labelled(1, "tutorial", 0, 0),
            Labelled(2, "hotFree", 1, 5),
            Labelled(3, "priced", 0, 3, gold: 100),
            Labelled(4, "newPriced", 2, 1, gold: 50),
            Labelled(5, "off", 1, 0, disable: true),
            Labelled(950, "special", 0, 0),
            Labelled(951, "hotSpecial", 1, 9),
            Labelled(10001, "event", 0, 2));
        // Init is left to the tests, because rows copy the stored scores and unlocks when they are
        // built.
        _lists = new SceneObject("NewMusicListUIPanel2").AddBehaviour<MusicListDataManager>();
    }

    static string[] Paths(List<MusicItemData> rows) => [.. rows.Select(row => row.id)];

    [Fact]
    public void Each_tab_shows_its_songs_in_its_order()
    {
        _lists.Init();

        // Ordinary songs in id order; the switched-off, special and event ones are left out.
        Assert.Equal(["tutorial", "hotFree", "priced", "newPriced"], Paths(_lists.GetDataByIndex(0)));
        // Priced songs and event songs mixed by newSortId: 1, 2, 3. The free hotFree has a sort
        // number too but stays out.
        Assert.Equal(["newPriced", "event", "priced"], Paths(_lists.GetDataByIndex(1)));
        Assert.Equal(["hotFree"], Paths(_lists.GetDataByIndex(3)));
        Assert.Equal(["newPriced"], Paths(_lists.GetDataByIndex(4)));
        Assert.All(_lists.GetDataByIndex(3), row => Assert.Equal(("Hot", InitMusicItemType.Home), (row.ctype, row.initMusicItemType)));
    }

    [Fact]
    public void Unlocked_special_songs_join_the_event_and_labelled_tabs_on_a_refresh()
    {
        _lists.Init();
        // Kept to show that a refresh refills the same list object, so whoever holds it sees the
        // new rows.
        var eventTab = _lists.GetDataByIndex(1);
        var screen = OpenSongListScreen();

        Data.SetMusicUnlock("special", 1);
        Data.SetMusicUnlock("hotSpecial", 1);
        TypeEventSystem.Global.Send<Evt_NeedRefreshMusicData>();

        Assert.Same(eventTab, _lists.GetDataByIndex(1));
        // The special song comes last although its newSortId is 0, so it is appended and not
        // sorted in. hotSpecial, unlocked as well, goes to its label's tab instead.
        Assert.Equal(["newPriced", "event", "priced", "special"], Paths(eventTab));
        Assert.Equal(["hotSpecial", "hotFree"], Paths(_lists.GetDataByIndex(3)));
        Assert.Equal(1, screen.Refreshes);
    }

    /// <summary>
    /// Replaces the redraw with a counter, so a refresh can be observed without rows being drawn.
    /// </summary>
    sealed class CountingList : NewMusicListUIPanel2
    {
        public int Refreshes;
        public override void RefreshList() => Refreshes++;
    }

    // The refresh redraws the song-list screen that the panel manager holds.
    static CountingList OpenSongListScreen()
    {
        // The order matters: the templates must be registered before the interface is built and
        // the panel opened. The cast below holds because the template registered for this panel
        // creates a CountingList.
        Cadenzo.Templates.InterfaceRoot.Register();
        TemplateLibrary.Register("UI/Panel/MusicList_UIPanel2", () => Cadenzo.Templates.Ui.Panel<CountingList>(_ => []));
        Cadenzo.Templates.InterfaceRoot.Build();
        var screen = (CountingList)UIManager.Instance.OpenPanel<NewMusicListUIPanel2>()!;
        // Opening redraws the list once by itself; only the refreshes after it are counted.
        screen.Refreshes = 0;
        return screen;
    }

    [Fact]
    public void Favourites_list_ordinary_then_event_then_special_songs_switched_off_ones_included()
    {
        var favourites = GlobalController.GetSystem<ICollectionSongSystem>();
        // Marked in a mixed order, so the expected order cannot come from the order of marking.
        foreach (var path in new[] { "special", "event", "priced", "off", "tutorial" }) favourites.SetCollectionState(path, true);
        _lists.Init();

        var tab = _lists.GetDataByIndex(2);
        Assert.Equal(["tutorial", "priced", "off", "event", "special"], Paths(tab));
        Assert.All(tab, row => Assert.Equal(("Collecion", true), (row.ctype, row.isCollection)));

        // Until a toggle marks it stale the tab is not rebuilt.
        favourites.SetCollectionState("event", false);
        Assert.Same(tab, _lists.GetDataByIndex(2));
        // The flag is static and so shared by all instances; setting it makes the next read of the
        // tab build it again, now without the event song.
        MusicListDataManager.isCollecListDirty = true;
        Assert.Equal(["tutorial", "priced", "off", "special"], Paths(_lists.GetDataByIndex(2)));
    }

    [Fact]
    public void A_row_is_a_snapshot_of_the_song_and_the_players_best()
    {
        // Stored before Init, since a row takes its stars and score at the moment it is built.
        Prefs.SetInt("MusicStarCrownCount_priced", 2);
        Prefs.SetInt("MaxScore_priced", 340);
        _lists.Init();

        var row = _lists.GetDataByIndex(0).Single(r => r.id == "priced");
        Assert.Equal((3, 2, 340, true, 100, MusicUnlockType.GoldOrAdvertising), (row.indexId, row.starNumber, row.scoreNumber, row.isGold, row.tokenNumber, row.musicUnlockType));
        Assert.Equal((false, 0), (_lists.GetDataByIndex(0)[0].isGold, _lists.GetDataByIndex(0)[0].tokenNumber));
        Assert.False(MusicListDataManager.isDirty);
    }

    /// <summary>
    /// Covers 0 itself, an index just past the last tab and a negative one; the fallback must hand
    /// out the very same list, not a copy.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(-1)]
    public void Any_other_index_is_the_all_tab(int index)
    {
        _lists.Init();
        Assert.Same(_lists.GetDataByIndex(0), _lists.GetDataByIndex(index));
    }

    [Fact]
    public void The_list_stops_listening_when_its_screen_goes()
    {
        _lists.Init();
        var screen = OpenSongListScreen();
        // The song-list screen stays open, so a subscription that outlived the manager would still
        // redraw it and raise the count. The frame lets the destruction take effect before the
        // event is sent.
        SceneObject.Destroy(_lists.Object);
        Frames(1);

        TypeEventSystem.Global.Send<Evt_NeedRefreshMusicData>();
        Assert.Equal(0, screen.Refreshes);
    }
}
