/*
 * Builds the revive offer in two passes. The first makes the tree and stores its buttons, texts
 * and images in the DeathUIPanel's fields; the second reads those fields back, hides what must not
 * show at first, and adds the behaviours that bring in the decline, pulse the ring and play the
 * tick. The second pass depends on the first, since the behaviours work through the panel they are
 * given as Offer.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// The revive offer: a ring that counts the seconds down around the cat, the ad that revives, and
/// a quiet "no thanks" that comes in a moment later, so a hasty tap does not throw the run away.
/// </summary>
static class ReviveTemplate
{
    const float RingSize = 420;

    public static SceneObject Build()
    {
        var root = Panel<DeathUIPanel>(panel =>
        [
            Dimmer(),
            Card(800,
            [
                Emblem(Icons.Heart, Palette.Pink),
                Gap(56),
                Localised.Label(RunTexts.KeepGoing, TextSize.Title, 660),
                Ring(panel),
                panel.goHurry = Localised.Label(RunTexts.Hurry, TextSize.Caption, 660),
                panel.goContinue = Node("Continue", new Vector2(660, 156),
                    (panel.continueButton = RunTexts.Localise(MainButton(RunTexts.Revive(-1), Icons.Ad, 660), RunTexts.Revive)).Object.At(new Vector2(0.5f, 0.5f))),
                panel.goGuide = Node("FreeRevive", new Vector2(660, 156),
                    (panel.goGuideButton = RunTexts.Localise(MainButton(RunTexts.ReviveFree(-1), Icons.Heart, 660, ButtonStyle.Mint), RunTexts.ReviveFree)).Object.At(new Vector2(0.5f, 0.5f))),
                Node("DeclineRoom", new Vector2(520, 124),
                    (panel.goNoThanks = RunTexts.Localise(QuietButton(RunTexts.NoThanks(-1)), RunTexts.NoThanks)).Object.At(new Vector2(0.5f, 0.5f))),
            ]).At(new Vector2(0.5f, 0.5f)),
        ]);
        var offer = root.Get<DeathUIPanel>()!;
        offer.goGuide!.SetActive(false);
        // DeclineLater counts only while this button is inactive, and shows it after 2 seconds of
        // running countdown; left active here, it could be tapped at once. The DeclineRoom node
        // around it stays active and holds its 520 by 124 place in the card.
        offer.goNoThanks!.Object.SetActive(false);
        offer.goNoThanks.Object.AddBehaviour<PopIn>();
        root.AddBehaviour<DeclineLater>().Offer = offer;
        // CountdownPulse reads Offer once, in OnStart, so it must be set before then. It scales
        // the parent of countdownText, so wrapping the seconds in another node would make that
        // node swell instead of the ring.
        root.AddBehaviour<CountdownPulse>().Offer = offer;
        var tick = root.AddBehaviour<AudioSource>();
        tick.Clip = ReviveSounds.Tick();
        offer.audioSourceDeath = tick;
        return root;
    }

    // The seconds in a ring that empties; the whole ring is the control that hurries it.
    static SceneObject Ring(DeathUIPanel panel)
    {
        // The back is a whole, dimmer copy of the same ring, so the track still shows where the
        // fill above it has emptied.
        var back = Node("RingBack", new Vector2(RingSize));
        var backImage = back.AddBehaviour<Image>();
        backImage.Sprite = ReviveArt.Ring();
        backImage.Color = Palette.Night.WithAlpha(0.7f);
        var fill = Node("RingFill", new Vector2(RingSize));
        var fillImage = fill.AddBehaviour<Image>();
        fillImage.Sprite = ReviveArt.Ring();
        fillImage.Color = Palette.Amber;
        fillImage.Type = ImageType.Filled;
        fillImage.FillMethod = FillMethod.Radial360;
        fillImage.FillOrigin = FillOrigin.Top;
        // Touches pass through the fill to the back image, which is the button's Target.
        fillImage.RaycastTarget = false;
        panel.fillAmountImage = fillImage;
        var seconds = Label("5", TextSize.Title, 220, Palette.Ink);
        seconds.TextOf().Size = 150;
        // Type of size 150 gets a box larger than the label's first width of 220. The hole in the
        // ring is about 325 across (inner radius 99 of 256, drawn at 420), so 240 still fits.
        seconds.Rect!.SizeDelta = new Vector2(240, 200);
        panel.countdownText = seconds.TextOf();
        var ring = Node("Ring", new Vector2(RingSize),
            Glow(RingSize * 1.5f, Palette.Amber.WithAlpha(0.25f)).At(new Vector2(0.5f, 0.5f)),
            back.At(new Vector2(0.5f, 0.5f)),
            fill.At(new Vector2(0.5f, 0.5f)),
            Icon(Icons.Cat, 130, Palette.Pink).At(new Vector2(0.5f, 0.5f), new Vector2(0, 95)),
            seconds.At(new Vector2(0.5f, 0.5f), new Vector2(0, -40)));
        panel.accelerateButton = ring.AddBehaviour<Button>();
        panel.accelerateButton.Target = backImage;
        return ring;
    }
}
