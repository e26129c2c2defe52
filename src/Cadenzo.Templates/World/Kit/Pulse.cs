using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>
/// Materials that glow with the song: each is handed to the set's one music effect, which drives
/// their glow from the band of the spectrum where the beat lives.
/// </summary>
static class Pulse
{
    /// <summary>A glowing material in <paramref name="tint"/> whose edge flares with every beat.</summary>
    public static Material Material(SceneObject set, string name, Color tint, float rest = 0.6f, float beat = 0.5f, float width = 0.9f)
    {
        var pulse = new Material(Shaders.Glow, name) { Color = Color.Lerp(tint, Color.Black, 0.3f) };
        pulse.SetColor("_Emission", tint * rest);
        pulse.SetVector(MusicEffect.EmissionColor, tint.ToVector4() * beat);
        pulse.SetFloat("_GlowWidth", width);
        Listen(set, pulse);
        return pulse;
    }

    /// <summary>Adds a material of the set's own to what its music effect drives.</summary>
    public static void Listen(SceneObject set, Material material)
    {
        var music = set.Get<MusicEffect>() ?? set.AddBehaviour<MusicEffect>();
        music.m_materialList.Add(material);
    }
}
