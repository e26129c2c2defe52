using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>A sphere volume; its radius scales with the largest axis of its world scale.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Centre { get; set; }
    public float Radius { get; set; } = 0.5f;

    /// <summary>The sphere in world space, or false when it has no size.</summary>
    public bool TryGetWorld(out Vector3 centre, out float radius)
    {
        var m = Transform.LocalToWorld;
        centre = Vector3.Transform(Centre, m);
        var sx = new Vector3(m.M11, m.M12, m.M13).Length();
        var sy = new Vector3(m.M21, m.M22, m.M23).Length();
        var sz = new Vector3(m.M31, m.M32, m.M33).Length();
        radius = Radius * MathF.Max(sx, MathF.Max(sy, sz));
        return MathF.Min(sx, MathF.Min(sy, sz)) > WorldBox.MinAxis && radius > 0
            && float.IsFinite(radius) && float.IsFinite(centre.X + centre.Y + centre.Z);
    }

    internal override bool TryGetWorldBounds(out float zMin, out float zMax)
    {
        var ok = TryGetWorld(out var c, out var r);
        zMin = c.Z - r;
        zMax = c.Z + r;
        return ok;
    }
}
