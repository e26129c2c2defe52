using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>
/// One look of a theme scene: its sky, fog, light and the colours its track and scenery are
/// dressed in. A scene has three, and the song walks through them at its theme points.
/// </summary>
sealed record ThemeLook(
    string Name,
    Color SkyTop, Color SkyHorizon, Color SkyBottom,
    Color Fog, Color Ambient, Color Sun, Vector3 SunAngles,
    Color Pad, Color PadGlow, Color Accent, Color Hold, Color Coin,
    Color SceneryA, Color SceneryB, Color Floor,
    float BloomThreshold = 0.72f, float BloomIntensity = 0.75f)
{
    /// <summary>Makes this look the world's: sky, fog and ambient light are the renderer's own settings.</summary>
    public void Apply()
    {
        RenderSettings.SkyTop = SkyTop;
        RenderSettings.SkyHorizon = SkyHorizon;
        RenderSettings.SkyBottom = SkyBottom;
        RenderSettings.Fog = true;
        RenderSettings.FogColor = Fog;
        RenderSettings.FogStart = 22;
        RenderSettings.FogEnd = 85;
        RenderSettings.Ambient = Ambient;
        RenderSettings.Bloom = true;
        // A daylit look lowers its bloom, or its pale sky and floor would glare white.
        RenderSettings.BloomThreshold = BloomThreshold;
        RenderSettings.BloomIntensity = BloomIntensity;
    }
}
