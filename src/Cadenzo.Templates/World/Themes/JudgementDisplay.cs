using System.Numerics;
using Cadenzo.Engine;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

/// <summary>
/// A look's judgement display: rings of light that burst round the song's disc in the sky at each
/// landing, gold and doubled for a "Perfect", soft for a Great ("Normal"), and in the accent
/// colour, twice over, for a "Combo" of a big jump.
/// </summary>
static class JudgementDisplay
{
    const float Disc = 6;

    public static Animator Build(SceneObject ball, ThemeLook look, int theme)
    {
        var quad = Child(ball, "Quad", Vector3.Zero);
        // Rings lie flat; stood up, they face the camera like the disc they frame.
        quad.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        var gold = Color.Lerp(look.Coin, Color.White, 0.25f);
        Ring(quad, "Gold", gold.WithAlpha(0.8f), theme);
        Ring(quad, "Halo", gold.WithAlpha(0.45f), theme);
        Ring(quad, "Soft", Color.Lerp(look.SceneryB, Color.White, 0.4f).WithAlpha(0.55f), theme);
        Ring(quad, "Accent", look.Accent.WithAlpha(0.75f), theme);
        var animator = quad.AddBehaviour<Animator>();
        animator.Graph = new MotionGraph()
            .State("Idle", Clip("judgement idle", 0.1f))
            .State("Perfect", Clip("judgement perfect", 0.55f, ("Gold", 1.05f, 1.5f, 0), ("Halo", 1.1f, 1.9f, 0.08f)))
            .State("Normal", Clip("judgement great", 0.45f, ("Soft", 1.02f, 1.3f, 0)))
            .State("Combo", Clip("judgement combo", 0.6f, ("Accent", 1.05f, 1.6f, 0), ("Soft", 1.05f, 1.6f, 0.15f)))
            .Transition("Perfect", "Idle", t => t.AfterExit())
            .Transition("Normal", "Idle", t => t.AfterExit())
            .Transition("Combo", "Idle", t => t.AfterExit());
        return animator;
    }

    static void Ring(SceneObject quad, string name, Color tint, int theme) =>
        Render(Child(quad, name, Vector3.Zero), Shapes.Get("judgement ring", () => MeshBuilder.Torus(0.5f, 0.02f, 56, 6)),
            Surfaces.Light($"judgement {name} {theme}", tint)).Transform.LocalScale = new Vector3(Disc);

    // Each named ring swells out from the disc's edge after its delay and is gone by the clip's end; the rest stay hidden.
    static MotionClip Clip(string name, float seconds, params (string Ring, float From, float To, float Delay)[] bursts)
    {
        var clip = new MotionClip(name, seconds);
        foreach (var ring in (ReadOnlySpan<string>)["Gold", "Halo", "Soft", "Accent"])
        {
            var burst = Array.FindIndex(bursts, b => b.Ring == ring);
            if (burst < 0)
            {
                clip.Active(ring, KeyCurve.Constant(0));
                continue;
            }
            var (_, from, to, delay) = bursts[burst];
            var shown = delay > 0 ? KeyCurve.Steps((0, 0), (delay, 1), (seconds * 0.98f, 0)) : KeyCurve.Steps((0, 1), (seconds * 0.98f, 0));
            clip.Active(ring, shown)
                .UniformScale(ring, KeyCurve.Eased(delay, Disc * from, seconds, Disc * to, KeyEase.OutCubic));
        }
        return clip;
    }
}
