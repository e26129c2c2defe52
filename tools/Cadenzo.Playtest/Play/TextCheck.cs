using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Playtest.Play;

/// <summary>
/// Finds the words of a picture that a player could not read: a label that does not fit its
/// box even shrunk to its smallest size, and two labels whose words are drawn over each other.
/// It looks only at what is drawn, as the interface walks it: shown, not faded out, inside the
/// clip of any list that holds it.
/// </summary>
static class TextCheck
{
    readonly record struct Drawn(Text Text, UiRect Ink, string Path, int Order, UiRect? Plate);

    // An opaque picture drawn between two labels hides the first: a pop-up over its screen.
    readonly record struct Cover(UiRect Bounds, int Order);

    sealed class Picture
    {
        public readonly List<Drawn> Words = [];
        public readonly List<Cover> Covers = [];
        public int Order;
    }

    public static List<string> Problems(SceneObject root)
    {
        var picture = new Picture();
        Walk(root, 1, UiRect.FullCanvas, "", picture);
        var drawn = picture.Words;
        var problems = new List<string>();
        foreach (var d in drawn)
        {
            if (d.Text.Overflows) problems.Add($"\"{d.Text.Value}\" does not fit its {Size(d.Text.Rect.Size)} box at size {d.Text.FittedSize:0.#} ({d.Path})");
            else if (d.Plate is { } plate && !Contains(Grown(plate, 4), d.Ink))
                problems.Add($"\"{d.Text.Value}\" runs off the {Size(plate.Size)} plate it is written on, in a {Size(d.Text.Rect.Size)} box ({d.Path})");
        }
        for (var i = 0; i < drawn.Count; i++)
            for (var j = i + 1; j < drawn.Count; j++)
            {
                var (a, b) = (drawn[i], drawn[j]);
                // The same words twice are a shadow or a glow under the label, drawn so on purpose.
                if (a.Text.Value == b.Text.Value || Overlap(a.Ink, b.Ink) is not { } shared) continue;
                if (picture.Covers.Exists(c => c.Order > a.Order && c.Order < b.Order && Contains(c.Bounds, shared))) continue;
                problems.Add($"\"{a.Text.Value}\" is drawn over \"{b.Text.Value}\" ({a.Path}; {b.Path})");
            }
        return problems;
    }

    static void Walk(SceneObject o, float alpha, UiRect clip, string path, Picture into, UiRect? plate = null)
    {
        if (!o.ActiveSelf || o.Rect is not { } rect) return;
        if (o.Get<CanvasGroup>() is { IsActiveAndEnabled: true } group) alpha *= group.Alpha;
        if (alpha <= 0.05f) return;
        path = path.Length == 0 ? o.Name : path + "/" + o.Name;
        var bounds = rect.CanvasBounds;
        if (o.Get<Text>() is { IsActiveAndEnabled: true } text && text.Value.Length > 0 && text.Color.A > 0.05f
            && Ink(text, bounds) is { } ink && Clip(ink, clip) is { } seen)
            // A label whose box is centred off the picture around it (a caption under a round
            // button) is not written on that picture.
            into.Words.Add(new Drawn(text, seen, path, into.Order++, plate is { } p && p.Contains(bounds.Center) ? p : null));
        if (o.Get<Image>() is { IsActiveAndEnabled: true } image && image.Color.A * alpha > 0.05f)
        {
            if (image.Color.A * alpha > 0.9f && Clip(bounds, clip) is { } shown) into.Covers.Add(new Cover(shown, into.Order++));
            // Words inside a picture (a button's face, a pill, a card) are meant to stay on it.
            plate = bounds;
        }
        var inner = o.Get<RectMask>() is { IsActiveAndEnabled: true } ? clip.Intersect(bounds) : clip;
        foreach (var c in o.Transform.Children) Walk(c.Object, alpha, inner, path, into, plate);
    }

    static UiRect Grown(UiRect r, float by) => new(r.Min - new Vector2(by), r.Size + new Vector2(by * 2));

    static string Size(Vector2 s) => $"{s.X:0} x {s.Y:0}";

    static bool Contains(UiRect outer, UiRect inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y;

    /// <summary>The drawn words on the canvas, the line spacing above and below them left out.</summary>
    static UiRect? Ink(Text text, UiRect bounds)
    {
        if (bounds.Width < 1 || bounds.Height < 1) return null;
        var (min, max) = text.InkFractions;
        var left = bounds.X + min.X * bounds.Width;
        var right = bounds.X + max.X * bounds.Width;
        // The fractions run down from the top; the canvas runs up.
        var top = bounds.Max.Y - min.Y * bounds.Height;
        var bottom = bounds.Max.Y - max.Y * bounds.Height;
        var spacing = (top - bottom) * 0.12f;
        return new UiRect(new Vector2(left, bottom + spacing), new Vector2(right - left, top - bottom - spacing * 2));
    }

    static UiRect? Clip(UiRect ink, UiRect clip)
    {
        var min = Vector2.Max(ink.Min, clip.Min);
        var max = Vector2.Min(ink.Max, clip.Max);
        return max.X - min.X < 1 || max.Y - min.Y < 1 ? null : new UiRect(min, max - min);
    }

    // A touch of the outlines is not an overlap: the words must share a good part of a line.
    static UiRect? Overlap(UiRect a, UiRect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        var max = Vector2.Min(a.Max, b.Max);
        var (w, h) = (max.X - min.X, max.Y - min.Y);
        return w > 6 && h > 0.25f * MathF.Min(a.Height, b.Height) ? new UiRect(min, max - min) : null;
    }
}
