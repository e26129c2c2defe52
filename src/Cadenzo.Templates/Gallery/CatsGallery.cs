using System.Numerics;
using Cadenzo.Engine;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

/// <summary>The cats: all eight side by side, and the first one close up in its ball.</summary>
public static class CatsGallery
{
    public static void Register()
    {
        Gallery.Add("cats", () => Stage(Line), 1.0);
        Gallery.Add("cat-1", () => Stage(root => Close(root, "1")), 0.6);
        Gallery.Add("cats-back", () => Stage(Backs), 1.0);
    }

    static SceneObject Stage(Action<SceneObject> fill)
    {
        Twilight.Scene.Looks[0].Apply();
        RenderSettings.Fog = false;
        HideLevelScenery();
        var root = new SceneObject("Cats gallery");
        var sun = Child(root, "Sun", Vector3.Zero);
        sun.Transform.EulerAngles = new Vector3(35, 125, 0);
        // Brighter than the running level's sun, so this one lights the picture.
        var light = sun.AddBehaviour<Light>();
        light.Color = Color.White;
        light.Intensity = 1.0f;
        Render(Child(root, "Floor", new Vector3(0, -0.005f, 0)), Shapes.Disc, Surfaces.Paint("stage", Color.Hex("#3a2470"), 0.2f)).Transform.LocalScale = new Vector3(8, 1, 8);
        fill(root);
        return root;
    }

    static void Line(SceneObject root)
    {
        // A class photo on risers: two to a row, four rows going back and up.
        Camera(root, new Vector3(0, 1.35f, 3.6f), 12, 40);
        var riser = Surfaces.Paint("riser", Color.Hex("#5b3fa8"), 0.2f);
        for (var i = 0; i < CatLook.All.Length; i++)
        {
            var row = i / 2;
            var at = new Vector3((i % 2 - 0.5f) * 0.72f, 0.2f + row * 0.34f, -row * 0.62f);
            if (i % 2 == 0)
                Render(Child(root, "Riser", new Vector3(0, at.Y - 0.37f, at.Z)), Shapes.Cube, riser).Transform.LocalScale = new Vector3(1.7f, 0.34f, 0.62f);
            var cat = CatFigure.Build(CatLook.All[i], root.Transform);
            cat.Transform.LocalPosition = at;
            cat.Transform.LocalEulerAngles = new Vector3(0, (i % 2 - 0.5f) * -24, 0);
        }
    }

    static void Backs(SceneObject root)
    {
        // As the player sees them on the track: from behind and above.
        Camera(root, new Vector3(0, 2.2f, -3.4f), 24, 40, behind: true);
        for (var i = 0; i < CatLook.All.Length; i++)
        {
            var cat = CatFigure.Build(CatLook.All[i], root.Transform);
            cat.Transform.LocalPosition = new Vector3((i % 2 - 0.5f) * 0.72f, 0.2f, (i / 2 - 1.5f) * 0.7f);
        }
    }

    static void Close(SceneObject root, string name)
    {
        Camera(root, new Vector3(0.35f, 0.75f, 2.1f), 12, 40);
        var ball = Child(root, "Ball", new Vector3(0, 0.3f, 0));
        ball.Transform.LocalEulerAngles = new Vector3(0, 10, 0);
        var look = CatLook.Named(name);
        BallShell.Shell(look, ball.Transform);
        CatFigure.Build(look, ball.Transform);
    }

    static void Camera(SceneObject root, Vector3 at, float pitch, float fov, bool behind = false)
    {
        var cam = Child(root, "Camera", at);
        cam.Tag = "MainCamera";
        cam.Transform.EulerAngles = new Vector3(pitch, behind ? 0 : 180, 0);
        cam.AddBehaviour<Camera>().FieldOfView = fov;
    }
}
