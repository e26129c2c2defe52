/*
 * Lays out the pause card and, while doing so, stores its two buttons in the behaviour that Panel
 * has already created; Panel attaches that behaviour to the finished object last, with both fields
 * set.
 */
using Cadenzo.Engine;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>The pop-up over a paused song: carry on, or leave for the menu.</summary>
public sealed class PausePopup : Behaviour
{
    public Button resume = null!;
    public Button quit = null!;

    public static SceneObject Build() => Panel<PausePopup>(panel =>
    [
        Dimmer(),
        Card(width: 760,
        [
            Emblem(Icons.Pause, Palette.Amber),
            Gap(56),
            Title(KitTexts.Paused),
            Caption(KitTexts.PausedHint),
            Gap(8),
            panel.resume = MainButton(KitTexts.Resume, Icons.Play),
            panel.quit = QuietButton(KitTexts.Quit, icon: Icons.Home),
        ]),
    ]);
}
