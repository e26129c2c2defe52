using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Templates;

/// <summary>
/// The theme scenes a song is played in. Each brings the game camera, which stacks the interface
/// over itself, its light and the run controller; the track and the scenery come with the themes.
/// </summary>
static class ThemeSceneTemplate
{
    public static void Register()
    {
        foreach (var name in Enum.GetValues<SceneName>())
            Scenes.Register(name.ToString(), 1 + (int)name, Build);
    }

    static void Build(Scene scene)
    {
        var cameraObject = new SceneObject("Main Camera");
        cameraObject.Transform.Position = new Vector3(0, 6, -12);
        cameraObject.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 20 * MathF.PI / 180);
        cameraObject.AddBehaviour<Camera>().Clear = CameraClear.Sky;
        cameraObject.AddBehaviour<AutoBindUICameraUtil>();
        var light = new SceneObject("Directional Light");
        light.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 50 * MathF.PI / 180);
        light.AddBehaviour<Light>();
        new SceneObject("GameController").AddBehaviour<GameControllerForRuntime>();
    }
}
