/*
 * Builds the pieces along the top edge of the HUD, each method returning one branch that
 * HudTemplate.Build places under the panel. On the way each method stores the parts that change
 * during a run in the controller, or in the ProgressScoreUIPanel that ProgressBar creates and
 * passes to Score. Hearts, marks and the flying heart are made here only as patterns or resting
 * pieces, hidden by a disabled image, a switched-off object or a zero scale. Positions are offsets
 * from the top edge, so lower means more negative.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

// The top of the HUD: the coins on the left, the pause control on the right, the progress bar
// with its marks between them, the score under the bar and the hearts under the score.
static partial class HudTemplate
{
    /// <summary>
    /// The width sets the track, its fill art and the offset that centres them, so the bar is
    /// resized here alone.
    /// </summary>
    static readonly Vector2 BarSize = new(560, 44);
    const float BarY = -70;

    /// <summary>
    /// The row starts with the one heart that goHp points to. The layout centres whatever hearts
    /// the row holds, 6 apart, so none needs a position of its own.
    /// </summary>
    static SceneObject Hearts(InternalUIController hud)
    {
        var row = Node("Hearts", new Vector2(700, 96));
        var layout = row.AddBehaviour<HorizontalLayout>();
        layout.Spacing = 6;
        layout.ChildAlignment = TextAlign.Center;
        hud.goHp = Heart().Named("Heart");
        hud.goHp.Transform.SetParent(row.Transform, keepWorld: false);
        hud.goParentHp = row.Transform;
        return row.At(new Vector2(0.5f, 1), new Vector2(0, -262));
    }

    // A heart: its frame, and the fill as its first child, which a lost life point switches off.
    static SceneObject Heart()
    {
        var frame = Icon(Icons.Heart, 88, Color.Hex("#3a2a8c"));
        var fill = Icon(Icons.Heart, 70);
        fill.Transform.SetParent(frame.Transform, keepWorld: false);
        // Both images start disabled while their objects stay active, so a heart takes its place
        // in the row but draws nothing until the images are enabled.
        frame.Get<Image>()!.Enabled = false;
        fill.Get<Image>()!.Enabled = false;
        frame.AddBehaviour<HeartPop>();
        return frame;
    }

    /// <summary>
    /// The two pieces are hidden in different ways: the badge is active at zero scale and has to be
    /// scaled up, the flying heart is switched off and has to be made active.
    /// </summary>
    static SceneObject ExtraHeart(InternalUIController hud)
    {
        var badge = Badge("+1", Palette.Pink, Icons.Heart).Named("NewHp").At(new Vector2(0.5f, 1), new Vector2(300, -272));
        badge.Transform.LocalScale = new Vector3(0, 0, 1);
        hud.goNewHp = badge;
        var love = Icon(Icons.Heart, 88).Named("FlyingHeart");
        love.SetActive(false);
        hud.goLove = love;
        // The holder has no size, so the badge's anchor of (0.5, 1) falls on the holder's own
        // point and its offset of (300, -272) counts from the top left corner.
        return Node("ExtraHeart", Vector2.Zero, badge, love).At(new Vector2(0, 1));
    }

    /// <summary>
    /// Both buttons are given the same spot in the group and neither is switched off here.
    /// Switching off goStop hides the two together.
    /// </summary>
    static SceneObject Pause(InternalUIController hud)
    {
        var group = Node("Stop", new Vector2(140, 140));
        hud.stopButton = IconButton(Icons.Pause, ButtonStyle.Quiet, 120);
        hud.stopButton.Object.Named("StopButton").Transform.SetParent(group.Transform, keepWorld: false);
        hud.returnButton = IconButton(Icons.Back, ButtonStyle.Quiet, 120);
        hud.returnButton.Object.Named("ReturnButton").Transform.SetParent(group.Transform, keepWorld: false);
        hud.goStop = group;
        return group.At(new Vector2(1, 1), new Vector2(-30, -24));
    }

    /// <summary>
    /// Fills in the panel's fields as the pieces are made, then hangs the panel on the strip and
    /// gives it to the controller.
    /// </summary>
    static SceneObject ProgressBar(InternalUIController hud)
    {
        var bar = new ProgressScoreUIPanel();
        // With anchors at the left and right edges, a width of 0 means the full width of the
        // parent; only the height of 300 is fixed.
        var strip = Node("ProgressScore", new Vector2(0, 300));
        strip.Rect!.AnchorMin = new Vector2(0, 1);
        strip.Rect.AnchorMax = Vector2.One;
        strip.Rect.Pivot = new Vector2(0.5f, 1);

        var track = Node("ProgressBG", BarSize);
        track.Rect!.AnchorMin = track.Rect.AnchorMax = new Vector2(0.5f, 1);
        // The pivot is the left end, so the track is moved back by half its width, -280 for 560,
        // to stand in the middle.
        track.Rect.Pivot = new Vector2(0, 0.5f);
        track.Rect.AnchoredPosition = new Vector2(-BarSize.X / 2, BarY);
        var trackImage = track.AddBehaviour<Image>();
        trackImage.Sprite = HudArt.Track(BarSize);
        trackImage.RaycastTarget = false;
        bar.progressBG = trackImage;

        var fill = Node("ProgressFill", Vector2.Zero);
        fill.Rect!.Fill();
        var fillImage = fill.AddBehaviour<Image>();
        fillImage.Sprite = HudArt.Fill(BarSize);
        // The fill covers the whole track and is cropped rather than squeezed: at 0.31 the left
        // 174 of 560 units show.
        fillImage.Type = ImageType.Filled;
        fillImage.FillMethod = FillMethod.Horizontal;
        fillImage.FillOrigin = FillOrigin.Left;
        fillImage.FillAmount = 0;
        fillImage.RaycastTarget = false;
        fill.Transform.SetParent(track.Transform, keepWorld: false);
        bar.progressImage = fillImage;

        bar.goStar = Mark(Icons.Star, Palette.Amber);
        bar.goCrown = Mark(Icons.Crown, Palette.Amber);
        bar.goTrophy = Mark(Icons.Trophy, Palette.Amber);
        // The marks are patterns and stay unseen under this switched-off node. The panel gets the
        // strip as goParent.
        var templates = Node("MarkTemplates", Vector2.Zero, bar.goStar, bar.goCrown, bar.goTrophy);
        templates.SetActive(false);
        bar.goParent = strip.Transform;

        var score = Score(bar);
        Adopt(strip, [track, templates, score]);
        // Attached last, once the fields above are set, Score's among them.
        strip.Add(bar);
        hud.progressScoreUIPanel = bar;
        return strip;
    }

    // A mark: its dim outline always, and the lit medal over it that the animator brings in.
    static SceneObject Mark(string icon, Color glow)
    {
        var dim = Icon(icon, 78, Color.Hex("#5a49b8"));
        // The name "Lit" is the path HudMotion.Mark animates, and its fades need the CanvasGroup.
        // Rename the node or drop the group and the mark no longer lights up.
        var lit = Node("Lit", new Vector2(78), Glow(150, glow.WithAlpha(0.55f)), Icon(icon, 84));
        lit.AddBehaviour<CanvasGroup>().Alpha = 0;
        var mark = Node("Mark", new Vector2(84), dim, lit);
        // Anchored like the track, so inside the strip x from -280 to 280 runs along the bar.
        mark.Rect!.AnchorMin = mark.Rect.AnchorMax = new Vector2(0.5f, 1);
        var item = mark.AddBehaviour<NewStarItem>();
        item.goStar = lit;
        item.goStarAnimator = mark.AddBehaviour<Animator>();
        item.goStarAnimator.Graph = HudMotion.Mark();
        return mark;
    }

    /// <summary>
    /// The number is two labels, a shadow 5 units lower and the face over it, so a new score has to
    /// be written to both scoreText and scoreTextTwo. The animator sits on the plate, which makes
    /// the bump scale plate and labels as one.
    /// </summary>
    static SceneObject Score(ProgressScoreUIPanel bar)
    {
        var plate = Node("ScorePlate", new Vector2(300, 104));
        var image = plate.AddBehaviour<Image>();
        image.Sprite = Sprite.FromArt(VectorArt.FromSvg(PlateSvg, "hud-plate"));
        image.Type = ImageType.Simple;
        // The drawing is white with a faint dark inset, so this colour tints the whole plate and
        // can be changed without new art.
        image.Color = InternalUIController.DefaultScoreColour;
        image.RaycastTarget = false;
        bar.scoreTextBG = image;

        var shadow = ScoreLabel("ScoreShadow", Palette.Shade);
        shadow.Rect!.AnchoredPosition = new Vector2(0, -5);
        var label = ScoreLabel("Score", Palette.Ink);
        bar.scoreTextTwo = shadow.TextOf();
        bar.scoreText = label.TextOf();
        Adopt(plate, [shadow, label]);
        bar.scoreTextAnimator = plate.AddBehaviour<Animator>();
        bar.scoreTextAnimator.Graph = HudMotion.Score();
        return plate.At(new Vector2(0.5f, 1), new Vector2(0, BarY - 92));
    }

    const string PlateSvg = """<svg xmlns="http://www.w3.org/2000/svg" width="300" height="104" viewBox="0 0 300 104"><rect x="2" y="2" width="296" height="100" rx="50" fill="#ffffff" fill-opacity="0.95"/><rect x="8" y="8" width="284" height="88" rx="44" fill="#000000" fill-opacity="0.18"/></svg>""";

    /// <summary>
    /// Shadow and face both come from here, which keeps their size and outline equal and the digits
    /// lined up.
    /// </summary>
    static SceneObject ScoreLabel(string name, Color colour)
    {
        var label = Label("0", TextSize.Title, 280, colour).Named(name);
        var t = label.TextOf();
        // Replaces the size that TextSize.Title gave the label.
        t.Size = 76;
        t.OutlineColor = Palette.Shade;
        t.OutlineWidth = 5;
        return label;
    }

    static SceneObject Coins(InternalUIController hud)
    {
        var label = Label("0", TextSize.Body, 150, Palette.Ink);
        label.TextOf().Alignment = TextAlign.Left;
        label.TextOf().OutlineColor = Palette.Shade;
        label.TextOf().OutlineWidth = 3;
        hud.goCoinsText = label.TextOf();
        var row = Row(10, Icon(Icons.Coin, 64), label).Named("Coins");
        // The pill is an image on the row itself and takes the row's size; the padding keeps the
        // coin and the number inside its rounded ends.
        row.Get<HorizontalLayout>()!.Padding = new Padding(18, 26, 8, 8);
        var pill = row.AddBehaviour<Image>();
        pill.Sprite = Sprite.FromArt(VectorArt.FromSvg(PillSvg, "hud-pill"));
        pill.Type = ImageType.Simple;
        pill.RaycastTarget = false;
        hud.goCoins = row;
        return row.At(new Vector2(0, 1), new Vector2(30, -30));
    }

    const string PillSvg = """<svg xmlns="http://www.w3.org/2000/svg" width="240" height="84" viewBox="0 0 240 84"><rect x="2" y="2" width="236" height="80" rx="40" fill="#12113a" fill-opacity="0.7"/><rect x="3" y="3" width="234" height="78" rx="39" fill="none" stroke="#ffb938" stroke-opacity="0.6" stroke-width="3"/></svg>""";
}
