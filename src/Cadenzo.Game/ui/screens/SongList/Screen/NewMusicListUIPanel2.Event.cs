using System.Collections;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The event song offered for a rewarded ad, and the icons this screen loads by key for itself
// and for the reward pop-up, which hands the key back when it closes.
public partial class NewMusicListUIPanel2
{
    public Button? btnActivites, btnLoginReward;
    public Text? activitesMusicName;
    public Image? activitesMusicHead;
    public datatable_level? activitesMusic;
    public readonly Dictionary<string, AssetOperation> allIconHandler = [];

    void BindEventButtons()
    {
        if (btnActivites is not null) btnActivites.OnClick += UnlockEventSong;
        if (btnLoginReward is not null) btnLoginReward.OnClick += () =>
        {
            ButtonClickAudio();
            UIManager.Instance.OpenPanel<LoginRewardUIPanel>(false);
        };
    }

    public void ShowActivitesMusic()
    {
        activitesMusic = GameCacheData.Instance?.GetIntermalStartActivitesMusicInfo();
        if (activitesMusic is not { } song)
        {
            btnActivites?.Object.SetActive(false);
            return;
        }
        if (activitesMusicName is not null) activitesMusicName.Value = song.musicName ?? "";
        if (activitesMusicHead is not null) IconImage(song.headSprite, activitesMusicHead);
        btnActivites?.Object.SetActive(true);
        AnalyticsUtility.Track_Ads_Show("AdUnlockChris");
    }

    void UnlockEventSong()
    {
        ButtonClickAudio();
        // The song is the one shown at the tap; a refresh while the ad plays may offer the next.
        if (activitesMusic is not { } song) return;
        if (Launch.isDebug)
        {
            EventSongReward(song);
            return;
        }
        if (AdvertisingVideoController.Instance is not { } ads) return;
        ads.PlayAdvertisingDataTrack("AdUnlockChris", 1, 0);
        ads.PlayAdvertising(RewardADScene.Activites, () => EventSongReward(song),
            () => TypeEventSystem.Global.Send<Evt_ShowNoAd>(), stopBg: true);
    }

    static void EventSongReward(datatable_level song)
    {
        if (GameCacheData.Instance is not { } data) return;
        var path = song.musicPath;
        AnalyticsUtility.Track_Level_Quit(data.PlayerPlayMusicID, 3);
        data.MusicUnlockRedPoint = 1;
        data.SetMusicUnlock(path, 1);
        AnalyticsUtility.Unclock_Suc(path, "Ad", 1, GameManager.isDayNew);
        data.AdUnlockSongCount++;
        data.SetPlayMusic(path);
        AnalyticsUtility.Track_Level_In(path, GameManager.isDayNew, "home_select", "Normal");
        LoadingUIPanel.Instance?.Show(false);
        GameManager.Instance?.ChangeGameState(GameManager.GameState.STATE_GAME_SCENE);
        BaseGameController.theCtrl?.GoNextLevel();
    }

    public void IconImage(string name, Image image) => StartRoutine(LoadIcon(AssetUtility.GetMusicIconPath(name), image));

    IEnumerator LoadIcon(string key, Image image)
    {
        var size = AssetSystem.GetDownloadSize(key);
        yield return size;
        var downloaded = size.Result > 0;
        var handle = AssetSystem.LoadAsync<Texture>(key);
        yield return handle;
        if (handle is { Status: AssetStatus.Succeeded, Result: { } texture })
        {
            if (downloaded) AnalyticsUtility.Track_Resource_Update(2, 2, key, size.Result, null);
            if (!image.IsAlive()) yield break;
            image.Sprite = new Sprite(texture);
            if (!allIconHandler.TryAdd(key, handle)) handle.Release();
        }
        else if (downloaded) AnalyticsUtility.Track_Resource_Update(3, 2, key, size.Result, handle.Error);
    }

    public void ReleaseLoadIcon(string key)
    {
        if (string.IsNullOrEmpty(key) || !allIconHandler.Remove(key, out var handle)) return;
        handle.Release();
    }
}
