using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// A jump pad: judges the take-off, plays its hit effect and launches the ball on an arc that
/// ends <see cref="JumpDistance"/> further on. "Start", "FinishJump" and theme points carry the
/// run's rhythm.
/// </summary>
public class Jump : Tile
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

    public override void TriggerEnter(BaseBall ball) => throw new NotImplementedException();

    public override void PreInitialize(ElementData data) => throw new NotImplementedException();

    public override void Initialize() => throw new NotImplementedException();

    public override float GetPercent(float dis) => throw new NotImplementedException();

    public override void ResetElement() => throw new NotImplementedException();

    public override void DisableUpdate() => throw new NotImplementedException();

    /// <summary>The take-off judgement at the ball's world x, and the pad's hooks.</summary>
    public void UIChange(float x) => throw new NotImplementedException();

    /// <summary>The ball died on this pad; a revive starts from it.</summary>
    public void JumpDeath() => throw new NotImplementedException();
}
