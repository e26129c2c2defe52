using Cadenzo.Engine;
using Cadenzo.Playtest.Play.Runs;
using Cadenzo.Playtest.Play.Steering;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Playtest.Play;

/// <summary>
/// What the tool reads of a run in the game: the controller, its rail, ball and track, and the
/// song's source. Reading only; everything the tool does to the game goes through the pointer or
/// the calls that the game's own screens make.
/// </summary>
static partial class GameView
{
    public static GameControllerForRuntime? Controller =>
        GameControllerForRuntime.Instance is { } c && c.IsAlive() ? c : null;

    /// <summary>The level is built, its ball spawned, and no load is under way.</summary>
    public static bool LevelReady(string song) =>
        Controller is { ready: true, IsLoadingSong: false } c && c.map.IsAlive() && c.mainBall.IsAlive()
        && c.musicInfo?.musicPath == song && !OverlayShown;

    /// <summary>The loading overlay covers the screen.</summary>
    public static bool OverlayShown =>
        LoadingUIPanel.Instance is { } overlay && overlay.IsAlive() && (overlay.content?.ActiveInHierarchy ?? false);

    static AudioSource? Song(GameControllerForRuntime c) =>
        AudioUtility.Source is { } s && s.IsAlive() ? s : c.maudioSource is { } m && m.IsAlive() ? m : null;

    public static RunSample? Sample(double step)
    {
        if (Controller is not { } c || c.mainBall is not { } ball || !ball.IsAlive() || c.railway is not { } rail || !rail.IsAlive()
            || c.map is not { } map || !map.IsAlive() || map.Start is not { } start || !start.IsAlive())
            return null;
        var record = c.currentGameData;
        var song = Song(c);
        // The muted pre-roll of a level's load is not the song being played.
        var playing = song is { IsPlaying: true, Mute: false };
        return new RunSample(
            // The guard that lets a fall end the run once is set by exactly that fall.
            c.Playing, c.hp, c.temp && !c.Playing, ball.CurrentState == BaseBall.BallState.Finish,
            Fresh: record.Score == 0 && record.Coin == 0 && record.ReviveTime == 0,
            record.Score, c.doubleHitNumber, record.IfiniteCount,
            rail.Transform.Position.Z, start.Transform.Position.Z, playing, song?.OutputTime ?? 0, step);
    }

    /// <summary>The song's timing as its level and row give it, and the player's calibration.</summary>
    public static (LevelTiming Timing, string Song) Level()
    {
        var c = Controller!;
        var map = c.map!;
        var startZ = map.Start!.Transform.Position.Z;
        var speedAdd = c.musicInfo?.speedAdd.Select(a => (double)a).ToArray() ?? [];
        var timing = new LevelTiming(map.forwardSpeed, map.delayTime, c.UserDelayTime, map.MaxLength - startZ, speedAdd, c.IfiniteMode);
        return (timing, c.musicInfo?.musicPath ?? "");
    }

    public static BallView? Ball()
    {
        if (Controller is not { } c || c.mainBall is not { } ball || !ball.IsAlive() || c.railway is not { } rail || !rail.IsAlive())
            return null;
        var state = ball.CurrentState;
        // The tutorial's tap hint waits for a finger on it, so a run paused under it takes a press too.
        var live = c.Playing || (UIManager.Instance.GetPanel<InternalUIController>() is { } hud && hud.IsAlive() && hud.GuideShown);
        var steers = live && state is BaseBall.BallState.Move or BaseBall.BallState.JumpUp or BaseBall.BallState.JumpDown;
        var p = ball.Transform.Position;
        return new BallView(p.X, p.Z, steers, state == BaseBall.BallState.Move, rail.SpeedForward);
    }
}
