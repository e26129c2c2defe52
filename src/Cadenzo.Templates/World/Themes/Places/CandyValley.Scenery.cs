/*
 * Builds the candy world's solid parts: the long backdrop and the small pieces that stand beside
 * or over the track. Private helpers sculpt coloured meshes, and Scenery and the piece methods
 * place them under a parent with the shared Candy paint. Ending runs Scenery first and then adds
 * its cake and hearts to the same set. Meshes and paints are asked for by name, so a name has to
 * hold whatever changes the result: the theme number is in it wherever a colour of the look goes
 * into the mesh.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

static partial class CandyValley
{
    // Sweets show their own colours: the meshes carry them, and one white candy paint shines on all.
    static Material Candy => Surfaces.Paint("candy", Color.Hex("#e0d8dc"), 0.85f, rim: Color.White.WithAlpha(0.35f));

    /// <summary>
    /// The sweet is modelled lying flat, its rings and centre dot just above the upper face at y
    /// 0.08. Callers turn it -90 degrees about x to stand it up.
    /// </summary>
    static Mesh LollipopHead(ThemeLook look, int theme) => Shapes.Get("lollipop " + theme, () =>
    {
        var s = new Sculpt();
        s.Add(Shapes.Cylinder, look.SceneryA, Vector3.Zero, new Vector3(1, 0.16f, 1));
        s.Add(Shapes.Ring, Color.White, new Vector3(0, 0.09f, 0), new Vector3(0.66f, 1.2f, 0.66f));
        s.Add(Shapes.Ring, look.Accent, new Vector3(0, 0.09f, 0), new Vector3(0.4f, 1.2f, 0.4f));
        s.Add(Shapes.SmallSphere, Color.White, new Vector3(0, 0.08f, 0), new Vector3(0.16f, 0.05f, 0.16f));
        return s.ToMesh("lollipop");
    });

    /// <summary>
    /// The origin is at the foot, so a caller gives the height of the ground and the stick rises
    /// from there.
    /// </summary>
    static Mesh Stick(ThemeLook look, int theme) => Shapes.Get("candy stick " + theme, () =>
    {
        var s = new Sculpt();
        // Ten half-unit segments are stacked without gaps: their centres run from 0.25 to 4.75, so
        // the stripes cover heights 0 to 5. Even segments are white and odd ones take the pad
        // colour. Changing the count or the step means moving the sweet at 5.2 as well.
        for (var i = 0; i < 10; i++)
            s.Add(Shapes.Cylinder, i % 2 == 0 ? Color.White : look.Pad, new Vector3(0, i * 0.5f + 0.25f, 0), new Vector3(0.36f, 0.5f, 0.36f));
        s.Add(Shapes.Sphere, look.SceneryB, new Vector3(0, 5.2f, 0), new Vector3(0.8f));
        return s.ToMesh("candy stick");
    });

    /// <summary>
    /// The colours are fixed, not taken from a look, so one name without a theme number serves all
    /// the looks.
    /// </summary>
    static Mesh Cloud => Shapes.Get("cotton cloud", () =>
    {
        var s = new Sculpt();
        var pink = Color.Hex("#ffe0f0");
        s.Add(Shapes.Sphere, Color.White, Vector3.Zero, new Vector3(2.6f, 1.6f, 1.8f));
        s.Add(Shapes.Sphere, pink, new Vector3(1.4f, -0.2f, 0.1f), new Vector3(1.9f, 1.3f, 1.5f));
        s.Add(Shapes.Sphere, pink, new Vector3(-1.5f, -0.3f, 0), new Vector3(1.7f, 1.1f, 1.4f));
        s.Add(Shapes.Sphere, Color.White, new Vector3(0.3f, 0.6f, -0.1f), new Vector3(1.6f, 1.2f, 1.2f));
        return s.ToMesh("cotton cloud");
    });

    /// <summary>A soft floor, gumdrop hills that glow on the beat, lollipops, candy sticks and clouds.</summary>
    static void Scenery(SceneObject set, ThemeLook look, int theme)
    {
        // The mesh name "floor" is also used by the other places for the same 160 by 160 plane, so
        // another size needs another name. The paint carries the theme number because its colour
        // comes from the look.
        Render(Child(set, "Floor", new Vector3(0, -4, 30)), Shapes.Get("floor", () => MeshBuilder.Plane(160, 160)), Surfaces.Paint("candy floor " + theme, look.Floor, 0.4f));
        Color[] drops = [look.SceneryA, look.SceneryB, look.Accent];
        // One pulsing material is made for each of the three colours, with k in the name to keep
        // them apart. ToArray runs the query once, so the gloss set next lands on the very
        // materials that the hills use.
        var gum = drops.Select((c, k) => Pulse.Material(set, $"gumdrop {theme} {k}", c, rest: 0.25f, beat: 0.35f, width: 0.7f)).ToArray();
        foreach (var g in gum) g.SetFloat("_Glossiness", 0.8f);
        for (var i = 0; i < 10; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            // Sizes cycle through 7, 9.5 and 12, and the larger hills stand further out. For i = 4
            // the side is -1, the size 9.5, x is -16 and z is 30. The centre lies at floor height,
            // so only the upper half shows as a dome.
            var size = 7 + i % 3 * 2.5f;
            Props.Place(set, "Gumdrop", new Vector3(side * (13 + i % 3 * 3), -4, i * 7 + 2), Shapes.Sphere, gum[i % 3], new Vector3(size, size * 0.75f, size));
        }
        var stick = Stick(look, theme);
        var head = LollipopHead(look, theme);
        var white = Surfaces.Paint("candy stick white", Color.White, 0.6f);
        for (var i = 0; i < 6; i++)
        {
            // Side and kind both follow from i % 2, so the lollipops stand at x 7.5 (z 5, 29, 53)
            // and the striped sticks at x -7 (z 17, 41, 65).
            var side = i % 2 == 0 ? 1 : -1;
            var z = 5 + i * 12;
            if (i % 2 == 0)
            {
                var pop = Child(set, "Lollipop", new Vector3(side * 7.5f, -4, z));
                // Positions are relative to the lollipop's foot: a stick 6 long centred at 3 runs
                // from the floor to 6, where the head covers its end.
                Props.Place(pop, "Stick", new Vector3(0, 3, 0), Shapes.Cylinder, white, new Vector3(0.22f, 6, 0.22f));
                Props.Place(pop, "Head", new Vector3(0, 6.6f, 0), head, Candy, new Vector3(2.8f), new Vector3(-90, side * 20, 0));
                // The behaviour sits on the parent, so stick and head move as one. With no lift
                // the foot stays on the floor.
                pop.AddBehaviour<Drifting>().Lift = 0;
            }
            else Props.Place(set, "Stick", new Vector3(side * 7, -4, z), stick, Candy, new Vector3(1.1f));
        }
        var cloud = Surfaces.Paint("cotton cloud", Color.Hex("#e8d8e4"), 0.1f, emission: Color.Hex("#201820"));
        // Clouds alternate sides and spread outwards with distance, from x 6 to 12.8, at heights 8
        // to 10. Angle 0 takes away their tilt and leaves the drifting up and down.
        for (var i = 0; i < 5; i++)
            Props.Place(set, "Cloud", new Vector3((i % 2 == 0 ? -1 : 1) * (6 + i * 1.7f), 8 + i % 3, i * 14 + 6), Cloud, cloud).AddBehaviour<Drifting>().Angle = 0;
    }

    /// <summary>The valley at the finish: a tiered cake with its cherry towers over the stage in a rain of hearts.</summary>
    static void Ending(SceneObject set, ThemeLook look, int theme)
    {
        Scenery(set, look, theme);
        var cake = Child(set, "Far", new Vector3(0, -4, 26));
        var tiers = Shapes.Get("cake " + theme, () =>
        {
            var s = new Sculpt();
            for (var k = 0; k < 3; k++)
            {
                // The widths come out as 7, 5 and 3. Tiers are 2.4 high and 2.4 apart, so they
                // meet exactly, and the ring at 2.6 + k * 2.4 lies on the top edge of its tier.
                // Keep the three values of 2.4 equal.
                var r = 7 - k * 2;
                s.Add(Shapes.Cylinder, k % 2 == 0 ? look.SceneryA : Color.White, new Vector3(0, 1.4f + k * 2.4f, 0), new Vector3(r, 2.4f, r));
                s.Add(Shapes.Ring, look.Accent, new Vector3(0, 2.6f + k * 2.4f, 0), new Vector3(r * 1.02f, 4, r * 1.02f));
            }
            s.Add(Shapes.Sphere, Color.Hex("#ff2a4a"), new Vector3(0, 9.3f, 0), new Vector3(1.4f));
            return s.ToMesh("cake");
        });
        Render(cake, tiers, Candy);
        Sparkles.Drift(Child(set, "StarEffect", Vector3.Zero), "Celebration", 40, ParticleTextures.Heart, look.SceneryA, look.Coin, size: 1.5f, speed: 1.6f, additive: false);
    }

    /// <summary>A glazed donut standing over the track.</summary>
    static SceneObject Donut(SceneObject parent, ThemeLook look, int theme)
    {
        var piece = Child(parent, "Piece", Vector3.Zero);
        var donut = Shapes.Get("donut " + theme, () =>
        {
            var s = new Sculpt();
            s.Add(MeshBuilder.Torus(0.5f, 0.13f, 40, 12), Color.Hex("#e8a860"), Vector3.Zero);
            // The icing is a thinner tube raised by 0.05: its top reaches 0.16 against the dough's
            // 0.13, while its underside stays inside the dough. So it shows on one face only.
            s.Add(MeshBuilder.Torus(0.5f, 0.11f, 40, 12), look.SceneryA, new Vector3(0, 0.05f, 0));
            return s.ToMesh("donut");
        });
        // At scale 8.4 the hole has a radius of about 3.1, (0.5 - 0.13) * 8.4, which is the room
        // left for the track.
        Props.Place(piece, "Donut", new Vector3(0, 1.6f, 0), donut, Candy, new Vector3(8.4f), new Vector3(-90, 0, 0));
        return piece;
    }

    /// <summary>A lollipop on each side of the track, leaning in.</summary>
    static SceneObject Lollipops(SceneObject parent, ThemeLook look, int theme)
    {
        var piece = Child(parent, "Piece", Vector3.Zero);
        // Scenery asks for this paint under the same name with the same values, so change both
        // together.
        var white = Surfaces.Paint("candy stick white", Color.White, 0.6f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var pop = Child(piece, "Lollipop", new Vector3(side * 3.6f, -0.3f, 0));
            // Turning the parent tilts stick and head together about the foot, and the sign of
            // side makes the two lollipops mirror each other.
            pop.Transform.LocalEulerAngles = new Vector3(0, 0, -side * 10);
            Props.Place(pop, "Stick", new Vector3(0, 1.6f, 0), Shapes.Cylinder, white, new Vector3(0.14f, 3.2f, 0.14f));
            Props.Place(pop, "Head", new Vector3(0, 3.6f, 0), LollipopHead(look, theme), Candy, new Vector3(1.8f), new Vector3(-90, 0, 0));
        }
        return piece;
    }

    /// <summary>Striped candy sticks in pairs, their sweets on top.</summary>
    static SceneObject CandySticks(SceneObject parent, ThemeLook look, int theme)
    {
        var piece = Child(parent, "Piece", Vector3.Zero);
        // Scaled by 0.8, the striped part is 4 high and runs from -0.4 to 3.6, with the sweet
        // centred at 3.76.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Props.Place(piece, "Stick", new Vector3(side * 3.7f, -0.4f, 0), Stick(look, theme), Candy, new Vector3(0.8f));
        return piece;
    }
}
