using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>The lobby's pop-ups in the gallery, each over the screens' backdrop as the chain opens it.</summary>
static class ChainGallery
{
    public static void Register()
    {
        Gallery.Add("Free coins", () => Page("GoldGallery", GoldTemplate.Build()), 1.0);
        Gallery.Add("Free coins, none left today", () => Page("GoldGallery", Dressed(GoldTemplate.Build(), (GoldUIPanel gold) =>
        {
            gold.getButton!.Object.SetActive(false);
            gold.goRed!.SetActive(false);
        })), 1.0);
    }

    static SceneObject Dressed<T>(SceneObject screen, Action<T> dress) where T : Behaviour
    {
        dress(screen.Get<T>()!);
        return screen;
    }

    // Shown once more after building, as the game shows a screen it opens, so its labels speak the language.
    static SceneObject Page(string name, SceneObject screen)
    {
        var page = CanvasRoot(name, 0, Backdrop(), screen);
        screen.SetActive(false);
        screen.SetActive(true);
        return page;
    }
}
