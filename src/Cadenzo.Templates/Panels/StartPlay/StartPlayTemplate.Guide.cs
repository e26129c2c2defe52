/*
 * Builds the steering hint as a full-screen node holding a dimmer and a card, and gives the node
 * and its two buttons to the panel. Guide assembles the card from Hint, the wrapped instruction,
 * and Swipe, an animated picture of the drag that Sway moves every frame.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

// The first-run hint: how to steer, said once before the very first song.
static partial class StartPlayTemplate
{
    static SceneObject Guide(InternalStartPlayUIPanel panel)
    {
        var gotIt = RunTexts.Localise(MainButton(RunTexts.GotIt(-1), Icons.Check, 520, ButtonStyle.Mint), RunTexts.GotIt);
        var close = IconButton(Icons.Close, size: 96);
        // Takes the button out of the card's own layout, so the corner placement on the next line
        // holds.
        close.Object.AddBehaviour<LayoutElement>().Ignore = true;
        close.Object.At(new Vector2(1, 1), new Vector2(-28, -28));
        var card = Card(800,
        [
            Emblem(Icons.Music, Palette.Pink),
            Gap(60),
            Localised.Label(RunTexts.HowToPlay, TextSize.Title, 640),
            Hint(),
            Swipe(),
            gotIt,
            close,
        ]);
        gotIt.Object.Name = "GuideButton";
        panel.guideButton = gotIt;
        panel.guideCloseButton = close;
        var guide = Node("Guide", default, Dimmer(), card.At(new Vector2(0.5f, 0.5f), new Vector2(0, 60)));
        guide.Rect!.Fill();
        // Starts hidden. The gallery looks this node up by the name Guide to show it, so the name
        // matters too.
        guide.SetActive(false);
        panel.goGuide = guide;
        return guide;
    }

    static SceneObject Hint()
    {
        var hint = Label(RunTexts.HowToPlayHint(-1), TextSize.Body, 660, Palette.Ink, lines: 3);
        hint.AddBehaviour<Localised>().Pick = RunTexts.HowToPlayHint;
        return hint;
    }

    // A finger that slides from side to side, as the steering does.
    static SceneObject Swipe()
    {
        var finger = Node("Finger", new Vector2(96), Icon(Icons.Cat, 96, Palette.Amber));
        finger.AddBehaviour<Sway>();
        var track = Node("Swipe", new Vector2(560, 120),
            Icon(Icons.Back, 56, Palette.Muted).At(new Vector2(0, 0.5f)),
            finger.At(new Vector2(0.5f, 0.5f)),
            Mirrored(Icon(Icons.Back, 56, Palette.Muted)).At(new Vector2(1, 0.5f)));
        return track;
    }

    /// <summary>
    /// Turns the icon half a circle in place, so the back arrow points the other way, and returns
    /// the same object for chaining.
    /// </summary>
    static SceneObject Mirrored(SceneObject o)
    {
        o.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        return o;
    }
}

/// <summary>Slides a piece from side to side, for a hint that shows a drag.</summary>
sealed class Sway : Behaviour
{
    /// <summary>
    /// Furthest distance from the centre, either way. With the 96-unit finger it reaches 170 + 48 =
    /// 218, inside the track's half width of 280.
    /// </summary>
    public float Reach = 170;
    float _t;

    protected override void OnUpdate()
    {
        _t += Time.UnscaledDelta;
        // Overwrites the whole position each frame, so an offset set elsewhere is lost. One full
        // swing takes 2π / 2.4, about 2.6 seconds.
        Rect.AnchoredPosition = new Vector2(Reach * MathF.Sin(_t * 2.4f), 0);
    }
}
