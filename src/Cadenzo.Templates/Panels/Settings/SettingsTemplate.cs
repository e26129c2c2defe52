/*
 * Builds the settings panel: a card of rows over a dimmer, with two invisible tap areas beneath
 * the card and the language list above it. Build assembles the tree and stores each control in the
 * SetUIPanel's fields as it goes; SettingRow, Switch, HiddenTapArea and CornerClose make the
 * pieces. The language picker and its list come from the other part of this class. Words are
 * passed as whole arrays, one entry for each language, so that Spoken can choose among them.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>"Set_UIPanel": a card of three switches, the language and the audio delay, closed by its corner button.</summary>
static partial class SettingsTemplate
{
    /// <summary>
    /// Leaves 56 on either side of a row inside the 860 wide card.
    /// </summary>
    const float RowWidth = 748;
    // Drawn for this screen alone, beside the kit's icon set.
    const string Vibrate = "vibrate", Sparkle = "sparkle", Globe = "globe";

    /// <summary>
    /// The parts are evaluated from top to bottom, and this order matters: the language row sets
    /// languageDropdown, which LanguageList reads at the end. Moving the list above the card would
    /// hand it a null dropdown.
    /// </summary>
    public static SceneObject Build() => Panel<SetUIPanel>(panel =>
    [
        Dimmer(),
        panel.aaDebugButton = HiddenTapArea("DeliveryTaps", new Vector2(0, 1)),
        panel.debugbutton = HiddenTapArea("DebuggerTaps", new Vector2(1, 1)),
        Card(width: 860,
        [
            Emblem(Icons.Settings, Palette.Violet),
            Gap(40),
            Spoken.Label(SettingsTexts.Settings, TextSize.Title, 640),
            Gap(4),
            SettingRow(Icons.SoundOn, SettingsTexts.Sound, panel.voiceButton = Switch(panel.goVoiceList)),
            SettingRow(Vibrate, SettingsTexts.Vibration, panel.shockButton = Switch(panel.goShockList)),
            SettingRow(Sparkle, SettingsTexts.Effects, panel.postButton = Switch(panel.goPostList)),
            SettingRow(Globe, SettingsTexts.Language, panel.languageDropdown = LanguagePicker()),
            Gap(8),
            panel.musicButton = Spoken.Speak(MainButton(SettingsTexts.AudioDelay[0], Icons.Music, width: 680, style: ButtonStyle.Mint), SettingsTexts.AudioDelay),
            CornerClose(panel.hideButton = IconButton(Icons.Close, size: 112)),
        ]),
        LanguageList(panel.languageDropdown!),
    ]);

    /// <summary>
    /// The icon takes 76 of the first 100 and the label starts after it, while the control is held
    /// to the right edge, so controls of different widths line up there.
    /// </summary>
    static SceneObject SettingRow(string icon, string[] words, UiPart control)
    {
        var label = Spoken.Label(words, TextSize.Body, 400);
        label.TextOf().Alignment = TextAlign.Left;
        return Node("SettingRow", new Vector2(RowWidth, 120),
            Icon(icon, 76, Palette.Amber).At(new Vector2(0, 0.5f)),
            label.At(new Vector2(0, 0.5f), new Vector2(100, 0)),
            control.Object.At(new Vector2(1, 0.5f)));
    }

    /// <summary>A pill switch: mint with the knob on the right when on, dim with it on the left when off.</summary>
    static Button Switch(List<SceneObject> pair)
    {
        var root = Node("Switch", new Vector2(232, 100));
        var hit = root.AddBehaviour<Image>();
        hit.Sprite = KitArt.Pill();
        hit.Type = ImageType.Sliced;
        hit.Color = Palette.Night;
        var on = SwitchFace("On", Palette.Mint, SettingsTexts.On, knobRight: true);
        var off = SwitchFace("Off", Palette.DeepViolet, SettingsTexts.Off, knobRight: false);
        Adopt(root, [on, off]);
        // The on face goes in first and the off face second, and readers of the list depend on
        // that order. Both faces are still active here: Switch does not know the setting, so
        // choosing the one to show is left to the panel that owns the list.
        pair.Add(on);
        pair.Add(off);
        var button = root.AddBehaviour<Button>();
        // The press colour goes to the pill behind the faces, which shows only as a rim of 6
        // around them.
        button.Target = hit;
        button.NormalColor = Palette.Night;
        button.PressedColor = Palette.DeepViolet;
        button.PressedScale = 0.95f;
        return button;
    }

    static SceneObject SwitchFace(string name, Color colour, string[] words, bool knobRight)
    {
        var face = Node(name, default);
        // An inset of 6 makes the face 220 by 88 inside the 232 by 100 switch. The knob of 76, set
        // 6 from its end, then has 6 of space above and below as well, and leaves 138 for the
        // word, whose box ends 124 from the other side.
        face.Rect!.Fill(left: 6, bottom: 6, right: 6, top: 6);
        var image = face.AddBehaviour<Image>();
        image.Sprite = KitArt.Pill();
        image.Type = ImageType.Sliced;
        image.Color = colour;
        image.RaycastTarget = false;
        var knob = Node("Knob", new Vector2(76));
        var k = knob.AddBehaviour<Image>();
        k.Sprite = KitArt.Pill();
        k.RaycastTarget = false;
        var word = Spoken.Label(words, TextSize.Caption, 108, Palette.Ink);
        word.TextOf().Weight = FontWeight.Bold;
        Adopt(face,
        [
            knob.At(new Vector2(knobRight ? 1 : 0, 0.5f), new Vector2(knobRight ? -6 : 6, 0)),
            word.At(new Vector2(knobRight ? 0 : 1, 0.5f), new Vector2(knobRight ? 16 : -16, 0)),
        ]);
        return face;
    }

    static SceneObject CornerClose(Button close)
    {
        // Takes the button out of the card's column; otherwise the layout would place it as one
        // more row and the corner position below would not hold.
        close.Object.AddBehaviour<LayoutElement>().Ignore = true;
        return close.Object.At(new Vector2(1, 1), new Vector2(24, 24));
    }

    // Invisible, and answering with nothing but a flash of its "Flash" image: testers know where they are.
    static Button HiddenTapArea(string name, Vector2 corner)
    {
        var o = Node(name, new Vector2(200, 200));
        // Gives the area a surface for taps to land on; the clear button colours below keep it
        // unseen.
        o.AddBehaviour<Image>();
        var flash = Node("Flash", default);
        flash.Rect!.Fill();
        var image = flash.AddBehaviour<Image>();
        image.Sprite = KitArt.Pill();
        image.Type = ImageType.Sliced;
        image.Color = Color.Clear;
        image.RaycastTarget = false;
        Adopt(o, [flash]);
        var button = o.AddBehaviour<Button>();
        button.NormalColor = button.PressedColor = Color.Clear;
        button.PressedScale = 1;
        // At works on the scene object and returns it, so the button is fetched from it again for
        // the caller's field.
        return button.Object.At(corner).Get<Button>()!;
    }
}
