/*
 * Builds the lucky cards screen and hands its parts to DailyRewardUIPanel. Build lays out the
 * title, the grid from Cards, the foot from Bottom and, last and so on top, the hidden cat reward
 * from CatCard. Each card holds its back and its possible faces and prizes at once, stacked and
 * wired to a NewRewardItem, so turning it is a matter of showing and hiding and not of building.
 * The panel reaches the cards through goList, in grid order.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.BoardWords;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// The lucky cards: nine cards in three rows under the title, the hint or the ad for one more turn
/// under them, and the cat a card gave over everything.
/// </summary>
static class DailyTemplate
{
    /// <summary>
    /// Three cards and two gaps each way make a grid of 806 by 1076; Cards works out its size from
    /// these, so a change here moves the grid's edges towards the title and the foot.
    /// </summary>
    const float CardW = 250, CardH = 340, Spacing = 28;

    /// <summary>
    /// The timer is an empty node without a picture, there for the panel's field.
    /// </summary>
    public static SceneObject Build() => Panel<DailyRewardUIPanel>(panel =>
    [
        Dimmer(),
        Glow(1400, Palette.Violet.WithAlpha(0.6f)).At(new Vector2(0.5f, 0.55f)),
        Column(14,
            Word(CardsTitleTextId, TextSize.Title, 760),
            Word(RememberTextId, TextSize.Caption, 860)).At(new Vector2(0.5f, 1), new Vector2(0, -130)),
        Cards(panel).At(new Vector2(0.5f, 0.5f), new Vector2(0, -30)),
        Bottom(panel).At(new Vector2(0.5f, 0), new Vector2(0, 40)),
        (panel.closeButton = IconButton(Icons.Close, size: 112)).Object.At(new Vector2(1, 1), new Vector2(-30, -130)),
        panel.goTimer = Node("Timer", new Vector2(10)),
        panel.goRoleUI = CatCard(panel),
    ]);

    /// <summary>
    /// Fills the grid row by row: with three columns, card i lies in row i / 3 and column i % 3, so
    /// card 4 is in the middle.
    /// </summary>
    static SceneObject Cards(DailyRewardUIPanel panel)
    {
        var cards = new UiPart[9];
        for (var i = 0; i < cards.Length; i++) cards[i] = Card(panel, i);
        var grid = Node("Cards", new Vector2(3 * CardW + 2 * Spacing, 3 * CardH + 2 * Spacing), cards);
        var layout = grid.AddBehaviour<GridLayout>();
        layout.CellSize = new Vector2(CardW, CardH);
        layout.CellSpacing = new Vector2(Spacing);
        layout.Columns = 3;
        return grid;
    }

    /// <summary>
    /// Makes a card face down and appends its item to the panel's list, so the calls must come in
    /// grid order.
    /// </summary>
    static SceneObject Card(DailyRewardUIPanel panel, int i)
    {
        // Pictures do not take taps, since they lie over the clear image that has to receive them.
        static SceneObject Picture(string name, Sprite sprite, float w, float h)
        {
            var o = Node(name, new Vector2(w, h));
            var image = o.AddBehaviour<Image>();
            (image.Sprite, image.RaycastTarget) = (sprite, false);
            return o;
        }
        // The nine cards share these sprites through BoardArt's store, so nine cards cost one
        // drawing per picture.
        var back = Picture("Back", BoardArt.CardBack(), CardW, CardH);
        var gold = Picture("GoldFace", BoardArt.CardFace("gold", "#ffe08a", "#ff9f1c"), CardW, CardH);
        var cat = Picture("CatFace", BoardArt.CardFace("cat", "#ff9ccb", "#f0407f"), CardW, CardH);
        var song = Picture("SongFace", BoardArt.CardFace("song", "#8ff3d4", "#1fae86"), CardW, CardH);
        var coins = Picture("Coins", BoardArt.CoinPile(false), 170, 170);
        // Has no sprite yet: it is given to the item as roleHead, and keeping the aspect lets
        // heads of other proportions fit the square undistorted.
        var head = Node("Cat", new Vector2(180));
        var headImage = head.AddBehaviour<Image>();
        (headImage.PreserveAspect, headImage.RaycastTarget) = (true, false);
        var disc = Picture("Disc", BoardArt.Square("disc", "#ffffff", "#c9c2e8"), 180, 180);
        var icon = Node("Icon", new Vector2(140));
        var iconImage = icon.AddBehaviour<Image>();
        (iconImage.PreserveAspect, iconImage.RaycastTarget) = (true, false);
        // The disc comes first so that the song's icon lies on it, with a note at the upper right
        // corner. The item gets the node as a whole, so one switch shows or hides the three.
        var music = Node("Music", new Vector2(180), disc.At(new Vector2(0.5f, 0.5f)), icon.At(new Vector2(0.5f, 0.5f)), Icon(Icons.Music, 60, Palette.Pink).At(new Vector2(1, 0)));
        var caption = Label("", TextSize.Caption, CardW - 20, Palette.Ink, lines: 2);
        var text = caption.TextOf();
        (text.Weight, text.OutlineColor, text.OutlineWidth) = (FontWeight.Bold, Palette.Shade, 4);
        var tick = Picture("Taken", BoardArt.Tick(), 76, 76);
        // Order is depth: back and faces first, then the prize, then caption and tick. A face
        // placed later would cover its own prize.
        var o = Node("Card" + i, new Vector2(CardW, CardH),
            back.At(new Vector2(0.5f, 0.5f)), gold.At(new Vector2(0.5f, 0.5f)), cat.At(new Vector2(0.5f, 0.5f)), song.At(new Vector2(0.5f, 0.5f)),
            coins.At(new Vector2(0.5f, 0.5f), new Vector2(0, 40)), head.At(new Vector2(0.5f, 0.5f), new Vector2(0, 40)), music.At(new Vector2(0.5f, 0.5f), new Vector2(0, 40)),
            caption.At(new Vector2(0.5f, 0), new Vector2(0, 26)), tick.At(new Vector2(1, 1), new Vector2(14, 14)));
        // Sits on the card itself and keeps its raycast on, unlike the pictures, so a tap lands
        // here whichever face is up.
        var hit = o.AddBehaviour<Image>();
        var item = o.AddBehaviour<NewRewardItem>();
        item.button = o.AddBehaviour<Button>();
        hit.Color = Color.White.WithAlpha(0);
        // The card's back takes the press look; the clear image under it only takes the tap.
        item.button.Target = back.Get<Image>();
        (item.goBack, item.goldBg, item.roleBg, item.musicBg, item.selectBg) = (back, gold, cat, song, tick);
        (item.headImage, item.roleHead, item.goMusic, item.musicHead, item.goldNumberText) = (coins.Get<Image>(), headImage, music, iconImage, text);
        // Hides everything but the back, whatever the prize; the item holds the references for
        // showing the right ones later.
        foreach (var face in new[] { gold, cat, song, coins, head, music, caption, tick }) face.SetActive(false);
        panel.goList.Add(item);
        return o;
    }

    /// <summary>
    /// The hint, the closing words and the ad button lie on the same spot, so showing two at once
    /// would overlap them.
    /// </summary>
    static SceneObject Bottom(DailyRewardUIPanel panel)
    {
        var count = Badge("X8", Palette.Pink);
        panel.numberText = count.TextOf();
        var more = Main(TurnMoreTextId, Icons.Ad, 680);
        panel.playVideoButton = more;
        // The badge becomes the button's child, so it moves and hides with it.
        Adopt(more.Object, [count.At(new Vector2(1, 1), new Vector2(30, 30))]);
        return Node("Bottom", new Vector2(900, 200),
            (panel.goText = Word(PickCardTextId, TextSize.Title, 880)).At(new Vector2(0.5f, 0.5f)),
            (panel.OverText = Word(AllTurnedTextId, TextSize.Title, 880)).At(new Vector2(0.5f, 0.5f)),
            more.Object.At(new Vector2(0.5f, 0.5f)));
    }

    /// <summary>
    /// The reward for a cat: head and line are left empty for the panel to fill.
    /// </summary>
    static SceneObject CatCard(DailyRewardUIPanel panel)
    {
        var head = Node("Head", new Vector2(300));
        var image = head.AddBehaviour<Image>();
        image.PreserveAspect = true;
        panel.roleUIHead = image;
        var line = Label("", TextSize.Body, 600, Palette.Mint);
        panel.roleUIText = line.TextOf();
        // The same label as roleUIText, kept as an object so that the whole line can be hidden,
        // not just emptied.
        panel.goRoleUIText = line;
        // Ui.Card is written in full because this class has a Card method of its own, which takes
        // the plain name before the static import is looked at.
        var o = Node("CatReward", default,
            Dimmer(),
            Glow(1000, Palette.Pink.WithAlpha(0.35f)).At(new Vector2(0.5f, 0.55f)),
            Ui.Card(760,
            [
                Emblem(Icons.Cat, Palette.Pink),
                Gap(50),
                Word(NewCatTextId, TextSize.Title, 640),
                head,
                line,
                (panel.roleUIButton = Main(GreatTextId, Icons.Check, 560, ButtonStyle.Mint)).Object,
            ]).At(new Vector2(0.5f, 0.55f)));
        o.Rect!.Fill();
        // Hidden from the start, since its dimmer would otherwise cover the cards as soon as the
        // screen opens.
        o.SetActive(false);
        return o;
    }
}
