using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The hit effects of judged landings, the effects a launch or a hold sets off as the stars grow,
// the judgement display, the end scenery and the song's icon on the ball's noise.
public sealed partial class ThemeController
{
    /// <summary>Plays a hit effect of the current theme at <paramref name="effectPoint"/>.</summary>
    public void GetEffectPlay(TileTriggerParticalType effectType, Transform? effectPoint, bool isPerfect)
    {
        // A plain loop: this runs at every judged landing, and a lambda would be a fresh allocation each time.
        foreach (var info in EffectList)
        {
            if (info.effectType != effectType) continue;
            info.Allocate(effectPoint, isPerfect, BaseGameController.theCtrl?.Theme ?? 0);
            return;
        }
    }

    public void TriggerNoiseSpecialEffect()
    {
        if (currentStarLevel.Value >= 1) BallEffect()?.Play("BigJump");
    }

    // Switching off and on again restarts the effects from their beginning.
    public void TriggerBigJumpSpecialEffect()
    {
        if (currentStarLevel.Value < 2) return;
        foreach (var o in bigJumpEffects)
        {
            o.SetActive(false);
            o.SetActive(true);
        }
    }

    public void TriggerHoldEffectShowHide(bool isShow)
    {
        if (currentStarLevel.Value < 2) return;
        foreach (var o in holdEffects) o.SetActive(isShow);
    }

    /// <summary>The judgement display: 1 "Normal", 2 "Combo", 3 "Perfect".</summary>
    public void SetQuadType(int type)
    {
        if (index < 0 || index >= allQuad.Count) return;
        var quad = allQuad[index];
        // A combo always starts over; a judgement already showing carries on rather than flicker.
        switch (type)
        {
            case 2:
                quad.Play("Combo", 0, 0);
                break;
            case 3 when !quad.IsName("Perfect"):
                quad.Play("Perfect", 0, 0);
                break;
            case 1 when !quad.IsName("Normal"):
                quad.Play("Normal", 0, 0);
                break;
        }
    }

    public void EndTheme()
    {
        foreach (var o in goEndTheme) o.SetActive(true);
        foreach (var o in allThemes) o.SetActive(false);
        foreach (var o in allThemesTarget) o.SetActive(false);
        var hud = internalUIController.IsAlive() ? internalUIController : UIManager.Existing?.GetPanel<InternalUIController>();
        hud?.ShowHideCoins(true);
    }

    public void UpdateIconTexture()
    {
        if (targetMaterial is null && allThemes.Count > 0)
            targetMaterial = allThemes[0].Transform.Find("Ball/Noise")?.Object.Get<MeshRenderer>()?.Material;
        if (targetMaterial is not { } material || GameCacheData.Instance is not { } data) return;
        var song = data.GetMusicInfo(data.PlayerPlayMusicID);
        if (song is null) return;
        GlobalController.GetSystem<ILoadSystem>().LoadMusicIconTexture(this, song.headSprite,
            texture => material.SetTexture("_MainTex", texture),
            () => Log.Error("加载icon失败"));
    }
}
