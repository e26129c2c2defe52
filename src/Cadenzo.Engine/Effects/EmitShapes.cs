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
    public static (Vector3 Position, Vector3 Direction) Sample(EmitShape shape, float radius, float coneAngle, Vector3 box) => shape switch
    {
        EmitShape.Sphere => Ball(radius, upperHalf: false),
        EmitShape.Hemisphere => Ball(radius, upperHalf: true),
        EmitShape.Cone => Cone(radius, coneAngle),
        EmitShape.Box => (new Vector3(Rng.Looks.Range(-0.5f, 0.5f) * box.X, Rng.Looks.Range(-0.5f, 0.5f) * box.Y, Rng.Looks.Range(-0.5f, 0.5f) * box.Z), Vector3.UnitY),
        EmitShape.Circle => Circle(radius),
        _ => (new Vector3(Rng.Looks.Range(-radius, radius), 0, 0), Vector3.UnitY),
    };

    static (Vector3, Vector3) Ball(float radius, bool upperHalf)
    {
        var dir = UnitVector();
        if (upperHalf) dir.Y = MathF.Abs(dir.Y);
        // The cube root spreads births evenly through the volume instead of crowding the centre.
        return (dir * radius * MathF.Cbrt(Rng.Looks.Value), dir);
    }

    static (Vector3, Vector3) Cone(float radius, float coneAngle)
    {
        var (radial, share) = Disc();
        // Tilted in proportion to the distance from the centre, so the spray fans out evenly.
        var angle = coneAngle * Mathx.Deg2Rad * (radius > 0 ? share : Rng.Looks.Value);
        return (radial * share * radius, Vector3.UnitY * MathF.Cos(angle) + radial * MathF.Sin(angle));
    }

    static (Vector3, Vector3) Circle(float radius)
    {
        var (radial, share) = Disc();
        return (radial * share * radius, radial);
    }

    /// <summary>A direction in the ground plane and a share of the radius that fills the disc evenly.</summary>
    static (Vector3 Radial, float Share) Disc()
    {
        var theta = Rng.Looks.Range(0f, MathF.Tau);
        return (new Vector3(MathF.Cos(theta), 0, MathF.Sin(theta)), MathF.Sqrt(Rng.Looks.Value));
    }

    static Vector3 UnitVector()
    {
        var z = Rng.Looks.Range(-1f, 1f);
        var theta = Rng.Looks.Range(0f, MathF.Tau);
        var r = MathF.Sqrt(1 - z * z);
        return new Vector3(r * MathF.Cos(theta), z, r * MathF.Sin(theta));
    }
}
