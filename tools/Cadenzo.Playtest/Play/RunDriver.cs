using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Platform.Ads;
using Cadenzo.Playtest.Play.Runs;
using Cadenzo.Playtest.Play.Steering;
using Cadenzo.Zel;

namespace Cadenzo.Playtest.Play;

/// <summary>
/// Steers before every frame and watches the run after every engine step, for <c>steer</c> and
/// <c>report</c>. It exists from launch, so a run is followed from its very first step.
/// </summary>
sealed class RunDriver : IDisposable
{
    // The finger rests on the lower middle of the screen, clear of the HUD's buttons and the banner.
    const double FingerHeight = 0.4;

    readonly HostedGame _game;
    readonly RunWatcher _watcher = new();
    Steerer? _steerer;
    SteerMode _mode = SteerMode.Off;

    public RunDriver(HostedGame game)
    {
        _game = game;
        game.BeforeFrame += Steer;
        GameLoop.StepEnded += Watch;
    }

    public bool Steering => _mode.Kind != SteerKind.Off || (_steerer?.Held ?? false);

    public RunReport? Report() => _watcher.Report();

    public void SetMode(SteerMode mode) => _mode = mode;

    void Steer(double frame)
    {
        if (_mode.Kind == SteerKind.Off && !(_steerer?.Held ?? false)) return;
        _steerer ??= new Steerer(zr_const.SlideSpeed, Screen.Width);
        // A full-screen ad takes the screen: the finger comes off it, and goes down again once the ad has closed.
        if (LocalAds.Current.Showing is not null)
        {
            if (_steerer.Held) Input.FeedRelease(new Vector2(0, (float)(Screen.Height * FingerHeight)));
            _steerer.Lost();
            return;
        }
        _steerer.Mode = _mode;
        // The steps the engine will cut this frame into; the ball steers once in each.
        var steps = frame > GameLoop.SplitAbove ? Math.Ceiling(frame / GameLoop.MaxStep - 1e-9) : 1;
        var ball = GameView.Ball() ?? new BallView(0, 0, Steerable: false, Rolling: false, 0);
        var action = _steerer.Plan(ball, ball.Steerable ? GameView.Route() : [], frame / steps);
        var at = new Vector2((float)action.X, (float)(Screen.Height * FingerHeight));
        switch (action.Verb)
        {
            case PointerVerb.Press: Input.FeedPress(at); break;
            case PointerVerb.Move: Input.FeedMove(at); break;
            case PointerVerb.Release: Input.FeedRelease(at); break;
        }
    }

    void Watch()
    {
        var step = Time.UnscaledDelta;
        if (GameView.Sample(step) is not { } sample) return;
        _watcher.Sample(sample, GameView.Level);
    }

    public void Dispose()
    {
        _game.BeforeFrame -= Steer;
        GameLoop.StepEnded -= Watch;
    }
}
