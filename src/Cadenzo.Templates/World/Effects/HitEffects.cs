/*
 * Builds one-shot particle effects: Hit makes a whole object for a landing, and Sparkle adds a
 * burst to an existing parent. Both pass through Shot for the settings they share, then set shape,
 * speed, size and colour themselves. Bursts don't play on waking, so a caller must start them,
 * while the rings are run by RingPulse, which restarts whenever it is enabled.
 */
using System.Numerics;
using Cadenzo.Engine;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

/// <summary>
/// The ring and sparks of a judged landing, in a look's colours: a Perfect is a gold ring with
/// stars and a wide spray, a Great a smaller, paler ring with a few sparks.
/// </summary>
static class HitEffects
{
    static Material Sparks => EffectMaterials.Additive(ParticleTextures.Spark, "sparks");
    static Material Stars => EffectMaterials.Additive(ParticleTextures.Star, "stars");

    /// <summary>
    /// "size" scales the spray's radius and speed and the reach of the rings, but not the size of
    /// single particles.
    /// </summary>
    public static SceneObject Hit(ThemeLook look, bool perfect, float size = 1)
    {
        var root = new SceneObject(perfect ? "Perfect" : "Great");
        var tint = perfect ? look.Coin : Color.Lerp(look.PadGlow, Color.White, 0.45f);
        var burst = root.AddBehaviour<ParticleSystem>();
        Shot(burst, perfect ? 26 : 12, perfect ? Stars : Sparks);
        burst.Shape = EmitShape.Circle;
        burst.Radius = 0.3f * size;
        burst.StartSpeed = new ValueRange(2.2f * size, 4f * size);
        burst.StartSize = new ValueRange(0.09f, perfect ? 0.22f : 0.14f);
        burst.StartColor = ColorRange.Between(tint, Color.Lerp(look.Accent, Color.White, 0.3f));
        burst.Gravity = -3;
        burst.Damping = 3.5f;
        var ring = Child(root, "Ring", new Vector3(0, 0.02f, 0));
        // Rendered before RingPulse is added, since that looks up the renderer once, on waking.
        // With additive blending, fading the colour to black makes the ring vanish.
        Render(ring, Shapes.Ring, new Material(Shaders.Unlit, "hit ring") { Color = tint, Blend = BlendMode.Additive, ZWrite = false, DoubleSided = true });
        ring.AddBehaviour<RingPulse>().Reach = (perfect ? 1.9f : 1.4f) * size;
        if (perfect)
        {
            var inner = Child(root, "Inner", new Vector3(0, 0.03f, 0));
            Render(inner, Shapes.Ring, new Material(Shaders.Unlit, "hit ring inner") { Color = Color.White, Blend = BlendMode.Additive, ZWrite = false, DoubleSided = true });
            var pulse = inner.AddBehaviour<RingPulse>();
            pulse.Reach = 1.2f * size;
            // Shorter than RingPulse's default 0.45, so the white ring is gone before the outer
            // one.
            pulse.Seconds = 0.3f;
        }
        return root;
    }

    /// <summary>A burst that waits to be set off: the pick of a coin, the end of a follow path.</summary>
    public static ParticleSystem Sparkle(Transform parent, string name, Color tint)
    {
        var o = Child(parent.Object, name, new Vector3(0, 0.3f, 0));
        var p = o.AddBehaviour<ParticleSystem>();
        Shot(p, 18, Stars);
        p.Shape = EmitShape.Sphere;
        p.Radius = 0.15f;
        p.StartSpeed = new ValueRange(1.5f, 3.2f);
        p.StartSize = new ValueRange(0.08f, 0.18f);
        p.StartColor = ColorRange.Between(tint, Color.White);
        p.Damping = 2.5f;
        return p;
    }

    static void Shot(ParticleSystem p, int count, Material material)
    {
        p.PlayOnWake = false;
        p.Looping = false;
        p.Duration = 0.6f;
        p.RateOverTime = 0;
        // With a rate of 0 this burst is the only source of particles. It is appended, so calling
        // Shot twice on one system would double the count.
        p.Bursts.Add(new Burst(0, count));
        p.StartLifetime = new ValueRange(0.35f, 0.65f);
        p.RotationSpeed = new ValueRange(-180, 180);
        p.SizeOverLifetime = Curve.Linear(1, 0);
        // Particles stay where they were thrown when the parent moves on.
        p.Space = SimulationSpace.World;
        p.MaxParticles = 64;
        p.Material = material;
    }
}
