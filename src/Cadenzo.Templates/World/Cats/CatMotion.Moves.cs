/*
 * Builds the clips for a cat's jump and its end cheer, which Build in the other half of the class
 * puts into the motion graph. Stretch and Leaping are the two ends of the "Jump" blend, so both
 * share Push's length of 0.5 times the pace; Cheering fills the "End" state. The clips move only
 * the "Pose" child. Key times are written for a pace of 1 and stretched by Keys or Lines, and clip
 * lengths must be multiplied by the same pace to stay in step.
 */
using Cadenzo.Engine;

namespace Cadenzo.Templates;

static partial class CatMotion
{
    // Every take-off starts the same way: a quick crouch on the pad it is leaving.
    static MotionClip Push(string name, Temper t) => new(name, 0.5f * t.Pace);

    /// <summary>
    /// Width (x and z) of a take-off, paired with a height that starts at 1 - 0.25 * Squash. With a
    /// Squash of 1 the cat starts 1.2 wide and 0.75 tall, then reaches the width "air" at 0.07.
    /// </summary>
    static KeyCurve Crouch(Temper t, float air) => Keys(t.Pace, (0, 1 + 0.2f * t.Squash), (0.07f, air));

    /// <summary>
    /// Starts from the same squashed pose as Crouch, so blending with most leaps agrees at time 0.
    /// It ends still slightly drawn out, 0.94 wide and 1.08 tall.
    /// </summary>
    static MotionClip Stretch(Temper t)
    {
        var p = t.Pace;
        return Push("cat stretch", t)
            .Scale(Pose, Keys(p, (0, 1 + 0.2f * t.Squash), (0.07f, 0.8f), (0.2f, 0.86f), (0.36f, 0.94f)),
                Keys(p, (0, 1 - 0.25f * t.Squash), (0.07f, 1.32f), (0.2f, 1.22f), (0.36f, 1.08f)),
                Keys(p, (0, 1 + 0.2f * t.Squash), (0.07f, 0.8f), (0.2f, 0.86f), (0.36f, 0.94f)))
            .Rotation(Pose, x: Keys(p, (0, 0), (0.07f, -10), (0.36f, -4)));
    }

    static MotionClip Leaping(Temper t)
    {
        var p = t.Pace;
        var clip = Push("cat leap " + t.Leap, t);
        // Leap.Twist takes the last arm, as would any value added later. Whole turns use Lines for
        // an even speed and then hold a multiple of 360, so the cat ends facing as it began. Flip
        // scales uniformly from 1 and skips the crouch.
        return t.Leap switch
        {
            // Curled up like a bean.
            Leap.Tuck => clip.Scale(Pose, Crouch(t, 1.08f), Keys(p, (0, 1 - 0.25f * t.Squash), (0.07f, 0.9f)), Crouch(t, 1.08f))
                .Rotation(Pose, x: Keys(p, (0, 0), (0.12f, 14))),
            // A whole somersault inside the ball, landing upright again.
            Leap.Flip => clip.UniformScale(Pose, Keys(p, (0, 1), (0.1f, 0.9f), (0.4f, 0.9f), (0.5f, 1)))
                .Rotation(Pose, x: Lines(p, (0, 0), (0.06f, 0), (0.42f, -360), (0.5f, -360))),
            // Paws out, flat as a starfish, floating.
            Leap.Spread => clip.Scale(Pose, Crouch(t, 1.2f), Keys(p, (0, 1 - 0.25f * t.Squash), (0.07f, 1.18f), (0.3f, 0.84f)), Crouch(t, 1.2f))
                .PositionY(Pose, Keys(p, (0, 0), (0.3f, 0.02f), (0.5f, 0.01f))),
            // A pirouette on the way up, stretched tall.
            _ => clip.Scale(Pose, Crouch(t, 0.88f), Keys(p, (0, 1 - 0.25f * t.Squash), (0.07f, 1.18f), (0.4f, 1.05f)), Crouch(t, 0.88f))
                .Rotation(Pose, y: Lines(p, (0, 0), (0.08f, 0), (0.4f, 360), (0.5f, 360))),
        };
    }

    /// <summary>
    /// Each cheer loops, so every curve ends at the clip's full length on its starting value or a
    /// whole turn from it; change a length and its last keys must move too.
    /// </summary>
    static MotionClip Cheering(Temper t)
    {
        var p = t.Pace;
        return t.Cheer switch
        {
            Cheer.Spin => new MotionClip("cat cheer spin", 0.9f * p, loop: true)
                .PositionY(Pose, Keys(p, (0, 0), (0.25f, 0.16f), (0.45f, 0), (0.9f, 0)))
                .Scale(Pose, Bounce(p, 0.45f, 0.9f), Bounce(p, 0.45f, 0.9f, tall: true), Bounce(p, 0.45f, 0.9f))
                .Rotation(Pose, y: Lines(p, (0, 0), (0.45f, 360), (0.9f, 360))),
            // A hop, then a deep bow held a moment.
            Cheer.Bow => new MotionClip("cat cheer bow", 1.3f * p, loop: true)
                .PositionY(Pose, Keys(p, (0, 0), (0.18f, 0.1f), (0.36f, 0), (1.3f, 0)))
                .Rotation(Pose, x: Keys(p, (0, 0), (0.45f, 0), (0.65f, 38), (1f, 38), (1.3f, 0))),
            Cheer.Wiggle => new MotionClip("cat cheer wiggle", 0.8f * p, loop: true)
                .Rotation(Pose, z: Keys(p, (0, 0), (0.1f, 20), (0.3f, -20), (0.5f, 20), (0.7f, -20), (0.8f, 0)))
                .Scale(Pose, KeyCurve.Constant(1.06f), Keys(p, (0, 1), (0.2f, 0.92f), (0.4f, 1), (0.6f, 0.92f), (0.8f, 1)), KeyCurve.Constant(1.06f)),
            // Three quick little hops.
            Cheer.Hop => new MotionClip("cat cheer hop", 0.9f * p, loop: true)
                .PositionY(Pose, Keys(p, (0, 0), (0.15f, 0.09f), (0.3f, 0), (0.45f, 0.09f), (0.6f, 0), (0.75f, 0.12f), (0.9f, 0)))
                .Scale(Pose, Bounce(p, 0.3f, 0.9f), Bounce(p, 0.3f, 0.9f, tall: true), Bounce(p, 0.3f, 0.9f)),
            // Up on its toes, twice round.
            Cheer.Twirl => new MotionClip("cat cheer twirl", 1.1f * p, loop: true)
                .Scale(Pose, Keys(p, (0, 1.15f), (0.15f, 0.88f), (0.8f, 0.9f), (1.1f, 1.15f)), Keys(p, (0, 0.8f), (0.15f, 1.2f), (0.8f, 1.16f), (1.1f, 0.8f)), Keys(p, (0, 1.15f), (0.15f, 0.88f), (0.8f, 0.9f), (1.1f, 1.15f)))
                .Rotation(Pose, y: Lines(p, (0, 0), (0.15f, 0), (0.85f, 720), (1.1f, 720))),
            // Swaying to the beat, side to side, turning to each side in turn.
            Cheer.Dance => new MotionClip("cat cheer dance", 1.0f * p, loop: true)
                .Position(Pose, x: Keys(p, (0, -0.03f), (0.5f, 0.03f), (1, -0.03f)), y: Keys(p, (0, 0), (0.25f, 0.05f), (0.5f, 0), (0.75f, 0.05f), (1, 0)))
                .Rotation(Pose, y: Keys(p, (0, -30), (0.5f, 30), (1, -30)), z: Keys(p, (0, 12), (0.5f, -12), (1, 12))),
            // A big jump and a backflip.
            _ => new MotionClip("cat cheer flip", 1.0f * p, loop: true)
                .PositionY(Pose, Keys(p, (0, 0), (0.1f, 0), (0.3f, 0.24f), (0.55f, 0), (1, 0)))
                .Scale(Pose, Bounce(p, 0.55f, 1f), Bounce(p, 0.55f, 1f, tall: true), Bounce(p, 0.55f, 1f))
                .Rotation(Pose, x: Lines(p, (0, 0), (0.12f, 0), (0.5f, 360), (1, 360))),
        };
    }

    /// <summary>A squash at each landing of a hop <paramref name="every"/> seconds long, stretched in between.</summary>
    static KeyCurve Bounce(float p, float every, float length, bool tall = false)
    {
        // "low" is the value at touchdown, not the smaller number: width swells to 1.2 while
        // height drops to 0.75.
        var (low, high) = tall ? (0.75f, 1.2f) : (1.2f, 0.9f);
        var keys = new List<(float, float)>();
        // The 0.01 margin absorbs float drift in the sum, which could otherwise start an extra hop
        // at the very end. With every 0.3 and length 0.9, hops start at 0, 0.3 and 0.6.
        for (var at = 0f; at < length - 0.01f; at += every)
            keys.AddRange([(at, low), (at + every * 0.25f, high), (at + every * 0.75f, 1)]);
        // Closes the loop on the landing value that key 0 holds.
        keys.Add((length, low));
        return Keys(p, [.. keys]);
    }
}
