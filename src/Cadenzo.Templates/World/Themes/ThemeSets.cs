/*
 * Builds the sets and effects of a theme scene's looks and registers them with the theme
 * controller. Dress goes through the looks once and appends one entry per look to six of the
 * controller's lists, so index t means the same look in each of them. It leaves just look 0
 * active. HitFamilies then runs once and registers hit effects whose lists follow the same look
 * order.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

/// <summary>
/// The three looks of a theme scene as the theme controller finds them: per look a scenery set
/// ("StarEffect/0..2", "Ball/Noise") and an effect set ("JumpEffect/BigJump", "JumpEffect/Hold",
/// "ThemeEffect"), and the hit effects of every family in every look. What stands in them is the
/// scene's own; the names are what every scene shares.
/// </summary>
static class ThemeSets
{
    public static void Dress(ThemeController themes, Transform root, Light sun, ThemeScene scene)
    {
        for (var t = 0; t < scene.Looks.Length; t++)
        {
            var look = scene.Looks[t];
            var set = Child(root.Object, "Theme" + t, Vector3.Zero);
            var sky = set.AddBehaviour<ThemeSky>();
            // ThemeSky.OnEnable returns early while Look is null, so the look and the sun have to
            // be filled in before the set is shown.
            sky.Look = look;
            sky.Sun = sun;
            scene.Scenery(set, look, t);
            set.AddBehaviour<SceneryDrift>();
            var stars = Child(set, "StarEffect", Vector3.Zero);
            // The levels are named "0", "1" and "2", and only level 0 starts visible.
            for (var level = 0; level < 3; level++)
                scene.Stars(stars, level.ToString(System.Globalization.CultureInfo.InvariantCulture), look, level).SetActive(level == 0);
            // SceneryDrift recognises Ball and StarEffect by name and keeps their starting Z as
            // the distance ahead of the camera, 40 here. Under another name the ball would be
            // moved on in steps of Span like a pillar.
            var ball = Child(set, "Ball", new Vector3(0, 9, 40));
            var noise = Child(ball, "Noise", Vector3.Zero);
            noise.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
            Render(noise, Shapes.Disc, Surfaces.Paint($"{scene.Slug} song icon {t}", Color.Lerp(look.SceneryB, Color.White, 0.5f), 0, emission: look.SceneryB * 0.15f)).Transform.LocalScale = new Vector3(6, 1, 6);
            // The clips scale Noise by its name. Both rest at 6, the size set above, so the beat
            // swells to 7.5 at 0.1 s and is back at 6 by 0.4 s without a jump into Normal.
            ball.AddBehaviour<Animator>().Graph = new MotionGraph()
                .State("Normal", new MotionClip("icon rest", 0.1f).UniformScale("Noise", KeyCurve.Constant(6)))
                .State("BigJump", new MotionClip("icon beat", 0.4f).UniformScale("Noise", KeyCurve.Smooth((0, 6), (0.1f, 7.5f), (0.4f, 6))))
                .Transition("BigJump", "Normal", t => t.AfterExit());
            themes.allThemes.Add(set);

            var target = Child(root.Object, "Target" + t, Vector3.Zero);
            var jumps = Child(target, "JumpEffect", Vector3.Zero);
            Sparkles.Rising(jumps, "BigJump", look, 30).SetActive(false);
            Sparkles.Rising(jumps, "Hold", look, 20).SetActive(false);
            var beams = Child(target, "ThemeEffect", Vector3.Zero);
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                Render(Child(beams, "Beam", new Vector3(side * 6, 10, 30)), Shapes.Get("beam", () => MeshBuilder.Cylinder(0.5f, 1)), Surfaces.Light($"{scene.Slug} beam {t}", look.SceneryB.WithAlpha(0.25f)))
                    .Transform.LocalScale = new Vector3(0.6f, 30, 0.6f);
            beams.SetActive(false);
            themes.allThemesTarget.Add(target);
            themes.themeColor.Add(look.Pad);
            themes.goEndTheme.Add(EndScenery.Build(root, scene, t));
            themes.allQuad.Add(JudgementDisplay.Build(ball, look, t));
            themes.sceneButtonSprite.Add(StartButtonArt.For(look));
            set.SetActive(t == 0);
            target.SetActive(t == 0);
        }
        HitFamilies(themes, scene);
    }

    static void HitFamilies(ThemeController themes, ThemeScene scene)
    {
        // ToList builds one template per look here, and all families share these two lists: a
        // change made through one EffectInfo shows in the others.
        var great = scene.Looks.Select(l => TemplateLibrary.Build(() => HitEffects.Hit(l, perfect: false))).ToList();
        var perfect = scene.Looks.Select(l => TemplateLibrary.Build(() => HitEffects.Hit(l, perfect: true))).ToList();
        foreach (var family in Enum.GetValues<TileTriggerParticalType>())
            themes.EffectList.Add(new EffectInfo { effectType = family, effectsGreat = great, effectsPerfect = perfect });
    }
}
