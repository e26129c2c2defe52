using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

static partial class NeonCity
{
    // One grid of lit windows for every tower: a shared mesh, so a street of them is one batch.
    static Mesh Windows => Shapes.Get("neon windows", () =>
    {
        var s = new Sculpt();
        for (var row = 0; row < 9; row++)
            for (var col = 0; col < 3; col++)
                if ((row * 3 + col) % 4 != 1)
                    s.Add(Shapes.Quad, Color.White, new Vector3((col - 1) * 0.3f, 0, (row - 4) * 0.105f), new Vector3(0.18f, 1, 0.05f));
        return s.ToMesh("neon windows");
    });

    static readonly Texture[] Pictures = [ParticleTextures.Heart, ParticleTextures.Note, ParticleTextures.Star];

    /// <summary>A street far below, towers with lit windows, neon signs that jolt with the beat, and a moon.</summary>
    static void Scenery(SceneObject set, ThemeLook look, int theme)
    {
        var street = Child(set, "Floor", new Vector3(0, -4, 30));
        street.Layer = Reflect.WaterLayer;
        Render(street, Shapes.Get("floor", () => MeshBuilder.Plane(160, 160)), Surfaces.Paint("neon street " + theme, look.Floor, 0.85f));
        // The rain leaves the street wet: that look alone mirrors the city.
        if (theme == 1) street.AddBehaviour<Reflect>();

        // Dark towers, lit only by their windows and by the neon tubes up their corners, which flare on the beat.
        var body = Surfaces.Paint("neon tower " + theme, Color.Lerp(look.SkyBottom, Color.Black, 0.5f), 0.5f, rim: look.SceneryA.WithAlpha(0.35f));
        var tube = Pulse.Material(set, "neon tube " + theme, look.SceneryA, rest: 0.9f, beat: 0.25f, width: 1f);
        tube.Color = Color.Lerp(look.SceneryA, Color.White, 0.25f);
        var lit = Surfaces.Light("neon windows " + theme, Color.Lerp(look.SceneryB, Color.White, 0.2f).WithAlpha(0.85f));
        for (var i = 0; i < 12; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            var height = 9 + (i * 7 % 5) * 3f;
            var width = 3.2f + i % 3 * 0.8f;
            var x = side * (8.5f + i % 3 * 2.2f);
            var tower = Props.Place(set, "Tower", new Vector3(x, -4 + height / 2, i * 6), Shapes.Cube, body, new Vector3(width, height, 3.6f));
            // Windows on the face the track looks at, up the tower's height.
            Props.Place(tower, "Windows", new Vector3(-side * 0.502f, 0.05f, 0), Windows, lit, new Vector3(1, 1, 1), new Vector3(0, 0, side * 90));
            foreach (var corner in (ReadOnlySpan<float>)[-0.5f, 0.5f])
                Props.Place(tower, "Tube", new Vector3(-side * 0.5f, 0, corner), Shapes.Cube, tube, new Vector3(0.04f, 1, 0.03f));
            Props.Place(tower, "Tube", new Vector3(-side * 0.5f, 0.5f, 0), Shapes.Cube, tube, new Vector3(0.04f, 0.012f, 1));
        }
        for (var i = 0; i < 5; i++)
        {
            var side = i % 2 == 0 ? 1 : -1;
            var sign = Props.Sign(set, "Sign", new Vector3(side * (6.2f + i % 2), 4 + i % 3 * 1.6f, 5 + i * 14), Pictures[(i + theme) % 3], i % 2 == 0 ? look.SceneryA : look.SceneryB, 2.4f);
            sign.AddBehaviour<StressReceiver>().MaximumAngularShake = new Vector3(0, 0, 8);
        }
        set.AddBehaviour<BeatShake>();

        var moon = Props.Place(set, "Far", new Vector3(6, 16, 95), Shapes.Disc, Surfaces.Light("neon moon " + theme, look.Accent.WithAlpha(0.7f)), new Vector3(16, 1, 16), new Vector3(-90, 0, 0));
        Props.Place(moon, "Halo", new Vector3(0, -0.1f, 0), Shapes.Quad, Surfaces.Light("neon halo " + theme, look.Accent.WithAlpha(0.35f), ParticleTextures.SoftGlow), new Vector3(2.4f, 1, 2.4f));
    }

    /// <summary>The city lit up for the finish: its towers, and a great neon star over the stage in a shower of sparks.</summary>
    static void Ending(SceneObject set, ThemeLook look, int theme)
    {
        Scenery(set, look, theme);
        var star = Props.Sign(set, "Far", new Vector3(0, 5.5f, 22), ParticleTextures.Star, look.Coin, 7);
        star.AddBehaviour<Rotate>();
        Sparkles.Drift(Child(set, "StarEffect", Vector3.Zero), "Celebration", 45, ParticleTextures.Star, look.SceneryA, look.SceneryB, size: 1.4f, speed: 2);
    }

    static Material Tube(ThemeLook look, Color c) => Surfaces.Glow("neon tube", Color.Lerp(c, Color.White, 0.2f), c, 1.1f, 0.6f, 0.6f);

    /// <summary>A frame of neon tube over the track, a hexagon lit on top.</summary>
    static SceneObject Gate(SceneObject parent, ThemeLook look, int theme)
    {
        var piece = Child(parent, "Piece", Vector3.Zero);
        var tube = Tube(look, look.SceneryB);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Props.Place(piece, "Post", new Vector3(side * 3.4f, 1.6f, 0), Shapes.Cube, tube, new Vector3(0.16f, 4.4f, 0.16f));
        Props.Place(piece, "Bar", new Vector3(0, 3.8f, 0), Shapes.Cube, tube, new Vector3(7, 0.16f, 0.16f));
        Props.Place(piece, "Hex", new Vector3(0, 5.2f, 0), Hexagon, Tube(look, look.SceneryA), new Vector3(2.2f), new Vector3(-90, 0, 0));
        return piece;
    }

    static Mesh Hexagon => Shapes.Get("neon hexagon", () => MeshBuilder.Torus(0.5f, 0.035f, 6, 6));

    /// <summary>Hexagons of light turning high on both sides.</summary>
    static SceneObject Hoops(SceneObject parent, ThemeLook look, int theme)
    {
        var piece = Child(parent, "Piece", Vector3.Zero);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var hoop = Props.Place(piece, "Hoop", new Vector3(side * 4.6f, 2.8f, 0), Hexagon, Tube(look, side < 0 ? look.SceneryA : look.SceneryB), new Vector3(2.6f), new Vector3(70, side * 30, 0));
            hoop.AddBehaviour<Rotate>();
        }
        return piece;
    }

    /// <summary>Two posts beside the track, each with a neon sign turned to the ball.</summary>
    static SceneObject SignPosts(SceneObject parent, ThemeLook look, int theme)
    {
        var piece = Child(parent, "Piece", Vector3.Zero);
        var post = Surfaces.Paint("neon post", Color.Hex("#2a2440"), 0.6f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            Props.Place(piece, "Post", new Vector3(side * 3.6f, 0.6f, 0), Shapes.Cylinder, post, new Vector3(0.14f, 3.4f, 0.14f));
            Props.Sign(piece, "Sign", new Vector3(side * 3.6f, 2.9f, 0), Pictures[(theme + (side < 0 ? 0 : 1)) % 3], side < 0 ? look.SceneryA : look.SceneryB, 1.8f);
        }
        return piece;
    }
}
