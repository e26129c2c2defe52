using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The first tap: the ball rolls, the song waits out its lead-in, and the tutorial watches the finger.
public sealed partial class GameControllerForRuntime
{
    bool _guideListening;
    bool _guideArmed;

    public override void StartRun()
    {
        Hud?.StartGame();
        camera?.StartCamera();
        MuteAudio = GameCacheData.Instance?.SoundSwitch() == false;
        if (!ready || mainBall is null || !railway.IsAlive()) return;
        railway.ChangeStateTo(Railway.RailwayState.Move);
        mainBall.BeginMovement(true);
        map?.Start?.TriggerEnter(mainBall);
        SoftPulse();
        temp = false;
        Playing = true;
        Running = true;
        CueSong(mapSrc?.delayTime ?? 0, 1);
        ShowHideRole(true);
        ShowHideTrailing(true);
        ShowHideShopTrailing(false);
        GuideLogic();
    }

    /// <summary>
    /// Schedules the song to start from its beginning after <paramref name="delay"/> seconds, plus a
    /// positive calibration. It is the run's one pending start: paused with the run and cancelled
    /// by a fall, a restart or a reset of the game state.
    /// </summary>
    public void DelayPlay(float delay) => CueSong(delay, LoopPitch);

    // The one pending start of the song. A start that falls inside a frame fires at the frame's
    // end and begins that much into the clip, scaled by the pitch, so the song never lags the rail.
    void CueSong(double delay, float pitch, bool withCalibration = true)
    {
        CancelSongCue();
        var wait = delay + (withCalibration ? Math.Max(0, UserDelayTime) : 0);
        var cue = (Delay)ActionKit.Delay((float)wait, null);
        cue.OnDelayFinish = () =>
        {
            _playMusicController = null;
            AudioUtility.SetTimeAndPlay(((double)cue.CurrentSeconds - cue.DelayTime) * pitch);
        };
        _playMusicController = cue.Start(this);
    }

    /// <summary>The song's pitch in this loop: a later endless loop plays faster.</summary>
    float LoopPitch => IfiniteMode && currentGameData.IfiniteCount > 0 ? 1 + SpeedAdd(currentGameData.IfiniteCount) : 1;

    /// <summary>Drops the pending song start, if there is one.</summary>
    void CancelSongCue()
    {
        _playMusicController?.Deinit();
        _playMusicController = null;
    }

    /// <summary>Starts the tutorial watcher, which pauses the run whenever the pointer is let go.</summary>
    void GuideLogic()
    {
        if (GameCacheData.Instance is not { ExternalGuide: 0 } || Launch.auto) return;
        // Once for the controller's life: every run's watcher is the one the handler pauses.
        if (!_guideListening)
        {
            _guideListening = true;
            TypeEventSystem.Global.Register<Evt_OnEndJumpTrigger>(_ => _guideActionController?.Pause()).UnRegisterWhenSceneObjectDestroyed(Object);
        }
        _guideActionController?.Deinit();
        _guideArmed = false;
        _guideActionController = ActionKit.Sequence()
            .Delay(0.08f)
            .Condition(() => Input.PointerHeld || Input.PointerPressed)
            .Callback(() => _guideArmed = true)
            .Repeat(-1, loop => loop
                .Condition(() => Playing && Running && !Input.PointerHeld)
                .Callback(PauseForGuide))
            .Start(this);
    }

    void PauseForGuide()
    {
        Pause(true);
        Hud?.ShowGuide();
    }

    /// <summary>The tutorial watcher has seen the first touch and is not paused itself.</summary>
    bool GuideWatching =>
        _guideArmed && _guideActionController is { Action: { } a } c && a.ActionID == c.ActionID && !a.Paused;

    /// <summary>
    /// The watcher's pause, taken before the rail moves in the step where the finger comes up:
    /// the watcher itself runs after this update, and a pause there would leave the rail a step
    /// ahead of the song it paused, one step more at every lift.
    /// </summary>
    void PauseForLiftedFinger()
    {
        if (GuideWatching && Playing && Running && !Input.PointerHeld) PauseForGuide();
    }
}
