using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>
/// "Vorlindo_000", the scene every player starts in: dusk over violet hills, a lagoon at night
/// with a mirror floor, and a candy sunset; pillars that pulse with the music and gems turning in the sky.
/// </summary>
static partial class Twilight
{
    public static readonly ThemeScene Scene = new(
        SceneName.Vorlindo_000, "Twilight",
        [
            new("Dusk",
                Color.Hex("#150f45"), Color.Hex("#9b4fb8"), Color.Hex("#2a1458"),
                Color.Hex("#5b3290"), new Color(0.46f, 0.4f, 0.62f), Color.Hex("#fff0e0"), new Vector3(50, 160, 0),
                Color.Hex("#ff6fb1"), Color.Hex("#ff3f98"), Color.Hex("#ffc15a"), Color.Hex("#9a7bff"), Color.Hex("#ffd23f"),
                Color.Hex("#8a5cff"), Color.Hex("#ff7ac0"), Color.Hex("#241453")),
            new("Lagoon",
                Color.Hex("#04213f"), Color.Hex("#1f9bb5"), Color.Hex("#052a48"),
                Color.Hex("#14607e"), new Color(0.36f, 0.5f, 0.58f), Color.Hex("#e8fbff"), new Vector3(46, 200, 0),
                Color.Hex("#52f0c8"), Color.Hex("#1fd6c0"), Color.Hex("#ffe36b"), Color.Hex("#58a8ff"), Color.Hex("#ffd23f"),
                Color.Hex("#2fd0ff"), Color.Hex("#7dffb5"), Color.Hex("#0a3556")),
            new("Candy sunset",
                Color.Hex("#3b1a5e"), Color.Hex("#ff9a6b"), Color.Hex("#5d2455"),
                Color.Hex("#c06a7a"), new Color(0.6f, 0.46f, 0.5f), Color.Hex("#ffe2b8"), new Vector3(36, 150, 0),
                Color.Hex("#ffb347"), Color.Hex("#ff8a2a"), Color.Hex("#ff5fa8"), Color.Hex("#ff6f7d"), Color.Hex("#fff06a"),
                Color.Hex("#ffcf6b"), Color.Hex("#ff6f9d"), Color.Hex("#4a1d4d")),
        ],
        Scenery, [Arch, Rings, Pillars], new PadFinish(),
        (stars, name, look, level) => Sparkles.Rising(stars, name, look, 6 + level * 10),
        Ending, Preview);
}
