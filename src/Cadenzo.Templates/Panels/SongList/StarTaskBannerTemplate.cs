/*
 * Builds the star-task banner as a tree of objects and wires its pieces into a StarTaskInfo
 * behaviour on the root, which is also stored on the panel. All the content sits under a child
 * called Card, because the two motion clips scale that child by name, while the glow is Card's
 * sibling and keeps its own scale. Labels and bar start with placeholder values, and the optional
 * pieces start hidden. The caller receives the root and still has to place it.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// The star-task banner: the reward on the left, the task and its progress bar in the middle, and
/// on the right either the way to a song or, glowing, the claim button. It shrinks away after a
/// claim and pops back with the next task.
/// </summary>
static class StarTaskBannerTemplate
{
    public const float Height = 112;

    public static SceneObject Build(NewMusicListUIPanel2 panel)
    {
        var root = Node("StarTaskInfo", new Vector2(980, Height));
        var card = Node("Card", default);
        card.Rect!.Fill();
        var back = card.AddBehaviour<Image>();
        back.Sprite = KitArt.Card();
        back.Type = ImageType.Sliced;
        back.Color = Palette.Violet;
        back.RaycastTarget = false;
        var banner = root.AddBehaviour<StarTaskInfo>();
        panel.StarTaskInfo = banner;

        var glow = Node("Glow", default);
        glow.Rect!.Fill(left: -10, right: -10, top: -10, bottom: -10);
        var glowImage = glow.AddBehaviour<Image>();
        glowImage.Sprite = KitArt.Card();
        glowImage.Type = ImageType.Sliced;
        // The with expression makes a changed copy, so Palette.Amber itself keeps its alpha.
        glowImage.Color = Palette.Amber with { A = 0.55f };
        glowImage.RaycastTarget = false;
        glow.SetActive(false);
        banner.bgClick = glow;

        var icon = Icon(Icons.Coin, 76);
        banner.Icon = icon.Get<Image>();
        var role = Icon(Icons.Cat, 92);
        banner.RoleIcon = role.Get<Image>();
        // Coin and role icon share the left slot, so just the coin shows at first; turning the
        // role on without turning the coin off would overlap them.
        role.SetActive(false);
        var value = Label("", TextSize.Caption, 120, Palette.Amber);
        value.TextOf().Weight = FontWeight.Bold;
        banner.txtValue = value.TextOf();

        var title = Label("", TextSize.Caption, 470, Palette.Ink);
        title.TextOf().Alignment = TextAlign.Left;
        banner.txtTitle = title.TextOf();
        var (bar, fill) = ProgressBar();
        // The bar is driven through this image's FillAmount, while its rectangle keeps its size.
        banner.imgFg = fill;
        var progress = Label("0 / 0", TextSize.Caption, 200, Palette.Ink);
        banner.txtPrg = progress.TextOf();

        // Three buttons share one spot at the right edge, and just the first starts active. Code
        // that shows one has to hide the other two, or they stack.
        banner.btnGoto = IconButton(Icons.Play, ButtonStyle.Mint, 96);
        banner.btnReward = IconButton(Icons.Gift, ButtonStyle.Amber, 96);
        banner.btnRewardClick = IconButton(Icons.Gift, ButtonStyle.Amber, 96);
        // Scaled to 0.92, the 96-unit button is drawn about 88 wide, smaller than btnReward in the
        // same place.
        banner.btnRewardClick.Transform.LocalScale = new Vector3(0.92f, 0.92f, 1);
        banner.btnReward.Object.SetActive(false);
        banner.btnRewardClick.Object.SetActive(false);

        banner._animator = root.AddBehaviour<Animator>();
        // Both clips find their target by the name Card, so renaming that node breaks them. In
        // grows from 0 to 1.06 at 0.2 s and settles at 1 by 0.3 s; Out swells to 1.04 at 0.1 s and
        // ends at 0, where In begins.
        banner._animator.Graph = new MotionGraph()
            .State("In", new MotionClip("star task in", 0.3f).UniformScale("Card", KeyCurve.Smooth((0, 0), (0.2f, 1.06f), (0.3f, 1))))
            .State("Out", new MotionClip("star task out", 0.35f).UniformScale("Card", KeyCurve.Smooth((0, 1), (0.1f, 1.04f), (0.35f, 0))));

        Adopt(card,
        [
            icon.At(new Vector2(0, 0.5f), new Vector2(70, 10)),
            role.At(new Vector2(0, 0.5f), new Vector2(70, 0)),
            value.At(new Vector2(0, 0.5f), new Vector2(70, -38)),
            title.At(new Vector2(0, 0.5f), new Vector2(385, 24)),
            bar.At(new Vector2(0, 0.5f), new Vector2(330, -26)),
            progress.At(new Vector2(0, 0.5f), new Vector2(650, -26)),
            banner.btnGoto.Object.At(new Vector2(1, 0.5f), new Vector2(-76, 0)),
            banner.btnReward.Object.At(new Vector2(1, 0.5f), new Vector2(-76, 0)),
            banner.btnRewardClick.Object.At(new Vector2(1, 0.5f), new Vector2(-76, 0)),
        ]);
        return Adopt(root, [glow, card]);
    }

    /// <summary>
    /// Returns the track for the layout and the fill image for the banner. The 348 by 20 fill is
    /// centred in the 360 by 30 track, leaving 6 units at each end and 5 above and below; a
    /// FillAmount of 0.5 shows the left 174 units.
    /// </summary>
    static (SceneObject Bar, Image Fill) ProgressBar()
    {
        var track = Node("Track", new Vector2(360, 30));
        var back = track.AddBehaviour<Image>();
        back.Sprite = KitArt.Pill();
        back.Type = ImageType.Sliced;
        back.Color = Palette.Night;
        var fill = Node("Fill", new Vector2(348, 20));
        var bar = fill.AddBehaviour<Image>();
        bar.Sprite = KitArt.Face(ButtonStyle.Amber);
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillOrigin = FillOrigin.Left;
        bar.FillAmount = 0;
        return (Adopt(track, [fill.At(new Vector2(0.5f, 0.5f))]), bar);
    }
}
