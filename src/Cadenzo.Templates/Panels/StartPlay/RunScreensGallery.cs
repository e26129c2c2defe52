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
        Gallery.Add("Start play", () => CanvasRoot("StartPlayGallery", 0, Backdrop(), StartPlayTemplate.Build()), 1.0);
        Gallery.Add("Start play hint", () =>
        {
            var screen = StartPlayTemplate.Build();
            screen.Transform.Find("Guide")!.Object.SetActive(true);
            return CanvasRoot("StartHintGallery", 0, Backdrop(), screen);
        }, 1.0);
        // Endless chosen: the toggle's longer face, in the words of every language.
        Gallery.Add("Start play endless", () =>
        {
            var screen = StartPlayTemplate.Build();
            var faces = screen.Get<InternalStartPlayUIPanel>()!.goEndlessButtonList;
            faces[0].SetActive(false);
            faces[1].SetActive(true);
            return CanvasRoot("StartPlayGallery", 0, Backdrop(), screen);
        }, 1.0);
        Gallery.Add("Revive", () => CanvasRoot("ReviveGallery", 0, Backdrop(), ReviveTemplate.Build()), 1.0);
        // With the decline in, the longest words of the offer stand one above the other.
        Gallery.Add("Revive declining", () => CanvasRoot("ReviveGallery", 0, Backdrop(), Revive(offer => offer.goNoThanks!.Object.SetActive(true))), 1.0);
        // The first song's offer: a free revive in place of the ad, and no countdown.
        Gallery.Add("Revive tutorial", () => CanvasRoot("ReviveGallery", 0, Backdrop(), Revive(offer =>
        {
            offer.goContinue!.SetActive(false);
            offer.goGuide!.SetActive(true);
        })), 1.0);
        Gallery.Add("Pause", () => CanvasRoot("PauseGallery", 0, Backdrop(), PauseTemplate.Build()), 1.0);
    }
}
