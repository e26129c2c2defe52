using System.Collections;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The row's actions. Each takes its song at the tap: an ad's reward or a clip that arrives later
// must not land on whatever song a recycled row has moved on to.
public partial class CellViewRow
{
    string SongName => Row?.song.musicName ?? "";
    int SongId => Row?.song.indexId ?? 0;
    string ListName => Row?.song.ctype ?? "";

    static NewMusicListUIPanel? Picker => UIManager.Existing?.GetPanel<NewMusicListUIPanel>();

    void PreviewClick()
    {
        ButtonClick();
        UIManager.Instance.GetPanel<AudioUIPanel>()?.PauseBGAudio();
        goLoadAniamtor?.SetActive(true);
        PlayMusic();
    }

    /// <summary>Loads the song's clip and plays it on the picker's own source; the spinner stops either way.</summary>
    public void PlayMusic()
    {
        var (path, id, name, ctype, lockState) = (musicID, SongId, SongName, ListName, lockt);
        AnalyticsUtility.Track_Song_Play_Click(id, name, ctype, lockState);
        GlobalController.GetSystem<ILoadSystem>().LoadMusicClip(this, path, clip =>
        {
            AnalyticsUtility.Track_Song_Play(id, name, ctype, lockState);
            if (musicID == path) goLoadAniamtor?.SetActive(false);
            Picker?.PlayPreview(clip);
        }, () =>
        {
            AnalyticsUtility.Track_Song_Play_Failed(id, name, ctype, lockState);
            if (musicID == path) goLoadAniamtor?.SetActive(false);
        });
    }

    void PlayButtonClick()
    {
        ButtonClick();
        PlayGame(false);
        AnalyticsUtility.Track_Song_Click(SongId, SongName, ListName, lockt);
    }

    public void PlayGame(bool isNew) => StartSong(musicID, isNew);

    // The next level of the running game: the game state stays as it is.
    static void StartSong(string path, bool isNew)
    {
        AnalyticsUtility.Track_Level_Quit(Cache.PlayerPlayMusicID, 3);
        Cache.SpecialNextMusicID = Cache.PlayerPlayMusicID;
        Cache.SpecialNextMusicNone = "null";
        Cache.SetPlayMusic(path);
        AnalyticsUtility.Track_Level_In(path, GameManager.isDayNew, "home_select", "Normal");
        if (isNew) Cache.SetMusicUnlock(path, 1);
        Picker?.HideButtonClick(false);
        LoadingUIPanel.Instance?.Show(false);
        BaseGameController.theCtrl?.GoNextLevel();
        Cache.selectedMusicItmeID = path;
    }

    public void TokenUnlockButtonClick(bool isGold, int price)
    {
        var path = musicID;
        // Bought elsewhere since this row was bound: start it, and charge nothing.
        if (Cache.GetMusicUnlock(path) == 1)
        {
            StartSong(path, false);
            return;
        }
        if (Launch.isDebug)
        {
            StartSong(path, true);
            return;
        }
        if (isGold) AnalyticsUtility.Track_Song_Click(SongId, SongName, ListName, lockt);
        if (SongPurchase.Pay(Cache, path, isGold, price, ShowGoldTips) is not { } currency) return;
        StartSong(path, true);
        AnalyticsUtility.Unclock_Suc(path, currency, 1, GameManager.isDayNew);
        Cache.AdUnlockSongCount += 1;
    }

    // Hidden first, so that its appearing plays again on a second tap.
    void ShowGoldTips()
    {
        goGoldTips?.SetActive(false);
        goGoldTips?.SetActive(true);
    }

    void VideoUnlockClick()
    {
        ButtonClick();
        var path = musicID;
        // Unlocked elsewhere since this row was bound: no ad is owed for it.
        if (Cache.GetMusicUnlock(path) == 1)
        {
            StartSong(path, false);
            return;
        }
        AdvertisingVideoController.PlayOffer("AdUnlockLevel1", 1, 0, RewardADScene.Unlock_Main_Level, () => AdReward(path),
            filail: () =>
            {
                goTips?.SetActive(false);
                goTips?.SetActive(true);
            },
            displayFilail: () => AnalyticsUtility.Unclock_Fail(path, "Ad", 1, GameManager.isDayNew),
            stopBg: true, asking: () => AnalyticsUtility.Track_Song_Click(SongId, SongName, ListName, lockt));
    }

    static void AdReward(string path)
    {
        Cache.retryNumber = 0;
        AnalyticsUtility.Unclock_Suc(path, "Ad", 1, GameManager.isDayNew);
        Cache.AdUnlockSongCount += 1;
        StartSong(path, true);
    }

    // One icon per row: the last binding's handle goes before the next one is taken.
    IEnumerator IconRoutine(string key)
    {
        var size = AssetSystem.GetDownloadSize(key);
        yield return size;
        var download = size.Result > 0;
        if (download) AnalyticsUtility.Track_Resource_Update(1, 2, key, size.Result, null);
        if (iconHandler is { IsValid: true }) iconHandler.Release();
        var handle = iconHandler = AssetSystem.LoadAsync<Texture>(key);
        yield return handle;
        if (handle.Status == AssetStatus.Succeeded && handle.Result is { } texture)
        {
            if (download) AnalyticsUtility.Track_Resource_Update(2, 2, key, size.Result, null);
            if (iconImage.IsAlive()) iconImage!.Sprite = new Sprite(texture);
        }
        else if (download) AnalyticsUtility.Track_Resource_Update(3, 2, key, size.Result, handle.Error);
    }
}
