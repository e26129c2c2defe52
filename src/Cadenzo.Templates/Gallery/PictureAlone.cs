using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>
/// Keeps the running game out of a world picture: its screens, the level's track and the rail
/// with the ball are hidden while the picture stands and shown again when it is taken down, so a
/// pop-up that opens meanwhile waits and the song's first pad does not stand in the foreground.
/// </summary>
sealed class PictureAlone : Behaviour
{
    readonly List<SceneObject> _hidden = [];

    public static void On(SceneObject picture)
    {
        var alone = picture.AddBehaviour<PictureAlone>();
        var track = GameControllerForRuntime.Instance?.map?.Object;
        foreach (var o in (ReadOnlySpan<SceneObject?>)[SceneObject.Find("UIGlobalRoot"), SceneObject.Find("Railway"), track])
        {
            if (o is null || o.IsDestroyed || !o.ActiveSelf) continue;
            o.SetActive(false);
            alone._hidden.Add(o);
        }
    }

    protected override void OnDestruction()
    {
        foreach (var o in _hidden)
            if (!o.IsDestroyed) o.SetActive(true);
    }
}
