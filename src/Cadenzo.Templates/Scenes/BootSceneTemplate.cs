using System.Numerics;
using Cadenzo.Engine;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>The boot scene: the camera that draws the interface, the title screen and its Play button.</summary>
static class BootSceneTemplate
{
    public static void Build(Scene scene)
    {
        // The boot scene's own camera, until the first theme scene brings the game's.
        var cameraObject = new SceneObject("BootCamera");
        cameraObject.Transform.Position = new Vector3(0, 0, -10);
        cameraObject.AddBehaviour<Camera>().Clear = CameraClear.Sky;
        InterfaceRoot.Build();
        Icons.RegisterInline();
        TitleScreen();
        SaveNotice.Create();
        SavedStateTemplate.Build();
    }

    static SceneObject TitleScreen() => CanvasRoot("BootCanvas", 0,
        Backdrop(),
        SafeArea(
            Glow(900, Palette.Pink.WithAlpha(0.35f)).At(new Vector2(0.5f, 1), new Vector2(0, -80)),
            Logo().At(new Vector2(0.5f, 1), new Vector2(0, -200)),
            Caption("Roll to the beat").At(new Vector2(0.5f, 1), new Vector2(0, -990)),
            PlayButton().At(new Vector2(0.5f, 0), new Vector2(0, 260))));

    /// <summary>The emblem over the word, each drawn: a cat curled in a glowing ball, the name in amber.</summary>
    static SceneObject Logo()
    {
        var emblem = Node("Emblem", new Vector2(520));
        var art = emblem.AddBehaviour<Image>();
        art.Sprite = Sprite.FromArt(VectorArt.Load("art/kit/logo.svg"));
        art.PreserveAspect = true;
        art.RaycastTarget = false;
        emblem.AddBehaviour<Bob>();

        var word = Label("Cadenzo", TextSize.Title, 900, Palette.Amber);
        var t = word.TextOf();
        t.Size = 176;
        t.MinSize = 100;
        t.OutlineColor = Palette.DeepViolet;
        t.OutlineWidth = 12;
        word.Rect!.SizeDelta = new Vector2(900, 240);
        var shadow = Label("Cadenzo", TextSize.Title, 900, Palette.Pink);
        var s = shadow.TextOf();
        s.Size = 176;
        s.MinSize = 100;
        s.OutlineColor = Palette.Pink;
        s.OutlineWidth = 12;
        shadow.Rect!.SizeDelta = new Vector2(900, 240);
        return Node("Logo", new Vector2(900, 760),
            emblem.At(new Vector2(0.5f, 1)),
            shadow.At(new Vector2(0.5f, 0), new Vector2(0, -10)),
            word.At(new Vector2(0.5f, 0), new Vector2(0, 4)));
    }

    static SceneObject PlayButton()
    {
        var button = MainButton("Play", Icons.Play, 620);
        button.Object.Name = "PlayButton";
        button.Object.AddBehaviour<PlayCheer>();
        return button.Object;
    }
}

/// <summary>
/// The Play button's answer to a click: the word becomes "Let's go!", the face turns mint and
/// bounces, so the click is plain to see until the real loading screen takes over.
/// </summary>
sealed class PlayCheer : Behaviour
{
    float _bounce = -1;

    protected override void OnWake()
    {
        var button = Object.Get<KitButton>()!;
        button.OnClick += () =>
        {
            if (button.Label is { } label) label.Value = "Let's go!";
            if (button.Face?.Object.Get<Image>() is { } face) face.Sprite = KitArt.Face(ButtonStyle.Mint);
            if (button.Object.Get<Image>() is { } lip) lip.Sprite = KitArt.Lip(ButtonStyle.Mint);
            _bounce = 0;
        };
    }

    protected override void OnUpdate()
    {
        if (_bounce < 0 || Object.Get<KitButton>()?.Face is not { } face) return;
        _bounce = MathF.Min(1, _bounce + Time.UnscaledDelta / 0.45f);
        // A damped swing: big at first, settled by the end.
        var s = 1 + 0.18f * MathF.Sin(_bounce * MathF.PI * 3) * (1 - _bounce);
        face.LocalScale = new Vector3(s, s, 1);
        if (_bounce >= 1) _bounce = -1;
    }
}

/// <summary>Lets the emblem float gently, so the title screen never looks frozen.</summary>
sealed class Bob : Behaviour
{
    Vector2 _rest;
    float _t;

    protected override void OnStart() => _rest = Rect.AnchoredPosition;

    protected override void OnUpdate()
    {
        _t += Time.UnscaledDelta;
        Rect.AnchoredPosition = _rest + new Vector2(0, 12 * MathF.Sin(_t * 2.2f));
    }
}
