/*
 * Builds the pause panel as one tree of objects, and fills the StopUIPanel's window and button
 * fields as that tree is put together. The pause card and the prompt card share the centre of the
 * screen over a single dimmer, and only the first starts out shown.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>The pause over a stopped song: carry on, or end the song here and see how it went.</summary>
static class PauseTemplate
{
    public static SceneObject Build() => Panel<StopUIPanel>(panel =>
    [
        Dimmer(),
        panel.goStopWindow = Card(760,
        [
            Emblem(Icons.Pause, Palette.Amber),
            Gap(56),
            Localised.Label(RunTexts.Paused, TextSize.Title, 640),
            Localised.Label(RunTexts.PausedHint, TextSize.Caption, 640),
            Gap(8),
            panel.resumrButton = RunTexts.Localise(MainButton(RunTexts.Resume(-1), Icons.Play), RunTexts.Resume),
            panel.quitButton = RunTexts.Localise(QuietButton(RunTexts.Quit(-1), icon: Icons.Home), RunTexts.Quit),
        ]).At(new Vector2(0.5f, 0.5f)).Named("StopWindow"),
        panel.goPromptWindow = Prompt(),
    ]);

    static SceneObject Prompt()
    {
        var prompt = Card(760, [Localised.Label(RunTexts.QuitPrompt, TextSize.Body, 640)]).At(new Vector2(0.5f, 0.5f)).Named("PromptWindow");
        // Both cards are 760 wide and centred, so a prompt left active would show together with
        // the pause card.
        prompt.SetActive(false);
        return prompt;
    }
}
