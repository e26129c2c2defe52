using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// A jump pad: judges the take-off, plays its hit effect and launches the ball on an arc that
/// ends <see cref="JumpDistance"/> further on. "Start", "FinishJump" and theme points carry the
/// run's rhythm.
/// </summary>
public partial class Jump : Tile
{
    /// <summary>Length of the jump along the ball's forward direction.</summary>
    public float JumpDistance = 3;
    public bool cameraFollow;
    /// <summary>Apex height per unit of jump distance.</summary>
    public float JumpHeightParam = 0.3f;
    public float jumpHeightMax = 3;
    /// <summary>"Normal", "Perfect", "Great", "ReviveNormal".</summary>
    public Animator? jumpAnimator;
    /// <summary>Big jump pads: a quad hidden once the pad is used.</summary>
    public SceneObject? goQuad;
    /// <summary>The record's jump distance, which the calibration shortens <see cref="JumpDistance"/> from.</summary>
    public float initJumpDistance;
    /// <summary>The effect of the child "Effect".</summary>
    public ParticleSystem? followEndParticle;

    /// <summary>Apex height of the pad's jump.</summary>
    public float JumpHeight => MathF.Min(jumpHeightMax, JumpDistance * JumpHeightParam);

    public override void TriggerEnter(BaseBall ball)
    {
        if (gameControllerForRuntime is not { } ctrl || !ReferenceEquals(ball, ctrl.mainBall) || ball.IsDead) return;
        if (!triggered) RunLoopWork(ctrl);
        ball.OnTileEnter(this);
        if (istheme) TriggerThemeChange();
        UIChange(ball.Transform.Position.X);
        if (ball.CurrentState == BaseBall.BallState.JumpDown) GlobalController.SendCommand(new Call_EndJumpCommand(ball, Transform.Position.Y));
        else if (ball.CurrentState == BaseBall.BallState.JumpUp) return;
        LaunchBall(ball, JumpDistance, JumpHeight, cameraFollow);
    }

    public override void PreInitialize(ElementData data)
    {
        base.PreInitialize(data);
        SetLocalY(Transform.Find("Tap_Tile/Dummy001/Start"), data.se.X);
        SetLocalY(Transform.Find("Tap_Tile/Dummy001/End"), data.se.Y);
        JumpDistance = initJumpDistance = data.jumpDistance;
        if (Object.Get<BoxCollider>() is { } volume) volume.Size = volume.Size with { Z = MathF.Abs(data.se.Y - data.se.X) };
    }

    public override void Initialize()
    {
        base.Initialize();
        jumpAnimator = Object.Get<Animator>();
        posZ = Transform.Position.Z;
        posX = Transform.Position.X;
        followEndParticle = Transform.Find("Effect")?.Object.Get<ParticleSystem>();
    }

    // Sits at its start while the ball is on it, in place a unit ahead, and overshoots beyond.
    public override float GetPercent(float dis) => Math.Clamp(dis, 0, 2);

    public override void ResetElement()
    {
        base.ResetElement();
        isStartPlay = false;
        goQuad?.SetActive(true);
        jumpAnimator?.Play("Normal");
        triggered = false;
    }

    public override void DisableUpdate()
    {
        update = false;
        jumpAnimator?.Play(Name == "JumpTrigger" ? "ReviveNormal" : "Normal");
    }

    /// <summary>The ball died on this pad; a revive starts from it.</summary>
    public void JumpDeath()
    {
        isDeath = true;
        jumpAnimator?.Play("Normal", 0, 0);
        goQuad?.SetActive(true);
    }
}
