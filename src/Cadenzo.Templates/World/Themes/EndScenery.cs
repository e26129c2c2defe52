using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

/// <summary>
/// The scenery the song ends in, one set per look: the theme's floor, pillars and shapes with a
/// shower of sparkles. The end shows every set at once, so each draws only while its look is the
/// run's, and the finish stands in the same world the song was played in.
/// </summary>
sealed class EndScenery : Behaviour
{
    public int Theme;

    protected override void OnEnable()
    {
        var current = BaseGameController.theCtrl?.Theme ?? 0;
        foreach (var child in Transform.Children) child.Object.SetActive(current == Theme);
    }

    public static SceneObject Build(Transform root, ThemeLook look, int theme)
    {
        var end = Child(root.Object, "End" + theme, Vector3.Zero);
        end.AddBehaviour<EndScenery>().Theme = theme;
        var set = Child(end, "Scenery", Vector3.Zero);
        Scenery.Build(set, look, theme);
        // Carried ahead of the camera with the floor, as the star sparkles of the song are.
        var stars = Child(set, "StarEffect", Vector3.Zero);
        ThemeSets.Rising(stars, "Celebration", look, 45);
        end.SetActive(false);
        return end;
    }
}
