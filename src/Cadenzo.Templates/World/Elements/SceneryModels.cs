using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

/// <summary>
/// Scenery that stands over and beside the track. A mid-shot stands at x 0 and carries its pieces
/// off to the sides itself, one set per look ("Theme01" to "Theme03"), which jump on a big jump.
/// </summary>
static class SceneryModels
{
    public static SceneObject MidShot(string name, Func<SceneObject, ThemeLook, int, SceneObject> piece)
    {
        var root = new SceneObject(name);
        for (var t = 0; t < ThemeLook.First.Length; t++)
        {
            var set = Child(root, $"Theme0{t + 1}", Vector3.Zero);
            var body = piece(set, ThemeLook.First[t], t);
            body.Name = "Piece";
            set.AddBehaviour<Animator>().Graph = Bounce;
            if (t > 0) set.SetActive(false);
        }
        var item = root.AddBehaviour<MidShotItem>();
        item.cubeType = CubeType.MidShot;
        return root;
    }

    static readonly MotionGraph Bounce = new MotionGraph()
        .State("Normal", new MotionClip("scenery rest", 0.1f).UniformScale("Piece", KeyCurve.Constant(1)))
        .State("BigJump", new MotionClip("scenery jump", 0.5f)
            .UniformScale("Piece", KeyCurve.Smooth((0, 1), (0.12f, 1.25f), (0.3f, 0.95f), (0.5f, 1))))
        .Transition("BigJump", "Normal", t => t.AfterExit());

    static Material Glow(ThemeLook l, Color c) => Surfaces.Glow("scenery", Color.Lerp(c, Color.Black, 0.25f), c, 0.8f);

    /// <summary>An arch of light over the track.</summary>
    public static SceneObject Arch(SceneObject parent, ThemeLook look, int theme)
    {
        var piece = Child(parent, "Piece", Vector3.Zero);
        var ring = Child(piece, "Arch", new Vector3(0, 0, 0));
        ring.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        ring.Transform.LocalScale = new Vector3(7, 7, 7);
        Render(ring, Shapes.Ring, Surfaces.Light("arch", look.SceneryB));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Render(Child(piece, "Foot", new Vector3(side * 3.5f, -0.5f, 0)), Shapes.Cube, Glow(look, look.SceneryA)).Transform.LocalScale = new Vector3(0.6f, 1, 0.6f);
        return piece;
    }

    /// <summary>Rings floating high on both sides, turning.</summary>
    public static SceneObject Rings(SceneObject parent, ThemeLook look, int theme)
    {
        var piece = Child(parent, "Piece", Vector3.Zero);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var ring = Child(piece, "Ring", new Vector3(side * 4.5f, 2.5f, 0));
            ring.Transform.LocalEulerAngles = new Vector3(70, side * 30, 0);
            ring.Transform.LocalScale = new Vector3(2.2f);
            Render(ring, MeshBuilder.Torus(0.5f, 0.08f, 32, 8), Glow(look, look.SceneryA));
            ring.AddBehaviour<Rotate>();
        }
        return piece;
    }

    /// <summary>Pairs of light pillars, tall enough to frame the track.</summary>
    public static SceneObject Pillars(SceneObject parent, ThemeLook look, int theme)
    {
        var piece = Child(parent, "Piece", Vector3.Zero);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            Render(Child(piece, "Pillar", new Vector3(side * 3.8f, 1.5f, 0)), Shapes.Get("pillar", () => MeshBuilder.Capsule(0.25f, 5f)), Glow(look, side < 0 ? look.SceneryA : look.SceneryB));
            var gem = Child(piece, "Gem", new Vector3(side * 3.8f, 4.6f, 0));
            gem.Transform.LocalEulerAngles = new Vector3(45, 0, 45);
            Render(gem, Shapes.Cube, Glow(look, look.Accent)).Transform.LocalScale = new Vector3(0.5f);
            gem.AddBehaviour<Rotate>();
        }
        return piece;
    }
}
