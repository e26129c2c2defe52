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
    float _zMin, _zMax;
    static int _lastId;

    /// <summary>Tells boxes apart without holding on to them (see Contacts).</summary>
    internal int Id { get; private set; } = ++_lastId;

    protected internal override void OnCopied(Behaviour original) => Id = ++_lastId;

    /// <summary>The box in world space, or false when it has no size.</summary>
    public bool TryGetWorld(out WorldBox box)
    {
        var ok = Refresh();
        box = _box;
        return ok;
    }

    /// <summary>The box as the last <see cref="Refresh"/> found it, without copying it.</summary>
    internal ref readonly WorldBox World => ref _box;

    /// <summary>How far along the track the box reaches, from its world box; false when it has no size.</summary>
    internal bool TryGetTrackSpan(out float zMin, out float zMax)
    {
        var ok = Refresh();
        (zMin, zMax) = (_zMin, _zMax);
        return ok;
    }

    bool Refresh()
    {
        var stamp = Transform.FreshWorldStamp;
        if (stamp != _stamp || !Mathx.SameBits(Centre, _stampCentre) || !Mathx.SameBits(Size, _stampSize))
        {
            _boxOk = WorldBox.TryFrom(Transform.LocalToWorld, Centre, Size * 0.5f, out _box);
            (_stamp, _stampCentre, _stampSize) = (stamp, Centre, Size);
            var reach = _box.ReachAlong(Vector3.UnitZ);
            (_zMin, _zMax) = (_box.Centre.Z - reach, _box.Centre.Z + reach);
        }
        return _boxOk;
    }

    /// <summary>The box's size in world units along its own axes.</summary>
    public Vector3 WorldSize => TryGetWorld(out var b) ? b.HalfExtents * 2 : Vector3.Zero;

    internal override bool TryGetWorldBounds(out float zMin, out float zMax) => TryGetTrackSpan(out zMin, out zMax);
}
