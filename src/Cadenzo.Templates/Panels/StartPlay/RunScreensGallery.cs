using Cadenzo.Engine;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>The start screen, the revive offer and the pause in the gallery, over the screens' backdrop.</summary>
static class RunScreensGallery
{
    public static void Register()
    {
        Gallery.Add("Start play", () => Page("StartPlayGallery", StartPlayTemplate.Build()), 1.0);
        Gallery.Add("Start play hint", () =>
        {
            var screen = StartPlayTemplate.Build();
            screen.Transform.Find("Guide")!.Object.SetActive(true);
            return Page("StartHintGallery", screen);
        }, 1.0);
        Gallery.Add("Revive", () => Page("ReviveGallery", ReviveTemplate.Build()), 1.0);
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
