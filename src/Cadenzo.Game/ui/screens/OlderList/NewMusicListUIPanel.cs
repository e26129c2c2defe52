using Cadenzo.Engine;
using UIFramework.UIComponent;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The song picker of the level scene, over the start-play screen: four tabs of songs, and the
// chosen one becomes the game's next level without a trip to the lobby.
public partial class NewMusicListUIPanel
{
    public Button? hideButton;
    public MultipleCellTypes? multipleCellTypes;
    public Texture? texture2D;
    /// <summary>The picker's own source, for the previews of its rows.</summary>
    public AudioSource? mainAudioSource;
    public bool isStart = true;
    /// <summary>Recommended, event, hot and new.</summary>
    public UIToggleRoot? uIToggleRootMusicList;
    public SceneObject? goRedPoint;
    public int uIToggleIndex;

    static GameCacheData Cache => GameCacheData.Instance!;

    public override void OnOpened()
    {
        base.OnOpened();
        if (isStart)
        {
            isStart = false;
            if (hideButton is not null) hideButton.OnClick += () =>
            {
                HideButtonClick(true);
                ButtonClickAudio();
            };
            mainAudioSource = Object.GetInChildren<AudioSource>(includeInactive: true);
            uIToggleRootMusicList?.SetToggleSelect(index =>
            {
                UIToggleRootDataUpdate(index);
                ButtonClickAudio();
            });
        }
        if (Launch.isDebug) Cache.DebugAllMusic();
        Cache.HideBanner();
        Object.SetActive(true);
        RedPoint();
        uIToggleIndex = 0;
        uIToggleRootMusicList?.SetToggleIndex(0);
        Transform.SetAsLastSibling();
        multipleCellTypes?.InternalUIInitShow(false);
    }

    // The event tab's dot stands while a song there is still to be had; once none is, the flag and the start screen's dot go too.
    void RedPoint()
    {
        var offered = Cache.GetActivitesMusicInfo() is not null;
        goRedPoint?.SetActive(offered);
        if (offered || Cache.MusicUnlockRedPoint == 0) return;
        Cache.MusicUnlockRedPoint = 0;
        UIManager.Instance.GetPanel<InternalStartPlayUIPanel>()?.HideRedPoint(0);
    }

    public void UIToggleRootDataUpdate(int index)
    {
        uIToggleIndex = index;
        multipleCellTypes?.UpdateItemData(index);
    }

    public void HideButtonClick(bool isStartUI)
    {
        if (isStartUI) Cache.ShowBanner("AdStart", Cache.PlayerPlayMusicID);
        foreach (var row in Object.GetAllInChildren<CellViewRow>(includeInactive: true)) row.Release();
        Object.SetActive(false);
        GlobalController.GetSystem<ILoadSystem>().StopLoadMusic();
        // A preview must not play on under the level it was picked for.
        mainAudioSource?.Stop();
        Cache.selectedMusicItmeID = "";
        UIManager.Instance.HideSoundWave();
        if (isStartUI) UIManager.Instance.GetPanel<AudioUIPanel>()?.PlayPauseAudio();
        UIManager.Instance.ClosePanel<NewMusicListUIPanel>(false);
    }

    /// <summary>Plays a row's preview on the picker's source, silent while the sound switch is off.</summary>
    public void PlayPreview(AudioClip clip)
    {
        if (mainAudioSource is null) return;
        mainAudioSource.Stop();
        mainAudioSource.Clip = clip;
        mainAudioSource.Loop = true;
        mainAudioSource.Mute = Cache.SetVoice == 1;
        mainAudioSource.Play();
    }
}
