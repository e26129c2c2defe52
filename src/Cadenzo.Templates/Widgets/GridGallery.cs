/*
 * Registers a gallery page that shows a grid of cells grouped under header rows. Page makes one
 * cell and one header row as patterns, gives them to the grid, and sets two callbacks that write
 * the content. Both callbacks look up Shelves by category index, so the categories must be added
 * in the order of that table.
 */
using System.Numerics;
using Cadenzo.Engine;
using UIFramework.UIComponent;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

// The recycling grid: three categories of cats, each opened by its header row.
static class GridGallery
{
    /// <summary>
    /// A shelf's position is its category index and Count is its number of cells, 14 in all. Names
    /// must end in a one-letter plural, because the cell titles drop the last character.
    /// </summary>
    static readonly (string Name, string Icon, Color Colour, int Count)[] Shelves =
    [
        ("Cats", Icons.Cat, Palette.Pink, 7), ("Hats", Icons.Crown, Palette.Amber, 5), ("Gifts", Icons.Gift, Palette.Mint, 2),
    ];

    public static void Register() => Gallery.Add("Widgets grid", Page, 1.0);

    static SceneObject Page()
    {
        var area = WidgetSamples.Area("Grid", new Vector2(1000, 1500), new Vector2(0, -140));
        var content = area.Get<ScrollRect>()!.Content!;
        var cell = Cell();
        var row = HeaderRow();
        cell.Object.Transform.SetParent(content, keepWorld: false);
        row.Object.Transform.SetParent(content, keepWorld: false);
        var grid = area.AddBehaviour<UIGridView>();
        (grid.cellPrefab, grid.CellGroupPrefab, grid.cellSpacing, grid.spacing) = (cell, row, 24, 24);
        grid.InvalidCellsLayoutMode = UIGridViewParams.LayoutMode.Auto;
        // Takes a Text found under the row; HeaderRow makes just one, so a second label there
        // could receive the name instead.
        grid.onCellGroupUpdate += (_, group, category, _) =>
            group.Object.GetInChildren<Text>()!.Value = Shelves[category].Name;
        grid.onCellUpdate += (_, c, category, i) =>
        {
            var shelf = Shelves[category];
            // For category 0 and i = 0, "Cats" loses its last letter and the title becomes "Cat
            // 1".
            WidgetSamples.Fill(c, $"{shelf.Name[..^1]} {i + 1}", "", shelf.Icon, shelf.Colour);
        };
        // Added last, once the patterns and callbacks are in place for the grid to use.
        foreach (var shelf in Shelves) grid.AddCategory(shelf.Count);
        return CanvasRoot("WidgetsGallery", 0, Backdrop(), Title("Grid").At(new Vector2(0.5f, 1), new Vector2(0, -120)), area);
    }

    static UIRecyclableCell Cell()
    {
        var medal = WidgetSamples.Medal(Icons.Cat, Palette.Pink, 170).At(new Vector2(0.5f, 1), new Vector2(0, -24));
        var title = Label("Title", TextSize.Caption, 260, Palette.Ink).Named("Title").At(new Vector2(0.5f, 0), new Vector2(0, 30));
        var o = Node("Cell", new Vector2(300, 280), medal, title);
        WidgetSamples.Face(o, Palette.DeepViolet);
        var cell = o.AddBehaviour<UIRecyclableCell>();
        // Repeats the node's height of 280; change both together.
        cell.m_ItemSize = 280;
        return cell;
    }

    static UIRecyclableGroupCell HeaderRow()
    {
        var name = Label("Shelf", TextSize.Body, 600, Palette.Amber).At(new Vector2(0, 0.5f), new Vector2(40, 0));
        name.TextOf().Alignment = TextAlign.Left;
        var header = Node("Header", new Vector2(950, 160), name);
        // With the anchors stretched to the whole row, SizeDelta is a difference from the row's
        // size: 1000 by 280 less 50 and 40 gives a header of 950 by 240, replacing the size given
        // to Node.
        header.Rect!.AnchorMin = new Vector2(0, 0);
        header.Rect.AnchorMax = new Vector2(1, 1);
        header.Rect.SizeDelta = new Vector2(-50, -40);
        WidgetSamples.Face(header, Palette.Violet);
        var o = Node("Row", new Vector2(1000, 280), header);
        var row = o.AddBehaviour<UIRecyclableGroupCell>();
        (row.m_Header, row.m_ItemSize) = (header, 280);
        return row;
    }
}
