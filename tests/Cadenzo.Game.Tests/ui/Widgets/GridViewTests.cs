/*
 * Checks how the grid turns categories of items into cells, headers and fillers, and how taps are
 * traced back to them. The builder makes a grid in one of its two forms and logs fills and taps as
 * short strings. Tests queue category changes, run a frame so that they are applied, and then read
 * the log, the cell indices or the positions. Cell indices also count the header rows and fillers,
 * which is why they differ from item indices.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Templates;
using UIFramework.UIComponent;

namespace Cadenzo.Game.Tests.ui.Widgets;

/// <summary>A full-screen grid of cells 300 wide, three to a row, with or without header rows.</summary>
public class GridViewTests : GameTest
{
    readonly List<string> _heard = [];

    /// <summary>
    /// The row height of 320, the cell's 300 plus the spacing of 20, is set on whichever template
    /// forms the rows: the group row when there are headers, otherwise the cell itself.
    /// </summary>
    UIGridView Grid(bool headers, UIGridViewParams.LayoutMode mode = UIGridViewParams.LayoutMode.Show)
    {
        var canvas = Ui.CanvasRoot("Screen", 0);
        var root = SceneObject.CreateUI("Grid", canvas.Transform);
        root.Rect!.Fill();
        var cell = SceneObject.CreateUI("Cell", root.Transform).AddBehaviour<UIRecyclableCell>();
        cell.Object.Rect!.SizeDelta = new Vector2(300, 300);
        Button(cell.Object, "Pick");
        var grid = new UIGridView { cellPrefab = cell, cellSpacing = 20, InvalidCellsLayoutMode = mode };
        if (headers)
        {
            var row = SceneObject.CreateUI("RowTemplate", root.Transform).AddBehaviour<UIRecyclableGroupCell>();
            row.m_ItemSize = 320;
            row.m_Header = SceneObject.CreateUI("Header", row.Object.Transform);
            row.m_Header.Rect!.SizeDelta = new Vector2(1080, 300);
            Button(row.m_Header, "Open");
            grid.CellGroupPrefab = row;
        }
        else cell.m_ItemSize = 320;
        root.Add(grid);
        // Names are category.index. Both click events write the same kind of line, so a tap on a
        // header differs only by its button's name and its index.
        grid.onCellUpdate += (_, _, c, i) => _heard.Add($"cell {c}.{i}");
        grid.onCellGroupUpdate += (_, _, c, _) => _heard.Add($"header {c}");
        grid.onCellClick += (_, _, go, c, i) => _heard.Add($"tap {go.Name} {c}.{i}");
        grid.onCellGroupClick += (_, _, go, c, i) => _heard.Add($"tap {go.Name} {c}.{i}");
        return grid;
    }

    static void Button(SceneObject parent, string name)
    {
        var o = SceneObject.CreateUI(name, parent.Transform);
        o.Rect!.SizeDelta = new Vector2(200, 200);
        o.AddBehaviour<Image>();
        o.AddBehaviour<Button>();
    }

    /// <summary>
    /// Takes the object's centre from canvas units to screen pixels before feeding the tap, then
    /// runs two frames for the press to be handled.
    /// </summary>
    static void Tap(SceneObject o)
    {
        Input.FeedTap(o.Rect!.CanvasBounds.Center * (Screen.Width / Screen.CanvasWidth));
        Frames(2);
    }

    /// <summary>
    /// With headers, a header takes a full row of three cells. Five items and a filler make six
    /// more, so the second category starts at 9, its items at 12, and its second item is cell 13.
    /// Without headers the first category takes six cells and that item is 7. Fillers never appear
    /// in the log.
    /// </summary>
    [Theory]
    [InlineData(true, 13, "header 0,cell 0.0,cell 0.1,cell 0.2,cell 0.3,cell 0.4,header 1,cell 1.0,cell 1.1")]
    [InlineData(false, 7, "cell 0.0,cell 0.1,cell 0.2,cell 0.3,cell 0.4,cell 1.0,cell 1.1")]
    public void Categories_of_five_and_two_lay_out_with_their_headers_and_fillers(bool headers, int cellOfSecondItem, string filled)
    {
        var grid = Grid(headers);
        grid.AddCategory(5);
        grid.AddCategory(2);
        Frames(1);
        Assert.Equal(cellOfSecondItem, grid.GetCellIndex(1, 1));
        Assert.Equal(filled.Split(','), _heard);
        grid.GetIndexByCell(grid.GetCellByIndex(1, 1)!, out var category, out var index);
        Assert.Equal((1, 1), (category, index));
        // An empty category adds no cells, yet an index into it still counts its own header.
        grid.InsertCategory(0, 0);
        Frames(1);
        Assert.Equal(cellOfSecondItem, grid.GetCellIndex(2, 1));
        Assert.Equal(headers ? 3 : 0, grid.GetCellIndex(0, 0));
    }

    [Fact]
    public void A_tap_on_a_cell_names_its_item_and_a_tap_on_a_header_names_its_category()
    {
        var grid = Grid(headers: true);
        grid.AddCategory(4);
        grid.AddCategory(3);
        Frames(2);
        Tap(grid.GetCellByIndex(1, 2)!.Object.Transform.Children[0].Object);
        // Rows are counted across categories: a header and two rows for the four items are rows 0
        // to 2, so the second header is row 3. Its tap reports index -1, as it has no item.
        Tap(grid.Object.GetAllInChildren<UIRecyclableGroupCell>().Where(g => g.m_ItemIndex == 3).Single().m_Header!.Transform.Children[0].Object);
        Assert.Equal(["tap Pick 1.2", "tap Open 1.-1"], _heard.Where(h => h.StartsWith("tap")));
    }

    /// <summary>
    /// Three cells with two gaps are 940 wide, leaving 70 on either side of 1080; two cells are 620
    /// wide and centre at 230. Show keeps the fillers in the layout and Hide drops them. Auto
    /// centres a lone short row, yet keeps a short last row aligned with the full one above.
    /// </summary>
    [Theory]
    [InlineData(UIGridViewParams.LayoutMode.Show, 2, 70)]
    [InlineData(UIGridViewParams.LayoutMode.Auto, 2, 230)]
    [InlineData(UIGridViewParams.LayoutMode.Auto, 5, 70)]
    [InlineData(UIGridViewParams.LayoutMode.Hide, 5, 230)]
    public void Fillers_keep_the_grid_aligned_or_let_a_short_row_centre_as_the_layout_mode_says(UIGridViewParams.LayoutMode mode, int items, float firstCellLeftOfLastRow)
    {
        var grid = Grid(headers: false, mode);
        grid.AddCategory(items);
        Frames(1);
        // Whole-number division finds the first item of the last row: 5 / 3 * 3 is 3, and 2 / 3 *
        // 3 is 0.
        var first = grid.GetCellByIndex(0, items / 3 * 3)!;
        Assert.Equal(firstCellLeftOfLastRow, first.Object.Rect!.CanvasBounds.Min.X, 1);
    }

    [Fact]
    public void Clearing_an_empty_grid_leaves_it_be_and_inserting_past_the_end_does_nothing()
    {
        var grid = Grid(headers: false);
        Frames(1);
        grid.Clear(false);
        // An index equal to the count is already past the end, even in an empty grid; AddCategory
        // is the way to append.
        grid.InsertCategory(grid.categoryCount, 4);
        Frames(1);
        Assert.Equal(0, grid.categoryCount);
        grid.AddCategory(4);
        Frames(1);
        // Only the four cells added last were filled, so the ignored insert left nothing queued
        // behind.
        Assert.Equal(4, _heard.Count);
    }
}
