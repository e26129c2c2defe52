using Cadenzo.Engine;

namespace Cadenzo.Desktop;

/// <summary>The terms of the world program that a draw needs beyond its shader's own.</summary>
[Flags]
enum WorldTerms
{
    None = 0,
    /// <summary>Cut at the camera's clip plane (a mirror's).</summary>
    Clipped = 1,
    /// <summary>The material has a texture; without one it is plain white and not looked up.</summary>
    Textured = 2,
    Gloss = 4,
    Rim = 8,
    Reflect = 16,
    Fog = 32,
    Points = 64,
}

/// <summary>The programs by the names that materials use, compiled once the window is open.</summary>
static class ShaderLibrary
{
    static readonly Dictionary<(string, WorldTerms), ShaderProgram> WorldPrograms = [];
    static readonly Dictionary<string, string> Variants = new(StringComparer.Ordinal)
    {
        [Shaders.Lit] = "LIT",
        [Shaders.Unlit] = "UNLIT",
        [Shaders.Glow] = "GLOW",
    };

    public static ShaderProgram Sky { get; private set; } = null!;
    public static ShaderProgram Ui { get; private set; } = null!;
    public static ShaderProgram Shadow { get; private set; } = null!;
    public static ShaderProgram Bloom { get; private set; } = null!;

    public static void Load()
    {
        WorldPrograms.Clear();
        Sky = ShaderProgram.Compile(ShaderSources.SkyVertex, ShaderSources.SkyFragment);
        Ui = ShaderProgram.Compile(ShaderSources.UiVertex, ShaderSources.UiFragment);
        Shadow = ShaderProgram.Compile(ShaderSources.UiVertex, ShaderSources.ShadowFragment);
        Bloom = ShaderProgram.Compile(ShaderSources.UiVertex, ShaderSources.BloomFragment);
    }

    /// <summary>
    /// The program for a material's shader name with the terms it needs, compiled the first time it
    /// is asked for; an unknown name draws lit rather than not at all. Programs never discard: one
    /// that can loses the early depth test, and in software every hidden pixel would then be shaded.
    /// </summary>
    public static ShaderProgram For(string shader, WorldTerms terms)
    {
        var variant = Variants.GetValueOrDefault(shader, "LIT");
        // Unlit surfaces have no highlight, rim or lights to leave out.
        if (variant == "UNLIT") terms &= WorldTerms.Clipped | WorldTerms.Textured | WorldTerms.Reflect | WorldTerms.Fog;
        if (!WorldPrograms.TryGetValue((variant, terms), out var p))
            WorldPrograms[(variant, terms)] = p = World(variant, terms);
        return p;
    }

    static ShaderProgram World(string variant, WorldTerms terms)
    {
        var defines = $"#version 330\n#define {variant}\n";
        foreach (var term in Enum.GetValues<WorldTerms>())
            if (term != WorldTerms.None && terms.HasFlag(term)) defines += $"#define {term.ToString().ToUpperInvariant()}\n";
        return ShaderProgram.Compile(defines + ShaderSources.WorldVertex, defines + ShaderSources.WorldFragment);
    }
}
