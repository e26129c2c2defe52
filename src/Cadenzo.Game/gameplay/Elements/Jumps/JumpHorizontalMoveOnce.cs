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

    public override void PreInitialize(ElementData data)
    {
        base.PreInitialize(data);
        moveDir = (JumpHorizontalMoveOnceType)data.moveDir;
        moveTime = data.moveTime;
        moveDistance = data.moveDistance;
        CalculateStartX();
    }

    public override void Initialize()
    {
        base.Initialize();
        SetupArrow();
        if (Transform.Find("Coin")?.Object.Get<NewCoinPickable>() is { } coin)
        {
            _coinPickable = coin;
            coin.Initialize();
        }
        // Autoplay steers to where the pad will stand, not to where it waits.
        posX = finalPosition.X;
    }

    public override void ResetElement()
    {
        hasMoved = isMoving = false;
        isTriggerThemeChange = false;
        SetupArrow();
        if (_coinPickable is not null)
        {
            _coinPickable.Initialize();
            _coinPickable.localPosX = 0;
        }
        ChangeStartPosition();
    }

    public override void DisableUpdate()
    {
        base.DisableUpdate();
        arrow?.SetActive(false);
    }

    public override void ResetAfter() { }

    public override Vector3 IfResetPosition => new(startPositionX, Transform.Position.Y, Transform.Position.Z);

    public void CalculateStartX()
    {
        finalPosition = Transform.LocalPosition;
        startPositionX = moveDir switch
        {
            JumpHorizontalMoveOnceType.FromLeft => finalPosition.X - moveDistance,
            JumpHorizontalMoveOnceType.FromRight => finalPosition.X + moveDistance,
            _ => finalPosition.X,
        };
    }

    /// <summary>Puts the pad at its waiting place beside where it was laid.</summary>
    public void ChangeStartPosition() => Transform.LocalPosition = Transform.LocalPosition with { X = startPositionX };

    public void SetupArrow()
    {
        if (moveDistance == 0)
        {
            arrow?.SetActive(false);
            return;
        }
        if (arrow is null || hasMoved) return;
        arrow.SetActive(true);
        UpdateArrowDirection();
    }

    public void UpdateArrowDirection()
    {
        if (arrow is null) return;
        var yaw = moveDir switch
        {
            JumpHorizontalMoveOnceType.FromLeft => 90f,
            JumpHorizontalMoveOnceType.FromRight => -90f,
            _ => float.NaN,
        };
        if (!float.IsNaN(yaw)) arrow.Transform.EulerAngles = arrow.Transform.EulerAngles with { Y = yaw };
    }

    /// <summary>Its trigger was touched: slide into place.</summary>
    public void MoveTriggered()
    {
        if (hasMoved || isMoving) return;
        isMoving = true;
        arrow?.SetActive(false);
        // A fresh move each time: a finished tween is gone, and every move starts from the waiting place.
        moveTween?.Kill();
        moveTween = Tweens.To(() => Transform.LocalPosition.X, x => Transform.LocalPosition = Transform.LocalPosition with { X = x }, finalPosition.X, moveTime)
            .SetEase(Ease.QuadOut)
            .SetTarget(Object)
            .OnComplete(() =>
            {
                hasMoved = true;
                isMoving = false;
            });
        _coinPickable?.TriggerPlay();
    }

    protected override void OnDestruction()
    {
        base.OnDestruction();
        moveTween?.Kill();
    }
}
