/*
 * Offers one song with its preview and icon, and starts it when accepted. OnOpened reads the song
 * and its source from PanelData, plays the preview and runs LoadIcon as a routine. OnStartClick
 * closes the pop-up and then takes one of two roads: a song from the board is made current and
 * started here through the run controller, while the settlement's song is handed to
 * SettlementUIPanel. OnClosed undoes the opening and uses the stored source to decide whether the
 * music stops.
 */
using System.Collections;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// One song offered to play at once, its preview playing behind: the settlement's next song after
/// a run, or a song the daily board has just given ("reward"). It takes the top of the pop-up layer.
/// </summary>
[UIPanel("PopMusic_UIPanel", OpenUIType.Popup)]
public class PopMusicUIPanel : BaseUIPanel
{
    public const string RewardSource = "reward";

    public Button? getButton, closeButton;
    public Text? musicText;
    public Image? iconImage;

    public datatable_level? musicInfoItem;
    /// <summary>"reward" from the daily board; empty from the settlement.</summary>
    public string openSource = "";
    /// <summary>
    /// Owned by this pop-up: LoadIcon releases the earlier handle before it asks for another, and
    /// Release gives back the last one on closing.
    /// </summary>
    public AssetHandle<Texture>? iconHandler;
    Routine? iconLoad;
    Sprite? emptyIcon;

    static GameCacheData? Data => GameCacheData.Instance;

    public override void OnCreated()
    {
        if (closeButton is not null) closeButton.OnClick += OnCloseClick;
        if (getButton is not null) getButton.OnClick += OnStartClick;
        emptyIcon = iconImage?.Sprite;
    }

    public override void OnOpened()
    {
        AutoOpenBanner("Other");
        musicInfoItem = PanelData.Length > 0 ? PanelData[0] as datatable_level : null;
        // A missing or non-string second argument resets the source to empty, so "reward" cannot
        // linger from an earlier opening.
        openSource = PanelData.Length >= 2 && PanelData[1] is string source ? source : "";
        if (musicInfoItem is not { } song) return;
        AudioKit.PlayBg(this, song.musicPath, null);
        if (musicText is not null) musicText.Value = song.musicName;
        if (openSource == RewardSource && Data is { } data) data.selectedMusicItmeID = song.musicPath;
        StopRoutine(iconLoad);
        iconLoad = StartRoutine(LoadIcon(AssetUtility.GetMusicIconPath(song.headSprite)));
    }

    public IEnumerator LoadIcon(string key)
    {
        if (iconHandler is { IsValid: true } old) old.Release();
        iconHandler = null;
        var size = AssetSystem.GetDownloadSize(key);
        yield return size;
        var downloaded = size.Result > 0;
        if (downloaded) AnalyticsUtility.Track_Resource_Update(1, 2, key, size.Result, null);
        // The field gets the handle before the wait, so closing in mid-load can still release it;
        // the local is what this routine checks afterwards.
        var handle = iconHandler = AssetSystem.LoadAsync<Texture>(key);
        yield return handle;
        if (handle is { Status: AssetStatus.Succeeded, Result: { } texture })
        {
            if (downloaded) AnalyticsUtility.Track_Resource_Update(2, 2, key, size.Result, null);
            // The image may have been destroyed while the routine waited, hence the check at the
            // moment of use.
            if (iconImage.IsAlive()) iconImage!.Sprite = new Sprite(texture);
        }
        else if (downloaded) AnalyticsUtility.Track_Resource_Update(3, 2, key, size.Result, handle.Error);
    }

    public void OnStartClick()
    {
        if (musicInfoItem is not { } song || Data is not { } data) return;
        var fromReward = openSource == RewardSource;
        // On the settlement road, the song just played is marked finished before the next one is
        // asked for.
        if (!fromReward && data.GetPlayMusicInfoItem() is { } played)
            GlobalController.GetSystem<IThemeSystem>().SetLevelFinishStateToady(played.musicPath, true);
        OnCloseClick();
        TypeEventSystem.Global.Send(new Evt_PopMusicStart());
        if (fromReward)
        {
            data.selectedMusicItmeID = song.musicPath;
            // The run controller loads the current song, so the given one becomes it first.
            data.SetPlayMusic(song.musicPath);
            data.playLevelType = "home_pop";
            AnalyticsUtility.Track_Level_In(song.musicPath, false, "home_pop", "Normal");
            GameManager.Instance?.ChangeGameState(GameManager.GameState.STATE_GAME_SCENE);
            LoadingUIPanel.Instance?.Show(false);
            BaseGameController.theCtrl?.GoNextLevel();
        }
        else UIManager.Instance.GetPanel<SettlementUIPanel>()?.NextButtonCilck(song.musicPath, "settle_pop");
    }

    public void OnCloseClick()
    {
        ButtonClickAudio();
        UIManager.Instance.ClosePanel<PopMusicUIPanel>(false);
    }

    public override void OnClosed()
    {
        AutoCloseBanner();
        // The plain icon goes back first, so the image no longer shows the texture whose handle is
        // released next.
        if (iconImage is not null) iconImage.Sprite = emptyIcon;
        Release();
        // A song the board gave goes on playing in the lobby; the settlement's preview stops.
        if (openSource != RewardSource) AudioKit.StopBg();
    }

    public void Release()
    {
        // The routine stops before the handle goes; otherwise it could resume and store a new
        // handle after the clean-up. A second call finds both fields null and releases nothing.
        StopRoutine(iconLoad);
        iconLoad = null;
        if (iconHandler is { IsValid: true } handle) handle.Release();
        iconHandler = null;
    }
}
