using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

/// <summary>
/// The three looks of a theme scene as the theme controller finds them: per look a scenery set
/// ("StarEffect/0..2", "Ball/Noise") and an effect set ("JumpEffect/BigJump", "JumpEffect/Hold",
/// "ThemeEffect"), and the hit effects of every family in every look.
/// </summary>
static class ThemeSets
{
    public static void Dress(ThemeController themes, Transform root, Light sun)
    {
        for (var t = 0; t < ThemeLook.First.Length; t++)
        {
            var look = ThemeLook.First[t];
            var set = Child(root.Object, "Theme" + t, Vector3.Zero);
            var sky = set.AddBehaviour<ThemeSky>();
            sky.Look = look;
            sky.Sun = sun;
            Scenery.Build(set, look, t);
            var stars = Child(set, "StarEffect", Vector3.Zero);
            for (var level = 0; level < 3; level++)
                Rising(stars, level.ToString(System.Globalization.CultureInfo.InvariantCulture), look, 6 + level * 10).SetActive(level == 0);
            var ball = Child(set, "Ball", new Vector3(0, 9, 40));
            var noise = Child(ball, "Noise", Vector3.Zero);
            noise.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
            Render(noise, Shapes.Disc, Surfaces.Paint("song icon " + t, Color.Lerp(look.SceneryB, Color.White, 0.5f), 0, emission: look.SceneryB * 0.15f)).Transform.LocalScale = new Vector3(6, 1, 6);
            ball.AddBehaviour<Animator>().Graph = new MotionGraph()
                .State("Normal", new MotionClip("icon rest", 0.1f).UniformScale("Noise", KeyCurve.Constant(6)))
                .State("BigJump", new MotionClip("icon beat", 0.4f).UniformScale("Noise", KeyCurve.Smooth((0, 6), (0.1f, 7.5f), (0.4f, 6))))
                .Transition("BigJump", "Normal", t => t.AfterExit());
            themes.allThemes.Add(set);

            var target = Child(root.Object, "Target" + t, Vector3.Zero);
            var jumps = Child(target, "JumpEffect", Vector3.Zero);
            Rising(jumps, "BigJump", look, 30).SetActive(false);
            Rising(jumps, "Hold", look, 20).SetActive(false);
            var beams = Child(target, "ThemeEffect", Vector3.Zero);
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                Render(Child(beams, "Beam", new Vector3(side * 6, 10, 30)), Shapes.Get("beam", () => MeshBuilder.Cylinder(0.5f, 1)), Surfaces.Light("beam " + t, look.SceneryB.WithAlpha(0.25f)))
                    .Transform.LocalScale = new Vector3(0.6f, 30, 0.6f);
            beams.SetActive(false);
            themes.allThemesTarget.Add(target);
            themes.themeColor.Add(look.Pad);
            themes.goEndTheme.Add(EndScenery.Build(root, look, t));
            themes.allQuad.Add(JudgementDisplay.Build(ball, look, t));
            themes.sceneButtonSprite.Add(StartButtonArt.For(look));
            set.SetActive(t == 0);
            target.SetActive(t == 0);
        }
        HitFamilies(themes);
    }

    /// <summary>Sparkles rising around the track ahead; more of them at each star level.</summary>
    public static SceneObject Rising(SceneObject parent, string name, ThemeLook look, float rate)
    {
        var o = Child(parent, name, new Vector3(0, 0, 14));
        var p = o.AddBehaviour<ParticleSystem>();
        p.Shape = EmitShape.Box;
        p.BoxSize = new Vector3(14, 0.5f, 24);
        p.RateOverTime = rate;
        p.StartLifetime = new ValueRange(1.5f, 3f);
        p.StartSpeed = new ValueRange(0.6f, 1.6f);
        p.StartSize = new ValueRange(0.08f, 0.2f);
        p.StartColor = ColorRange.Between(look.SceneryA, look.Coin);
        p.SizeOverLifetime = Curve.Linear(1, 0);
        p.Material = EffectMaterials.Additive(ParticleTextures.Star, "rising stars");
        p.MaxParticles = 120;
        return o;
    }

    static void HitFamilies(ThemeController themes)
    {
        var great = ThemeLook.First.Select(l => TemplateLibrary.Build(() => HitEffects.Hit(l, perfect: false))).ToList();
        var perfect = ThemeLook.First.Select(l => TemplateLibrary.Build(() => HitEffects.Hit(l, perfect: true))).ToList();
        foreach (var family in Enum.GetValues<TileTriggerParticalType>())
            themes.EffectList.Add(new EffectInfo { effectType = family, effectsGreat = great, effectsPerfect = perfect });
    }
}
