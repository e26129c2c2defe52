/*
 * Builds the audio calibration screen as a canvas of its own and registers it for the loader.
 * Build creates the MusicSettings view first, then fills its fields while listing the canvas's
 * children: each helper returns a node, and the assignment inside the list keeps the part that the
 * view moves, writes to or listens to. The bars share one helper, Bar, which Marker and Line dress
 * with a tag or a bright core.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// "UI/MusicSettings": the calibration over the whole screen. The falling line, the player's tap
/// and the delay are bars across the middle; the stepper and Done sit above the banner strip.
/// </summary>
static class CalibrationTemplate
{
    /// <summary>Over every panel, under the tutorial mask and the loading overlay.</summary>
    public const int SortOrder = 400;

    /// <summary>
    /// Hands over the method, not a finished screen, so the tree is made when the library calls it.
    /// The path comes from the loader, so both use the same key.
    /// </summary>
    public static void Register() => TemplateLibrary.Register(MusicSettingsLoader.TemplatePath, Build);

    public static SceneObject Build()
    {
        var root = CanvasRoot("MusicSettings", SortOrder);
        root.AddBehaviour<Image>().Sprite = KitArt.Backdrop();
        var player = root.AddBehaviour<AudioSource>();
        player.Clip = Resources.Load<AudioClip>("Sounds/Adjustment");
        player.Volume = 0.9f;
        var view = new MusicSettings { MPlayer = player };
        Adopt(root,
        [
            Bar("Middle", 1000, 4, Palette.Muted.WithAlpha(0.35f)).At(new Vector2(0.5f, 0.5f)),
            (view.CtrlNode = Marker("Delay", 1000, 16, Palette.Pink, SettingsTexts.Delay, Palette.Pink).Rect!).Object,
            (view.AnchorsLine = Marker("Tap", 860, 8, Palette.Amber, SettingsTexts.YourTap, Palette.Amber).Rect!).Object,
            (view.MusicLine = Line().Rect!).Object,
            Header(),
            Stepper(view),
            (view.backButton = Spoken.Speak(MainButton(SettingsTexts.Done[0], Icons.Check), SettingsTexts.Done)).Object
                .At(new Vector2(0.5f, 0), new Vector2(0, BannerHeight + 40)),
        ]);
        // The view joins the root last, so whatever it does on being added finds its fields
        // filled.
        root.Add(view);
        return root;
    }

    static SceneObject Header()
    {
        var hint = Spoken.Label(SettingsTexts.CalibrationHint, TextSize.Caption, 900, lines: 3);
        return Column(12, Spoken.Label(SettingsTexts.AudioDelay, TextSize.Title, 900), hint)
            .At(new Vector2(0.5f, 1), new Vector2(0, -110));
    }

    static SceneObject Stepper(MusicSettings view)
    {
        var value = Label("0.00", TextSize.Title, 300, Palette.Ink);
        view.CurDelayText = value.TextOf();
        var unit = Spoken.Label(SettingsTexts.Seconds, TextSize.Caption, 300);
        // The row sits 250 above the banner strip and Done 40 above it, which leaves 210 between
        // their anchored points. Change one offset with the other in mind.
        return Row(40,
                (view.reduceButton = MainButton("−", width: 160, style: ButtonStyle.Quiet)).Object,
                Column(0, value, unit),
                (view.plusButton = MainButton("+", width: 160, style: ButtonStyle.Quiet)).Object)
            .At(new Vector2(0.5f, 0), new Vector2(0, BannerHeight + 250));
    }

    // The line that falls with the clip: a bright core in a soft halo.
    static SceneObject Line()
    {
        // The core is a child of the halo, so moving this one node moves both. The core is 10 high
        // inside 44, which leaves 17 of halo above and below.
        var line = Bar("Line", 1000, 44, Palette.Mint.WithAlpha(0.22f));
        Adopt(line, [Bar("Core", 1000, 10, Palette.Mint).At(new Vector2(0.5f, 0.5f))]);
        // An anchor of 1.1 lies a tenth of the parent's height above its top edge, so the line
        // starts off the screen: 200 units up on a parent 2000 high.
        return line.At(new Vector2(0.5f, 1.1f));
    }

    static SceneObject Marker(string name, float width, float height, Color colour, string[] words, Color badge)
    {
        var bar = Bar(name, width, height, colour);
        var tag = Badge(words[0], badge);
        tag.TextOf().Object.AddBehaviour<Spoken>().Words = words;
        // Half the bar's height is added so that the tag keeps the same distance from the bar's
        // top edge whatever its thickness: 16 / 2 + 36 = 44 for Delay, 8 / 2 + 36 = 40 for Tap.
        Adopt(bar, [tag.At(new Vector2(0, 0.5f), new Vector2(-20, height / 2 + 36))]);
        return bar.At(new Vector2(0.5f, 0.5f));
    }

    static SceneObject Bar(string name, float width, float height, Color colour)
    {
        var bar = Node(name, new Vector2(width, height));
        var image = bar.AddBehaviour<Image>();
        image.Sprite = KitArt.Pill();
        // Slicing keeps the pill's ends from being stretched with its length. The bars also refuse
        // raycasts, so they take no taps from the controls.
        image.Type = ImageType.Sliced;
        image.Color = colour;
        image.RaycastTarget = false;
        return bar;
    }
}
