using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>Builds a part of one look into its set: <paramref name="theme"/> is the look's index, 0 to 2.</summary>
delegate void SetBuilder(SceneObject set, ThemeLook look, int theme);

/// <summary>Builds one piece under a parent in one look and hands it back.</summary>
delegate SceneObject PieceBuilder(SceneObject parent, ThemeLook look, int theme);

/// <summary>Builds a look's star effect for star level 0 to 2, named after the level.</summary>
delegate SceneObject StarBuilder(SceneObject stars, string name, ThemeLook look, int level);

/// <summary>How a scene's pads are finished: shine, how far the edge glow reaches in, and how bright it is.</summary>
sealed record PadFinish(float Gloss = 0.25f, float GlowWidth = 0.4f, float Strength = 0.22f);

/// <summary>
/// One theme scene as a place of its own: its three looks, the scenery of a look, the mid-shot
/// pieces that stand over the track, how its pads are finished, its star effects, the scenery the
/// song ends in, and the scenery drawn into its picture for the shop.
/// </summary>
sealed record ThemeScene(
    SceneName Name,
    string Place,
    ThemeLook[] Looks,
    SetBuilder Scenery,
    PieceBuilder[] MidShots,
    PadFinish Pads,
    StarBuilder Stars,
    SetBuilder Ending,
    Func<ThemeLook, string> Preview)
{
    /// <summary>Every theme scene, in the order of their names.</summary>
    public static readonly IReadOnlyList<ThemeScene> All =
    [
        Twilight.Scene,
        NeonCity.Scene,
        CandyValley.Scene,
        DeepSea.Scene,
        StarVoyage.Scene,
        AuroraPeaks.Scene,
        SkyCarnival.Scene,
    ];

    public static ThemeScene For(SceneName name) => All.First(s => s.Name == name);

    /// <summary>The place's name as gallery files and template paths use it: "neon-city".</summary>
    public string Slug => Place.Replace(' ', '-').ToLowerInvariant();
}
