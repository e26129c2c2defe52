/*
 * Finds both bones once, on waking, then refits the strip in every late update, working in the
 * parent's space.
 */
using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>Lays a forward run's strip from its "Area/Dummy/Follow" bone to its "Area/Dummy/End" bone.</summary>
sealed class AreaStretch : Behaviour
{
    Transform? _start, _end;

    protected override void OnWake()
    {
        _start = Transform.Parent?.Find("Area/Dummy/Follow");
        _end = Transform.Parent?.Find("Area/Dummy/End");
    }

    protected override void OnLateUpdate()
    {
        if (_start is null || _end is null || Transform.Parent is not { } root) return;
        var from = root.InverseTransformPoint(_start.Position);
        var to = root.InverseTransformPoint(_end.Position);
        Transform.LocalPosition = new Vector3(from.X, Transform.LocalPosition.Y, from.Z);
        // Bones at z 1 and 5 give a depth of 4; the 0.01 floor keeps it positive when the end is
        // level with or behind the start.
        Transform.LocalScale = Transform.LocalScale with { Z = MathF.Max(0.01f, to.Z - from.Z) };
    }
}
