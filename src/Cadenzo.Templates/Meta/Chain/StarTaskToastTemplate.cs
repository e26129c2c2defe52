/*
 * Builds the toast as an inactive object and hands the settlement panel the component that refers
 * to its parts. Build fills that component's fields as the images and texts are made, then Motion
 * adds an animator with two states. The clips find their targets by the names "Card" and "Shine",
 * so a rename in Build has to be made in Motion too.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// The settlement's star-task toast: a slim card under the coin bar with the task's picture, its
/// title and the bar that the run's stars fill. "Finish" makes it glow and swell once.
/// </summary>
static class StarTaskToastTemplate
{
    const float Width = 900, Height = 190, BarWidth = 560;

    /// <summary>
    /// The caller gets the root to place; the settlement gets only the component, through
    /// popStarTaskInfo.
    /// </summary>
    public static SceneObject Build(SettlementUIPanel settlement)
    {
        // Made ahead of the objects so that its fields can be filled along the way. It joins the
        // root once the images and texts are set, and the animator follows.
        var toast = new PopStarTaskInfo();
        var glow = Glow(Width, Palette.Amber.WithAlpha(0.7f)).Named("Shine").At(new Vector2(0.5f, 0.5f));
        glow.SetActive(false);
        var card = Node("Card", new Vector2(Width, Height));
        var back = card.AddBehaviour<Image>();
        back.Sprite = KitArt.Card();
        back.Type = ImageType.Sliced;
        back.RaycastTarget = false;

        var icon = Icon(Icons.Star, 120).At(new Vector2(0, 0.5f), new Vector2(40, 0));
        toast.Icon = icon.Get<Image>();
        var title = Label("", TextSize.Caption, BarWidth, Palette.Ink).At(new Vector2(0, 1), new Vector2(190, -22));
        title.TextOf().Alignment = TextAlign.Left;
        toast.txtTitle = title.TextOf();
        var value = Label("", TextSize.Body, 150, Palette.Amber).At(new Vector2(1, 0.5f), new Vector2(-30, 0));
        toast.txtValue = value.TextOf();

        var track = Node("Track", new Vector2(BarWidth, 48)).At(new Vector2(0, 0), new Vector2(190, 34));
        var trackImage = track.AddBehaviour<Image>();
        trackImage.Sprite = KitArt.Pill();
        trackImage.Type = ImageType.Sliced;
        trackImage.Color = Palette.Night.WithAlpha(0.8f);
        // A plain strip inside the rounded track: a filled pill would squash its round ends.
        var fill = Node("Fill", new Vector2(BarWidth - 24, 28)).At(new Vector2(0, 0.5f), new Vector2(12, 0));
        // The strip is 560 - 24 = 536 wide and starts 12 in, which leaves 12 of the track free at
        // each end. Progress shows through the fill amount, not through a change of width.
        var fillImage = fill.AddBehaviour<Image>();
        fillImage.Color = Palette.Mint;
        fillImage.Type = ImageType.Filled;
        fillImage.FillMethod = FillMethod.Horizontal;
        fillImage.RaycastTarget = false;
        toast.imgFg = fillImage;
        var progress = Label("0 / 0", TextSize.Caption, BarWidth, Palette.Ink).At(new Vector2(0.5f, 0.5f));
        toast.txtPrg = progress.TextOf();
        Adopt(track, [fill, progress]);
        Adopt(card, [icon, title, value, track]);

        var root = Node("PopStarTaskInfo", new Vector2(Width, Height), glow, card).At(new Vector2(0.5f, 1), new Vector2(0, -150));
        root.Add(toast);
        toast.animator = Motion(root);
        root.SetActive(false);
        settlement.popStarTaskInfo = toast;
        return root;
    }

    // "Normal" slides in; "Finish" slides in, then swells with the light behind it.
    static Animator Motion(SceneObject root)
    {
        var animator = root.AddBehaviour<Animator>();
        // Unscaled time keeps the toast moving when the game's time scale is slowed or stopped.
        animator.UnscaledTime = true;
        // Keys are pairs of time and value. In "Finish" the card grows from 0.85 to 1 by 0.3 s,
        // peaks at 1.08 at 0.55 s and is back at 1 by 0.9 s, while the glow settles at 0.6.
        // "Normal" switches the glow off, so none stays from an earlier "Finish".
        animator.Graph = new MotionGraph()
            .State("Normal", new MotionClip("toast in", 0.3f)
                .UniformScale("Card", KeyCurve.Smooth((0, 0.85f), (0.3f, 1)))
                .Active("Shine", KeyCurve.Constant(0)))
            .State("Finish", new MotionClip("toast finish", 0.9f)
                .UniformScale("Card", KeyCurve.Smooth((0, 0.85f), (0.3f, 1), (0.55f, 1.08f), (0.9f, 1)))
                .Active("Shine", KeyCurve.Constant(1))
                .Alpha("Shine", KeyCurve.Smooth((0, 0), (0.45f, 1), (0.9f, 0.6f))));
        return animator;
    }
}
