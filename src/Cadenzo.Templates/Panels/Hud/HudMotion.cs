using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>The HUD's little animations: judgements that pop, a score that bumps, marks that light up.</summary>
static class HudMotion
{
    /// <summary>A word that pops in with an overshoot, floats up and fades within its second.</summary>
    public static MotionGraph Burst(float size) => new MotionGraph()
        .State("Play", new MotionClip("burst", 1f)
            .UniformScale("", KeyCurve.Lines((0, 0.4f * size), (0.08f, 1.18f * size), (0.14f, size), (0.3f, 0.9f * size)))
            .PositionY("", KeyCurve.Lines((0, 0), (0.12f, 0), (0.3f, 90)))
            // Gone within a third of a second, so that even a quick run of hits never stacks two words.
            .Fade("", KeyCurve.Lines((0, 0), (0.04f, 1), (0.18f, 1), (0.3f, 0), (1f, 0))));

    /// <summary>The combo holder's states: a bump whose strength grows with the streak.</summary>
    /// <summary>With <paramref name="fades"/>, "Normal" also hides the holder and a Perfect shows it, so an empty streak shows nothing.</summary>
    public static MotionGraph Combo(bool fades = false)
    {
        var calm = new MotionClip("calm", 0.1f);
        if (fades) calm.Fade("", KeyCurve.Constant(0));
        var g = new MotionGraph().State("Normal", calm).State("Great", Bump("great", 1.08f, false));
        for (var k = 1; k <= 6; k++)
        {
            g.State("Perfect" + k, Bump("p" + k, 1.08f + 0.03f * k, fades));
            g.State("Perfect" + k + "5", Bump("p" + k + "5", 1.3f + 0.04f * k, fades));
        }
        return g;
    }

    // A streak that shows fades out when no landing has kept it up for a while, so the count of a
    // run that fell or stopped does not hang over the screens that come next.
    static MotionClip Bump(string name, float peak, bool shows)
    {
        var clip = new MotionClip(name, shows ? StreakLinger : 0.3f).UniformScale("", KeyCurve.Lines((0, 1), (0.08f, peak), (0.3f, 1)));
        return shows ? clip.Fade("", KeyCurve.Lines((0, 1), (StreakLinger - 0.4f, 1), (StreakLinger, 0))) : clip;
    }

    const float StreakLinger = 2.4f;

    /// <summary>A slow swell and settle, over and over.</summary>
    public static MotionGraph Breathe() => new MotionGraph()
        .State("Breathe", new MotionClip("breathe", 1.2f, loop: true).UniformScale("", KeyCurve.Smooth((0, 0.9f), (0.6f, 1.12f), (1.2f, 0.9f))));

    /// <summary>A red flash at the edges of the screen when a heart is lost.</summary>
    public static MotionGraph Miss() => new MotionGraph()
        .State("Normal", new MotionClip("calm", 0.1f).Fade("", KeyCurve.Constant(0)))
        .State("Miss", new MotionClip("miss", 0.6f).Fade("", KeyCurve.Lines((0, 0), (0.06f, 0.85f), (0.6f, 0))));

    public static MotionGraph Score() => new MotionGraph()
        .State("Idle", null)
        .State("Score", new MotionClip("score", 0.18f).UniformScale("", KeyCurve.Lines((0, 1), (0.05f, 1.12f), (0.18f, 1))));

    /// <summary>A mark of the bar: dim, lighting up with a pop, or lit and gently breathing.</summary>
    public static MotionGraph Mark() => new MotionGraph()
        .State("Normal", new MotionClip("unlit", 0.1f).Fade("Lit", KeyCurve.Constant(0)).UniformScale("Lit", KeyCurve.Constant(1)))
        .State("StarBG", new MotionClip("light", 0.45f)
            .Fade("Lit", KeyCurve.Lines((0, 0), (0.1f, 1)))
            .UniformScale("Lit", KeyCurve.Lines((0, 0.3f), (0.18f, 1.55f), (0.45f, 1))))
        .State("StarBG_Loop", new MotionClip("lit", 1.6f, loop: true)
            .Fade("Lit", KeyCurve.Constant(1))
            .UniformScale("Lit", KeyCurve.Smooth((0, 1), (0.8f, 1.08f), (1.6f, 1))))
        .Transition("StarBG", "StarBG_Loop", t => t.AfterExit());

    /// <summary>A spark on the skill gauge as a mark arrives; brighter once the gauge is full.</summary>
    public static MotionGraph SkillSpark() => new MotionGraph()
        .State("Get", new MotionClip("get", 0.5f)
            .UniformScale("", KeyCurve.Lines((0, 0.6f), (0.15f, 1.25f), (0.5f, 1.4f)))
            .Fade("", KeyCurve.Lines((0, 0.9f), (0.5f, 0))))
        .State("Full", new MotionClip("full", 0.7f)
            .UniformScale("", KeyCurve.Lines((0, 0.8f), (0.2f, 1.6f), (0.7f, 1.9f)))
            .Fade("", KeyCurve.Lines((0, 1), (0.7f, 0))));

    // Opacity through the canvas group, so that a word, its outline and its glow fade as one.
    static MotionClip Fade(this MotionClip clip, string path, KeyCurve alpha) =>
        clip.Float<CanvasGroup>(path, static g => g.Alpha, static (g, v) => g.Alpha = v, alpha);
}
