using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// The scenes as the shop shows them, "Scene/Vorlindo_000" and so on: the scene's own picture of
/// its sky, scenery and pads, which the shop copies into its frame and its cells show small.
/// </summary>
static class ShopScenes
{
    public static void Register()
    {
        foreach (var scene in ThemeScene.All)
            TemplateLibrary.Register("Scene/" + scene.Name, () => Picture(scene));
    }

    static SceneObject Picture(ThemeScene scene)
    {
        var o = Node("Scene_" + scene.Name, new Vector2(360, 480));
        var image = o.AddBehaviour<Image>();
        image.Sprite = ScenePreview.Picture(scene);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return o;
    }
}
