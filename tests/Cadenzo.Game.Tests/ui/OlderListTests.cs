/*
 * Drives the real song picker panel and reads back its row data, row controls, audio source and
 * stored player data. Each test fills the catalogue and sets purchases or flags first, then calls
 * Open, because the panel builds its rows and red dot from what is stored at that moment. RowOf
 * then finds the visible row of a song by its path, and taps go through the fixture's Tap, which
 * also runs a frame.
 */
using Cadenzo.Engine;
using Cadenzo.Templates;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.ui;

// The level scene's song picker over the fixture's songs: its recommended tab, what a recycled row
// keeps of its last song, and the preview.
public class OlderListTests : ScreenFixture
{
    /// <summary>
    /// Runs after the base constructor has registered the core screens and built the interface
    /// root, and must come before Open, which needs this template to create the panel.
    /// </summary>
    public OlderListTests() => CoreScreens.Register<NewMusicListUIPanel>(OlderListTemplate.Build);

    NewMusicListUIPanel Open()
    {
        var picker = UIManager.Instance.OpenPanel<NewMusicListUIPanel>()!;
        Frames(2);
        return picker;
    }

    /// <summary>
    /// Single makes a missing or doubled row fail here. Inactive objects are skipped, so a hidden
    /// row that still carries the same path is not mistaken for the shown one.
    /// </summary>
    static CellViewRow RowOf(NewMusicListUIPanel picker, string path) =>
        picker.Object.GetAllInChildren<CellViewRow>().Single(row => row.musicID == path && row.Object.ActiveInHierarchy);

    [Fact]
    public void Recommended_lists_bought_specials_then_ordinary_songs_and_leaves_disabled_ones_out()
    {
        // The bought special stands last in the catalogue yet is expected first, so plain
        // catalogue order would fail. Its twin 951 differs in being locked and must vanish, as
        // must the disabled song 3.
        Catalogue(Song(1, "abc"), Song(2, "def"), Song(3, "off", disable: true), Song(951, "locked", group: 2, unlock: MusicUnlockType.Advertising), Song(950, "bought", group: 2));
        Data.SetMusicUnlock("bought", 1);
        var picker = Open();
        var rows = picker.multipleCellTypes!._data.Cast<MultipleCellTypes.RowData>().ToList();
        Assert.Equal(["bought", "abc", "def"], rows.Select(r => r.song.id));
        Assert.All(rows, r => Assert.Equal(InitMusicItemType.Settlement, r.song.initMusicItemType));
    }

    [Fact]
    public void A_rebound_row_keeps_no_price_or_ad_button_of_the_song_before()
    {
        Catalogue(Song(1, "abc"), Song(2, "def", gold: 90, unlock: MusicUnlockType.GoldOrAdvertising), Song(3, "plain", unlock: MusicUnlockType.Gold));
        var picker = Open();
        var row = RowOf(picker, "def");
        Assert.True(row.tokenUnlockButton!.Object.ActiveSelf);
        Assert.Equal("90", row.tokenUnlockText!.Value);

        // Binds the row of "def" straight to the third entry, "plain", as scrolling would reuse
        // it. "plain" is given no price, so the 90 and both buttons must be cleared by SetData
        // itself.
        row.SetData(picker.multipleCellTypes!._data[2], 2);
        Assert.Equal("plain", row.musicID);
        Assert.False(row.tokenUnlockButton.Object.ActiveSelf);
        Assert.False(row.videoUnlockButton!.Object.ActiveSelf);
        Assert.Equal("", row.tokenUnlockText.Value);
        Assert.Equal(0, row.tokenNumber);
    }

    [Fact]
    public void A_song_bought_elsewhere_since_the_binding_starts_without_a_charge()
    {
        Catalogue(Song(1, "abc"), Song(2, "def", gold: 90, unlock: MusicUnlockType.GoldOrAdvertising));
        // The 100 gold would cover the price of 90, so a wrong charge would leave 10 rather than
        // fail for lack of money.
        Data.PlayerGoldUpdate(IncreaseOrDecrease.Increase, 100);
        var picker = Open();
        var row = RowOf(picker, "def");
        // Bought behind the row's back: the row was bound while the song was locked, so the tap
        // has to look at the stored unlock again.
        Data.SetMusicUnlock("def", 1);
        Tap(row.tokenUnlockButton);
        Assert.Equal(100, Data.PlayerGold);
        Assert.Equal("def", Data.PlayerPlayMusicID);
        Assert.False(picker.IsActive);
    }

    [Theory]
    [InlineData("abc", "Song_Play", true)]
    [InlineData("ghost", "Song_Play_Failed", false)]
    public void The_preview_plays_the_clip_it_loads_and_stops_spinning_either_way(string path, string report, bool plays)
    {
        // "ghost" is in the catalogue, but no level was shipped for it.
        Catalogue(Song(1, "abc"), Song(2, "ghost"));
        var picker = Open();
        var row = RowOf(picker, path);
        Tap(row.musicPlayButton);
        Assert.True(row.goLoadAniamtor!.ActiveSelf);
        // Half a second at 60 frames a second, enough for the load to end in either a clip or a
        // failure.
        Frames(30);
        Assert.Contains(Reports, r => r.name == "Song_Play_Click");
        Assert.Contains(Reports, r => r.name == report);
        Assert.False(row.goLoadAniamtor.ActiveSelf);
        Assert.Equal(plays, picker.mainAudioSource!.IsPlaying);

        picker.HideButtonClick(false);
        Assert.False(picker.mainAudioSource.IsPlaying);
    }

    // The event tab's dot stands while a locked event song is to be had, whatever the stored flag;
    // once none is, a set flag is cleared.
    [Theory]
    [InlineData(1, true, true, 1)]
    [InlineData(0, true, true, 0)]
    [InlineData(1, false, false, 0)]
    [InlineData(0, false, false, 0)]
    public void The_event_dot_follows_the_locked_event_songs_and_clears_a_stale_flag(int flag, bool eventLocked, bool dot, int flagAfter)
    {
        Catalogue(Song(1, "abc"), Song(10001, "party", group: 3, unlock: MusicUnlockType.Advertising));
        if (!eventLocked) Data.SetMusicUnlock("party", 1);
        Data.MusicUnlockRedPoint = flag;
        var picker = Open();
        Assert.Equal(dot, picker.goRedPoint!.ActiveSelf);
        Assert.Equal(flagAfter, Data.MusicUnlockRedPoint);
    }
}
