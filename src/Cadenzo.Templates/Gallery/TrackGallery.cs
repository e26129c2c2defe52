using System.Numerics;
using Cadenzo.Engine;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

/// <summary>
/// Each look of every theme scene with a stretch of track, a mid-shot and the ball on it under its
/// star effect, each scene's pads close up and its picture for the shop, and the first scene's
/// other elements and hits close up. The models are shown as the templates draw them, without
/// their behaviours; a hit's ring swells over a pad, so it has a picture of its own.
/// </summary>
public static class TrackGallery
{
    public static void Register()
    {
        foreach (var scene in ThemeScene.All)
        {
            for (var t = 0; t < scene.Looks.Length; t++)
            {
                var theme = t;
                Gallery.Add($"theme-{scene.Slug}-{t}-{scene.Looks[t].Name.Replace(' ', '-').ToLowerInvariant()}", () => Look(scene, theme), 0.8);
            }
            var dress = Dress.Of(scene);
            Gallery.Add($"elements-{scene.Slug}-pads", () => Close(scene, PadModels.JumpPad(dress), PadModels.BigJumpPad(dress), PadModels.TriggerPad(dress), PadModels.MovingPad(dress)), 0.6);
            Gallery.Add($"preview-{scene.Slug}", () => ScenePreview.Card(scene), 0.2);
        }
        var first = Dress.Of(Twilight.Scene);
        Gallery.Add("elements-paths", () => Close(Twilight.Scene, PadModels.FollowEndPad(first), HoldModels.HoldPoint(first), CoinModel.Build(first), PadModels.Pad("Follow", Shapes.BigPad, first.Follow[0])), 0.6);
        Gallery.Add("elements-hold", () => Close(Twilight.Scene, HoldModels.HoldTile(first, "Hold", sled: true), HoldModels.HoldTile(first, "Hold_Yu", sled: false)), 0.6);
        Gallery.Add("elements-hits", Hits, 0.15);
    }

    static SceneObject Look(ThemeScene scene, int theme)
    {
        var look = scene.Looks[theme];
        var dress = Dress.Of(scene);
        look.Apply();
        HideLevelScenery();
        var root = new SceneObject("Look " + look.Name);
        PictureAlone.On(root);
        Sun(root, look);
        var cam = Child(root, "Camera", new Vector3(0, 2.9f, -4.6f));
        cam.Tag = "MainCamera";
        cam.Transform.LookAt(new Vector3(0, 0.25f, 5f));
        cam.AddBehaviour<Camera>().FieldOfView = 58;
        var set = Child(root, "Set", Vector3.Zero);
        scene.Scenery(set, look, theme);
        scene.Stars(Child(set, "StarEffect", Vector3.Zero), "2", look, 2);
        if (scene.MidShots.Length > 0)
        {
            var shot = Child(root, "MidShot", new Vector3(0, 0, 16));
            scene.MidShots[theme % scene.MidShots.Length](shot, look, theme);
        }
        for (var i = 0; i < 14; i++)
        {
            var x = MathF.Sin(i * 0.8f) * 1.2f;
            var pad = i % 5 == 4 ? PadModels.BigJumpPad(dress) : PadModels.JumpPad(dress);
            pad.Transform.SetParent(root.Transform, keepWorld: false);
            pad.Transform.LocalPosition = new Vector3(x, 0, i * 4.5f);
            Paint(pad, i % 5 == 4 ? dress.Big[theme] : dress.Pad[theme]);
        }
        var ball = Child(root, "Ball", new Vector3(MathF.Sin(0.8f) * 1.2f * 0.7f, 1.1f, 2.6f));
        BallShell.Shell(CatLook.All[0], ball.Transform);
        CatFigure.Build(CatLook.All[0], ball.Transform);
        return root;
    }

    static void Sun(SceneObject root, ThemeLook look)
    {
        var sun = Child(root, "Sun", Vector3.Zero);
        sun.Transform.EulerAngles = look.SunAngles;
        var light = sun.AddBehaviour<Light>();
        light.Color = look.Sun;
        light.Intensity = 1.1f;
    }

    static void Paint(SceneObject pad, Material material)
    {
        if (pad.Transform.Find("Model")?.Object.Get<MeshRenderer>() is { } r) r.Material = material;
    }

    static SceneObject Close(ThemeScene scene, params SceneObject[] models)
    {
        var look = scene.Looks[0];
        look.Apply();
        HideLevelScenery();
        var root = new SceneObject("Close");
        // The models join the picture before the rest of the world is hidden, or they would be hidden with it.
        for (var i = 0; i < models.Length; i++)
        {
            models[i].Transform.SetParent(root.Transform, keepWorld: false);
            models[i].Transform.LocalPosition = models.Length == 2 ? new Vector3(i * 1.8f - 0.9f, 0, 0) : new Vector3((i % 2 - 0.5f) * 2, 0, i / 2 * 2.6f);
        }
        PictureAlone.On(root);
        Sun(root, look);
        // Far enough back for the outer models to stand whole in the upright frame.
        var cam = Child(root, "Camera", new Vector3(0, 6.2f, -7.4f));
        cam.Tag = "MainCamera";
        cam.Transform.LookAt(new Vector3(0, 0, 1.4f));
        cam.AddBehaviour<Camera>().FieldOfView = 50;
        return root;
    }

    static SceneObject Hits()
    {
        var root = Close(Twilight.Scene);
        var looks = Twilight.Scene.Looks;
        for (var t = 0; t < looks.Length; t++)
            foreach (var perfect in (ReadOnlySpan<bool>)[false, true])
            {
                var hit = HitEffects.Hit(looks[t], perfect);
                hit.Transform.SetParent(root.Transform, keepWorld: false);
                hit.Transform.LocalPosition = new Vector3(perfect ? 1 : -1, 0, t * 2.4f);
                hit.Get<ParticleSystem>()!.Play();
            }
        return root;
    }
}
