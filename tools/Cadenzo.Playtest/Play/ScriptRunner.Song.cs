using Cadenzo.Engine;
using Cadenzo.Playtest.Play.Runs;
using Cadenzo.Playtest.Play.Steering;
using Cadenzo.Playtest.Scripts;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Playtest.Play;

// song, steer, revive, report and expect report: a run played from a script.
public sealed partial class ScriptRunner
{
    const double LevelWaitSeconds = 30;
    /// <summary><c>wait run</c>: panels are named by their class, so the lower-case word cannot be one.</summary>
    const string RunWord = "run";
    // Longer than the longest song played three times over.
    const double RunWaitSeconds = 900;

    RunDriver? _driver;

    void Song(ScriptLine l)
    {
        NeedsGame(l);
        var path = l.Word(0);
        var endless = l.Args.Count == 2;
        RunUntil(l, () => GameCacheData.Instance is { allMusicInfoDic.Count: > 0 }, "the song catalogue was not read");
        var data = GameCacheData.Instance!;
        if (!data.allMusicInfoDic.ContainsKey(path)) throw new ScriptException(l.Number, $"there is no song {ScriptValue.Quote(path)}");
        // A song is entered from a game that has finished starting: its first level built.
        RunUntil(l, () => GameView.Controller is { ready: true, IsLoadingSong: false } && GameManager.Instance is not null && !GameView.OverlayShown,
            "the game did not finish starting");
        EnterAsItsRowDoes(data, path);
        RunUntil(l, () => GameView.LevelReady(path), $"the level of {path} was not built");
        StartIfNoScreenOffersPlay(l, endless);
    }

    // What a tap on the song's row does: the song unlocked, made current and entered as chosen at home.
    static void EnterAsItsRowDoes(GameCacheData data, string path)
    {
        TypeEventSystem.Global.Send(new Evt_ListMusicStart());
        AudioKit.StopBg();
        data.SpecialNextMusicID = data.PlayerPlayMusicID;
        data.SpecialNextMusicNone = "null";
        data.SetPlayMusic(path);
        data.playLevelType = "home_select";
        AnalyticsUtility.Track_Level_In(path, GameManager.isDayNew, "home_select", "Normal");
        data.SetMusicUnlock(path, 1);
        GameManager.Instance!.ChangeGameState(GameManager.GameState.STATE_GAME_SCENE);
        LoadingUIPanel.Instance?.Show(false);
        BaseGameController.theCtrl?.GoNextLevel();
        data.selectedMusicItmeID = path;
    }

    // Start: until the start-play screen exists, the run starts as its play button will start it,
    // endless mode first chosen as that screen's toggle will choose it. Once the screen offers
    // play, the script taps it.
    void StartIfNoScreenOffersPlay(ScriptLine l, bool endless)
    {
        if (Panels.IsShown(Panels.Find(nameof(InternalStartPlayUIPanel))))
        {
            if (endless) throw new ScriptException(l.Number, "endless mode is chosen on the start-play screen: tap its toggle");
            return;
        }
        var controller = GameView.Controller!;
        if (endless) controller.SetIfiniteMode(true);
        ShowHudAsPlayDoes();
        controller.StartRun();
        // The frame of the tap: the run is under way when the next line comes.
        Game.Step();
    }

    // What the play button does to the HUD: the flying-mark layer opened, the marks of the bar
    // made, the hearts, bar, gauge and (past the tutorial) pause shown, and the play clock running.
    static void ShowHudAsPlayDoes()
    {
        if (UIManager.Existing is not { } ui || ui.GetPanel<InternalUIController>() is not { } hud || !hud.IsAlive()) return;
        ui.OpenPanel<SkillEffectAnimator>();
        hud.InternalUIStartAnimatorStart();
        hud.InternalUIStartAnimator();
        hud.isStop = false;
    }

    void Steer(ScriptLine l)
    {
        NeedsGame(l);
        _driver!.SetMode(l.Word(0) switch
        {
            "centre" => new SteerMode(SteerKind.Centre),
            "offset" => new SteerMode(SteerKind.Offset, l.NumberArg(1)),
            "away" => new SteerMode(SteerKind.Away),
            _ => SteerMode.Off,
        });
    }

    // Until the revive offer and the start-play screen exist, the revive is taken as the offer's
    // reward takes it, and play goes on as the start-play screen's button in revive mode goes on.
    void Revive(ScriptLine l)
    {
        NeedsGame(l);
        if (GameView.Controller is not { Playing: false, temp: true } controller)
            throw new ScriptException(l.Number, "there is no run that ended in a fall to revive");
        controller.Revive();
        Game.Step();
        controller.ReviveStart();
        Game.Step();
    }

    // Until the latest run has ended, at its finish or in a fall; like any wait, it closes a
    // full-screen ad that comes up meanwhile once it has been watched to its end.
    void WaitRun(ScriptLine l)
    {
        var seconds = l.Args.Count > 1 ? l.NumberArg(1) : RunWaitSeconds;
        for (var i = Game.FramesFor(seconds); _driver!.Report() is not { Ended: not RunEnd.None }; i--)
        {
            if (i <= 0 || !Game.Running)
                throw new ScriptException(l.Number, _driver.Report() is null ? "no run has started since launch" : $"the run did not end within {Seconds(seconds)} s");
            CloseFinishedAd(l.Number);
            Game.Step();
        }
    }

    void Report(ScriptLine l)
    {
        NeedsGame(l);
        Console.WriteLine(LatestRun(l).ToJson());
    }

    void ExpectReport(ScriptLine l)
    {
        var mismatch = ReportCheck.Mismatch(LatestRun(l), l.Word(1), l.Word(2), l.Value(3));
        if (mismatch is not null) throw new ScriptException(l.Number, mismatch);
    }

    RunReport LatestRun(ScriptLine l) =>
        _driver?.Report() ?? throw new ScriptException(l.Number, "no run has started since launch");

    void NotSteering(ScriptLine l)
    {
        if (_driver?.Steering ?? false) throw new ScriptException(l.Number, $"{l.Command}: the finger is steering; steer off first");
    }

    void RunUntil(ScriptLine l, Func<bool> done, string failure)
    {
        for (var i = Game.FramesFor(LevelWaitSeconds); !done(); i--)
        {
            if (i <= 0 || !Game.Running) throw new ScriptException(l.Number, $"{failure} within {Seconds(LevelWaitSeconds)} s");
            Game.Step();
        }
    }
}
