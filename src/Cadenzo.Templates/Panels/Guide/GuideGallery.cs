using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>The tutorial mask in the gallery with a hole: the results dimmed but for their next-song button, with the hint and the hand.</summary>
static class GuideGallery
{
    public static void Register() => Gallery.Add("Tutorial mask hole", Build, 2.5);

    static SceneObject Build()
    {
        var stage = SettleGallery.Results(stars: 3, group: 0, won: true);
        var holder = GuideHolderTemplate.Build(new SceneObject("GuideCamera"));
        holder.Transform.SetParent(stage.Transform, keepWorld: false);
        var mask = holder.Get<GuideMask>()!;
        var target = stage.GetInChildren<SettlementUIPanel>()!.nextButton!.Object.Rect!;
        // A frame later, once the results have laid out their buttons.
        Tweens.Delay(0.05f, () => mask.CreateCircleMaskoffset(target, -25, mask.ShowGuideTwo));
        return stage;
    }
}
