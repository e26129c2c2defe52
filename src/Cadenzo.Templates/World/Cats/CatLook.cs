using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>How a cat's coat is marked.</summary>
enum Coat { Tabby, Patched, Points, Tuxedo, Plain, Spotted, Socks, Striped, Hearts, Masked }

/// <summary>What a cat wears on its head, on its face or round its neck.</summary>
enum Wear { Scarf, TopHat, Bow, Beanie, Flowers, Crown, Headphones, Cap, Glasses, ChefHat, Bell, Sprout, Wizard, Bandana, BowTie, Beret }

/// <summary>
/// One cat of the shop: its fur, its markings, its eyes, what it wears and how it moves. A cat
/// with odd eyes has its right eye in <see cref="OddEye"/>.
/// </summary>
sealed record CatLook(string Name, Color Fur, Color Belly, Color Marking, Coat Coat, Color Eyes, Wear Wear, Color WearColor, Color WearTrim, Temper Temper)
{
    /// <summary>The sixteen cats, by character name; "1" is the one every player starts with.</summary>
    public static readonly CatLook[] All =
    [
        new("1", Hex("#ffad5c"), Hex("#fff3e3"), Hex("#e0702a"), Coat.Tabby, Hex("#4fd08a"), Wear.Scarf, Hex("#ff5fa8"), Hex("#ffffff"), new(1.0f, Leap.Tuck, 16, Cheer.Spin)),
        new("2", Hex("#8e9bbb"), Hex("#f4f6ff"), Hex("#6d7790"), Coat.Patched, Hex("#ffc43d"), Wear.TopHat, Hex("#5a3ea6"), Hex("#ffd23f"), new(0.7f, Leap.Spread, 8, Cheer.Bow, 1.15f)),
        new("3", Hex("#2e2a3a"), Hex("#4a4458"), Hex("#1c1925"), Coat.Plain, Hex("#ffe14a"), Wear.Bow, Hex("#ff3f6c"), Hex("#ffd0dc"), new(1.1f, Leap.Flip, 20, Cheer.Wiggle, 0.9f)),
        new("4", Hex("#fbfbff"), Hex("#ffffff"), Hex("#9aa3b8"), Coat.Patched, Hex("#5ab8ff"), Wear.Beanie, Hex("#3f7bff"), Hex("#ffffff"), new(0.9f, Leap.Twist, 12, Cheer.Hop, 1.05f)),
        new("5", Hex("#fff6ea"), Hex("#ffffff"), Hex("#f29a3a"), Coat.Patched, Hex("#6fcf5a"), Wear.Flowers, Hex("#ff8cc8"), Hex("#ffe25a"), new(1.2f, Leap.Tuck, 22, Cheer.Twirl, 0.95f)),
        new("6", Hex("#efd0a4"), Hex("#fff8ee"), Hex("#6b4a36"), Coat.Points, Hex("#4aa8ff"), Wear.Crown, Hex("#ffcc33"), Hex("#ff4f7b"), new(0.8f, Leap.Spread, 10, Cheer.Spin, 1.2f)),
        new("7", Hex("#a985f2"), Hex("#f3eaff"), Hex("#9a72e8"), Coat.Tabby, Hex("#ff7ac0"), Wear.Headphones, Hex("#3fe0b5"), Hex("#2b2440"), new(1.0f, Leap.Twist, 18, Cheer.Dance, 0.9f)),
        new("8", Hex("#2b2836"), Hex("#ffffff"), Hex("#ffffff"), Coat.Tuxedo, Hex("#8ee05a"), Wear.Cap, Hex("#ff4a3d"), Hex("#ffffff"), new(1.15f, Leap.Flip, 14, Cheer.Flip, 0.85f)),
        new("9", Hex("#f7c652"), Hex("#fff1cf"), Hex("#8a5326"), Coat.Spotted, Hex("#27d3c3"), Wear.Glasses, Hex("#ff4f7b"), Hex("#ffffff"), new(0.95f, Leap.Spread, 12, Cheer.Hop)),
        new("10", Hex("#7b4a33"), Hex("#ffffff"), Hex("#ffffff"), Coat.Socks, Hex("#5ab8ff"), Wear.ChefHat, Hex("#ffffff"), Hex("#e2e6f4"), new(0.85f, Leap.Tuck, 10, Cheer.Bow, 1.1f)) { OddEye = Hex("#ffd84a") },
        new("11", Hex("#93e6c6"), Hex("#effff8"), Hex("#36a98a"), Coat.Striped, Hex("#a26bff"), Wear.Bell, Hex("#ff4f6d"), Hex("#ffd23f"), new(1.25f, Leap.Twist, 24, Cheer.Wiggle, 0.85f)),
        new("12", Hex("#ff94c0"), Hex("#fff0f6"), Hex("#ff5f9a"), Coat.Hearts, Hex("#2fd39e"), Wear.Sprout, Hex("#5fd35a"), Hex("#3a9b3a"), new(1.1f, Leap.Tuck, 18, Cheer.Twirl)),
        new("13", Hex("#8fcfff"), Hex("#eef8ff"), Hex("#4d9be0"), Coat.Plain, Hex("#ffd23f"), Wear.Wizard, Hex("#6a3fd0"), Hex("#ffe15a"), new(0.8f, Leap.Flip, 12, Cheer.Twirl, 1.15f)),
        new("14", Hex("#a39a90"), Hex("#f2ece6"), Hex("#3f3733"), Coat.Masked, Hex("#ff8c3a"), Wear.Bandana, Hex("#ff8a1f"), Hex("#ffffff"), new(1.2f, Leap.Twist, 20, Cheer.Flip, 0.9f)),
        new("15", Hex("#4b3f8f"), Hex("#6b5fb0"), Hex("#ffe27a"), Coat.Spotted, Hex("#c8f4ff"), Wear.BowTie, Hex("#ffc83a"), Hex("#fff2b0"), new(0.9f, Leap.Spread, 14, Cheer.Spin, 1.1f)),
        new("16", Hex("#f6f6fb"), Hex("#ffffff"), Hex("#2d2a3a"), Coat.Striped, Hex("#4aa8ff"), Wear.Beret, Hex("#e8413a"), Hex("#2b2440"), new(1.05f, Leap.Flip, 16, Cheer.Dance)),
    ];

    public static CatLook Named(string name) => All.First(c => c.Name == name);

    /// <summary>The right eye of an odd-eyed cat; null when both eyes are <see cref="Eyes"/>.</summary>
    public Color? OddEye { get; init; }

    public Color Nose => Color.Hex("#ff8fa8");
    public Color InnerEar => Color.Lerp(Fur, Color.Hex("#ff9fbf"), 0.6f);

    static Color Hex(string hex) => Color.Hex(hex);
}
