using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>
/// What each kind of element is painted with in each look: a list indexed by theme, as the theme
/// switcher takes it, of materials shared by every element of that kind.
/// </summary>
static class Dress
{
    public static List<Material> Pad => Surfaces.PerLook(l => Surfaces.Glow("pad", l.Pad, l.PadGlow));
    public static List<Material> Big => Surfaces.PerLook(l => Surfaces.Glow("big", l.Accent, l.Accent, 0.3f));
    public static List<Material> Hold => Surfaces.PerLook(l => Surfaces.Glow("hold", l.Hold, l.Hold, 0.28f));
    public static List<Material> Follow => Surfaces.PerLook(l => Surfaces.Glow("follow", l.SceneryB, l.SceneryB, 0.26f));
    // Dimmer than the path's pads: a field of ground at full glow blooms the whole picture white.
    public static List<Material> Ground => Surfaces.PerLook(l => Surfaces.Glow("ground", Color.Lerp(l.SceneryB, l.Floor, 0.45f), l.SceneryB, 0.08f));
    public static List<Material> Forward => Surfaces.PerLook(l => Surfaces.Glow("forward", l.SceneryA, l.SceneryA, 0.28f));
    public static List<Material> Trim => Surfaces.PerLook(l => Surfaces.Light("trim", Color.Lerp(l.Accent, Color.White, 0.35f)));
    public static List<Material> Beam => Surfaces.PerLook(l => Surfaces.Light("beam", l.PadGlow.WithAlpha(0.22f)));
    public static List<Material> Gold => Surfaces.PerLook(l => Surfaces.Paint("coin", l.Coin, 0.85f, rim: Color.White.WithAlpha(0.6f), emission: l.Coin * 0.35f));
}
