using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>
/// The moving parent that carries the ball and the camera down the track. The run controller
/// runs its per-frame action at the head of its own frame.
/// </summary>
public sealed class Railway : Behaviour
{
    public enum RailwayState { Static = 0, CutScene = 1, Move = 2 }

    public enum RailwayMoveDir { Forward = 0, Backward = 1 }

    /// <summary>The rail of the loaded level.</summary>
    public static Railway? theRailway;

    public RailwayState CurrentState;
    /// <summary>Created by the first <see cref="Initialize"/> and reused.</summary>
    public RailwayMover? MoveController;
    /// <summary>The per-frame action of the current state, if it has one.</summary>
    public Action? currentUpdate;
    public Dictionary<RailwayState, Action> moveForwardList = [];
    /// <summary>Units per second.</summary>
    public float SpeedForward;
    public RailwayMoveDir moveDir;
    /// <summary>Reference point of the track.</summary>
    public Vector3 StartWorldOrigin;
    /// <summary>Sideways unit direction of the track.</summary>
    public Vector3 StartWorldRight;
    public Vector3 StartRailwayPos;
    public Vector3 WorldOrigin;
    public Vector3 WorldRight;

    public bool IfMoveForward => moveDir == RailwayMoveDir.Forward;

    protected override void OnWake() => theRailway = this;

    // Only this rail's own death clears the static: a new scene's rail may already hold it.
    protected override void OnDestruction()
    {
        if (theRailway == this) theRailway = null;
    }

    public void Initialize() => throw new NotImplementedException();

    public void ResetRailway() => throw new NotImplementedException();

    public void ChangeStateTo(RailwayState state) => throw new NotImplementedException();

    public void StartRailway() => throw new NotImplementedException();

    public void StopRailway() => throw new NotImplementedException();

    public void UpdateRailway() => throw new NotImplementedException();

    public void UpdateStatic() { }

    public void UpdateMove() => throw new NotImplementedException();

    /// <summary>Copies <see cref="SpeedForward"/> into both speeds of the current stretch.</summary>
    public void Refresh() => throw new NotImplementedException();

    public float GetRightOffset(Vector3 pos) => Vector3.Dot(pos - WorldOrigin, WorldRight);

    public Vector3 GetWorldOrigin() => WorldOrigin;

    public Vector3 GetWorldRight() => WorldRight;

    public void SetWorldInfo(Vector3 worldOrigin, Vector3 worldRight)
    {
        WorldOrigin = worldOrigin;
        WorldRight = worldRight;
    }

    public Vector3 GetRoleStartPos() => Vector3.Zero;

    public RailwayMoveDir GetMoveDir() => moveDir;

    public void ResetMoveData(MoveData moveData, RailwayMoveDir dir) => throw new NotImplementedException();

    public void ResetMoveData(MoveData moveData, RailwayMover.MoveDir dir) => throw new NotImplementedException();

    /// <summary>Back to forward travel if the rail was going backward; true when it was.</summary>
    public bool ChangeMoveDirTo(RailwayMoveDir dir) => throw new NotImplementedException();
}
