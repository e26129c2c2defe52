using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>The ball of a run: steering, jumps, tile tracking and the invincible look.</summary>
public sealed class Ball : BaseBall
{
    /// <summary>Shape the jump percent through <see cref="curve"/>.</summary>
    public bool useCurve;
    public Curve? curve;
    /// <summary>Pointer position in pixels when the current drag began.</summary>
    public Vector2 pos;
    /// <summary>The ball's world x when the current drag began.</summary>
    public float centerX;
    /// <summary>The world x the drag asks for.</summary>
    public float destination;

    // The ball keeps to the track's width whatever the drag asks for.
    const float SideLimit = 1.5f;
    const float SteerShare = 0.25f;
    const float HoldSlack = 0.2f;
    // The drag this ball anchored, so a press that came while it stood still is anchored at its first step.
    bool _dragAnchored;

    protected override void OnContactBegin(Collider other)
    {
        if (IsDead) return;
        other.Object.Get<BaseElement>()?.TriggerEnter(this);
    }

    protected override void OnContactEnd(Collider other)
    {
        if (IsDead) return;
        other.Object.Get<Tile>()?.TriggerExit(this);
    }

    public override void Initialize(Transform parent, Vector3 startLocalPos)
    {
        base.Initialize(parent, startLocalPos);
        ActiveBallInstance = this;
        Object.SetActive(true);
        Transform.SetParent(parent, keepWorld: false);
        StartRoleLocalPos = startLocalPos;
        Transform.LocalPosition = startLocalPos;
        // A machine of its own: a copied template would otherwise share the template's.
        FSM = new FSM<BallState>();
        FSM.AddState(BallState.Static, new BallStaticState(FSM, this));
        FSM.AddState(BallState.Move, new BallMoveState(FSM, this));
        FSM.AddState(BallState.JumpUp, new BallJumpUpState(FSM, this));
        FSM.AddState(BallState.JumpDown, new BallJumpDownState(FSM, this));
        FSM.AddState(BallState.Land, new BallLandState(FSM, this));
        FSM.AddState(BallState.DropDie, new BallDropDieState(FSM, this));
        FSM.AddState(BallState.Finish, new BallFinishState(FSM, this));
        FSM.StartState(BallState.Static);
        SetInvincible(false, true);
    }

    public override void ResetBall()
    {
        IsInvincible = false;
        Transform.LocalPosition = StartRoleLocalPos;
        ChangeStateTo(BallState.Static);
        Transform.Rotation = Quaternion.Identity;
        if (ballModelObj is not null)
        {
            ballModelObj.Transform.Rotation = Quaternion.Identity;
            ballModelObj.Transform.LocalPosition = Vector3.Zero;
        }
        CurrentTile = LastTile = null;
        collideTileList.Clear();
        jumpUtilInfo = null;
        _dragAnchored = false;
        SetInvincible(false, true);
        base.ResetBall();
    }

    public override void BeginMovement(bool jump) => ChangeStateTo(BallState.Move);

    public override void OnTileEnter(Tile tile)
    {
        if (IsDead) return;
        collideTileList.Remove(tile);
        collideTileList.Insert(0, tile);
        if (tile.IsAlive()) LastTile = tile;
        CurrentTile = tile;
    }

    public override void UpdateResetTileList()
    {
        var ball = Transform.Position;
        for (var i = 0; i < collideTileList.Count; i++)
        {
            var tile = collideTileList[i];
            if (!tile.IsAlive() || !StillOn(tile, ball)) collideTileList.RemoveAt(i--);
        }
        CurrentTile = collideTileList.Count > 0 ? collideTileList[0] : null;
    }

    static bool StillOn(Tile tile, Vector3 ball)
    {
        float side, width;
        if (tile.Name == "Hold")
        {
            // A hold tile may be turned: its width is measured across its own frame.
            side = MathF.Abs(tile.Transform.InverseTransformPoint(ball).X);
            var box = tile.Object.Get<BoxCollider>();
            width = MathF.Abs((box?.WorldSize.X ?? 0) * 0.5f) + HoldSlack;
        }
        else
        {
            side = MathF.Abs(tile.TileCenter.X - ball.X);
            width = tile.TileWidth;
        }
        return side <= width && MathF.Abs(tile.TileCenter.Z - ball.Z) <= tile.TileHeight;
    }

    public override void SetInvincible(bool i, bool isInit)
    {
        if (Transform.Find("Invincible/Animation") is not { } animation) return;
        var holder = animation.Parent!.Object;
        holder.SetActive(false);
        var animator = animation.Object.Get<Animator>();
        if (isInit) animator?.Play("Normal", 0, 0);
        else if (i)
        {
            holder.SetActive(true);
            animator?.Play("Chibang", 0, 0);
        }
        else animator?.Play("Out", 0, 0);
    }

    public override void MoveX()
    {
        if (Input.PointerPressed || !_dragAnchored)
        {
            pos = Input.PointerPosition;
            centerX = Transform.Position.X;
            _dragAnchored = true;
        }
        destination = centerX + (Input.PointerPosition.X - pos.X) * zr_const.SlideSpeed / Math.Max(1, Screen.Width);
        var x = Transform.Position.X;
        // A quarter of the gap per step, whatever the step's length.
        x += SteerShare * (destination - x);
        SetPositionX(Math.Clamp(x, -SideLimit, SideLimit));
    }

    public override void ResetTurning()
    {
        _dragAnchored = false;
        if (ballModelObj is null) return;
        var model = ballModelObj.Transform;
        model.Rotation = Quaternion.Slerp(model.Rotation, Quaternion.Identity, Math.Clamp(Time.Delta * m_roleRotationSpeed, 0, 1));
    }

    public override float Jumping()
    {
        if (jumpUtilInfo is not { } arc) return 0;
        var p = MathF.Max(0, arc.GetPercentByPosZ(Transform.Position));
        if (useCurve && curve is not null && p <= 1) p = curve.Evaluate(p);
        SetPositionY(arc.GetHeightByPercent(p));
        return p;
    }

    public override void ResetPosY(float tileY) => SetPositionY(tileY + 0.25f);

    /// <summary>The steering and rolling that the moving and jumping states share.</summary>
    internal void Steer()
    {
        if (Input.PointerHeld) MoveX();
        else ResetTurning();
    }

    internal void Roll()
    {
        if (ballModelObj is null) return;
        var model = ballModelObj.Transform;
        // About the model's own right axis: the turn is applied in its local frame.
        model.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitX, ForwardRotateSpeed * Time.Delta * MathF.PI / 180);
    }
}
