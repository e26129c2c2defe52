using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>
/// Sculpts a round cat facing +z, its body a ball of radius 0.2 about its own origin: one mesh for
/// the body with its markings and what it wears, one for the eyes (so they can blink) and one for
/// the tail (so it can wag).
/// </summary>
static partial class CatModel
{
    public const float R = 0.2f;

    static readonly Mesh FatRing = MeshBuilder.Torus(0.5f, 0.12f, 20, 6);

    public static Mesh Body(CatLook cat) => Shapes.Get("cat body " + cat.Name, () =>
    {
        var s = new Sculpt();
        s.Add(Shapes.Get("cat ball", () => MeshBuilder.Sphere(0.5f, 22, 14)), cat.Fur, Vector3.Zero, new Vector3(2 * R));
        Markings(s, cat);
        Face(s, cat);
        Ears(s, cat);
        var paws = cat.Coat is Coat.Points ? cat.Marking : cat.Belly;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            s.Add(Shapes.Bead, paws, new Vector3(side * 0.085f, -0.17f, 0.1f), new Vector3(0.08f, 0.055f, 0.09f));
        Wearing(s, cat);
        return s.ToMesh("cat " + cat.Name);
    });

    public static Mesh Eyes(CatLook cat) => Shapes.Get("cat eyes " + cat.Name, () =>
    {
        var s = new Sculpt();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var turn = new Vector3(0, side * 24, 0);
            var iris = side > 0 && cat.OddEye is { } odd ? odd : cat.Eyes;
            s.Add(Shapes.Bead, iris, new Vector3(side * 0.074f, 0, 0.17f), new Vector3(0.062f, 0.078f, 0.035f), turn);
            s.Add(Shapes.Bead, Color.Hex("#1b1626"), new Vector3(side * 0.078f, -0.004f, 0.182f), new Vector3(0.034f, 0.06f, 0.02f), turn);
            s.Add(Shapes.SmallSphere, Color.White, new Vector3(side * 0.07f + 0.012f, 0.02f, 0.19f), new Vector3(0.022f, 0.024f, 0.012f), turn);
        }
        return s.ToMesh("cat eyes " + cat.Name);
    });

    public static Mesh Tail(CatLook cat) => Shapes.Get("cat tail " + cat.Name, () =>
    {
        var tip = cat.Coat switch
        {
            Coat.Tabby or Coat.Points or Coat.Striped or Coat.Masked or Coat.Hearts => cat.Marking,
            Coat.Tuxedo or Coat.Socks => cat.Belly,
            _ => cat.Fur,
        };
        var s = new Sculpt()
            .Add(MeshBuilder.Capsule(0.5f, 2f, 8, 6), cat.Fur, new Vector3(0, 0.1f, 0), new Vector3(0.07f, 0.11f, 0.07f))
            .Add(Shapes.SmallSphere, tip, new Vector3(0, 0.2f, 0), new Vector3(0.075f));
        // Rings round the tail of a striped or masked cat, as a raccoon's or a tiger's.
        if (cat.Coat is Coat.Striped or Coat.Masked)
            foreach (var y in (ReadOnlySpan<float>)[0.06f, 0.125f])
                s.Add(FatRing, cat.Marking, new Vector3(0, y, 0), new Vector3(0.072f, 0.12f, 0.072f));
        return s.ToMesh("cat tail " + cat.Name);
    });

    static void Face(Sculpt s, CatLook cat)
    {
        var muzzle = cat.Coat is Coat.Plain ? Color.Lerp(cat.Fur, Color.White, 0.18f) : cat.Belly;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            s.Add(Shapes.Bead, muzzle, new Vector3(side * 0.03f, -0.045f, 0.172f), new Vector3(0.075f, 0.06f, 0.06f));
            s.Add(Shapes.SmallSphere, Color.Hex("#ff8fb8"), new Vector3(side * 0.115f, -0.035f, 0.15f), new Vector3(0.05f, 0.03f, 0.02f), new Vector3(0, side * 40, 0));
        }
        s.Add(Shapes.SmallSphere, cat.Nose, new Vector3(0, -0.018f, 0.2f), new Vector3(0.032f, 0.022f, 0.022f));
    }

    static void Ears(Sculpt s, CatLook cat)
    {
        var outer = cat.Coat is Coat.Points ? cat.Marking : cat.Fur;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var tilt = new Vector3(-8, 0, -side * 24);
            s.Add(Shapes.Point, outer, new Vector3(side * 0.1f, 0.13f, -0.005f), new Vector3(0.12f, 0.13f, 0.085f), tilt);
            s.Add(Shapes.Point, cat.InnerEar, new Vector3(side * 0.102f, 0.14f, 0.022f), new Vector3(0.075f, 0.09f, 0.04f), tilt);
        }
    }

    /// <summary>
    /// A patch of colour on the body: a ball sunk into it so that only a thin cap shows above the
    /// fur, which reads as a marking from every side.
    /// </summary>
    static void Patch(Sculpt s, Color tint, Vector3 towards, float size)
    {
        // Larger than the body, the ball would stick out behind as well.
        var r = MathF.Min(size * 1.3f, 0.17f);
        var d = R + 0.004f - r;
        s.Add(Shapes.Bead, tint, Vector3.Normalize(towards) * d, new Vector3(2 * r));
    }
}
