using Cadenzo.Engine;
using Cadenzo.Zel;
using VelmoFramework;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// The interface's root in the boot scene, and the two panels that stay open for the whole run.
/// Their content comes with the screens that use them; here they are the shells the manager opens.
/// </summary>
static class InterfaceRoot
{
    public const string GuideHolder = "Prefab/GuideHolder";

    public static void Register()
    {
        TemplateLibrary.Register("UI/Panel/Tokens_UIPanel", TokensTemplate.Build);
        TemplateLibrary.Register("UI/Panel/Audio_UIPanel", AudioTemplate.Build);
        TemplateLibrary.Register(GuideHolder, () => GuideHolderTemplate.Build(OverlayCamera("GuideCamera", null).Object));
    }

    /// <summary>"UIGlobalRoot": the root canvas, the layer roots it makes when it wakes, and the UI camera.</summary>
    public static SceneObject Build()
    {
        var root = CanvasRoot("UIGlobalRoot", 0);
        var ui = root.AddBehaviour<UIRoot>();
        ui.UICamera = OverlayCamera("UICamera", root.Transform);
        ui.goGuideHolder = TemplateLibrary.Get(GuideHolder);
        return root;
    }

    // The interface draws over the whole screen by itself, so cameras stacked for it draw no world.
    static Camera OverlayCamera(string name, Transform? parent)
    {
        var camera = new SceneObject(name, parent).AddBehaviour<Camera>();
        camera.IsOverlay = true;
        camera.Clear = CameraClear.Nothing;
        camera.CullingMask = 0;
        return camera;
    }
}
