using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using UIFramework.UIComponent;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// The results: the song's name, its stars popping in one by one, the score counting up, the
/// swinging multiplier and the coins, then the way on. Further songs scroll up from below and
/// push the results, and the coin bar with them, off the top.
/// </summary>
static class SettlementTemplate
{
    /// <summary>The strip at the top left to the coin bar, and the height of the results under it.</summary>
    public const float TopHeight = 130, HeaderHeight = 1040;

    public static SceneObject Build() => Panel<SettlementUIPanel>(panel =>
    [
        PanelBackdrop(),
        SongList(panel),
        Header(panel),
        StarTaskToastTemplate.Build(panel),
        Mask(panel),
    ]);

    // The header slides off the top by its whole height, the coin bar's strip included, while the
    // part above it (nothing, here) stays.
    static SceneObject Header(SettlementUIPanel panel)
    {
        // A strip of no height, kept because the panel needs a rect for the part above the moving
        // header.
        var top = Node("Top", new Vector2(0, 0)).Also(Stretch);
        panel.topContent = top.Rect;
        var body = Node("Body", new Vector2(0, HeaderHeight),
            Title("Song", 920).Also(o => panel.musicNameText = o.TextOf()).At(new Vector2(0.5f, 1), new Vector2(0, -20)),
            Stars(panel).At(new Vector2(0.5f, 1), new Vector2(0, -130)),
            SkinDoorTemplate.Build(panel).At(new Vector2(1, 1), new Vector2(-30, -140)),
            Score(panel).At(new Vector2(0.5f, 1), new Vector2(0, -350)),
            Multiplier(panel).At(new Vector2(0.5f, 1), new Vector2(0, -560)),
            Buttons(panel).At(new Vector2(0.5f, 1), new Vector2(0, -790)),
            Localised.Label(SettleTexts.MoreSongs, TextSize.Caption, 900).At(new Vector2(0.5f, 1), new Vector2(0, -975)));
        // Stretch puts the position back to zero, so the drop below the coin bar's strip has to be
        // set after it.
        Stretch(body);
        body.Rect!.AnchoredPosition = new Vector2(0, -TopHeight);
        var header = Node("Header", new Vector2(0, TopHeight + HeaderHeight), body).Also(Stretch);
        panel.moveContent = header.Rect;
        return Node("Results", default, top, header).Also(o => o.Rect!.Fill());
    }

    /// <summary>
    /// Fills two lists in step: allGoStar holds the three groups, and goStarList the nine icons
    /// group by group, so icon i of group g is entry g * 3 + i. Code that starts the stars counts
    /// on this order.
    /// </summary>
    static SceneObject Stars(SettlementUIPanel panel)
    {
        string[] icons = [Icons.Star, Icons.Crown, Icons.Trophy];
        Color[] colours = [Palette.Amber, Palette.Pink, Palette.Mint];
        var groups = Node("Stars", new Vector2(760, 230));
        for (var g = 0; g < 3; g++)
        {
            var group = Node("Group_" + icons[g], new Vector2(760, 230));
            for (var i = 0; i < 3; i++)
            {
                // The middle icon is larger and sits higher: 220 wide at height 30, against 170 at
                // height -10 for those 230 to either side.
                var middle = i == 1;
                var star = TrophyIcon.Build(icons[g], colours[g], middle ? 220 : 170);
                star.Object.At(new Vector2(0.5f, 0.5f), new Vector2((i - 1) * 230, middle ? 30 : -10)).Transform.SetParent(group.Transform, keepWorld: false);
                panel.goStarList.Add(star);
            }
            // The groups lie on one spot, so just the first, the stars, starts visible.
            group.SetActive(g == 0);
            group.Transform.SetParent(groups.Transform, keepWorld: false);
            panel.allGoStar.Add(group);
        }
        var particle = Glow(700, Palette.Amber with { A = 0.5f }).Named("Victory");
        particle.SetActive(false);
        particle.Transform.SetParent(groups.Transform, keepWorld: false);
        // Added last but moved to the front of the child order, so the glow is drawn behind the
        // icons.
        particle.Transform.SetAsFirstSibling();
        panel.goVictoryParticle = particle;
        return groups;
    }

    static SceneObject Score(SettlementUIPanel panel)
    {
        var score = Label("0", TextSize.Title, 700, Palette.Ink);
        var text = score.TextOf();
        // The size and the box are set by hand, since the score is drawn larger than the Title
        // style it starts from.
        text.Size = 132;
        text.OutlineWidth = 6;
        score.Rect!.SizeDelta = new Vector2(700, 170);
        panel.scoreText = text;
        // A sticker on the score's corner, tilted, so it needs no room of its own.
        var best = Badge(SettleTexts.Best(-1), Palette.Pink, Icons.Crown).At(new Vector2(1, 1), new Vector2(40, 20));
        best.Transform.LocalEulerAngles = new Vector3(0, 0, -10);
        // The badge is built with the English word, and Localised then picks the word by language.
        // This search does not ask for inactive objects, so it stays ahead of hiding the badge.
        best.GetInChildren<Text>()!.Object.AddBehaviour<Localised>().Pick = SettleTexts.Best;
        best.SetActive(false);
        panel.goBest = best;
        return Node("Score", new Vector2(700, 170), score, best);
    }

    // Seven segments under a swinging pointer: the middle pays most, the ends least.
    static SceneObject Multiplier(SettlementUIPanel panel)
    {
        // Multiples and widths are read by the same index, so the two arrays must keep one length.
        // The 5 is in the middle with a 2 on either side, then the 4s, and the 3s at the ends.
        int[] multiples = [3, 4, 2, 5, 2, 4, 3];
        float[] widths = [134, 130, 130, 138, 130, 130, 134];
        var bar = Node("Bar", new Vector2(926, 86));
        // Half of the bar's 926, which is also the sum of the widths. Changing one width means
        // changing the bar and this start too, or the segments no longer lie centred.
        var x = -463f;
        for (var i = 0; i < multiples.Length; i++)
        {
            var colour = multiples[i] switch { 5 => Palette.Pink, 4 => Palette.Amber, 3 => Palette.Mint, _ => Palette.Violet };
            // Drawn 6 narrower than its slot, which leaves a gap of 6 between neighbours.
            var segment = Node("x" + multiples[i], new Vector2(widths[i] - 6, 80), Label("x" + multiples[i], TextSize.Caption, widths[i] - 10, Palette.Ink));
            var image = segment.AddBehaviour<Image>();
            image.Sprite = KitArt.Pill();
            image.Type = ImageType.Sliced;
            image.Color = colour;
            image.RaycastTarget = false;
            // x is the slot's left edge, so half a width is added to reach its centre: the first
            // lies at -463 + 67 = -396, and the fourth at -69 + 69 = 0.
            segment.At(new Vector2(0.5f, 0.5f), new Vector2(x + widths[i] / 2, 0)).Transform.SetParent(bar.Transform, keepWorld: false);
            x += widths[i];
        }
        var needle = Node("Needle", new Vector2(10, 104));
        var needleImage = needle.AddBehaviour<Image>();
        needleImage.Sprite = KitArt.Pill();
        needleImage.Type = ImageType.Sliced;
        needleImage.RaycastTarget = false;
        var tip = Icon(Icons.Next, 50, Color.White).Also(o => o.Transform.LocalEulerAngles = new Vector3(0, 0, -90)).At(new Vector2(0.5f, 1), new Vector2(0, 30));
        var pointer = Node("Pointer", new Vector2(40, 104), needle, tip);
        // Joined to the bar after the segments, so that it is drawn over them. The panel gets the
        // whole pointer, needle and tip together, as the thing to move.
        pointer.At(new Vector2(0.5f, 0.5f)).Transform.SetParent(bar.Transform, keepWorld: false);
        panel.rewardsImage = pointer.Rect;

        var coin = Icon(Icons.Coin, 88);
        panel.goGoldStartPosition = coin.Rect;
        var gold = Label("0", TextSize.Title, 260, Palette.Amber);
        gold.TextOf().Alignment = TextAlign.Left;
        panel.playGoldText = gold.TextOf();
        var multiple = Badge("x5", Palette.Pink);
        panel.multipleText = multiple.GetInChildren<Text>();
        var coins = Row(18, coin, gold, multiple).At(new Vector2(0.5f, 0), new Vector2(0, -120));
        return Node("Multiplier", new Vector2(926, 86), bar, coins);
    }

    /// <summary>
    /// Builds every way on at once, for a win, a miss or an ad, and leaves it to the caller to show
    /// the ones that fit. The two with an icon alone need no wording.
    /// </summary>
    static SceneObject Buttons(SettlementUIPanel panel)
    {
        panel.homeButton = IconButton(Icons.Home, ButtonStyle.Quiet, 140);
        panel.retryButton = Localise(MainButton(SettleTexts.Retry(-1), Icons.Retry, 520), SettleTexts.Retry);
        panel.nextButton = Localise(MainButton(SettleTexts.Next(-1), Icons.Next, 520), SettleTexts.Next);
        panel.adNextButton = Localise(MainButton(SettleTexts.Next(-1), Icons.Ad, 520, ButtonStyle.Amber), SettleTexts.Next);
        panel.replayButton = IconButton(Icons.Retry, ButtonStyle.Quiet, 140);
        panel.rightNextButton = Localise(QuietButton(SettleTexts.Next(-1), 300, Icons.Next), SettleTexts.Next);
        panel.rightAdNextButton = Localise(QuietButton(SettleTexts.Next(-1), 300, Icons.Ad), SettleTexts.Next);
        return Row(24, panel.homeButton, panel.retryButton, panel.nextButton, panel.adNextButton, panel.replayButton,
            panel.rightNextButton, panel.rightAdNextButton);
    }

    /// <summary>
    /// Keeps a button's word in the current language by handing its label the picking function. A
    /// button without a label comes back unchanged.
    /// </summary>
    static KitButton Localise(KitButton button, Func<int, string> pick)
    {
        if (button.Label is { } label) label.Object.AddBehaviour<Localised>().Pick = pick;
        return button;
    }

    static SceneObject SongList(SettlementUIPanel panel)
    {
        // The padding is 130 + 1040 = 1170, so the first row starts just under the header and
        // scrolls up from there.
        var (list, view, row) = SongRowTemplate.List("SongList", TopHeight + HeaderHeight);
        panel.songListView = view;
        panel.listDataManager = list.AddBehaviour<MusicListDataManager>();
        panel.musicLevelItem = row;
        return list;
    }

    // Takes every tap while the coins fly in, so nobody leaves before they land.
    static SceneObject Mask(SettlementUIPanel panel)
    {
        var mask = Node("Mask", default);
        // The negative inset carries the mask past the panel's bottom edge, over the banner's
        // height as well.
        mask.Rect!.Fill(bottom: -BannerHeight);
        // Fully clear, yet still an image that takes taps, as its RaycastTarget is left on.
        mask.AddBehaviour<Image>().Color = Color.White with { A = 0 };
        mask.SetActive(false);
        panel.maskGo = mask;
        return mask;
    }

    static void Stretch(SceneObject o)
    {
        // Pins a node to the top edge at its parent's full width. The height is read first because
        // SizeDelta is written anew below, and the width of 0 there means no difference from the
        // parent.
        var r = o.Rect!;
        var height = r.SizeDelta.Y;
        r.AnchorMin = new Vector2(0, 1);
        r.AnchorMax = Vector2.One;
        r.Pivot = new Vector2(0.5f, 1);
        r.SizeDelta = new Vector2(0, height);
        r.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>
    /// Runs an action on a node and returns the same node, so it can be set up in the middle of an
    /// expression.
    /// </summary>
    static SceneObject Also(this SceneObject o, Action<SceneObject> set)
    {
        set(o);
        return o;
    }
}
