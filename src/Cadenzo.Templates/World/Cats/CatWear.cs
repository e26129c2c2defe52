/*
 * Adds what a cat wears to the sculpt that Body is building, so it becomes part of the body mesh
 * and moves with it. Wearing picks the parts by cat.Wear, with Flower as a helper for one case,
 * and hands values without a case here to Hat. Positions are relative to the centre of the body
 * ball of radius R, with +z to the front, so they depend on R staying 0.2.
 */
using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Templates;

static partial class CatModel
{
    static void Wearing(Sculpt s, CatLook cat)
    {
        var (c, trim) = (cat.WearColor, cat.WearTrim);
        switch (cat.Wear)
        {
            case Wear.Scarf:
                // At y = -0.105 the ball's radius is about 0.17, so a ring scaled to 0.36 lies
                // round its 0.34 width.
                s.Add(FatRing, c, new Vector3(0, -0.105f, 0), new Vector3(0.36f, 0.34f, 0.36f));
                s.Add(MeshBuilder.RoundedBox(new Vector3(0.07f, 0.15f, 0.035f), 0.015f), c, new Vector3(0.1f, -0.14f, -0.155f), null, new Vector3(12, 25, 14));
                s.Add(Shapes.Cube, trim, new Vector3(0.107f, -0.19f, -0.165f), new Vector3(0.072f, 0.014f, 0.04f), new Vector3(12, 25, 14));
                break;
            case Wear.Bow:
                // Shared centre for both loops and the knot, about 0.21 from the origin and so
                // just outside the fur.
                var bow = new Vector3(0.11f, 0.165f, 0.07f);
                s.Add(Shapes.Bead, c, bow + new Vector3(-0.045f, 0.012f, 0), new Vector3(0.085f, 0.065f, 0.04f), new Vector3(0, 0, 20));
                s.Add(Shapes.Bead, c, bow + new Vector3(0.045f, -0.012f, 0), new Vector3(0.085f, 0.065f, 0.04f), new Vector3(0, 0, 20));
                s.Add(Shapes.SmallSphere, trim, bow + new Vector3(0, 0, 0.012f), new Vector3(0.04f));
                break;
            case Wear.Flowers:
                // Height comes from the sphere's equation, plus 0.005 to clear the fur: x 0.1 and
                // z 0.06 give about 0.167. x² + z² must not exceed R², or the root is NaN.
                foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.1f, 0.06f), (0, 0.1f), (0.1f, 0.06f)])
                    Flower(s, new Vector3(x, MathF.Sqrt(R * R - x * x - z * z) + 0.005f, z), c, trim);
                break;
            case Wear.Headphones:
                s.AddFacing(Shapes.Arc(180, 0.06f), trim, Vector3.UnitY, 0.47f, new Vector3(0, 0.02f, -0.02f));
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                {
                    // The quarter turn about z lays the cylinder's axis along x, so its y scale
                    // becomes the cup's thickness.
                    s.Add(Shapes.Cylinder, c, new Vector3(side * 0.205f, 0.02f, -0.02f), new Vector3(0.13f, 0.05f, 0.13f), new Vector3(0, 0, 90));
                    s.Add(Shapes.Cylinder, trim, new Vector3(side * 0.232f, 0.02f, -0.02f), new Vector3(0.08f, 0.02f, 0.08f), new Vector3(0, 0, 90));
                }
                break;
            case Wear.Glasses:
                // Round frames just in front of the eyes, joined by a bridge, with arms back to the ears.
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                {
                    // The 90 about x stands the ring upright; the 24 matches the turn used in
                    // Eyes, so keep the two equal.
                    s.Add(FatRing, c, new Vector3(side * 0.078f, 0.036f, 0.196f), new Vector3(0.125f, 0.16f, 0.125f), new Vector3(90, side * 24, 0));
                    s.Add(Shapes.Cube, c, new Vector3(side * 0.15f, 0.045f, 0.12f), new Vector3(0.014f, 0.014f, 0.13f), new Vector3(0, side * 32, 0));
                }
                s.Add(Shapes.Cube, c, new Vector3(0, 0.05f, 0.206f), new Vector3(0.05f, 0.014f, 0.014f));
                break;
            case Wear.Bell:
                s.Add(Shapes.Ring, c, new Vector3(0, -0.1f, 0), new Vector3(0.37f, 0.7f, 0.37f));
                s.Add(Shapes.SmallSphere, trim, new Vector3(0, -0.135f, 0.172f), new Vector3(0.062f));
                s.Add(Shapes.Cube, Color.Lerp(trim, Color.Hex("#6b4a10"), 0.6f), new Vector3(0, -0.15f, 0.2f), new Vector3(0.036f, 0.008f, 0.012f));
                s.Add(Shapes.SmallSphere, Color.Lerp(trim, Color.White, 0.6f), new Vector3(-0.014f, -0.12f, 0.195f), new Vector3(0.016f));
                break;
            case Wear.BowTie:
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                    s.Add(Shapes.Point, c, new Vector3(side * 0.08f, -0.125f, 0.163f), new Vector3(0.07f, 0.08f, 0.035f), new Vector3(0, side * 22, side * 90));
                s.Add(Shapes.SmallSphere, trim, new Vector3(0, -0.125f, 0.185f), new Vector3(0.032f, 0.03f, 0.022f));
                break;
            default:
                Hat(s, cat.Wear, c, trim);
                break;
        }
    }

    static void Flower(Sculpt s, Vector3 at, Color petal, Color heart)
    {
        for (var i = 0; i < 5; i++)
        {
            // Petals stand 72 degrees apart in the flat xz plane, so a flower faces straight up
            // wherever it is set.
            var a = i * MathF.Tau / 5;
            s.Add(Shapes.SmallSphere, petal, at + new Vector3(MathF.Cos(a) * 0.026f, 0.004f, MathF.Sin(a) * 0.026f), new Vector3(0.038f, 0.018f, 0.038f));
        }
        // Raised 0.006 above the petals so that they don't bury it.
        s.Add(Shapes.SmallSphere, heart, at + new Vector3(0, 0.01f, 0), new Vector3(0.026f, 0.02f, 0.026f));
    }
}
