using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// The tutorial mask's holder: a canvas over every panel with the dimming, the cut-out that the
/// mask copies for each hole, the hint steps, the pointing hand and the mask's own camera.
/// </summary>
static class GuideHolderTemplate
{
    static readonly string[] TapHere = ["Tap here!", "Нажми сюда!", "Chạm vào đây!", "Ketuk di sini!", "Toque aqui!"];
    static readonly string[] WellDone = ["Well done!", "Отлично!", "Làm tốt lắm!", "Bagus sekali!", "Muito bem!"];
    static readonly string[] Ok = ["OK", "ОК", "OK", "OK", "OK"];

    public static SceneObject Build(SceneObject camera)
    {
        var holder = CanvasRoot("GuideHolder", 500);
        // On its own it covers the screen; laid inside another canvas, as in the gallery, it covers that.
        holder.Rect!.Fill();
        var mask = holder.AddBehaviour<GuideMask>();
        var bg = Node("GuideBG", Vector2.Zero);
        bg.Rect!.Fill();
        bg.AddBehaviour<Image>().Color = Palette.Dim;
        bg.SetActive(false);
        mask.goBG = bg;
        mask.goGuideSystem = CutOut();
        mask.goParent = holder.Transform;
        SceneObject[] steps = [.. Enumerable.Range(1, 5).Select(i => Step("GuideStep" + i, TapHere))];
        (mask.goGuideOne, mask.goGuideTwo, mask.goGuideThree, mask.goGuideFour, mask.goGuideFive) = (steps[0], steps[1], steps[2], steps[3], steps[4]);
        var close = MainButton(Ok[0], Icons.Check, 420);
        Word(close.Label!.Object, Ok);
        var card = Card(640, [Emblem(Icons.Star, Palette.Amber), Gap(56), Word(Title(WellDone[0]), WellDone), close]);
        var six = Node("GuideStep6", Vector2.Zero, card);
        six.Rect!.Fill();
        six.SetActive(false);
        mask.goGuideSix = six;
        mask.goGuideSixAnimator = card;
        mask.goGuideSixButton = close;
        // The hand's centre is the point it shows; its arrow sits below and to the right, pointing up at it, so
        // the control's own words stay in sight.
        var arrow = Node("Arrow", new Vector2(120), Glow(180, Palette.Pink.WithAlpha(0.6f)), Icon(Icons.Play, 80)).At(new Vector2(0.5f, 0.5f), new Vector2(70, -70));
        arrow.Transform.LocalEulerAngles = new Vector3(0, 0, 135);
        var hand = Node("Hand", new Vector2(120), arrow);
        hand.Rect!.AnchorMin = hand.Rect.AnchorMax = Vector2.Zero;
        hand.SetActive(false);
        mask.goGuideHand = hand.Rect;
        Adopt(holder, [bg, mask.goGuideSystem, .. steps, six, hand]);
        camera.Transform.SetParent(holder.Transform, keepWorld: false);
        return holder;
    }

    // The cut-out: a clear sheet that takes every touch but the target's, drawn as dim panes around a soft round hole.
    static SceneObject CutOut()
    {
        var o = Node("GuideSystem", Vector2.Zero);
        o.Rect!.Fill();
        o.AddBehaviour<Image>().Color = Color.Clear;
        o.AddBehaviour<EventPenetrate>();
        var hole = o.AddBehaviour<GuideHole>();
        hole.ring = Pane(o, "Ring", Sprite.FromArt(VectorArt.FromSvg(RingSvg, "guide-ring")));
        hole.left = Pane(o, "Left", null);
        hole.right = Pane(o, "Right", null);
        hole.top = Pane(o, "Top", null);
        hole.bottom = Pane(o, "Bottom", null);
        o.SetActive(false);
        return o;
    }

    static RectTransform Pane(SceneObject parent, string name, Sprite? sprite)
    {
        var pane = SceneObject.CreateUI(name, parent.Transform);
        var image = pane.AddBehaviour<Image>();
        image.Sprite = sprite;
        image.Color = sprite is null ? Palette.Dim : Color.White;
        image.RaycastTarget = false;
        return pane.Rect!;
    }

    // Dim all over but for the round hole in the middle.
    const string RingSvg = """<svg xmlns="http://www.w3.org/2000/svg" width="256" height="256" viewBox="0 0 256 256"><path fill-rule="evenodd" d="M0 0H256V256H0Z M0 128A128 128 0 1 0 256 128A128 128 0 1 0 0 128Z" fill="#0a0620" fill-opacity="0.63"/></svg>""";

    // A hint on a bubble of its own, so it reads over whatever the dimming lets show through.
    static SceneObject Step(string name, string[] words)
    {
        var bubble = Node("Bubble", new Vector2(820, 170), Word(Label(words[0], TextSize.Title, 740, Palette.Ink, 2), words).At(new Vector2(0.5f, 0.5f)));
        var image = bubble.AddBehaviour<Image>();
        image.Sprite = KitArt.Pill();
        image.Type = ImageType.Sliced;
        image.Color = Palette.Violet;
        image.RaycastTarget = false;
        var step = Node(name, Vector2.Zero, bubble.At(new Vector2(0.5f, 0.5f), new Vector2(0, 420)));
        step.Rect!.Fill();
        step.AddBehaviour<CanvasGroup>();
        step.SetActive(false);
        return step;
    }

    static SceneObject Word(SceneObject label, string[] words)
    {
        label.TextOf().Object.AddBehaviour<HudWord>().Words = words;
        return label;
    }
}
