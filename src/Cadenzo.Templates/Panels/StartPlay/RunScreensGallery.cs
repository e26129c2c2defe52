using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>The start screen, the revive offer and the pause in the gallery, over the screens' backdrop.</summary>
static class RunScreensGallery
{
    static SceneObject Revive(Action<DeathUIPanel> dress)
    {
        var screen = ReviveTemplate.Build();
        dress(screen.Get<DeathUIPanel>()!);
        return screen;
    }

    public static void Register()
    {
        Gallery.Add("Start play", () => Page("StartPlayGallery", StartPlayTemplate.Build()), 1.0);
        Gallery.Add("Start play hint", () =>
        {
            var screen = StartPlayTemplate.Build();
            screen.Transform.Find("Guide")!.Object.SetActive(true);
            return Page("StartHintGallery", screen);
        }, 1.0);
        // Endless chosen: the toggle's longer face, in the words of every language.
        Gallery.Add("Start play endless", () =>
        {
            var screen = StartPlayTemplate.Build();
            var faces = screen.Get<InternalStartPlayUIPanel>()!.goEndlessButtonList;
            faces[0].SetActive(false);
            faces[1].SetActive(true);
            return Page("StartPlayGallery", screen);
        }, 1.0);
        Gallery.Add("Revive", () => Page("ReviveGallery", ReviveTemplate.Build()), 1.0);
        // With the decline in, the longest words of the offer stand one above the other.
        Gallery.Add("Revive declining", () => Page("ReviveGallery", Revive(offer => offer.goNoThanks!.Object.SetActive(true))), 1.0);
        // The first song's offer: a free revive in place of the ad, and no countdown.
        Gallery.Add("Revive tutorial", () => Page("ReviveGallery", Revive(offer =>
        {
            offer.goContinue!.SetActive(false);
            offer.goGuide!.SetActive(true);
            offer.goHurry!.SetActive(false);
        })), 1.0);
        Gallery.Add("Pause", () => Page("PauseGallery", PauseTemplate.Build()), 1.0);
    }

    // A label picks its words each time it is shown. A screen built in place was first shown before
    // its labels knew their words, so it is shown once more, as the game shows a screen it opens.
    static SceneObject Page(string name, SceneObject screen)
    {
        var page = CanvasRoot(name, 0, Backdrop(), screen);
        screen.SetActive(false);
        screen.SetActive(true);
        return page;
    }
}
