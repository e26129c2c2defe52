using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>
/// Keeps the running game out of a world picture: its screens and everything it draws in the
/// world (the level's track, the ball, the scene's scenery) are hidden while the picture stands and
/// shown again when it is taken down, so a pop-up that opens meanwhile waits and no pad of the
/// song stands in the foreground.
/// </summary>
sealed class PictureAlone : Behaviour
{
    readonly List<SceneObject> _hidden = [];

    public static void On(SceneObject picture)
    {
        var alone = picture.AddBehaviour<PictureAlone>();
        foreach (var scene in Scenes.Loaded)
            foreach (var root in scene.Roots.ToList())
            {
                if (root == picture || !root.ActiveSelf || root.IsDestroyed) continue;
                if (root.Name != "UIGlobalRoot" && root.GetInChildren<MeshRenderer>() is null) continue;
                root.SetActive(false);
                alone._hidden.Add(root);
            }
    }

    protected override void OnDestruction()
    {
        foreach (var o in _hidden)
            if (!o.IsDestroyed) o.SetActive(true);
    }
}
