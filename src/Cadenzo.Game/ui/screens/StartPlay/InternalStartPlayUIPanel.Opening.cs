using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// Filling the screen for an attempt: a normal opening before a run, or the revive form that
// hands a revived run back to the player.
public partial class InternalStartPlayUIPanel
{
    /// <summary>Doors that the first-run hint or a challenge hid for this opening; the end of the intro leaves them hidden.</summary>
    readonly HashSet<SceneObject> heldDoors = [];

    public void Init(datatable_level musicInfoItem, bool Death)
    {
        isResurrection = false;
        Keep(musicInfoItem);
        InitShow(Death);
    }

    public void InitDeath(datatable_level musicInfoItem, BaseGameController.GameData gameData, bool isResurrection)
    {
        this.gameData = gameData;
        Keep(musicInfoItem);
        this.isResurrection = isResurrection;
        InitShow(false);
    }

    void Keep(datatable_level song)
    {
        musicInfoItem = song;
        musicName = song.musicName;
        artMusicName = song.artName;
        musicPath = song.musicPath;
    }

    public void InitShow(bool isDeath)
    {
        var data = Data;
        var hud = Hud;
        UpdatePlayDiceTime();
        data.isSettlement = false;
        HideEveryDoor();
        isReport = false;
        heldDoors.Clear();
        Object.SetActive(true);
        if (lvText is not null) lvText.Value = $"Lv.{data.PlayLevelNumber}";
        if (hud is not null) hud.isStop = true;
        if (data.GuideInternalStart != 0 || data.isGuideUI) data.ShowBanner("AdStart", musicPath);
        CountFirstVisit(data);
        Show(goDifficultyNormal, musicInfoItem?.difficultyType == 0);
        Show(goDifficultyHard, musicInfoItem?.difficultyType == 1);
        Show(goDifficultyExpert, musicInfoItem?.difficultyType == 2);
        // Shown anew, so that its intro plays again and ends in ShowUI.
        Show(goAnimator, false);
        Show(goAnimator, true);
        ShowHideHand(true);
        TokensBar(false);
        if (isResurrection) OpenForRevive(hud);
        else OpenForRun(data, hud, isDeath);
        hud?.StartShowHide(false);
        hud?.StopButtonHide(false);
        if (musicNameText is not null) musicNameText.Value = musicName;
        if (musicArtNameText is not null) musicArtNameText.Value = artMusicName;
        if (maxText is not null) maxText.Value = $"{data.GetMaxScore(musicPath)}";
        TakeThemeLook();
        Object.SetActive(true);
        delay = OpeningDelay;
    }

    void HideEveryDoor()
    {
        foreach (var o in new[] { goActivitesTips, goTrialRole, musicCD, roleCD, goLevelProgress, goShopRedPoint, goMusicRedPoint })
            Show(o, false);
        foreach (var b in new[] { activitesButton, setButton, loginRewardButton, challengeLevelButton, playDiceButton, musicButton, shopButton, playVideoButton, BackButton, endlessButton })
            Show(b, false);
    }

    // The additions count each song once: they read the song's markers, so they go first.
    void CountFirstVisit(GameCacheData data)
    {
        AnalyticsUtility.UserAdd_NewUserLevels(musicPath);
        AnalyticsUtility.UserAdd_LevelsIn(musicPath);
        data.SetLevelsIn(musicPath, 1);
        data.SetPlayLevel(musicPath, 1);
    }

    void OpenForRevive(InternalUIController? hud)
    {
        Show(goBG, true);
        isInput = false;
        Show(lvText, false);
        hud?.InternalUIStartAnimatorDeath(gameData, false);
        hud?.HideStreak();
    }

    void TakeThemeLook()
    {
        if (BaseGameController.theCtrl is not GameControllerForRuntime { railway: { } rail } || rail.Object.Get<ThemeController>() is not { } theme) return;
        if (bgImage is not null) bgImage.Color = theme.GetThemeColor().WithAlpha(bgImage.Color.A);
        if (theme.GetSpriteButton() is not { } texture) return;
        foreach (var image in new[] { musicButtonBg, shopButtonBg })
            if (image is not null) image.Sprite = new Sprite(texture);
    }

    // The coin bar stays open for the whole game: the start screen hides its pieces, never the panel,
    // or the settlement's call to show it again would light pieces of a panel that is switched off.
    static void TokensBar(bool show)
    {
        if (UIManager.Instance.GetPanel<TokensUIPanel>() is { } bar && bar.IsAlive()) bar.ShowHide(show);
    }
}
