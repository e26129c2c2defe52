using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The end of a song, the loops of endless mode and leaving the level.
public sealed partial class GameControllerForRuntime
{
    const float CameraGlide = 1;
    const float SettlementAfter = 2;
    const float BallToCentre = 0.5f;
    // The z of the "Start" the current endless loop was timed from.
    double _loopStartZ;

    public override void WinFinish() => OnNormalLevelFinish();

    /// <summary>The camera stops, the ball rolls on and spins, and the settlement opens.</summary>
    void OnNormalLevelFinish()
    {
        _guideActionController?.Pause();
        Running = false;
        if (camera.IsAlive())
        {
            var view = camera.Transform;
            view.SetParent(null, keepWorld: true);
            var ahead = Transform.Forward;
            // The view slows from the rail's speed to rest while the ball rolls on out of it.
            Tweens.Virtual(1, 0, CameraGlide, share =>
            {
                if (view.IsAlive()) view.Position += ahead * ((railway?.SpeedForward ?? 0) * Time.Delta * share);
            }).SetEase(Ease.SineIn).SetTarget(view);
        }
        Hud?.StopButtonHide(false);
        if (mainBall is { } ball) GlobalController.SendCommand(new Change_ToWinCommand(ball));
        Tweens.Virtual(0, 1, SettlementAfter, _ => CentreBall()).SetEase(Ease.Linear).SetTarget(this).OnComplete(OpenSettlement);
    }

    // Each step of the wait starts a short slide of the ball and the camera's target back to the middle.
    void CentreBall()
    {
        if (!mainBall.IsAlive()) return;
        if (camera?.c1 is { } rig) rig.Damping = rig.Damping with { X = 1 };
        var ball = mainBall;
        var target = camera?.Target;
        Tweens.Virtual(ball.Transform.Position.X, 0, BallToCentre, x =>
        {
            if (ball.IsAlive()) ball.SetPositionX(x);
            if (target.IsAlive()) target.Position = target.Position with { X = x };
        }).SetTarget(ball);
    }

    void OpenSettlement()
    {
        mplayer?.Stop();
        AudioUtility.StopAudio();
        currentGameData.IsSuccess = true;
        camera?.ResetCamera();
        if (ChallengeLevelUIPanel.EndRun(currentGameData)) return;
        SettlementUIPanel.intentAdsType = "AdWin";
        UIManager.Instance.OpenPanel<SettlementUIPanel>()?.RefreshShow(currentGameData, 0);
    }

    public override void SetIfiniteMode(bool isIfinite)
    {
        IfiniteMode = isIfinite;
        currentGameData.IsIfiniteMode = isIfinite;
        map?.ResetIfiniteMode(isIfinite);
    }

    /// <summary>The ball reached "FinishJump" in endless mode: one loop more is done.</summary>
    public void OnIfiniteLevelFinish()
    {
        currentGameData.IfiniteCount++;
        if (currentGameData.IfiniteCount <= GameMap.RecyclePasses)
            Hud?.progressScoreUIPanel?.InitEndlessMode(currentGameData.IfiniteCount + 1);
    }

    /// <summary>The ball reached a later loop's "Start": faster rail, higher pitch, the song again.</summary>
    public void OnIfiniteLevelStart()
    {
        if (mapSrc is null || !railway.IsAlive()) return;
        var add = SpeedAdd(currentGameData.IfiniteCount);
        var speed = mapSrc.forwardSpeed * (1 + add);
        railway.SpeedForward = speed;
        railway.Refresh();
        AudioUtility.SetPitch(1 + add);
        // The loop is timed from the rail standing on its "Start". The ball touches the pad a little
        // before that, and the song waits out the difference; a ball that passed the pad untouched is
        // caught up late, and the song starts that much into its lead-in.
        var railZ = railway.ExactZ;
        _loopStartZ = map?.Start is { } start && start.IsAlive() ? start.Transform.Position.Z : railZ;
        CueSong(LoopLeadIn(add) + (_loopStartZ - railZ) / speed, 1 + add);
    }

    /// <summary>
    /// The real seconds from a loop's "Start" to its song's first note. The loop's track is the
    /// first one's, crossed 1 + <paramref name="add"/> times as fast, and its song plays that much
    /// faster too, so the lead-in shrinks by that factor; trimming it by <paramref name="add"/>
    /// instead would start the song ahead of the pads by the lead-in times the square of the speed-up.
    /// </summary>
    float LoopLeadIn(float add) => (mapSrc?.delayTime ?? 0) / (1 + add);

    public override void GoNextLevel()
    {
        ready = false;
        if (IsLoadingSong) return;
        ReleseCurrentLevel();
        UIManager.Existing?.GetPanel<AudioUIPanel>()?.StopBGAudio();
        GameManager.Instance?.GotoLevel();
    }

    /// <summary>Stops the run and frees the song and the track of this level.</summary>
    void ReleseCurrentLevel()
    {
        Playing = false;
        Running = false;
        CancelSongCue();
        mplayer?.Unload();
        _songTiming = null;
        AudioUtility.UnloadNativeAudioIfLoaded();
        map?.Release();
        map = null;
        mapSrc = null;
    }

    public void ResetGameState()
    {
        // A song still waiting to start would start over the screen that called this.
        CancelSongCue();
        AudioUtility.PauseAudio();
        Playing = false;
        Running = false;
    }

    public void ReturnHome(Action callback)
    {
        Playing = false;
        Running = false;
        AudioUtility.PauseAudio();
        // Without the ad layer's flows in the scene there is no interstitial to wait for.
        if (AdvertisingVideoController.Instance is { } ads) ads.PlayInsetScreenAdvertising(InterstitialADScene.Stop_Return_Settle, "AdBack", callback);
        else callback();
    }

    /// <summary>Pauses the tutorial watcher, if there is one.</summary>
    public void ClearGuideAction() => _guideActionController?.Pause();
}
