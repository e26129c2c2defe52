using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

/// <summary>
/// The scenery the song ends in, one set per look, as the scene builds it. The end shows every
/// set at once, so each draws only while its look is the run's, and the finish stands in the same
/// world the song was played in.
/// </summary>
sealed class EndScenery : Behaviour
{
    public int Theme;

    protected override void OnEnable()
    {
        var current = BaseGameController.theCtrl?.Theme ?? 0;
        foreach (var child in Transform.Children) child.Object.SetActive(current == Theme);
    }

    public static SceneObject Build(Transform root, ThemeScene scene, int theme)
    {
        var end = Child(root.Object, "End" + theme, Vector3.Zero);
        end.AddBehaviour<EndScenery>().Theme = theme;
        var set = Child(end, "Scenery", Vector3.Zero);
        // What the scene names "StarEffect" or "Floor" here is carried ahead of the camera, as in the song.
        scene.Ending(set, scene.Looks[theme], theme);
        set.AddBehaviour<SceneryDrift>();
        end.SetActive(false);
        return end;
    }
}
