using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The simple moves an element makes as the ball approaches: slide into place, ride along with
// the ball, sway from side to side.
public abstract partial class BaseElement
{
    // Where the element's moves start from, read off where it stands now.
    void TakeStartPoints()
    {
        var p = Transform.Position;
        switch (updateType)
        {
            case ElementUpdateType.MoveCycle:
                msStartPos = p;
                break;
            case ElementUpdateType.MoveForwardWithBall:
                mfstartMove = p;
                break;
            case ElementUpdateType.Move:
                mendMove = p;
                mstartMove = Transform.TransformPoint(mstartPos);
                Transform.Position = mstartMove;
                break;
        }
    }

    /// <summary>Moves the element by its update type, <paramref name="dis"/> units ahead of the ball.</summary>
    public virtual void UpdateElement(float dis)
    {
        switch (updateType)
        {
            case ElementUpdateType.Move when update:
                Transform.Position = mstartMove + (mendMove - mstartMove) * GetPercent(dis);
                break;
            case ElementUpdateType.MoveForwardWithBall:
                RideWithBall(dis);
                break;
            case ElementUpdateType.MoveCycle when update:
                var s = msLeft ? -dis : dis;
                Transform.Position = Transform.Position with { X = 1.5f * FloatAnim.Wave11(msStartPos.X / 5 + s / 30) };
                break;
        }
    }

    // Once the ball has passed the element's start and stands on it, the element carries it on,
    // following its x, for at most mfendPos units.
    void RideWithBall(float dis)
    {
        if (dis > 0) return;
        var ball = BaseBall.ActiveBallInstance;
        if (!ball.IsAlive() || !ReferenceEquals(ball.LastTile, this)) return;
        var z = mfstartMove.Z + MathF.Min(mfendPos, MathF.Abs(dis));
        Transform.Position = new Vector3(ball.Transform.Position.X, Transform.Position.Y, z);
    }

    /// <summary>How far a Move element has slid into place, 0 to 1.</summary>
    public virtual float GetPercent(float dis)
    {
        if (dis > begin) return 0;
        if (dis < end) return 1;
        return (begin - dis) / (begin - end);
    }
}
