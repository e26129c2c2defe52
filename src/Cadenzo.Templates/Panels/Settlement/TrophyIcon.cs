/*
 * Builds one award icon in two layers and returns the behaviour that drives it. The root and its
 * socket stay active, while the Lit child carries the animator and starts hidden. The root holds
 * the StarCrownShowAnimator and the sound, so both remain active while Lit is off.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// One star, crown or trophy of the results: a dim socket that stays, and a bright icon that pops
/// out of it with a flash and a chime when it is won.
/// </summary>
static class TrophyIcon
{
    public const string Sound = "Sounds/star";

    public static StarCrownShowAnimator Build(string icon, Color colour, float size)
    {
        var root = Node("Trophy_" + icon, new Vector2(size));
        var socket = Icon(icon, size, new Color(0.5f, 0.45f, 0.95f, 0.55f));
        socket.Transform.SetParent(root.Transform, keepWorld: false);

        var lit = Node("Lit", new Vector2(size), Glow(size * 1.9f, colour with { A = 0.75f }), Icon(icon, size), Glow(size * 0.7f, Color.White with { A = 0 }).Named("Flash"));
        lit.Transform.SetParent(root.Transform, keepWorld: false);
        var pop = KeyCurve.Smooth((0, 0), (0.18f, 1.35f), (0.32f, 0.92f), (0.45f, 1));
        // An empty path means Lit itself, and "Flash" the child of that name, so the two names
        // must match. Flash starts at 0.7 of the size and ends at 2.4 times that, about 1.68 of
        // the icon.
        var clip = new MotionClip("win star", 0.6f)
            .UniformScale("", pop)
            .Alpha("Flash", KeyCurve.Lines((0, 0), (0.12f, 0.9f), (0.5f, 0)))
            .UniformScale("Flash", KeyCurve.Lines((0, 0.6f), (0.5f, 2.4f)));
        var line = new MotionClip("score line", 0.4f).UniformScale("", KeyCurve.Smooth((0, 1), (0.2f, 1.15f), (0.4f, 1)));
        var home = new MotionClip("home star", 0.5f).UniformScale("", KeyCurve.Smooth((0, 0.4f), (0.3f, 1.2f), (0.5f, 1)));
        var animator = lit.AddBehaviour<Animator>();
        // Runs on unscaled time, so the pop still plays when game time is slowed or stopped.
        animator.UnscaledTime = true;
        animator.Graph = new MotionGraph().State("Win_Star", clip).State("ScoerLine", line).State("Home_Star", home);
        lit.SetActive(false);

        var star = root.AddBehaviour<StarCrownShowAnimator>();
        star.animator = animator;
        star.icon = socket.Get<Image>();
        var source = root.AddBehaviour<AudioSource>();
        source.Clip = Resources.Load<AudioClip>(Sound);
        star.audioSource = source;
        return star;
    }
}
