using System.Collections;
using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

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
    public Routine? _endPointMove;
    /// <summary>The first column's pieces, in track order.</summary>
    public List<FollowGround> _followGrounds = [];
    public Tween? tweenerOne;
    public Tween? tweenerScale;
    /// <summary>The line follows its pieces.</summary>
    public bool isStartAnimatorFinish;

    /// <summary>Sets the line up once it is laid and stretched: hidden above its place until it pops in.</summary>
    public void Init()
    {
        startPoint = Transform.Find("Follow_Line/Start");
        endPoint = Transform.Find("Follow_Line/End");
        if (startPoint is not null) startPoint.LocalPosition = Vector3.Zero;
        if (endPoint is not null) endPoint.LocalPosition = Vector3.Zero;
        isStartAnimatorFinish = false;
        isInit = true;
        isStartPlay = false;
        scaleDefault = FollowPopIn.Ready(this, out _themeChangeMaterial);
        _followGrounds.Clear();
    }

    public void AddGroundTiles(FollowGround piece) => _followGrounds.Add(piece);

    public void StartAnimator()
    {
        if (isStartPlay) return;
        tweenerOne?.Kill();
        tweenerScale?.Kill();
        isStartPlay = true;
        (tweenerOne, tweenerScale) = FollowPopIn.Start(this, scaleDefault, () => isStartAnimatorFinish = true);
    }

    public void InitGenerate()
    {
        _target = LastDropped();
        Transform.LocalScale = scaleDefault;
        if (_target is not null && endPoint is not null) endPoint.LocalPosition = new Vector3(0, 0, LocalZOf(_target));
        isStartAnimatorFinish = true;
    }

    FollowGround? LastDropped()
    {
        for (var i = _followGrounds.Count - 1; i >= 0; i--)
            if (_followGrounds[i].isDropOnGround) return _followGrounds[i];
        return null;
    }

    // The line is stretched along z, so a distance along the track is shorter in its own units.
    float LocalZOf(FollowGround piece) => (piece.Transform.Position.Z - Transform.Position.Z) / scaleDefault.Z;

    protected override void OnUpdate()
    {
        if (!isStartAnimatorFinish) return;
        if (LastDropped() is not { } piece || piece == _target) return;
        StopRoutine(_endPointMove);
        _target = piece;
        _endPointMove = StartRoutine(MoveEndPointZ());
    }

    /// <summary>Moves the end point to the latest target over <see cref="durationTime"/>, linearly.</summary>
    IEnumerator MoveEndPointZ()
    {
        if (_target is null || endPoint is null) yield break;
        var targetZ = LocalZOf(_target);
        var from = endPoint.LocalPosition;
        var elapsed = 0f;
        while (elapsed < durationTime)
        {
            elapsed += Time.Delta;
            var t = Math.Clamp(elapsed / durationTime, 0, 1);
            endPoint.LocalPosition = new Vector3(from.X, from.Y, from.Z + t * (targetZ - from.Z));
            yield return null;
        }
        endPoint.LocalPosition = new Vector3(from.X, from.Y, targetZ);
        _endPointMove = null;
        if (_followGrounds.Count > 0 && _target == _followGrounds[^1]) isStartAnimatorFinish = false;
    }
}
