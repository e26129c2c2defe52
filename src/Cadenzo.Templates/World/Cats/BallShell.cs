using System.Numerics;
using Cadenzo.Engine;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

/// <summary>
/// What the ball shows around its cat: the glass shell with its rolling band, the wings of an
/// invincible ball and the flash of a hit.
/// </summary>
static class BallShell
{
    public const float Radius = 0.3f;

    /// <summary>The rolling model: a faint glass ball and a band round it, so the roll can be seen.</summary>
    public static SceneObject Shell(CatLook look, Transform parent)
    {
        var shell = Child(parent.Object, "Shell", Vector3.Zero);
        Render(Child(shell, "Glass", Vector3.Zero), Shapes.Sphere, Surfaces.Glass("shell", Color.Hex("#e8f4ff").WithAlpha(0.12f), Color.Hex("#ffffff").WithAlpha(0.9f)))
            .Transform.LocalScale = new Vector3(2 * Radius);
        var band = Child(shell, "Band", Vector3.Zero);
        band.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        band.Transform.LocalScale = new Vector3(2 * Radius);
        Render(band, Shapes.Ring, Surfaces.Light("band", Color.Lerp(look.WearColor, Color.White, 0.3f)));
        return shell;
    }

    /// <summary>"Invincible/Animation": wings and a halo while a life has just been lost or given back.</summary>
    public static SceneObject Invincible(Transform parent)
    {
        var root = Child(parent.Object, "Invincible", Vector3.Zero);
        var animation = Child(root, "Animation", Vector3.Zero);
        var wings = Child(animation, "Wings", new Vector3(0, 0.05f, -0.05f));
        var feather = Surfaces.Paint("wing", Color.Hex("#fffaf0"), 0.6f, rim: Color.Hex("#ffe07a"), emission: Color.Hex("#ffd86a") * 0.35f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var wing = Child(wings, side < 0 ? "Left" : "Right", new Vector3(side * 0.28f, 0, 0));
            var sculpt = new Sculpt();
            for (var i = 0; i < 3; i++)
                sculpt.Add(Shapes.Sphere, Color.White, new Vector3(side * (0.08f + i * 0.05f), 0.06f - i * 0.05f, 0), new Vector3(0.26f - i * 0.05f, 0.09f, 0.03f), new Vector3(0, 0, side * (25 - i * 18)));
            Render(wing, Shapes.Get("wing " + side, () => sculpt.ToMesh("wing")), feather);
        }
        var halo = Child(animation, "Halo", new Vector3(0, 0.38f, 0));
        halo.Transform.LocalScale = new Vector3(0.26f, 0.26f, 0.26f);
        Render(halo, Shapes.Ring, Surfaces.Light("halo", Color.Hex("#ffd86a")));
        var flap = KeyCurve.Smooth((0, -20), (0.15f, 25), (0.3f, -20));
        var graph = new MotionGraph()
            .State("Normal", new MotionClip("no wings", 0.1f).Active("Wings", KeyCurve.Constant(0)).Active("Halo", KeyCurve.Constant(0)))
            .State("Chibang", new MotionClip("wings", 0.3f, loop: true).Active("Wings", KeyCurve.Constant(1)).Active("Halo", KeyCurve.Constant(1))
                .Rotation("Wings/Left", z: flap).Rotation("Wings/Right", z: KeyCurve.Smooth((0, 20), (0.15f, -25), (0.3f, 20))))
            // Running out: the wings flicker, so the player sees the cover is about to go.
            .State("Out", new MotionClip("wings out", 0.24f, loop: true)
                .Active("Wings", KeyCurve.Steps((0, 1), (0.12f, 0))).Active("Halo", KeyCurve.Steps((0, 1), (0.12f, 0)))
                .Rotation("Wings/Left", z: flap));
        animation.AddBehaviour<Animator>().Graph = graph;
        return root;
    }

    /// <summary>"Hit/Animation": a white flash round the ball when it is struck, by theme index.</summary>
    public static SceneObject Hit(Transform parent)
    {
        var root = Child(parent.Object, "Hit", Vector3.Zero);
        var animation = Child(root, "Animation", Vector3.Zero);
        var flash = Child(animation, "Flash", Vector3.Zero);
        flash.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        Render(flash, Shapes.Ring, Surfaces.Light("hit flash", Color.Hex("#ffffff")));
        var graph = new MotionGraph().State("Normal", new MotionClip("no hit", 0.1f).Active("Flash", KeyCurve.Constant(0)));
        for (var theme = 1; theme <= 3; theme++)
            graph.State("Hit_" + theme, new MotionClip("hit " + theme, 0.35f)
                .Active("Flash", KeyCurve.Steps((0, 1), (0.3f, 0)))
                .UniformScale("Flash", KeyCurve.Eased(0, 0.5f, 0.3f, 1.4f, KeyEase.OutCubic)));
        animation.AddBehaviour<Animator>().Graph = graph;
        return root;
    }
}
