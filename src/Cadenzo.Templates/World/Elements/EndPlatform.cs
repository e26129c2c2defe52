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
        var stage = Child(root, "Model", new Vector3(0, 0, 4));
        Render(stage, MeshBuilder.RoundedBox(new Vector3(5, 0.3f, 10), 0.2f), dress.Pad[0]).Transform.LocalPosition = new Vector3(0, -0.1f, 4);
        var tile = root.AddBehaviour<Tile>();
        tile.cubeType = CubeType.Jump;
        tile.perfectRange = ElementTemplates.PerfectRange;
        // Wide, so the ball stays on the stage wherever it was steered to.
        tile.Sp = true;
        var box = root.AddBehaviour<BoxCollider>();
        box.Centre = new Vector3(0, -0.1f, 4);
        box.Size = new Vector3(5, 0.3f, 10);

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
}
