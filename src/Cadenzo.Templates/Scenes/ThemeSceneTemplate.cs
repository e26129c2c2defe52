using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using VelmoFramework;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

/// <summary>
/// The theme scenes a song is played in: the rail with its theme controller and three looks, the
/// camera rig that trails the ball, the run controller with what it is wired to, the element
/// catalogue, the end platform and the sun. Every scene name builds the same frame; what stands
/// in it comes from that scene's own description.
/// </summary>
static class ThemeSceneTemplate
{
    public static void Register()
    {
        RoleTemplates.Register();
        foreach (var theme in ThemeScene.All)
            Scenes.Register(theme.Name.ToString(), 1 + (int)theme.Name, _ => Build(theme));
    }

    static void Build(ThemeScene theme)
    {
        var sunObject = new SceneObject("Directional Light");
        var sun = sunObject.AddBehaviour<Light>();
        var first = theme.Looks[0];
        sunObject.Transform.EulerAngles = first.SunAngles;
        sun.Color = first.Sun;
        first.Apply();

        var railObject = new SceneObject("Railway");
        var railway = railObject.AddBehaviour<Railway>();
        railway.StartWorldOrigin = Vector3.Zero;
        railway.StartWorldRight = Vector3.UnitX;
        var themes = railObject.AddBehaviour<ThemeController>();
        ThemeSets.Dress(themes, new SceneObject("Themes").Transform, sun, theme);

        var camera = CameraRig();
        var controllerObject = new SceneObject("GameController");
        var controller = controllerObject.AddBehaviour<GameControllerForRuntime>();
        controller.Volume = Child(controllerObject, "Volume", Vector3.Zero);
        controller.Volume.AddBehaviour<PostVolume>();
        controller.mplayer = Child(controllerObject, "mplayer", Vector3.Zero).AddBehaviour<SongPlayer>();
        controller.maudioSource = Child(controllerObject, "Music", Vector3.Zero).AddBehaviour<AudioSource>();
        controller.railway = railway;
        controller.camera = camera;
        controller.goLeftTrailing = Child(controllerObject, "LeftTrailing", Vector3.Zero);
        controller.goLeftShopTrailing = Child(controllerObject, "LeftShopTrailing", Vector3.Zero);

        Catalogue(ElementTemplates.Of(theme));
        // Out of sight until the track builder copies it to the end of the song.
        var end = EndPlatform.Build(Dress.Of(theme), new SceneObject("Stage").Transform);
        end.Transform.SetParent(null);
        end.Transform.Position = new Vector3(1000, 0, 0);
    }

    static CameraUtility CameraRig()
    {
        var root = new SceneObject("CameraRoot");
        var target = Child(root, "Target", new Vector3(0, 0.25f, 0));
        var eye = Child(root, "Main Camera", new Vector3(0, 2.9f, -4.6f));
        eye.Tag = "MainCamera";
        var camera = eye.AddBehaviour<Camera>();
        camera.Clear = CameraClear.Sky;
        camera.FieldOfView = 58;
        eye.AddBehaviour<AutoBindUICameraUtil>();
        var rig = eye.AddBehaviour<FollowRig>();
        rig.Target = target.Transform;
        rig.Offset = new Vector3(0, 2.9f, -4.6f);
        rig.LookOffset = new Vector3(0, 0, 5f);
        var utility = root.AddBehaviour<CameraUtility>();
        utility.Target = target.Transform;
        utility.c1 = rig;
        utility.brain = camera;
        var happy = root.AddBehaviour<Animator>();
        happy.Graph = new MotionGraph()
            .State("Normal", null)
            .State("Happy", new MotionClip("camera happy", 0.6f).PositionY("Target", KeyCurve.Smooth((0, 0.25f), (0.2f, 0.45f), (0.6f, 0.25f))));
        utility.Happy = happy;
        return utility;
    }

    static void Catalogue(ElementTemplates templates)
    {
        var elements = new SceneObject("Elements").AddBehaviour<Elements>();
        elements.Sources = templates.Sources();
        elements.allMidShotItem = templates.MidShots();
        elements.FollowGround = templates.FollowGround();
        elements.FollowBorderLine = templates.FollowBorderLine();
        elements.ForwardArea = templates.ForwardArea();
        elements.ThemeIcon = templates.ThemeIcon();
    }
}
