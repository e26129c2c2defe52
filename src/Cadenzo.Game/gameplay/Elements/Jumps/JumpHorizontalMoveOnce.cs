using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>The side a sideways pad waits on before it slides into place.</summary>
public enum JumpHorizontalMoveOnceType { FromLeft = 0, FromRight = 1 }

/// <summary>A jump pad that waits beside its place and slides into it once, when its trigger is touched.</summary>
public sealed class JumpHorizontalMoveOnce : Jump
{
    /// <summary>Duration of the move into place, seconds.</summary>
    public float moveTime = 0.2f;
    /// <summary>How far beside its place the pad waits.</summary>
    public float moveDistance = 1;
    public JumpHorizontalMoveOnceType moveDir;
    /// <summary>Shows the direction of the move.</summary>
    public SceneObject? arrow;
    /// <summary>The pad's placed local position.</summary>
    public Vector3 finalPosition;
    /// <summary>Local x where the pad waits.</summary>
    public float startPositionX;
    /// <summary>The move into place has finished.</summary>
    public bool hasMoved;
    public bool isMoving;
    /// <summary>The coin of the child "Coin", if there is one.</summary>
    public NewCoinPickable? _coinPickable;
    public Tween? moveTween;

    public override void PreInitialize(ElementData data) => throw new NotImplementedException();

    public override void Initialize() => throw new NotImplementedException();

    public override void ResetElement() => throw new NotImplementedException();

    public override void DisableUpdate() => throw new NotImplementedException();

    public override void ResetAfter() => throw new NotImplementedException();

    public override Vector3 IfResetPosition => throw new NotImplementedException();

    public void CalculateStartX() => throw new NotImplementedException();

    /// <summary>Puts the pad at its waiting place beside where it was laid.</summary>
    public void ChangeStartPosition() => throw new NotImplementedException();

    public void SetupArrow() => throw new NotImplementedException();

    public void UpdateArrowDirection() => throw new NotImplementedException();

    /// <summary>Its trigger was touched: slide into place.</summary>
    public void MoveTriggered() => throw new NotImplementedException();
}
