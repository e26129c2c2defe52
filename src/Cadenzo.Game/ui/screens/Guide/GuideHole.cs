using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

/// <summary>
/// Draws the mask's cut-out from its material: "_Origin" (x, y the centre in canvas units, z the
/// radius) and "_MaskType" (0 a hole, 1 none). Four dim panes surround a square whose art is dim
/// outside a soft circle, so the hole shrinks smoothly onto its target.
/// </summary>
public class GuideHole : Behaviour
{
    public Material Material = new(Shaders.Unlit, "guide hole");
    public RectTransform? ring, left, right, top, bottom;

    protected override void OnLateUpdate()
    {
        var origin = Material.GetVector("_Origin");
        var open = Material.GetFloat("_MaskType", 1) == 0;
        ring?.Object.SetActive(open);
        if (!open || ring is null) return;
        var r = MathF.Max(1, origin.Z);
        var c = new Vector2(origin.X, origin.Y);
        Place(ring, c - new Vector2(r), c + new Vector2(r));
        // Far enough out to cover the whole viewport whatever the hole's size.
        const float far = 6000;
        Place(left, new Vector2(-far, -far), new Vector2(c.X - r, far));
        Place(right, new Vector2(c.X + r, -far), new Vector2(far, far));
        Place(bottom, new Vector2(c.X - r, -far), new Vector2(c.X + r, c.Y - r));
        Place(top, new Vector2(c.X - r, c.Y + r), new Vector2(c.X + r, far));
    }

    static void Place(RectTransform? pane, Vector2 min, Vector2 max)
    {
        if (pane is null) return;
        pane.AnchorMin = pane.AnchorMax = Vector2.Zero;
        pane.Pivot = Vector2.Zero;
        pane.AnchoredPosition = min;
        pane.SizeDelta = max - min;
    }
}
