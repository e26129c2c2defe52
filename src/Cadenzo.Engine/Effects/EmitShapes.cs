using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>
/// Where particles are born. The axis of every shape is the system's local up (+y): cones and
/// hemispheres open upwards, circles lie flat, so an effect placed on the track sprays away from it.
/// </summary>
public enum EmitShape
{
    /// <summary>Anywhere in a ball, moving outwards.</summary>
    Sphere,
    /// <summary>The upper half of a ball, moving outwards.</summary>
    Hemisphere,
    /// <summary>A disc of <c>Radius</c>, moving up and spreading by up to <c>ConeAngle</c> towards the rim.</summary>
    Cone,
    /// <summary>Anywhere in a box of <c>BoxSize</c>, moving up.</summary>
    Box,
    /// <summary>A flat disc, moving outwards along the ground: rings of sparks.</summary>
    Circle,
    /// <summary>A line of length 2 × <c>Radius</c> along x, moving up.</summary>
    Edge,
}

static class EmitShapes
{
    public static (Vector3 Position, Vector3 Direction) Sample(EmitShape shape, float radius, float coneAngle, Vector3 box)
    {
        switch (shape)
        {
            case EmitShape.Sphere:
            case EmitShape.Hemisphere:
                {
                    var dir = UnitVector();
                    if (shape == EmitShape.Hemisphere) dir.Y = MathF.Abs(dir.Y);
                    return (dir * radius * MathF.Cbrt(Rng.Value), dir);
                }
            case EmitShape.Cone:
                {
                    var (radial, share) = Disc();
                    var angle = coneAngle * Mathx.Deg2Rad * (radius > 0 ? share : Rng.Value);
                    var dir = Vector3.UnitY * MathF.Cos(angle) + radial * MathF.Sin(angle);
                    return (radial * share * radius, dir);
                }
            case EmitShape.Box:
                return (new Vector3(Rng.Range(-0.5f, 0.5f) * box.X, Rng.Range(-0.5f, 0.5f) * box.Y, Rng.Range(-0.5f, 0.5f) * box.Z), Vector3.UnitY);
            case EmitShape.Circle:
                {
                    var (radial, share) = Disc();
                    return (radial * share * radius, radial);
                }
            default:
                return (new Vector3(Rng.Range(-radius, radius), 0, 0), Vector3.UnitY);
        }
    }

    /// <summary>A direction in the ground plane and a share of the radius that fills the disc evenly.</summary>
    static (Vector3 Radial, float Share) Disc()
    {
        var theta = Rng.Range(0f, MathF.Tau);
        return (new Vector3(MathF.Cos(theta), 0, MathF.Sin(theta)), MathF.Sqrt(Rng.Value));
    }

    static Vector3 UnitVector()
    {
        var z = Rng.Range(-1f, 1f);
        var theta = Rng.Range(0f, MathF.Tau);
        var r = MathF.Sqrt(1 - z * z);
        return new Vector3(r * MathF.Cos(theta), z, r * MathF.Sin(theta));
    }
}
