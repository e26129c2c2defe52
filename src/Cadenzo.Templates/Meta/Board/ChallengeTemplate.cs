/*
 * Builds the challenge screen in code and hands its parts to ChallengeLevelUIPanel. Build lists
 * the layers from back to front, and Steps, StartView, EndView and BigReward each make a section
 * while storing its objects in the panel's fields and lists. Those assignments are the link
 * between look and behaviour: the panel finds its parts by them, so a part moved or replaced here
 * must still be assigned. Labels made with empty text wait for the panel's words.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.BoardWords;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// The challenge: a card with the day's song and a bar of three reward steps, 3, 6 and 9 stars;
/// under it either the way in or, after the run, the coins to claim, and over all the big reward.
/// </summary>
static class ChallengeTemplate
{
    /// <summary>
    /// The card leaves 90 on either side of the bar, room that the last step uses beyond the bar's
    /// end.
    /// </summary>
    const float CardWidth = 880, BarWidth = 700;

    /// <summary>
    /// The parts are made in the order written, and later ones lie over earlier ones, so BigReward
    /// has to stay last to cover the card and the close button.
    /// </summary>
    public static SceneObject Build() => Panel<ChallengeLevelUIPanel>(panel =>
    [
        Dimmer(),
        panel.goBG = Glow(1300, Palette.Amber.WithAlpha(0.22f)).At(new Vector2(0.5f, 0.62f)),
        panel.goBGOver = Glow(1300, Palette.Pink.WithAlpha(0.25f)).At(new Vector2(0.5f, 0.62f)),
        Card(CardWidth,
        [
            Emblem(Icons.Trophy, Palette.Amber),
            Gap(60),
            panel.goTitle = Word(ChallengeTitleTextId, TextSize.Title, 720),
            (panel.musicNameText = Pinned(Label("", TextSize.Body, 720, Palette.Amber)).TextOf()),
            Steps(panel),
            StartView(panel),
            EndView(panel),
        ]).At(new Vector2(0.5f, 0.55f)),
        (panel.closeButton = IconButton(Icons.Close, size: 112)).Object.At(new Vector2(0.5f, 0.55f), new Vector2(CardWidth / 2 - 40, 520)),
        BigReward(panel),
    ]);

    // The bar with a star count over each third of it, and under each the coins and the tick of a paid step.
    static SceneObject Steps(ChallengeLevelUIPanel panel)
    {
        // The groove is 44 high and sliced, so its round ends survive the stretch to 700.
        var groove = Node("Groove", new Vector2(BarWidth, 44));
        var grooveImage = groove.AddBehaviour<Image>();
        (grooveImage.Sprite, grooveImage.Type) = (BoardArt.Groove(), ImageType.Sliced);
        // Smaller than the groove by 12 both ways, which leaves a rim of 6: hence the fill's
        // offset of -132 against the groove's -126.
        var fill = Node("Fill", new Vector2(BarWidth - 12, 32));
        // The sprite is drawn at the fill's own 688 by 32, so a horizontal fill cuts it off at the
        // right without changing its shape. The two sizes must change together.
        var fillImage = fill.AddBehaviour<Image>();
        (fillImage.Sprite, fillImage.Type, fillImage.FillMethod) = (BoardArt.BarFill((int)BarWidth - 12, 32), ImageType.Filled, FillMethod.Horizontal);
        panel.progressImage = fillImage;
        var area = Node("Steps", new Vector2(BarWidth, 330), groove.At(new Vector2(0.5f, 1), new Vector2(0, -126)), fill.At(new Vector2(0.5f, 1), new Vector2(0, -132)));
        // Called in rising order because Step appends to the panel's lists: index 0 has to be the
        // step of 3 stars and index 2 that of 9.
        for (var i = 0; i < 3; i++) Step(panel, area, i);
        return area;
    }

    /// <summary>
    /// Adds one entry to each of four lists, the lit star, the star count, the coins and the tick,
    /// so that one index means the same step in them all.
    /// </summary>
    static void Step(ChallengeLevelUIPanel panel, SceneObject area, int i)
    {
        // Measured from the bar's middle, at the end of each third: about -117, 117 and 350. The
        // last is drawn in by 50 to 300, since a step 200 wide centred on 350 would reach 450,
        // past the card's edge at 440.
        var x = BarWidth * (i + 1) / 3f - BarWidth / 2 - (i == 2 ? 50 : 0);
        // The dark star lies under the lit one at the same spot and is not given to the panel, so
        // it remains as the empty place when the lit one is hidden.
        var dim = Icon(Icons.Star, 110, Palette.Night.WithAlpha(0.9f));
        var lit = Icon(Icons.Star, 110);
        panel.scoresImageList.Add(lit);
        var count = Label(((i + 1) * 3).ToString(System.Globalization.CultureInfo.InvariantCulture), TextSize.Body, 100, Palette.Ink);
        panel.scoresTextList.Add(count.TextOf());
        // The coin goes with its amount, so a step paid today shows only its tick.
        var coins = Label("", TextSize.Body, 130, Palette.Amber);
        coins.TextOf().Alignment = TextAlign.Left;
        Adopt(coins, [Icon(Icons.Coin, 56).At(new Vector2(0, 0.5f), new Vector2(-66, 0))]);
        panel.goldTextList.Add(coins.TextOf());
        var tick = Node("Tick", new Vector2(70));
        tick.AddBehaviour<Image>().Sprite = BoardArt.Tick();
        panel.duigouLsit.Add(tick);
        // Star and count hang from the top, coins and tick stand at the bottom, leaving the middle
        // of the 330 for the bar.
        var step = Node("Step" + (i + 1), new Vector2(200, 330),
            dim.At(new Vector2(0.5f, 1), new Vector2(0, 0)),
            lit.At(new Vector2(0.5f, 1), new Vector2(0, 0)),
            count.At(new Vector2(0.5f, 1), new Vector2(0, -30)),
            coins.At(new Vector2(0.5f, 0), new Vector2(34, 64)),
            tick.At(new Vector2(0.5f, 0), new Vector2(0, 0)));
        var rect = step.Rect!;
        if (i == 0) panel.rewardOneRect = rect;
        if (i == 1) panel.rewardTwoRect = rect;
        if (i == 2) panel.goldRect = rect;
        // Parented without keeping the world position, so the offset just set counts from the
        // area's top centre.
        step.At(new Vector2(0.5f, 1), new Vector2(x, 0)).Transform.SetParent(area.Transform, keepWorld: false);
    }

    /// <summary>
    /// The two buttons share one place and one word, so just one should be shown at a time. The tip
    /// sits in a node of fixed height, which keeps the column from shifting when the tip is hidden.
    /// </summary>
    static SceneObject StartView(ChallengeLevelUIPanel panel) => panel.goStart = Column(24,
        Word(ChallengeHintTextId, TextSize.Caption, 720, lines: 2),
        Node("Way in", new Vector2(640, 156),
            (panel.adButton = Main(PlayTextId, Icons.Ad, 640)).Object.At(new Vector2(0.5f, 0.5f)),
            (panel.levelInButton = Main(PlayTextId, Icons.Play, 640, ButtonStyle.Mint)).Object.At(new Vector2(0.5f, 0.5f))),
        Node("Tips", new Vector2(720, 60), (panel.goStartTips = Word(NoAdTextId, TextSize.Caption, 720, colour: Palette.Pink)).At(new Vector2(0.5f, 0.5f))));

    static SceneObject EndView(ChallengeLevelUIPanel panel)
    {
        var amount = Label("", TextSize.Title, 300, Palette.Amber);
        panel.goldShowText = amount.TextOf();
        // The row holds coin and amount together, so hiding it takes both away.
        panel.goGoldShowText = Row(16, Icon(Icons.Coin, 90), amount);
        // The claims' node is 304 high: 156 for the upper button, a gap of 24 and 124 for the
        // lower. Doubling and continuing share the upper place and should not be shown together.
        return panel.goEnd = Column(24,
            Word(ChallengeOverTextId, TextSize.Title, 720),
            Node("Won", new Vector2(720, 110), panel.goGoldShowText.At(new Vector2(0.5f, 0.5f))),
            Word(ChallengeHintTextId, TextSize.Caption, 720, lines: 2),
            Node("Claims", new Vector2(640, 156 + 24 + 124),
                (panel.getDounleButton = Main(ClaimDoubleTextId, Icons.Ad, 640)).Object.At(new Vector2(0.5f, 1)),
                (panel.getNormalButton = Quiet(ClaimTextId, 420)).Object.At(new Vector2(0.5f, 0)),
                (panel.overCloseButton = Main(ContinueTextId, Icons.Next, 640, ButtonStyle.Mint)).Object.At(new Vector2(0.5f, 1))),
            Node("Tips", new Vector2(720, 60), (panel.goEndTips = Word(NoAdTextId, TextSize.Caption, 720, colour: Palette.Pink)).At(new Vector2(0.5f, 0.5f))));
    }

    // The third step's prize: a heap of coins over everything, collected with one tap.
    static SceneObject BigReward(ChallengeLevelUIPanel panel)
    {
        var pile = Node("Pile", new Vector2(460));
        var image = pile.AddBehaviour<Image>();
        image.Sprite = BoardArt.CoinPile(false);
        panel.getImage = image;
        // The pile's rectangle is handed over beside its image, giving the panel the place of the
        // heap as well as its picture.
        panel.startGold = pile.Rect;
        (panel.spriteOne, panel.spriteDuoble) = (BoardArt.CoinPile(false), BoardArt.CoinPile(true));
        var count = Label("", TextSize.Title, 500, Palette.Amber);
        panel.goGetText = count.TextOf();
        // Has no size of its own; the Fill below stretches it over the parent, so the backdrop
        // covers the whole screen.
        panel.goGet = Node("BigReward", default,
            Backdrop(),
            Glow(1100, Palette.Amber.WithAlpha(0.45f)).At(new Vector2(0.5f, 0.58f)),
            pile.At(new Vector2(0.5f, 0.58f)),
            count.At(new Vector2(0.5f, 0.58f), new Vector2(0, -290)),
            (panel.getButton = Main(CollectTextId, Icons.Coin, 560, ButtonStyle.Amber)).Object.At(new Vector2(0.5f, 0.58f), new Vector2(0, -440)));
        panel.goGet.Rect!.Fill();
        return panel.goGet;
    }
}
