using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// The HUD in the gallery, over the track: mid-run with a streak going, paused on the tutorial's hint,
/// and under the tutorial mask.
/// </summary>
static class HudGallery
{
    public static void Register()
    {
        Gallery.Add("HUD in play", () => Shown(hud =>
        {
            hud.SetCombo(true, 12);
            hud.SetPlayerHPUI(-1, 3);
            hud.ShowInvincibleTime(0);
        }), 0.25);
        Gallery.Add("HUD tutorial hint", () => Shown(hud => hud.ShowGuide()), 0.6);
        // The tutorial mask over the HUD: a step's call to tap, then the closing card.
        Gallery.Add("Tutorial mask step", () => Masked(mask => mask.ShowGuideOne()), 0.6);
        Gallery.Add("Tutorial mask done", () => Masked(mask => mask.ShowGuideSix()), 0.8);
    }

    static SceneObject Masked(Action<GuideMask> step)
    {
        var stage = Shown(_ => { });
        var holder = GuideHolderTemplate.Build(new SceneObject("GalleryGuideCamera"));
        holder.Transform.SetParent(stage.Transform, keepWorld: false);
        step(holder.Get<GuideMask>()!);
        return stage;
    }

    // The HUD as a run has left it a third of the way in: three hearts of four shown, two stars lit.
    static SceneObject Shown(Action<InternalUIController> moment)
    {
        // Over the running game's track, as the HUD is always seen.
        var stage = CanvasRoot("HudGallery", 0);
        var root = HudTemplate.Build();
        root.Transform.SetParent(stage.Transform, keepWorld: false);
        var hud = root.Get<InternalUIController>()!;
        hud.OnCreated();
        hud.HPInit(4, false);
        hud.InternalUIStartAnimatorStart();
        hud.InternalUIStartAnimator();
        hud.StopButtonHide(true);
        hud.StartGame();
        hud.SetScoresUI(1284, false);
        foreach (var p in (ReadOnlySpan<float>)[0.31f, 0.66f, 0.72f]) hud.SetStarUI(p);
        hud.SkillUiUpdate(0.62f);
        hud.SetCoinsNumber(36);
        moment(hud);
        return stage;
    }
}
