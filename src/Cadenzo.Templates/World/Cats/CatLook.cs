using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>How a cat's coat is marked.</summary>
enum Coat { Tabby, Patched, Points, Tuxedo, Plain }

/// <summary>What a cat wears on its head or round its neck.</summary>
enum Wear { Scarf, TopHat, Bow, Beanie, Flowers, Crown, Headphones, Cap }

/// <summary>One cat of the shop: its fur, its markings, its eyes and what it wears.</summary>
sealed record CatLook(string Name, Color Fur, Color Belly, Color Marking, Coat Coat, Color Eyes, Wear Wear, Color WearColor, Color WearTrim)
{
    /// <summary>The eight cats, by character name; "1" is the one every player starts with.</summary>
    public static readonly CatLook[] All =
    [
        new("1", Color.Hex("#ffad5c"), Color.Hex("#fff3e3"), Color.Hex("#e0702a"), Coat.Tabby, Color.Hex("#4fd08a"), Wear.Scarf, Color.Hex("#ff5fa8"), Color.Hex("#ffffff")),
        new("2", Color.Hex("#a9b3c9"), Color.Hex("#f4f6ff"), Color.Hex("#6d7790"), Coat.Patched, Color.Hex("#ffc43d"), Wear.TopHat, Color.Hex("#5a3ea6"), Color.Hex("#ffd23f")),
        new("3", Color.Hex("#2e2a3a"), Color.Hex("#4a4458"), Color.Hex("#1c1925"), Coat.Plain, Color.Hex("#ffe14a"), Wear.Bow, Color.Hex("#ff3f6c"), Color.Hex("#ffd0dc")),
        new("4", Color.Hex("#fbfbff"), Color.Hex("#ffffff"), Color.Hex("#9aa3b8"), Coat.Patched, Color.Hex("#5ab8ff"), Wear.Beanie, Color.Hex("#3f7bff"), Color.Hex("#ffffff")),
        new("5", Color.Hex("#fff6ea"), Color.Hex("#ffffff"), Color.Hex("#f29a3a"), Coat.Patched, Color.Hex("#6fcf5a"), Wear.Flowers, Color.Hex("#ff8cc8"), Color.Hex("#ffe25a")),
        new("6", Color.Hex("#f6e6cf"), Color.Hex("#fff8ee"), Color.Hex("#6b4a36"), Coat.Points, Color.Hex("#4aa8ff"), Wear.Crown, Color.Hex("#ffcc33"), Color.Hex("#ff4f7b")),
        new("7", Color.Hex("#c9a8ff"), Color.Hex("#f3eaff"), Color.Hex("#9a72e8"), Coat.Tabby, Color.Hex("#ff7ac0"), Wear.Headphones, Color.Hex("#3fe0b5"), Color.Hex("#2b2440")),
        new("8", Color.Hex("#2b2836"), Color.Hex("#ffffff"), Color.Hex("#ffffff"), Coat.Tuxedo, Color.Hex("#8ee05a"), Wear.Cap, Color.Hex("#ff4a3d"), Color.Hex("#ffffff")),
    ];

    public static CatLook Named(string name) => All.First(c => c.Name == name);

    public Color Nose => Color.Hex("#ff8fa8");
    public Color InnerEar => Color.Lerp(Fur, Color.Hex("#ff9fbf"), 0.6f);
}
