using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// Which doors a normal opening offers, and the doors the end of the intro brings in.
public partial class InternalStartPlayUIPanel
{
    void OpenForRun(GameCacheData data, InternalUIController? hud, bool isDeath)
    {
        ShowLevelStrip(data.PlayLevelNumber);
        Show(lvText, true);
        Show(BackButton, true);
        Show(shopButton, true);
        InitRoleNew();
        Show(goMusicRedPoint, data.MusicUnlockRedPoint == 1 || data.GetActivitesMusicInfo() is not null);
        isInput = true;
        Show(goBG, false);
        hud?.InternalUIStartAnimatorStart();
        UIManager.Instance.OpenPanel<SkillEffectAnimator>();
        hud?.InternalUIStartAnimatorDeath(gameData, true);
        if (data.GuideInternalStart == 0 && !data.isGuideUI) ShowFirstRunHint(data);
        else
        {
            isGuide = false;
            Show(goGuide, false);
            Show(playVideoButton, true);
        }
        isPlayVideoButton = false;
        // A heart whose flight was cut short left the button dead; this attempt may buy one again.
        if (playVideoButton is not null) playVideoButton.Interactable = true;
        if (data.isMusicDisable)
        {
            UIManager.Instance.OpenPanel<NewMusicListUIPanel>();
            data.isMusicDisable = false;
        }
        if (data.ChallengeLevelPattern == 1)
            Hold(musicButton, shopButton, setButton, goLevelProgress, lvText, loginRewardButton, challengeLevelButton, endlessButton, activitesButton, playDiceButton);
        else AnalyticsUtility.GameMode("Normal");
        StartTrialCheck();
        // The lobby's preview goes quiet for a challenge and the first songs; after a death it picks up again.
        if (data.ChallengeLevelPattern == 1 || data.GuideInternalStart == 0) AudioPanel?.StopBGAudio();
        else if (isDeath) AudioPanel?.ContinuePlayAudio();
    }

    void ShowFirstRunHint(GameCacheData data)
    {
        TokensBar(false);
        isGuide = true;
        Show(goGuide, true);
        Hold(musicButton, shopButton, BackButton, setButton, goLevelProgress, lvText, loginRewardButton, challengeLevelButton, playDiceButton, playVideoButton);
        // Once per start of the game.
        data.isGuideUI = true;
        LoadingUIPanel.isFirstLoading = false;
    }

    void Hold(params object?[] doors)
    {
        foreach (var door in doors)
        {
            var o = door switch { SceneObject s => s, Behaviour b => b.Object, _ => null };
            if (o is null) continue;
            o.SetActive(false);
            heldDoors.Add(o);
        }
    }

    bool Held(Behaviour? door) => door is not null && heldDoors.Contains(door.Object);

    void ShowDoor(Behaviour? door, bool show = true) => ShowDoor(door?.Object, show);

    void ShowDoor(SceneObject? door, bool show = true)
    {
        if (door is not null && show && !heldDoors.Contains(door)) door.SetActive(true);
    }

    /// <summary>The end of the intro: the doors come in, or in the revive form only the animated group.</summary>
    public void ShowUI()
    {
        Show(goAnimator, true);
        if (isResurrection) return;
        var data = Data;
        ShowDoor(musicButton);
        ShowDoor(shopButton);
        ShowDoor(setButton);
        ShowDoor(goLevelProgress);
        ShowDoor(loginRewardButton);
        Hud?.NewHpShowHide(true);
        ShowDoor(playVideoButton, !isPlayVideoButton);
        // Nine stars close the challenge for the day only: a new day offers it again.
        ShowDoor(challengeLevelButton, data.GetChallengeLevelMusicStar() <= 8 || data.IsShowChallengeLevelButton());
        if (data.GetThreeStarNumber() > 2 && !Held(endlessButton)) ShowEndlessToggle();
        if (data.GetIntermalStartActivitesMusicInfo() is { } song && !Held(activitesButton))
        {
            activitesMusic = song;
            Show(goActivitesTips, false);
            ShowDoor(activitesButton);
        }
        ShowDoor(playDiceButton, DiceDoorOpen(data));
        InitRoleNew();
    }

    void ShowEndlessToggle()
    {
        Show(endlessButton, true);
        SetEndlessFace(false);
        BaseGameController.theCtrl?.SetIfiniteMode(false);
    }

    void SetEndlessFace(bool endless)
    {
        isIfiniteMode = endless;
        if (goEndlessButtonList.Count > 1)
        {
            goEndlessButtonList[0].SetActive(!endless);
            goEndlessButtonList[1].SetActive(endless);
        }
    }

    /// <summary>Clears the screen for the in-game shop, which lies over it.</summary>
    public void HideUI()
    {
        foreach (var o in new object?[] { musicButton, shopButton, BackButton, setButton, goLevelProgress, loginRewardButton, challengeLevelButton, endlessButton, activitesButton, goAnimator, playVideoButton, playDiceButton })
            if (o switch { SceneObject s => s, Behaviour b => b.Object, _ => null } is { } door) door.SetActive(false);
        Hud?.NewHpShowHide(false);
    }

    /// <summary>The in-game shop closed: the screen comes back, and its intro brings the rest of the doors.</summary>
    public void ShowShopHideUI()
    {
        Show(startBtn, true);
        Show(goAnimator, true);
        ShowDoor(goLevelProgress);
        ShowDoor(lvText);
        ShowDoor(BackButton);
        ShowDoor(shopButton);
        ShowDoor(playVideoButton, !isPlayVideoButton);
        Hud?.NewHpShowHide(true);
    }

    static AudioUIPanel? AudioPanel => UIManager.Instance.GetPanel<AudioUIPanel>();
}
