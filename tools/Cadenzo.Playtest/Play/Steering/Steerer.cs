namespace Cadenzo.Playtest.Play.Steering;

public enum PointerVerb
{
    None,
    Press,
    Move,
    Release,
}

/// <summary>What to do with the pointer before the next frame; x in viewport pixels.</summary>
public readonly record struct PointerAction(PointerVerb Verb, double X = 0);

/// <summary>
/// Holds the pointer and drags it so that the ball is where the route wants it. It only ever moves
/// the pointer: the ball steers itself from the drag, as it would under a finger.
/// </summary>
public sealed class Steerer(double slideSpeed, double screenWidth)
{
    bool _held;
    double _pressX, _centreX;

    public SteerMode Mode { get; set; } = SteerMode.Off;
    public bool Held => _held;

    /// <summary>The pointer's move before a frame, for a ball and the places ahead of it.</summary>
    public PointerAction Plan(BallView ball, IReadOnlyList<Waypoint> route, double step)
    {
        if (Mode.Kind == SteerKind.Off || !ball.Steerable)
        {
            // A ball that does not steer (standing, falling, finished) does not see a press either;
            // the finger comes up and presses again once it does.
            if (!_held) return default;
            _held = false;
            return new PointerAction(PointerVerb.Release, _pressX);
        }
        if (!_held)
        {
            // The ball takes the press point and its own x as the drag's origin.
            _held = true;
            _pressX = screenWidth / 2;
            _centreX = ball.X;
            return new PointerAction(PointerVerb.Press, _pressX);
        }
        var aim = Route.Target(route, ball, Mode, step);
        return new PointerAction(PointerVerb.Move, SteerMath.PointerFor(aim, _pressX, _centreX, slideSpeed, screenWidth));
    }

    /// <summary>Forgets the held pointer: the game took it back (a pause, a restart).</summary>
    public void Lost() => _held = false;
}
