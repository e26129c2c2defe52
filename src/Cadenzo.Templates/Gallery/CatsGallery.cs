using System.Numerics;
using Cadenzo.Engine;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

/// <summary>The cats: all of them on risers and from behind, and each one close up in its ball.</summary>
public static partial class CatsGallery
{
    public static void Register()
    {
        Gallery.Add("cats", () => Stage(Line), 1.0);
        Gallery.Add("cat-heads", HeadSheet);
        foreach (var look in CatLook.All)
            Gallery.Add("cat-" + look.Name, () => Stage(root => Close(root, look.Name)), 0.6);
        Gallery.Add("cats-back", () => Stage(Backs), 1.0);
    }

    static SceneObject Stage(Action<SceneObject> fill)
    {
        Twilight.Scene.Looks[0].Apply();
        RenderSettings.Fog = false;
        HideLevelScenery();
        // Far from the level running underneath, so that its ball and pads stay out of the picture.
        var root = new SceneObject("Cats gallery");
        root.Transform.LocalPosition = new Vector3(0, -200, -400);
        PictureAlone.On(root);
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
        // A class photo on risers: four to a row, four rows going back and up.
        Camera(root, new Vector3(0, 2.3f, 4.9f), 16, 40);
        var riser = Surfaces.Paint("riser", Color.Hex("#5b3fa8"), 0.2f);
        for (var i = 0; i < CatLook.All.Length; i++)
        {
            var (row, column) = (i / 4, i % 4 - 1.5f);
            var at = new Vector3(column * 0.52f, 0.2f + row * 0.42f, -row * 0.6f);
            if (i % 4 == 0)
                Render(Child(root, "Riser", new Vector3(0, at.Y - 0.41f, at.Z)), Shapes.Cube, riser).Transform.LocalScale = new Vector3(2.3f, 0.42f, 0.6f);
            var cat = CatFigure.Build(CatLook.All[i], root.Transform);
            cat.Transform.LocalPosition = at;
            cat.Transform.LocalEulerAngles = new Vector3(0, column * -12, 0);
        }
    }

    static void Backs(SceneObject root)
    {
        // As the player sees them on the track: from behind and above.
        Camera(root, new Vector3(0, 2.6f, -4.2f), 26, 40, behind: true);
        for (var i = 0; i < CatLook.All.Length; i++)
        {
            var cat = CatFigure.Build(CatLook.All[i], root.Transform);
            cat.Transform.LocalPosition = new Vector3((i % 4 - 1.5f) * 0.5f, 0.2f, (i / 4 - 1.5f) * 0.6f);
        }
    }

    static void Close(SceneObject root, string name)
    {
        Camera(root, new Vector3(0, 0.75f, 2.1f), 12, 40);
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
