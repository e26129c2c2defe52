using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The chain's package: one reward drawn by weight among coins, a locked cat and a locked song,
/// given for a rewarded ad. Only the chain opens it, at most five times a day.
/// </summary>
[UIPanel("Push_UIPanel", OpenUIType.Popup)]
public partial class PushUIPanel : BaseUIPanel
{
    public Button? adButton, closeButton, btnPlaySong, btnStopSong;
    public SceneObject? goGold, goRole, goSong;
    public Text? goldText, nameText;
    /// <summary>Where the coins start flying.</summary>
    public RectTransform? goldRect;
    public Image? headRole, headMusic;

    public bool isAuto;
    /// <summary>Closing must not go on with the chain: a song package ends it for this visit.</summary>
    public bool isStopAuto;
    public PushDatas? pushDatas;
    public RoleAssets? roleAssets;
    public datatable_level? musicInfoItem;
    /// <summary>The song icon whose handle the song list releases on close.</summary>
    public string imageName = "";
    /// <summary>This pop-up showed the coin bar, and hides it again.</summary>
    public bool isTokenCtrl;

    // One grant per opening: a second tap while the coins fly must not pay again.
    bool granted;
    int opening;

    static GameCacheData? Data => GameCacheData.Instance;

    public override void OnCreated()
    {
        if (adButton is not null) adButton.OnClick += AdButtonClick;
        if (closeButton is not null) closeButton.OnClick += CloseButtonClick;
        if (btnPlaySong is not null) btnPlaySong.OnClick += PlaySong;
        if (btnStopSong is not null) btnStopSong.OnClick += StopSong;
    }

    void PlaySong()
    {
        btnPlaySong?.Object.SetActive(false);
        btnStopSong?.Object.SetActive(true);
        if (musicInfoItem is { } song) AudioKit.PlayBg(this, song.musicPath, null);
    }

    void StopSong()
    {
        btnPlaySong?.Object.SetActive(true);
        btnStopSong?.Object.SetActive(false);
        AudioKit.StopBg();
    }

    public void AdButtonClick()
    {
        ButtonClickAudio();
        if (granted || pushDatas is null) return;
        AdvertisingVideoController.PlayOffer("AdPackage", 1, 0, RewardADScene.Push_Reward, PlayVideoRewards, FilailTap, stopBg: false);
    }

    public void FilailTap() => TypeEventSystem.Global.Send(new Evt_ShowNoAd());

    public void CloseButtonClick()
    {
        ButtonClickAudio();
        Hide();
        if (imageName.Length != 0) UIManager.Instance.GetPanel<NewMusicListUIPanel2>()?.ReleaseLoadIcon(AssetUtility.GetMusicIconPath(imageName));
    }

    public void Hide()
    {
        opening++;
        UIManager.Instance.ClosePanel<PushUIPanel>(false);
        AutoCloseBanner();
        TokenBar.HideIfShown(isTokenCtrl);
        isTokenCtrl = false;
        if (!isAuto || isStopAuto) return;
        // Once only, however many ways the pop-up is left.
        isAuto = false;
        AutoUIPanelController.Instance.NextAutoUIPanel();
    }
}
