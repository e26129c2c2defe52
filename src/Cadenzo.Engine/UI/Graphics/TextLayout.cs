/*
 * Splits a label's text into words and sprite tags and packs them greedily into lines, measuring
 * without drawing. Make is the way in: for each newline-separated paragraph it pulls tokens from
 * Tokens, which cuts out the sprite tags and leaves the rest to Words, and it stores each full
 * line through Add. Origin needs the finished layout, because it aligns the whole block by its
 * total height.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Cadenzo.Engine;

/// <summary>Words and inline sprites broken into lines at one font size, measured in canvas units.</summary>
internal sealed partial class TextLayout
{
    /// <summary>
    /// Exactly one of Word and SpriteName is set; X counts from the line's left edge.
    /// </summary>
    internal readonly record struct Piece(string? Word, string? SpriteName, float X, float Width);
    internal sealed record Line(List<Piece> Pieces, float Width);

    public readonly List<Line> Lines = [];
    public float LineHeight;
    public float Ascent;
    public float Width;
    public float Height => Lines.Count * LineHeight;

    [GeneratedRegex(@"<sprite\s+name\s*=\s*""?([\w\-]+)""?\s*/?>")]
    private static partial Regex SpriteTag();

    public static TextLayout Make(string text, SKFont font, float lineSpacing, float wrapWidth)
    {
        // Skia reports the ascent as a negative distance above the baseline, so it is negated.
        var layout = new TextLayout { LineHeight = font.Size * 1.3f * lineSpacing, Ascent = -font.Metrics.Ascent };
        var space = font.MeasureText(" ");
        var spriteWidth = font.Size * 1.1f;
        foreach (var paragraph in text.Split('\n'))
        {
            var pieces = new List<Piece>();
            var x = 0f;
            foreach (var token in Tokens(paragraph))
            {
                var w = token.Sprite is not null ? spriteWidth : font.MeasureText(token.Word!);
                var gap = pieces.Count == 0 || !token.SpaceBefore ? 0 : space;
                // With a width of 100, a 60 wide word, a space of 10 and a 50 wide word reach 120,
                // so the second starts a new line. A token too wide for any line stays whole on
                // its own.
                if (pieces.Count > 0 && x + gap + w > wrapWidth)
                {
                    layout.Add(pieces, x);
                    // The stored line keeps the old list, so clearing it instead would empty that
                    // line.
                    pieces = [];
                    x = 0;
                    gap = 0;
                }
                pieces.Add(new Piece(token.Word, token.Sprite, x + gap, w));
                x += gap + w;
            }
            // Runs for an empty paragraph too, so Lines[0] exists even for empty text.
            layout.Add(pieces, x);
        }
        return layout;
    }

    void Add(List<Piece> pieces, float width)
    {
        Lines.Add(new Line(pieces, width));
        Width = MathF.Max(Width, width);
    }

    readonly record struct Token(string? Word, string? Sprite, bool SpaceBefore);

    static IEnumerable<Token> Tokens(string paragraph)
    {
        // Most labels have no sprite: the search for one is skipped, as it is garbage each time a count changes.
        if (!paragraph.Contains('<'))
        {
            foreach (var t in Words(paragraph, false)) yield return t;
            yield break;
        }
        var at = 0;
        var spaceBefore = false;
        foreach (Match m in SpriteTag().Matches(paragraph))
        {
            foreach (var t in Words(paragraph[at..m.Index], spaceBefore)) yield return t;
            // Words drops trailing spaces, so the gap before a tag is read from the paragraph
            // itself.
            spaceBefore = m.Index > 0 && paragraph[m.Index - 1] == ' ';
            yield return new Token(null, m.Groups[1].Value, spaceBefore);
            at = m.Index + m.Length;
            spaceBefore = at < paragraph.Length && paragraph[at] == ' ';
        }
        foreach (var t in Words(paragraph[at..], spaceBefore)) yield return t;
    }

    static IEnumerable<Token> Words(string s, bool spaceBefore)
    {
        var words = s.Split(' ');
        for (var i = 0; i < words.Length; i++)
        {
            // Adjacent spaces split into empty strings, so a run of them collapses into one gap.
            if (words[i].Length == 0) { spaceBefore = true; continue; }
            yield return new Token(words[i], null, spaceBefore || (i > 0));
            spaceBefore = false;
        }
    }

    /// <summary>Where the first line's top left lands inside a box of this size for the alignment.</summary>
    public Vector2 Origin(Vector2 box, TextAlign align, Line line)
    {
        // Relies on the order of TextAlign, three to a row: Right is 5, giving column 2 and row 1.
        var col = (int)align % 3;
        var row = (int)align / 3;
        var x = col switch { 0 => 0, 1 => (box.X - line.Width) / 2, _ => box.X - line.Width };
        var y = row switch { 0 => 0, 1 => (box.Y - Height) / 2, _ => box.Y - Height };
        return new Vector2(x, y);
    }
}
