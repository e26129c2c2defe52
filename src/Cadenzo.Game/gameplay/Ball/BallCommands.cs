using System.Numerics;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

// The six commands a ball is sent. Each runs at once in the sender's call.

/// <summary>Starts a jump along an arc.</summary>
public sealed class Call_BeginJumpCommand(BaseBall ball, Call_BeginJumpCommand.Parameter parameter) : AbstractCommand
{
    /// <summary>The arc of a jump as the pad lays it down.</summary>
    public struct Parameter
    {
        /// <summary>The jump pad's position.</summary>
        public Vector3 beginPos;
        /// <summary>The landing point.</summary>
        public Vector3 endPos;
        /// <summary>The ball's forward direction.</summary>
        public Vector3 normalDir;
        /// <summary>Apex height above the take-off height.</summary>
        public float heightY;
        public bool isShowTrail;
        public bool cameraFollow;
    }

    public BaseBall Ball { get; } = ball;
    public Parameter Param { get; } = parameter;

    protected override void OnExecute() => throw new NotImplementedException();
}

/// <summary>Ends a falling jump on a surface at <see cref="TileY"/>.</summary>
public sealed class Call_EndJumpCommand(BaseBall ball, float tileY) : AbstractCommand
{
    public BaseBall Ball { get; } = ball;
    public float TileY { get; } = tileY;

    protected override void OnExecute() => throw new NotImplementedException();
}

/// <summary>The ball falls to its death, unless it is dead already.</summary>
public sealed class Call_BeginDropDieCommand(BaseBall ball) : AbstractCommand
{
    public BaseBall Ball { get; } = ball;

    protected override void OnExecute() => throw new NotImplementedException();
}

/// <summary>The hold animation, timed to a platform of <see cref="MoveLength"/> (0 for none).</summary>
public sealed class Ani_BallHoldCommand(BaseBall ball, float moveLength) : AbstractCommand
{
    /// <summary>Alternates the hold pose from one hold to the next, for every ball, for the life of the game.</summary>
    public static bool BlendOne = true;

    public BaseBall Ball { get; } = ball;
    public float MoveLength { get; } = moveLength;

    protected override void OnExecute() => throw new NotImplementedException();
}

/// <summary>The end-platform animation.</summary>
public sealed class Ani_BallEndCommand(BaseBall ball) : AbstractCommand
{
    public BaseBall Ball { get; } = ball;

    protected override void OnExecute() => throw new NotImplementedException();
}

/// <summary>The ball enters its finish state.</summary>
public sealed class Change_ToWinCommand(BaseBall ball) : AbstractCommand
{
    public BaseBall Ball { get; } = ball;

    protected override void OnExecute() => throw new NotImplementedException();
}
