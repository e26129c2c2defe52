using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>An oriented box in world space: a centre, three unit axes and the half size along each.</summary>
public readonly struct WorldBox
{
    /// <summary>Axes shorter than this count as a zero scale; such volumes touch nothing.</summary>
    internal const float MinAxis = 1e-6f;

    public readonly Vector3 Centre;
    public readonly Vector3 AxisX, AxisY, AxisZ;
    public readonly Vector3 HalfExtents;

    public WorldBox(Vector3 centre, Vector3 halfExtents, Quaternion rotation)
    {
        Centre = centre;
        HalfExtents = Vector3.Abs(halfExtents);
        AxisX = Vector3.Transform(Vector3.UnitX, rotation);
        AxisY = Vector3.Transform(Vector3.UnitY, rotation);
        AxisZ = Vector3.Transform(Vector3.UnitZ, rotation);
    }

    WorldBox(Vector3 centre, Vector3 ax, Vector3 ay, Vector3 az, Vector3 half)
    {
        Centre = centre;
        AxisX = ax;
        AxisY = ay;
        AxisZ = az;
        HalfExtents = half;
    }

    /// <summary>
    /// The box that a local box (centre, half size) becomes under a local-to-world matrix. The rows of
    /// a row-vector matrix are the local axes in world space, scale included.
    /// </summary>
    internal static bool TryFrom(Matrix4x4 m, Vector3 localCentre, Vector3 localHalf, out WorldBox box)
    {
        var rx = new Vector3(m.M11, m.M12, m.M13);
        var ry = new Vector3(m.M21, m.M22, m.M23);
        var rz = new Vector3(m.M31, m.M32, m.M33);
        float lx = rx.Length(), ly = ry.Length(), lz = rz.Length();
        if (!(lx > MinAxis && ly > MinAxis && lz > MinAxis) || !float.IsFinite(lx + ly + lz))
        {
            // A zero scale has no directions to divide by; the caller skips the volume.
            box = default;
            return false;
        }
        var half = Vector3.Abs(localHalf) * new Vector3(lx, ly, lz);
        box = new WorldBox(Vector3.Transform(localCentre, m), rx / lx, ry / ly, rz / lz, half);
        return true;
    }

    Vector3 Axis(int i) => i switch { 0 => AxisX, 1 => AxisY, _ => AxisZ };

    /// <summary>How far the box reaches from its centre along a unit direction.</summary>
    public float ReachAlong(Vector3 dir) =>
        HalfExtents.X * MathF.Abs(Vector3.Dot(AxisX, dir)) + HalfExtents.Y * MathF.Abs(Vector3.Dot(AxisY, dir))
        + HalfExtents.Z * MathF.Abs(Vector3.Dot(AxisZ, dir));

    public Vector3 ClosestPoint(Vector3 p)
    {
        var d = p - Centre;
        return Centre
            + AxisX * Math.Clamp(Vector3.Dot(d, AxisX), -HalfExtents.X, HalfExtents.X)
            + AxisY * Math.Clamp(Vector3.Dot(d, AxisY), -HalfExtents.Y, HalfExtents.Y)
            + AxisZ * Math.Clamp(Vector3.Dot(d, AxisZ), -HalfExtents.Z, HalfExtents.Z);
    }

    /// <summary>True when the sphere touches or enters the box; touching counts.</summary>
    public bool Touches(Vector3 sphereCentre, float radius) =>
        Vector3.DistanceSquared(ClosestPoint(sphereCentre), sphereCentre) <= radius * radius * (1 + 1e-5f) + 1e-9f;

    /// <summary>Separating-axis test of two boxes: their own six axes and the nine cross products.</summary>
    public bool Touches(in WorldBox other)
    {
        var t = other.Centre - Centre;
        for (var i = 0; i < 3; i++)
        {
            if (Separates(Axis(i), t, other)) return false;
            if (Separates(other.Axis(i), t, other)) return false;
        }
        for (var i = 0; i < 3; i++)
            for (var j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(Axis(i), other.Axis(j));
                // Parallel edges give no axis; the face axes above already decided that case.
                if (axis.LengthSquared() < 1e-8f) continue;
                if (Separates(Vector3.Normalize(axis), t, other)) return false;
            }
        return true;
    }

    bool Separates(Vector3 axis, Vector3 t, in WorldBox other) =>
        MathF.Abs(Vector3.Dot(t, axis)) > ReachAlong(axis) + other.ReachAlong(axis) + 1e-5f;
}
