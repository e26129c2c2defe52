/*
 * Builds the loading curtain as a backdrop with one centred node that holds the glow, house,
 * title, bar and tip. Bar and Tip also leave the panel its references to the fill image and the
 * tip text, the two pieces that start without their final content.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// "BuildLoading": the curtain between the lobby and the cat house, over the whole screen: the
/// little house in a glow, its name, a bar that fills and one of the house's tips.
/// </summary>
static class BuildLoadingTemplate
{
    const int TitleTextId = 124;

    public static SceneObject Build()
    {
        var root = Panel<BuildLoading>(panel =>
        [
            PanelBackdrop(),
            Node("Centre", new Vector2(900, 900),
                Glow(620, Palette.Pink.WithAlpha(0.45f)).At(new Vector2(0.5f, 1), new Vector2(0, 40)),
                Picture(HouseArt.Emblem(), 360).At(new Vector2(0.5f, 1), new Vector2(0, -90)),
                HouseTemplate.Speak(TitleTextId, Title("Cat House", 800)).At(new Vector2(0.5f, 0.5f), new Vector2(0, -60)),
                Bar(panel).At(new Vector2(0.5f, 0.5f), new Vector2(0, -190)),
                Tip(panel).At(new Vector2(0.5f, 0.5f), new Vector2(0, -330))).At(new Vector2(0.5f, 0.5f), new Vector2(0, 80)),
        ]);
        return root;
    }

    /// <summary>
    /// The node is square, so PreserveAspect keeps art of another shape from being stretched. The
    /// image takes no raycasts, so it does not catch taps.
    /// </summary>
    static SceneObject Picture(Sprite sprite, float size)
    {
        var o = Node("House", new Vector2(size));
        var image = o.AddBehaviour<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return o;
    }

    static SceneObject Bar(BuildLoading panel)
    {
        var back = Node("Bar", new Vector2(720, 56));
        var image = back.AddBehaviour<Image>();
        image.Sprite = KitArt.Pill();
        image.Type = ImageType.Sliced;
        image.Color = Palette.Night.WithAlpha(0.8f);
        var fill = Node("Fill", default);
        // The node is made with no size because this call stretches it to the track, 8 in from
        // each edge: 704 by 40 inside 720 by 56.
        fill.Rect!.Fill(left: 8, right: 8, top: 8, bottom: 8);
        var fillImage = fill.AddBehaviour<Image>();
        fillImage.Sprite = KitArt.Pill();
        // The fill amount uncovers the pill from the left; at one half, the left 352 of its 704
        // units show.
        fillImage.Type = ImageType.Filled;
        fillImage.FillMethod = FillMethod.Horizontal;
        fillImage.FillOrigin = FillOrigin.Left;
        fillImage.Color = Palette.Pink;
        panel.fillImage = fillImage;
        return Adopt(back, [fill]);
    }

    static SceneObject Tip(BuildLoading panel)
    {
        // Empty until a tip is written through buildLoadText.
        var tip = Label("", TextSize.Body, 820, Palette.Muted, 3);
        panel.buildLoadText = tip.TextOf();
        return tip;
    }
}
