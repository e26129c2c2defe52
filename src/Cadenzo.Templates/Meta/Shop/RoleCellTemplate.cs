/*
 * Builds one shop cell as a tree of objects and hands its parts to a RoleItem that sits on the
 * cell's root. Build creates the RoleItem first, because the helpers store their buttons, images
 * and labels in it while they make the children. The states of a cell are all built at once and
 * share the same places, so the code that fills a cell has to switch parts on and off.
 * RoleShopTemplate builds one such cell, hides it and gives it to its grid as the template.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// "RoleItem": a card with the cat's head or the scene's picture, its coin bonus in a corner, and
/// under it the one thing to do with it: buy for coins, watch ads, use it, or the mark that it is in use.
/// </summary>
static class RoleCellTemplate
{
    public const float Width = 300, Height = 320;
    const float ButtonScale = 0.72f;

    public static SceneObject Build()
    {
        var item = new RoleItem();
        var cell = Node("RoleItem", new Vector2(Width, Height),
            item.goBg = Back("Back", Palette.Violet),
            item.goBgUse = Back("BackInUse", Palette.Pink),
            Picture(item),
            item.goUnlock = Lock(),
            item.goGold = Bonus(item),
            Actions(item),
            item.goRed = Dot(),
            item.goNew = ShopRows.Badge(ShopRows.NewTagTextId, Palette.Pink).At(new Vector2(0, 1), new Vector2(8, -8)));
        cell.Add(item);
        item.bgButton = cell.AddBehaviour<Button>();
        item.bgButton.Target = item.goBg.Get<Image>();
        item.bgButton.PressedScale = 0.97f;
        // Just these two parts are hidden here; the lock, the bonus, the dot and the four actions
        // leave Build active. The in-use back fills the same area as the plain one, so it is an
        // overlay to switch on, not a recolouring.
        item.goBgUse.SetActive(false);
        item.goNew.SetActive(false);
        return cell;
    }

    static SceneObject Back(string name, Color colour)
    {
        var back = Node(name, default);
        back.Rect!.Fill();
        CardFace(back, colour);
        return back;
    }

    static SceneObject Picture(RoleItem item)
    {
        var head = Node("Head", new Vector2(188));
        item.head = head.AddBehaviour<Image>();
        item.head.PreserveAspect = true;
        item.head.RaycastTarget = false;
        var sceneHead = Node("SceneHead", new Vector2(150, 200));
        item.head2 = sceneHead.AddBehaviour<Image>();
        item.head2.PreserveAspect = true;
        item.head2.RaycastTarget = false;
        // The scene's picture gets a frame of its own, so switching goHead2 takes head2 with it
        // and leaves the cat's head, centred on the same point, alone.
        item.goHead2 = Node("SceneHeadFrame", new Vector2(150, 200), sceneHead.At(new Vector2(0.5f, 0.5f)));
        return Node("Picture", new Vector2(Width, 210),
            head.At(new Vector2(0.5f, 0.5f)),
            item.goHead2.At(new Vector2(0.5f, 0.5f)))
            .At(new Vector2(0.5f, 1), new Vector2(0, -8));
    }

    // A dark round seal over the picture with the lock in it.
    static SceneObject Lock()
    {
        var seal = Node("Lock", new Vector2(84), Icon(Icons.Lock, 52, Palette.Ink).At(new Vector2(0.5f, 0.5f)));
        var image = seal.AddBehaviour<Image>();
        image.Sprite = KitArt.Medallion();
        image.Color = Palette.Night.WithAlpha(0.85f);
        image.RaycastTarget = false;
        return seal.At(new Vector2(1, 1), new Vector2(-12, -124));
    }

    static SceneObject Bonus(RoleItem item)
    {
        var badge = Badge("+15%", Palette.Amber, Icons.Coin);
        // The label is found by search, so the badge must hold at least one Text: Last() throws on
        // an empty list.
        item.goldText = badge.GetAllInChildren<Text>(includeInactive: true).Last();
        return badge.At(new Vector2(1, 1), new Vector2(-8, -8));
    }

    static SceneObject Actions(RoleItem item)
    {
        var gold = (MainButton("400", Icons.Coin, 380, ButtonStyle.Amber));
        (item.goldButton, item.goldButtonText) = (gold, gold.Label);
        var ad = (MainButton("1/3", Icons.Ad, 380, ButtonStyle.Mint));
        (item.adButton, item.adButtonText) = (ad, ad.Label);
        item.selectButton = ShopRows.Main(ShopRows.UseTextId, null, 380);
        item.goUse = ShopRows.Badge(ShopRows.InUseTextId, Palette.Mint, Icons.Check);
        // The three buttons and the in-use badge share one centre, so they are alternatives: with
        // two of them active they would cover each other.
        return Node("Actions", new Vector2(Width, 124),
            Shrunk(item.goldButton),
            Shrunk(item.adButton),
            Shrunk(item.selectButton),
            item.goUse.At(new Vector2(0.5f, 0.5f)))
            .At(new Vector2(0.5f, 0), new Vector2(0, 0));
    }

    // The button's own scale is its press, so the room around it is what is made smaller.
    static SceneObject Shrunk(Button button)
    {
        // The outer node takes the button's unscaled size and carries the scale. A button 380 wide
        // is shown 380 * 0.72 = 273.6 wide, which fits the card's 300.
        var room = Node(button.Object.Name + "Room", button.Object.Rect!.SizeDelta, button.Object.At(new Vector2(0.5f, 0.5f)));
        room.Transform.LocalScale = new System.Numerics.Vector3(ButtonScale, ButtonScale, 1);
        return room.At(new Vector2(0.5f, 0.5f));
    }

    static SceneObject Dot()
    {
        var dot = Node("RedDot", new Vector2(44));
        var image = dot.AddBehaviour<Image>();
        image.Sprite = ShopArt.Dot();
        image.RaycastTarget = false;
        return dot.At(new Vector2(1, 1), new Vector2(8, 8));
    }
}
