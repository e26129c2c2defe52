using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Templates;

static partial class CatModel
{
    static void Markings(Sculpt s, CatLook cat)
    {
        switch (cat.Coat)
        {
            case Coat.Tabby:
                // Arcs from side to side over the back, from the crown of the head down the spine.
                foreach (var a in (ReadOnlySpan<float>)[12, 36, 60, 84])
                    Hoop(s, cat.Marking, a, 150, 0.045f);
                Patch(s, cat.Belly, new Vector3(0, -0.55f, 1), 0.14f);
                break;
            case Coat.Patched:
                Patch(s, cat.Marking, new Vector3(0.75f, 0.45f, -0.3f), 0.15f);
                Patch(s, cat.Marking, new Vector3(-0.55f, 0.2f, -0.8f), 0.16f);
                Patch(s, cat.Marking, new Vector3(-0.35f, 0.9f, 0.25f), 0.11f);
                if (cat.Name == "5") Patch(s, Color.Hex("#3a302c"), new Vector3(0.45f, 0.75f, -0.55f), 0.1f);
                Patch(s, cat.Belly, new Vector3(0, -0.55f, 1), 0.14f);
                break;
            case Coat.Points:
                Patch(s, Color.Lerp(cat.Marking, cat.Fur, 0.35f), new Vector3(0, -0.05f, 1), 0.12f);
                break;
            case Coat.Tuxedo:
                Patch(s, cat.Belly, new Vector3(0, -0.6f, 1), 0.17f);
                break;
            case Coat.Spotted:
                // Scattered over the back and flanks, never on the face, a light one smaller.
                var spot = cat.Marking.R + cat.Marking.G + cat.Marking.B > 2 ? 0.032f : 0.05f;
                foreach (var (x, y, z) in Spots)
                    Patch(s, cat.Marking, new Vector3(x, y, z), spot);
                Patch(s, cat.Belly, new Vector3(0, -0.55f, 1), 0.14f);
                break;
            case Coat.Socks:
                // A white shirt front and a blaze up the nose; the paws are white already.
                Patch(s, cat.Belly, new Vector3(0, -0.6f, 1), 0.16f);
                Streak(s, cat.Belly, 20, new Vector3(0.075f, 0.12f, 0.03f));
                break;
            case Coat.Striped:
                // Tiger stripes: more of them, thinner and further round than a tabby's, and whiskers of stripe on the cheeks.
                foreach (var (a, span) in (ReadOnlySpan<(float, float)>)[(8, 200), (28, 160), (48, 215), (68, 150), (88, 205), (108, 165), (128, 190)])
                    Hoop(s, cat.Marking, a, span, 0.03f);
                // Three short bars on the forehead, so the stripes read from the front as well.
                foreach (var x in (ReadOnlySpan<float>)[-0.045f, 0, 0.045f])
                    Streak(s, cat.Marking, 40 - MathF.Abs(x) * 160, new Vector3(0.018f, 0.075f, 0.02f), x);
                Patch(s, cat.Belly, new Vector3(0, -0.55f, 1), 0.14f);
                break;
            case Coat.Hearts:
                Heart(s, cat.Marking, new Vector3(0, 0.55f, -0.85f));
                Heart(s, cat.Marking, new Vector3(0.9f, 0.25f, -0.3f));
                Heart(s, cat.Marking, new Vector3(-0.9f, 0.3f, -0.25f));
                Patch(s, cat.Belly, new Vector3(0, -0.55f, 1), 0.14f);
                break;
            case Coat.Masked:
                // A bandit's mask round both eyes, joined over the nose.
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                    Patch(s, cat.Marking, new Vector3(side * 0.42f, 0.2f, 0.88f), 0.085f);
                Patch(s, cat.Marking, new Vector3(0, 0.26f, 1), 0.05f);
                Patch(s, cat.Belly, new Vector3(0, -0.55f, 1), 0.15f);
                break;
        }
    }

    static readonly (float, float, float)[] Spots =
    [
        (0.2f, 0.8f, -0.55f), (-0.45f, 0.55f, -0.7f), (0.7f, 0.3f, -0.6f), (-0.85f, 0.1f, -0.3f), (0.9f, -0.15f, 0.1f),
        (-0.6f, 0.75f, 0.1f), (0.55f, 0.8f, 0.05f), (0.05f, 0.25f, -1f), (-0.3f, -0.2f, -0.95f), (0.4f, -0.35f, -0.85f),
        (-0.95f, -0.3f, 0.25f), (0.05f, 1f, -0.15f),
        // A few on the brow, so that the coat shows from the front too.
        (-0.3f, 0.8f, 0.6f), (0.32f, 0.85f, 0.55f), (0.02f, 0.95f, 0.4f),
    ];

    /// <summary>A stripe from side to side over the body, <paramref name="angle"/> degrees back from the crown.</summary>
    static void Hoop(Sculpt s, Color tint, float angle, float span, float tube)
    {
        var a = angle * MathF.PI / 180;
        s.AddFacing(Shapes.Arc(span, tube), tint, new Vector3(0, MathF.Cos(a), -MathF.Sin(a)), 2 * R + 0.004f);
    }

    /// <summary>
    /// A long flat mark on the front of the head, <paramref name="up"/> degrees above the nose and
    /// <paramref name="x"/> to the side; it sinks into the fur at both ends, as a blaze does.
    /// </summary>
    static void Streak(Sculpt s, Color tint, float up, Vector3 size, float x = 0)
    {
        var a = up * MathF.PI / 180;
        var at = new Vector3(x, MathF.Sin(a) * R, MathF.Cos(a) * R);
        s.Add(Shapes.Bead, tint, at, size, new Vector3(-up, 0, 0));
    }

    // Two round lobes and a smaller point below them, laid on the fur facing outwards.
    static void Heart(Sculpt s, Color tint, Vector3 towards)
    {
        var d = Vector3.Normalize(towards);
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, d));
        var up = Vector3.Cross(d, right);
        Patch(s, tint, d + right * 0.17f + up * 0.1f, 0.06f);
        Patch(s, tint, d - right * 0.17f + up * 0.1f, 0.06f);
        Patch(s, tint, d - up * 0.15f, 0.045f);
    }
}
