using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>
/// How every cat moves: it squashes when it lands, stretches as it leaves a pad and tucks on the
/// way down ("Blend" 0 to 1), leans into a hold, cheers at the end, and blinks and wags meanwhile.
/// The clips drive the child "Pose", which stands at the cat's feet so that a squash stays grounded.
/// </summary>
static class CatMotion
{
    const string Pose = "Pose";

    static KeyCurve Flat(float v) => KeyCurve.Constant(v);

    // Landing: flattened at once, over-springing back and settling, in 0.42 s.
    static readonly MotionClip Landing = new MotionClip("cat land", 0.42f)
        .Scale(Pose,
            KeyCurve.Smooth((0, 1.28f), (0.12f, 0.9f), (0.26f, 1.05f), (0.42f, 1)),
            KeyCurve.Smooth((0, 0.66f), (0.12f, 1.12f), (0.26f, 0.96f), (0.42f, 1)),
            KeyCurve.Smooth((0, 1.28f), (0.12f, 0.9f), (0.26f, 1.05f), (0.42f, 1)));

    static readonly MotionClip Rolling = new MotionClip("cat roll", 0.8f, loop: true)
        .Scale(Pose, KeyCurve.Smooth((0, 1), (0.4f, 1.03f), (0.8f, 1)), KeyCurve.Smooth((0, 1), (0.4f, 0.96f), (0.8f, 1)), KeyCurve.Smooth((0, 1), (0.4f, 1.03f), (0.8f, 1)))
        .PositionY(Pose, KeyCurve.Smooth((0, 0), (0.4f, 0.012f), (0.8f, 0)));

    static readonly MotionClip Stretch = new MotionClip("cat stretch", 0.25f)
        .Scale(Pose, KeyCurve.Smooth((0, 0.8f), (0.12f, 0.84f), (0.25f, 0.9f)), KeyCurve.Smooth((0, 1.35f), (0.12f, 1.25f), (0.25f, 1.14f)), KeyCurve.Smooth((0, 0.8f), (0.12f, 0.84f), (0.25f, 0.9f)))
        .Rotation(Pose, x: KeyCurve.Smooth((0, -10), (0.25f, -4)));

    static readonly MotionClip Tuck = new MotionClip("cat tuck", 0.25f)
        .Scale(Pose, Flat(1.08f), Flat(0.9f), Flat(1.08f))
        .Rotation(Pose, x: Flat(12));

    static readonly MotionClip Holding = new MotionClip("cat hold", 0.6f, loop: true)
        .Scale(Pose, KeyCurve.Smooth((0, 1.1f), (0.3f, 1.14f), (0.6f, 1.1f)), KeyCurve.Smooth((0, 0.86f), (0.3f, 0.82f), (0.6f, 0.86f)), Flat(1.1f))
        .Rotation(Pose, x: KeyCurve.Smooth((0, 14), (0.3f, 18), (0.6f, 14)));

    static readonly MotionClip Cheer = new MotionClip("cat cheer", 0.9f, loop: true)
        .PositionY(Pose, KeyCurve.Smooth((0, 0), (0.25f, 0.16f), (0.45f, 0), (0.9f, 0)))
        .Scale(Pose, KeyCurve.Smooth((0, 1.2f), (0.1f, 0.9f), (0.45f, 1.2f), (0.6f, 1), (0.9f, 1.2f)),
            KeyCurve.Smooth((0, 0.75f), (0.1f, 1.2f), (0.45f, 0.75f), (0.6f, 1), (0.9f, 0.75f)),
            KeyCurve.Smooth((0, 1.2f), (0.1f, 0.9f), (0.45f, 1.2f), (0.6f, 1), (0.9f, 1.2f)))
        .Rotation(Pose, y: KeyCurve.Lines((0, 0), (0.45f, 360), (0.9f, 360)));

    // A blink every few seconds, a double one now and then, and the tail wagging all along.
    static readonly MotionClip Alive = new MotionClip("cat alive", 4.2f, loop: true)
        .ScaleY(Pose + "/Eyes", KeyCurve.Lines((0, 1), (2.2f, 1), (2.26f, 0.08f), (2.34f, 1), (3.7f, 1), (3.76f, 0.08f), (3.82f, 1), (3.88f, 0.08f), (3.96f, 1), (4.2f, 1)))
        .Rotation(Pose + "/Tail", x: Flat(-55), z: KeyCurve.Smooth((0, -18), (0.7f, 18), (1.4f, -18), (2.1f, 18), (2.8f, -18), (3.5f, 18), (4.2f, -18)));

    public static readonly MotionGraph Graph = new MotionGraph()
        .Float("Blend").Float("HoldSpeed", 1).Trigger("Reset")
        .State("Idle", Landing)
        .State("Roll", Rolling)
        .Blend("Jump", "Blend", [(0, Stretch), (1, Tuck)])
        .State("Hold", Landing, speed: 1.3f)
        .State("Holding", Holding, speedParameter: "HoldSpeed")
        .State("End", Cheer)
        .Transition("Idle", "Roll", t => t.AfterExit().Blend(0.15f))
        .Transition("Hold", "Holding", t => t.AfterExit().Blend(0.12f))
        .FromAnyState("Idle", t => t.When("Reset"))
        .State("Alive", Alive, layer: 1);
}
