using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>
/// The boot scene, loaded for the whole run: the entry object, the start-up driver, the loading
/// overlay, the saved state, asset delivery, the attribution and measurement starters and the
/// interface root, with a camera of its own
/// until the first theme scene brings the game's.
/// </summary>
static class BootSceneTemplate
{
    public static void Build(Scene scene)
    {
        var cameraObject = new SceneObject("BootCamera");
        cameraObject.Transform.Position = new Vector3(0, 0, -10);
        var camera = cameraObject.AddBehaviour<Camera>();
        camera.Clear = CameraClear.Sky;
        InterfaceRoot.Build();
        Icons.RegisterInline();
        SavedStateTemplate.Build();
        new SceneObject("AAManager").AddBehaviour<AAManager>();
        // Here before the entry object's start-up runs, which starts attribution through it.
        new SceneObject("AttributionUtility").AddBehaviour<AttributionUtility>();
        new SceneObject("MeasurementUtility").AddBehaviour<MeasurementUtility>();
        LoadingOverlayTemplate.Build();
        new SceneObject("GameManager").AddBehaviour<GameManager>().cameraWeDontUse = camera;
        new SceneObject("Launch").AddBehaviour<Launch>();
        AdsContent.BuildBoot();
        SaveNotice.Create();
    }
}
