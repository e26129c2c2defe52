using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>
/// The track elements as templates: each model with its element behaviour, contact volume and
/// editor-set values, built once into the template limbo and copied by the track builder.
/// </summary>
sealed partial class ElementTemplates
{
    public const float PerfectRange = 0.3f;

    static readonly Dictionary<SceneName, ElementTemplates> Made = [];

    readonly ThemeScene _scene;
    readonly Dress _dress;

    ElementTemplates(ThemeScene scene)
    {
        _scene = scene;
        _dress = Dress.Of(scene);
    }

    /// <summary>The templates of one scene, dressed in its looks; each scene keeps its own under its own paths.</summary>
    public static ElementTemplates Of(ThemeScene scene)
    {
        if (!Made.TryGetValue(scene.Name, out var made)) Made[scene.Name] = made = new ElementTemplates(scene);
        return made;
    }

    string PathOf(string name) => $"Element/{_scene.Slug}/{name}";

    static T Template<T>(string path, Func<SceneObject> build) where T : class
    {
        if (!TemplateLibrary.Exists(path)) TemplateLibrary.Register(path, build);
        return TemplateLibrary.Get(path)!.Get<T>()!;
    }

    /// <summary>The ten templates of the catalogue, in the order the level's ids index them.</summary>
    public List<BaseElement> Sources() =>
    [
        Template<BaseElement>(PathOf("Jump"), () => JumpPad(PadModels.JumpPad(_dress), CubeType.Jump)),
        Template<BaseElement>(PathOf("BigJump"), () => JumpPad(PadModels.BigJumpPad(_dress), CubeType.BigJump, quad: "Quad")),
        Template<BaseElement>(PathOf("Hold"), () => Hold(HoldModels.HoldTile(_dress, "Hold", sled: true), CubeType.Slider)),
        Template<BaseElement>(PathOf("Hold_Yu"), () => Hold(HoldModels.HoldTile(_dress, "Hold_Yu", sled: false), CubeType.SliderYu)),
        Template<BaseElement>(PathOf("Follow"), FollowStartTile),
        Template<BaseElement>(PathOf("FollowMid"), FollowPickup),
        Template<BaseElement>(PathOf("FollowEnd"), () => JumpPad(PadModels.FollowEndPad(_dress), CubeType.FollowEnd, depth: 0.2f)),
        Template<BaseElement>(PathOf("MoveForward"), ForwardTile),
        Template<BaseElement>(PathOf("JumpTrigger"), () => Trigger(PadModels.TriggerPad(_dress))),
        Template<BaseElement>(PathOf("JumpTriggerMove"), MovingPad),
    ];

    SceneObject JumpPad(SceneObject root, CubeType kind, string? quad = null, float depth = 1)
    {
        var jump = root.AddBehaviour<Jump>();
        Landing(jump, kind, depth);
        jump.JumpHeightParam = 0.3f;
        jump.jumpHeightMax = 3;
        if (quad is not null) jump.goQuad = root.Transform.Find(quad)!.Object;
        root.AddBehaviour<Animator>().Graph = PadMotion.Graph;
        Dressed(root, kind == CubeType.BigJump ? _dress.Big : kind == CubeType.FollowEnd ? _dress.Follow : _dress.Pad);
        return root;
    }

    SceneObject Trigger(SceneObject root)
    {
        var trigger = root.AddBehaviour<JumpTrigger>();
        Landing(trigger, CubeType.Jump, 1);
        root.AddBehaviour<Animator>().Graph = PadMotion.Graph;
        Dressed(root, _dress.Big);
        return root;
    }

    SceneObject MovingPad()
    {
        var root = PadModels.MovingPad(_dress);
        var pad = root.AddBehaviour<JumpHorizontalMoveOnce>();
        Landing(pad, CubeType.Jump, 1);
        pad.arrow = root.Transform.Find("Arrow")!.Object;
        Coin(root.Transform.Find("Coin")!.Object);
        root.AddBehaviour<Animator>().Graph = PadMotion.Graph;
        Dressed(root, _dress.Pad);
        return root;
    }

    /// <summary>The values every landing element shares: its kind, its Perfect range and its box.</summary>
    static void Landing(BaseElement element, CubeType kind, float depth, float width = 1.2f)
    {
        element.cubeType = kind;
        element.perfectRange = PerfectRange;
        var box = element.Object.AddBehaviour<BoxCollider>();
        box.Centre = new Vector3(0, -0.1f, 0);
        box.Size = new Vector3(width, 0.3f, depth);
    }

    /// <summary>
    /// A material switcher over the element's "Model", with one material per look, and over every
    /// other part painted in one of the looks' shared materials, so trims and lights change too.
    /// </summary>
    ThemeChangeMaterial Dressed(SceneObject root, List<Material> perLook, string model = "Model")
    {
        var switcher = root.GetOrAdd<ThemeChangeMaterial>();
        var main = root.Transform.Find(model)!.Object;
        switcher.goRoot.Add(new ThemeChangeMaterialData { goRoot = main, allMaterial = perLook });
        foreach (var looks in _dress.All)
        {
            var parts = root.GetAllInChildren<MeshRenderer>(includeInactive: true)
                .Where(r => r.Object != main && r.Material == looks[0]).Select(r => r.Object).ToList();
            if (parts.Count > 0) switcher.goRootList.Add(new NewThemeChangeMaterialData { goNewRoot = parts, allNewMaterial = looks });
        }
        return switcher;
    }

    /// <summary>A coin: the pickup on a moving pad, and those on the end platform.</summary>
    public static NewCoinPickable Coin(SceneObject coin)
    {
        var pickable = coin.AddBehaviour<NewCoinPickable>();
        var box = coin.AddBehaviour<BoxCollider>();
        box.Centre = new Vector3(0, 0.3f, 0);
        box.Size = new Vector3(0.6f, 0.6f, 0.15f);
        return pickable;
    }
}
