using SkiaSharp;

namespace Cadenzo.Engine;

public enum FontWeight { Regular, SemiBold, Bold }

/// <summary>The interface's one family, in three weights, read once from content/fonts.</summary>
public static class Fonts
{
    static readonly Dictionary<FontWeight, SKTypeface> Faces = [];

    public static SKTypeface Face(FontWeight weight)
    {
        if (Faces.TryGetValue(weight, out var face)) return face;
        var file = Path.Combine(UiContent.Root, "fonts", weight switch
        {
            FontWeight.Bold => "OpenSans-Bold.ttf",
            FontWeight.SemiBold => "OpenSans-SemiBold.ttf",
            _ => "OpenSans-Regular.ttf",
        });
        // Without its font file the game cannot show a word, so it says which file is missing.
        face = SKTypeface.FromFile(file) ?? throw new FileNotFoundException("Interface font missing", file);
        Faces[weight] = face;
        return face;
    }
}
