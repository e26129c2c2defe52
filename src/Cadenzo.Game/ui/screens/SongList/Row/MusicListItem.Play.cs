using System.Collections;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The row's actions: the preview, the favourite switch, the unlocks and the start of a run.
public partial class MusicListItem
{
    string Path => musicID;

    // A row is rebound while an ad plays or a clip loads, so every action works on the song the
    // row showed at the tap, never on whatever the row shows when the answer comes.
    readonly record struct Tapped(MusicItemData Song, InitMusicItemType Kind, Action? Then, string Lock)
    {
        public string Path => Song.id;
    }

    Tapped? TapNow() => _rowData is { } song ? new Tapped(song, initMusicItemType, playCallback, lockt) : null;

    // A song switched off in an update stays listed among favourites, but is neither sold nor played:
    // its level may be gone, and the tutorial song would play in its place.
    static bool Playable(string path) => Data.GetMusicInfoItem(path) is { disable: false };

    void MusicPlayClick()
    {
        ButtonClick();
        goLoadAniamtor?.SetActive(true);
        var path = Path;
        AudioKit.PlayBg(this, path, () =>
        {
            if (musicID != path) return;
            goLoadAniamtor?.SetActive(false);
            PlayingLook();
        });
        TypeEventSystem.Global.Send(new Evt_UpdatePlaySong(path));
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
        if (TapNow() is not { } tap || !Playable(tap.Path)) return;
        PlayGame(tap, false);
        AnalyticsUtility.Track_Song_Click(tap.Song.indexId, tap.Song.musicName, tap.Song.ctype, tap.Lock);
    }

    public void PlayGame(bool isNew)
    {
        if (TapNow() is { } tap) PlayGame(tap, isNew);
    }

    static void PlayGame(Tapped tap, bool isNew)
    {
        var path = tap.Path;
        if (!Playable(path)) return;
        var type = tap.Kind == InitMusicItemType.Settlement ? "settle_select" : "home_select";
        ChosenSong.Enter(path, type, unlock: isNew, afterStopBg: tap.Then);
    }

    // A song unlocked elsewhere since the row was bound (another row, the widget, a reward) is
    // the player's already: it starts, and nothing is charged or watched for it again.
    static bool StartedOwned(Tapped tap)
    {
        if (Data.GetMusicUnlock(tap.Path) != 1) return false;
        PlayGame(tap, false);
        AnalyticsUtility.Track_Song_Click(tap.Song.indexId, tap.Song.musicName, tap.Song.ctype, "Unlock");
        return true;
    }

    public void TokenUnlockButtonClick(bool isGold, int price)
    {
        if (TapNow() is not { } tap || !Playable(tap.Path) || StartedOwned(tap)) return;
        var path = tap.Path;
        if (Launch.isDebug)
        {
            PlayGame(tap, true);
            return;
        }
        if (isGold) AnalyticsUtility.Track_Song_Click(tap.Song.indexId, tap.Song.musicName, tap.Song.ctype, tap.Lock);
        if (SongPurchase.Pay(Data, path, isGold, price) is not { } currency) return;
        PlayGame(tap, true);
        AnalyticsUtility.Unclock_Suc(path, currency, 1, GameManager.isDayNew);
        Data.AdUnlockSongCount += 1;
    }

    void VideoUnlockClick()
    {
        ButtonClick();
        if (TapNow() is not { } tap || !Playable(tap.Path) || StartedOwned(tap)) return;
        var adsType = tap.Kind == InitMusicItemType.Settlement ? "AdUnlockSettle" : "AdUnlockLevel1";
        AdvertisingVideoController.PlayOffer(adsType, 1, 0, RewardADScene.Unlock_Main_Level, () => AdReward(tap),
            filail: () => TypeEventSystem.Global.Send(new Evt_ShowNoAd()),
            displayFilail: () => AnalyticsUtility.Unclock_Fail(tap.Path, "Ad", 1, GameManager.isDayNew),
            stopBg: true,
            asking: () => AnalyticsUtility.Track_Song_Click(tap.Song.indexId, tap.Song.musicName, tap.Song.ctype, tap.Lock));
    }

    static void AdReward(Tapped tap)
    {
        Data.retryNumber = 0;
        AnalyticsUtility.Unclock_Suc(tap.Path, "Ad", 1, GameManager.isDayNew);
        Data.AdUnlockSongCount += 1;
        PlayGame(tap, true);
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
