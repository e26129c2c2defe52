using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

/// <summary>
/// The catalogue's other templates: the ground and border of a follow path, the strip of a
/// forward run, the theme-point icon and the mid-shot scenery.
/// </summary>
sealed partial class ElementTemplates
{
    public FollowGround FollowGround() => Template<FollowGround>(PathOf("FollowGround"), () =>
    {
        var root = new SceneObject("FollowGround");
        // The track builder lays the path's rows by the drawn depth of "Follow_Tile".
        Render(Child(root, "Follow_Tile", Vector3.Zero), Shapes.Pad, _dress.Ground[0]).Transform.LocalScale = new Vector3(1.2f, 0.6f, 1.4f);
        Child(root, "EffectPoint", new Vector3(0, 0.06f, 0));
        var ground = root.AddBehaviour<FollowGround>();
        ground.followColumns = 3;
        ground.followSpacing = 1.5f;
        // Thin and on the top face, so the rolling ball touches the piece it crosses and no other.
        var box = root.AddBehaviour<BoxCollider>();
        box.Centre = new Vector3(0, 0.04f, 0);
        box.Size = new Vector3(1.44f, 0.08f, 1.4f);
        root.AddBehaviour<Animator>().Graph = GroundGraph;
        Dressed(root, _dress.Ground, "Follow_Tile");
        return root;
    });

    // A piece the ball rolls over gives a little under it and swells back.
    static readonly MotionGraph GroundGraph = new MotionGraph()
        .State("Normal", new MotionClip("ground still", 0.1f).PositionY("Follow_Tile", KeyCurve.Constant(0)))
        .State("Follow_Tile", new MotionClip("ground rolled over", 0.4f)
            .PositionY("Follow_Tile", KeyCurve.Smooth((0, 0), (0.12f, -0.06f), (0.4f, 0)))
            .Scale("Follow_Tile", KeyCurve.Smooth((0, 1.2f), (0.12f, 1.28f), (0.4f, 1.2f)), null, null))
        .Transition("Follow_Tile", "Normal", t => t.AfterExit());

    public FollowBorderLine FollowBorderLine() => Template<FollowBorderLine>(PathOf("FollowBorderLine"), () =>
    {
        var root = new SceneObject("Follow_End");
        var line = Child(root, "Follow_Line", new Vector3(-2.4f, 0.02f, 0));
        Child(line, "Start", Vector3.Zero);
        Child(line, "End", new Vector3(0, 0, 4));
        var model = Child(root, "Model", new Vector3(-2.4f, 0.02f, 0));
        Render(model, Shapes.Strip, _dress.Beam[0]).Transform.LocalScale = new Vector3(0.08f, 0.3f, 4);
        var stretch = model.AddBehaviour<StretchBetween>();
        (stretch.From, stretch.To) = ("Follow_Line/Start", "Follow_Line/End");
        root.AddBehaviour<FollowBorderLine>();
        Dressed(root, _dress.Beam);
        return root;
    });

    public ForwardArea ForwardArea() => Template<ForwardArea>(PathOf("ForwardArea"), () =>
    {
        var root = new SceneObject("ForwardArea");
        // The run pulls its end bone out along local -y, which this turn lays ahead along the track.
        var bones = Child(Child(root, "Area", Vector3.Zero), "Dummy", Vector3.Zero);
        bones.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        Child(bones, "Follow", Vector3.Zero);
        Child(bones, "End", Vector3.Zero);
        var lane = Child(root, "Model", new Vector3(0, -0.02f, 0));
        Render(lane, Shapes.Strip, _dress.Beam[0]).Transform.LocalScale = new Vector3(0.5f, 0.2f, 0.01f);
        var stretch = lane.AddBehaviour<StretchBetween>();
        (stretch.From, stretch.To) = ("Area/Dummy/Follow", "Area/Dummy/End");
        root.AddBehaviour<ForwardArea>();
        Dressed(root, _dress.Beam);
        return root;
    });

    public ThemeIcon ThemeIcon() => Template<ThemeIcon>(PathOf("ThemeIcon"), () =>
    {
        var root = new SceneObject("ThemeIcon");
        var gem = Child(root, "Model", new Vector3(0, 0.8f, 0));
        gem.Transform.LocalEulerAngles = new Vector3(45, 0, 45);
        Render(gem, Shapes.Cube, _dress.Big[0]).Transform.LocalScale = new Vector3(0.32f);
        Render(Child(root, "Halo", new Vector3(0, 0.8f, 0)), Shapes.Ring, _dress.Trim[0]).Transform.LocalScale = new Vector3(0.8f);
        Child(root, "EffectPoint", new Vector3(0, 0.8f, 0));
        root.AddBehaviour<Animator>().Graph = new MotionGraph()
            .State("Loop", new MotionClip("icon float", 2f, loop: true)
                .Rotation("Model", y: KeyCurve.Lines((0, 0), (2, 360)))
                .PositionY("Model", KeyCurve.Smooth((0, 0.8f), (1, 0.95f), (2, 0.8f))))
            .State("Start", new MotionClip("icon taken", 0.4f)
                .UniformScale("Model", KeyCurve.Lines((0, 0.32f), (0.15f, 0.5f), (0.4f, 0)))
                .UniformScale("Halo", KeyCurve.Eased(0, 0.8f, 0.4f, 2.5f, KeyEase.OutCubic)))
            .Transition("Start", "Loop", t => t.AfterExit());
        root.AddBehaviour<ThemeIcon>();
        Dressed(root, _dress.Big);
        return root;
    });

    /// <summary>The scene's mid-shot pieces beside and over the track, each in its three looks.</summary>
    public List<MidShotItem> MidShots() =>
    [
        .. _scene.MidShots.Select((piece, i) =>
        {
            var name = "MidShot_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            return Template<MidShotItem>(PathOf(name), () => SceneryModels.MidShot(name, _scene.Looks, piece));
        }),
    ];
}
