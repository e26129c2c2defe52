using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>The pickup shown on a theme point; passing it switches the theme.</summary>
public sealed class ThemeIcon : Behaviour
{
    /// <summary>The child "EffectPoint".</summary>
    public Transform? EffectPoint;
    public ThemeChangeMaterial? themeChangeMaterial;
    public Animator? animator;
    public string aniStateName = "Start";
    public string aniStateLoop = "Loop";
    /// <summary>The icon has been passed.</summary>
    public bool isTrigger;
    public ThemeController? themeController;

    /// <summary>Sets the icon up, raised by <paramref name="yOffset"/>.</summary>
    public void Init(float yOffset)
    {
        themeChangeMaterial = Object.GetInChildren<ThemeChangeMaterial>(includeInactive: true);
        animator = Object.GetInChildren<Animator>(includeInactive: true);
        themeController = (BaseGameController.theCtrl as GameControllerForRuntime)?.railway?.Object.Get<ThemeController>();
        Transform.LocalPosition += new Vector3(0, yOffset, 0);
        isTrigger = false;
        EffectPoint = Transform.Find("EffectPoint");
    }

    /// <summary>The ball passed the theme point; only the first time counts.</summary>
    public void Trigger()
    {
        if (isTrigger) return;
        isTrigger = true;
        TrggerPerfectOrGreat(TileTriggerParticalType.ThemeIcon, true);
        animator?.Play(aniStateName);
        var ball = (BaseGameController.theCtrl as GameControllerForRuntime)?.mainBall ?? BaseBall.ActiveBallInstance;
        AudioKit.PlaySound(ball?.GetAudioClip(BaseBall.AudioType.ThemeIconSound), false, null, 1, 1);
    }

    public void ChangeMaterial(int index) => themeChangeMaterial?.ChangeMaterial(index, false);

    /// <summary>Shows a passed icon in its loop state, after a revive.</summary>
    public void ChangeToFinish()
    {
        if (isTrigger) animator?.Play(aniStateLoop);
    }

    public void TrggerPerfectOrGreat(TileTriggerParticalType effectType, bool isPerfect)
    {
        if (EffectPoint is not null) themeController?.GetEffectPlay(effectType, EffectPoint, isPerfect);
    }
}
