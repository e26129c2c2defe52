using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>
/// Lays a unit strip from a hold tile's start bone to its end bone, wherever the level has put
/// them, so one model serves holds of every length.
/// </summary>
sealed class LaneStretch : Behaviour
{
    public float Width = 1;

    Transform? _start, _end;

    protected override void OnWake()
    {
        var root = Transform.Parent;
        _start = root?.Find("Hold/Dummy002/Start");
        _end = root?.Find("Hold/Dummy002/End");
    }

    protected override void OnLateUpdate()
    {
        if (_start is null || _end is null || Transform.Parent is not { } root) return;
        var from = root.InverseTransformPoint(_start.Position).Z;
        var to = root.InverseTransformPoint(_end.Position).Z;
        // Half a pad's depth at either end, so the lane starts and ends under a landing.
        Transform.LocalPosition = new Vector3(0, Transform.LocalPosition.Y, from - 0.5f);
        Transform.LocalScale = new Vector3(Width, 1, MathF.Max(0.01f, to - from + 1));
    }
}
