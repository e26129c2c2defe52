using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

// The ball's states. Each caches on enter what it moves; every condition holds. NormalDrop and
// CrashDie have no state, so a change to them is ignored.

/// <summary>Waiting on the rail before the first tap.</summary>
public sealed class BallStaticState(FSM<BaseBall.BallState> fsm, BaseBall target) : AbstractState<BaseBall.BallState, BaseBall>(fsm, target);

/// <summary>
/// The states in which the ball is steered and rolls: each caches the ball on enter, and between
/// the steering and the roll does what is its own.
/// </summary>
public abstract class SteeredBallState(FSM<BaseBall.BallState> fsm, BaseBall target) : AbstractState<BaseBall.BallState, BaseBall>(fsm, target)
{
    Ball? _ball;

    protected override void OnEnter() => _ball = mTarget as Ball;

    protected override void OnUpdate()
    {
        if (_ball is not { } ball) return;
        ball.Steer();
        Advance(ball);
        ball.Roll();
    }

    protected abstract void Advance(Ball ball);
}

/// <summary>Rolling: steering, standing on the tile or missing it.</summary>
public sealed class BallMoveState(FSM<BaseBall.BallState> fsm, BaseBall target) : SteeredBallState(fsm, target)
{
    protected override void Advance(Ball ball)
    {
        if (ball.CurrentTile is { } tile) ball.ResetPosY(tile.Transform.Position.Y);
        else if (!ball.IsInvincible)
        {
            // Off every tile: a life point while there are some to spare, else the fall.
            var ctrl = BaseGameController.theCtrl;
            if (ctrl is { HasMoreHp: true }) ctrl.ReduceHP();
            else GlobalController.SendCommand(new Call_BeginDropDieCommand(ball));
        }
    }
}

/// <summary>The rising half of a jump.</summary>
public sealed class BallJumpUpState(FSM<BaseBall.BallState> fsm, BaseBall target) : SteeredBallState(fsm, target)
{
    // Past the apex the fall begins; only a landing ends it.
    protected override void Advance(Ball ball)
    {
        if (ball.Jumping() > 0.5f) ball.ChangeStateTo(BaseBall.BallState.JumpDown);
    }
}

/// <summary>The falling half of a jump, until a tile ends it.</summary>
public sealed class BallJumpDownState(FSM<BaseBall.BallState> fsm, BaseBall target) : SteeredBallState(fsm, target)
{
    protected override void Advance(Ball ball) => ball.Jumping();
}

/// <summary>A landing; passes on to rolling at once.</summary>
public sealed class BallLandState(FSM<BaseBall.BallState> fsm, BaseBall target) : AbstractState<BaseBall.BallState, BaseBall>(fsm, target)
{
    protected override void OnEnter() => mFSM.ChangeState(BaseBall.BallState.Move);
}

/// <summary>The diagonal fall off the track.</summary>
public sealed class BallDropDieState(FSM<BaseBall.BallState> fsm, BaseBall target) : AbstractState<BaseBall.BallState, BaseBall>(fsm, target)
{
    const float FallSpeed = 6;

    protected override void OnUpdate()
    {
        var t = mTarget.Transform;
        t.Position += (t.Forward - t.Up) * (FallSpeed * Time.Delta);
    }
}

/// <summary>The finish: the body spins.</summary>
public sealed class BallFinishState(FSM<BaseBall.BallState> fsm, BaseBall target) : AbstractState<BaseBall.BallState, BaseBall>(fsm, target)
{
    protected override void OnUpdate()
    {
        if (mTarget.ballRoleObj is not { } body) return;
        body.Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitX, mTarget.ForwardRotateSpeed * Time.Delta * MathF.PI / 180);
    }
}
