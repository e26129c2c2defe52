/*
 * Adds the kit sheet and pause popup, first installing the inline icon lookup that the sheet's
 * body text needs.
 */
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>The kit's pages of the gallery.</summary>
public static class KitGallery
{
    public static void Register()
    {
        Icons.RegisterInline();
        Gallery.Add("Kit", KitSheet.Build);
        Gallery.Add("Paused", () => CanvasRoot("PausedGallery", 0, Backdrop(), PausePopup.Build()));
    }
}
