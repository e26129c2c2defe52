using VelmoFramework;

namespace Cadenzo.Zel;

// The ball's states. Each caches on enter what it moves; every condition holds. NormalDrop and
// CrashDie have no state, so a change to them is ignored.

/// <summary>Waiting on the rail before the first tap.</summary>
public sealed class BallStaticState(FSM<BaseBall.BallState> fsm, BaseBall target) : AbstractState<BaseBall.BallState, BaseBall>(fsm, target);

/// <summary>Rolling: steering, standing on the tile or missing it.</summary>
public sealed class BallMoveState(FSM<BaseBall.BallState> fsm, BaseBall target) : AbstractState<BaseBall.BallState, BaseBall>(fsm, target)
{
    protected override void OnEnter() => throw new NotImplementedException();

    protected override void OnUpdate() => throw new NotImplementedException();
}

/// <summary>The rising half of a jump.</summary>
public sealed class BallJumpUpState(FSM<BaseBall.BallState> fsm, BaseBall target) : AbstractState<BaseBall.BallState, BaseBall>(fsm, target)
{
    protected override void OnEnter() => throw new NotImplementedException();

    protected override void OnUpdate() => throw new NotImplementedException();
}

/// <summary>The falling half of a jump, until a tile ends it.</summary>
public sealed class BallJumpDownState(FSM<BaseBall.BallState> fsm, BaseBall target) : AbstractState<BaseBall.BallState, BaseBall>(fsm, target)
{
    protected override void OnEnter() => throw new NotImplementedException();

    protected override void OnUpdate() => throw new NotImplementedException();
}

/// <summary>A landing; passes on to rolling at once.</summary>
public sealed class BallLandState(FSM<BaseBall.BallState> fsm, BaseBall target) : AbstractState<BaseBall.BallState, BaseBall>(fsm, target)
{
    protected override void OnEnter() => throw new NotImplementedException();
}

/// <summary>The diagonal fall off the track.</summary>
public sealed class BallDropDieState(FSM<BaseBall.BallState> fsm, BaseBall target) : AbstractState<BaseBall.BallState, BaseBall>(fsm, target)
{
    protected override void OnEnter() => throw new NotImplementedException();

    protected override void OnUpdate() => throw new NotImplementedException();
}

/// <summary>The finish: the body spins.</summary>
public sealed class BallFinishState(FSM<BaseBall.BallState> fsm, BaseBall target) : AbstractState<BaseBall.BallState, BaseBall>(fsm, target)
{
    protected override void OnUpdate() => throw new NotImplementedException();
}
