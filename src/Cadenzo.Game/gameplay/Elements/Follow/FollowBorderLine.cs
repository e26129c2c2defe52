using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>The line along a follow path's first column; its far end follows the farthest piece that has dropped.</summary>
public sealed class FollowBorderLine : Behaviour
{
    public bool isInit;
    public bool isStartPlay;
    /// <summary>Local scale at <see cref="Init"/>.</summary>
    public Vector3 scaleDefault;
    public ThemeChangeMaterial? _themeChangeMaterial;
    /// <summary>The child "Follow_Line/End".</summary>
    public Transform? endPoint;
    /// <summary>The child "Follow_Line/Start".</summary>
    public Transform? startPoint;
    /// <summary>The piece the end point was last sent to.</summary>
    public FollowGround? _target;
    public float durationTime = 0.5f;
    /// <summary>The running move of the end point.</summary>
    public Tween? _endPointMove;
    /// <summary>The first column's pieces, in track order.</summary>
    public List<FollowGround> _followGrounds = [];
    public Tween? tweenerOne;
    public Tween? tweenerScale;
    /// <summary>The line follows its pieces.</summary>
    public bool isStartAnimatorFinish;

    public void Init() => throw new NotImplementedException();

    public void AddGroundTiles(FollowGround piece) => throw new NotImplementedException();

    public void StartAnimator() => throw new NotImplementedException();

    public void InitGenerate() => throw new NotImplementedException();

    protected override void OnUpdate()
    {
        if (!isStartAnimatorFinish) return;
        throw new NotImplementedException();
    }

    /// <summary>Moves the line's end point to <paramref name="z"/>.</summary>
    public void MoveEndPointZ(float z) => throw new NotImplementedException();
}
