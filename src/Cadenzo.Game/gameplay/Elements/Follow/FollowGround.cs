using System.Numerics;
using Cadenzo.Engine;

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

    public void Init() => throw new NotImplementedException();

    public void AddBorderScript(FollowBorderLine line) => throw new NotImplementedException();

    public void StartAnimator() => throw new NotImplementedException();

    public void InitGenerate() => throw new NotImplementedException();

    protected override void OnContactBegin(Collider other) => throw new NotImplementedException();
}
