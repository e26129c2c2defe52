using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// "SkillEffectAnimator": the layer the flying skill marks cross on their way to the gauge. It
/// paints nothing itself and takes no taps, so steering goes on under it.
/// </summary>
static class SkillEffectsTemplate
{
    public static SceneObject Build() => Panel<SkillEffectAnimator>(panel =>
    {
        var probe = Node("Probe", Vector2.Zero);
        panel.testImage = probe.Rect;
        return [probe, panel.goItem = MarkTemplate()];
    });

    // One mark with its three flights. The ones from the sides are a touch slower, so marks from
    // a wide hit arrive spread out rather than in a clump.
    static SceneObject MarkTemplate()
    {
        var root = Node("SkillMark", Vector2.Zero);
        root.Rect!.Fill();
        var mark = root.AddBehaviour<SkillEffectItemRoot>();
        mark.easeType = Ease.SineInOut;
        mark.skillEffectColors = [new SkillEffectColor { defaultColor = Palette.Mint, climaxColor = Palette.Amber }];
        foreach (var (name, seconds) in (ReadOnlySpan<(string, float)>)[("Left", 0.62f), ("Middle", 0.55f), ("Right", 0.62f)])
        {
            var flight = Node(name, Vector2.Zero);
            flight.Rect!.Fill();
            var dot = Node("Dot", new Vector2(64), Glow(64, Color.White), Icon(Icons.Star, 30));
            var image = dot.AddBehaviour<Image>();
            image.Sprite = Sprite.FromArt(VectorArt.FromSvg(DotSvg, "skill-dot"));
            image.RaycastTarget = false;
            image.Color = Palette.Mint;
            dot.Transform.SetParent(flight.Transform, keepWorld: false);
            var item = flight.AddBehaviour<SkillEffectItem>();
            item.goItem = dot;
            item.speed = seconds;
            mark.goAll.Add(item);
            flight.Transform.SetParent(root.Transform, keepWorld: false);
            flight.SetActive(false);
        }
        root.SetActive(false);
        return root;
    }

    const string DotSvg = """<svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" viewBox="0 0 64 64"><circle cx="32" cy="32" r="14" fill="#ffffff"/></svg>""";
}
