using System.Numerics;
using Cadenzo.Engine;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

// The language picker: a pill naming the language in use, and a card of the five over a dimmer.
static partial class SettingsTemplate
{
    static Dropdown LanguagePicker()
    {
        var root = Node("LanguagePicker", new Vector2(332, 100));
        var image = root.AddBehaviour<Image>();
        image.Sprite = KitArt.Pill();
        image.Type = ImageType.Sliced;
        image.Color = Palette.DeepViolet;
        var label = Label("", TextSize.Caption, 232, Palette.Ink);
        label.TextOf().Weight = FontWeight.Bold;
        Adopt(root,
        [
            label.At(new Vector2(0, 0.5f), new Vector2(28, 0)),
            Icon(Icons.Next, 44, Palette.Muted).At(new Vector2(1, 0.5f), new Vector2(-26, 0)),
        ]);
        var dropdown = root.AddBehaviour<Dropdown>();
        dropdown.Options.AddRange(SettingsTexts.LanguageNames);
        dropdown.Label = label.TextOf();
        return dropdown;
    }

    static SceneObject LanguageList(Dropdown dropdown)
    {
        var rows = Card(width: 640, [Spoken.Label(SettingsTexts.Language, TextSize.Body, 520)], spacing: 20);
        var template = MainButton("", width: 528, style: ButtonStyle.Quiet);
        template.Object.Name = "LanguageOption";
        // Built without a word: each copy gets the option's name in its label.
        template.Object.Transform.SetParent(rows.Transform, keepWorld: false);
        template.Object.SetActive(false);
        var list = Node("LanguageList", default, Dimmer(), rows);
        list.Rect!.Fill();
        // A tap beside the options takes none of them and closes the list.
        list.AddBehaviour<Button>().PressedScale = 1;
        dropdown.RowTemplate = template.Object;
        dropdown.RowParent = rows.Transform;
        dropdown.List = list;
        return list;
    }
}
