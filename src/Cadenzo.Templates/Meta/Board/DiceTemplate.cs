/*
 * Builds the dice board's object tree and hands the pieces that change during play to
 * PlayDiceUIPanel through its fields. Nothing here rolls, walks or pays out: the helpers only
 * return nodes ready to nest, and later changes go through the panel and the PlayDiceItem on a
 * square. Board makes the clipped view with path, token and die, Rolls the buttons under it,
 * RoleCard and CoinCard the two prize cards, and Templates the squares to copy. The blocker, both
 * cards and the square templates leave here inactive, so whoever needs them must switch them on.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.BoardWords;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// The dice board: a night meadow with a path of squares climbing it, the token on it, the die
/// that rolls over it, the roll under it, and the cards that a cat or a pile of coins brings up.
/// </summary>
static class DiceTemplate
{
    /// <summary>
    /// OriginAbove is how far the path's foot stands above the view's lower edge. Board uses it
    /// with both signs, on Origin and on Land, and the two must stay equal or the meadow no longer
    /// starts at that edge.
    /// </summary>
    const float ViewWidth = 1040, ViewHeight = 1150, OriginAbove = 170;

    /// <summary>
    /// List order is stacking order, back to front: the blocker follows the board and the roll
    /// buttons and so covers them, the close button follows the blocker and stays reachable, and
    /// the cards come over all of these. An assignment inside the list stores the panel's reference
    /// and adds the node in one step.
    /// </summary>
    public static SceneObject Build() => Panel<PlayDiceUIPanel>(panel =>
    [
        Dimmer(),
        OwnScreen(),
        Column(18,
            Word(DiceTitleTextId, TextSize.Title, 760),
            Word(DiceHintTextId, TextSize.Caption, 800)).At(new Vector2(0.5f, 1), new Vector2(0, -120)),
        Board(panel).At(new Vector2(0.5f, 1), new Vector2(0, -330)),
        Rolls(panel).At(new Vector2(0.5f, 0), new Vector2(0, 30)),
        // The blocker holds off a second roll while the token walks; closing stays possible.
        panel.goBGClick = Blocker(),
        // Level with the title, as on the daily board, so that the hint under it has its row to itself.
        (panel.closeButton = IconButton(Icons.Close, size: 112)).Object.At(new Vector2(1, 1), new Vector2(-30, -130)),
        panel.goRoleUI = RoleCard(panel),
        panel.goGoldUI = CoinCard(panel),
        Templates(panel),
    ]);

    // The board is a screen of its own: the lobby's header would read through a dimming alone.
    static SceneObject OwnScreen()
    {
        var backdrop = PanelBackdrop();
        backdrop.AddBehaviour<FadeIn>();
        return backdrop;
    }

    static SceneObject Board(PlayDiceUIPanel panel)
    {
        var land = Node("Land", new Vector2(ViewWidth, 2180));
        land.AddBehaviour<Image>().Sprite = DiceArt.Land();
        // Origin lifts the content by 170 and this takes the same 170 back, so with the content at
        // 0 the meadow starts at the view's lower edge. Above the origin 2180 - 170 = 2010 units
        // remain, just enough to back the path's 2000.
        panel.goBG = land.At(new Vector2(0.5f, 0), new Vector2(0, -OriginAbove));
        var token = Node("Token", new Vector2(140, 158));
        token.AddBehaviour<Image>().Sprite = DiceArt.Token();
        var head = Node("Head", new Vector2(116));
        var headImage = head.AddBehaviour<Image>();
        headImage.PreserveAspect = true;
        panel.playerHead = headImage;
        Adopt(token, [head.At(new Vector2(0.5f, 1), new Vector2(0, -10))]);
        panel.goPlayer = token;
        // The pivot lies 0.15 × 158, about 24 units, above the token's lower edge, so a position
        // set on the token places its foot on a square, not its middle.
        token.Rect!.Pivot = new Vector2(0.5f, 0.15f);
        token.Rect.AnchorMin = token.Rect.AnchorMax = new Vector2(0.5f, 0);
        var path = Node("Path", new Vector2(ViewWidth, 2000), land, token);
        path.Rect!.AnchorMin = path.Rect.AnchorMax = path.Rect.Pivot = new Vector2(0.5f, 0);
        // Both fields name the same node, so positions under either share one coordinate space and
        // a square's position can serve the token without conversion.
        panel.goParent = panel.goRoleParent = path;
        // Moving the content carries the path, land and token together. The 170 lift sits on
        // Origin instead, which lets the content's own offset start at 0.
        var content = Node("Content", new Vector2(ViewWidth, 10), path.At(new Vector2(0.5f, 0)));
        panel.goContent = content.At(new Vector2(0.5f, 0), new Vector2(0, 0));
        var inner = Node("Origin", new Vector2(ViewWidth, 10), content).At(new Vector2(0.5f, 0), new Vector2(0, OriginAbove));
        var die = Node("Die", new Vector2(240));
        var dieImage = die.AddBehaviour<Image>();
        dieImage.Sprite = BoardArt.Die(6);
        panel.diceImage = dieImage;
        // Faces are added from 1 to 6, so face n lands at index n - 1: a roll of 4 shows
        // diceFaces[3].
        for (var face = 1; face <= 6; face++) panel.diceFaces.Add(BoardArt.Die(face));
        // The die hangs on the view, not on the content, so it stays in place while the path
        // slides, and it comes after inner to be drawn over it.
        var view = Node("View", new Vector2(ViewWidth, ViewHeight), inner, die.At(new Vector2(0.5f, 0.5f), new Vector2(0, 80)));
        view.AddBehaviour<RectMask>();
        var frame = view.AddBehaviour<Image>();
        frame.Color = Palette.Night;
        return view;
    }

    /// <summary>
    /// The free button, the ad button and the closing text share the spot (0, 20), and the two
    /// closing words share theirs, so only one of each group can be active without overlapping.
    /// </summary>
    static SceneObject Rolls(PlayDiceUIPanel panel) => Node("Rolls", new Vector2(900, 200),
        (panel.freeButton = Main(FreeRollTextId, Icons.Dice, 640, ButtonStyle.Mint)).Object.At(new Vector2(0.5f, 0.5f), new Vector2(0, 20)),
        (panel.adButton = Main(RollTextId, Icons.Ad, 640)).Object.At(new Vector2(0.5f, 0.5f), new Vector2(0, 20)),
        (panel.goOverText = Node("NoRoll", new Vector2(880, 150),
            (panel.goOverTodayText = Word(NoRollTextId, TextSize.Body, 880, lines: 2)).At(new Vector2(0.5f, 0.5f)),
            (panel.goOverDoneText = Word(BoardDoneTextId, TextSize.Title, 880)).At(new Vector2(0.5f, 0.5f)))).At(new Vector2(0.5f, 0.5f), new Vector2(0, 20)),
        (panel.noThanksButton = Quiet(NoThanksTextId)).Object.At(new Vector2(0.5f, 0.5f), new Vector2(0, -60)));

    // Swallows taps while the die rolls and the token walks.
    static SceneObject Blocker()
    {
        var o = Node("Blocker", default);
        // The negative value pushes the lower edge out by BannerHeight, so the strip below the
        // parent is covered too.
        o.Rect!.Fill(bottom: -BannerHeight);
        o.AddBehaviour<Image>().Color = Color.White.WithAlpha(0);
        o.SetActive(false);
        return o;
    }

    static SceneObject RoleCard(PlayDiceUIPanel panel)
    {
        var head = Node("Head", new Vector2(300));
        var image = head.AddBehaviour<Image>();
        image.PreserveAspect = true;
        panel.roleUIHead = image;
        var line = Label("", TextSize.Body, 600, Palette.Mint);
        panel.roleUIText = line.TextOf();
        // The panel gets the line twice: its text to fill in, and its object to show or hide as a
        // whole.
        panel.goRoleUIText = line;
        var o = Node("RoleCard", default,
            Dimmer(),
            Glow(1000, Palette.Pink.WithAlpha(0.35f)).At(new Vector2(0.5f, 0.55f)),
            Card(760,
            [
                Emblem(Icons.Cat, Palette.Pink),
                Gap(50),
                Word(NewCatTextId, TextSize.Title, 640),
                head,
                line,
                (panel.roleUIButton = Main(GreatTextId, Icons.Check, 560, ButtonStyle.Mint)).Object,
            ]).At(new Vector2(0.5f, 0.55f)));
        o.Rect!.Fill();
        o.SetActive(false);
        return o;
    }

    static SceneObject CoinCard(PlayDiceUIPanel panel)
    {
        var pile = Node("Pile", new Vector2(320));
        pile.AddBehaviour<Image>().Sprite = BoardArt.CoinPile(false);
        var amount = Label("", TextSize.Title, 640, Palette.Amber);
        panel.goldUIText = amount.TextOf();
        var o = Node("CoinCard", default,
            Dimmer(),
            Glow(1000, Palette.Amber.WithAlpha(0.35f)).At(new Vector2(0.5f, 0.55f)),
            Card(760,
            [
                Emblem(Icons.Coin, Palette.Amber),
                Gap(50),
                pile,
                amount,
                (panel.goldUIButton = Main(CollectTextId, Icons.Coin, 560, ButtonStyle.Amber)).Object,
            ]).At(new Vector2(0.5f, 0.55f)));
        o.Rect!.Fill();
        o.SetActive(false);
        return o;
    }

    // The square templates, copied up the path when the board is first shown.
    static SceneObject Templates(PlayDiceUIPanel panel)
    {
        panel.goStart = Square("Start", 170, BoardArt.Square("start", "#7af0cc", "#26c795"), icon: Icons.Play);
        panel.goPoint = Square("Point", 140, BoardArt.Square("point", "#8c7cf0", "#5a49b8"));
        panel.goMaxPoint = Square("MaxPoint", 180, BoardArt.Square("max", "#ffd46a", "#ffa11f"));
        panel.goEndPoint = Square("EndPoint", 220, BoardArt.Square("end", "#ff86bd", "#f0407f"), icon: Icons.Crown);
        // The end square carries this beside the PlayDiceItem that Square gives all four, and it
        // is the only one linked back to the panel.
        var end = panel.goEndPoint.AddBehaviour<EndPlayDiceItem>();
        end.panel = panel;
        var shelf = Node("SquareTemplates", default, panel.goStart, panel.goPoint, panel.goMaxPoint, panel.goEndPoint);
        foreach (var t in new[] { panel.goStart, panel.goPoint, panel.goMaxPoint, panel.goEndPoint }) t.SetActive(false);
        return shelf;
    }

    /// <summary>
    /// Stacks every look a square can have at one centre and leaves only the normal one visible;
    /// PlayDiceItem receives the parts to choose among. Offsets scale with size: at 140 the coin is
    /// about 59 wide and 17 above the centre, the amount 31 below it.
    /// </summary>
    static SceneObject Square(string name, float size, Sprite look, string? icon = null)
    {
        var normal = Node("Normal", new Vector2(size));
        normal.AddBehaviour<Image>().Sprite = look;
        var taken = Node("Taken", new Vector2(size));
        var takenImage = taken.AddBehaviour<Image>();
        takenImage.Sprite = look;
        // The tint multiplies the same picture, so a taken square is a darker, slightly blue copy
        // without art of its own.
        takenImage.Color = new Color(0.45f, 0.45f, 0.55f);
        var coin = Icon(Icons.Coin, size * 0.42f);
        var amount = Label("", TextSize.Caption, size + 40, Palette.Ink);
        amount.TextOf().Weight = FontWeight.Bold;
        amount.TextOf().OutlineColor = Palette.Shade;
        amount.TextOf().OutlineWidth = 3;
        var free = Icon(Icons.Dice, size * 0.5f);
        var cat = Node("Cat", new Vector2(size * 0.8f));
        var catImage = cat.AddBehaviour<Image>();
        catImage.PreserveAspect = true;
        var tick = Icon(Icons.Check, size * 0.36f, Palette.Mint);
        UiPart[] parts =
        [
            normal.At(new Vector2(0.5f, 0.5f)),
            taken.At(new Vector2(0.5f, 0.5f)),
            coin.At(new Vector2(0.5f, 0.5f), new Vector2(0, size * 0.12f)),
            amount.At(new Vector2(0.5f, 0.5f), new Vector2(0, -size * 0.22f)),
            free.At(new Vector2(0.5f, 0.5f), new Vector2(0, size * 0.06f)),
            cat.At(new Vector2(0.5f, 0.5f), new Vector2(0, size * 0.12f)),
            .. icon is null ? Array.Empty<UiPart>() : [Icon(icon, size * 0.4f).At(new Vector2(0.5f, 0.5f), new Vector2(0, size * 0.42f))],
        ];
        var square = Node(name, new Vector2(size), parts);
        // Anchored to the bottom centre like the token, so that a copy's y is its height above the
        // path's foot.
        square.Rect!.AnchorMin = square.Rect.AnchorMax = new Vector2(0.5f, 0);
        // The tick is a child of the taken look and therefore shows and hides with it, with no
        // field of its own.
        Adopt(taken, [tick.At(new Vector2(1, 0), new Vector2(-size * 0.12f, size * 0.12f))]);
        var item = square.AddBehaviour<PlayDiceItem>();
        (item.goNormal, item.goGet, item.goldHead, item.goldText, item.goFree, item.roleHead) =
            (normal, taken, coin.Get<Image>(), amount.TextOf(), free, catImage);
        taken.SetActive(false);
        foreach (var o in new[] { coin, amount, free, cat }) o.SetActive(false);
        return square;
    }
}
