using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>How a pad answers a landing: it dips under the ball and springs back, harder for a Perfect.</summary>
static class PadMotion
{
    static MotionClip Dip(string name, float depth, float seconds) => new MotionClip(name, seconds)
        .PositionY("Model", KeyCurve.Smooth((0, 0), (seconds * 0.3f, -depth), (seconds * 0.7f, depth * 0.25f), (seconds, 0)))
        .Scale("Model", KeyCurve.Smooth((0, 1), (seconds * 0.3f, 1 + depth), (seconds, 1)), null, KeyCurve.Smooth((0, 1), (seconds * 0.3f, 1 + depth), (seconds, 1)));

    static readonly MotionClip Still = new MotionClip("pad still", 0.1f).PositionY("Model", KeyCurve.Constant(0));

    public static readonly MotionGraph Graph = new MotionGraph()
        .State("Normal", Still)
        .State("Perfect", Dip("pad perfect", 0.14f, 0.35f))
        .State("Great", Dip("pad great", 0.08f, 0.3f))
        .State("ReviveNormal", Still)
        // The names the forward runs and hold tiles play on the same kind of model.
        .State("Loop", Dip("pad loop", 0.05f, 0.4f))
        .State("End", Still)
        .Transition("Perfect", "Normal", t => t.AfterExit())
        .Transition("Great", "Normal", t => t.AfterExit());
}
