/*
 * Registers gallery entries that each build a fresh overlay through Face, drive it into one state
 * with the panel's own calls, and hand back its root object.
 */
using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>The loading overlay's faces in the gallery, each on a copy of its own.</summary>
static class LoadingGallery
{
    public static void Register()
    {
        Gallery.Add("Loading start-up", () => Face(panel => panel.ShowInit()), 1.0);
        Gallery.Add("Loading level", () => Face(panel =>
        {
            AfterStartUp(panel);
            panel.Show(true);
            panel.Progress(0.64f);
        }));
        Gallery.Add("Loading tips", () => Face(panel =>
        {
            AfterStartUp(panel);
            panel.loadingNumber = 2;
            panel.Show(false);
            panel.Progress(0.3f);
        }));
        Gallery.Add("Loading failed", () => Face(panel =>
        {
            AfterStartUp(panel);
            panel.Show(true);
            panel.ShowFailed(() => { });
        }));
        Gallery.Add("No ad", () => Face(panel => panel.ShowNoAd()), 3.5);
    }

    /// <summary>
    /// Shows and then hides the start-up face, which Build leaves active, before an entry asks for
    /// a later one.
    /// </summary>
    static void AfterStartUp(Zel.LoadingUIPanel panel)
    {
        panel.ShowInit();
        panel.HideInit();
    }

    /// <summary>
    /// The panel is driven only after Build has filled its fields.
    /// </summary>
    static SceneObject Face(Action<Zel.LoadingUIPanel> show)
    {
        var panel = LoadingOverlayTemplate.Build();
        show(panel);
        return panel.Object;
    }
}
