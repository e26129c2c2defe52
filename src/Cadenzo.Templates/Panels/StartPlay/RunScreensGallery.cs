using Cadenzo.Engine;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>The start screen, the revive offer and the pause in the gallery, over the screens' backdrop.</summary>
static class RunScreensGallery
{
    public static void Register()
    {
        Gallery.Add("Start play", () => CanvasRoot("StartPlayGallery", 0, Backdrop(), StartPlayTemplate.Build()), 1.0);
        Gallery.Add("Start play hint", () =>
        {
            var screen = StartPlayTemplate.Build();
            screen.Transform.Find("Guide")!.Object.SetActive(true);
            return CanvasRoot("StartHintGallery", 0, Backdrop(), screen);
        }, 1.0);
        Gallery.Add("Revive", () => CanvasRoot("ReviveGallery", 0, Backdrop(), ReviveTemplate.Build()), 1.0);
        Gallery.Add("Pause", () => CanvasRoot("PauseGallery", 0, Backdrop(), PauseTemplate.Build()), 1.0);
    }
}
