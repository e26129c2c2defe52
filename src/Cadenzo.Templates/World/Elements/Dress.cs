using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>
/// What each kind of element is painted with in each look of a scene: a list indexed by theme, as
/// the theme switcher takes it, of materials shared by every element of that kind.
/// </summary>
sealed class Dress
{
    static readonly Dictionary<SceneName, Dress> Made = [];

    public static Dress Of(ThemeScene scene)
    {
        if (!Made.TryGetValue(scene.Name, out var dress)) Made[scene.Name] = dress = new Dress(scene);
        return dress;
    }

    Dress(ThemeScene scene)
    {
        var f = scene.Pads;
        var key = scene.Slug;
        List<Material> PerLook(Func<ThemeLook, Material> make) => [.. scene.Looks.Select(make)];
        Pad = PerLook(l => Surfaces.Glow(key + " pad", l.Pad, l.PadGlow, f.Strength, f.GlowWidth, f.Gloss));
        Big = PerLook(l => Surfaces.Glow(key + " big", l.Accent, l.Accent, f.Strength * 1.35f, f.GlowWidth, f.Gloss));
        Hold = PerLook(l => Surfaces.Glow(key + " hold", l.Hold, l.Hold, f.Strength * 1.25f, f.GlowWidth, f.Gloss));
        Follow = PerLook(l => Surfaces.Glow(key + " follow", l.SceneryB, l.SceneryB, f.Strength * 1.2f, f.GlowWidth, f.Gloss));
        // Dimmer than the path's pads: a field of ground at full glow blooms the whole picture white.
        Ground = PerLook(l => Surfaces.Glow(key + " ground", Color.Lerp(l.SceneryB, l.Floor, 0.45f), l.SceneryB, 0.08f, f.GlowWidth, f.Gloss));
        Forward = PerLook(l => Surfaces.Glow(key + " forward", l.SceneryA, l.SceneryA, f.Strength * 1.25f, f.GlowWidth, f.Gloss));
        Trim = PerLook(l => Surfaces.Light(key + " trim", Color.Lerp(l.Accent, Color.White, 0.35f)));
        Beam = PerLook(l => Surfaces.Light(key + " beam", l.PadGlow.WithAlpha(0.22f)));
        Gold = PerLook(l => Surfaces.Paint(key + " coin", l.Coin, 0.85f, rim: Color.White.WithAlpha(0.6f), emission: l.Coin * 0.35f));
        Looks = scene.Looks;
    }

    public ThemeLook[] Looks { get; }
    public List<Material> Pad { get; }
    public List<Material> Big { get; }
    public List<Material> Hold { get; }
    public List<Material> Follow { get; }
    public List<Material> Ground { get; }
    public List<Material> Forward { get; }
    public List<Material> Trim { get; }
    public List<Material> Beam { get; }
    public List<Material> Gold { get; }

    /// <summary>Every kind's list, for the switchers that change whatever part wears one of them.</summary>
    public IEnumerable<List<Material>> All => [Pad, Big, Hold, Follow, Ground, Forward, Trim, Beam, Gold];
}
