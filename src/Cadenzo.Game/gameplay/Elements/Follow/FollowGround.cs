using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>A ground piece of a follow path; it pops in as the rail approaches and drops into place.</summary>
public sealed class FollowGround : Behaviour
{
    public Animator? _animator;
    public ThemeChangeMaterial? _themeChangeMaterial;
    public bool isInit;
    public bool isStartPlay;
    /// <summary>The child "EffectPoint".</summary>
    public Transform? EffectPoint;
    /// <summary>Local scale at <see cref="Init"/>.</summary>
    public Vector3 scaleDefault;
    public ThemeController? themeController;
    public Tween? tweenerOne;
    public Tween? tweenerScale;
    /// <summary>The piece has dropped into place.</summary>
    public bool isDropOnGround;
    /// <summary>The path's border line, held by the piece of the first column and row only.</summary>
    public FollowBorderLine? _followBorderLine;
    /// <summary>Columns of the grid the builder lays.</summary>
    public int followColumns = 3;
    /// <summary>Sideways distance between columns.</summary>
    public float followSpacing = 1.5f;

    /// <summary>Sets the piece up once it is laid and stretched: hidden above its place until it pops in.</summary>
    public void Init()
    {
        isInit = true;
        isStartPlay = isDropOnGround = false;
        _animator = Object.Get<Animator>();
        scaleDefault = FollowPopIn.Ready(this, out _themeChangeMaterial);
        EffectPoint = Transform.Find("EffectPoint");
        themeController = (BaseGameController.theCtrl as GameControllerForRuntime)?.railway?.Object.Get<ThemeController>();
    }

    public void AddBorderScript(FollowBorderLine line) => _followBorderLine = line;

    public void StartAnimator()
    {
        if (isStartPlay) return;
        tweenerOne?.Kill();
        tweenerScale?.Kill();
        isStartPlay = true;
        // It counts as dropped from the first step of its pop-in, so the border line sets off at once.
        (tweenerOne, tweenerScale) = FollowPopIn.Start(this, scaleDefault, () => isDropOnGround = true);
        _followBorderLine?.StartAnimator();
    }

    public void InitGenerate()
    {
        isStartPlay = isDropOnGround = true;
        Transform.Position = Transform.Position with { Y = 0 };
        Transform.LocalScale = scaleDefault;
        Object.SetActive(true);
        _followBorderLine?.InitGenerate();
    }

    protected override void OnContactBegin(Collider other)
    {
        if (!isInit || other.Object.GetInParent<BaseBall>() is not { } ball) return;
        if (!ReferenceEquals(ball, (BaseGameController.theCtrl as GameControllerForRuntime)?.mainBall)) return;
        _animator?.Play("Follow_Tile");
        themeController?.GetEffectPlay(TileTriggerParticalType.FollowGround, EffectPoint, true);
    }
}
