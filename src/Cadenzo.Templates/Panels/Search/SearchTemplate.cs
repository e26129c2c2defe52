using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// "MusicList_SearchPanel": a tall sheet over the dimmed lobby, the search field along its top
/// with its clear button, the close button beside it, and the rows of what was found below.
/// </summary>
static class SearchTemplate
{
    const float SheetWidth = 1040, BarHeight = 200;

    public static SceneObject Build() => Panel<MusicListSearchPanel>(panel =>
    [
        Dimmer(),
        Sheet(
        [
            Bar(panel),
            SearchList.Build(panel, top: BarHeight),
        ]),
    ]);

    static SceneObject Sheet(UiPart[] children)
    {
        var sheet = Node("Sheet", default, children);
        // Clear of the currency bar, which the search brings up over the top of the screen.
        sheet.Rect!.Fill(left: (1080 - SheetWidth) / 2, right: (1080 - SheetWidth) / 2, top: 190, bottom: 20);
        var image = sheet.AddBehaviour<Image>();
        image.Sprite = KitArt.Card();
        image.Type = ImageType.Sliced;
        image.Color = Palette.DeepViolet;
        sheet.AddBehaviour<PopIn>();
        return sheet;
    }

    static SceneObject Bar(MusicListSearchPanel panel)
    {
        var bar = Node("Bar", new Vector2(SheetWidth, BarHeight));
        bar.Rect!.AnchorMin = new Vector2(0, 1);
        bar.Rect.AnchorMax = Vector2.One;
        bar.Rect.Pivot = new Vector2(0.5f, 1);
        bar.Rect.SizeDelta = new Vector2(0, BarHeight);
        panel.closeButton = IconButton(Icons.Close, size: 112);
        return Adopt(bar,
        [
            Field(panel).At(new Vector2(0, 0.5f), new Vector2(40, 0)),
            panel.closeButton.Object.At(new Vector2(1, 0.5f), new Vector2(-36, 0)),
        ]);
    }

    // A pill to type into: the magnifier, the text with its caret, and the clear cross at its end.
    static SceneObject Field(MusicListSearchPanel panel)
    {
        var field = Node("InputField", new Vector2(820, 124));
        var back = field.AddBehaviour<Image>();
        back.Sprite = KitArt.Pill();
        back.Type = ImageType.Sliced;
        back.Color = Palette.Night;

        var text = Label("", TextSize.Body, 560, Palette.Ink).At(new Vector2(0, 0.5f), new Vector2(110, 0));
        text.TextOf().Alignment = TextAlign.Left;
        text.TextOf().Wrap = false;
        text.TextOf().RaycastTarget = false;
        var hint = Localised.Label(SearchTexts.Hint, TextSize.Body, 560, lines: 1).At(new Vector2(0, 0.5f), new Vector2(110, 0));
        hint.TextOf().Alignment = TextAlign.Left;
        hint.TextOf().Color = Palette.Muted;
        hint.TextOf().RaycastTarget = false;
        var caret = Node("Caret", new Vector2(6, 64)).At(new Vector2(0, 0.5f), new Vector2(110, 0));
        var caretImage = caret.AddBehaviour<Image>();
        caretImage.Color = Palette.Pink;
        caretImage.RaycastTarget = false;

        panel.cleanButton = IconButton(Icons.Close, size: 84);
        panel.cleanButton.Object.SetActive(false);
        var input = field.AddBehaviour<TextField>();
        input.Label = text.TextOf();
        input.Placeholder = hint.TextOf();
        input.Caret = caretImage;
        input.CharacterLimit = 24;
        panel.inputField = input;
        return Adopt(field,
        [
            Icon(Icons.Search, 64, Palette.Muted).At(new Vector2(0, 0.5f), new Vector2(32, 0)),
            text, hint, caret,
            panel.cleanButton.Object.At(new Vector2(1, 0.5f), new Vector2(-20, 0)),
        ]);
    }
}
