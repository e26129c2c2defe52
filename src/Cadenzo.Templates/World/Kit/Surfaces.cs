using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>
/// The world's materials, one per use and look, shared by every object that wears them: pads of a
/// kind batch together, and a theme change swaps one shared material for another.
/// </summary>
static class Surfaces
{
    static readonly Dictionary<string, Material> Made = new(StringComparer.Ordinal);

    static Material Get(string name, Func<Material> make)
    {
        if (!Made.TryGetValue(name, out var m))
        {
            Made[name] = m = make();
            m.Name = name;
        }
        return m;
    }

    /// <summary>A glowing pad: lit top, its rounded edge lit from inside by the glow colour.</summary>
    public static Material Glow(string use, Color body, Color glow, float strength = 0.22f, float width = 0.4f, float gloss = 0.25f) =>
        Get($"glow {use} {body.ToHex()} {glow.ToHex()}", () =>
        {
            // A little darker than the named colour: the edge glow and the bloom bring it back up.
            var m = new Material(Shaders.Glow) { Color = Color.Lerp(body, Color.Black, 0.22f) };
            m.SetColor("_Emission", glow * strength);
            m.SetFloat("_GlowWidth", width);
            m.SetFloat("_Glossiness", gloss);
            return m;
        });

    /// <summary>Plain lit paint; white lets a sculpted mesh's own vertex colours show.</summary>
    public static Material Paint(string use, Color tint, float gloss = 0.3f, Color? rim = null, Color? emission = null) =>
        Get($"paint {use} {tint.ToHex()}", () =>
        {
            var m = new Material(Shaders.Lit) { Color = tint };
            m.SetFloat("_Glossiness", gloss);
            if (rim is { } r) m.SetColor("_RimColor", r);
            if (emission is { } e) m.SetColor("_Emission", e);
            return m;
        });

    /// <summary>Light that adds to what lies behind: rings, beams, halos.</summary>
    public static Material Light(string use, Color tint, Texture? texture = null) => Get($"light {use} {tint.ToHex()}", () =>
        new Material(Shaders.Unlit) { Color = tint, MainTexture = texture, Blend = BlendMode.Additive, ZWrite = false, DoubleSided = true });

    /// <summary>See-through glass: the ball's shell.</summary>
    public static Material Glass(string use, Color tint, Color rim) => Get($"glass {use} {tint.ToHex()}", () =>
    {
        var m = new Material(Shaders.Lit) { Color = tint, Blend = BlendMode.Alpha, ZWrite = false };
        m.SetFloat("_Glossiness", 0.9f);
        m.SetColor("_RimColor", rim);
        m.SetFloat("_RimPower", 2.2f);
        return m;
    });
}
