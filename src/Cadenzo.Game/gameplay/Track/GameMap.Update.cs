using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The elements near the ball move each frame; in endless mode the track behind the ball is
// carried ahead to make the next loop.
public sealed partial class GameMap
{
    // The window of elements that move: from this far behind the ball to this far ahead of it.
    const float UpdateBehind = 10;
    const float UpdateAhead = 50;
    // An element this far behind the ball is out of sight and may be carried ahead.
    const float RecycleBehind = 50;
    /// <summary>The gap between the end of one lay-out and the start of the next.</summary>
    public const float LoopGap = 5;
    /// <summary>Recycling passes in all: the first lay-out and two recycled copies make three loops.</summary>
    public const int RecyclePasses = 2;

    /// <summary>Updates the elements near <paramref name="ball"/> (its z) and recycles one in endless mode.</summary>
    public void UpdateMap(float ball)
    {
        foreach (var element in needUpdate)
        {
            if (!element.IsAlive()) continue;
            var dis = element.IfResetPosition.Z - ball;
            var lower = element.updateType == ElementUpdateType.MoveForwardWithBall ? -UpdateBehind - element.mfendPos : -UpdateBehind;
            if (lower < dis && dis < UpdateAhead) element.UpdateElement(dis);
        }
        if (!ifiniteMode || ifiniteCount > RecyclePasses - 1 || bases.Count == 0) return;
        RecycleOne();
        if (ResetIndex < bases.Count) return;
        ifiniteCount++;
        ResetIndex = 0;
        BaseGameController.theCtrl?.RefreshUserDelayLength();
    }

    void RecycleOne()
    {
        var element = bases[ResetIndex];
        if (!element.IsAlive())
        {
            ResetIndex++;
            return;
        }
        if (element.Transform.Position.Z > BaseBall.BallPosition.Z - RecycleBehind) return;
        // The tile a revive would put the ball back on stays where it is until the ball has moved on.
        if (HoldsLastTile(element)) return;
        var from = element.IfResetPosition;
        element.ResetElement();
        var shift = MaxLength - (BaseGameController.theCtrl?.UserDelayLength ?? 0) + LoopGap;
        element.Transform.Position = from + new Vector3(0, 0, shift);
        element.ResetAfter();
        ResetIndex++;
    }

    static bool HoldsLastTile(BaseElement element) =>
        BaseBall.ActiveBallInstance?.LastTile is { } last && last.IsAlive()
        && (ReferenceEquals(last, element) || last.Transform.IsChildOf(element.Transform));

    /// <summary>Switches endless recycling on or off and places the end platform.</summary>
    public void ResetIfiniteMode(bool ifinite)
    {
        ifiniteMode = ifinite;
        if (ifinite)
        {
            bases.Clear();
            foreach (var child in Transform.Children)
                if (child.Object.Get<BaseElement>() is { } element && !child.Name.Contains(EndPlatformName, StringComparison.Ordinal))
                    bases.Add(element);
            bases.Sort(static (a, b) => a.Transform.Position.Z.CompareTo(b.Transform.Position.Z));
        }
        if (End.IsAlive() && PlatformOf(End) is { } platform)
        {
            var finish = FindChild("FinishJump")?.Position.Z ?? MaxLength;
            var k = ifinite ? RecyclePasses + 1 : 1;
            var offset = ifinite ? -2 * (BaseGameController.theCtrl?.UserDelayLength ?? 0) : 0;
            platform.Position = new Vector3(0, 0, k * (finish + LoopGap) + offset);
        }
        ifiniteCount = 0;
    }

    // The end platform's own object, the track's child that carries the end tile.
    Transform? PlatformOf(Tile end)
    {
        for (var t = end.Transform; t is not null; t = t.Parent)
            if (t.Parent == Transform) return t;
        return null;
    }
}
