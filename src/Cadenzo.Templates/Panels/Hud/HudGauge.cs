/*
 * Builds the skill gauge once, when HudTemplate.Build assembles the HUD, and leaves it at rest:
 * ring empty, glow and spark switched off. The pieces that change later go into the controller's
 * fields, so all movement after this comes through those references.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

// The skill gauge low on the right, clear of the steering thumb and above the banner: a ring
// that fills as the flying marks land, glowing once it is nearly full.
static partial class HudTemplate
{
    const float GaugeSize = 150;

    static SceneObject Gauge(InternalUIController hud)
    {
        var glow = Glow(260, Palette.Amber.WithAlpha(0.7f)).Named("Full");
        glow.SetActive(false);
        var face = Node("Face", new Vector2(GaugeSize));
        var disc = face.AddBehaviour<Image>();
        disc.Sprite = HudArt.Disc(GaugeSize);
        disc.RaycastTarget = false;
        var ring = Node("Ring", new Vector2(GaugeSize));
        var ringImage = ring.AddBehaviour<Image>();
        ringImage.Sprite = HudArt.Ring(GaugeSize);
        // Only the FillAmount share of the ring is drawn, from the top round: 0.62 shows 62
        // percent of the circle.
        ringImage.Type = ImageType.Filled;
        ringImage.FillMethod = FillMethod.Radial360;
        ringImage.FillOrigin = FillOrigin.Top;
        ringImage.FillAmount = 0;
        ringImage.RaycastTarget = false;
        var items = Node("Items", new Vector2(GaugeSize));
        var spark = Glow(GaugeSize, Palette.Mint.WithAlpha(0.9f)).Named("SkillItem");
        // SkillSpark's clips fade through a CanvasGroup on the animator's own object, so the two
        // belong together.
        spark.AddBehaviour<CanvasGroup>();
        spark.AddBehaviour<Animator>().Graph = HudMotion.SkillSpark();
        spark.SetActive(false);
        // A pattern under a switched-off parent: it stays unseen even if the spark itself is made
        // active here.
        var templates = Node("ItemTemplate", Vector2.Zero, spark);
        templates.SetActive(false);

        var gauge = Node("Skill", new Vector2(GaugeSize), glow, face, ring, Icon(Icons.Music, 64), items, templates)
            .At(new Vector2(1, 0), new Vector2(-40, 40));
        hud.goSkill = gauge;
        hud.skillAnimator = gauge.AddBehaviour<Animator>();
        // A single state without a clip, so this animator moves nothing.
        hud.skillAnimator.Graph = new MotionGraph().State("Idle", null);
        hud.goSkillSpeed = ringImage;
        hud.goSkillFull = glow;
        hud.skillBg = face.Rect;
        hud.goSkillItem = spark;
        hud.skillItemParent = items.Transform;
        return gauge;
    }
}
