namespace Cadenzo.Engine;

/// <summary>Materials for sprites and ribbons: unlit, depth-tested but not depth-writing, so effects overlap softly.</summary>
public static class EffectMaterials
{
    static Material? _glow, _ribbon;

    /// <summary>Light that adds up where sparks overlap: hits, glows, streaks.</summary>
    public static Material Additive(Texture texture, string name = "") => Make(texture, BlendMode.Additive, name);

    /// <summary>Solid-looking sprites that cover what is behind: confetti, hearts, notes.</summary>
    public static Material Alpha(Texture texture, string name = "") => Make(texture, BlendMode.Alpha, name);

    /// <summary>What a particle system draws with until it is given its own material.</summary>
    public static Material DefaultParticles => _glow ??= Additive(ParticleTextures.SoftGlow, "particles-default");

    /// <summary>What a trail draws with until it is given its own material.</summary>
    public static Material DefaultTrail => _ribbon ??= Additive(Texture.White, "trail-default");

    static Material Make(Texture texture, BlendMode blend, string name) => new(Shaders.Unlit, name)
    {
        Blend = blend,
        ZWrite = false,
        DoubleSided = true,
        MainTexture = texture,
    };
}
