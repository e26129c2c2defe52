using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// Opening the HUD for an attempt, and the show-and-hide calls the start-play, revive and pause
// screens make around it.
public partial class InternalUIController
{
    /// <summary>Opens the HUD for an attempt: the start-play screen over it, everything of the last attempt cleared.</summary>
    public void Init(GameControllerForRuntime? gameControllerForRuntime, bool isDeath)
    {
        this.gameControllerForRuntime = gameControllerForRuntime;
        themeType = 1;
        startPlayUIPanel = OpenStartPlay();
        if (GameCacheData.Instance?.GetPlayMusicInfoItem() is { } song) startPlayUIPanel?.Init(song, isDeath);
        numberHp = 0;
        progressScoreUIPanel?.ScoreInit(0);

        goCoins?.SetActive(false);
        if (goCoinsText is not null) goCoinsText.Value = "0";
        ShowHideLoad(false);
        missTimes = 0;
        timeNumber = 0;
        duration = 0;
        if (progressScoreUIPanel?.scoreTextBG is { } plate) plate.Color = DefaultScoreColour;
        Object.SetActive(true);
        // The finish hides the pause group; a new attempt brings it back, or pause would be gone for good.
        goStop?.SetActive(true);
        stopButton?.Object.SetActive(false);
        returnButton?.Object.SetActive(false);
        goInvincibleTime?.SetActive(false);
        isInvincible = false;
        numberInvincibleTime = 0;
        MoveComboNodesHome();
        guideGo?.SetActive(false);

        progressScoreUIPanel?.ProgressUpDate(0);
        missAnimator?.Play("Normal", 0, 0);
        foreach (var item in goSkillPool) SceneObject.Destroy(item);
        goSkillPool.Clear();
        comboAnimator?.Play("Normal", 0, 0);
        comboTextAnimator?.Play("Normal", 0, 0);
        foreach (var label in comboText) label.Value = "";
        ComboGroup?.SetActive(false);
        RecycleAllEffects();
        foreach (var node in comboNode) node.SetActive(false);
        foreach (var node in comboTextNode) node.SetActive(false);
    }

    /// <summary>The start-play screen's dim, taken away under the revive offer.</summary>
    public void ShutBG() => UIManager.Instance.GetPanel<InternalStartPlayUIPanel>()?.ShutBG();

    static InternalStartPlayUIPanel? OpenStartPlay() => UIManager.Instance.OpenPanel<InternalStartPlayUIPanel>();

    /// <summary>Combo group and coin counter shown: the run has started.</summary>
    public void StartGame()
    {
        ComboGroup?.SetActive(true);
        goCoins?.SetActive(true);
    }

    public void StopButtonHide(bool isShow)
    {
        stopButton?.Object.SetActive(isShow);
        returnButton?.Object.SetActive(false);
    }

    /// <summary>The pause control is switched on; the finish may still hide the group it sits in.</summary>
    public bool PauseButtonShown => stopButton?.Object.ActiveSelf ?? false;

    public void StartShowHide(bool isShow) => ScaleTo(progressScoreUIPanel?.Object, isShow ? 1 : 0);

    public void NewHpShowHide(bool isShow) => ScaleTo(goNewHp, isShow ? 1 : 0);

    public void HpHide()
    {
        goParentHp?.Object.SetActive(false);
        ScaleControls(0);
    }

    public void InternalUIStartAnimatorStart()
    {
        progressScoreUIPanel?.InitEndlessMode(1);
        goParentHp?.Object.SetActive(true);
        ScaleControls(1);
    }

    public void InternalUIStartAnimatorDeath(BaseGameController.GameData gameData, bool isShow)
    {
        ScaleControls(1);
        progressScoreUIPanel?.Show(gameData, isShow);
        goParentHp?.Object.SetActive(true);
    }

    public void InternalUIStartAnimator()
    {
        StartShowHide(true);
        stopButton?.Object.SetActive(GameCacheData.Instance is { ExternalGuide: not 0 });
    }

    public void InitDurationStop(bool isstop) => isStop = isstop;

    public void InitInternalUIAnimator()
    {
        StartShowHide(false);
        stopButton?.Object.SetActive(false);
    }

    void ScaleControls(float scale)
    {
        ScaleTo(stopButton?.Object, scale);
        ScaleTo(returnButton?.Object, scale);
        ScaleTo(goSkill, scale);
    }

    Vector3 ComboTarget => comboAnimator?.Transform.Find("ComboTarget")?.Position ?? Vector3.Zero;

    void MoveComboNodesHome()
    {
        var home = ComboTarget;
        foreach (var node in comboNode) node.Transform.Position = home;
        foreach (var node in comboTextNode) node.Transform.Position = home;
    }
}
