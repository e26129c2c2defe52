using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// Play, and leaving the screen for the run.
public partial class InternalStartPlayUIPanel
{
    public void PlayButtonClick()
    {
        if (LoadingUIPanel.Instance.IsAlive() && !LoadingUIPanel.isLodingOver) return;
        if (delay > 0 || isGuide) return;
        AudioPanel?.StopBGAudio();
        if (Hud is { } hud) hud.isStop = false;
        if (isResurrection)
        {
            // The revive is still being set up behind the dimmed background.
            if (!isInput) return;
            Hide();
            BaseGameController.theCtrl?.ReviveStart();
            return;
        }
        var data = Data;
        musicPath = data.PlayerPlayMusicID;
        data.SetLevelStartSum(musicPath);
        if (data.ChallengeLevelPattern == 1) BaseGameController.theCtrl?.SetIfiniteMode(true);
        Hide();
        AnalyticsUtility.Track_Level_Start(musicPath, GameManager.isDayNew);
        BaseGameController.theCtrl?.StartRun();
    }

    public void Hide()
    {
        GameCacheData.Instance?.HideBanner();
        Hud?.InternalUIStartAnimator();
        Object.SetActive(false);
        TokensBar(false);
    }

    /// <summary>The revive is done: the dim goes and play may resume the run.</summary>
    public void ShutBG()
    {
        Show(goBG, false);
        isInput = true;
    }

    /// <summary>Where a bought heart starts its flight to the HUD: the middle of the button's heart, on the canvas.</summary>
    public Vector2 GetStartLovePos() => loveTransform is RectTransform t ? t.CanvasBounds.Center : Vector2.Zero;

    /// <summary>The bought heart has landed: the button goes until the next opening, pressable again.</summary>
    public void PlayVideoButtonHide()
    {
        Show(playVideoButton, false);
        if (playVideoButton is not null) playVideoButton.Interactable = true;
    }

    void EndlessToggle()
    {
        SetEndlessFace(!isIfiniteMode);
        BaseGameController.theCtrl?.SetIfiniteMode(isIfiniteMode);
        var mode = isIfiniteMode ? "Endless" : "Normal";
        AnalyticsUtility.Track_Home_Click(mode);
        AnalyticsUtility.GameMode(mode);
    }

    void CloseGuide()
    {
        isGuide = false;
        Show(goGuide, false);
    }

    void OpenSongList() => Door("Song", () => UIManager.Instance.OpenPanel<NewMusicListUIPanel>());

    void OpenInGameShop() => Door("Skin", () =>
    {
        UIManager.Instance.OpenPanel<InternalShopUIPanel>();
        HideUI();
        Show(startBtn, false);
    });

    void OpenDiceBoard()
    {
        AnalyticsUtility.Track_Home_Click("ChrisDice");
        UIManager.Instance.OpenPanel<PlayDiceUIPanel>(false);
        AnalyticsUtility.Track_EventsActivity_In("click");
    }

    // Back to the lobby, which comes back over the level; the screen stays built for the next attempt.
    void BackToLobby()
    {
        UIManager.Instance.ClosePanel<InternalStartPlayUIPanel>(false);
        // Leaving a challenge song before its run ends leaves challenge mode with it.
        if (Data.ChallengeLevelPattern == 1)
        {
            Data.ChallengeLevelPattern = 0;
            AnalyticsUtility.GameMode("Normal");
        }
        var manager = GameManager.Instance;
        manager?.ChangeGameState(GameManager.GameState.STATE_LOBBY);
        manager?.OnGameMapLoadFinish();
    }
}
