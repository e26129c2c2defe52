using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>
/// A tile of a forward run: once the ball has rolled onto it, it travels forward with the ball
/// until it meets the next tile ahead; the last tile of the run launches the ball's jump.
/// </summary>
public sealed class JustMoveForward : Tile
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

    public override void TriggerEnter(BaseBall ball) => throw new NotImplementedException();

    public override void PreInitialize(ElementData data) => throw new NotImplementedException();

    public override void Initialize() => throw new NotImplementedException();

    public override void ResetElement() => throw new NotImplementedException();

    public override void ResetAfter() => throw new NotImplementedException();

    public override Vector3 IfResetPosition => PosStart;

    public override void OnRevive() => throw new NotImplementedException();

    public override void TriggerExit(BaseBall ball) => throw new NotImplementedException();

    public override void OnStartAnimatorFinish() => throw new NotImplementedException();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (FSM.CurrentStateId == States.None) return;
        throw new NotImplementedException();
    }

    /// <summary>The ball has passed the tile: judged, and carrying or, for the last tile, launching.</summary>
    public void OnStartMove() => throw new NotImplementedException();

    public void PerformMusicJudgement(BaseBall ball) => throw new NotImplementedException();

    public void StartMoving() => throw new NotImplementedException();

    /// <summary>Another tile lies in the gap just ahead.</summary>
    public bool IsCollidingWithOtherTiles() => throw new NotImplementedException();

    /// <summary>The rail's speed, which the tile carries the ball at.</summary>
    public float GetCurrentMoveSpeed() => throw new NotImplementedException();
}
