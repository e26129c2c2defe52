using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>
/// How a cat moves, after its <see cref="Temper"/>: it squashes when it lands, pushes off and
/// stretches or does its own leap ("Blend" 0 or 1, left by the last hold), leans left or right
/// into a hold, cheers at the end in its own way, and blinks and wags meanwhile. The clips drive
/// the child "Pose", which stands at the cat's feet so that a squash stays grounded.
/// </summary>
static partial class CatMotion
{
    const string Pose = "Pose";

    static readonly Dictionary<Temper, MotionGraph> Graphs = [];

    public static MotionGraph For(Temper temper)
    {
        if (!Graphs.TryGetValue(temper, out var graph))
            Graphs[temper] = graph = Build(temper);
        return graph;
    }

    static MotionGraph Build(Temper t) => new MotionGraph()
        .Float("Blend").Float("HoldSpeed", 1).Trigger("Reset")
        .State("Idle", Landing(t, "cat land"))
        .State("Roll", Rolling(t))
        .Blend("Jump", "Blend", [(0, Stretch(t)), (1, Leaping(t))])
        .State("Hold", Landing(t, "cat settle"), speed: 1.3f)
        // One second a loop, so that the hold speed fits whole loops to the platform.
        .Blend("Holding", "Blend", [(0, Holding(t, -1)), (1, Holding(t, 1))], speedParameter: "HoldSpeed")
        .State("End", Cheering(t))
        .Transition("Idle", "Roll", x => x.AfterExit().Blend(0.15f))
        .Transition("Hold", "Holding", x => x.AfterExit().Blend(0.12f))
        .FromAnyState("Idle", x => x.When("Reset"))
        .State("Alive", Alive(t), layer: 1);

    // Flattened at once, over-springing back and settling; a bouncier cat squashes deeper.
    static MotionClip Landing(Temper t, string name)
    {
        var (s, p) = (t.Squash, t.Pace);
        var wide = Keys(p, (0, 1 + 0.28f * s), (0.12f, 1 - 0.1f * s), (0.26f, 1 + 0.05f * s), (0.42f, 1));
        return new MotionClip(name, 0.42f * p)
            .Scale(Pose, wide, Keys(p, (0, 1 - 0.34f * s), (0.12f, 1 + 0.12f * s), (0.26f, 1 - 0.04f * s), (0.42f, 1)), wide);
    }

    static MotionClip Rolling(Temper t) => new MotionClip("cat roll", 0.8f * t.Pace, loop: true)
        .Scale(Pose, Keys(t.Pace, (0, 1), (0.4f, 1.03f), (0.8f, 1)), Keys(t.Pace, (0, 1), (0.4f, 0.96f), (0.8f, 1)), Keys(t.Pace, (0, 1), (0.4f, 1.03f), (0.8f, 1)))
        .PositionY(Pose, Keys(t.Pace, (0, 0), (0.4f, 0.012f), (0.8f, 0)));

    // Leaning forward and to one side, breathing, as the ball rides the platform.
    static MotionClip Holding(Temper t, float side)
    {
        var lean = side * t.Lean;
        return new MotionClip("cat hold", 1, loop: true)
            .Scale(Pose, KeyCurve.Smooth((0, 1.1f), (0.5f, 1.15f), (1, 1.1f)), KeyCurve.Smooth((0, 0.86f), (0.5f, 0.8f), (1, 0.86f)), KeyCurve.Constant(1.1f))
            .Rotation(Pose, x: KeyCurve.Smooth((0, 14), (0.5f, 18), (1, 14)), z: KeyCurve.Smooth((0, lean), (0.5f, lean * 0.7f), (1, lean)));
    }

    // A blink every few seconds, a double one now and then, and the tail wagging all along; the
    // loop's length goes with the cat's pace, so that a line of cats never blinks as one.
    static MotionClip Alive(Temper t)
    {
        var p = t.Pace;
        var wag = t.Squash * 18;
        return new MotionClip("cat alive", 4.2f * p, loop: true)
            .ScaleY(Pose + "/Eyes", KeyCurve.Lines((0, 1), (2.2f * p, 1), (2.2f * p + 0.06f, 0.08f), (2.2f * p + 0.14f, 1), (3.7f * p, 1),
                (3.7f * p + 0.06f, 0.08f), (3.7f * p + 0.12f, 1), (3.7f * p + 0.18f, 0.08f), (3.7f * p + 0.26f, 1), (4.2f * p, 1)))
            .Rotation(Pose + "/Tail", x: KeyCurve.Constant(-55),
                z: Keys(p, (0, -wag), (0.7f, wag), (1.4f, -wag), (2.1f, wag), (2.8f, -wag), (3.5f, wag), (4.2f, -wag)));
    }

    /// <summary>A smooth curve whose key times are stretched by the cat's pace.</summary>
    static KeyCurve Keys(float pace, params (float Time, float Value)[] keys) =>
        KeyCurve.Smooth([.. keys.Select(k => (k.Time * pace, k.Value))]);

    static KeyCurve Lines(float pace, params (float Time, float Value)[] keys) =>
        KeyCurve.Lines([.. keys.Select(k => (k.Time * pace, k.Value))]);
}
