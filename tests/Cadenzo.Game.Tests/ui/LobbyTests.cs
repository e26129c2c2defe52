using Cadenzo.Engine;
using Cadenzo.Zel;
using UIFramework.UIComponent;
using VelmoFramework;

namespace Cadenzo.Game.Tests.ui;

// The home menu over its pages, and the song list of the two songs in the fixture's catalogue.
public class LobbyTests : ScreenFixture
{
    static HomeMenuUIPanel OpenLobby()
    {
        var menu = UIManager.Instance.OpenPanel<HomeMenuUIPanel>()!;
        Frames(2);
        return menu;
    }

    static void Turn(UIToggle? tab)
    {
        tab!.Toggle!.IsOn = true;
        Frames(1);
    }

    [Fact]
    public void The_songs_tab_starts_on_over_the_song_list_and_settings_swaps_the_page()
    {
        var menu = OpenLobby();
        var list = menu._musicListUIPanel2!;
        Assert.True(menu._musicToggle!.Toggle!.IsOn);
        Assert.True(list.IsActive);

        Turn(menu._settingToggle);
        Assert.True(menu._setUIPanel!.IsActive);
        Assert.False(list.IsActive);
        Assert.Equal(["Click"], Sounds.Where(s => s == "Click"));

        // The settings panel closed by its own button leaves the songs tab, not a bare lobby.
        menu._setUIPanel.hideButton!.Click();
        Frames(2);
        Assert.True(menu._musicToggle.Toggle.IsOn);
        Assert.True(list.IsActive);
        Assert.Same(menu, UIManager.Instance.GetPanel<HomeMenuUIPanel>());
    }

    [Fact]
    public void Only_the_bar_of_the_home_menu_takes_a_pointer()
    {
        var menu = OpenLobby();
        var targets = menu.Object.GetAllInChildren<Image>(includeInactive: true).Where(i => i.RaycastTarget).ToList();
        Assert.NotEmpty(targets);
        Assert.All(targets, image => Assert.True(image.Transform.IsChildOf(menu._musicToggle!.Transform.Parent!)));
    }

    [Fact]
    public void Coming_back_after_settings_shows_the_song_list_and_hides_settings()
    {
        var menu = OpenLobby();
        Turn(menu._settingToggle);
        menu.OnEnterGame();
        Assert.False(menu.IsActive || menu._setUIPanel!.IsActive || menu._musicListUIPanel2!.IsActive);

        menu.OnComeBack();
        Sounds.Clear();
        Frames(3);
        Assert.True(menu.IsActive && menu._musicListUIPanel2!.IsActive);
        Assert.False(menu._setUIPanel!.IsActive);
        // The tab stays as it was: no click and no tab change of its own after the return.
        Assert.Equal((true, false), (menu._settingToggle!.Toggle!.IsOn, menu._musicToggle!.Toggle!.IsOn));
        Assert.Same(menu._settingToggle, menu.curSelect);
        Assert.Empty(Sounds);

        // Songs then takes over from settings as any tab change does.
        Turn(menu._musicToggle);
        Assert.Equal((false, true), (menu._settingToggle.Toggle.IsOn, menu._musicListUIPanel2.IsActive));
        Assert.Same(menu._musicToggle, menu.curSelect);
        Assert.Equal(["Click"], Sounds);
    }

    [Fact]
    public void A_short_tab_ends_in_filler_rows_that_neither_show_nor_take_a_tap()
    {
        var list = OpenLobby()._musicListUIPanel2!;
        var view = list.songListViewNoStar!;
        var rowHeight = view.cellPrefabs[0].itemSize;
        var fillers = (int)MathF.Floor(view.Object.Rect!.Size.Y / (rowHeight + 8)) - 2 + 1;

        Assert.Equal(2, list._curData.Count);
        Assert.Equal(fillers, list.curListAddCount);
        Assert.Equal(2 + fillers, view.dataCount);
        var live = Enumerable.Range(0, view.dataCount).Where(i => view.GetCellByIndex(i) is not null).ToList();
        Assert.Contains(0, live);
        Assert.Contains(2, live);
        foreach (var i in live)
        {
            var cell = view.GetCellByIndex(i)!;
            var group = cell.Object.Get<CanvasGroup>()!;
            Assert.Equal(i >= 2 ? (0f, false) : (1f, true), (group.Alpha, group.BlocksRaycasts));
        }
    }

    [Fact]
    public void Rows_turned_filler_let_their_icons_go_and_rebinding_does_not_pile_them_up()
    {
        foreach (var song in DataCfg.datatable_levels.Values) song.headSprite = "heart";
        var list = OpenLobby()._musicListUIPanel2!;
        Frames(3);
        var withSongs = AssetSystem.LoadedCount;

        // The liked tab is empty here, so every row that showed a song is now filler.
        list.UIToggleRootDataUpdate(2);
        Frames(3);
        var empty = AssetSystem.LoadedCount;
        Assert.True(empty < withSongs, $"{empty} loads held after the rows turned filler, {withSongs} before");

        for (var i = 0; i < 3; i++)
        {
            list.UIToggleRootDataUpdate(0);
            Frames(3);
            Assert.Equal(withSongs, AssetSystem.LoadedCount);
            list.UIToggleRootDataUpdate(2);
            Frames(3);
            Assert.Equal(empty, AssetSystem.LoadedCount);
        }
    }

    [Fact]
    public void The_banner_list_lets_its_rows_icons_go_when_it_is_destroyed()
    {
        Data.StarTasks = [new() { id = 1, needStarCount = 5, rewardType = RewardType.Coin, rewardValue = 100 }];
        foreach (var song in DataCfg.datatable_levels.Values) song.headSprite = "heart";
        var list = OpenLobby()._musicListUIPanel2!;
        Frames(3);
        Assert.True(list.songListView.IsAlive());
        Assert.Equal(1, AssetSystem.LoadedCount);

        list.UpdateListPosWhenStarStateChange(false, true);
        list.UIToggleRootDataUpdate(2);
        Frames(3);
        Assert.Null(list.songListView);
        Assert.Equal(0, AssetSystem.LoadedCount);
    }

    // A fresh process, as after a restart: only the stored day and the board's progress remain.
    [Theory]
    [InlineData(-1, 0, false, false)] // never started: the dice board starts it, not the list
    [InlineData(13, 0, true, true)] // under a day left, which reads as hours and minutes
    [InlineData(13, 2, false, false)] // every square done
    [InlineData(15, 0, false, false)] // the fourteen days are over
    public void A_refresh_picks_up_the_dice_countdown_from_the_stored_day(int daysAgo, int squaresDone, bool running, bool shown)
    {
        Data.playDiceDatas = [new PlayDiceDatas(), new PlayDiceDatas()];
        Data.SievePlayDiceNumber = squaresDone;
        var stamp = daysAgo < 0 ? DayStamp.Never : DayStamp.Of(Clock.Now.Date.AddDays(-daysAgo));
        Data.SievePlayDiceNumberTime = stamp;
        var list = OpenLobby()._musicListUIPanel2!;

        list.Refresh();
        Assert.Equal((running, shown, stamp), (list.isPlayDice, list.btnPlayDice!.Object.ActiveSelf, Data.SievePlayDiceNumberTime));
        if (running) Assert.Matches(@"^\d\d:\d\d$", list.txtPlayDiceTime!.Value);
    }

    // Each list reads its rows against its own pair of constants: the plain one, and the one under the banner.
    [Theory]
    [InlineData(false, -737.5f, 115.25f, 622.25f)]
    [InlineData(true, -746.5f, 126.25f, 620.25f)]
    public void The_header_rests_at_the_top_and_slides_up_with_the_first_rows(bool starTask, float restY, float start, float travel)
    {
        if (starTask) Data.StarTasks = [new() { id = 1, needStarCount = 5, rewardType = RewardType.Coin, rewardValue = 100 }];
        var list = OpenLobby()._musicListUIPanel2!;
        var view = starTask ? list.songListView! : list.songListViewNoStar!;
        Assert.True(view.Object.Rect!.CanvasBounds.Min.X >= 0, "the list in use is on the screen");
        var first = view.GetCellByIndex(0)!.Object.Rect!;
        var viewTop = view.scrollRect!.Viewport!.CanvasBounds.Max.Y;
        Assert.Equal(restY, first.CanvasBounds.Center.Y - viewTop, 1);
        Assert.Equal((0f, true, false), (list.moveContent!.AnchoredPosition.Y, list.isBottom, list.btnGoTop!.Object.ActiveSelf));

        view.scrollPosition = 0.4f;
        Frames(1);
        var y = view.GetFirstVisibleCell()!.Object.Rect!.CanvasBounds.Center.Y - viewTop;
        var a = Math.Clamp((-start - y) / travel, 0, 1);
        Assert.InRange(a, 0.01f, 0.94f);
        Assert.Equal((1 - a) * 632, list.moveContent.AnchoredPosition.Y, 1);
        Assert.True(list.btnGoTop.Object.ActiveSelf);
    }
}
