/*
 * Builds the group around the play button: the mode toggle and the extra-heart button in a row on
 * top, a bobbing hand below them, then play itself over a glow. PlayGroup calls EndlessToggle and
 * ExtraHeart while it assembles the row, and each of them fills its own panel fields as it goes.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

// Play, with the two choices that change the attempt just above it.
static partial class StartPlayTemplate
{
    static SceneObject PlayGroup(InternalStartPlayUIPanel panel)
    {
        var play = RunTexts.Localise(MainButton(RunTexts.Play(-1), Icons.Play, 660), RunTexts.Play);
        play.Object.Name = "PlayButton";
        // Swings the scale between 0.965 and 1.035, so the 660-unit button runs from about 637 to
        // 683 wide. Breathe rewrites the scale every frame, so another scale set on this object
        // would not last.
        play.Object.AddBehaviour<Breathe>();
        panel.playButton = play;
        var hand = Icon(Icons.Play, 84, Palette.Amber).Named("Hand");
        // A quarter turn makes the play triangle point down at the button.
        hand.Transform.LocalEulerAngles = new Vector3(0, 0, -90);
        hand.AddBehaviour<Bob>().Height = 16;
        panel.goHand = [hand];
        var choices = Node("Choices", new Vector2(900, 130),
            EndlessToggle(panel).Object.At(new Vector2(0, 0.5f)),
            ExtraHeart(panel).Object.At(new Vector2(1, 0.5f)));
        var group = Node("PlayGroup", new Vector2(900, 420),
            choices.At(new Vector2(0.5f, 1)),
            hand.At(new Vector2(0.5f, 0), new Vector2(0, 196)),
            Glow(760, Palette.Pink.WithAlpha(0.3f)).At(new Vector2(0.5f, 0), new Vector2(0, -250)),
            play.Object.At(new Vector2(0.5f, 0), new Vector2(0, 20)));
        // startBtn is the whole group, choices and hand included; the button to press is
        // playButton.
        panel.startBtn = group;
        return group;
    }

    // Two faces on one button: the mode it is in now, normal or endless.
    static KitButton EndlessToggle(InternalStartPlayUIPanel panel)
    {
        // The button's own label stays empty because the two faces carry the words.
        var toggle = QuietButton("", 420);
        toggle.Object.Name = "EndlessToggle";
        var normal = Face("Normal", Icons.Music, RunTexts.Normal, Palette.Mint);
        var endless = Face("Endless", Icons.Retry, RunTexts.Endless, Palette.Pink);
        endless.SetActive(false);
        normal.Transform.SetParent(toggle.Face!, keepWorld: false);
        endless.Transform.SetParent(toggle.Face, keepWorld: false);
        panel.endlessButton = toggle;
        // Order matters: index 0 is normal and 1 is endless, and the gallery switches faces by
        // these indexes. Exactly one should be active, as both fill the same place.
        panel.goEndlessButtonList = [normal, endless];
        return toggle;
    }

    static SceneObject Face(string name, string icon, Func<int, string> words, Color colour)
    {
        // One line that shrinks: the face is a button's height, and a second line would hang out of it.
        var word = Localised.Label(words, TextSize.Body, 260, lines: 1);
        word.TextOf().Weight = FontWeight.Bold;
        word.TextOf().Alignment = TextAlign.Left;
        var face = Node(name, new Vector2(380, 100),
            Icon(icon, 64, colour).At(new Vector2(0, 0.5f), new Vector2(20, 0)),
            word.At(new Vector2(0, 0.5f), new Vector2(100, 0)));
        return face.At(new Vector2(0.5f, 0.5f), new Vector2(0, 2));
    }

    // The heart the ad buys; it flies from here to the HUD's row of hearts.
    static KitButton ExtraHeart(InternalStartPlayUIPanel panel)
    {
        var button = RunTexts.Localise(MainButton(RunTexts.ExtraHeart(-1), Icons.Heart, 420, ButtonStyle.Mint), RunTexts.ExtraHeart);
        button.Object.Name = "ExtraHeart";
        var badge = Icon(Icons.Ad, 64).Named("AdBadge").At(new Vector2(1, 1), new Vector2(10, 18));
        badge.Transform.SetParent(button.Transform, keepWorld: false);
        // Finds the heart by its node name under the button's face, so this depends on how
        // MainButton names its icon; another icon or name would leave no match.
        panel.loveTransform = button.Face!.Object.Transform.Find("Icon_" + Icons.Heart);
        panel.playVideoButton = button;
        return button;
    }
}
