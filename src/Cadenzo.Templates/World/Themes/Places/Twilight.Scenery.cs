/*
 * Builds the surroundings, finish, track pieces and shop drawing that Twilight's Scene refers to.
 * Scenery fills a given set with floor, pulsing pillars and turning shapes, and Ending adds
 * sparkles on top of it. Arch, Rings and Pillars each return a new node under their parent,
 * coloured mostly through the shared Glow helper. The theme number is the look's place in Scene's
 * list, and theme 1, the lagoon, gets different treatment in Scenery.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

static partial class Twilight
{
    /// <summary>A floor far below, pillars that pulse with the music, and shapes that turn in the sky on both sides.</summary>
    static void Scenery(SceneObject set, ThemeLook look, int theme)
    {
        var floor = Child(set, "Floor", new Vector3(0, -4, 30));
        // The layer is set for every look, while the Reflect behaviour itself is added only for
        // theme 1.
        floor.Layer = Reflect.WaterLayer;
        var floorMat = Surfaces.Paint("floor " + theme, look.Floor, 0.6f);
        Render(floor, Shapes.Get("floor", () => MeshBuilder.Plane(160, 160)), floorMat);
        // Only the lagoon mirrors its sky: a reflection doubles the drawing, so one look has it.
        if (theme == 1) floor.AddBehaviour<Reflect>();

        // One pulse material serves all ten pillars, so they beat together.
        var pulse = Pulse.Material(set, "twilight pulse " + theme, look.SceneryA);
        var gem = Surfaces.Glow("gem " + theme, Color.Lerp(look.SceneryB, Color.White, 0.15f), look.SceneryB, 0.6f);
        for (var i = 0; i < 10; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            var z = 4 + i * 7f;
            Render(Child(set, "Pillar", new Vector3(side * (6.5f + i % 3), -1, z)), Shapes.Get("tall pillar", () => MeshBuilder.Capsule(0.35f, 7f)), pulse);
            // The shape goes opposite its pillar and 3 further on, so each step fills both sides.
            // For i = 3 the pillar is at (6.5, -1, 25) and the shape at (-7.5, 3.5, 28).
            var shape = Child(set, "Shape", new Vector3(-side * (5 + i % 2 * 2.5f), 3.5f + i % 3, z + 3));
            // Each shape starts 20 degrees further round than the last, so they do not turn as
            // copies of one another.
            shape.Transform.EulerAngles = new Vector3(35, 20 * i, 45);
            // The lagoon gets spheres at 1.3, the other looks cubes at 1.1. Render returns its
            // object, which lets the scale be set in the same statement.
            Render(shape, theme == 1 ? Shapes.Sphere : Shapes.Cube, gem).Transform.LocalScale = new Vector3(theme == 1 ? 1.3f : 1.1f);
            shape.AddBehaviour<Rotate>();
        }
    }

    /// <summary>The end: the song's own scenery with a shower of sparkles over the stage.</summary>
    static void Ending(SceneObject set, ThemeLook look, int theme)
    {
        Scenery(set, look, theme);
        // For comparison, the star effect in Scene uses 6 + level * 10, which is 36 at level 3, so
        // 45 makes a denser shower.
        Sparkles.Rising(Child(set, "StarEffect", Vector3.Zero), "Celebration", look, 45);
    }

    /// <summary>
    /// The surface is the colour darkened by a quarter while the glow keeps it in full, so edges
    /// and body stay distinct.
    /// </summary>
    static Material Glow(Color c) => Surfaces.Glow("scenery", Color.Lerp(c, Color.Black, 0.25f), c, 0.8f);

    /// <summary>An arch of light over the track.</summary>
    static SceneObject Arch(SceneObject parent, ThemeLook look, int theme)
    {
        var piece = Child(parent, "Piece", Vector3.Zero);
        var ring = Child(piece, "Arch", Vector3.Zero);
        ring.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        // The feet stand at 3.5, half of this scale, so change both together. They hang on the
        // piece and not on the ring, which keeps them free of its turn and size.
        ring.Transform.LocalScale = new Vector3(7, 7, 7);
        Render(ring, Shapes.Ring, Surfaces.Light("arch", look.SceneryB));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Render(Child(piece, "Foot", new Vector3(side * 3.5f, -0.5f, 0)), Shapes.Cube, Glow(look.SceneryA)).Transform.LocalScale = new Vector3(0.6f, 1, 0.6f);
        return piece;
    }

    /// <summary>Rings floating high on both sides, turning.</summary>
    static SceneObject Rings(SceneObject parent, ThemeLook look, int theme)
    {
        var piece = Child(parent, "Piece", Vector3.Zero);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var ring = Child(piece, "Ring", new Vector3(side * 4.5f, 2.5f, 0));
            // The lean is mirrored by side, 30 degrees one way on the right and the other way on
            // the left.
            ring.Transform.LocalEulerAngles = new Vector3(70, side * 30, 0);
            ring.Transform.LocalScale = new Vector3(2.2f);
            Render(ring, Shapes.Get("thick ring", () => MeshBuilder.Torus(0.5f, 0.08f, 32, 8)), Glow(look.SceneryA));
            ring.AddBehaviour<Rotate>();
        }
        return piece;
    }

    /// <summary>Pairs of light pillars, tall enough to frame the track.</summary>
    static SceneObject Pillars(SceneObject parent, ThemeLook look, int theme)
    {
        var piece = Child(parent, "Piece", Vector3.Zero);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The left pillar takes SceneryA and the right one SceneryB, while both gems use
            // Accent.
            Render(Child(piece, "Pillar", new Vector3(side * 3.8f, 1.5f, 0)), Shapes.Get("pillar", () => MeshBuilder.Capsule(0.25f, 5f)), Glow(side < 0 ? look.SceneryA : look.SceneryB));
            var gem = Child(piece, "Gem", new Vector3(side * 3.8f, 4.6f, 0));
            // Tilted on two axes so that the cube stands on a corner and reads as a gem.
            gem.Transform.LocalEulerAngles = new Vector3(45, 0, 45);
            Render(gem, Shapes.Cube, Glow(look.Accent)).Transform.LocalScale = new Vector3(0.5f);
            gem.AddBehaviour<Rotate>();
        }
        return piece;
    }

    /// <summary>Hills, pillars of light and a gem in the sky, as the shop's picture draws them.</summary>
    static string Preview(ThemeLook look) => $"""
        <path d="M0 330 Q90 270 180 320 T360 300 L360 480 L0 480 Z" fill="{SvgPaint.Hex(look.Floor)}"/>
        <rect x="40" y="150" width="18" height="200" rx="9" fill="{SvgPaint.Hex(look.SceneryA)}" opacity="0.85"/>
        <rect x="300" y="170" width="18" height="180" rx="9" fill="{SvgPaint.Hex(look.SceneryA)}" opacity="0.85"/>
        <rect x="262" y="86" width="34" height="34" rx="6" fill="{SvgPaint.Hex(look.SceneryB)}" transform="rotate(45 279 103)"/>
        <rect x="70" y="60" width="26" height="26" rx="5" fill="{SvgPaint.Hex(look.SceneryB)}" transform="rotate(30 83 73)"/>
        """;
}
