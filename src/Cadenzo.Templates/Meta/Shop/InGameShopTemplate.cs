/*
 * Builds the cat shop shown inside a level, and the cell its carousel is filled from.
 * InGameShopTemplate lays out the band, title, carousel, buttons and close button, and stores the
 * working parts in InternalShopUIPanel. Its Carousel method calls CarouselCellTemplate once and
 * gives that one cell to both the carousel view and the panel as their template. The cell's look
 * depends on a ShopCarouselCell, whose fields are filled while its parts are built.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// "InternalShop_UIPanel": a shaded band across the level, with the carousel of cats
/// and under it the one button for the cat in the middle; the ball above shows the cat at once.
/// </summary>
static class InGameShopTemplate
{
    /// <summary>
    /// The heights are measured from the bottom of the screen and must be moved together: buttons
    /// from 590 to 746, carousel from 780 to 1160, title from 1190, close from 1210, all within the
    /// band from 480 to 1480.
    /// </summary>
    public static SceneObject Build() => Panel<InternalShopUIPanel>(panel =>
    [
        Shade(),
        ShopRows.Word(ShopRows.CatsTextId, TextSize.Title, 600).At(new Vector2(0.5f, 0), new Vector2(0, 1190)),
        Carousel(panel).At(new Vector2(0.5f, 0), new Vector2(0, 780)),
        Buttons(panel).At(new Vector2(0.5f, 0), new Vector2(0, 590)),
        (panel.closeButton = IconButton(Icons.Close, size: 112)).Object.At(new Vector2(1, 0), new Vector2(-40, 1210)),
    ]);

    // A band across the middle, so the cats read over any scene while the track and the ball below stay clear.
    static SceneObject Shade()
    {
        var shade = Node("Shade", default);
        // The anchors stretch the band across the parent's width, so a width delta of 0 means full
        // width. The pivot is on the bottom edge, which makes 480 the height where the band
        // begins.
        var r = shade.Rect!;
        (r.AnchorMin, r.AnchorMax, r.Pivot) = (Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 0));
        r.SizeDelta = new Vector2(0, 1000);
        r.AnchoredPosition = new Vector2(0, 480);
        var image = shade.AddBehaviour<Image>();
        image.Sprite = ShopArt.Shade();
        // The band lets taps through to what lies beneath it.
        image.RaycastTarget = false;
        return shade;
    }

    static SceneObject Carousel(InternalShopUIPanel panel)
    {
        var content = Node("Content", new Vector2(0, 0));
        var view = Node("Carousel", new Vector2(1080, 380), content.At(new Vector2(0.5f, 0.5f)));
        // The clear image gives the whole 1080 by 380 strip a surface for drags, including the
        // gaps between cats.
        view.AddBehaviour<Image>().Color = Color.White with { A = 0 };
        var carousel = view.AddBehaviour<ShopCarouselView>();
        carousel.content = content.Rect;
        var cell = CarouselCellTemplate.Build();
        // The template hangs on the view and not in the content, so it is not one of the content's
        // children. With keepWorld false it keeps its local position and scale under the new
        // parent.
        cell.Transform.SetParent(view.Transform, keepWorld: false);
        carousel.cellTemplate = cell;
        panel.cellTemplate = cell;
        panel.scrollView = carousel;
        return view;
    }

    static SceneObject Buttons(InternalShopUIPanel panel)
    {
        panel.useButton = ShopRows.Main(ShopRows.UseTextId, Icons.Check, 560);
        var gold = MainButton("X400", Icons.Coin, 560, ButtonStyle.Amber);
        (panel.goldUnlockButton, panel.goldText) = (gold, gold.Label);
        var ad = MainButton("1/3", Icons.Ad, 560, ButtonStyle.Mint);
        (panel.adUnlockButton, panel.adNumber) = (ad, ad.Label);
        panel.goInUseButton = ShopRows.Badge(ShopRows.InUseTextId, Palette.Mint, Icons.Check);
        // The three buttons and the badge share one centre and are left active here, so the state
        // of the chosen cat has to leave just one showing.
        return Node("Buttons", new Vector2(560, 156),
            panel.useButton.Object.At(new Vector2(0.5f, 0.5f)),
            gold.Object.At(new Vector2(0.5f, 0.5f)),
            ad.Object.At(new Vector2(0.5f, 0.5f)),
            panel.goInUseButton.At(new Vector2(0.5f, 0.5f)));
    }
}

/// <summary>A cat of the carousel: a card with its head, its bonus below, a check when worn, a lock when not owned.</summary>
static class CarouselCellTemplate
{
    public static SceneObject Build()
    {
        // Made first so that the parts below can be stored in it, and attached to the root at the
        // end, once they are.
        var cell = new ShopCarouselCell();
        var face = Node("Button", new Vector2(140, 150));
        var card = face.AddBehaviour<Image>();
        card.Sprite = KitArt.Card();
        card.Type = ImageType.Sliced;
        card.Color = Palette.Violet;
        cell.button = face.AddBehaviour<Button>();
        cell.button.Target = card;
        var head = Node("Head", new Vector2(112));
        cell.headImage = head.AddBehaviour<Image>();
        cell.headImage.PreserveAspect = true;
        cell.headImage.RaycastTarget = false;
        Adopt(face, [head.At(new Vector2(0.5f, 0.5f), new Vector2(0, 8))]);
        // The card is laid out small and drawn twice as large, so its sizes are those it is selected by.
        var scaled = Node("Face", new Vector2(160, 170), face.At(new Vector2(0.5f, 0.5f)));
        // The 140 by 150 card is drawn at 280 by 300 inside the 320 by 340 root. The bonus and
        // marks hang on the root, outside the scaled node, so their sizes are not doubled.
        scaled.Transform.LocalScale = new Vector3(2, 2, 1);
        // The two marks sit at the upper and lower right corners. Despite its name, goUseImage
        // holds the lock.
        var root = Node("ShopCarouselCell", new Vector2(320, 340),
            scaled.At(new Vector2(0.5f, 0.5f)),
            Bonus(cell).At(new Vector2(0.5f, 0), new Vector2(0, -6)),
            cell.goCheck = Mark(Icons.Check, Palette.Mint).At(new Vector2(1, 1), new Vector2(-14, -4)),
            cell.goUseImage = Mark(Icons.Lock, Palette.Night).At(new Vector2(1, 0), new Vector2(-14, 44)));
        // A canvas group on the root lets the whole cell, marks and bonus included, fade through
        // one value.
        cell.look = root.AddBehaviour<CanvasGroup>();
        root.Add(cell);
        return root;
    }

    static SceneObject Bonus(ShopCarouselCell cell)
    {
        // Both pills fill the same space, and the amber one comes later, so it hides the violet
        // one while active. The label follows them to stay readable on either.
        cell.goAttributeNone = Pill(Palette.DeepViolet);
        cell.goAttributeCheck = Pill(Palette.Amber);
        var label = Label("+15%", TextSize.Caption, 200, Palette.Ink);
        label.TextOf().Weight = FontWeight.Bold;
        cell.attributeText = label.TextOf();
        cell.goAttributeType = Node("Attribute", new Vector2(200, 64),
            cell.goAttributeNone, cell.goAttributeCheck, label.At(new Vector2(0.5f, 0.5f)));
        return cell.goAttributeType;
    }

    static SceneObject Pill(Color colour)
    {
        var pill = Node("Pill", default);
        // The pill takes its size from its parent, here 200 by 64, and the sliced image keeps its
        // ends round at that shape.
        pill.Rect!.Fill();
        var image = pill.AddBehaviour<Image>();
        image.Sprite = KitArt.Pill();
        image.Type = ImageType.Sliced;
        image.Color = colour;
        image.RaycastTarget = false;
        return pill;
    }

    static SceneObject Mark(string icon, Color colour)
    {
        // The icon's name goes into the node's name, which keeps the check and the lock apart in
        // the tree.
        var mark = Node("Mark_" + icon, new Vector2(76), Icon(icon, 44, Palette.Ink).At(new Vector2(0.5f, 0.5f)));
        var image = mark.AddBehaviour<Image>();
        image.Sprite = KitArt.Medallion();
        image.Color = colour;
        image.RaycastTarget = false;
        return mark;
    }
}
