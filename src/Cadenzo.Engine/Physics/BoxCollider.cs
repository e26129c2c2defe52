using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>A box volume, turned and scaled with its transform.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Centre { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    // The last world box, for the matrix and the size it came from: most of the track stands still.
    long _stamp = -1;
    Vector3 _stampCentre, _stampSize;
    WorldBox _box;
    bool _boxOk;

    /// <summary>The box in world space, or false when it has no size.</summary>
    public bool TryGetWorld(out WorldBox box)
    {
        var world = Transform.LocalToWorld;
        var stamp = Transform.WorldStamp;
        if (stamp != _stamp || !Mathx.SameBits(Centre, _stampCentre) || !Mathx.SameBits(Size, _stampSize))
        {
            _boxOk = WorldBox.TryFrom(world, Centre, Size * 0.5f, out _box);
            (_stamp, _stampCentre, _stampSize) = (stamp, Centre, Size);
        }
        box = _box;
        return _boxOk;
    }

    /// <summary>The box's size in world units along its own axes.</summary>
    public Vector3 WorldSize => TryGetWorld(out var b) ? b.HalfExtents * 2 : Vector3.Zero;

    internal override bool TryGetWorldBounds(out float zMin, out float zMax)
    {
        var ok = TryGetWorld(out var b);
        var reach = b.ReachAlong(Vector3.UnitZ);
        zMin = b.Centre.Z - reach;
        zMax = b.Centre.Z + reach;
        return ok;
    }
}
