using System.Numerics;
using Cadenzo.Engine;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

/// <summary>
/// A coin: a gold disc with a raised rim and a star, "Tq8_Coin", spinning and bobbing, with its
/// pick burst "Effect_Pick"; "Start" is its entrance, popping up out of the track with a quick
/// spin before it settles into the idle spin.
/// </summary>
static class CoinModel
{
    static Mesh Face => Shapes.Get("coin", () =>
    {
        var s = new Sculpt();
        s.Add(Shapes.Cylinder, Color.White, Vector3.Zero, new Vector3(0.34f, 0.06f, 0.34f), new Vector3(90, 0, 0));
        s.Add(MeshBuilder.Torus(0.5f, 0.08f, 28, 6), Color.Hex("#fff2b0"), Vector3.Zero, new Vector3(0.32f, 0.3f, 0.32f), new Vector3(90, 0, 0));
        s.Add(Shapes.Point, Color.Hex("#fff2b0"), new Vector3(0, -0.04f, 0), new Vector3(0.08f, 0.11f, 0.1f));
        return s.ToMesh("coin");
    });

    public static SceneObject Build(Dress dress, Transform? parent = null)
    {
        var root = new SceneObject("Coin", parent);
        var model = Child(root, "Tq8_Coin", new Vector3(0, 0.25f, 0));
        Render(Child(model, "Face", Vector3.Zero), Face, dress.Gold[0]);
        HitEffects.Sparkle(root.Transform, "Effect_Pick", Color.Hex("#ffe36b"));
        var animation = new MotionGraph()
            .State("Normal", new MotionClip("coin spin", 1.2f, loop: true)
                .Rotation("Tq8_Coin", y: KeyCurve.Lines((0, 0), (1.2f, 360)))
                .PositionY("Tq8_Coin", KeyCurve.Smooth((0, 0.25f), (0.6f, 0.33f), (1.2f, 0.25f))))
            .State("Start", new MotionClip("coin appears", 0.45f)
                .Rotation("Tq8_Coin", y: KeyCurve.Eased(0, 0, 0.45f, 720, KeyEase.OutCubic))
                .PositionY("Tq8_Coin", KeyCurve.Smooth((0, 0), (0.3f, 0.4f), (0.45f, 0.25f)))
                .UniformScale("Tq8_Coin", KeyCurve.Smooth((0, 0), (0.3f, 1.25f), (0.45f, 1))))
            .Transition("Start", "Normal", t => t.AfterExit());
        root.AddBehaviour<Animator>().Graph = animation;
        return root;
    }
}
