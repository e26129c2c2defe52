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
                s.Add(FatRing, c, new Vector3(0, -0.105f, 0), new Vector3(0.36f, 0.34f, 0.36f));
                s.Add(MeshBuilder.RoundedBox(new Vector3(0.07f, 0.15f, 0.035f), 0.015f), c, new Vector3(0.1f, -0.14f, -0.155f), null, new Vector3(12, 25, 14));
                s.Add(Shapes.Cube, trim, new Vector3(0.107f, -0.19f, -0.165f), new Vector3(0.072f, 0.014f, 0.04f), new Vector3(12, 25, 14));
                break;
            case Wear.TopHat:
                var hat = new Vector3(0, 0, -10);
                s.Add(Shapes.Disc, c, new Vector3(0.02f, 0.185f, 0), new Vector3(0.3f, 1, 0.3f), hat);
                s.Add(Shapes.Cylinder, c, new Vector3(0.035f, 0.27f, 0), new Vector3(0.17f, 0.16f, 0.17f), hat);
                s.Add(Shapes.Cylinder, trim, new Vector3(0.027f, 0.215f, 0), new Vector3(0.176f, 0.035f, 0.176f), hat);
                break;
            case Wear.Bow:
                var bow = new Vector3(0.11f, 0.165f, 0.07f);
                s.Add(Shapes.Bead, c, bow + new Vector3(-0.045f, 0.012f, 0), new Vector3(0.085f, 0.065f, 0.04f), new Vector3(0, 0, 20));
                s.Add(Shapes.Bead, c, bow + new Vector3(0.045f, -0.012f, 0), new Vector3(0.085f, 0.065f, 0.04f), new Vector3(0, 0, 20));
                s.Add(Shapes.SmallSphere, trim, bow + new Vector3(0, 0, 0.012f), new Vector3(0.04f));
                break;
            case Wear.Beanie:
                s.Add(Shapes.Bead, c, new Vector3(0, 0.075f, -0.01f), new Vector3(0.385f, 0.33f, 0.385f));
                s.Add(FatRing, trim, new Vector3(0, 0.09f, -0.005f), new Vector3(0.36f, 0.3f, 0.36f));
                s.Add(Shapes.Bead, trim, new Vector3(0, 0.25f, -0.02f), new Vector3(0.09f));
                break;
            case Wear.Flowers:
                foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.1f, 0.06f), (0, 0.1f), (0.1f, 0.06f)])
                    Flower(s, new Vector3(x, MathF.Sqrt(R * R - x * x - z * z) + 0.005f, z), c, trim);
                break;
            case Wear.Crown:
                s.Add(Shapes.Cylinder, c, new Vector3(0, 0.2f, -0.01f), new Vector3(0.19f, 0.05f, 0.19f));
                for (var i = 0; i < 5; i++)
                {
                    var a = i * MathF.Tau / 5 + MathF.PI / 2;
                    var at = new Vector3(MathF.Cos(a) * 0.085f, 0.22f, MathF.Sin(a) * 0.085f - 0.01f);
                    s.Add(Shapes.Point, c, at, new Vector3(0.045f, 0.07f, 0.045f));
                }
                s.Add(Shapes.SmallSphere, trim, new Vector3(0, 0.2f, 0.085f), new Vector3(0.03f));
                break;
            case Wear.Headphones:
                s.AddFacing(Shapes.Arc(180, 0.06f), trim, Vector3.UnitY, 0.47f, new Vector3(0, 0.02f, -0.02f));
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                {
                    s.Add(Shapes.Cylinder, c, new Vector3(side * 0.205f, 0.02f, -0.02f), new Vector3(0.13f, 0.05f, 0.13f), new Vector3(0, 0, 90));
                    s.Add(Shapes.Cylinder, trim, new Vector3(side * 0.232f, 0.02f, -0.02f), new Vector3(0.08f, 0.02f, 0.08f), new Vector3(0, 0, 90));
                }
                break;
            case Wear.Cap:
                s.Add(Shapes.Bead, c, new Vector3(0, 0.085f, -0.005f), new Vector3(0.39f, 0.3f, 0.39f));
                s.Add(MeshBuilder.RoundedBox(new Vector3(0.24f, 0.022f, 0.15f), 0.01f), c, new Vector3(0, 0.15f, 0.2f), null, new Vector3(-14, 0, 0));
                s.Add(Shapes.SmallSphere, trim, new Vector3(0, 0.235f, -0.005f), new Vector3(0.035f));
                break;
        }
    }

    static void Flower(Sculpt s, Vector3 at, Color petal, Color heart)
    {
        for (var i = 0; i < 5; i++)
        {
            var a = i * MathF.Tau / 5;
            s.Add(Shapes.SmallSphere, petal, at + new Vector3(MathF.Cos(a) * 0.026f, 0.004f, MathF.Sin(a) * 0.026f), new Vector3(0.038f, 0.018f, 0.038f));
        }
        s.Add(Shapes.SmallSphere, heart, at + new Vector3(0, 0.01f, 0), new Vector3(0.026f, 0.02f, 0.026f));
    }
}
