using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

/// <summary>
/// Scenery that stands over and beside the track. A mid-shot stands at x 0 and carries its pieces
/// off to the sides itself, one set per look ("Theme01" to "Theme03"), which jump on a big jump;
/// the pieces themselves are the scene's own.
/// </summary>
static class SceneryModels
{
    public static SceneObject MidShot(string name, ThemeLook[] looks, PieceBuilder piece)
    {
        var root = new SceneObject(name);
        for (var t = 0; t < looks.Length; t++)
        {
            var set = Child(root, $"Theme0{t + 1}", Vector3.Zero);
            var body = piece(set, looks[t], t);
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
}
