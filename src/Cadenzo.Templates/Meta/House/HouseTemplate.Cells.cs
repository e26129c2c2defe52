/*
 * Builds the two cells of the cat house's lists, a furniture look and a cat, and hands their parts
 * to the BuildingDownItem and CatRoleItem that run them. Each builder makes the parts, stores them
 * in the component's fields, adopts them into the cell and returns the component. Price and use
 * buttons pass through Small, which shrinks them inside a holder, and Holder later finds that
 * holder so the cell can place it. Note makes the hidden bubbles for failed purchases. A part left
 * out of a field cannot be reached by the component through it.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

// A look in the furniture bar and a cat in the cat list: a picture, its state and its price.
static partial class HouseTemplate
{
    const int NoCoinsTextId = 129, NoVideoTextId = 9, UseTextId = 130;
    /// <summary>
    /// The guide nodes below use this scale too, so they keep in step with the buttons when it
    /// changes.
    /// </summary>
    const float SmallButton = 0.62f;

    static BuildingDownItem VariantCell(int number)
    {
        var cell = Node("Variant" + number, new Vector2(310, 420));
        var back = cell.AddBehaviour<Image>();
        back.Sprite = KitArt.Card();
        back.Type = ImageType.Sliced;
        back.Color = Palette.DeepViolet;
        var item = cell.AddBehaviour<BuildingDownItem>();
        item.numberId = number;
        var chosen = Node("Chosen", default);
        // The negative insets push the ring 8 units past the cell on each side.
        chosen.Rect!.Fill(left: -8, right: -8, top: -8, bottom: -8);
        var ring = chosen.AddBehaviour<Image>();
        ring.Sprite = KitArt.Card();
        ring.Type = ImageType.Sliced;
        ring.Color = Palette.Mint;
        ring.RaycastTarget = false;
        var picture = Node("Picture", new Vector2(230)).At(new Vector2(0.5f, 1), new Vector2(0, -20));
        var head = picture.AddBehaviour<Image>();
        head.PreserveAspect = true;
        item.head = head;
        // The picture is itself a button, so a tap on it is separate from the purchase buttons
        // below.
        item.headButton = picture.AddBehaviour<Button>();
        item.headButton.Target = head;
        var padlock = Icon(Icons.Lock, 64).At(new Vector2(0, 1), new Vector2(16, -16));
        var dot = Node("New", new Vector2(36)).At(new Vector2(1, 1), new Vector2(-14, -14));
        var dotImage = dot.AddBehaviour<Image>();
        dotImage.Sprite = KitArt.Medallion();
        dotImage.Color = Palette.Pink;
        dotImage.RaycastTarget = false;
        var tick = Node("Check", new Vector2(72), Icon(Icons.Check, 44).At(new Vector2(0.5f, 0.5f))).At(new Vector2(1, 1), new Vector2(-10, -10));
        var tickImage = tick.AddBehaviour<Image>();
        tickImage.Sprite = KitArt.Medallion();
        tickImage.Color = Palette.Mint;
        tickImage.RaycastTarget = false;
        // The tick hangs under the ring, so switching goSelect on or off shows or hides both.
        Adopt(chosen, [tick]);

        item.goldButton = Small(MainButton("0", Icons.Coin, 440, ButtonStyle.Amber));
        // The field holds a plain Button, and the label belongs to KitButton, hence the cast. It
        // works because Small returns the same button it was given, not the holder.
        item.goldButtonText = ((KitButton)item.goldButton).Label;
        item.adButton = Small(MainButton("Unlock", Icons.Ad, 440, ButtonStyle.Mint));
        item.adButtonText = ((KitButton)item.adButton).Label;
        item.freeButton = Small(MainButton("Use", null, 440));
        Speak(UseTextId, ((KitButton)item.freeButton).Label!.Object);
        // An empty area over the button's place, for a guide to point at: 440 by 156 at 0.62 is
        // about 273 by 97. A change to the button's width or position has to be repeated here.
        var guide = Node("Guide", new Vector2(440 * SmallButton, 156 * SmallButton)).At(new Vector2(0.5f, 0), new Vector2(0, 24));
        item.goGuide = guide.Rect;
        item.goGoldTips = Note(NoCoinsTextId, "Not enough coins");
        item.goAdTips = Note(NoVideoTextId, "No video available right now");
        // The three buttons and the guide share one spot at the bottom centre, so buttons that are
        // active together overlap. The notes sit at 130, just above the guide's top at about 121.
        Adopt(cell,
        [
            chosen, picture, padlock, dot,
            Holder(item.goldButton).At(new Vector2(0.5f, 0), new Vector2(0, 24)),
            Holder(item.adButton).At(new Vector2(0.5f, 0), new Vector2(0, 24)),
            Holder(item.freeButton).At(new Vector2(0.5f, 0), new Vector2(0, 24)),
            guide,
            item.goGoldTips.At(new Vector2(0.5f, 0), new Vector2(0, 130)),
            item.goAdTips.At(new Vector2(0.5f, 0), new Vector2(0, 130)),
        ]);
        item.goLock = padlock;
        item.goRed = dot;
        item.goSelect = chosen;
        return item;
    }

    /// <summary>
    /// Laid out like VariantCell but narrower, with a badge for a cat in use. Its buttons are 360
    /// wide before scaling, about 223 after, to fit the 240 wide cell.
    /// </summary>
    static CatRoleItem CatRow()
    {
        var cell = Node("Cat", new Vector2(240, 300));
        var row = cell.AddBehaviour<CatRoleItem>();
        var chosen = Glow(260, Palette.Mint.WithAlpha(0.7f)).At(new Vector2(0.5f, 1), new Vector2(0, 30));
        var headNode = Node("Head", new Vector2(180)).At(new Vector2(0.5f, 1), new Vector2(0, -6));
        var head = headNode.AddBehaviour<Image>();
        head.PreserveAspect = true;
        row.head = head;
        row.catButton = headNode.AddBehaviour<Button>();
        row.catButton.Target = head;
        var padlock = Node("Lock", new Vector2(180), Icon(Icons.Lock, 70).At(new Vector2(0.5f, 0.5f))).At(new Vector2(0.5f, 1), new Vector2(0, -6));
        var veil = padlock.AddBehaviour<Image>();
        veil.Sprite = KitArt.Medallion();
        veil.Color = Palette.Night.WithAlpha(0.55f);
        // The veil covers the whole head, so it must not catch touches, or catButton beneath it
        // would get none while the cat is locked.
        veil.RaycastTarget = false;
        var useText = Label("01", TextSize.Caption, 90, Palette.Ink);
        row.goUseText = useText.TextOf();
        var house = Node("Home", new Vector2(56));
        var houseImage = house.AddBehaviour<Image>();
        houseImage.Sprite = HouseArt.Emblem();
        houseImage.RaycastTarget = false;
        var free = Icon(Icons.Check, 44);
        // The house and the check both stand at the pill's left end and overlap when both are
        // active; the text takes the right end.
        var use = Node("InUse", new Vector2(132, 60), house.At(new Vector2(0, 0.5f), new Vector2(8, 0)), free.At(new Vector2(0, 0.5f), new Vector2(14, 0)), useText.At(new Vector2(1, 0.5f), new Vector2(-6, 0)))
            .At(new Vector2(1, 1), new Vector2(6, 0));
        var pill = use.AddBehaviour<Image>();
        pill.Sprite = KitArt.Pill();
        pill.Type = ImageType.Sliced;
        pill.Color = Palette.Pink;
        pill.RaycastTarget = false;
        row.goUse = use;
        row.selectImage = house;
        // Despite its name, this field holds the check icon. The words are in goUseText.
        row.selectText = free;

        row.selectButton = Small(MainButton("Use", null, 360));
        Speak(UseTextId, ((KitButton)row.selectButton).Label!.Object);
        row.goldButton = Small(MainButton("0", Icons.Coin, 360, ButtonStyle.Amber));
        row.goldText = ((KitButton)row.goldButton).Label;
        row.adButton = Small(MainButton("Unlock", Icons.Ad, 360, ButtonStyle.Mint));
        row.adText = ((KitButton)row.adButton).Label;
        var guide = Node("Guide", new Vector2(360 * SmallButton, 156 * SmallButton)).At(new Vector2(0.5f, 0), new Vector2(0, 6));
        row.goGuide = guide.Rect;
        // The default width of 300 would stick out of this 240 wide cell, so both notes are 230.
        row.goGoldTips = Note(NoCoinsTextId, "Not enough coins", 230);
        row.goAdTips = Note(NoVideoTextId, "No video available right now", 230);
        Adopt(cell,
        [
            chosen, headNode, padlock, use,
            Holder(row.selectButton).At(new Vector2(0.5f, 0), new Vector2(0, 6)),
            Holder(row.goldButton).At(new Vector2(0.5f, 0), new Vector2(0, 6)),
            Holder(row.adButton).At(new Vector2(0.5f, 0), new Vector2(0, 6)),
            guide,
            row.goGoldTips.At(new Vector2(0.5f, 0.5f), new Vector2(0, 40)),
            row.goAdTips.At(new Vector2(0.5f, 0.5f), new Vector2(0, 40)),
        ]);
        row.goLock = padlock;
        row.goSelect = chosen;
        // The badge starts hidden, while the padlock and the glow leave here active.
        use.SetActive(false);
        return row;
    }

    /// <summary>
    /// A kit button at a smaller size, inside a scaled holder: the button keeps its own scale for
    /// its press. The holder is what the cell lays out.
    /// </summary>
    static KitButton Small(KitButton button)
    {
        // The full size is read first because two nodes need it: the holder takes it times 0.62,
        // so a 440 wide button is laid out as 272.8, and the inner node keeps it whole and is
        // scaled down instead.
        var size = button.Object.Rect!.SizeDelta;
        var holder = Node("Small" + button.Object.Name, size * SmallButton);
        var inner = Node("Scaled", size, button.Object.At(new Vector2(0.5f, 0.5f))).At(new Vector2(0.5f, 0.5f));
        inner.Transform.LocalScale = new Vector3(SmallButton, SmallButton, 1);
        Adopt(holder, [inner]);
        return button;
    }

    /// <summary>
    /// Climbs from the button through "Scaled" to the holder, so it only suits a button that has
    /// been through Small. Another level in Small would need another step here.
    /// </summary>
    static SceneObject Holder(Button button) => button.Transform.Parent!.Parent!.Object;

    /// <summary>A short word on a bubble that pops up where a purchase failed.</summary>
    static SceneObject Note(int textID, string english, float width = 300)
    {
        // The text is 30 narrower than the bubble, which leaves 15 on each side: 270 in a 300 wide
        // note and 200 in a 230 wide one.
        var label = Speak(textID, Label(english, TextSize.Caption, width - 30, Palette.Ink, 2));
        var note = Node("Note", new Vector2(width, 100), label.At(new Vector2(0.5f, 0.5f)));
        var image = note.AddBehaviour<Image>();
        image.Sprite = KitArt.Pill();
        image.Type = ImageType.Sliced;
        image.Color = Palette.Pink;
        image.RaycastTarget = false;
        note.AddBehaviour<PopIn>();
        // Notes start hidden and are shown through the goGoldTips and goAdTips fields that hold
        // them.
        note.SetActive(false);
        return note;
    }
}
