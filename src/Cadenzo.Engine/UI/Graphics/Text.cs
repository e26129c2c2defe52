using System.Numerics;
using SkiaSharp;

namespace Cadenzo.Engine;

public enum TextAlign { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }
/// <summary>What happens to text that does not fit: it runs past the rectangle, or is cut at its edge.</summary>
public enum TextOverflow { Overflow, Truncate }

/// <summary>
/// A label, rasterised once per change of its words, look or size. Inline sprites are written
/// as &lt;sprite name=coin&gt; and drawn from the art registered under that name.
/// </summary>
public partial class Text : Graphic, ILayoutElement
{
    /// <summary>Finds the art for an inline sprite by name, on first use; the kit sets it to its icon set.</summary>
    public static Func<string, VectorArt?> InlineSprites { get; set; } = static _ => null;

    public string Value { get; set; } = "";
    public float Size { get; set; } = 48;
    public FontWeight Weight { get; set; } = FontWeight.Regular;
    public TextAlign Alignment { get; set; } = TextAlign.Center;
    public bool Wrap { get; set; } = true;
    public TextOverflow Overflow { get; set; } = TextOverflow.Overflow;
    /// <summary>Shrinks the size, down to <see cref="MinSize"/>, until the words fit the rectangle.</summary>
    public bool ShrinkToFit { get; set; }
    public float MinSize { get; set; } = 20;
    public Color OutlineColor { get; set; } = Color.Clear;
    /// <summary>In canvas units; 0 draws none.</summary>
    public float OutlineWidth { get; set; }
    public float LineSpacing { get; set; } = 1;

    /// <summary>The size the words are drawn at, after shrinking to fit.</summary>
    public float FittedSize => Layout(Rect.Size).Size;

    // Layout runs every step, so measurements are kept until the words, the look or the box change.
    int _preferredKey;
    Vector2 _preferred;
    int _layoutKey;
    (TextLayout Layout, float Size) _layout;

    int Shape(Vector2 box) => HashCode.Combine(Value, Size, Weight, Wrap, ShrinkToFit, MinSize, OutlineWidth, HashCode.Combine(LineSpacing, box));

    public Vector2 PreferredSize
    {
        get
        {
            var width = Wrap && Rect.Size.X > 0 ? Rect.Size.X : float.MaxValue;
            var key = Shape(new Vector2(width, -1));
            if (key == _preferredKey && _preferredKey != 0) return _preferred;
            using var font = Font(Size);
            var l = TextLayout.Make(Value, font, LineSpacing, width);
            _preferredKey = key;
            return _preferred = new Vector2(l.Width + OutlineWidth * 2, l.Height);
        }
    }

    /// <summary>The width of a run of these words at the drawn size, for placing a caret.</summary>
    public float MeasureWidth(string s)
    {
        using var font = Font(FittedSize);
        return font.MeasureText(s);
    }

    SKFont Font(float size) => new(Fonts.Face(Weight), size) { Subpixel = true, Edging = SKFontEdging.Antialias };

    (TextLayout Layout, float Size) Layout(Vector2 box)
    {
        var key = Shape(box);
        if (key != _layoutKey || _layoutKey == 0)
        {
            _layout = Measure(box);
            _layoutKey = key;
        }
        return _layout;
    }

    bool FitsIn(TextLayout l, Vector2 box) => l.Width + OutlineWidth * 2 <= box.X + 0.5f && l.Height <= box.Y + 0.5f;

    /// <summary>
    /// True when the words run past the rectangle even at the size they are drawn at: shrinking
    /// has reached <see cref="MinSize"/>, or is off, and the label still does not fit.
    /// </summary>
    public bool Overflows => Value.Length > 0 && !FitsIn(Layout(Rect.Size).Layout, Rect.Size);

    /// <summary>
    /// Where the drawn words lie, as fractions of the rectangle measured from its top left
    /// corner; past 0 or 1 where they run out of it.
    /// </summary>
    public (Vector2 Min, Vector2 Max) InkFractions
    {
        get
        {
            var box = Rect.Size;
            var layout = Layout(box).Layout;
            if (layout.Lines.Count == 0 || box.X <= 0 || box.Y <= 0) return (Vector2.Zero, Vector2.Zero);
            var top = layout.Origin(box, Alignment, layout.Lines[0]).Y;
            float left = float.MaxValue, right = float.MinValue;
            foreach (var line in layout.Lines)
            {
                var x = layout.Origin(box, Alignment, line).X;
                left = MathF.Min(left, x - OutlineWidth);
                right = MathF.Max(right, x + line.Width + OutlineWidth);
            }
            return (new Vector2(left, top) / box, new Vector2(right, top + layout.Height) / box);
        }
    }

    (TextLayout Layout, float Size) Measure(Vector2 box)
    {
        var wrapWidth = Wrap ? MathF.Max(1, box.X - OutlineWidth * 2) : float.MaxValue;
        TextLayout At(float s)
        {
            using var font = Font(s);
            return TextLayout.Make(Value, font, LineSpacing, wrapWidth);
        }
        bool Fits(TextLayout l) => FitsIn(l, box);

        var full = At(Size);
        if (!ShrinkToFit || Fits(full) || MinSize >= Size) return (full, Size);
        // Halving the range each time finds the largest fitting size to within a tenth of a unit.
        float lo = MinSize, hi = Size;
        var best = At(lo);
        if (!Fits(best)) return (best, lo);
        while (hi - lo > 0.1f)
        {
            var mid = (lo + hi) / 2;
            var l = At(mid);
            if (Fits(l)) { lo = mid; best = l; }
            else hi = mid;
        }
        return (best, lo);
    }
}
