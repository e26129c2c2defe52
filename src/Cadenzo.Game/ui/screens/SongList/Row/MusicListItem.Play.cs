using System.Collections;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The row's actions: the preview, the favourite switch, the unlocks and the start of a run.
public partial class MusicListItem
{
    string Path => musicID;
    string SongName => _rowData?.musicName ?? "";
    int SongId => _rowData?.indexId ?? 0;
    string ListName => _rowData?.ctype ?? "";

    void MusicPlayClick()
    {
        ButtonClick();
        goLoadAniamtor?.SetActive(true);
        AudioKit.PlayBg(this, Path, () =>
        {
            goLoadAniamtor?.SetActive(false);
            PlayingLook();
        });
        TypeEventSystem.Global.Send(new Evt_UpdatePlaySong(Path));
    }

    void MusicPauseClick()
    {
        ButtonClick();
        NormalLook();
        AudioKit.StopBg();
    }

    void PlayingLook() => Look(playing: true);

    void NormalLook() => Look(playing: false);

    void Look(bool playing)
    {
        musicPlayButton?.Object.SetActive(!playing);
        musicPauseButton?.Object.SetActive(playing);
        goSelect?.SetActive(playing);
        selectBg?.SetActive(playing);
        goLoadAniamtor?.SetActive(false);
    }

    /// <summary>Marks the row of the song the player picked last.</summary>
    public void MusicPlayShow()
    {
        goLoadAniamtor?.SetActive(false);
        playMusicNameID = Data.selectedMusicItmeID;
        var selected = playMusicNameID == Path;
        goSelect?.SetActive(selected);
        goMusicPlay?.SetActive(selected);
        musicPlayButton?.Object.SetActive(!selected);
    }

    void FavouriteChanged(bool isOn)
    {
        MusicListDataManager.isCollecListDirty = true;
        Favourites.SetCollectionState(Path, isOn);
    }

    void PlayButtonClick()
    {
        AudioKit.StopBg();
        ButtonClick();
        PlayGame(false);
        AnalyticsUtility.Track_Song_Click(SongId, SongName, ListName, lockt);
    }

    public void PlayGame(bool isNew)
    {
        TypeEventSystem.Global.Send(new Evt_ListMusicStart());
        AudioKit.StopBg();
        playCallback?.Invoke();
        Data.SpecialNextMusicID = Data.PlayerPlayMusicID;
        Data.SpecialNextMusicNone = "null";
        Data.SetPlayMusic(Path);
        var type = initMusicItemType == InitMusicItemType.Settlement ? "settle_select" : "home_select";
        Data.playLevelType = type;
        AnalyticsUtility.Track_Level_In(Path, GameManager.isDayNew, type, "Normal");
        if (isNew) Data.SetMusicUnlock(Path, 1);
        GameManager.Instance?.ChangeGameState(GameManager.GameState.STATE_GAME_SCENE);
        LoadingUIPanel.Instance?.Show(false);
        BaseGameController.theCtrl?.GoNextLevel();
        Data.selectedMusicItmeID = Path;
    }

    public void TokenUnlockButtonClick(bool isGold, int price)
    {
        if (Launch.isDebug)
        {
            PlayGame(true);
            return;
        }
        string currency;
        if (isGold)
        {
            AnalyticsUtility.Track_Song_Click(SongId, SongName, ListName, lockt);
            if (Data.PlayerGold < price)
            {
                AnalyticsUtility.Unclock_Fail(Path, "Coins", 1, GameManager.isDayNew);
                UIManager.Instance.OpenPanel<GoldUIPanel>(true);
                return;
            }
            var balance = Data.PlayerGoldUpdate(IncreaseOrDecrease.Decrease, price);
            UIManager.Instance.GetPanel<TokensUIPanel>()?.UpDateCurrencyData();
            AnalyticsUtility.Track_Coins_Use(balance, 1, price, "UnlockLevel", Path);
            currency = "Coins";
        }
        else
        {
            if (Data.PlayerDiamond < price)
            {
                AnalyticsUtility.Unclock_Fail(Path, "Diamond", 1, GameManager.isDayNew);
                return;
            }
            var diamonds = Data.PlayerDiamondUpdate(IncreaseOrDecrease.Decrease, price);
            AnalyticsUtility.Diamond_Use(diamonds, price, 1, "UnlockLevel", Path);
            currency = "Diamond";
        }
        PlayGame(true);
        AnalyticsUtility.Unclock_Suc(Path, currency, 1, GameManager.isDayNew);
        Data.AdUnlockSongCount += 1;
    }

    void VideoUnlockClick()
    {
        ButtonClick();
        if (Launch.isDebug)
        {
            AdReward();
            return;
        }
        AnalyticsUtility.Track_Song_Click(SongId, SongName, ListName, lockt);
        if (AdvertisingVideoController.Instance is not { } ads) return;
        ads.PlayAdvertisingDataTrack(initMusicItemType == InitMusicItemType.Settlement ? "AdUnlockSettle" : "AdUnlockLevel1", 1, 0);
        var path = Path;
        ads.PlayAdvertising(RewardADScene.Unlock_Main_Level, AdReward,
            filail: () => TypeEventSystem.Global.Send(new Evt_ShowNoAd()),
            displayFilail: () => AnalyticsUtility.Unclock_Fail(path, "Ad", 1, GameManager.isDayNew),
            stopBg: true);
    }

    void AdReward()
    {
        Data.retryNumber = 0;
        AnalyticsUtility.Unclock_Suc(Path, "Ad", 1, GameManager.isDayNew);
        Data.AdUnlockSongCount += 1;
        PlayGame(true);
    }

    // The icon may have to be fetched first; the placeholder stays when it cannot be.
    IEnumerator IconRoutine(string key)
    {
        var size = AssetSystem.GetDownloadSize(key);
        yield return size;
        var download = size.Result > 0;
        if (download) AnalyticsUtility.Track_Resource_Update(1, 2, key, size.Result, null);
        var handle = AssetSystem.LoadAsync<Texture>(key);
        _handles?.Add(handle);
        yield return handle;
        if (handle.Status == AssetStatus.Succeeded && handle.Result is { } texture)
        {
            if (download) AnalyticsUtility.Track_Resource_Update(2, 2, key, size.Result, null);
            if (iconImage.IsAlive()) iconImage!.Sprite = new Sprite(texture);
        }
        else if (download) AnalyticsUtility.Track_Resource_Update(3, 2, key, size.Result, handle.Error);
    }
}
