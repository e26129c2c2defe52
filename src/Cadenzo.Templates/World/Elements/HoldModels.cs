using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

/// <summary>
/// The hold tiles: a glowing lane from "Hold/Dummy002/Start" to "Hold/Dummy002/End", whose bone
/// axis (local y) runs along the track, a marker "follow" that rides with the ball, and the pad
/// "Jump" that the slide ends on.
/// </summary>
static class HoldModels
{
    /// <summary>Turns a bone's local y onto the track's +z.</summary>
    static readonly Vector3 AlongTrack = new(90, 0, 0);

    public static SceneObject HoldTile(Dress dress, string name, bool sled)
    {
        var root = new SceneObject(name);
        var bones = Child(Child(root, "Hold", Vector3.Zero), "Dummy002", Vector3.Zero);
        bones.Transform.LocalEulerAngles = AlongTrack;
        Child(bones, "Start", Vector3.Zero);
        Child(bones, "End", new Vector3(0, 4, 0));
        var lane = Child(root, "Lane", Vector3.Zero);
        Render(lane, Shapes.Strip, dress.Hold[0]);
        lane.AddBehaviour<LaneStretch>();
        var beam = Child(root, "Beam", new Vector3(0, 0.07f, 0));
        Render(beam, Shapes.Strip, dress.Beam[0]);
        beam.AddBehaviour<LaneStretch>().Width = 0.35f;
        var carrier = Child(root, "Carrier", Vector3.Zero);
        var follow = Child(carrier, "follow", new Vector3(0, 0.08f, 0));
        Render(follow, Shapes.Sphere, dress.Trim[0]).Transform.LocalScale = new Vector3(0.22f, 0.06f, 0.22f);
        carrier.AddBehaviour<RideWithBall>();
        var jump = PadModels.Pad("Jump", Shapes.Pad, dress.Hold[0]);
        jump.Transform.SetParent(root.Transform, keepWorld: false);
        Child(root, "EffectPoint", new Vector3(0, 0.06f, 0));
        var effects = Child(root, "HoldEffect", new Vector3(0, 0.1f, 0));
        for (var t = 0; t < dress.Looks.Length; t++)
            HitEffects.Sparkle(effects.Transform, t.ToString(System.Globalization.CultureInfo.InvariantCulture), dress.Looks[t].Hold);
        if (sled) Sled(dress, root, "Sled");
        else Sled(dress, root, "SliderYu").Transform.LocalScale = new Vector3(1.3f);
        root.AddBehaviour<Animator>().Graph = LaneGraph;
        return root;
    }

    /// <summary>A glowing board under the ball while it slides; the hidden-cat kind rides a bigger one alone.</summary>
    static SceneObject Sled(Dress dress, SceneObject root, string name)
    {
        var sled = Child(root, name, new Vector3(0, 0.09f, 0));
        Render(Child(sled, "Board", Vector3.Zero), MeshBuilder.RoundedBox(new Vector3(0.5f, 0.06f, 0.7f), 0.03f), dress.Trim[0]);
        Render(Child(sled, "Glow", new Vector3(0, 0.02f, 0)), Shapes.Ring, dress.Beam[0]).Transform.LocalScale = new Vector3(0.8f, 1, 1.1f);
        return sled;
    }

    /// <summary>A hold point: a diamond of light on the lane, crossed while sliding.</summary>
    public static SceneObject HoldPoint(Dress dress)
    {
        var root = new SceneObject("HoldPoint");
        var model = Child(root, "Model", new Vector3(0, 0.18f, 0));
        model.Transform.LocalEulerAngles = new Vector3(45, 0, 45);
        Render(model, Shapes.Cube, dress.Trim[0]).Transform.LocalScale = new Vector3(0.16f);
        model.AddBehaviour<Rotate>();
        for (var t = 0; t < dress.Looks.Length; t++)
        {
            var light = Child(root, "Light" + t, Vector3.Zero);
            HitEffects.Sparkle(light.Transform, "G", Color.Lerp(dress.Looks[t].Hold, Color.White, 0.4f));
            HitEffects.Sparkle(light.Transform, "P", dress.Looks[t].Coin);
        }
        return root;
    }

    static readonly MotionGraph LaneGraph = new MotionGraph()
        .State("Normal", new MotionClip("lane idle", 0.1f).Active("Beam", KeyCurve.Constant(0)))
        .State("Loop", new MotionClip("lane held", 0.5f, loop: true).Active("Beam", KeyCurve.Constant(1))
            .Float("Beam", (o, v) => o.Get<LaneStretch>()!.Width = v, KeyCurve.Smooth((0, 0.3f), (0.25f, 0.5f), (0.5f, 0.3f))))
        .State("End", new MotionClip("lane done", 0.3f).Active("Beam", KeyCurve.Steps((0, 1), (0.25f, 0))));
}
