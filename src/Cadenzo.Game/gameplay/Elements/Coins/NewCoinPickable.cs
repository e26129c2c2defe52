using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// A coin on or beside the track. Animated coins wait out of sight until the end jump, or until
/// the sideways pad that carries them moves.
/// </summary>
public sealed class NewCoinPickable : BaseElement
{
    /// <summary>The coin has been collected.</summary>
    public bool isTrigger;
    /// <summary>The child "Tq8_Coin".</summary>
    public Transform? model;
    /// <summary>The pick effect of the child "Effect_Pick".</summary>
    public ParticleSystem? _particleSystem;
    /// <summary>The local x at which the coin is shown.</summary>
    public float localPosX;
    /// <summary>"Normal" and "Start"; may be absent.</summary>
    public Animator? _animator;

    public override void TriggerEnter(BaseBall ball) => throw new NotImplementedException();

    public override void Initialize() => throw new NotImplementedException();

    public void TriggerNormal() => throw new NotImplementedException();

    /// <summary>Brings the coin into view with its "Start" animation.</summary>
    public void TriggerPlay() => throw new NotImplementedException();

    void OnEndJumpTrigger(Evt_OnEndJumpTrigger e) => throw new NotImplementedException();
}
