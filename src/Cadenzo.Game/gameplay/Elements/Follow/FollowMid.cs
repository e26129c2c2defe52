using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>
/// A character pickup on a follow path, dressed as a random character; collected it joins the
/// ball's tail, passed by too far it is a Miss.
/// </summary>
public sealed partial class FollowMid : BaseElement
{
    /// <summary>Played when the pickup is collected.</summary>
    public ParticleSystem? goEffect_P5;
    /// <summary>How far the rail may pass the pickup before it counts as missed.</summary>
    public float distence;
    /// <summary>The rail.</summary>
    public Transform? goRole;
    /// <summary>The miss check is armed; a miss clears it for good.</summary>
    public bool isDistenceOk = true;
    /// <summary>The pop-in has run or started.</summary>
    public bool isStartPlay;
    /// <summary>Collected or missed.</summary>
    public bool isUse;
    public ThemeChangeMaterial? _themeChangeMaterial;
    /// <summary>The character model shown on the pickup.</summary>
    public SceneObject? _mModel;
    /// <summary>The characters of the last eight pickups dressed, shared by all pickups for the life of the game.</summary>
    public static Queue<int> _roleIds = new(8);

    const float PopHeight = 3;
    const float PopSeconds = 0.5f;

    public override void Initialize()
    {
        base.Initialize();
        posZ = Transform.Position.Z;
        posX = Transform.Position.X;
    }

    // Every pickup is a Perfect, whichever ball takes it.
    public override void TriggerEnter(BaseBall ball)
    {
        base.TriggerEnter(ball);
        gameControllerForRuntime?.Perfect();
        if (collider is not null) collider.Enabled = false;
        goEffect_P5?.Play();
        isUse = true;
        if (_mModel is not null) ball.roleTail?.ShowTail(_mModel);
        ball.roleTail?.PlayAnimator();
    }

    // Endless loops bring the pickup round again. One that was collected has given its character
    // to the tail (or, with the tail full, lost it), so it is dressed anew to be collected once more.
    public override void ResetElement()
    {
        base.ResetElement();
        if (collider is not null) collider.Enabled = true;
        isStartPlay = false;
        InitAimator();
        if (!_mModel.IsAlive() || !_mModel.Transform.IsChildOf(Transform) || !_mModel.ActiveSelf)
        {
            if (_mModel.IsAlive() && _mModel.Transform.IsChildOf(Transform)) SceneObject.Destroy(_mModel);
            Dress();
        }
        isUse = false;
    }

    /// <summary>Gives the pickup the rail it measures its miss against.</summary>
    public void Init(Transform goRole)
    {
        this.goRole = goRole;
        isStartPlay = false;
        _themeChangeMaterial = Object.Get<ThemeChangeMaterial>();
        InitAimator();
        Dress();
    }

    public void InitAimator()
    {
        Object.SetActive(false);
        Transform.Position = Transform.Position with { Y = PopHeight };
        Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>The pop-in.</summary>
    public void StartAnimator()
    {
        if (isStartPlay) return;
        Object.SetActive(true);
        isStartPlay = true;
        Tweens.Virtual(PopHeight, 0, PopSeconds, y =>
        {
            if (Object.IsAlive()) Transform.Position = Transform.Position with { Y = y };
        }).SetTarget(Object);
        Tweens.Virtual(0, 1, PopSeconds, s =>
        {
            if (Object.IsAlive()) Transform.LocalScale = new Vector3(s);
        }).SetTarget(Object);
    }

    /// <summary>Shows the pickup in place at once, without its pop-in.</summary>
    public void InitGenerate()
    {
        isStartPlay = true;
        Transform.Position = Transform.Position with { Y = 0 };
        Transform.LocalScale = Vector3.One;
        Object.SetActive(true);
    }

    public void ChangeMaterial(int index) => _themeChangeMaterial?.ChangeMaterial(index, false);

    // The miss check: armed, unused pickups on a run's track only.
    protected override void OnUpdate()
    {
        if (goRole is null || isUse || !isDistenceOk) return;
        if (goRole.Position.Z < Transform.Position.Z + distence) return;
        isDistenceOk = false;
        isUse = true;
        gameControllerForRuntime?.Miss();
    }

    // The highlight of the next pickup along the path is left plain.
    public void PlayParticle() { }
}
