using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>How a surface blends with what is behind it.</summary>
public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>
/// A shader by name with named parameters. Materials are shared between renderers; change a copy
/// made with <see cref="Clone"/> when one object needs its own.
/// </summary>
public sealed class Material
{
    readonly Dictionary<string, Vector4> _vectors = new(StringComparer.Ordinal);
    readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    readonly Dictionary<string, Texture> _textures = new(StringComparer.Ordinal);

    public Material(string shader = Shaders.Lit, string name = "")
    {
        Shader = shader;
        Name = name;
    }

    public string Name { get; set; }
    /// <summary>One of <see cref="Shaders"/>.</summary>
    public string Shader { get; set; }
    public BlendMode Blend { get; set; }
    public bool DoubleSided { get; set; }
    public bool ZWrite { get; set; } = true;
    /// <summary>Drawn later within its queue when higher; transparent queues draw after opaque.</summary>
    public int RenderQueue { get; set; }
    public int Version { get; private set; }

    public Color Color
    {
        get => GetColor("_Color");
        set => SetColor("_Color", value);
    }

    public Texture? MainTexture
    {
        get => GetTexture("_MainTex");
        set
        {
            if (value is null) _textures.Remove("_MainTex");
            else SetTexture("_MainTex", value);
        }
    }

    public void SetColor(string name, Color c) => SetVector(name, c.ToVector4());
    public Color GetColor(string name) => _vectors.TryGetValue(name, out var v) ? new Color(v.X, v.Y, v.Z, v.W) : Color.White;
    public void SetVector(string name, Vector4 v)
    {
        _vectors[name] = v;
        Version++;
    }

    public Vector4 GetVector(string name) => _vectors.GetValueOrDefault(name);
    public void SetFloat(string name, float v)
    {
        _floats[name] = v;
        Version++;
    }

    public float GetFloat(string name, float fallback = 0) => _floats.TryGetValue(name, out var v) ? v : fallback;
    public void SetTexture(string name, Texture t)
    {
        _textures[name] = t;
        Version++;
    }

    public Texture? GetTexture(string name) => _textures.GetValueOrDefault(name);

    /// <summary>
    /// The colour that the surface glows by: _EmissionColor times the number _Emission when the
    /// material has that colour (a glow that code turns up and down), else the _Emission colour.
    /// </summary>
    public Vector4 EmissionGlow => _vectors.TryGetValue("_EmissionColor", out var tint) ? tint * GetFloat("_Emission") : GetVector("_Emission");
    public bool HasFloat(string name) => _floats.ContainsKey(name);
    public bool HasVector(string name) => _vectors.ContainsKey(name);

    public Material Clone()
    {
        var m = new Material(Shader, Name) { Blend = Blend, DoubleSided = DoubleSided, ZWrite = ZWrite, RenderQueue = RenderQueue };
        foreach (var (k, v) in _vectors) m._vectors[k] = v;
        foreach (var (k, v) in _floats) m._floats[k] = v;
        foreach (var (k, v) in _textures) m._textures[k] = v;
        return m;
    }
}

/// <summary>
/// The shaders that the drawing host provides, and the material parameters they read. Colours are
/// straight alpha; textures are premultiplied with v = 0 at the image's top row. Every surface is
/// fogged by <see cref="RenderSettings"/>, and a camera's oblique clip plane cuts all three.
/// </summary>
public static class Shaders
{
    /// <summary>
    /// Lit by the brightest directional light, the ambient colour and up to eight point lights.
    /// _Color (tint), _MainTex, _Emission (colour added unlit; or, with _EmissionColor, the number
    /// that scales that colour, see <see cref="Material.EmissionGlow"/>), _Glossiness (0 to 1,
    /// highlight), _RimColor (alpha scales it) and _RimPower (sharpness of the rim, default 3).
    /// </summary>
    public const string Lit = "lit";
    /// <summary>Unlit, fogged: _Color x _MainTex x vertex colour. For glows, sky props and billboards.</summary>
    public const string Unlit = "unlit";
    /// <summary>
    /// A soft glowing pad: lit as <see cref="Lit"/>, with _Emission also lighting the rounded edge of a
    /// mesh, where its normals bend away from up; _GlowWidth (0 to 1, default 0.35) is how far in it reaches.
    /// </summary>
    public const string Glow = "glow";
}
