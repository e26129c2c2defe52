namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// What the start-play, revive and pause screens tell the HUD around an attempt: whether its play
// clock runs, and which of its parts show while a screen lies over the run.
public partial class InternalUIController
{
    /// <summary>The play-time clock is stopped: a screen waits on the player.</summary>
    public bool isStop = true;
    /// <summary>An extra heart was bought by ad this game.</summary>
    public bool isEnergy;

    public bool ProgressShown { get; private set; }
    public bool HeartsShown { get; private set; } = true;
    public bool ExtraHeartMarkerShown { get; private set; }

    public void StartShowHide(bool isShow) => ProgressShown = isShow;

    public void NewHpShowHide(bool isShow) => ExtraHeartMarkerShown = isShow;

    public void HpHide()
    {
        HeartsShown = false;
        PauseButtonShown = false;
    }

    public void InternalUIStartAnimatorStart()
    {
        progressScoreUIPanel?.InitEndlessMode(1);
        HeartsShown = true;
        PauseButtonShown = true;
    }

    public void InternalUIStartAnimatorDeath(BaseGameController.GameData gameData, bool isShow)
    {
        PauseButtonShown = true;
        ProgressShown = true;
        HeartsShown = true;
    }

    /// <summary>Play was tapped: the bar shows, and the pause control once the menu tutorial is behind the player.</summary>
    public void InternalUIStartAnimator()
    {
        ProgressShown = true;
        PauseButtonShown = GameCacheData.Instance is { ExternalGuide: not 0 };
    }

    public void ShutBG() => VelmoFramework.UIManager.Instance.GetPanel<InternalStartPlayUIPanel>()?.ShutBG();
}
