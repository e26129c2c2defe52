/*
 * Builds one sheet with a cover for each song. Register only hands Sheet to the gallery, so the
 * level table is loaded and parsed when the picture is built. Cover turns one row into a picture
 * above its caption, and the grid under the heading sets the results out.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>Every song's cover as its row loads it, with its title, in catalogue order.</summary>
static class CoversGallery
{
    public static void Register() => Gallery.Add("covers", Sheet, 0.3);

    static SceneObject Sheet()
    {
        // The shipped catalogue itself: the gallery may be drawn before the start-up has read it.
        var catalogue = Resources.Load<TextAsset>("Json/datatable_level") is { } table ? TableJson.ParseRecords<datatable_level>(table.Text) : [];
        // Sorted by id, so the table's own order does not matter; a missing table gives no covers
        // and leaves just the heading.
        var covers = catalogue.Values.OrderBy(static row => row.id).Select(static row => (UiPart)Cover(row)).ToArray();
        var grid = Node("Covers", new Vector2(1040, 0), covers);
        var layout = grid.AddBehaviour<GridLayout>();
        layout.CellSize = new Vector2(200, 236);
        layout.CellSpacing = new Vector2(8, 10);
        // Five cells of 200 and four gaps of 8 take 1032 of the node's 1040 width.
        layout.Columns = 5;
        layout.ChildAlignment = TextAlign.Top;
        grid.AddBehaviour<ContentSizeFitter>().FitHeight = true;
        var root = CanvasRoot("CoversGallery", 0, Backdrop(), SafeArea(Column(24, Title("Songs"), grid).At(new Vector2(0.5f, 1), new Vector2(0, -40))));
        PictureAlone.On(root);
        return root;
    }

    static SceneObject Cover(datatable_level row)
    {
        var picture = Node("Picture", new Vector2(180));
        var image = picture.AddBehaviour<Image>();
        var path = "icons/" + row.headSprite;
        // A picture that is not found leaves the sprite null, while the cell and its caption still
        // stand.
        image.Sprite = Resources.Load<Texture>(path) is { } texture ? new Sprite(texture, name: path) : null;
        image.RaycastTarget = false;
        return Node("Cover_" + row.musicPath, new Vector2(200, 236), picture.At(new Vector2(0.5f, 1)), Caption(row.musicName, 196).At(new Vector2(0.5f, 0)));
    }
}
