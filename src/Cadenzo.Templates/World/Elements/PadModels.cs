using System.Numerics;
using Cadenzo.Engine;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

/// <summary>
/// The pads the ball lands on and leaves from. Each stands with its top at y 0.05, has its hit
/// point "EffectPoint" on that top and its look in "Model", which its animations press down.
/// </summary>
static class PadModels
{
    public static SceneObject JumpPad(Dress dress, string name = "Jump") => Pad(name, Shapes.Pad, dress.Pad[0]);

    /// <summary>A big jump pad: wider, in the accent colour, with chevrons of light pointing on.</summary>
    public static SceneObject BigJumpPad(Dress dress)
    {
        var root = Pad("BigJump", Shapes.BigPad, dress.Big[0]);
        var quad = Child(root, "Quad", new Vector3(0, 0.07f, 0));
        for (var i = 0; i < 3; i++) Chevron(quad, new Vector3(0, 0, -0.35f + i * 0.3f), 0.35f, dress.Trim[0]);
        return root;
    }

    /// <summary>A spring pad: a pad with a coil of light rings standing on it.</summary>
    public static SceneObject TriggerPad(Dress dress, string name = "JumpTrigger")
    {
        var root = Pad(name, Shapes.Pad, dress.Big[0]);
        var coil = Child(root.Transform.Find("Model")!.Object, "Coil", new Vector3(0, 0.08f, 0));
        for (var i = 0; i < 3; i++)
            Render(Child(coil, "Ring " + i, new Vector3(0, i * 0.07f, 0)), Shapes.Ring, dress.Trim[0]).Transform.LocalScale = new Vector3(0.7f - i * 0.12f);
        return root;
    }

    /// <summary>The pad that slides in from the side, with its arrow and the coin it carries.</summary>
    public static SceneObject MovingPad(Dress dress)
    {
        var root = Pad("JumpTriggerMove", Shapes.Pad, dress.Pad[0]);
        var arrow = Child(root, "Arrow", new Vector3(0, 0.08f, 0));
        // Built pointing along +z; the pad turns it to point the way it slides.
        var head = Child(arrow, "Head", Vector3.Zero);
        Chevron(head, Vector3.Zero, 0.45f, dress.Trim[0]);
        Chevron(head, new Vector3(0, 0, -0.25f), 0.45f, dress.Trim[0]);
        CoinModel.Build(dress, root.Transform).Transform.LocalPosition = new Vector3(0, 0.55f, 0);
        return root;
    }

    /// <summary>The end pad of a follow path: a pad with a burst ready to go off when it is reached.</summary>
    public static SceneObject FollowEndPad(Dress dress)
    {
        var root = Pad("FollowEnd", Shapes.BigPad, dress.Follow[0]);
        // A rim of light round the pad, as deep as the pad: the path's ground stops at its back edge.
        var rim = Child(root, "Follow_End", new Vector3(0, 0.07f, 0));
        Render(rim, Shapes.Ring, dress.Trim[0]).Transform.LocalScale = new Vector3(1.35f, 1, 1.2f);
        HitEffects.Sparkle(root.Transform, "Effect", dress.Looks[0].SceneryB);
        return root;
    }

    public static SceneObject Pad(string name, Mesh mesh, Material material)
    {
        var root = new SceneObject(name);
        var model = Child(root, "Model", Vector3.Zero);
        Render(model, mesh, material);
        Child(root, "EffectPoint", new Vector3(0, 0.06f, 0));
        return root;
    }

    /// <summary>A flat arrow head of light pointing along +z.</summary>
    public static void Chevron(SceneObject parent, Vector3 at, float width, Material light)
    {
        var length = width * 0.62f;
        var half = length * 0.5f * 0.7071f;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Each bar runs back from the tip at 45 degrees, so the two meet in a point ahead.
            var bar = Child(parent, "Chevron", at + new Vector3(side * half, 0, width * 0.2f - half));
            bar.Transform.LocalEulerAngles = new Vector3(0, -side * 45, 0);
            bar.Transform.LocalScale = new Vector3(0.07f, 0.015f, length);
            Render(bar, Shapes.Cube, light);
        }
    }
}
