using System.Globalization;
using Cadenzo.Engine;
using UIFramework.UIComponent;
using VelmoFramework;
using static Cadenzo.Zel.UiWiring;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// One song of a list: name, artist, best score and stars, badges, lock and price, a preview, a
/// favourite switch and the way into the song. Rows are recycled, so every binding sets all of it.
/// </summary>
public partial class MusicListItem : Behaviour
{
    public MusicItemData? _rowData;
    public Text? musicNameText, authorNameText, scoreText;
    public SceneObject? goBG, goNewBG, goActivitesBg;
    /// <summary>Star, crown and trophy frames.</summary>
    public List<SceneObject> goStarCrownTrophyList = [];
    /// <summary>Nine marks, three to a frame.</summary>
    public List<SceneObject> goStarList = [];
    /// <summary>New, hot.</summary>
    public List<SceneObject> goLabelType = [];
    /// <summary>Difficult, expert.</summary>
    public List<SceneObject> goDifficultyType = [];
    public SceneObject? goLcok, goUnlock;
    public Button? playButton, musicPlayButton, musicPauseButton, videoUnlockButton, tokenUnlockButton;
    public SceneObject? goMusicPlay;
    public Image? tokenUnlockImage;
    public Text? tokenUnlockText;
    public Image? iconImage;
    public Sprite? IconDefSprite, goldSprite, diamondSprite;
    public SceneObject? goSelect, selectBg, goLoadAniamtor;
    public Toggle? toggleCollState;

    public string musicID = "";
    public bool isGold;
    public int tokenNumber;
    public LabelType labelType;
    public DifficultyType difficultyType;
    public InitMusicItemType initMusicItemType;
    public string playMusicNameID = "";
    public bool isUnlock;
    public Action? playCallback;
    public string lockt = "Unlock";

    ICollectionSongSystem? _collectionSongSystem;
    List<AssetOperation>? _handles;

    static GameCacheData Data => GameCacheData.Instance!;
    ICollectionSongSystem Favourites => _collectionSongSystem ??= GlobalController.GetSystem<ICollectionSongSystem>();

    protected override void OnStart()
    {
        Wire(playButton, PlayButtonClick);
        Wire(musicPlayButton, MusicPlayClick);
        Wire(videoUnlockButton, VideoUnlockClick);
        Wire(tokenUnlockButton, () =>
        {
            ButtonClick();
            TokenUnlockButtonClick(isGold, tokenNumber);
        });
        Wire(musicPauseButton, MusicPauseClick);
        TypeEventSystem.Global.Register<Evt_UpdatePlaySong>(e =>
        {
            if (e.musicId != musicID) NormalLook();
        }).UnRegisterWhenSceneObjectDestroyed(this);
        if (toggleCollState is not null) toggleCollState.OnValueChanged += FavouriteChanged;
    }

    static void ButtonClick() => UIManager.Instance.GetPanel<AudioUIPanel>()?.ButonClickAudio();

    public void SetData(MusicItemData data, List<AssetOperation>? handles, Action? callback)
    {
        playCallback = callback;
        _rowData = data;
        _handles = handles;
        selectBg?.SetActive(false);
        musicID = data.id;
        initMusicItemType = data.initMusicItemType;

        isUnlock = SongPurchase.Owned(Data, musicID, data.musicUnlockType);
        goUnlock?.SetActive(isUnlock);
        goLcok?.SetActive(!isUnlock);

        SetText(musicNameText, data.musicName);
        SetText(authorNameText, data.authorName);
        SetText(scoreText, data.scoreNumber.ToString(CultureInfo.InvariantCulture));
        StarShow(data.starNumber);
        isGold = data.isGold;
        lockt = "Unlock";

        // Setting the switch fires its handler as a tap does, so the favourites tab is rebuilt next time.
        if (toggleCollState is not null) toggleCollState.IsOn = Favourites.GetCollectionState(musicID);

        // A recycled row must not keep the buttons or the price of the song it showed before.
        videoUnlockButton?.Object.SetActive(false);
        tokenUnlockButton?.Object.SetActive(false);
        SetText(tokenUnlockText, "");
        tokenNumber = 0;
        if (data.tokenNumber != 0)
        {
            tokenUnlockButton?.Object.SetActive(true);
            SetText(tokenUnlockText, data.tokenNumber.ToString(CultureInfo.InvariantCulture));
            if (tokenUnlockImage is not null) tokenUnlockImage.Sprite = isGold ? goldSprite : diamondSprite;
            tokenNumber = data.tokenNumber;
            lockt = "Coin";
        }
        else if (data.ad != 0)
        {
            videoUnlockButton?.Object.SetActive(true);
            lockt = "Ad";
        }

        Badges(data);
        if (iconImage is not null) iconImage.Sprite = IconDefSprite;
        if (isUnlock) lockt = "Unlock";
        StopAllRoutines();
        StartRoutine(IconRoutine(AssetUtility.GetMusicIconPath(data.iconSprite)));
        Background(data);
        AnalyticsUtility.Track_Song_Show(data.indexId, data.musicName, data.ctype, lockt);
        if (AudioKit.CurPlayMusicId == musicID) PlayingLook();
        else NormalLook();
    }

    /// <summary>Stars 1 to 3 on the star frame, 4 to 6 on the crown frame, 7 to 9 on the trophy frame.</summary>
    public void StarShow(int s)
    {
        foreach (var mark in goStarList) mark.SetActive(false);
        foreach (var frame in goStarCrownTrophyList) frame.SetActive(false);
        var t = (int)MathF.Ceiling(s / 3f);
        var frameIndex = t is >= 1 and <= 3 ? t - 1 : 0;
        if (frameIndex < goStarCrownTrophyList.Count) goStarCrownTrophyList[frameIndex].SetActive(true);
        if (t is < 1 or > 3) return;
        for (var i = frameIndex * 3; i < s && i < goStarList.Count; i++) goStarList[i].SetActive(true);
    }

    void Badges(MusicItemData data)
    {
        labelType = data.labelType;
        difficultyType = data.difficultyType;
        foreach (var badge in goLabelType) badge.SetActive(false);
        foreach (var badge in goDifficultyType) badge.SetActive(false);
        var label = data.labelType switch { LabelType.New => 0, LabelType.Hot => 1, _ => -1 };
        if (label >= 0 && label < goLabelType.Count) goLabelType[label].SetActive(true);
        var level = data.difficultyType switch { DifficultyType.Difficulty => 0, DifficultyType.Expert => 1, _ => -1 };
        if (level >= 0 && level < goDifficultyType.Count) goDifficultyType[level].SetActive(true);
    }

    void Background(MusicItemData data)
    {
        var special = data.indexId is >= 900 and <= 9999;
        // On the event tab a priced ordinary song wears the event colours too.
        var eventSong = data.indexId >= 10000
            || (!special && data.tokenNumber != 0 && UIManager.Existing?.GetPanel<NewMusicListUIPanel2>() is { uIToggleIndex: 1 });
        goNewBG?.SetActive(special);
        goActivitesBg?.SetActive(eventSong);
        goBG?.SetActive(!special && !eventSong);
    }
}
