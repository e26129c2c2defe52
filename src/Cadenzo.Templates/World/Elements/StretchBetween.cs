using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>
/// Lays a strip along the track from one bone of its element to another, wherever the gameplay
/// has moved them: a forward run's stretching light, a follow path's border line.
/// </summary>
sealed class StretchBetween : Behaviour
{
    public string From = "";
    public string To = "";

    Transform? _start, _end;

    protected override void OnWake()
    {
        _start = Transform.Parent?.Find(From);
        _end = Transform.Parent?.Find(To);
    }

    protected override void OnLateUpdate()
    {
        if (_start is null || _end is null || Transform.Parent is not { } root) return;
        var from = root.InverseTransformPoint(_start.Position);
        var to = root.InverseTransformPoint(_end.Position);
        Transform.LocalPosition = new Vector3(from.X, Transform.LocalPosition.Y, from.Z);
        Transform.LocalScale = Transform.LocalScale with { Z = MathF.Max(0.01f, to.Z - from.Z) };
    }
}
