using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

/// <summary>
/// "EndPlatform": the wide stage the song ends on, with the finish gate ("Node1/FinalTile/Animation"
/// plays "Win") and a fan of coins that come out after the last jump.
/// </summary>
static class EndPlatform
{
    public static SceneObject Build(Dress dress, Transform parent)
    {
        var root = new SceneObject("EndPlatform", parent);
        // The rail runs on for the two seconds of the finish, at up to 17 units a second in a last endless
        // loop, so the stage runs on well past the gate and the ball never rolls off into the void.
        var stage = Child(root, "Model", Vector3.Zero);
        Render(stage, MeshBuilder.RoundedBox(StageSize, 0.2f), dress.Pad[0]).Transform.LocalPosition = StageCentre;
        Runway(dress, Child(root, "Runway", Vector3.Zero));
        var tile = root.AddBehaviour<Tile>();
        tile.cubeType = CubeType.Jump;
        tile.perfectRange = ElementTemplates.PerfectRange;
        // Wide, so the ball stays on the stage wherever it was steered to.
        tile.Sp = true;
        var box = root.AddBehaviour<BoxCollider>();
        box.Centre = StageCentre;
        box.Size = StageSize;

        var finish = Child(root, "Finish", new Vector3(0, 0, 6));
        var gate = Child(Child(Child(finish, "Node1", Vector3.Zero), "FinalTile", Vector3.Zero), "Animation", Vector3.Zero);
        var arch = Child(gate, "Arch", new Vector3(0, 0, 0));
        arch.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        arch.Transform.LocalScale = new Vector3(3.6f);
        Render(arch, MeshBuilder.Torus(0.5f, 0.06f, 40, 8), dress.Big[0]);
        HitEffects.Sparkle(gate.Transform, "Confetti", dress.Looks[0].Coin).Transform.LocalPosition = new Vector3(0, 1.6f, 0);
        gate.AddBehaviour<Animator>().Graph = new MotionGraph()
            .State("Normal", new MotionClip("gate idle", 1.6f, loop: true).UniformScale("Arch", KeyCurve.Smooth((0, 3.6f), (0.8f, 3.75f), (1.6f, 3.6f))))
            .State("Win", new MotionClip("gate win", 0.8f).UniformScale("Arch", KeyCurve.Smooth((0, 3.6f), (0.2f, 4.6f), (0.8f, 4f)))
                .Event(0, a =>
                {
                    a.Object.Transform.Find("Confetti")?.Object.Get<ParticleSystem>()?.Play();
                    a.Object.GetInParent<Finish>()?.audioSource?.Play();
                }));
        var fanfare = finish.AddBehaviour<AudioSource>();
        fanfare.Clip = WinSound.Clip;
        finish.AddBehaviour<Finish>().audioSource = fanfare;
        var finishBox = finish.AddBehaviour<BoxCollider>();
        finishBox.Centre = new Vector3(0, 0.3f, 0);
        finishBox.Size = new Vector3(5, 0.8f, 0.3f);

        for (var i = 0; i < 5; i++)
        {
            var coin = CoinModel.Build(dress, root.Transform);
            coin.Name = "Coin";
            coin.Transform.LocalPosition = new Vector3((i - 2) * 0.6f, 0, 2.5f + MathF.Abs(i - 2) * -0.3f);
            ElementTemplates.Coin(coin);
        }
        return root;
    }

    static readonly Vector3 StageSize = new(5, 0.3f, 46);
    static readonly Vector3 StageCentre = new(0, -0.1f, 22);

    // Glowing studs along both edges past the gate, so the stage reads as a runway into the distance.
    static void Runway(Dress dress, SceneObject runway)
    {
        var stud = Shapes.Get("runway stud", () => MeshBuilder.RoundedBox(new Vector3(0.35f, 0.12f, 0.9f), 0.05f));
        for (var z = 9f; z < 44; z += 3.5f)
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                Render(Child(runway, "Stud", new Vector3(side * 2.2f, 0.08f, z)), stud, dress.Trim[0]);
    }
}
