using System.Numerics;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>Advances the rail along its current stretch of motion.</summary>
public sealed class RailwayMover
{
    public enum MoveState { Normal = 0, SpeedUp = 1, SpeedDown = 2, StateLength = 3 }

    public enum MoveDir { Forward = 0, Backward = 1 }

    public MoveState CurrentState;
    public MoveDir CurrentDir;
    public MoveData currentMoveInfo;

    public RailwayMover(MoveData moveData, MoveDir moveDir)
    {
        currentMoveInfo = moveData;
        CurrentDir = moveDir;
    }

    /// <summary>The next position; <see cref="MoveState.SpeedUp"/> or <see cref="MoveState.SpeedDown"/> while accelerating.</summary>
    public MoveState MoveForward(Vector3 curPos, float deltaTime, out Vector3 nextPos)
    {
        if (!currentMoveInfo.GetNextPos(curPos, deltaTime, out nextPos)) return MoveState.Normal;
        return currentMoveInfo.Acceleration > 0 ? MoveState.SpeedUp : MoveState.SpeedDown;
    }

    /// <summary>Turns the direction of travel round.</summary>
    public void ReverseData()
    {
        CurrentDir = CurrentDir == MoveDir.Forward ? MoveDir.Backward : MoveDir.Forward;
        currentMoveInfo.ReverseDir();
    }

    public void ResetMoveData(MoveData moveData, MoveDir moveDir)
    {
        currentMoveInfo = moveData;
        CurrentDir = moveDir;
    }
}
