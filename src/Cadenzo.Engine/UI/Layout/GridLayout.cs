using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>Children in cells of one size, filling rows left to right, top to bottom.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(200, 200);
    /// <summary>Space between cells; the base spacing is ignored.</summary>
    public Vector2 CellSpacing { get; set; }
    /// <summary>Cells in a row; 0 fits as many as the width allows.</summary>
    public int Columns { get; set; }

    int ColumnCount(float width) => Columns > 0
        ? Columns
        : Math.Max(1, (int)((width - Padding.Horizontal + CellSpacing.X) / (CellSize.X + CellSpacing.X)));

    public override Vector2 PreferredSize
    {
        get
        {
            UiLayout.LaidOutChildren(Object, Children);
            var cols = ColumnCount(Rect.Size.X);
            var rows = (Children.Count + cols - 1) / cols;
            var shown = Math.Min(cols, Math.Max(1, Children.Count));
            return new Vector2(
                Padding.Horizontal + shown * CellSize.X + (shown - 1) * CellSpacing.X,
                Padding.Vertical + rows * CellSize.Y + Math.Max(0, rows - 1) * CellSpacing.Y);
        }
    }

    internal override void Arrange()
    {
        var total = PreferredSize;
        var cols = ColumnCount(Rect.Size.X);
        var align = Stack.AlignOf(ChildAlignment);
        var start = (Rect.Size - total) * align + new Vector2(Padding.Left, Padding.Top);
        for (var i = 0; i < Children.Count; i++)
        {
            var cell = new Vector2(i % cols, i / cols);
            Stack.PlaceChild(Children[i], start + cell * (CellSize + CellSpacing), CellSize);
        }
    }
}
