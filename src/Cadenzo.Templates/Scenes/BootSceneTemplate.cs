using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>The boot scene: the camera that draws the interface, and the objects that start the game.</summary>
static class BootSceneTemplate
{
    public static void Build(Scene scene)
    {
        var cameraObject = new SceneObject("UICamera") { Tag = "UICamera" };
        cameraObject.Transform.Position = new Vector3(0, 0, -10);
        var camera = cameraObject.AddBehaviour<Camera>();
        camera.Clear = CameraClear.Sky;
        camera.DrawsInterface = true;

        SavedStateTemplate.Build();
    }
}
