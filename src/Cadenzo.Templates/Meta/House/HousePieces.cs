using System.Globalization;
using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>
/// The furniture of the cat house, drawn as vector art: one drawing per kind of piece, in three
/// looks each. A look is a set of colours, and for some kinds a pattern or a shape of its own.
/// Each picture is named as the house table names it, "kind_look".
/// </summary>
public static partial class HousePieces
{
    /// <summary>A look's colours: the body, its shade, and an accent for trims and patterns.</summary>
    readonly record struct Look(string Name, string Main, string Shade, string Accent);

    static readonly Dictionary<string, (Func<Look, int, string> Draw, Look[] Looks)> Kinds = new()
    {
        ["sofa"] = (Sofa, [new("rose", "#ff7fb0", "#d94d86", "#ffe07a"), new("mint", "#5fe0b8", "#2fb08c", "#ffffff"), new("sun", "#ffc24a", "#e0922a", "#ff7fb0")]),
        ["lamp"] = (Lamp, [new("amber", "#ffbf47", "#b77424", "#fff3b0"), new("moon", "#b9c6ff", "#5b62b8", "#f4f0ff"), new("tulip", "#ff8db8", "#c04a7a", "#ffe3ef")]),
        ["rug"] = (Rug, [new("round", "#ff9a6b", "#e0663d", "#ffe0a8"), new("stripe", "#7ad0ff", "#3b8fd0", "#ffffff"), new("star", "#8f7cff", "#5a47c8", "#ffd85e")]),
        ["bed"] = (Bed, [new("cloud", "#9fd8ff", "#5fa7e0", "#ffffff"), new("berry", "#ff79a8", "#c9457a", "#ffd1e3"), new("night", "#6b5fd6", "#3d3490", "#ffd85e")]),
        ["shelf"] = (Shelf, [new("oak", "#c98a52", "#94602f", "#ff7fb0"), new("white", "#f4f1ff", "#c4bcf0", "#5fe0b8"), new("candy", "#ff9ccf", "#d0609c", "#7ad0ff")]),
        ["frame"] = (Frame, [new("fish", "#ffb938", "#c07a1a", "#7ad0ff"), new("moon", "#c4bcf0", "#7b6fc8", "#ffe07a"), new("paw", "#ff7fb0", "#c04a7a", "#ffffff")]),
        ["tower"] = (Tower, [new("sisal", "#d9a56b", "#a8743c", "#ff7fb0"), new("pastel", "#a9e8d4", "#5fb89c", "#ffb0cf"), new("castle", "#b9a8ff", "#7561d6", "#ffd85e")]),
        ["toybox"] = (ToyBox, [new("wood", "#c98a52", "#8f5a2a", "#ff5fa2"), new("rainbow", "#7ad0ff", "#3b8fd0", "#ffd85e"), new("treasure", "#ffb938", "#a8641a", "#5fe0b8")]),
        ["hammock"] = (Hammock, [new("sky", "#8fd3ff", "#4f9bd6", "#ffffff"), new("leaf", "#7fe08a", "#3fa855", "#ffe07a"), new("sunset", "#ff9a6b", "#d0603a", "#ffd1e3")]),
        ["piano"] = (Piano, [new("black", "#3a3550", "#1f1a30", "#ffd85e"), new("white", "#f7f4ff", "#c4bcf0", "#ff7fb0"), new("pink", "#ff8fbf", "#c9457a", "#ffffff")]),
        ["record"] = (Record, [new("classic", "#c98a52", "#8f5a2a", "#ffd85e"), new("mint", "#5fe0b8", "#2fa884", "#ff7fb0"), new("gold", "#ffd05e", "#c08a1a", "#8f7cff")]),
        ["beanbag"] = (Beanbag, [new("plum", "#a070e0", "#6a3fb0", "#ffd1f0"), new("lemon", "#ffe06a", "#d0a42a", "#ffffff"), new("sea", "#5fc8e0", "#2f8fb0", "#e0fbff")]),
    };

    static readonly Dictionary<string, Sprite> Made = [];

    /// <summary>Every picture's name, kind by kind, look by look.</summary>
    public static IEnumerable<string> Names => Kinds.SelectMany(k => k.Value.Looks.Select(l => k.Key + "_" + l.Name));

    /// <summary>Every picture, each made once.</summary>
    public static List<Sprite> All() => [.. Names.Select(Of)];

    public static Sprite Of(string name)
    {
        if (Made.TryGetValue(name, out var s)) return s;
        var cut = name.IndexOf('_', StringComparison.Ordinal);
        var (draw, looks) = Kinds[name[..cut]];
        var index = Array.FindIndex(looks, l => l.Name == name[(cut + 1)..]);
        var svg = Svg(300, 300, draw(looks[index], index));
        s = Sprite.FromArt(VectorArt.FromSvg(svg, name));
        Made[name] = s;
        return s;
    }

    internal static string Svg(int w, int h, string body) => string.Create(CultureInfo.InvariantCulture,
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}">{body}</svg>""");

    /// <summary>A soft shadow under a standing piece, so that it sits on the floorboards.</summary>
    static string Shadow(float cx, float width) =>
        F($"""<ellipse cx="{cx}" cy="284" rx="{width / 2}" ry="12" fill="#1a0f45" fill-opacity="0.28"/>""");

    static string F(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}
