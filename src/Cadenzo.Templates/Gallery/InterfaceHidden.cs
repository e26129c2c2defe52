using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>
/// Keeps the running game's screens out of a world picture: the interface root is hidden while the
/// picture stands and shown again when it is taken down, so a pop-up that opens meanwhile waits.
/// </summary>
sealed class InterfaceHidden : Behaviour
{
    SceneObject? _root;

    public static void On(SceneObject picture)
    {
        var root = SceneObject.Find("UIGlobalRoot");
        if (root is null || !root.ActiveSelf) return;
        root.SetActive(false);
        picture.AddBehaviour<InterfaceHidden>()._root = root;
    }

    protected override void OnDestruction()
    {
        if (_root is { IsDestroyed: false }) _root.SetActive(true);
    }
}
