using System.Globalization;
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
    public AssetHandle<Texture>? iconHandler;

    public string musicID = "";
    public bool isGold;
    public int tokenNumber;
    public InitMusicItemType initMusicItemType;
    public bool isUnlock;
    public string lockt = "Unlock";

    MultipleCellTypes.RowData? Row => _data as MultipleCellTypes.RowData;
    static GameCacheData Cache => GameCacheData.Instance!;

    protected override void OnStart()
    {
        Wire(playButton, PlayButtonClick);
        Wire(musicPlayButton, PreviewClick);
        Wire(videoUnlockButton, VideoUnlockClick);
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
        if (data is not MultipleCellTypes.RowData row) return;
        goTips?.SetActive(false);
        goGoldTips?.SetActive(false);
        musicID = row.id;
        initMusicItemType = row.initMusicItemType;

        isUnlock = SongPurchase.Owned(Cache, musicID, row.musicUnlockType);
        goUnlock?.SetActive(isUnlock);
        goLcok?.SetActive(!isUnlock);
        if (!isUnlock) UIManager.Instance.GetPanel<InternalStartPlayUIPanel>()?.Ads_Show();

        SetText(musicNameText, row.musicName);
        SetText(authorNameText, row.authorName);
        SetText(scoreText, row.scoreNumber.ToString(CultureInfo.InvariantCulture));
        StarShow(row.starNumber);
        isGold = row.isGold;
        Price(row);
        Badges(row);
        if (iconImage is not null) iconImage.Sprite = IconDefSprite;
        if (isUnlock) lockt = "Unlock";
        StopAllRoutines();
        StartRoutine(IconRoutine(AssetUtility.GetMusicIconPath(row.iconSprite)));
        Background(row);
        AnalyticsUtility.Track_Song_Show(row.indexId, row.musicName, row.ctype, lockt);
        MusicPlayShow();
    }

    // Both buttons and the price start cleared, so a recycled row never keeps the last song's offer.
    void Price(MultipleCellTypes.RowData row)
    {
        lockt = "Unlock";
        tokenNumber = 0;
        videoUnlockButton?.Object.SetActive(false);
        tokenUnlockButton?.Object.SetActive(false);
        SetText(tokenUnlockText, "");
        if (row.tokenNumber != 0)
        {
            tokenUnlockButton?.Object.SetActive(true);
            SetText(tokenUnlockText, row.tokenNumber.ToString(CultureInfo.InvariantCulture));
            if (tokenUnlockImage is not null) tokenUnlockImage.Sprite = isGold ? goldSprite : diamondSprite;
            tokenNumber = row.tokenNumber;
            lockt = "Coin";
        }
        else if (row.ad != 0)
        {
            videoUnlockButton?.Object.SetActive(true);
            lockt = "Ad";
        }
    }

    /// <summary>Stars 1 to 3 on the star frame, 4 to 6 on the crown frame, 7 to 9 on the trophy frame.</summary>
    void StarShow(int s)
    {
        foreach (var mark in goStarList) mark.SetActive(false);
        foreach (var frame in goStarCrownTrophyList) frame.SetActive(false);
        var t = (int)MathF.Ceiling(s / 3f);
        var frameIndex = t is >= 1 and <= 3 ? t - 1 : 0;
        if (frameIndex < goStarCrownTrophyList.Count) goStarCrownTrophyList[frameIndex].SetActive(true);
        if (t is < 1 or > 3) return;
        for (var i = frameIndex * 3; i < s && i < goStarList.Count; i++) goStarList[i].SetActive(true);
    }

    void Badges(MultipleCellTypes.RowData row)
    {
        for (var i = 0; i < goLabelType.Count; i++) goLabelType[i].SetActive(i == (row.labelType switch { LabelType.New => 0, LabelType.Hot => 1, _ => -1 }));
        for (var i = 0; i < goDifficultyType.Count; i++) goDifficultyType[i].SetActive(i == (row.difficultyType switch { DifficultyType.Difficulty => 0, DifficultyType.Expert => 1, _ => -1 }));
    }

    void Background(MultipleCellTypes.RowData row)
    {
        var special = row.indexId is >= 900 and <= 9999;
        var eventLook = row.indexId >= 10000
            || (row.indexId < 900 && row.tokenNumber != 0 && UIManager.Existing?.GetPanel<NewMusicListUIPanel>()?.uIToggleIndex == 1);
        goNewBG?.SetActive(special);
        goActivitesBg?.SetActive(eventLook);
        goBG?.SetActive(!special && !eventLook);
    }

    /// <summary>Marks the row of the song the player picked last.</summary>
    public void MusicPlayShow()
    {
        goLoadAniamtor?.SetActive(false);
        var selected = Cache.selectedMusicItmeID == musicID;
        goSelect?.SetActive(selected);
        goMusicPlay?.SetActive(selected);
        musicPlayButton?.Object.SetActive(!selected);
    }

    public void Release()
    {
        StopAllRoutines();
        if (iconHandler is { IsValid: true }) iconHandler.Release();
        iconHandler = null;
    }
}
