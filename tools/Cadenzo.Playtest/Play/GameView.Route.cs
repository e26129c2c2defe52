using Cadenzo.Engine;
using Cadenzo.Playtest.Play.Steering;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Playtest.Play;

// The places on the track that the ball must land on or pass over, and where each will be when
// the ball gets there.
static partial class GameView
{
    // One list, filled afresh before each frame: the steerer reads it at once and keeps none of it,
    // and the benchmark's allocation figure is the game's, not the finger's.
    static readonly List<Waypoint> RouteBuffer = [];
    static readonly List<Waypoint> Found = [];
    // The order of the last sort, kept with the z it sorted: the places stay where they are from
    // frame to frame, so the order is taken again while every z is the same. Only z decides it.
    static readonly List<(double Z, int Index)> Order = [];
    static readonly Comparison<(double Z, int Index)> ByZ = static (a, b) => a.Z.CompareTo(b.Z);

    public static List<Waypoint> Route()
    {
        var route = RouteBuffer;
        route.Clear();
        Collect(Found);
        if (!SameZ(Found))
        {
            Order.Clear();
            for (var i = 0; i < Found.Count; i++) Order.Add((Found[i].Z, i));
            Order.Sort(ByZ);
        }
        foreach (var (_, index) in Order) route.Add(Found[index]);
        return route;
    }

    static bool SameZ(List<Waypoint> found)
    {
        if (found.Count != Order.Count) return false;
        // Order holds the z of each found place at its index, wherever the sort put it.
        foreach (var (z, index) in Order)
            if (BitConverter.DoubleToInt64Bits(found[index].Z) != BitConverter.DoubleToInt64Bits(z)) return false;
        return true;
    }

    static void Collect(List<Waypoint> route)
    {
        route.Clear();
        if (Controller is not { map: { } map } || !map.IsAlive()) return;
        foreach (var tile in map.allTile)
        {
            if (!tile.IsAlive() || tile.cubeType is CubeType.MidShot or CubeType.FollowMid) continue;
            // A forward tile travels with the ball once it carries it; it is judged where it began.
            var z = tile is JustMoveForward forward ? forward.PosStart.Z : tile.Transform.Position.Z;
            route.Add(new Waypoint(z, LandingX(tile)));
            foreach (var point in tile.holdPointItems)
                if (point.IsAlive()) route.Add(new Waypoint(point.Transform.Position.Z, point.Transform.Position.X));
        }
        foreach (var pickup in map.followMids)
            if (pickup.IsAlive() && !pickup.isUse) route.Add(new Waypoint(pickup.Transform.Position.Z, pickup.Transform.Position.X));
    }

    // Where an element will be sideways when the ball reaches it (dis = 0), by its way of moving.
    static double LandingX(BaseElement e)
    {
        // Straightened for a revive, or done moving: it stays where it is.
        if (!e.update) return e.Transform.Position.X;
        if (e is JumpHorizontalMoveOnce) return e.posX;
        return e.updateType switch
        {
            ElementUpdateType.Move => e.mstartMove.X + (e.mendMove.X - e.mstartMove.X) * e.GetPercent(0),
            ElementUpdateType.MoveCycle => 1.5 * FloatAnim.Wave11(e.msStartPos.X / 5),
            _ => e.Transform.Position.X,
        };
    }
}
