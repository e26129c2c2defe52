/*
 * Adds the headwear of a cat to the sculpt of its body, one switch case per hat, built from simple
 * shapes. Places are in the body's frame, with y up and the face towards positive z; each part is
 * given as shape, colour, place, size and turn in degrees. Most parts carry hand-worked places
 * that depend on their neighbours, while the wizard's hat works its own out through On.
 */
using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Templates;

static partial class CatModel
{
    static void Hat(Sculpt s, Wear wear, Color c, Color trim)
    {
        // Wear with no case here, such as Scarf or Glasses, adds nothing.
        switch (wear)
        {
            case Wear.TopHat:
                // The hat leans 10 degrees sideways, so x must grow with height: the crown sits
                // 0.085 above the brim and 0.085 × tan 10° = 0.015 further across.
                var hat = new Vector3(0, 0, -10);
                s.Add(Shapes.Disc, c, new Vector3(0.02f, 0.185f, 0), new Vector3(0.3f, 1, 0.3f), hat);
                s.Add(Shapes.Cylinder, c, new Vector3(0.035f, 0.27f, 0), new Vector3(0.17f, 0.16f, 0.17f), hat);
                // Slightly wider than the crown, 0.176 against 0.17, or the band would be hidden
                // inside it.
                s.Add(Shapes.Cylinder, trim, new Vector3(0.027f, 0.215f, 0), new Vector3(0.176f, 0.035f, 0.176f), hat);
                break;
            case Wear.Beanie:
                s.Add(Shapes.Bead, c, new Vector3(0, 0.075f, -0.01f), new Vector3(0.385f, 0.33f, 0.385f));
                s.Add(FatRing, trim, new Vector3(0, 0.09f, -0.005f), new Vector3(0.36f, 0.3f, 0.36f));
                // The dome's top is at 0.075 + 0.33 / 2 = 0.24, so the bobble sits half sunk in
                // it.
                s.Add(Shapes.Bead, trim, new Vector3(0, 0.25f, -0.02f), new Vector3(0.09f));
                break;
            case Wear.Crown:
                s.Add(Shapes.Cylinder, c, new Vector3(0, 0.2f, -0.01f), new Vector3(0.19f, 0.05f, 0.19f));
                for (var i = 0; i < 5; i++)
                {
                    // Points stand 72 degrees apart, and the quarter turn puts the first at the
                    // front: i = 0 gives x 0 and z 0.085 - 0.01 = 0.075, right above the jewel.
                    var a = i * MathF.Tau / 5 + MathF.PI / 2;
                    var at = new Vector3(MathF.Cos(a) * 0.085f, 0.22f, MathF.Sin(a) * 0.085f - 0.01f);
                    s.Add(Shapes.Point, c, at, new Vector3(0.045f, 0.07f, 0.045f));
                }
                s.Add(Shapes.SmallSphere, trim, new Vector3(0, 0.2f, 0.085f), new Vector3(0.03f));
                break;
            case Wear.Cap:
                s.Add(Shapes.Bead, c, new Vector3(0, 0.085f, -0.005f), new Vector3(0.39f, 0.3f, 0.39f));
                // The box is built at its final size, so no scale is passed; the turn of -14 lifts
                // the peak's front edge.
                s.Add(MeshBuilder.RoundedBox(new Vector3(0.24f, 0.022f, 0.15f), 0.01f), c, new Vector3(0, 0.15f, 0.2f), null, new Vector3(-14, 0, 0));
                // The button sits on the dome's top, 0.085 + 0.3 / 2 = 0.235, and must move with
                // it.
                s.Add(Shapes.SmallSphere, trim, new Vector3(0, 0.235f, -0.005f), new Vector3(0.035f));
                break;
            case Wear.ChefHat:
                // A band and a puff of five rounds above it, tall enough to read from behind.
                s.Add(Shapes.Cylinder, trim, new Vector3(0, 0.205f, -0.01f), new Vector3(0.2f, 0.075f, 0.2f));
                s.Add(Shapes.Bead, c, new Vector3(0, 0.3f, -0.01f), new Vector3(0.24f, 0.16f, 0.24f));
                for (var i = 0; i < 4; i++)
                {
                    // The eighth of a turn sets the four rounds on the diagonals, the first at
                    // about x 0.046 and z 0.036.
                    var a = i * MathF.Tau / 4 + MathF.PI / 4;
                    s.Add(Shapes.Bead, c, new Vector3(MathF.Cos(a) * 0.065f, 0.28f, MathF.Sin(a) * 0.065f - 0.01f), new Vector3(0.15f));
                }
                break;
            case Wear.Wizard:
                // A tall cone that droops back and to the side, its brim and band, stars on both.
                var tilt = new Vector3(-16, 0, -12);
                // Brim and cone share this foot and tilt, and the rest goes through On, so
                // changing either moves the whole hat together.
                var foot = new Vector3(0, 0.17f, -0.01f);
                s.Add(Shapes.Disc, c, foot, new Vector3(0.4f, 1, 0.4f), tilt);
                s.Add(Shapes.Point, c, foot, new Vector3(0.22f, 0.34f, 0.22f), tilt);
                s.Add(Shapes.Cylinder, trim, On(foot, tilt, new Vector3(0, 0.025f, 0)), new Vector3(0.2f, 0.028f, 0.2f), tilt);
                // Places are in the hat's upright frame. The cone's radius at height y is 0.11 ×
                // (1 - y / 0.34), so the first star, 0.085 out at height 0.11, clears a radius of
                // 0.074. The last two lie on the brim.
                foreach (var star in (ReadOnlySpan<Vector3>)[new(0.04f, 0.11f, 0.075f), new(-0.055f, 0.17f, 0.03f), new(0.02f, 0.24f, 0.03f), new(0.13f, 0.005f, 0.11f), new(-0.14f, 0.005f, 0.08f)])
                    s.Add(Shapes.SmallSphere, trim, On(foot, tilt, star), new Vector3(0.026f));
                s.Add(Shapes.SmallSphere, trim, On(foot, tilt, new Vector3(0, 0.34f, 0)), new Vector3(0.04f));
                break;
            case Wear.Bandana:
                // A kerchief over the crown, knotted behind, with white dots.
                s.Add(Shapes.Bead, c, new Vector3(0, 0.07f, -0.015f), new Vector3(0.398f, 0.33f, 0.398f));
                s.Add(Shapes.Bead, c, new Vector3(0, 0.1f, -0.2f), new Vector3(0.05f));
                // A roll of 125 degrees, past the horizontal, turns the tips downwards, so the two
                // ends hang from the knot.
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                    s.Add(Shapes.Point, c, new Vector3(side * 0.01f, 0.095f, -0.205f), new Vector3(0.05f, 0.09f, 0.02f), new Vector3(-30, 0, side * 125));
                foreach (var (u, v) in (ReadOnlySpan<(float, float)>)[(0.5f, 40), (0.75f, 120), (0.75f, 220), (0.5f, 300), (1.0f, 180), (0.2f, 90), (0.95f, 10), (0.95f, 330)])
                {
                    // The first number is the angle down from the top in radians, the second the
                    // turn round the head in degrees, with 0 at the front and 180 behind. For
                    // (1.0, 180), n is about (0, 0.54, -0.84), and the dot lands near (0, 0.159,
                    // -0.182).
                    var (a, b) = (u, v * MathF.PI / 180);
                    var n = new Vector3(MathF.Sin(a) * MathF.Sin(b), MathF.Cos(a), MathF.Sin(a) * MathF.Cos(b));
                    // Repeats the kerchief's centre and about half its size, so a change to either
                    // must be made here too.
                    s.Add(Shapes.SmallSphere, trim, new Vector3(0, 0.07f, -0.015f) + n * new Vector3(0.198f, 0.164f, 0.198f), new Vector3(0.03f));
                }
                break;
            case Wear.Beret:
                s.Add(Shapes.Bead, c, new Vector3(0.025f, 0.19f, -0.01f), new Vector3(0.34f, 0.09f, 0.34f), new Vector3(4, 0, -14));
                // The stalk follows the beret's lean: 0.048 higher means 0.048 × tan 14° = 0.012
                // further across.
                s.Add(Shapes.Cylinder, trim, new Vector3(0.037f, 0.238f, -0.01f), new Vector3(0.02f, 0.035f, 0.02f), new Vector3(0, 0, -14));
                break;
            case Wear.Sprout:
                // Two leaves on a stem, springing from the top of the head.
                s.Add(Shapes.Cylinder, trim, new Vector3(0, 0.24f, 0.01f), new Vector3(0.024f, 0.1f, 0.024f));
                // The side mirrors place and turns alike, so both leaves lift their outer ends by
                // 30 degrees.
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                    s.Add(Shapes.Bead, c, new Vector3(side * 0.065f, 0.3f, 0.01f), new Vector3(0.14f, 0.035f, 0.075f), new Vector3(0, side * 10, side * 30));
                break;
        }
    }

    /// <summary>A point given in the frame of a tilted part, in the body's frame.</summary>
    static Vector3 On(Vector3 at, Vector3 euler, Vector3 local) => at + Vector3.Transform(local, Mathx.FromEuler(euler));
}
