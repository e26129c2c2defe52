using System.Numerics;
using Cadenzo.Engine;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

/// <summary>
/// The particles a look fills the air with as the stars come: sparkles rising round the track
/// ahead, or anything else that drifts through a box in front of the camera.
/// </summary>
static class Sparkles
{
    /// <summary>Sparkles rising around the track ahead; more of them at each star level.</summary>
    public static SceneObject Rising(SceneObject parent, string name, ThemeLook look, float rate) =>
        Drift(parent, name, rate, ParticleTextures.Star, look.SceneryA, look.Coin);

    /// <summary>
    /// A box of particles 14 wide and 24 deep ahead of the camera, floating up by default; turned
    /// over, or given gravity, they fall.
    /// </summary>
    public static SceneObject Drift(SceneObject parent, string name, float rate, Texture texture, Color from, Color to,
        float size = 1, float speed = 1, float gravity = 0, bool additive = true)
    {
        var o = Child(parent, name, new Vector3(0, 0, 14));
        var p = o.AddBehaviour<ParticleSystem>();
        p.Shape = EmitShape.Box;
        p.BoxSize = new Vector3(14, 0.5f, 24);
        p.RateOverTime = rate;
        p.StartLifetime = new ValueRange(1.5f, 3f);
        p.StartSpeed = new ValueRange(0.6f * speed, 1.6f * speed);
        p.StartSize = new ValueRange(0.08f * size, 0.2f * size);
        p.StartColor = ColorRange.Between(from, to);
        p.SizeOverLifetime = Curve.Linear(1, 0);
        p.RotationSpeed = new ValueRange(-90, 90);
        p.Gravity = gravity;
        p.Material = additive ? EffectMaterials.Additive(texture, "drift " + texture.Name) : EffectMaterials.Alpha(texture, "drift solid " + texture.Name);
        p.MaxParticles = 120;
        return o;
    }
}
