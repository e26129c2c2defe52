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

    protected override void OnExecute()
    {
        var jump = Param;
        jump.heightY *= Ball.jumpScale;
        if (!Ball.IsJumping)
        {
            var takeOff = Ball.Transform.Position.Y;
            if (Ball.jumpUtilInfo is { } arc) arc.SetJumpInfo(jump.beginPos, jump.endPos, jump.normalDir, jump.heightY, takeOff);
            else Ball.jumpUtilInfo = new JumpUtil(jump.beginPos, jump.endPos, jump.normalDir, jump.heightY, takeOff);
            if (Ball._roleAnimator is { } animator && Ball.CurrentState != BaseBall.BallState.Static) animator.Play("Jump");
            Ball.ChangeStateTo(BaseBall.BallState.JumpUp);
        }
        BaseGameController.SoftPulse();
    }
}

/// <summary>Ends a falling jump on a surface at <see cref="TileY"/>.</summary>
public sealed class Call_EndJumpCommand(BaseBall ball, float tileY) : AbstractCommand
{
    public BaseBall Ball { get; } = ball;
    public float TileY { get; } = tileY;

    protected override void OnExecute()
    {
        // A rising ball passes through what it meets; only a falling one lands.
        if (Ball.CurrentState != BaseBall.BallState.JumpDown) return;
        Ball.ResetPosY(TileY);
        Ball.ChangeStateTo(BaseBall.BallState.Land);
        Ball.jumpUtilInfo = null;
    }
}

/// <summary>The ball falls to its death, unless it is dead already.</summary>
public sealed class Call_BeginDropDieCommand(BaseBall ball) : AbstractCommand
{
    public BaseBall Ball { get; } = ball;

    protected override void OnExecute()
    {
        if (!Ball.IsDead) Ball.ChangeStateTo(BaseBall.BallState.DropDie);
    }
}

/// <summary>The hold animation, timed to a platform of <see cref="MoveLength"/> (0 for none).</summary>
public sealed class Ani_BallHoldCommand(BaseBall ball, float moveLength) : AbstractCommand
{
    /// <summary>Alternates the hold pose from one hold to the next, for every ball, for the life of the game.</summary>
    public static bool BlendOne = true;

    public BaseBall Ball { get; } = ball;
    public float MoveLength { get; } = moveLength;

    protected override void OnExecute()
    {
        var speed = HoldSpeed(MoveLength, Railway.theRailway?.SpeedForward ?? 0);
        if (Ball._roleAnimator is not { } animator || Ball.CurrentState == BaseBall.BallState.Static) return;
        animator.SetFloat("HoldSpeed", speed);
        animator.Speed = 1;
        animator.SetFloat("Blend", BlendOne ? 1 : 0);
        BlendOne = !BlendOne;
        animator.Play("Hold");
    }

    /// <summary>
    /// The hold clip's speed for a platform of <paramref name="moveLength"/> at <paramref name="railSpeed"/>:
    /// a whole number of clip loops fits the time on the platform, halves rounded to even.
    /// </summary>
    public static float HoldSpeed(float moveLength, float railSpeed)
    {
        if (moveLength == 0 || !(railSpeed > 0)) return 1;
        var t = moveLength / railSpeed;
        var n = Math.Max(MathF.Round(t, MidpointRounding.ToEven), 1);
        return n / t;
    }
}

/// <summary>The end-platform animation.</summary>
public sealed class Ani_BallEndCommand(BaseBall ball) : AbstractCommand
{
    public BaseBall Ball { get; } = ball;

    protected override void OnExecute()
    {
        if (Ball._roleAnimator is not { } animator || Ball.CurrentState == BaseBall.BallState.Static) return;
        animator.Speed = 1;
        animator.SetFloat("Blend", 0);
        animator.Play("End");
    }
}

/// <summary>The ball enters its finish state.</summary>
public sealed class Change_ToWinCommand(BaseBall ball) : AbstractCommand
{
    public BaseBall Ball { get; } = ball;

    protected override void OnExecute() => Ball.ChangeStateTo(BaseBall.BallState.Finish);
}
