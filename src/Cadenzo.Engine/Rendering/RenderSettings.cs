/*
 * Keeps the world's sky, fog, ambient and bloom values in static properties, so a write reaches
 * every later reader. The initialisers give the starting look, and Reset assigns the same literals
 * again, so a changed default has to be edited in both places.
 */
namespace Cadenzo.Engine;

/// <summary>The look of the world that the active theme sets: sky, fog, ambient light, bloom.</summary>
public static class RenderSettings
{
    public static Color SkyTop { get; set; } = Color.Hex("#1b1340");
    public static Color SkyHorizon { get; set; } = Color.Hex("#6a3d9a");
    public static Color SkyBottom { get; set; } = Color.Hex("#2a1850");
    public static bool Fog { get; set; } = true;
    public static Color FogColor { get; set; } = Color.Hex("#5a3a8a");
    public static float FogStart { get; set; } = 30f;
    public static float FogEnd { get; set; } = 120f;
    /// <summary>
    /// Alpha is omitted and takes the constructor's default of 1.
    /// </summary>
    public static Color Ambient { get; set; } = new(0.35f, 0.32f, 0.45f);
    public static bool Bloom { get; set; } = true;
    public static float BloomThreshold { get; set; } = 0.8f;
    public static float BloomIntensity { get; set; } = 0.6f;

    internal static void Reset()
    {
        SkyTop = Color.Hex("#1b1340");
        SkyHorizon = Color.Hex("#6a3d9a");
        SkyBottom = Color.Hex("#2a1850");
        Fog = true;
        FogColor = Color.Hex("#5a3a8a");
        FogStart = 30f;
        FogEnd = 120f;
        Ambient = new(0.35f, 0.32f, 0.45f);
        Bloom = true;
    }
}
