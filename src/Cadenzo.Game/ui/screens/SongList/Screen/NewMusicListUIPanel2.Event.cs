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
    public readonly SongIcons allIconHandler = new();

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
        AdvertisingVideoController.PlayOffer("AdUnlockChris", 1, 0, RewardADScene.Activites, () => EventSongReward(song),
            () => TypeEventSystem.Global.Send<Evt_ShowNoAd>(), stopBg: true);
    }

    static void EventSongReward(datatable_level song)
    {
        if (GameCacheData.Instance is not { } data) return;
        EventSongs.Unlocked(data, song.musicPath);
        LoadingUIPanel.Instance?.Show(false);
        GameManager.Instance?.ChangeGameState(GameManager.GameState.STATE_GAME_SCENE);
        BaseGameController.theCtrl?.GoNextLevel();
    }

    public void IconImage(string name, Image image) => StartRoutine(allIconHandler.Load(name, image));

    public void ReleaseLoadIcon(string key) => allIconHandler.Release(key);
}
