/*
 * Builds the song picker as a dimmed backdrop with a sheet on it, the sheet holding a fixed header
 * and a recycling list below. Top, Tabs and Rows each store in the panel the controls it works
 * with: close button, red dot, tab root and list source. Rows borrows the lobby's list from
 * SongRowTemplate and swaps its row for the picker's own. Nothing is loaded here; the list has
 * only its row pattern until the panel is opened.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using UIFramework.UIComponent;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// "MusicList_UIPanel": the level scene's song picker, a sheet over the start screen with its
/// title and close button, four tabs, and the rows of the tab below.
/// </summary>
static class OlderListTemplate
{
    /// <summary>
    /// TopHeight is both the header's height and the list's top inset, so the rows begin just where
    /// the header ends.
    /// </summary>
    const float TopHeight = 330, TabWidth = 230;

    public static SceneObject Build() => Panel<NewMusicListUIPanel>(panel =>
    [
        Dimmer(),
        Sheet(panel,
        [
            Top(panel),
            Rows(panel),
        ]),
    ]);

    /// <summary>
    /// Sized by margins rather than a fixed size, so the sheet follows the screen. The sliced card
    /// keeps its corners unstretched.
    /// </summary>
    static SceneObject Sheet(NewMusicListUIPanel panel, UiPart[] children)
    {
        var sheet = Node("Sheet", default, children);
        sheet.Rect!.Fill(left: 20, right: 20, top: 70, bottom: 20);
        var image = sheet.AddBehaviour<Image>();
        image.Sprite = KitArt.Card();
        image.Type = ImageType.Sliced;
        image.Color = Palette.DeepViolet;
        sheet.AddBehaviour<PopIn>();
        // The previews play from the picker's own source.
        sheet.AddBehaviour<AudioSource>();
        return sheet;
    }

    /// <summary>
    /// Anchored across the sheet's top edge, with a width of 0 meaning full width. The title is
    /// shifted 40 to the left, away from the close button.
    /// </summary>
    static SceneObject Top(NewMusicListUIPanel panel)
    {
        var top = Node("Top", default);
        top.Rect!.AnchorMin = new Vector2(0, 1);
        top.Rect.AnchorMax = Vector2.One;
        top.Rect.Pivot = new Vector2(0.5f, 1);
        top.Rect.SizeDelta = new Vector2(0, TopHeight);
        panel.hideButton = IconButton(Icons.Close, size: 112);
        var title = Localised.Label(OlderListTexts.Title, TextSize.Title, 760, lines: 1);
        return Adopt(top,
        [
            title.At(new Vector2(0.5f, 1), new Vector2(-40, -50)),
            panel.hideButton.Object.At(new Vector2(1, 1), new Vector2(-30, -40)),
            Tabs(panel).At(new Vector2(0.5f, 0), new Vector2(0, 30)),
        ]);
    }

    static SceneObject Tabs(NewMusicListUIPanel panel)
    {
        var bar = Node("Tabs", new Vector2(TabWidth * 4, 100));
        bar.AddBehaviour<ToggleGroup>();
        // The position in this array is the tab's index, the number UIToggleRootDataUpdate is
        // called with: Hot is 2. Reordering the words alone would put captions over the wrong
        // rows.
        Func<int, string>[] words = [OlderListTexts.ForYou, HomeTexts.Event, HomeTexts.Hot, HomeTexts.New];
        for (var i = 0; i < words.Length; i++)
        {
            // Each tab is 216 wide in a slot of 230, and the 7 added to its offset centres it
            // there: offsets are 7, 237, 467 and 697, with gaps of 14.
            var tab = Node("Tab" + i, new Vector2(TabWidth - 14, 92));
            var back = tab.AddBehaviour<Image>();
            back.Sprite = KitArt.Pill();
            back.Type = ImageType.Sliced;
            back.Color = Palette.Shade;
            // The pink face covers the dark pill while the tab is on, as the toggle's OnMark. Face
            // and caption ignore taps, so these reach the tab's own image.
            var face = Node("Face", default);
            face.Rect!.Fill();
            var lit = face.AddBehaviour<Image>();
            lit.Sprite = KitArt.Pill();
            lit.Type = ImageType.Sliced;
            lit.Color = Palette.Pink;
            lit.RaycastTarget = false;
            var caption = Localised.Label(words[i], TextSize.Caption, TabWidth - 44, lines: 1);
            caption.TextOf().RaycastTarget = false;
            Adopt(tab, [face, caption]);
            tab.AddBehaviour<XUIToggle>().OnMark = face;
            // Only the Event tab carries the red dot, hidden until the panel switches it on.
            if (i == 1)
            {
                var dot = Node("RedPoint", new Vector2(30));
                var image = dot.AddBehaviour<Image>();
                image.Sprite = KitArt.Medallion();
                image.Color = Color.Hex("#ff3b5c");
                image.RaycastTarget = false;
                dot.SetActive(false);
                panel.goRedPoint = dot;
                Adopt(tab, [dot.At(new Vector2(1, 1), new Vector2(-6, -4))]);
            }
            Adopt(bar, [tab.At(new Vector2(0, 0.5f), new Vector2(i * TabWidth + 7, 0))]);
        }
        var root = bar.AddBehaviour<UIToggleRoot>();
        root.toggleType = ToggleType.Radio;
        // One tab on at all times: a tap on another moves the choice, never clears it.
        (root.minSelect, root.maxSelect) = (1, 1);
        panel.uIToggleRootMusicList = root;
        return bar;
    }

    /// <summary>
    /// Wires the list in two halves: the view gets the cell to recycle, the source gets the row
    /// component, its height and the scroller.
    /// </summary>
    static SceneObject Rows(NewMusicListUIPanel panel)
    {
        var (list, view, row) = SongRowTemplate.List("OlderList", 40);
        list.Rect!.Fill(top: TopHeight, bottom: 20);
        // The lobby's row in the list gives way to the picker's.
        var content = row.Transform.Parent!;
        // The parent was read first, since the new cell goes where this row was.
        SceneObject.Destroy(row);
        var cell = OlderRowTemplate.Build();
        cell.SetActive(false);
        cell.Transform.SetParent(content, keepWorld: false);
        // The cell needs both a UIRecyclableCell, used here, and a CellViewRow, used by the source
        // below.
        view.cellPrefabs = [cell.Get<UIRecyclableCell>()!];
        var scroller = list.AddBehaviour<SongScroller>();
        scroller.listView = view;
        var source = list.AddBehaviour<MultipleCellTypes>();
        source.scroller = scroller;
        source.cellViewRowPrefab = cell.Get<CellViewRow>();
        // The height comes from the lobby's row, so a change there also spaces the picker's rows.
        source.rowHeight = SongRowTemplate.Height;
        panel.multipleCellTypes = source;
        return list;
    }
}
