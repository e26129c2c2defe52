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

        isUnlock = SongRowLook.Lock(data, goUnlock, goLcok);

        SongRowLook.Words(data, musicNameText, authorNameText, scoreText);
        StarShow(data.starNumber);
        isGold = data.isGold;
        // Setting the switch fires its handler as a tap does, so the favourites tab is rebuilt next time.
        if (toggleCollState is not null) toggleCollState.IsOn = Favourites.GetCollectionState(musicID);

        tokenNumber = data.tokenNumber;
        lockt = SongRowLook.Price(data, videoUnlockButton, tokenUnlockButton, tokenUnlockText, tokenUnlockImage, goldSprite, diamondSprite);
        Badges(data);
        if (iconImage is not null) iconImage.Sprite = IconDefSprite;
        if (isUnlock) lockt = "Unlock";
        StopAllRoutines();
        StartRoutine(IconRoutine(AssetUtility.GetMusicIconPath(data.iconSprite)));
        SongRowLook.Background(goBG, goNewBG, goActivitesBg, data, UIManager.Existing?.GetPanel<NewMusicListUIPanel2>() is { uIToggleIndex: 1 });
        AnalyticsUtility.Track_Song_Show(data.indexId, data.musicName, data.ctype, lockt);
        if (AudioKit.CurPlayMusicId == musicID) PlayingLook();
        else NormalLook();
    }

    /// <summary>Stars 1 to 3 on the star frame, 4 to 6 on the crown frame, 7 to 9 on the trophy frame.</summary>
    public void StarShow(int s) => SongRowLook.Stars(goStarList, goStarCrownTrophyList, s);

    void Badges(MusicItemData data)
    {
        labelType = data.labelType;
        difficultyType = data.difficultyType;
        SongRowLook.Badges(goLabelType, goDifficultyType, data);
    }
}
