using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>
/// A character pickup on a follow path, dressed as a random character; collected it joins the
/// ball's tail, passed by too far it is a Miss.
/// </summary>
public sealed class FollowMid : BaseElement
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

    public override void Initialize() => throw new NotImplementedException();

    public override void TriggerEnter(BaseBall ball) => throw new NotImplementedException();

    public override void ResetElement() => throw new NotImplementedException();

    /// <summary>Gives the pickup the rail it measures its miss against.</summary>
    public void Init(Transform goRole) => throw new NotImplementedException();

    public void InitAimator() => throw new NotImplementedException();

    /// <summary>The pop-in.</summary>
    public void StartAnimator() => throw new NotImplementedException();

    /// <summary>Shows the pickup in place at once, without its pop-in.</summary>
    public void InitGenerate() => throw new NotImplementedException();

    public void ChangeMaterial(int index) => throw new NotImplementedException();

    // The miss check: armed, unused pickups on a run's track only.
    protected override void OnUpdate()
    {
        if (goRole is null || isUse || !isDistenceOk) return;
        throw new NotImplementedException();
    }

    // The highlight of the next pickup along the path is left plain.
    public void PlayParticle() { }
}
