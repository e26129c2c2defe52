using Cadenzo.Engine;

namespace Cadenzo.Desktop;

/// <summary>The programs by the names that materials use, compiled once the window is open.</summary>
static class ShaderLibrary
{
    static readonly Dictionary<string, ShaderProgram> ByName = new(StringComparer.Ordinal);

    public static ShaderProgram Sky { get; private set; } = null!;
    public static ShaderProgram Ui { get; private set; } = null!;
    public static ShaderProgram Shadow { get; private set; } = null!;
    public static ShaderProgram Bloom { get; private set; } = null!;

    public static void Load()
    {
        ByName[Shaders.Lit] = World("LIT");
        ByName[Shaders.Unlit] = World("UNLIT");
        ByName[Shaders.Glow] = World("GLOW");
        Sky = ShaderProgram.Compile(ShaderSources.SkyVertex, ShaderSources.SkyFragment);
        Ui = ShaderProgram.Compile(ShaderSources.UiVertex, ShaderSources.UiFragment);
        Shadow = ShaderProgram.Compile(ShaderSources.UiVertex, ShaderSources.ShadowFragment);
        Bloom = ShaderProgram.Compile(ShaderSources.UiVertex, ShaderSources.BloomFragment);
    }

    /// <summary>The program for a material's shader name; an unknown name draws lit rather than not at all.</summary>
    public static ShaderProgram For(string shader) => ByName.TryGetValue(shader, out var p) ? p : ByName[Shaders.Lit];

    static ShaderProgram World(string variant) =>
        ShaderProgram.Compile(ShaderSources.WorldVertex, $"#version 330\n#define {variant}\n{ShaderSources.WorldFragment}");
}
