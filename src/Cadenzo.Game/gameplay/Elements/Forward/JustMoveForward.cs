using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>
/// A tile of a forward run: once the ball has rolled onto it, it travels forward with the ball
/// until it meets the next tile ahead; the last tile of the run launches the ball's jump.
/// </summary>
public sealed partial class JustMoveForward : Tile
{
    public enum States { None = 0, Ready = 1, Move = 2 }

    /// <summary>The layers searched for tiles ahead.</summary>
    public int tileLayerMask = ~0;
    public bool isJudged;
    /// <summary>"Normal", "Perfect", "Great".</summary>
    public Animator? moveAnimator;
    /// <summary>The tile is travelling forward.</summary>
    public bool isMoving;
    /// <summary>The tile is carrying the ball.</summary>
    public bool isBallOnTile;
    public BaseBall? currentBall;
    public BoxCollider? tileCollider;
    /// <summary>World position at set-up, the tile's reference position.</summary>
    public Vector3 PosStart;
    /// <summary>The last tile's jump length.</summary>
    public float lastJumpDistance;
    /// <summary>The pop-in has begun.</summary>
    public bool isDown;
    public FSM<States> FSM = new();
    /// <summary>The effect of the child "Effect".</summary>
    public ParticleSystem? _effect;
    /// <summary>Apex height per unit of jump length.</summary>
    public float JumpHeightParam = 0.3f;
    public float jumpHeightMax = 3;
    /// <summary>The next forward tile touched begins a run.</summary>
    public static bool isNewGroup = true;
    /// <summary>Length of the gap ahead of the tile searched for other tiles.</summary>
    public float forwardCheckdistance;
    public Color detectionBoxColor = new(1, 0, 0, 0.5f);
    /// <summary>Length of the run, on the run's first tile.</summary>
    public float _holdLength;

    public override void TriggerEnter(BaseBall ball)
    {
        base.TriggerEnter(ball);
        if (isNewGroup)
        {
            isNewGroup = false;
            GlobalController.SendCommand(new Ani_BallHoldCommand(ball, _holdLength));
        }
        if (isLastForward) isNewGroup = true;
        currentBall = ball;
        FSM.ChangeState(States.Ready);
        if (!isLastForward && _effect is not null) Replay(_effect);
    }

    static void Replay(ParticleSystem effect)
    {
        effect.Object.SetActive(false);
        effect.Object.SetActive(true);
        effect.Play();
    }

    public override void PreInitialize(ElementData data)
    {
        base.PreInitialize(data);
        lastJumpDistance = data.jumpDistance;
        SetLocalY(Transform.Find("Tap_Tile/Dummy001/Start"), data.se.X);
        SetLocalY(Transform.Find("Tap_Tile/Dummy001/End"), data.se.Y);
        if (Object.Get<BoxCollider>() is { } volume) volume.Size = volume.Size with { Z = MathF.Abs(data.se.Y - data.se.X) };
    }

    public override void Initialize()
    {
        base.Initialize();
        isNewGroup = true;
        tileCollider = Object.Get<BoxCollider>();
        moveAnimator = Object.Get<Animator>();
        isMoving = isBallOnTile = isJudged = isDown = false;
        currentBall = null;
        PosStart = Transform.Position;
        _effect = Transform.Find("Effect")?.Object.Get<ParticleSystem>();
        // A machine of its own: a copy of the template would otherwise share the template's.
        FSM = new();
        FSM.State(States.None);
        FSM.State(States.Ready)!.OnEnter(ReadyCheck).OnUpdate(ReadyCheck);
        FSM.State(States.Move)!.OnEnter(OnStartMove);
        FSM.StartState(States.None);
    }

    // The tile moves off only once the ball is past its middle, so a ball that slips off early is neither judged nor carried.
    void ReadyCheck()
    {
        if (currentBall is not null && currentBall.Transform.Position.Z - Transform.Position.Z > 0) FSM.ChangeState(States.Move);
    }

    public override void ResetElement()
    {
        isNewGroup = true;
        isMoving = isBallOnTile = isJudged = isDown = false;
        currentBall = null;
        moveAnimator?.Play("Normal");
        base.ResetElement();
        forwardArea?.ResetForwardArea();
        FSM.ChangeState(States.None);
    }

    public override void ResetAfter()
    {
        base.ResetAfter();
        PosStart = Transform.Position;
        forwardArea?.ResetAfter();
    }

    public override Vector3 IfResetPosition => PosStart;

    public override void OnRevive()
    {
        base.OnRevive();
        isMoving = isBallOnTile = false;
        currentBall = null;
        isJudged = false;
        FSM.ChangeState(States.None);
    }

    public override void TriggerExit(BaseBall ball)
    {
        base.TriggerExit(ball);
        if (!ReferenceEquals(currentBall, ball)) return;
        isBallOnTile = false;
        currentBall = null;
        isMoving = false;
        _effect?.Object.SetActive(false);
        if (isLastForward) TypeEventSystem.Global.Send(new Evt_ForwardEnd(this));
    }

    public override void OnStartAnimatorFinish()
    {
        if (isDown) return;
        isDown = true;
        forwardArea?.StartMove();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (FSM.CurrentStateId == States.None) return;
        if (BaseGameController.theCtrl is not { Playing: true }) return;
        FSM.Update();
        if (isLastForward || !isMoving || !isBallOnTile || currentBall is null) return;
        if (IsCollidingWithOtherTiles()) isMoving = false;
        else Transform.Position += Vector3.UnitZ * (GetCurrentMoveSpeed() * Time.Delta);
    }
}
