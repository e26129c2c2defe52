/*
 * Fills the static Comparer of BindableProperty for a list of types, so that a property setter can
 * tell a real change from a repeated or nearly equal value. A value that counts as equal is
 * neither stored nor announced, so the tolerances here decide which steps listeners miss. Types
 * not listed keep their default equality.
 */
using System.Numerics;
using Cadenzo.Engine;

namespace VelmoFramework;

/// <summary>
/// Installs the equality of the value types that properties hold, once, before the first scene loads:
/// exact for integers, floats and strings, tolerant for float vectors and colours, by dot product for rotations.
/// </summary>
public static class ComparerAutoRegister
{
    /// <summary>The square of 0.00001 in single precision, a hair below 1e-10.</summary>
    const float E = 9.9999994e-11f;
    /// <summary>
    /// Between unit quaternions the dot product is the cosine of half the angle, so rotations less
    /// than about 0.16 degrees apart count as equal.
    /// </summary>
    const float Q = 0.999999f;

    [StartupHook(StartupMoment.BeforeFirstScene)]
    public static void AutoRegister()
    {
        BindableProperty<int>.Comparer = static (a, b) => a == b;
        // With this operator NaN differs from itself, so setting NaN over NaN is announced as a
        // change.
        BindableProperty<float>.Comparer = static (a, b) => a == b;
        BindableProperty<double>.Comparer = static (a, b) => a == b;
        BindableProperty<string>.Comparer = static (a, b) => string.Equals(a, b, StringComparison.Ordinal);
        BindableProperty<long>.Comparer = static (a, b) => a == b;
        // Squared distance against a squared limit needs no root: a step of 0.000005 gives 2.5e-11
        // and is ignored, one of 0.00002 gives 4e-10 and is a change. Ignored values are not
        // stored, so slow drift adds up against the old value until it passes the limit.
        BindableProperty<Vector2>.Comparer = static (a, b) => Sq(a.X - b.X) + Sq(a.Y - b.Y) < E;
        BindableProperty<Vector3>.Comparer = static (a, b) => Sq(a.X - b.X) + Sq(a.Y - b.Y) + Sq(a.Z - b.Z) < E;
        BindableProperty<Vector4>.Comparer = static (a, b) => Sq(a.X - b.X) + Sq(a.Y - b.Y) + Sq(a.Z - b.Z) + Sq(a.W - b.W) < E;
        BindableProperty<Color>.Comparer = static (a, b) => Sq(a.R - b.R) + Sq(a.G - b.G) + Sq(a.B - b.B) + Sq(a.A - b.A) < E;
        BindableProperty<Color32>.Comparer = static (a, b) => a.R == b.R && a.G == b.G && a.B == b.B && a.A == b.A;
        // Centre and extents must each be within the tolerance; their differences are not summed.
        BindableProperty<Bounds>.Comparer = static (a, b) =>
            Sq(a.Center.X - b.Center.X) + Sq(a.Center.Y - b.Center.Y) + Sq(a.Center.Z - b.Center.Z) < E
            && Sq(a.Extents.X - b.Extents.X) + Sq(a.Extents.Y - b.Extents.Y) + Sq(a.Extents.Z - b.Extents.Z) < E;
        BindableProperty<RectF>.Comparer = static (a, b) => a.X == b.X && a.Y == b.Y && a.Width == b.Width && a.Height == b.Height;
        BindableProperty<Quaternion>.Comparer = static (a, b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z + a.W * b.W > Q;
        BindableProperty<Vector2Int>.Comparer = static (a, b) => a.X == b.X && a.Y == b.Y;
        BindableProperty<Vector3Int>.Comparer = static (a, b) => a.X == b.X && a.Y == b.Y && a.Z == b.Z;
        BindableProperty<BoundsInt>.Comparer = static (a, b) => a.Position.X == b.Position.X && a.Position.Y == b.Position.Y
            && a.Position.Z == b.Position.Z && a.Size.X == b.Size.X && a.Size.Y == b.Size.Y && a.Size.Z == b.Size.Z;
        BindableProperty<RangeInt>.Comparer = static (a, b) => a.Start == b.Start && a.Length == b.Length;
        BindableProperty<RectInt>.Comparer = static (a, b) => a.X == b.X && a.Y == b.Y && a.Width == b.Width && a.Height == b.Height;
    }

    static float Sq(float v) => v * v;
}
