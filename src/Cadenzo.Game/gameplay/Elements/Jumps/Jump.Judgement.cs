using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The take-off judgement of a pad and what the song's first and last pads do besides.
public partial class Jump
{
    // Pads stand slightly wider than the tiles they replace, so their Perfect reaches a touch further.
    const float PadTolerance = 0.05f;

    /// <summary>The take-off judgement at the ball's world x, and the pad's hooks.</summary>
    public void UIChange(float x)
    {
        var ctrl = gameControllerForRuntime;
        var endless = ctrl?.currentGameData.IsIfiniteMode ?? false;
        if (isDeath)
        {
            // A revived ball takes off again unjudged.
            if (Name.StartsWith("FinishJump", StringComparison.Ordinal) && endless) ShowPauseButton(false);
            return;
        }
        if (Name == "Start")
        {
            if (endless) ShowPauseButton(true);
            return;
        }
        if (cubeType == CubeType.None) return;
        PlayKindEffects();
        var d = Launch.auto ? 0 : MathF.Abs(Transform.Position.X - x);
        var kind = HitEffectKind();
        var animate = jumpAnimator is not null && Name != "Start";
        if (d <= perfectRange + PadTolerance || cubeType == CubeType.FollowEnd)
        {
            ctrl?.Perfect();
            if (cubeType != CubeType.FollowEnd) TrggerPerfectOrGreat(kind, true);
            if (animate) jumpAnimator!.Play("Perfect");
            themeController?.SetQuadType(3);
        }
        else
        {
            ctrl?.Great();
            TrggerPerfectOrGreat(kind, false);
            if (animate) jumpAnimator!.Play("Great");
            if (cubeType == CubeType.BigJump) themeController?.SetQuadType(2);
            else if (cubeType == CubeType.Jump) themeController?.SetQuadType(1);
        }
        if (Name == "FinishJump") EndOfLoop(ctrl);
    }

    // The song's last pad: the end scenery after the last loop, else the pause button goes until the next "Start".
    void EndOfLoop(GameControllerForRuntime? ctrl)
    {
        if (ctrl is null || !ctrl.IfiniteMode || ctrl.currentGameData.IfiniteCount > 2) themeController?.EndTheme();
        else ShowPauseButton(false);
    }

    void PlayKindEffects()
    {
        switch (cubeType)
        {
            case CubeType.FollowEnd when followEndParticle is not null:
                followEndParticle.Object.SetActive(false);
                followEndParticle.Object.SetActive(true);
                followEndParticle.Play();
                break;
            case CubeType.BigJump:
                goQuad?.SetActive(false);
                if (Name == "Theme") TriggerThemeChange();
                break;
            case CubeType.Jump when Name == "Theme":
                TriggerThemeChange();
                break;
            case CubeType.Jump when Name == "BigJump":
                themeController?.TriggerNoiseSpecialEffect();
                themeController?.TriggerBigJumpSpecialEffect();
                gameControllerForRuntime?.TriggerMidShotAni();
                break;
        }
    }

    TileTriggerParticalType HitEffectKind() => Name switch
    {
        "BigJump" => TileTriggerParticalType.Jump2,
        "JumpTrigger" => TileTriggerParticalType.JumpTrigger,
        "JumpTriggerMove" => TileTriggerParticalType.JumpTriggerMove,
        _ => TileTriggerParticalType.Jump1,
    };

    // Only a player who has learnt the menus gets the pause button back and forth.
    static void ShowPauseButton(bool show)
    {
        if (GameCacheData.Instance is not { ExternalGuide: >= 1 }) return;
        UIManager.Existing?.GetPanel<InternalUIController>()?.StopButtonHide(show);
    }
}
