/*
 * Builds the hidden parts of the cat house panel: the furniture bar, the cat list with its seat
 * lock, and the swap question. Each builder makes its node tree, stores the pieces the panel works
 * with in the panel's fields, and returns the root for Build to place. FurnitureBar and CatList
 * pass their contents through Drawer, which adds the card face and close button and leaves the
 * drawer inactive. SwapQuestion is left inactive too, so showing any of the three means activating
 * its root first.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

// The two drawers that come up from below, and the question asked before a cat moves floors.
static partial class HouseTemplate
{
    const int ChooseCatTextId = 133, OpenSeatTextId = 131, SwapTextId = 126, YesTextId = 127, NoTextId = 128;
    /// <summary>
    /// The spacing in FurnitureBar assumes three cells, because it takes index 1 as the middle one;
    /// another count needs another offset there.
    /// </summary>
    const int Cells = 3;
    const float DrawerWidth = 1040, DrawerHeight = 520;

    /// <summary>A card along the bottom; its place is set by the screen as it slides, so its pivot puts it clear of the banner when up.</summary>
    static SceneObject Drawer(string name, out Button close, params UiPart[] children)
    {
        // The drawer hangs from the bottom centre of its parent. With the pivot at 0.45 of 520,
        // 286 units lie above it, so at y = -350 the top edge rests at -64, just below the
        // parent's edge.
        var drawer = Node(name, new Vector2(DrawerWidth, DrawerHeight), children);
        var r = drawer.Rect!;
        r.AnchorMin = r.AnchorMax = new Vector2(0.5f, 0);
        r.Pivot = new Vector2(0.5f, 0.45f);
        r.AnchoredPosition = new Vector2(0, -350);
        CardFace(drawer);
        var button = IconButton(Icons.Close, ButtonStyle.Quiet, 96);
        Adopt(drawer, [button.Object.At(new Vector2(1, 1), new Vector2(-20, -20))]);
        close = button;
        drawer.SetActive(false);
        return drawer;
    }

    static SceneObject FurnitureBar(CatHouseBuildingUIPanel panel)
    {
        // The list is made once and shared, so the cells the panel holds are the same objects as
        // those put in the row, in order from left to right.
        var cells = Enumerable.Range(1, Cells).Select(VariantCell).ToList();
        panel.allBuildingDownItem = cells;
        var row = Node("Cells", new Vector2(DrawerWidth - 60, 430));
        // Index 0 lands at -326, 1 at 0 and 2 at 326, which centres the three in the 980 wide row.
        for (var i = 0; i < cells.Count; i++)
            Adopt(row, [cells[i].Object.At(new Vector2(0.5f, 0.5f), new Vector2((i - 1) * 326, 0))]);
        var drawer = Drawer("FurnitureBar", out var close, row.At(new Vector2(0.5f, 0), new Vector2(0, 20)));
        panel.goDown = drawer;
        panel.downRectTransform = drawer.Rect;
        panel.closeDownButton = close;
        return drawer;
    }

    static SceneObject CatList(CatHouseBuildingUIPanel panel)
    {
        var title = Speak(ChooseCatTextId, Label("Choose a cat", TextSize.Body, 700, Palette.Ink));
        var list = Node("List", default);
        // The top inset of 110 leaves room for the title. What remains is 980 by 386, and the
        // content below is given the same 980 width.
        list.Rect!.Fill(left: 30, right: 30, top: 110, bottom: 24);
        var viewport = Node("Viewport", default);
        viewport.Rect!.Fill();
        viewport.AddBehaviour<RectMask>();
        // The height starts at 0 and is set by the size fitter from the grid's rows. Four columns
        // of 240 take 960 of the 980; five cats make two rows, 612 high, which is more than the
        // view holds and so scrolls.
        var content = Node("Content", new Vector2(DrawerWidth - 60, 0)).At(new Vector2(0.5f, 1));
        var grid = content.AddBehaviour<GridLayout>();
        grid.CellSize = new Vector2(240, 300);
        grid.Columns = 4;
        grid.CellSpacing = new Vector2(0, 12);
        content.AddBehaviour<ContentSizeFitter>().FitHeight = true;
        var rowTemplate = CatRow();
        rowTemplate.Object.SetActive(false);
        // The template stays outside the grid, so that it takes no cell of its own.
        Adopt(viewport, [content]);
        Adopt(list, [viewport, rowTemplate]);
        var scroll = list.AddBehaviour<ScrollRect>();
        scroll.Content = content.Rect;
        scroll.Viewport = viewport.Rect;
        // A fully clear image still takes touches, so a drag that starts between two cats can
        // scroll the list.
        var hit = list.AddBehaviour<Image>();
        hit.Color = Color.White with { A = 0 };
        panel.uIListView_Role = scroll;
        panel.roleContent = content.Rect;
        panel.catItemParent = content.Transform;
        panel.goCatItem = rowTemplate;
        // SeatLock comes after the title and the list so that it lies over both. It is left
        // active, and shows with the drawer until goRoleListLock is switched off.
        var drawer = Drawer("CatList", out var close, title.At(new Vector2(0.5f, 1), new Vector2(0, -46)), list, SeatLock(panel));
        panel.goRoleList = drawer;
        panel.roleListRectTransform = drawer.Rect;
        panel.closeRoleListButton = close;
        // Over the lock too: a player who will not pay can always close the drawer.
        close.Transform.SetAsLastSibling();
        return drawer;
    }

    // Over the cat list of a locked seat: a solid card that takes every tap, with the seat's price.
    static SceneObject SeatLock(CatHouseBuildingUIPanel panel)
    {
        // The coin and ad buttons share one spot, as do their two notes, so each pair is meant to
        // show one at a time. The casts reach the label that KitButton has, and rely on MainButton
        // returning that type.
        panel.roleGoldButton = MainButton("0", Icons.Coin, 440, ButtonStyle.Amber);
        panel.goRoleGoldText = ((KitButton)panel.roleGoldButton).Label;
        panel.adButton = MainButton("Free", Icons.Ad, 440, ButtonStyle.Mint);
        panel.adButtonText = ((KitButton)panel.adButton).Label;
        panel.goGoldTips = Note(NoCoinsTextId, "Not enough coins");
        panel.goAdTips = Note(NoVideoTextId, "No video available right now");
        var buttons = Node("Buy", new Vector2(440, 156),
            panel.roleGoldButton.Object.At(new Vector2(0.5f, 0.5f)),
            panel.adButton.Object.At(new Vector2(0.5f, 0.5f)),
            panel.goGoldTips.At(new Vector2(0.5f, 1), new Vector2(0, 70)),
            panel.goAdTips.At(new Vector2(0.5f, 1), new Vector2(0, 70)));
        var cover = Node("SeatLock", default,
            Icon(Icons.Lock, 110).At(new Vector2(0.5f, 1), new Vector2(0, -40)),
            Speak(OpenSeatTextId, Label("Open this seat for a cat", TextSize.Body, 800, Palette.Ink)).At(new Vector2(0.5f, 0.5f), new Vector2(0, 40)),
            buttons.At(new Vector2(0.5f, 0), new Vector2(0, 40)));
        cover.Rect!.Fill();
        CardFace(cover);
        panel.goRoleListLock = cover;
        return cover;
    }

    static SceneObject SwapQuestion(CatHouseBuildingUIPanel panel)
    {
        // These buttons are built from plain words, so Speak is attached to their labels
        // afterwards to tie them to the language table.
        panel.yesButton = MainButton("Yes", Icons.Check, 300);
        panel.noButton = QuietButton("No", 300);
        Speak(YesTextId, ((KitButton)panel.yesButton).Label!.Object);
        Speak(NoTextId, ((KitButton)panel.noButton).Label!.Object);
        var question = Node("Swap", default,
            Dimmer(),
            Card(820,
            [
                Emblem(Icons.Cat, Palette.Pink),
                Gap(56),
                Speak(SwapTextId, Label("This cat lives on another floor. Move it here?", TextSize.Body, 700, Palette.Ink, 3)),
                Row(40, panel.noButton, panel.yesButton),
            ]).At(new Vector2(0.5f, 0.5f)));
        // Filling the parent lets the dimmer behind the card cover the whole panel.
        question.Rect!.Fill();
        panel.goTips = question;
        question.SetActive(false);
        return question;
    }
}
