using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>Margins inside a rectangle, in canvas units.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float all) : this(all, all, all, all) { }
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}

/// <summary>Places its active children in a row, a column or a grid; runs before hit-testing and drawing.</summary>
public abstract class LayoutGroup : Behaviour
{
    protected readonly List<RectTransform> Children = [];

    public Padding Padding { get; set; }
    public float Spacing { get; set; }
    public TextAlign ChildAlignment { get; set; } = TextAlign.TopLeft;
    /// <summary>Sets the children's width (across a column) or height (across a row) to fill the group.</summary>
    public bool ControlChildWidth { get; set; }
    public bool ControlChildHeight { get; set; }

    public abstract Vector2 PreferredSize { get; }

    internal abstract void Arrange();
}

/// <summary>Children one under another, top first.</summary>
public sealed class VerticalLayout : LayoutGroup
{
    public override Vector2 PreferredSize => Stack.Measure(this, Children, vertical: true);
    internal override void Arrange() => Stack.Arrange(this, Children, vertical: true);
}

/// <summary>Children side by side, left first.</summary>
public sealed class HorizontalLayout : LayoutGroup
{
    public override Vector2 PreferredSize => Stack.Measure(this, Children, vertical: false);
    internal override void Arrange() => Stack.Arrange(this, Children, vertical: false);
}
