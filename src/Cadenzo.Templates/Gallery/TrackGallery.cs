using System.Numerics;
using Cadenzo.Engine;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

/// <summary>
/// Each look of the first theme scene with a stretch of track and the ball on it, and every track
/// element close up. The models are shown as the templates draw them, without their behaviours.
/// </summary>
public static class TrackGallery
{
    public static void Register()
    {
        for (var t = 0; t < ThemeLook.First.Length; t++)
        {
            var theme = t;
            Gallery.Add("theme-" + t + "-" + ThemeLook.First[t].Name.Replace(' ', '-').ToLowerInvariant(), () => Look(theme), 0.8);
        }
        Gallery.Add("elements-pads", () => Close(PadModels.JumpPad(), PadModels.BigJumpPad(), PadModels.TriggerPad(), PadModels.MovingPad()), 0.6);
        Gallery.Add("elements-paths", () => Close(PadModels.FollowEndPad(), HoldModels.HoldPoint(), CoinModel.Build(), PadModels.Pad("Follow", Shapes.BigPad, Dress.Follow[0])), 0.6);
        Gallery.Add("elements-hold", () => Close(HoldModels.HoldTile("Hold", sled: true), HoldModels.HoldTile("Hold_Yu", sled: false)), 0.6);
        Gallery.Add("elements-hits", Hits, 0.15);
    }

    static SceneObject Look(int theme)
    {
        var look = ThemeLook.First[theme];
        look.Apply();
        HideLevelScenery();
        var root = new SceneObject("Look " + look.Name);
        var sun = Child(root, "Sun", Vector3.Zero);
        sun.Transform.EulerAngles = look.SunAngles;
        var light = sun.AddBehaviour<Light>();
        light.Color = look.Sun;
        light.Intensity = 1.1f;
        var cam = Child(root, "Camera", new Vector3(0, 2.9f, -4.6f));
        cam.Tag = "MainCamera";
        cam.Transform.LookAt(new Vector3(0, 0.25f, 5f));
        cam.AddBehaviour<Camera>().FieldOfView = 58;
        var set = Child(root, "Set", Vector3.Zero);
        Scenery.Build(set, look, theme);
        Color[] pads = [look.Pad, look.Pad, look.Accent];
        for (var i = 0; i < 14; i++)
        {
            var x = MathF.Sin(i * 0.8f) * 1.2f;
            var pad = i % 5 == 4 ? PadModels.BigJumpPad() : PadModels.JumpPad();
            pad.Transform.SetParent(root.Transform, keepWorld: false);
            pad.Transform.LocalPosition = new Vector3(x, 0, i * 4.5f);
            Paint(pad, i % 5 == 4 ? Dress.Big[theme] : Dress.Pad[theme]);
        }
        var ball = Child(root, "Ball", new Vector3(MathF.Sin(0.8f) * 1.2f * 0.7f, 1.1f, 2.6f));
        BallShell.Shell(CatLook.All[0], ball.Transform);
        CatFigure.Build(CatLook.All[0], ball.Transform);
        var hit = HitEffects.Hit(look, perfect: true);
        hit.Transform.SetParent(root.Transform, keepWorld: false);
        hit.Transform.LocalPosition = new Vector3(0, 0.06f, 0);
        hit.Get<ParticleSystem>()!.Play();
        return root;
    }

    static void Paint(SceneObject pad, Material material)
    {
        if (pad.Transform.Find("Model")?.Object.Get<MeshRenderer>() is { } r) r.Material = material;
    }

    static SceneObject Close(params SceneObject[] models)
    {
        ThemeLook.First[0].Apply();
        HideLevelScenery();
        var root = new SceneObject("Close");
        var sun = Child(root, "Sun", Vector3.Zero);
        sun.Transform.EulerAngles = ThemeLook.First[0].SunAngles;
        var light = sun.AddBehaviour<Light>();
        light.Color = ThemeLook.First[0].Sun;
        light.Intensity = 1.1f;
        var cam = Child(root, "Camera", new Vector3(0, 4.2f, -5.2f));
        cam.Tag = "MainCamera";
        cam.Transform.LookAt(new Vector3(0, 0, 2.6f));
        cam.AddBehaviour<Camera>().FieldOfView = 50;
        for (var i = 0; i < models.Length; i++)
        {
            models[i].Transform.SetParent(root.Transform, keepWorld: false);
            models[i].Transform.LocalPosition = models.Length == 2 ? new Vector3(i * 1.8f - 0.9f, 0, 0) : new Vector3((i % 2 - 0.5f) * 2, 0, i / 2 * 2.6f);
        }
        return root;
    }

    static SceneObject Hits()
    {
        var root = Close();
        for (var t = 0; t < ThemeLook.First.Length; t++)
            foreach (var perfect in (ReadOnlySpan<bool>)[false, true])
            {
                var hit = HitEffects.Hit(ThemeLook.First[t], perfect);
                hit.Transform.SetParent(root.Transform, keepWorld: false);
                hit.Transform.LocalPosition = new Vector3(perfect ? 1 : -1, 0, t * 2.4f);
                hit.Get<ParticleSystem>()!.Play();
            }
        return root;
    }
}
