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
        // What a tap on the song's row does: the song unlocked, made current and entered as chosen at home.
        ChosenSong.Enter(path, unlock: true);
        RunUntil(l, () => GameView.LevelReady(path), $"the level of {path} was not built");
        WaitForStartScreen(l, endless);
    }

    // The song is entered once its start-play screen takes a tap on play: shown, its doors in and
    // its opening pause over. The start itself is the script's tap, as a player's would be.
    void WaitForStartScreen(ScriptLine l, bool endless)
    {
        RunUntil(l, () => StartScreenTakesPlay(), "the start-play screen did not offer play");
        if (endless) throw new ScriptException(l.Number, "endless mode is chosen on the start-play screen: tap its toggle");
    }

    internal static bool StartScreenTakesPlay() =>
        Panels.Find(nameof(InternalStartPlayUIPanel)) is InternalStartPlayUIPanel { IsActiveAndEnabled: true, delay: <= 0 } screen
        && (!screen.isResurrection || screen.isInput) && !GameView.OverlayShown && !AdCovers;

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

    // The revive by pointer: the offer's interstitial watched, its revive control tapped, the
    // rewarded ad watched to its reward, and play tapped on the start-play screen that comes back.
    void Revive(ScriptLine l)
    {
        NeedsGame(l);
        NotSteering(l);
        if (GameView.Controller is not { Playing: false, temp: true })
            throw new ScriptException(l.Number, "there is no run that ended in a fall to revive");
        RunUntil(l, () =>
        {
            CloseFinishedAd(l.Number);
            return Panels.Find(nameof(DeathUIPanel)) is DeathUIPanel { IsActiveAndEnabled: true, isStop: false } && !AdCovers;
        }, "the revive offer did not start its countdown");
        var offer = (DeathUIPanel)Panels.Find(nameof(DeathUIPanel))!;
        TapOn(l.Number, offer, offer.continueButton!.Object, "DeathUIPanel.continueButton");
        WatchAd(l.Number);
        RunUntil(l, StartScreenTakesPlay, "the start-play screen did not come back after the revive");
        var start = (InternalStartPlayUIPanel)Panels.Find(nameof(InternalStartPlayUIPanel))!;
        TapOn(l.Number, start, start.playButton!.Object, "InternalStartPlayUIPanel.playButton");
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
