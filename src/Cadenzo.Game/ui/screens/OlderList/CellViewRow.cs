/*
 * Binds a recycled list cell to one song and keeps what its buttons need. OnStart wires the
 * buttons once; SetData then runs for each song the cell takes on, refilling the fields that the
 * click handlers read at the tap. The icon loads in a routine that outlives SetData, so a new
 * binding stops the old routine first. Release ends that work and gives the icon back when the
 * picker closes.
 */
using Cadenzo.Engine;
using VelmoFramework;
using static Cadenzo.Zel.UiWiring;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// A song row of the older song list. It looks like the lobby's row, but changes the next level of
/// the running game rather than the game state, and shows its own tips when an ad or coins are short.
/// </summary>
public partial class CellViewRow : CellView
{
    public Text? musicNameText, authorNameText, scoreText;
    public SceneObject? goBG, goNewBG, goActivitesBg;
    public List<SceneObject> goStarCrownTrophyList = [], goStarList = [], goLabelType = [], goDifficultyType = [];
    public SceneObject? goLcok, goUnlock;
    public Button? playButton, musicPlayButton, videoUnlockButton, tokenUnlockButton;
    public SceneObject? goMusicPlay;
    public Image? tokenUnlockImage;
    public Text? tokenUnlockText;
    public Image? iconImage;
    public Sprite? IconDefSprite, goldSprite, diamondSprite;
    public SceneObject? goSelect, goLoadAniamtor;
    /// <summary>Shown when no rewarded ad is to be had.</summary>
    public SceneObject? goTips;
    /// <summary>Shown when the coins fall short of the price.</summary>
    public SceneObject? goGoldTips;
    /// <summary>
    /// Owned by this row: IconRoutine releases the previous handle before loading another, and
    /// Release drops the last one.
    /// </summary>
    public AssetHandle<Texture>? iconHandler;

    public string musicID = "";
    public bool isGold;
    public int tokenNumber;
    public InitMusicItemType initMusicItemType;
    public bool isUnlock;
    public string lockt = "Unlock";

    /// <summary>
    /// Null until a song is bound, in which case the name, id and list name used for tracking fall
    /// back to empty or 0.
    /// </summary>
    MultipleCellTypes.RowData? Row => _data as MultipleCellTypes.RowData;
    static GameCacheData Cache => GameCacheData.Instance!;

    protected override void OnStart()
    {
        Wire(playButton, PlayButtonClick);
        Wire(musicPlayButton, PreviewClick);
        Wire(videoUnlockButton, VideoUnlockClick);
        // The lambda reads isGold and tokenNumber at the tap, so a recycled row charges the price
        // of the song it shows now.
        Wire(tokenUnlockButton, () =>
        {
            ButtonClick();
            TokenUnlockButtonClick(isGold, tokenNumber);
        });
    }

    static void ButtonClick() => UIManager.Instance.GetPanel<AudioUIPanel>()?.ButonClickAudio();

    public override void SetData(MultipleCellTypes.Data data, int index)
    {
        base.SetData(data, index);
        // Items of another kind are stored by the base but change nothing on screen.
        if (data is not MultipleCellTypes.RowData { song: var row }) return;
        // Tips opened for the cell's previous song would otherwise still show on this one.
        goTips?.SetActive(false);
        goGoldTips?.SetActive(false);
        musicID = row.id;
        initMusicItemType = row.initMusicItemType;

        isUnlock = SongRowLook.Lock(row, goUnlock, goLcok);
        if (!isUnlock) UIManager.Instance.GetPanel<InternalStartPlayUIPanel>()?.Ads_Show();

        SongRowLook.Words(row, musicNameText, authorNameText, scoreText);
        SongRowLook.Stars(goStarList, goStarCrownTrophyList, row.starNumber);
        isGold = row.isGold;
        tokenNumber = row.tokenNumber;
        lockt = SongRowLook.Price(row, videoUnlockButton, tokenUnlockButton, tokenUnlockText, tokenUnlockImage, goldSprite, diamondSprite);
        SongRowLook.Badges(goLabelType, goDifficultyType, row);
        // The default stands in while the new icon loads, or the cell would show the last song's
        // picture.
        if (iconImage is not null) iconImage.Sprite = IconDefSprite;
        // Overrides the state returned by Price, so an owned song is tracked as "Unlock" whatever
        // its price says.
        if (isUnlock) lockt = "Unlock";
        // Must come before the new routine: an older one still waiting could put its song's icon
        // on this row.
        StopAllRoutines();
        StartRoutine(IconRoutine(AssetUtility.GetMusicIconPath(row.iconSprite)));
        SongRowLook.Background(goBG, goNewBG, goActivitesBg, row, UIManager.Existing?.GetPanel<NewMusicListUIPanel>()?.uIToggleIndex == 1);
        AnalyticsUtility.Track_Song_Show(row.indexId, row.musicName, row.ctype, lockt);
        MusicPlayShow();
    }

    /// <summary>Marks the row of the song the player picked last.</summary>
    public void MusicPlayShow()
    {
        // Needed on rebinding, because PlayMusic's callbacks leave the spinner alone once musicID
        // no longer matches the song they loaded.
        goLoadAniamtor?.SetActive(false);
        var selected = Cache.selectedMusicItmeID == musicID;
        goSelect?.SetActive(selected);
        goMusicPlay?.SetActive(selected);
        musicPlayButton?.Object.SetActive(!selected);
    }

    public void Release()
    {
        // Routines stop before the handle goes, so none can resume and load a new icon after the
        // release.
        StopAllRoutines();
        if (iconHandler is { IsValid: true }) iconHandler.Release();
        iconHandler = null;
    }
}
