using VelmoFramework;

namespace Cadenzo.Zel;

// A tap on the widget: the shown song starts, or is bought or watched for first.
public partial class MusicInfo
{
    static NewMusicListUIPanel2? SongList => UIManager.Existing?.GetPanel<NewMusicListUIPanel2>();

    void ClickPlayCurMusic()
    {
        curClickInfo = shownSong;
        SongList?.ButtonClickAudio();
        // A song switched off in an update is neither sold nor played.
        if (curClickInfo is not { disable: false } song) return;
        var path = song.musicPath;
        if (Data.GetMusicUnlock(path) == 1)
        {
            PlayGame(path);
            AnalyticsUtility.Track_Song_Click(song.id, path, "All", "Unlock");
        }
        else if (song.gold > 0) CoinUnlock(song);
        else if (song.ad > 0) AdUnlock(song);
    }

    static void CoinUnlock(datatable_level song)
    {
        var path = song.musicPath;
        AnalyticsUtility.Track_Song_Click(song.id, song.musicName, "All", "Coin");
        if (Data.PlayerGold < song.gold)
        {
            AnalyticsUtility.Unclock_Fail(path, "Coins", 1, GameManager.isDayNew);
            UIManager.Instance.OpenPanel<GoldUIPanel>(true);
            return;
        }
        var balance = Data.PlayerGoldUpdate(IncreaseOrDecrease.Decrease, song.gold);
        UIManager.Instance.GetPanel<TokensUIPanel>()?.UpDateCurrencyData();
        AnalyticsUtility.Track_Coins_Use(balance, 1, song.gold, "UnlockLevel", path);
        Data.SetMusicUnlock(path, 1);
        PlayGame(path);
        AnalyticsUtility.Unclock_Suc(path, "Coins", 1, GameManager.isDayNew);
        Data.AdUnlockSongCount += 1;
    }

    // The reward is for the song shown at the tap, whatever the widget shows when the ad ends.
    static void AdUnlock(datatable_level song)
    {
        var path = song.musicPath;
        AdvertisingVideoController.PlayOffer("AdUnlockLevel1", 1, 0, RewardADScene.Unlock_Main_Level, () => AdReward(path),
            filail: () => TypeEventSystem.Global.Send(new Evt_ShowNoAd()),
            displayFilail: () => AnalyticsUtility.Unclock_Fail(path, "Ad", 1, GameManager.isDayNew),
            stopBg: true, asking: () => AnalyticsUtility.Track_Song_Click(song.id, song.musicName, "All", "Ad"));
    }

    static void AdReward(string path)
    {
        Data.retryNumber = 0;
        AnalyticsUtility.Unclock_Suc(path, "Ad", 1, GameManager.isDayNew);
        Data.AdUnlockSongCount += 1;
        Data.SetMusicUnlock(path, 1);
        PlayGame(path);
    }

    /// <summary>Starts the run; unlike a row, the widget sends no list-start event.</summary>
    static void PlayGame(string path) => ChosenSong.Enter(path, listStart: false);
}
