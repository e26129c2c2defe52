/*
 * Fills the settlement's onward part and carries out the player's choice there. FillNext looks up
 * the next song, lists the further ones and picks the buttons to show; AfterFill reads those
 * buttons, so it has to run after it. Retry, next and a rewarded unlock all leave through
 * NextButtonCilck, while the home button and the list rows have exits of their own. Scrolling the
 * list moves the header and the coin bar through SetContentPos.
 */
using Cadenzo.Engine;
using UIFramework.UIComponent;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The way on: the next song, the list of further songs and the buttons that leave the screen.
public partial class SettlementUIPanel
{
    public int nextSongId;
    public string nextSongName = "";
    public readonly List<MusicItemData> nextTenSongData = [];
    public readonly List<AssetOperation> spriteLoadHandles = [];
    public UIRecyclableCell? index0Cell;

    /// <summary>
    /// Null when the catalogue holds no song with nextSongId.
    /// </summary>
    datatable_level? _next;

    static datatable_level? SongById(int id) => Data.allMusicInfoItmes.Find(song => song.id == id);

    void FillNext()
    {
        nextSongId = Data.GetNextSongId(SongId);
        _next = SongById(nextSongId);
        nextSongName = _next?.musicName ?? "";

        nextTenSongData.Clear();
        if (listDataManager is { } rows)
            foreach (var id in Data.GetNextTenSongIds(SongId))
                if (SongById(id) is { } song) nextTenSongData.Add(rows.CreateData(song, "Settle", InitMusicItemType.Settlement));
        songListView?.Clear(false);
        songListView?.AddRange(nextTenSongData.Count);
        maskGo?.SetActive(false);

        // A missing next song counts as locked.
        var unlocked = _next is not null && Data.GetMusicUnlock(_next.musicPath) == 1;
        var won = getStarCrownCount == 3;
        // A tutorial run gets only a way forward. Otherwise three stars or crowns give replay and
        // the main next button, and fewer give retry and the right-hand one. For example, a count
        // of 2 with the next song unlocked shows home, retry and rightNextButton; a count of 3
        // with it locked shows home, replay and adNextButton.
        Show(homeButton, !isGuide);
        Show(retryButton, !isGuide && !won);
        Show(replayButton, !isGuide && won);
        Show(nextButton, (isGuide || won) && unlocked);
        Show(adNextButton, (isGuide || won) && !unlocked);
        Show(rightNextButton, !isGuide && !won && unlocked);
        Show(rightAdNextButton, !isGuide && !won && !unlocked);
        ShowSkinDoor(won);
        if (won) FlyCoin();
    }

    static void Show(Button? button, bool shown) => button?.Object.SetActive(shown);

    void AfterFill()
    {
        if (adNextButton is { Object.ActiveSelf: true } || rightAdNextButton is { Object.ActiveSelf: true })
            AnalyticsUtility.Track_Ads_Show("AdUnlockSettle");
        if (GlobalController.SendCommand(new GetNextMusicCommand()) is { } gift) Ui.OpenPanel<PopMusicUIPanel>(gift);
        // Once the count passes 2 the stored number is held at 3.
        if (Data.CompleteLevelNumber() > 2) Data.CompleteLevelNumbers = 3;
        Data.GameVictoryNumber += 1;
        AnalyticsUtility.AttributionTrack_Level(Data.GameVictoryNumber);
    }

    void HomeButtonClick()
    {
        ButtonClickAudio();
        TagMusicToadyFirstFinish();
        Ui.ClosePanel<SettlementUIPanel>(false);
        if (GameManager.Instance is not { } game) return;
        game.ChangeGameState(GameManager.GameState.STATE_LOBBY);
        game.OnGameMapLoadFinish();
    }

    void RetryButtonClick()
    {
        ButtonClickAudio();
        // The empty path keeps the current song and is recorded as "retry".
        NextButtonCilck("", "");
    }

    void NextClick()
    {
        ButtonClickAudio();
        TagMusicToadyFirstFinish();
        // With no next song the path is empty, which NextButtonCilck takes as a replay.
        NextButtonCilck(_next?.musicPath ?? "", "");
    }

    void AdNextClick()
    {
        ButtonClickAudio();
        TagMusicToadyFirstFinish();
        if (_next is not { } next) return;
        AnalyticsUtility.Track_Song_Click(nextSongId, nextSongName, "Song", "Ad");
        // The name and the song are held in locals, so the reward unlocks and reports the song
        // that was offered even if FillNext has changed the fields by then.
        var name = nextSongName;
        AdvertisingVideoController.PlayOffer("AdUnlockNext", 1, 0, RewardADScene.Unlock_Main_Level,
            rewards: () =>
            {
                AnalyticsUtility.Track_Level_Quit(SongPath, 2);
                // Unlocked and selected before NextButtonCilck leaves for it. The two failure
                // callbacks change nothing here: the song stays locked and the settlement stays
                // open.
                Data.SetMusicUnlock(next.musicPath, 1);
                Data.SetPlayMusic(next.musicPath);
                Data.retryNumber = 0;
                AnalyticsUtility.Unclock_Suc(name, "Ad", 1, false);
                Data.AdUnlockSongCount += 1;
                NextButtonCilck(next.musicPath, "");
            },
            filail: () => TypeEventSystem.Global.Send(new Evt_ShowNoAd()),
            displayFilail: () => AnalyticsUtility.Unclock_Fail(name, "Ad", 1, false),
            stopBg: true);
    }

    /// <summary>Leaves for a new run: <paramref name="playMusic"/> empty plays the same song again.</summary>
    public void NextButtonCilck(string playMusic, string typeStr)
    {
        AudioKit.StopBg();
        // An explicit typeStr wins; otherwise an empty path gives "retry" and any other path
        // "next".
        var type = !string.IsNullOrEmpty(typeStr) ? typeStr : playMusic.Length == 0 ? "retry" : "next";
        // Has to come before playLevelType is overwritten below, since it reports how the finished
        // run was entered.
        AnalyticsUtility.Track_Settle_Quit(SongPath, type, Data.playLevelType, false);
        AnalyticsUtility.Track_Level_Quit(SongPath, 2);
        if (playMusic.Length != 0)
        {
            Data.SetNextMusicInfo(playMusic);
            // Only a change of song clears the retry counts; a replay keeps them.
            Data.retrySucceedNumber = Data.retryNumber = 0;
        }
        Hide();
        Data.playLevelType = type;
        AnalyticsUtility.Track_Level_In(SongPath, false, type, Data.ChallengeLevelPattern == 1 ? "Challenge" : "Normal");
        GameManager.Instance?.ChangeGameState(GameManager.GameState.STATE_GAME_SCENE);
        BaseGameController.theCtrl?.GoNextLevel();
    }

    void OnCellUpdate(IScrollView table, UIRecyclableCell cell, int categoryIndex, int dataIndex)
    {
        // An index past the rows or a cell without a song row is left as it is.
        if (dataIndex >= nextTenSongData.Count || cell.Object.Get<MusicListItem>() is not { } row) return;
        // All rows put their icon loads in the one list, which ReleaseIcons empties. The callback
        // runs when the row starts its song, and closes the settlement without going through
        // NextButtonCilck.
        row.SetData(nextTenSongData[dataIndex], spriteLoadHandles, () =>
        {
            AnalyticsUtility.Track_Settle_Quit(SongPath, "settle_select", Data.playLevelType, false);
            AnalyticsUtility.Track_Level_Quit(SongPath, 2);
            Hide();
            GameManager.Instance?.ChangeGameState(GameManager.GameState.STATE_GAME_SCENE);
        });
    }

    // The header slides up with the first row, and the coin bar with it.
    void OnScrollPositionChanged(IScrollView table, double val)
    {
        index0Cell = songListView?.GetFirstVisibleCell();
        if (index0Cell is null || moveContent is null) return;
        var height = moveContent.Size.Y;
        var top = topContent?.Size.Y ?? 0;
        // Guards the division below while the header has no height.
        if (height <= 0) return;
        // The row's place under the top of the list's window, which is where the header sits.
        var y = index0Cell.Object.Rect!.AnchoredPosition.Y + (songListView?.scrollRect?.Content?.AnchoredPosition.Y ?? 0);
        // With a top of 100 and a height of 200, a row at -300 gives 1, at -200 gives 0.5 and at
        // -100 gives 0.
        var v = Math.Clamp((-top - y) / height, 0, 1);
        SetContentPos(v);
    }

    /// <summary>
    /// Takes 1 for the header at rest and 0 for fully slid up, clamping anything beyond. With a
    /// height of 200, 0.25 gives an offset of 150.
    /// </summary>
    void SetContentPos(float v)
    {
        if (moveContent is null) return;
        var height = moveContent.Size.Y;
        var offset = v >= 1 ? 0 : v <= 0 ? height : (1 - v) * height;
        moveContent.AnchoredPosition = moveContent.AnchoredPosition with { Y = offset };
        Ui.GetPanel<TokensUIPanel>()?.SetAnchoredPosition(new System.Numerics.Vector2(0, offset));
    }

    void ReleaseIcons()
    {
        foreach (var handle in spriteLoadHandles)
            if (handle.IsValid) handle.Release();
        // Cleared so that a second call cannot release the same handles again.
        spriteLoadHandles.Clear();
    }
}
