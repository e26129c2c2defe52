using System.Globalization;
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

    // The rail's z summed in double precision, and the z last written from it.
    double _exactZ;
    float _writtenZ = float.NaN;

    protected override void OnWake() => theRailway = this;

    // Only this rail's own death clears the static: a new scene's rail may already hold it.
    protected override void OnDestruction()
    {
        if (theRailway == this) theRailway = null;
    }

    /// <summary>Puts the rail at the origin, still, with a constant-speed stretch ahead of it.</summary>
    public void Initialize()
    {
        Transform.Position = Vector3.Zero;
        moveForwardList.Clear();
        moveForwardList[RailwayState.Static] = UpdateStatic;
        moveForwardList[RailwayState.Move] = UpdateMove;
        ChangeStateTo(RailwayState.Static);
        WorldOrigin = StartWorldOrigin;
        WorldRight = StartWorldRight;
        ChangeMoveDirTo(RailwayMoveDir.Forward);
        Transform.EulerAngles = Vector3.Zero;
        StartRailwayPos = Transform.Position;
        var segment = NewSegment();
        if (MoveController is null) MoveController = new RailwayMover(segment, RailwayMover.MoveDir.Forward);
        else MoveController.ResetMoveData(segment, RailwayMover.MoveDir.Forward);
    }

    /// <summary>Back to the recorded origin, still, for a restart or a revive.</summary>
    public void ResetRailway()
    {
        ChangeStateTo(RailwayState.Static);
        WorldOrigin = StartWorldOrigin;
        WorldRight = StartWorldRight;
        ChangeMoveDirTo(RailwayMoveDir.Forward);
        Transform.EulerAngles = Vector3.Zero;
        Transform.Position = StartRailwayPos;
        var segment = NewSegment();
        if (MoveController is null) MoveController = new RailwayMover(segment, RailwayMover.MoveDir.Forward);
        else MoveController.ResetMoveData(segment, RailwayMover.MoveDir.Forward);
    }

    MoveData NewSegment() =>
        new(SpeedForward, SpeedForward, StartRailwayPos, StartRailwayPos, Transform.Forward);

    public void ChangeStateTo(RailwayState state)
    {
        if (state == CurrentState) return;
        CurrentState = state;
        currentUpdate = moveForwardList.GetValueOrDefault(state);
    }

    public void StartRailway() => ChangeStateTo(RailwayState.Move);

    public void StopRailway() => ChangeStateTo(RailwayState.Static);

    public void UpdateRailway() => currentUpdate?.Invoke();

    public void UpdateStatic() { }

    /// <summary>One step along the current stretch.</summary>
    public void UpdateMove()
    {
        if (MoveController is null) return;
        var position = Transform.Position;
        // Anyone else who placed the rail (a reset, a revive, the calibration) starts the sum afresh.
        if (position.Z != _writtenZ) _exactZ = position.Z;
        var dt = Time.Delta;
        var state = MoveController.MoveForward(position, dt, out var next);
        var segment = MoveController.currentMoveInfo;
        // The song is never re-synchronised, so the distance is summed in double precision: in single
        // precision a long song's rail would drift from its music by whole frames.
        if (state == RailwayMover.MoveState.Normal && segment.Acceleration == 0)
            _exactZ += (double)segment.Vtarget * segment.ForwardDir.Z * dt;
        else _exactZ = next.Z;
        next.Z = (float)_exactZ;
        Transform.Position = next;
        _writtenZ = next.Z;
    }

    /// <summary>The rail's z to double precision, as the song's timing reads it.</summary>
    public double ExactZ => Transform.Position.Z == _writtenZ ? _exactZ : Transform.Position.Z;

    /// <summary>Copies <see cref="SpeedForward"/> into both speeds of the current stretch.</summary>
    public void Refresh()
    {
        if (MoveController?.currentMoveInfo is not { } segment) return;
        segment.Vbegin = segment.Vtarget = SpeedForward;
        segment.VbeginSqr = segment.VtargetSqr = SpeedForward * SpeedForward;
    }

    /// <summary>The steering tuning field: a decimal number becomes the drag's slide speed.</summary>
    public void set1(string text) => TryTune(text, ref zr_const.SlideSpeed);

    /// <summary>The camera tuning field: a decimal number becomes the camera's sideways damping.</summary>
    public void set2(string text) => TryTune(text, ref zr_const.CameraDamp);

    // A half-typed or mistyped value leaves the constant as it was.
    static void TryTune(string text, ref float constant)
    {
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)) constant = value;
    }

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

    public void ResetMoveData(MoveData moveData, RailwayMoveDir dir)
    {
        ChangeMoveDirTo(dir);
        SetMover(moveData, dir == RailwayMoveDir.Forward ? RailwayMover.MoveDir.Forward : RailwayMover.MoveDir.Backward);
    }

    public void ResetMoveData(MoveData moveData, RailwayMover.MoveDir dir)
    {
        ChangeMoveDirTo(RailwayMoveDir.Forward);
        SetMover(moveData, dir);
    }

    void SetMover(MoveData moveData, RailwayMover.MoveDir dir)
    {
        if (MoveController is null) MoveController = new RailwayMover(moveData, dir);
        else MoveController.ResetMoveData(moveData, dir);
    }

    /// <summary>Back to forward travel if the rail was going backward; true when it was.</summary>
    public bool ChangeMoveDirTo(RailwayMoveDir dir)
    {
        if (moveDir != RailwayMoveDir.Backward) return false;
        moveDir = RailwayMoveDir.Forward;
        MoveController?.ReverseData();
        return true;
    }
}
