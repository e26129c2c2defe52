/*
 * Builds the strip for one house ad and returns its canvas root, which the caller owns. IsSong
 * chooses the icon, its colour and the closing badge together, so a song and a cat never mix their
 * looks. The strip is laid out first, then its edge line is added as a child.
 */
using System.Numerics;
using Cadenzo.Engine;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>The banner: a strip over the bottom 150 units that every screen keeps free for it.</summary>
static class HouseAdBanner
{
    public static SceneObject Build(HouseAd ad)
    {
        var title = Label(ad.Title, TextSize.Body, 520, Palette.Ink);
        title.TextOf().Alignment = TextAlign.Left;
        var strip = Node("Strip", default,
            Row(24,
                Badge(AdTexts.Ad, Palette.Amber),
                Icon(ad.IsSong ? Icons.Music : Icons.Cat, 84, ad.IsSong ? Palette.Pink : Palette.Mint),
                title,
                Badge(ad.IsSong ? AdTexts.PlayNow : AdTexts.MeetCat, Palette.Pink, ad.IsSong ? Icons.Play : Icons.Cat)));
        // Anchors span the parent's bottom edge, so a SizeDelta of 0 across means full width, and
        // the bottom pivot makes the height grow upwards.
        strip.Rect!.AnchorMin = Vector2.Zero;
        strip.Rect.AnchorMax = new Vector2(1, 0);
        strip.Rect.Pivot = new Vector2(0.5f, 0);
        strip.Rect.SizeDelta = new Vector2(0, BannerHeight);
        strip.AddBehaviour<Image>().Color = Palette.Night;
        var edge = Node("Edge", default);
        edge.Rect!.AnchorMin = new Vector2(0, 1);
        edge.Rect.AnchorMax = Vector2.One;
        edge.Rect.Pivot = new Vector2(0.5f, 1);
        edge.Rect.SizeDelta = new Vector2(0, 6);
        edge.AddBehaviour<Image>().Color = Palette.Pink;
        edge.Transform.SetParent(strip.Transform, keepWorld: false);
        // Sorted at 1990, just under a full-screen card at 2000 and above the mediation view at
        // 1980.
        var root = CanvasRoot("HouseAdBanner", HouseAdCard.SortOrder - 10, strip);
        return root;
    }
}
