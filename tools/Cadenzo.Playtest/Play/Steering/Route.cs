namespace Cadenzo.Playtest.Play.Steering;

/// <summary>A place the ball must land on or pass over: z along the track, and the x it must be at there.</summary>
public readonly record struct Waypoint(double Z, double X);

/// <summary>The ball as the steerer sees it before a frame.</summary>
/// <param name="Steerable">In a state that steers (rolling or jumping); presses in any other are not taken.</param>
/// <param name="Rolling">On the ground, where it must follow the line of the tiles rather than aim at the next landing.</param>
public readonly record struct BallView(double X, double Z, bool Steerable, bool Rolling, double Speed);

/// <summary>Picks the x the ball must be at next, from the places ahead of it in order of z.</summary>
public static class Route
{
    public static double Target(IReadOnlyList<Waypoint> sorted, BallView ball, SteerMode mode, double step)
    {
        var next = -1;
        for (var i = 0; i < sorted.Count; i++)
        {
            if (sorted[i].Z <= ball.Z) continue;
            next = i;
            break;
        }
        if (next < 0) return SteerMath.TargetFor(mode, sorted.Count > 0 ? sorted[^1].X : 0);
        var ahead = SteerMath.TargetFor(mode, sorted[next].X);
        // In the air only the landing counts: be there on time, not sooner. On the ground the ball
        // must stay on what carries it.
        if (!ball.Rolling || next == 0 || mode.Kind == SteerKind.Away)
            return SteerMath.Arrive(ball.X, ahead, (int)Math.Floor((sorted[next].Z - ball.Z) / Math.Max(1e-6, ball.Speed * step)));
        return AlongLine(sorted, next - 1, ball.Z + SteerMath.Lead(ball.Speed, step), mode);
    }

    // The x of the line through the places from `from` on, at z, for the ball that rolls along it.
    static double AlongLine(IReadOnlyList<Waypoint> sorted, int from, double z, SteerMode mode)
    {
        for (var i = from + 1; i < sorted.Count; i++)
        {
            if (sorted[i].Z <= z) continue;
            var (a, b) = (sorted[i - 1], sorted[i]);
            var t = b.Z - a.Z < 1e-6 ? 1 : (z - a.Z) / (b.Z - a.Z);
            return SteerMath.TargetFor(mode, a.X) + (SteerMath.TargetFor(mode, b.X) - SteerMath.TargetFor(mode, a.X)) * t;
        }
        return SteerMath.TargetFor(mode, sorted[^1].X);
    }
}
