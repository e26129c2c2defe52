using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// "Internal_UIPanel", the HUD over a run. Its root paints nothing, so the track shows through
/// everywhere but under the HUD's own pieces, and only the pause control takes a tap.
/// </summary>
static partial class HudTemplate
{
    public static SceneObject Build() => Panel<InternalUIController>(hud =>
    [
        MissFlash(hud),
        Combo(hud),
        Gauge(hud),
        ProgressBar(hud),
        Invincible(hud),
        Hearts(hud),
        ExtraHeart(hud),
        Coins(hud),
        Pause(hud),
        DeathSound(hud),
        Guide(hud),
    ]);

    static SceneObject DeathSound(InternalUIController hud)
    {
        var o = new SceneObject("DeathAudio");
        hud.audioSourceInternal = o.AddBehaviour<AudioSource>();
        hud.audioSourceInternal.Clip = HudSounds.Fall();
        return o;
    }
}
