/*
 * Checks how song data, the player's gold and stored unlocks show up in three small UI behaviours.
 * The tests fill a catalogue through the base fixture, hang the behaviours on bare scene objects
 * and wire by hand the fields they will read. They then bind or refresh and compare what is shown
 * with the stored player data and the recorded reports. The banner's last test also runs frames,
 * as its change of task is delayed.
 */
using Cadenzo.Engine;
using Cadenzo.Game.Tests.game;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.ui;

// A recycled row, the current-song widget and the star-task banner, each on a small catalogue.
public sealed class SongRowTests : GameDataTest
{
    /// <summary>
    /// Wires the lock state and the two offer buttons by hand, with no template behind them. Other
    /// references of the row stay as the class leaves them, so a test that needs one has to set it
    /// itself.
    /// </summary>
    static MusicListItem Row()
    {
        var row = new SceneObject("Row").AddBehaviour<MusicListItem>();
        row.goLcok = new SceneObject("Locked");
        row.goUnlock = new SceneObject("Unlocked");
        row.tokenUnlockButton = new SceneObject("Price").AddBehaviour<Button>();
        row.videoUnlockButton = new SceneObject("Ad").AddBehaviour<Button>();
        row.tokenUnlockText = new SceneObject("PriceText").AddBehaviour<Text>();
        return row;
    }

    /// <summary>
    /// The index is read from the digits after the first letter, so "s2" gives 2; a path without
    /// digits there makes int.Parse throw.
    /// </summary>
    static MusicItemData Priced(string path, int price) => new()
    {
        indexId = int.Parse(path[1..], System.Globalization.CultureInfo.InvariantCulture),
        id = path,
        iconSprite = "none",
        musicUnlockType = MusicUnlockType.GoldOrAdvertising,
        isGold = true,
        tokenNumber = price,
    };

    static MusicItemData ByAd(string path) => new() { id = path, iconSprite = "none", musicUnlockType = MusicUnlockType.Advertising, ad = 1 };

    /// <summary>
    /// One row is bound three times, as a recycling list would do, so a binding that only switches
    /// things on would leave the earlier button or price behind. The order matters: priced, then by
    /// ad, then neither.
    /// </summary>
    [Fact]
    public void A_rebound_row_keeps_neither_the_buttons_nor_the_price_of_the_song_before()
    {
        Catalogue(Songs(4));
        var row = Row();
        row.SetData(Priced("s2", 200), [], null);
        Assert.Equal((true, false, "200"), (row.tokenUnlockButton!.Object.ActiveSelf, row.videoUnlockButton!.Object.ActiveSelf, row.tokenUnlockText!.Value));

        // tokenNumber has to fall back to 0 as well as the button going, because the click handler
        // is given that number as the price.
        row.SetData(ByAd("s3"), [], null);
        Assert.Equal((false, true, 0), (row.tokenUnlockButton.Object.ActiveSelf, row.videoUnlockButton.Object.ActiveSelf, row.tokenNumber));

        // Neither a price nor an ad: nothing is offered, rather than the last song's button.
        row.SetData(new MusicItemData { id = "s4", iconSprite = "none", musicUnlockType = MusicUnlockType.Diamond }, [], null);
        Assert.Equal((false, false, ""), (row.tokenUnlockButton.Object.ActiveSelf, row.videoUnlockButton.Object.ActiveSelf, row.tokenUnlockText.Value));
    }

    /// <summary>
    /// The unlock is stored after SetData, so the row still holds the price of 200. The click has
    /// to look at the stored state again: gold stays at 500, the song is chosen, and no purchase is
    /// reported.
    /// </summary>
    [Fact]
    public void A_song_unlocked_since_the_binding_starts_without_charging_again()
    {
        Catalogue(Songs(3));
        Prefs.SetInt("PlayerGold", 500);
        var row = Row();
        row.SetData(Priced("s3", 200), [], null);
        Data.SetMusicUnlock("s3", 1);
        row.TokenUnlockButtonClick(row.isGold, row.tokenNumber);
        Assert.Equal(500, Data.PlayerGold);
        Assert.Equal("s3", Data.PlayerPlayMusicID);
        Assert.DoesNotContain(Reports, r => r.name is "Coins_Use" or "Unclock_Suc");
    }

    /// <summary>
    /// Tries both ways into a disabled song. First comes a purchase the player could afford, 100
    /// out of 500, then a direct start with the unlock already stored, so that only the disabled
    /// flag can stop it.
    /// </summary>
    [Fact]
    public void A_switched_off_favourite_is_neither_sold_nor_started()
    {
        Catalogue(Song(1, "s1"), Song(2, "s2", disable: true, gold: 100, unlock: MusicUnlockType.GoldOrAdvertising));
        Prefs.SetInt("PlayerGold", 500);
        var row = Row();
        row.SetData(Priced("s2", 100), [], null);
        row.TokenUnlockButtonClick(row.isGold, row.tokenNumber);
        Data.SetMusicUnlock("s2", 1);
        row.PlayGame(false);
        Assert.Equal(500, Data.PlayerGold);
        Assert.NotEqual("s2", Data.selectedMusicItmeID);
        Assert.DoesNotContain(Reports, r => r.name is "Coins_Use" or "Level_In");
    }

    [Fact]
    public void The_widget_keeps_the_song_it_showed_when_the_preview_stops_and_marks_a_locked_one()
    {
        Catalogue(Song(1, "s1"), Song(2, "s2", gold: 100, unlock: MusicUnlockType.GoldOrAdvertising));
        var widget = new SceneObject("MusicInfo").AddBehaviour<MusicInfo>();
        widget.txtName = new SceneObject("Name").AddBehaviour<Text>();
        widget.goTopGoldIcon = new SceneObject("Gold");
        widget.goTopAdIcon = new SceneObject("Ad");
        DataCfg.datatable_levels[2].musicName = "Two";
        AudioKit.CurPlayMusicId = "s2";
        widget.ChangeIcon();
        Assert.Equal(("Two", true, false), (widget.txtName.Value, widget.goTopGoldIcon.ActiveSelf, widget.goTopAdIcon.ActiveSelf));

        // With the preview stopped the widget must hold on to s2. The player's own song is s1, as
        // the last assertion confirms, so falling back to that one would be noticed.
        AudioKit.CurPlayMusicId = "";
        widget.ChangeIcon();
        Assert.Equal("Two", widget.txtName.Value);
        Assert.Same(DataCfg.datatable_levels[2], widget.shownSong);
        Assert.Equal("s1", Data.PlayerPlayMusicID);
    }

    /// <summary>
    /// Progress is capped at the need: 12 stars of 10 read "10 / 10" with a full bar, while 5 give
    /// a fill of 0.5. The claim and goto buttons are never shown together.
    /// </summary>
    [Theory]
    [InlineData(12, 10, 1f, "10 / 10", true)]
    [InlineData(0, 10, 0f, "0 / 10", false)]
    [InlineData(5, 10, 0.5f, "5 / 10", false)]
    public void The_banner_shows_the_progress_and_the_claim_only_once_enough_stars_are_in(int stars, int need, float fill, string text, bool claim)
    {
        Catalogue(Songs(2));
        // The total is split over two songs, at most 9 on the first: 12 becomes 9 and 3, while 5
        // becomes 5 and 0.
        Data.SetMusicStarCrownCount("s1", Math.Min(stars, 9));
        Data.SetMusicStarCrownCount("s2", stars - Math.Min(stars, 9));
        // Set after the stars are stored; the text expected below is the sum over the songs, not
        // this -1.
        Data.CurStarCount = -1;
        var banner = new SceneObject("Banner").AddBehaviour<StarTaskInfo>();
        banner.imgFg = new SceneObject("Fill").AddBehaviour<Image>();
        banner.txtPrg = new SceneObject("Progress").AddBehaviour<Text>();
        banner.btnGoto = new SceneObject("Goto").AddBehaviour<Button>();
        banner.btnReward = new SceneObject("Reward").AddBehaviour<Button>();
        banner.RefreshUI(new StarTaskData { id = 1, needStarCount = need, rewardType = RewardType.Coin, rewardValue = 100 });
        Assert.Equal(fill, banner.imgFg.FillAmount, 3);
        Assert.Equal(text, banner.txtPrg.Value);
        Assert.Equal((claim, !claim), (banner.btnReward.Object.ActiveSelf, banner.btnGoto.Object.ActiveSelf));
    }

    [Fact]
    public void After_a_claim_the_banner_comes_back_with_the_next_task_and_goes_once_none_is_left()
    {
        Data.StarTasks =
        [
            new() { id = 1, needStarCount = 5, rewardType = RewardType.Coin, rewardValue = 100 },
            new() { id = 2, needStarCount = 10, rewardType = RewardType.Coin, rewardValue = 200 },
        ];
        Catalogue(Songs(2));
        Data.SetMusicStarCrownCount("s1", 6);
        Data.CurStarCount = -1;
        var banner = new SceneObject("Banner").AddBehaviour<StarTaskInfo>();
        banner.txtPrg = new SceneObject("Progress").AddBehaviour<Text>();
        Assert.True(banner.Refresh());
        // Six stars against a need of five are shown capped.
        Assert.Equal("5 / 5", banner.txtPrg.Value);

        var tasks = GlobalController.GetSystem<IStarTaskSystem>();
        // The reward state is stored before the event goes out, so the task counts as claimed by
        // the time the banner looks for the next one.
        tasks.UpdateTaskRewardState(1);
        TypeEventSystem.Global.Send(new Evt_PopRewardUIPanel());
        // Ten frames after the event the old task is still up; by forty the next one has replaced
        // it. The two checks bracket the delay rather than pin it to a frame.
        Frames(10);
        Assert.Equal("5 / 5", banner.txtPrg.Value);
        Frames(30);
        Assert.Equal(("6 / 10", true), (banner.txtPrg.Value, banner.Object.ActiveSelf));

        // The state is set directly, so it doesn't matter that 6 stars fall short of the 10 this
        // task needs.
        tasks.UpdateTaskRewardState(2);
        TypeEventSystem.Global.Send(new Evt_PopRewardUIPanel());
        Frames(40);
        Assert.False(banner.Object.ActiveSelf);
    }
}
