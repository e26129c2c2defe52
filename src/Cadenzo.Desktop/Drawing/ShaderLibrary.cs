using Cadenzo.Engine;

namespace Cadenzo.Desktop;

/// <summary>The programs by the names that materials use, compiled once the window is open.</summary>
static class ShaderLibrary
{
    static readonly Dictionary<string, ShaderProgram> ByName = new(StringComparer.Ordinal);
    static readonly Dictionary<string, ShaderProgram> ClippedByName = new(StringComparer.Ordinal);

    public static ShaderProgram Sky { get; private set; } = null!;
    public static ShaderProgram Ui { get; private set; } = null!;
    public static ShaderProgram Shadow { get; private set; } = null!;
    public static ShaderProgram Bloom { get; private set; } = null!;

    public static void Load()
    {
        foreach (var (name, variant) in (ReadOnlySpan<(string, string)>)[(Shaders.Lit, "LIT"), (Shaders.Unlit, "UNLIT"), (Shaders.Glow, "GLOW")])
        {
            ByName[name] = World(variant);
            ClippedByName[name] = World(variant + "\n#define CLIPPED");
        }
        Sky = ShaderProgram.Compile(ShaderSources.SkyVertex, ShaderSources.SkyFragment);
        Ui = ShaderProgram.Compile(ShaderSources.UiVertex, ShaderSources.UiFragment);
        Shadow = ShaderProgram.Compile(ShaderSources.UiVertex, ShaderSources.ShadowFragment);
        Bloom = ShaderProgram.Compile(ShaderSources.UiVertex, ShaderSources.BloomFragment);
    }

    /// <summary>
    /// The program for a material's shader name; an unknown name draws lit rather than not at all.
    /// Only a camera with a clip plane (a mirror) gets the program that discards: a program that can
    /// discard loses the early depth test, and in software every hidden pixel would then be shaded.
    /// </summary>
    public static ShaderProgram For(string shader, bool clipped = false)
    {
        var programs = clipped ? ClippedByName : ByName;
        return programs.TryGetValue(shader, out var p) ? p : programs[Shaders.Lit];
    }

    static ShaderProgram World(string variant) =>
        ShaderProgram.Compile(ShaderSources.WorldVertex, $"#version 330\n#define {variant}\n{ShaderSources.WorldFragment}");
}
