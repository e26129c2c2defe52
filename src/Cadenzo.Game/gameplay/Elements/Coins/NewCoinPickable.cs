using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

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

    // Far enough to the side to be out of every camera's sight.
    const float OutOfSight = 1000;
    const int FlyingCoins = 5;

    protected override void OnWake() =>
        TypeEventSystem.Global.Register<Evt_OnEndJumpTrigger>(OnEndJumpTrigger).UnRegisterWhenSceneObjectDestroyed(this);

    public override void TriggerEnter(BaseBall ball)
    {
        var ctrl = BaseGameController.theCtrl as GameControllerForRuntime;
        if (ctrl is not null && !ReferenceEquals(ball, ctrl.mainBall)) return;
        if (isTrigger) return;
        isTrigger = true;
        if (model is not null) model.LocalPosition += new Vector3(OutOfSight, 0, 0);
        _particleSystem?.Play();
        // Without a run and its HUD the coin still vanishes, but nobody is paid.
        if (GameControllerForRuntime.Instance is null || UIManager.Existing?.GetPanel<InternalUIController>() is not { } hud) return;
        AudioKit.PlaySound(ball.GetAudioClip(BaseBall.AudioType.Score0), false, null, 1, 1);
        BaseGameController.theCtrl?.OnPick(ball, true);
        var at = Transform.Position;
        for (var i = 0; i < FlyingCoins; i++) hud.CreateSkillEffect(at.X, at.Y, at.Z);
    }

    public override void Initialize()
    {
        base.Initialize();
        model = Transform.Find("Tq8_Coin");
        if (model is not null) model.LocalPosition = Vector3.Zero;
        isTrigger = false;
        _particleSystem = Transform.Find("Effect_Pick")?.Object.Get<ParticleSystem>();
        // A coin set up twice (by its pad and by the track) must not take its waiting place for its own.
        if (Transform.LocalPosition.X != OutOfSight) localPosX = Transform.LocalPosition.X;
        _animator = Object.Get<Animator>();
        Object.SetActive(true);
        TriggerNormal();
    }

    /// <summary>An animated coin waits far to the side until it is shown.</summary>
    public void TriggerNormal()
    {
        if (_animator is null) return;
        _animator.Play("Normal");
        Transform.LocalPosition = Transform.LocalPosition with { X = OutOfSight };
    }

    /// <summary>Brings the coin into view with its "Start" animation.</summary>
    public void TriggerPlay()
    {
        if (_animator is null) return;
        Transform.LocalPosition = Transform.LocalPosition with { X = localPosX };
        _animator.Play("Start");
    }

    void OnEndJumpTrigger(Evt_OnEndJumpTrigger e) => TriggerPlay();
}
